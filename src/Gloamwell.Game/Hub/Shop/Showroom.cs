/*
 * Builds a gallery with one bay for each entry in Rack.All and moves a camera through it. The
 * constructor lays out the room, then the camera, then the bays, because each model is given the
 * camera's node to watch. The camera's motion has two layers: animator clips slide and turn a
 * carriage from bay to bay, while Dolly shifts the viewpoint within that carriage to suit the
 * model. Visit drives both. Sample is separate and dresses a single bay in a scene of its own.
 */
namespace Gloamwell.Game.Hub.Shop;

/// <summary>A gallery of waxworks after closing time: the seven on their plinths, each in a curtained bay, each watching.</summary>
sealed class Showroom
{
    /// <summary>
    /// These are metres, while the props are modelled in centimetres. PlinthHeight must match the
    /// plinth's top, 21 plus 1 of cloth, or the models float or sink.
    /// </summary>
    const float Bay = 2.5f,
        Depth = 7.4f,
        PlinthHeight = 0.22f,
        PlinthZ = 2.5f;
    /// <summary>
    /// Shares the animator's names with Rack.Camera, so no rack may use it.
    /// </summary>
    const string Hall = "hall";

    /// <summary>
    /// Indexed by bay, so it needs at least as many colours as there are racks; too few would throw
    /// in AddBay.
    /// </summary>
    static readonly Color[] Drapes = [0x7c1c20, 0x2c4c38, 0x2c3c60, 0x6c4820, 0x4c2858, 0x205058, 0x6c2c20];
    static readonly Atmosphere Air = Moods.Gloom with { Sky = 0x2a2a34, Horizon = 0x241f22, FogStart = 6, FogEnd = 30 };

    static readonly Prop Plinth = new(
        "Plinth",
        m =>
        {
            m.Use(Woods.Ebony).Lathe((0, 0, 0), (66, 0), (66, 5), (61, 8), (61, 17), (64, 19), (64, 21), (0, 21));
            m.Use(Cloths.Fabric(0x601418)).Cylinder((0, 21, 0), 58, 1);
            m.Use(Metals.Brass).Ring((0, 8, 0), 61.5f, 1);
        }
    );

    static readonly Prop Pilaster = new(
        "Pilaster",
        m =>
        {
            // The depth of 28 is centred on 14, which puts the back flush with the wall. The parts
            // stack: a base of 60, a shaft of 240, then the capital at 300.
            m.Use(Woods.Mahogany).Box((0, 0, 14), (38, 60, 28), bevel: 2);
            m.Box((0, 300, 14), (40, 20, 30), bevel: 3);
            m.Lathe((0, 60, 14), (16, 0), (16, 5), (12, 9), (11, 228), (16, 240));
            m.Use(Metals.Brass).Ring((0, 68, 14), 12.5f, 1.4f);
            m.Ring((0, 288, 14), 11.5f, 1.4f);
        }
    );

    readonly Dictionary<Character, Puppet> models = [];
    readonly Animator Skin_Cam_anim;
    readonly Dolly dolly;

    public Showroom(Scene scene)
    {
        Set = scene.Add(nameof(Showroom));
        Set.Hide();
        var room = Set.AddRoom(
            "Gallery",
            Bay * Rack.All.Count,
            Depth,
            RoomStyle.Study with
            {
                Floor = Floors.Chequer,
                Wall = Wallpapers.Damask.Tinted(0x584044),
            },
            height: 3.6f
        );
        Furnish(room);

        var carriage = Set.Add("Skin_Cam", new(BayX(0), 0, PlinthZ));
        var view = carriage.AddViewpoint(Dolly.Far, lookingAt: Dolly.Far + Vector3.UnitZ);
        view.Camera.FieldOfView = 34;
        dolly = view.Node.Add(new Dolly());
        Skin_Cam_anim = Set.Add(new Animator());
        // Takes the carriage to (-4.05, 0, 1.95) and turns it almost a quarter round, so the view
        // runs along the row instead of facing one bay.
        Skin_Cam_anim.When(
            Hall,
            Clip.Of(carriage).MoveTo(new Vector3(BayX(1) + 0.95f, 0, PlinthZ - 0.55f), 1.2f).Also().TurnTo(86, 1.2f)
        );

        foreach (var (i, rack) in Rack.All.Index())
        {
            AddBay(room, i, rack, view.Node);
            // The turn back to 0 is needed because the hall clip leaves the carriage at 86.
            Skin_Cam_anim.When(
                rack.Camera,
                Clip.Of(carriage).MoveTo(new Vector3(BayX(i), 0, PlinthZ), 0.9f).Also().TurnTo(0, 0.9f)
            );
        }
    }

    public Node Set { get; }

    public Puppet this[Character who] => models[who];

    /// <summary>A picture seen through an ambience.</summary>
    public static void Sample(Scene scene, SettingItem ambience)
    {
        scene.Atmosphere = Air;
        var room = scene.Root.AddRoom("Gallery", Bay * 2, Depth, RoomStyle.Study);
        Dress(room, 0, Drapes[0]);
        var view = scene.Root.AddViewpoint(new(0, 1.6f, PlinthZ - 1.5f), new(0, 1.6f, PlinthZ));
        scene
            .Root.AddPuppet(Character.Psychopath, new(Skin.Clown), new(0, PlinthHeight, PlinthZ), 180)
            .Performer.Restart(Motion.Wave);
        // Applied to this picture's own camera, so the ambience can be seen without being
        // equipped.
        CameraResolution.Apply(ambience.EquippedKey!, view.Camera);
    }

    public CharacterSkin SkinOf(Character who) => models[who].Node.Get<CharacterSkin>();

    /// <summary>Stands the model further left, so that a note fits between it and the panel.</summary>
    public bool LeavesRoom
    {
        get => dolly.LeavesRoom;
        set => dolly.LeavesRoom = value;
    }

    public void Open()
    {
        Set.Show();
        // The atmosphere belongs to the scene, so showing the set would not bring it along.
        Set.Scene.Atmosphere = Air;
    }

    /// <summary>Takes the camera to a character, or with none, back to look down the gallery.</summary>
    public void Visit(Character? who, bool close = false)
    {
        string bay = who is { } character ? Rack.Of(character).Camera : Hall;
        // The old flag is lowered before the new one is raised, so that two clips don't compete
        // for the carriage. Going from the counselor to the killer lowers "civilian", then raises
        // "killer".
        if (Skin_Cam_anim.Current is { } last && last.Name != bay)
            Skin_Cam_anim.Set(last.Name, false);
        Skin_Cam_anim.Set(bay);
        (dolly.Subject, dolly.IsClose) = (who is null ? null : models[who.Value], close);
    }

    /// <summary>Everyone in the title, the backdrop's own psychopath included, goes back to what is equipped.</summary>
    public void WearEquipped()
    {
        // The list is complete before any skin changes, since dressing a model may alter the nodes
        // being walked.
        foreach (var skin in Set.Scene.Root.Inside<CharacterSkin>().ToList())
            skin.WearEquipped();
    }

    /// <summary>A model is pleased with its new clothes.</summary>
    public void Pose(Character who)
    {
        var model = models[who];
        model.Performer.Restart(who == Character.Dog ? Motion.Sit : Motion.Laugh);
        // Drops the return to idle left by an earlier pose. Without this, a second pose one second
        // after the first would be cut off 0.6 seconds in.
        model.Node.CancelCalls();
        model.After(1.6, () => model.Performer.Play(Motion.Idle));
    }

    /// <summary>
    /// Centres the row on x = 0: with seven racks, index 0 is at -7.5, 3 at 0 and 6 at 7.5.
    /// </summary>
    static float BayX(int index) => (index - (Rack.All.Count - 1) / 2f) * Bay;

    static void Furnish(Room room)
    {
        for (int i = 0; i < Rack.All.Count - 1; i++)
            room.North.Stand(Pilaster, BayX(i) + Bay / 2);
        // The door and the exit lamp share the offset -0.4, so they must be moved together.
        room.East.Door(-0.4f).Openness = 0.2f;
        room.East.Hang(Lamps.Exit, -0.4f, 2.5f);
        room.Cobwebs();
    }

    static void Dress(Room room, float x, Color drape)
    {
        // The curtain is 210 wide in a bay of 250, which leaves 20 on each side for half of a
        // 38-wide pilaster.
        room.North.Hang(Decor.Curtains(Cloths.Fabric(drape), Bay * 100 - 40, 300, drawn: 1), x, 1.55f);
        room.Put(Plinth, x, PlinthZ);
        var model = new Vector3(x, 1.25f, PlinthZ);
        // A warm key light from the front left, then a cool one from behind on the right to pick
        // out the outline.
        room.Spot(new(x - 1.3f, 2.7f, PlinthZ - 2.2f), model, 0xffdcb0, 1.9f, 6.5f, angle: 62).KeyLight();
        room.Spot(new(x + 0.95f, 2.5f, PlinthZ + 0.7f), model, 0x80a8e8, 1.6f, 3.2f, angle: 62);
    }

    void AddBay(Room room, int index, Rack rack, Node watcher)
    {
        float x = BayX(index);
        Dress(room, x, Drapes[index]);
        // At 180 a model faces the camera squarely; the dog is turned further away to show its
        // side.
        var model = models[rack.Character] = Set.AddCharacter(
            rack.Character,
            new(x, PlinthHeight, PlinthZ),
            rack.Character == Character.Dog ? 140 : 172
        );
        model.Performer.Watching = watcher;
    }

    /// <summary>Keeps the model left of the panel, whole or from the chest up, whatever its height and hat.</summary>
    sealed class Dolly : Component, IUpdate
    {
        public static readonly Vector3 Far = new(1.05f, 1.3f, -4.6f);

        /// <summary>How much further the model stands from the middle of the picture, where it leaves room.</summary>
        const float Aside = 1.35f;

        public Puppet? Subject { get; set; }
        public bool IsClose { get; set; }
        public bool LeavesRoom { get; set; }

        public void Update()
        {
            // Distance scales with the model's height, measured from the plinth's top, so the
            // plinth's height is taken off first and added back after. A height of 1.85 gives
            // exactly Far. One of 0.9 would scale by 0.49 but is held at 0.62, which keeps the
            // camera from coming too near.
            var place = Subject switch
            {
                null => Far,
                _ when IsClose => new(0.52f, PlinthHeight + Subject.Height - 0.1f, -1.85f),
                _ => new Vector3(Far.X * (LeavesRoom ? Aside : 1), Far.Y - PlinthHeight, Far.Z)
                    * Math.Max(Subject.Height / 1.85f, 0.62f)
                    + Vector3.UnitY * PlinthHeight,
            };
            // Covers a share of the remaining distance each frame, 8% at 0.02 seconds. The cap of
            // 1 stops a slow frame from overshooting.
            Node.Position = Vector3.Lerp(Node.Position, place, Math.Min(1, 4 * Clock.Delta));
        }
    }
}
