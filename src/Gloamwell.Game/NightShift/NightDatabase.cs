namespace Gloamwell.Game.NightShift;

/// <summary>
/// What every night has in common: a clock, and two ways to end. Whichever of them begins first is final, because
/// both begin by setting <see cref="gameover"/>.
/// </summary>
public abstract class NightDatabase(NightGame rules, NightHud hud, AudioSource bgm, Ads ads) : Component
{
    const int ClearGold = 3;
    const int ScareGold = 1;

    /// <summary>The night has been won or lost. No routine takes another step.</summary>
    public bool gameover { get; private set; }

    /// <summary>The seconds that are left until morning.</summary>
    public int 타이머시간 { get; private set; } = rules.Seconds;

    /// <summary>A custom night counts as stage 1.</summary>
    public abstract int Stage { get; }

    public bool IsHiddenStage => !IsCustom && Stage > rules.LastStage;

    protected abstract bool IsCustom { get; }

    /// <summary>Loses the night and takes the controls away, unless the night has already ended.</summary>
    public bool Lose()
    {
        if (gameover)
            return false;
        End(won: false);
        bgm.Stop(0.3f);
        return true;
    }

    /// <summary>Loses the night in a blink: the picture goes dark, and the scare is there when it comes back.</summary>
    public bool LoseInABlink(Action scare, double seconds = 0.5)
    {
        if (!Lose())
            return false;
        hud.페이드anim.Set("fadeout");
        After(seconds, () => hud.페이드anim.Set("fadeout", false));
        After(seconds, scare);
        return true;
    }

    public void RecordScare(int number) => Game.Record(rules.ScareKey(number));

    /// <summary>A scare has played to its end: it is counted, and the death panel follows.</summary>
    public void PassOut()
    {
        Game.AppState.Report_Jumpscare();
        After(2, Title);
    }

    /// <summary>Goes from the death panel to the title.</summary>
    public void 타이틀로()
    {
        Game.SetPendingGold(ScareGold);
        ToTitle();
    }

    /// <summary>Chooses the night's numbers and starts the threats.</summary>
    protected abstract void BeginNight();

    /// <summary>Takes away the game's own controls, as the night is won or lost.</summary>
    protected abstract void LeavePost();

    /// <summary>The clock has struck: the threats stop where they stand.</summary>
    protected abstract void FreezeThreats();

    /// <summary>A second later they are gone.</summary>
    protected abstract void DismissThreats();

    /// <summary>For a game that lowers its custom flag once such a night has been survived.</summary>
    protected virtual void EndCustomNight() { }

    protected virtual void RecordClear()
    {
        Game.DailyQuest.Complete(rules.Flag, Stage);
        Game.Record(rules.StageKey(Stage + 1));
        if (Stage == rules.LastStage)
            Game.Record(rules.EndingKey);
    }

    protected sealed override void Start()
    {
        Run(타이머());
        BeginNight();
    }

    /// <summary>Counts the night down, second by second.</summary>
    IEnumerable<Wait> 타이머()
    {
        while (!gameover)
        {
            hud.시간txt.Text = rules.HourAt(--타이머시간);
            if (타이머시간 <= 0)
            {
                End(won: true);
                FreezeThreats();
                After(1, 클리어);
            }
            yield return Wait.Seconds(1);
        }
    }

    void End(bool won)
    {
        gameover = true;
        hud.PutAway(won);
        LeavePost();
    }

    /// <summary>The night is survived: shows that, and records it.</summary>
    void 클리어()
    {
        DismissThreats();
        bgm.Stop();
        hud.엔딩패널.Show();
        hud.축하sound.Play();
        RecordClear();
        After(3, 타이틀고고);
    }

    /// <summary>Pays for a survived night, and leaves for the title or the ending.</summary>
    void 타이틀고고()
    {
        ads.ShowInterstitial();
        Game.AppState.Report_Survival();
        int gold = IsCustom ? rules.CustomGold : ClearGold;
        if (gold > 0)
            Game.AddPendingGold(gold);

        bool isEnding = !IsCustom && Stage == rules.LastStage;
        if (
            (
                isEnding ? rules.EndingAchievement
                : IsHiddenStage ? rules.HiddenAchievement
                : null
            ) is
            { } achievement
        )
            Game.AppState.ReportAchievement(achievement);
        if (IsCustom)
            EndCustomNight();
        Game.Scenes.Load(isEnding ? rules.EndingScene : SceneNames.Title);
    }

    void Title()
    {
        ads.ShowInterstitial();
        Game.SetPendingGold(ScareGold);
        hud.죽음패널.Show();
        Run(LeaveOnceRead());
    }

    /// <summary>The advert fills the window while it is open, so the death panel's time begins when it closes.</summary>
    IEnumerable<Wait> LeaveOnceRead()
    {
        yield return Wait.Until(() => Game.Platform.Ads.Showing is null);
        yield return Wait.Seconds(3);
        ToTitle();
    }

    void ToTitle() => Game.LoadTitle();
}
