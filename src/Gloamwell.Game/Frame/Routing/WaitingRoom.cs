/*
 * Builds a dark, derelict room and the one scripted moment played in it, which the Visit trigger
 * on Animator starts. The constructor furnishes the room, hangs the lamp, hides the host and
 * passes them with the viewpoint to Arrival, which chains the clips and raises the cues. A second
 * animator swings the hook in its own loop, apart from the visit.
 */
namespace Gloamwell.Game.Frame.Routing;

/// <summary>A chair under a swinging lamp. The lamp fails for a moment, and afterwards the chair is being held out for you.</summary>
sealed class WaitingRoom
{
    public const string Visit = "visit";

    public static readonly Cue LeftStep = new(nameof(LeftStep));
    public static readonly Cue RightStep = new(nameof(RightStep));
    public static readonly Cue LampFails = new(nameof(LampFails));
    public static readonly Cue LampReturns = new(nameof(LampReturns));
    public static readonly Cue ChairTurns = new(nameof(ChairTurns));

    const float Ceiling = 3;

    public WaitingRoom(Scene scene)
    {
        scene.Atmosphere = Moods.Dark;
        var room = scene.Root.AddRoom("Waiting room", 6.4f, 7, RoomStyle.Derelict, Ceiling);
        Furnish(room);
        room.AddLoop(Beds.OldHouse, volume: 0.6f);
        Chair = room.Put(Furniture.Chair, 0, 1.1f, yaw: 35).Loose();

        var hook = room.Add("Hook", new(0, Ceiling, 0.95f));
        var pendant = Lamps.Pendant(drop: 62, beam: 230);
        // Lowering the pendant by its own top edge puts that edge on the hook, so it swings from
        // the ceiling.
        var lamp = hook.Carry(pendant, new(0, -pendant.Bounds.Max.Y, 0)).KeyLight().Flickering(0.2f).Lamp;
        var view = room.AddViewpoint(new(0, 1.3f, -2.2f), lookingAt: new(0, 0.92f, 1.1f));
        var host = room.AddCharacter(Character.Psychopath, new(0, 0, 1.68f), yaw: 180);
        host.Node.Hide();

        Animator = scene.Add(new Animator());
        Animator.When(Visit, Arrival(lamp, host, view).Meanwhile(Clip.Of(view).MoveBy(new(0, 0, 0.5f), 6, Ease.Out)));
        hook.Euler = new(0, 0, -7);
        scene
            .Add(new Animator())
            .Idle(Clip.Of(hook).TurnTo(new Vector3(0, 0, 7), 1.2f).TurnTo(new Vector3(0, 0, -7), 1.2f).Loop());
    }

    public Node Chair { get; }
    public Animator Animator { get; }

    static void Furnish(Room room)
    {
        room.North.Door(-1.7f).Openness = 0.2f;
        room.North.Window(1.8f);
        room.North.Moonlight(1.8f);
        room.West.Stand(Furniture.Dresser, 1.6f);
        room.East.Stand(Furniture.CoatStand, -2.2f);
        room.Mark(Decals.Footprints, -0.9f, 2.2f, 0.5f, yaw: -35);
        room.Cobwebs();
    }

    /// <summary>
    /// Chair has to be set before this runs, since the grips are added to it and turn with it. At
    /// 180 degrees they lie at z 1.37, between the chair at 1.1 and the host at 1.68, which is why
    /// the reaching comes after the turn.
    /// </summary>
    Clip Arrival(Lamp lamp, Puppet host, Viewpoint view)
    {
        var (left, right) = (Chair.Add("Left grip", new(-0.17f, 1, -0.27f)), Chair.Add("Right grip", new(0.17f, 1, -0.27f)));
        var steps = Clip.Of(Chair).Wait(0.1f).Cue(LeftStep).Wait(0.3f).Cue(RightStep).Wait(0.1f);
        // The lamp is down to 0 before the chair turns, and stays there until the host is shown
        // and has hold of the grips.
        var darkness = Clip.Of(Chair).Cue(LampFails).Dim(lamp, 0, 0.08f).Cue(ChairTurns).TurnTo(180, 0.35f);
        var welcome = Clip.Of(host).Show().Play(Motion.Tilt).Watch(view.Node).Reach(left, 0.02f, Side.Left).Reach(right, 0.02f);
        return steps.Then(darkness).Then(welcome).Cue(LampReturns).Dim(lamp, 0.55f, 0.1f);
    }
}
