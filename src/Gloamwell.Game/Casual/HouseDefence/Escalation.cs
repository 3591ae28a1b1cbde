/*
 * Picks one way for the zombies to worsen and applies it to the run. Worsen walks Chain from the
 * top and takes the first row whose test passes, so the order of the rows sets their odds. Each
 * random test rolls afresh and does not share one roll with the others. A row names the tally it
 * changes, the step, and the line for the player.
 */
namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>One way in which the zombies get worse as a day starts.</summary>
/// <param name="IsWritten">Its key is written at once, without waiting for a save.</param>
sealed record Escalation(
    Func<Rng, RunState, bool> Applies,
    Func<RunState, Tally> Changes,
    int By,
    Phrase Line,
    bool IsWritten = false
)
{
    static readonly Phrase Stronger = new("좀비들이 더욱 강해집니다.", "Zombie's got more stronger.");

    // csharpier-ignore
    static readonly Escalation[] Chain =
    [
        new((r, run) => r.Range(0, 10) <= 1 && run.좀비스폰시간 >= 2, run => run.좀비스폰시간, -1,
            new("좀비들의 스폰 속도가 더욱 빨라집니다.", "Zombie's spawn frequency becomes faster.")),
        new((r, _) => r.Range(0, 10) == 2, run => run.좀비.체력, 1,
            new("좀비들이 더욱 단단해집니다.", "Zombie's got more health."), IsWritten: true),
        new((r, _) => r.Range(0, 10) == 3, run => run.좀비.공격력, 1, Stronger),
        new((r, run) => r.Range(0, 10) == 4 && run.거대좀비.스폰확률 < 100, run => run.거대좀비.스폰확률, 2,
            new("거대 좀비들이 더욱 많이 생성됩니다.", "Big Zombie's are more spawned")),
        new((r, _) => r.Range(0, 10) == 5, run => run.거대좀비.체력, 10,
            new("거대 좀비들이 더욱 단단해집니다.", "Big Zombie's got more heatlh.")),
        new((r, _) => r.Range(0, 10) == 6, run => run.거대좀비.공격력, 1,
            new("거대 좀비들이 더욱 강력해집니다.", "Big Zombie's got more stronger.")),
        new((_, run) => run.좀비.스폰확률 <= 98, run => run.좀비.스폰확률, 2,
            new("좀비들이 더욱 많이 생성됩니다.", "More zombie's are spawned.")),
        new((r, _) => r.Range(0, 2) == 0, run => run.좀비.체력, 1,
            new("좀비들의 체력이 더욱 많아집니다.", "Zombie's got more health.")),
        new((_, _) => true, run => run.좀비.공격력, 1, Stronger),
    ];

    /// <summary>Draws one, applies it, and says what to tell the player.</summary>
    public static Phrase Worsen(RunState run, GameLoop game)
    {
        // The last row accepts every run, so First cannot come up empty; it must stay last, since
        // rows below it would never be reached.
        var drawn = Chain.First(row => row.Applies(game.Random, run));
        var tally = drawn.Changes(run);
        // The tests set the limits: a spawn time of 2 may still drop to 1, but 1 is refused.
        tally.Value += drawn.By;
        if (drawn.IsWritten)
            game.Settings.SetInt(tally.Key, tally);
        return drawn.Line;
    }
}
