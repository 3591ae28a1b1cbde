/*
 * Runs one night by joining the room, the controls and the threats, which reach one another
 * through this object. BeginNight shows the memo, then starts either the shadow machine alone or
 * the power drain followed, after a delay, by the other threats. A threat that gets to the guard,
 * such as the clown, calls Spring, which loses the night and plays the scare.
 */
namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>One night in the ghost house: the guard, the power and the threats, each of which keeps its own state.</summary>
sealed class DatabaseGhostHouse : NightDatabase
{
    public static readonly NightGame Rules = new(Launch.미니게임공포1귀신의집, "귀신의집", EndingScene: "GhostHouseEnding")
    {
        EndingAchievement = AppState.ghosthouse_ending_id,
        HiddenAchievement = AppState.ghosthouse_hidden_stage_id,
    };

    public DatabaseGhostHouse(GuardRoom room, GhostHouseHud hud, AudioSource bgm, Ads ads)
        : base(Rules, hud.Frame, bgm, ads)
    {
        (Room, Hud, 귀신의집bgm) = (room, hud, bgm);
        // Sounds has to exist before the two machines, whose arguments read from it. Each part is
        // handed this object while it is half built, so a part's constructor can't rely on a
        // property that is assigned further down.
        Sounds = new(room);
        Guard = new(this);
        Power = new(this);
        Vents = new(this);
        Torch = new(this);
        Psychopath = new(this, number: 1, Scare.사이코패스갑툭튀, room.문Lanim, Sounds.사패고장sound);
        Sociopath = new(this, number: 2, Scare.소시오패스갑툭튀, room.문Ranim, Sounds.소패고장sound);
        Clown = new(this);
        Ghost = new(this);
        Shadow = new(this);
    }

    public GuardRoom Room { get; }
    public GhostHouseHud Hud { get; }
    public GhostHouseSounds Sounds { get; }

    /// <summary>The music.</summary>
    public AudioSource 귀신의집bgm { get; }

    public Guard Guard { get; }
    public PowerSupply Power { get; }
    public VentDoors Vents { get; }
    public Torch Torch { get; }
    public GhostMachine Psychopath { get; }
    public GhostMachine Sociopath { get; }
    public ClownMachine Clown { get; }
    public LaughingGhost Ghost { get; }
    public ShadowMachine Shadow { get; }

    /// <summary>
    /// A saved stage of 0 counts as 1, and one stage past LastStage is let through. BeginNight
    /// reads Memos at Stage - 1, so that list needs an entry for the extra stage too.
    /// </summary>
    public override int Stage => Math.Clamp(Game.AppState.귀신의집스테이지, 1, Rules.LastStage + 1);

    protected override bool IsCustom => Game.AppState.귀신의집커스텀on;

    /// <summary>Clears the room of every threat, so that a scare has it to itself.</summary>
    public void ResetThreats()
    {
        foreach (var threat in Room.Threats)
            threat.Reset();
        Sounds.Silence();
    }

    /// <summary>A threat has reached the guard, who is turned to face it.</summary>
    public void Spring(Scare scare)
    {
        if (!LoseInABlink(Play))
            return;
        // A guard who already faces the threat is not turned again.
        if (Guard.Facing != scare.From)
            Guard.Turn(scare.From);

        void Play()
        {
            // The reset goes first, because after Set it could wipe out the clip that has just
            // been started.
            ResetThreats();
            scare.Threat(Room).Set(scare.Clip);
            RecordScare(scare.Key);
        }
    }

    protected override void BeginNight()
    {
        // The custom flag outranks the saved stage, which stays as it was.
        var night = IsCustom ? Night.Custom(Game.AppState) : Night.Of(Stage);
        Hud.Frame.Brief(
            IsCustom ? GhostHouseTexts.CustomNight
                : IsHiddenStage ? GhostHouseTexts.HiddenNight
                : GhostHouseTexts.NightNumber.With(Stage),
            IsCustom ? GhostHouseTexts.CustomMemo : GhostHouseTexts.Memos[Stage - 1]
        );
        // The hidden stage has neither the power drain nor the usual threats. Its machine takes
        // the delay itself, so nothing is scheduled here.
        if (IsHiddenStage)
        {
            Shadow.Begin(night.StartDelay);
            return;
        }
        Run(Power.전력소모시작());
        // Power drains from the start, while the threats wait out the delay. The memo also stays
        // up until they wake, unless a change of panel closes it sooner.
        After(night.StartDelay, () => WakeThreats(night));
    }

    protected override void LeavePost() => Guard.LetGo();

    /// <summary>
    /// A speed of zero holds each threat in its present pose, where ResetThreats would clear it.
    /// </summary>
    protected override void FreezeThreats()
    {
        foreach (var threat in Room.Threats)
            threat.Speed = 0;
    }

    protected override void DismissThreats()
    {
        ResetThreats();
        Hud.Frame.페이드anim.Set("fadeout", false);
    }

    protected override void EndCustomNight() => Game.AppState.귀신의집커스텀on = false;

    void WakeThreats(Night night)
    {
        Hud.Frame.CloseMemo();
        Run(Clown.청부업자등장(night.Clown));
        Run(사이코패스등장(night));
        Run(소시오패스등장(night));
        Run(Ghost.귀신등장(night.Ghost));
    }

    /// <summary>Machine 1 haunts the left hall.</summary>
    IEnumerable<Wait> 사이코패스등장(Night night) => Psychopath.Haunt(night.Psychopath);

    /// <summary>Machine 2 haunts the right hall.</summary>
    IEnumerable<Wait> 소시오패스등장(Night night) => Sociopath.Haunt(night.Sociopath);
}
