using Gloamwell.Game.Frame.Walking;

namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>The state of the siege, and what follows from it in each physics step.</summary>
public sealed partial class DatabaseHouseDefence(Battlefield ground, HouseDefenceHud hud, AudioSource bgm, Ads ads)
    : Component,
        IPhysicsUpdate
{
    public const string RescuedKey = "집지키기엔딩1";
    public const string InfectedKey = "집지키기엔딩2";

    const float SlowestWalk = 1.5f;

    public Battlefield Field => ground;
    public HouseDefenceHud Hud => hud;
    public RunState State { get; } = new();
    public FirstPersonController fpsc => Field.Walker;

    /// <summary>Zombies come, walk and strike only while this holds.</summary>
    public bool day_start { get; private set; }

    public bool death { get; private set; }

    /// <summary>The damage of one blow with the weapon in hand.</summary>
    public int 플레이어데미지 { get; private set; }

    /// <summary>The magazine is empty.</summary>
    public bool 총알없음 { get; set; }

    /// <summary>The gatling gun's trigger is held.</summary>
    public bool buttondown { get; set; }

    /// <summary>What a skill comes to at its present level.</summary>
    public double Effect(Skill skill) => State[skill] * skill.PerLevel;

    public bool Owns(string? key) => key is not null && Game.Settings.GetInt(key) == 1;

    public void Arm(Weapon weapon, int damage)
    {
        (State.InHand, 플레이어데미지) = (weapon, damage);
        Field.Arms.Draw(weapon);
        hud.ShowWeapon(weapon);
    }

    /// <summary>Takes the price from the run's gold if there is enough.</summary>
    public bool Pay(int price)
    {
        bool affords = State.집지키기소유골드 >= price;
        Node.Play(affords ? Sfx.Purchase : Sfx.Denied);
        if (affords)
            State.집지키기소유골드.Value -= price;
        return affords;
    }

    /// <summary>Brings the yard and the panels into line with what has been bought for good.</summary>
    public void ShowPurchases()
    {
        foreach (var (ware, card) in hud.Panels.Wares)
            card.Interactable = !Owns(ware.Key);
        foreach (var (weapon, card) in hud.Panels.Weapons)
            card.Interactable = weapon == Weapon.주먹 || Owns(weapon.Bought);
        Field.개틀링포.Active = Owns(Ware.GatlingTurret.Key);
        Field.자동저격포탑.Active = Owns(Ware.SniperTurret.Key);
        Field.돌.Active = Owns(Ware.Rock.Key);
        Field.동료_싸움꾼.Active = Owns(Ware.Fighter.Key);
    }

    /// <summary>A zombie's blow reaches the defender, who may dodge it.</summary>
    public void Suffer(int attack, Node from)
    {
        double dodge = Effect(Skill.회피율);
        if (dodge < Game.Random.Range(0, 100))
        {
            long damage = attack - (long)attack * State[Skill.강철피부] / Skill.Highest;
            State.플레이어체력 -= damage;
            from.PlayHere(Sfx.Punch);
            // Iron skin at its height takes the blow without a wound.
            if (damage <= 0)
                return;
            Node.Play(Sfx.Hurt);
            Field.Arms.Kick(0.9f);
            hud.Bleed();
        }
        else if (Game.Random.Range(0, 100) < dodge)
            from.PlayHere(Sfx.SwishHeavy);
    }

    public void PhysicsUpdate()
    {
        fpsc.m_WalkSpeed = SlowestWalk + (float)Effect(Skill.이동속도);
        for (int door = 0; door < State.Boards.Count; door++)
            Tend(State.Boards[door], Field.Boards[door]);
        hud.Show(State, 총알없음);
        if (State.플레이어체력 == 0 && !death)
            Succumb();
    }

    protected override void OnAttach() => FillPools();

    protected override void Start()
    {
        Game.AppState.LoadAchievementProgress();
        State.Load(Game.Settings);
        Arm(State.InHand, State.InHand.RestoredDamage);
        ShowPurchases();
        bgm.Stop();
        AnnounceDay();
        hud.Show(State, 총알없음);
        hud.Goal.Active = State.날짜 == 1;
        Run(소시오패스컨트롤());
        Run(거대좀비컨트롤());
        Run(타이머());
    }

    static void Tend(RunState.Board board, Barricade planks)
    {
        if (board.IsUp && board.체력 < 1)
        {
            planks.Burst();
            (board.체력.Value, board.설치됨.Value) = (RunState.Board.FullHealth, 0);
        }
        planks.Show(board.IsUp, (float)board.체력 / RunState.Board.FullHealth);
    }

    void Succumb()
    {
        (day_start, death, buttondown) = (false, true, false);
        bgm.Stop();
        Game.Settings.SetInt(InfectedKey, 1);
        hud.ShowEnding(hud.Panels.엔딩2panel);
        Field.StageInfection();
    }
}
