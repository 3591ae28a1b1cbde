/*
 * Builds one run in the hotel, starts its loops and holds the state that the fixtures and the
 * pursuer's code read. The constructor makes the hotel first, since the sounds, items, walker,
 * shots and fixtures are all built from it. Start then applies the difficulty, draws the wire and
 * the item places, launches the loops and begins the intro. From then on Update refreshes the
 * timer and the pursuer, while GameOver raises the flag that ends the trail, route and door loops.
 */
using Gloamwell.Game.Frame.Walking;
using Gloamwell.Game.Pursuit.PsychoHotel.Premises;
using Gloamwell.Game.Pursuit.PsychoHotel.Scenes;

namespace Gloamwell.Game.Pursuit.PsychoHotel;

/// <summary>Everything that a run in the hotel is made of, and how it stands.</summary>
public sealed partial class DatabasePsychoHotel : Component, IUpdate, ILateUpdate
{
    static readonly ParticleStyle Rush = new()
    {
        Rate = 90,
        Life = 0.3f,
        Area = new(2.4f, 1.6f, 1),
        Size = 0.006f,
        Streak = 0.05f,
        Scatter = 2,
        Color = Color.Hex(0x80FFE0),
        Additive = true,
    };

    /// <summary>
    /// The timer value last written out. As -1 it differs from a fresh timer, so the first Update
    /// of a speedrun writes 00:00:00.
    /// </summary>
    int shownTimer = -1;

    public DatabasePsychoHotel(Scene scene)
    {
        Hotel = new(scene);
        Psychopath = new(scene, new(14.8f, Plan.Second, 10.8f), yaw: 270);
        psychopath_agent = Psychopath.Node.Add(new Agent { Speed = Difficulty.Peaceful.Speed, Enabled = false });
        psychopath_eyesight = Psychopath.Figure.Add("psychopath_eyesight", new(0, 1.5f, 0));
        Sounds = new(scene, Hotel, Psychopath.Node);
        Hud = new(scene);
        Items = new(scene, Hotel.Fittings);
        ads = scene.AddAds();

        fpsc = scene.AddWalker(Hotel.Arrival, Arrival.Yaw);
        fpsc.Node.Layer = Sightlines.PlayerLayer;
        fpsc.Stepped += SuitStepsToFloor;
        scene.Prepare(Sfx.StepTile, Sfx.StepGravel, Sfx.StepCarpet);
        fpsc.Eyes.Node.Shine(new(-0.2f, 0.25f, -0.25f), 0xb8c0d0, 0.19f, 4.5f);
        tc = fpsc.Node.Get<TouchCamera>();
        Held = new(fpsc.Eyes.Camera.Node);
        speedup_particle = fpsc
            .Eyes.Node.Add("speedup_particle", new(0, 0, 1.6f))
            .Add(new Particles(Rush) { PlaysWhenShown = false });
        Hotel.Sightlines.Follow(player_cam);
        Hotel.Sightlines.Follow(Psychopath.Puppet);
        Pause = scene.AddPauseMenu(tc);
        setting.Hide();
        // Gives a chase that begins before the player has walked a real place to head for, instead
        // of the zero vector.
        player_last_position = Hotel.Arrival;

        var host = PsychoHotelScene.AddHost(scene);
        Intro = Arrival.Stage(Hotel, host);
        Getaway = new(Hotel, host);
        Capture = new(Hotel, Psychopath);
        Deaths = Death.All.ToDictionary(death => death, death => death.Stage(Hotel, Psychopath));
        // Must follow Hotel, Sounds and Held, which Fixtures reads while it is being built.
        Fixtures = new(this);
        scene.Prepare(Paintball.paintball_useable);
        scene.Prepare([.. Wire.All.Select(wire => wire.Scribble.Material.Texture!)]);
    }

    public Hotel Hotel { get; }
    public HotelHud Hud { get; }
    public HotelSounds Sounds { get; }
    public WorldItems Items { get; }
    public HeldItems Held { get; }
    public Fixtures Fixtures { get; }
    public Shot Intro { get; }
    public Getaway Getaway { get; }
    public Capture Capture { get; }
    public IReadOnlyDictionary<Death, Shot> Deaths { get; }
    public Ads ads { get; }
    public PauseMenu Pause { get; }

    /// <summary>The pause button.</summary>
    public Button setting => Pause.Button;

    /// <summary>The seconds of a speedrun so far.</summary>
    public int timer { get; set; }
    public bool timer_started { get; set; }

    /// <summary>The run has ended by capture or by the wrong wire.</summary>
    public bool gameover { get; private set; }
    public bool sandbox_psychopath_creepymode_on { get; set; }

    /// <summary>The one wire that can be cut.</summary>
    public Wire SafeWire { get; private set; } = Wire.Red;

    public int Level => Game.Settings.GetInt(Difficulty.LevelKey);
    public bool IsSandbox => Game.Settings.GetInt(Difficulty.SandboxKey) == 1;
    /// <summary>
    /// The sandbox ignores the level. Otherwise level 3 gives the third entry, with a speed of 2,
    /// and level 0 or 6 gives null.
    /// </summary>
    public Difficulty? Difficulty => Difficulty.Of(Level, IsSandbox);

    /// <summary>Moves each drawn item to the point that its slot selects, counted from 1.</summary>
    public void SpawnItems(IReadOnlyList<int> slots)
    {
        var points = Hotel.Fittings.SpawnPoints;
        // This key is not drawn; it goes to the same point in each run. The others are paired with
        // slots by position, and Zip stops at the shorter list. Slot 2 means item.Slots[1], whose
        // Area and Index pick the point.
        Items[Item.FuseRoomKey].Teleport(points[Area.ForceSpawnPoint_Safe_2f][0]);
        foreach (var (item, slot) in Item.Drawn.Zip(slots))
            Items[item].Teleport(points[item.Slots[slot - 1].Area][item.Slots[slot - 1].Index]);
    }

    /// <summary>Ends the run against the player: no music, no controls, and the pursuer stands.</summary>
    public void GameOver()
    {
        Sounds.StopMusic();
        TakeControls();
        // The setter also stops the heartbeat and his watching of the camera. Halted is neither
        // patrol nor chase, so the route loop gives him no further destination.
        Mode = PursuitMode.Halted;
        psychopath_agent.Enabled = false;
        gameover = true;
    }

    public void Update()
    {
        if (Game.AppState.사이코호텔_스피드런 && shownTimer != timer)
            ShowTimer();
        player_walking = fpsc.IsRunning && fpsc.Capsule.Velocity != default;
        if (!gameover)
            FollowPursuer();
    }

    // After the look has turned the view.
    public void LateUpdate() => FollowGaze();

    protected override void Start()
    {
        // Waits for Start because it sizes psychopath_hearing_trigger, which the constructor
        // leaves null and which must be assigned by now.
        Suit(Difficulty);
        if (Game.AppState.사이코호텔_스피드런)
        {
            Hud.timer_obj.Show();
            Run(Speedrun_Timer());
        }
        // Range leaves out its upper bound, so four slots give Range(1, 5) and a draw from 1 to 4.
        int[] slots = [.. Item.Drawn.Select(item => Game.Random.Range(1, item.Slots.Length + 1))];
        DrawSafeWire();
        SpawnItems(slots);
        Run(플레이어시야());
        Run(플레이어흔적());
        Run(사이코패스동선());
        Run(사이코패스시야());
        Run(총());

        CanMove = false;
        Intro.Start();
        Hud.Think(LanguageDatabasePsychoHotel.Arriving);
    }

    void Suit(Difficulty? difficulty)
    {
        if (difficulty is null)
            return;
        Hud.sandbox_but_img.Active = IsSandbox;
        psychopath_agent.Speed = difficulty.Speed;
        psychopath_hearing_trigger.Size = difficulty.Hearing;
        // The assignment passes its value on, so the camera's far plane and the hotel's sight
        // distance stay equal, 15 at level 3.
        Hotel.SeeAsFarAs(player_cam.Far = difficulty.View);
        Psychopath.Animator.Set(difficulty.IsExtreme ? "idle_extreme" : "idle");
        if (!difficulty.IsDisaster)
            return;
        Psychopath.Animator.Set("head_disaster");
        Psychopath.RedEyes();
    }

    /// <summary>Each colour but the last has a fresh draw of its own, so yellow is the likeliest.</summary>
    void DrawSafeWire()
    {
        // Each test succeeds once in Count tries, and the last wire takes what is left. Four wires
        // would have chances of 1/4, 3/16, 9/64 and 27/64.
        int wire = 0;
        while (wire < Wire.All.Count - 1 && Game.Random.Range(0, Wire.All.Count) != wire)
            wire++;
        SafeWire = Wire.All[wire];
        // The paper in the world and its copy in the hand are separate nodes, and both must show
        // the same scribble.
        foreach (var paper in (Node[])[Items[Item.Paper], Held.CopyOf(Item.Paper)])
            paper.Inside<MeshRenderer>().First().Material = SafeWire.Scribble.Material;
    }

    void ShowTimer()
    {
        shownTimer = timer;
        // 3725 seconds become 01:02:05.
        Hud.timer_txt.Text = $"{timer / 3600:00}:{timer / 60 % 60:00}:{timer % 60:00}";
    }

    IEnumerable<Wait> Speedrun_Timer()
    {
        while (true)
        {
            // The loop runs from Start and has no end of its own, so this flag alone decides
            // whether a second counts.
            if (timer_started)
                timer++;
            yield return Wait.Seconds(1);
        }
    }
}
