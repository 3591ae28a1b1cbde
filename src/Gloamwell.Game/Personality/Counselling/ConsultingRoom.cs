/*
 * Assembles the whole counselling scene in its constructor: the room, the camera, the lit desk,
 * the back wall, the weather and the sounds. The properties then hand out the pieces that other
 * code may move or switch, such as the lamp, the recorder and the storm. The examiner is not part
 * of the construction; SeatExaminer adds one afterwards. Positions are in metres about the desk at
 * the origin, with the patient at negative z and the examiner and window at positive z.
 */
namespace Gloamwell.Game.Personality.Counselling;

/// <summary>
/// The room in which the tests are taken, seen from the patient's chair on a wet night. The desk stands on the origin, and the
/// view leaves its right third to the cards.
/// </summary>
public sealed class ConsultingRoom
{
    public const float FieldOfView = 42;

    public static readonly Vector3 Seat = new(0, 0, 0.72f);
    public static readonly Vector3 Eyes = new(0.02f, 1.19f, -0.88f);
    /// <summary>
    /// Aims to the right of the examiner, who sits at x = 0: 0.17 across over a depth of 1.5 turns
    /// the view by about 6 degrees and moves the figure left of centre.
    /// </summary>
    public static readonly Vector3 Gaze = new(0.19f, 1.03f, 0.62f);

    static readonly ParticleStyle Runnels = Air.Rain with
    {
        Rate = 40,
        Life = 1.4f,
        Area = new(1.2f, 0.2f, 0),
        Velocity = new(0, -0.5f, 0),
        Gravity = 0.55f,
        Streak = 0.16f,
    };

    public ConsultingRoom(Scene scene)
    {
        scene.Atmosphere = Moods.Gloom with { Sky = 0x2c383e, Horizon = 0x242c30 };
        Room = scene.Root.AddRoom("Consulting room", 5.6f, 4.4f, RoomStyle.Study);
        Room.Put(Decor.Rug(0x8c3830), 0, 0.3f, yaw: 90);
        Chair = Room.Put(Furniture.WingChair(Cloths.Leather(0x5c201c)), 0, 0.84f, yaw: 180).Loose();
        View = scene.Root.AddViewpoint(Eyes, Gaze);
        View.Camera.FieldOfView = FieldOfView;

        var desk = Room.Put(Furniture.Desk, 0, 0);
        desk.With(
            (ConsultingProps.File, 0.02f, 0.08f, 4),
            (Clutter.Telephone, 0.68f, 0.26f, 205),
            (Clutter.PenPot, 0.52f, 0.34f, 0)
        );
        desk.With((Clutter.Ashtray, -0.42f, 0.02f, 0), (Books.Pile(2), -0.62f, 0.02f, 70));
        // Set down with Top, whose returned prop can be kept in this list.
        Loose = [desk.Top(Clutter.Teacup, 0.42f, 0.14f, 40).Loose(), desk.Top(Clutter.Pills, -0.5f, 0.17f).Loose()];
        Metronome = scene.Add(new Metronome(desk.Top(ConsultingProps.Metronome, -0.42f, 0.3f, 170).Part(ConsultingProps.Arm)));
        DeskLamp = desk.Top(Lamps.Desk, -0.65f, 0.3f, yaw: 84).Scaled(0.85f).KeyLight().Loose();
        var key = DeskLamp.Lamp.Light;
        // Moves the lamp's light away from its bulb. It is set in world space because the lamp
        // itself is turned and scaled, and it is moved before LookAt, since the aim depends on
        // where it stands.
        key.Node.WorldPosition = new(-0.5f, 1.02f, 0.05f);
        key.Node.LookAt(new(0, 0.95f, 0.6f));
        key.Range = 3.4f;

        (Board, TapeRecorder) = FurnishBackWall();
        Room.West.Door(-0.4f);
        Room.West.Stand(Decor.GrandfatherClock, 1.4f);
        Room.East.Stand(Furniture.Couch(Cloths.Leather(0x3c5040)), -0.6f);
        Room.Cobwebs();

        Rim = Room.Shine(new(0.75f, 2, 1.9f), 0x78a8e8, 1.1f, 4.2f);
        // The initializer clears Enabled before the scene receives the storm, so it is not running
        // when added.
        Storm = scene.Add(new Storm(Room.Shine(new(0.5f, 1.8f, 1.7f), 0xc0d8ff, 0, 6)) { Enabled = false });
        Room.Emit(Air.Dust, new(0, 1.3f, 0.4f));
        // Above the ashtray, with the same x and z; move the two together.
        Room.Emit(Air.Smoke, new(-0.42f, 0.8f, 0.02f));
        // Just beyond the back wall, which is at z = 2.2, and 1.2 wide to fit the window's 1.3.
        Room.Emit(Runnels, new(0.45f, 2.4f, 2.26f));
        Room.AddLoop(Beds.RainIndoors);
    }

    public Room Room { get; }
    public Viewpoint View { get; }
    public PlacedProp Chair { get; }
    public PlacedProp DeskLamp { get; }
    public PlacedProp TapeRecorder { get; }

    /// <summary>The photographs of former patients.</summary>
    public PlacedProp Board { get; }

    /// <summary>What jumps when the desk is struck.</summary>
    public IReadOnlyList<PlacedProp> Loose { get; }

    /// <summary>The cold light from the window.</summary>
    public Light Rim { get; }

    public Metronome Metronome { get; }

    /// <summary>Off until it is enabled.</summary>
    public Storm Storm { get; }

    /// <summary>Seats a character behind the desk, watching the player.</summary>
    public Puppet SeatExaminer(Character character)
    {
        var puppet = Room.AddCharacter(character, Seat, 180);
        puppet.Performer.Watching = View.Node;
        return puppet;
    }

    (PlacedProp Board, PlacedProp Recorder) FurnishBackWall()
    {
        // Returns the two props because get-only properties can be assigned only in the
        // constructor.
        var wall = Room.North;
        wall.Window(0.45f, 1.3f, 1.45f, sill: 1.05f);
        wall.Hang(ConsultingProps.Blinds, 0.45f, 1.85f);
        wall.Hang(Decor.Curtains(Cloths.Fabric(0x582020), 190, 230, drawn: 0.16f), 0.45f, 1.55f);
        wall.Stand(Plumbing.Radiator, 0.45f);
        // The board is 1.12 wide and ends at x = -0.57, just short of the curtains, which begin at
        // -0.5; widening either makes them overlap.
        var board = wall.Hang(ConsultingProps.FormerPatients, -1.13f, 1.66f).Loose();
        var cabinet = wall.Stand(Furniture.Cabinet, -1.05f);
        var recorder = cabinet.Top(ConsultingProps.TapeRecorder, -0.22f, 0.02f, 8).Loose();
        cabinet.With((Clutter.Folders, 0.25f, 0.05f, 30));
        Room.Shine(new(-1.2f, 1.25f, 1.6f), 0x80d890, 0.45f, 2);
        wall.Stand(Furniture.FilingCabinet, -2).Top(ConsultingProps.Specimen);
        wall.Stand(Furniture.Bookcase(2), 2.05f);
        return (board, recorder);
    }
}
