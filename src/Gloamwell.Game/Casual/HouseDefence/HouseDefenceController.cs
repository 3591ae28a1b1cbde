namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>The handlers of the days, the panels and the save.</summary>
public sealed partial class HouseDefenceController(DatabaseHouseDefence db) : Component
{
    const float BandageHealth = 25;

    RunState State => db.State;
    HouseDefenceHud Hud => db.Hud;

    /// <summary>Starts the next day.</summary>
    public void 스테이지시작() => db.StartDay();

    /// <summary>Turns the rescue down, and plays on without end.</summary>
    public void 무한웨이브() => db.StayBehind();

    /// <summary>Goes back to the title.</summary>
    public void 타이틀로() => Game.BackToTitle();

    /// <summary>Opens the shop.</summary>
    public void 상점이용() => Open(Hud.Panels.상점panel);

    /// <summary>Opens the weapons.</summary>
    public void 무기선택() => Open(Hud.Panels.인벤토리panel);

    public void OpenSkills() => Open(Hud.Panels.SkillPanel);

    /// <summary>Takes a skill point as the day's reward.</summary>
    public void 능력치강화()
    {
        LetGoOfTrigger();
        State.스킬포인트.Value++;
        Hud.Panels.강화panel.Hide();
    }

    /// <summary>Takes a little gold as the day's reward.</summary>
    public void 골드미량휙득()
    {
        LetGoOfTrigger();
        Hud.Panels.강화panel.Hide();
        Node.Play(Sfx.Coin);
        int gold =
            Game.Random.Range(0, 3) == 0 ? 4
            : Game.Random.Range(0, 3) == 1 ? 3
            : 2;
        State.집지키기소유골드.Value += gold + State.집지키기추가골드;
    }

    public void Raise(Skill skill)
    {
        LetGoOfTrigger();
        State[skill].Value++;
        State.스킬포인트.Value--;
    }

    public void Buy(Ware ware)
    {
        LetGoOfTrigger();
        if (!db.Pay(ware.Price))
            return;
        if (ware.Key is not null)
            Game.Settings.SetInt(ware.Key, 1);
        else if (ware == Ware.Bandage)
            State.플레이어체력 += BandageHealth;
        else
            StockOf(ware).Value++;
        db.ShowPurchases();
    }

    /// <summary>Saves the run, and when signed in the part of it that the cloud keeps.</summary>
    public void 게임저장()
    {
        State.Save(Game.Settings);
        if (Game.AppState.login)
            foreach (var saved in KeyCatalogue.HouseDefence)
                Game.Store(saved.Key, Game.Settings.GetInt(saved.Key));
        Game.AppState.Report_HouseDefence_SurvivalDays(State.날짜);
        Hud.Toasts.Post(LanguageHouseDefence.Saved, Icons.Check);
    }

    /// <summary>Whatever opens over the screen lets go of the gatling gun's trigger first.</summary>
    void Open(Widget panel)
    {
        LetGoOfTrigger();
        panel.Show();
    }

    Tally StockOf(Ware ware) =>
        ware == Ware.Board ? State.집지키기소유판자
        : ware == Ware.Trap ? State.집지키기소유트랩
        : State.집지키기소유건트랩;
}
