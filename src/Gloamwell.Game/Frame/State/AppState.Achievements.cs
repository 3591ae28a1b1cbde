/*
 * Sends achievements to the platform for a player who is signed in, either outright by id or bit
 * by bit. A stepped achievement needs its description, matched by list position, before any step
 * can be reported, and its stored percentage, matched by id, to continue from where the account
 * stands. Both arrive through callbacks, so they may still be missing just after the load calls
 * return. For a guest, loads and reports do nothing.
 */
using Gloamwell.Protocol;

namespace Gloamwell.Game.Frame.State;

/// <summary>An achievement that is earned bit by bit.</summary>
/// <param name="position">Where the account's list of descriptions has it.</param>
public sealed class SteppedAchievement(string id, int position)
{
    public string Id => id;
    public int Position => position;
    /// <summary>
    /// Null until a loaded list has an entry at Position; until then, steps are dropped, not saved
    /// up.
    /// </summary>
    public AchievementDescription? Description { get; set; }
    /// <summary>
    /// Starts at 0 in each run, is raised by loaded progress, and goes back to 0 when the account
    /// is forgotten.
    /// </summary>
    public double Percent { get; set; }
}

public sealed partial class AppState
{
    public const string psychopath_angel_id = Achievements.TestAngel;
    public const string psychopath_saint_id = Achievements.TestSaint;
    public const string psychopath_normal_id = Achievements.TestNormal;
    public const string psychopath_unstable_id = Achievements.TestUnstable;
    public const string psychopath_danger_id = Achievements.TestDanger;
    public const string psychopath_psychopath_id = Achievements.TestPsychopath;
    public const string sociopath_sociopath_id = Achievements.Sociopath;
    public const string angertest_outofcontrol_id = Achievements.OutOfControl;
    public const string narcissisttest_narcissist_id = Achievements.Narcissist;
    public const string ghosthouse_ending_id = Achievements.GhostHouseEnding;
    public const string ghosthouse_hidden_stage_id = Achievements.GhostHouseHiddenStage;
    public const string nightjanitor_ending_id = Achievements.NightJanitorEnding;
    public const string nightjanitor_unstablerobot_id = Achievements.NightJanitorRobot;
    public const string secretphone_unstablerobot_id = Achievements.NightSchoolRobot;
    public const string candyfactory_ending_id = Achievements.CandyFactoryEnding;
    public const string candyfactory_unstablerobot_id = Achievements.CandyFactoryDoll;
    public const string myroom_computer_unlock_id = Achievements.MyRoomComputer;
    public const string zombie_day50 = Achievements.ZombieDay50;

    /// <summary>
    /// The numbers are zero-based places in the loaded list, with gaps (30, then 33, then 35), so
    /// they cannot be derived from the order here.
    /// </summary>
    public SteppedAchievement todaysbestseller_ach { get; } = new(Achievements.TodaysBestSeller, 28);
    public SteppedAchievement dontwannaearnmoney_ach { get; } = new(Achievements.DontWannaEarnMoney, 29);
    public SteppedAchievement generous_chef_ach { get; } = new(Achievements.GenerousChef, 30);
    public SteppedAchievement zombie_hunter_ach { get; } = new(Achievements.ZombieHunter, 33);
    public SteppedAchievement big_zombie_hunter_ach { get; } = new(Achievements.BigZombieHunter, 35);

    /// <summary>
    /// Built on first use, since an initialiser cannot read other instance properties. A stepped
    /// achievement left out of it would be neither loaded nor cleared with the account.
    /// </summary>
    SteppedAchievement[] Stepped =>
        field ??= [todaysbestseller_ach, dontwannaearnmoney_ach, generous_chef_ach, zombie_hunter_ach, big_zombie_hunter_ach];

    public void LoadAchievementDescriptions()
    {
        if (!login)
            return;
        Game.Platform.Achievements.LoadDescriptions(list =>
        {
            // A null list or one that is too short leaves the description already held, so a later
            // failed load does not stop reports.
            foreach (var achievement in Stepped)
                achievement.Description = list.Value?.ElementAtOrDefault(achievement.Position) ?? achievement.Description;
        });
    }

    /// <summary>Loads how far the player is in each stepped achievement. A mode that reports one calls it when it starts.</summary>
    public void LoadAchievementProgress()
    {
        if (!login)
            return;
        Game.Platform.Achievements.LoadProgress(list =>
        {
            // The larger value wins, so an answer that arrives late cannot undo steps made
            // meanwhile: 40 held against 35 stored stays 40.
            foreach (var achievement in Stepped)
                if (list.Value?.FirstOrDefault(progress => progress.Id == achievement.Id) is { } stored)
                    achievement.Percent = Math.Max(achievement.Percent, stored.Percent);
        });
    }

    public void ReportAchievement(string id, double percentage = AchievementProgress.Complete)
    {
        if (login)
            Game.Platform.Achievements.Report(id, percentage);
    }

    /// <summary>Reports further steps. Nothing is reported until the descriptions have been loaded.</summary>
    public void ReportAchievementProgress(SteppedAchievement achievement, double add, double total)
    {
        // The description supplies the number of steps to divide by. Returning here also leaves
        // Percent untouched.
        if (!login || achievement.Description is not { } description)
            return;
        achievement.Percent = (achievement.Percent + add) / description.Steps * total;
        ReportAchievement(achievement.Id, achievement.Percent);
    }
}
