/*
 * Runs the cycle of days. StartDay opens a siege, 타이머 ticks once a second and hands a running day
 * to CountDown and, when no seconds are left, to EndDay, which opens the respite before the next
 * StartDay. The shared switch is day_start: while it is false the timer idles and no zombies are
 * mustered. The end of day 20 leads to Rescue instead, and StayBehind goes on from there.
 */
namespace Gloamwell.Game.Casual.HouseDefence;

public sealed partial class DatabaseHouseDefence
{
    const int DaySeconds = 90;
    const int RescueDay = 20;
    const int VeteranDay = 50;
    const int DaysBetweenAdverts = 10;
    const float LineSeconds = 3;

    /// <summary>The seconds that are left of the day.</summary>
    public int 시간 { get; private set; } = DaySeconds;

    public void StartDay()
    {
        (시간, day_start) = (DaySeconds, true);
        Node.Play(Sfx.StingBrass, 0.5f);
        bgm.Volume = 1;
        bgm.Play();
        hud.ShowSiege();
        Field.Besiege(true);

        if (Game.Random.Range(0, 3) == 0)
            Game.Settings.SetInt(State.집지키기추가골드.Key, ++State.집지키기추가골드.Value);
        if (State.날짜 % DaysBetweenAdverts == 0)
            ads.ShowInterstitial();
        if (State.날짜 == 1)
            return;
        // Day 1 has already returned, so it brings no escalation. Day 21 announces the new front
        // in place of one, and day 22 draws again.
        hud.대사txt.Text = State.날짜 == RescueDay + 1 ? LanguageHouseDefence.NewArea : Escalation.Worsen(State, Game);
        hud.대사txt.Show();
        After(LineSeconds, 대사끄기);
    }

    /// <summary>Goes on after the rescue.</summary>
    public void StayBehind()
    {
        bgm.Play();
        Field.EndRescue();
        hud.ShowRespite();
    }

    /// <summary>Hides the escalation's line.</summary>
    void 대사끄기() => hud.대사txt.Hide();

    /// <summary>Counts a running day down.</summary>
    IEnumerable<Wait> 타이머()
    {
        while (true)
        {
            // The clock reaches 0 on one tick and the day ends on the next, so 0 stays on show for
            // a second.
            if (day_start && 시간 > 0)
                CountDown();
            else if (day_start)
                EndDay();
            yield return Wait.Seconds(1);
        }
    }

    void CountDown()
    {
        hud.시간txt.Show();
        hud.시간txt.SetNumber(--시간);
        if (시간 > 0 || State.날짜 != VeteranDay)
            return;
        Game.AppState.Report_HouseDefence_SurvivalDays(VeteranDay);
        Game.AppState.ReportAchievement(AppState.zombie_day50);
    }

    void EndDay()
    {
        // The finished day is kept, while the counter already names the next: after day 20 it
        // reads 21, and AnnounceDay chalks 20 strokes.
        int ended = State.날짜.Value++;
        day_start = false;
        State.플레이어체력 += (float)Effect(Skill.자연치유);
        AnnounceDay();
        Field.Besiege(false);
        hud.시간txt.Active = ended >= RescueDay;
        if (ended == RescueDay)
        {
            Rescue();
            return;
        }
        Node.Play(Sfx.DawnChime);
        bgm.Volume = 0;
        hud.ShowRespite();
        hud.Panels.강화panel.Show();
    }

    void Rescue()
    {
        bgm.Stop();
        Game.Record(RescuedKey);
        Game.AppState.Report_Survival();
        hud.ShowEnding(hud.Panels.엔딩1panel);
        Field.StageRescue();
    }

    void AnnounceDay()
    {
        Game.AppState.Report_HouseDefence_SurvivalDays(State.날짜);
        hud.날짜txt.SetNumber(State.날짜, LanguageHouseDefence.Day);
        Field.House.ChalkUp(State.날짜 - 1);
    }
}
