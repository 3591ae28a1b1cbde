/*
 * Dresses a barricaded hall and corridor, then scripts a man who creeps towards the peephole, runs
 * at it as the bulbs fail and lunges out of the dark. The constructor places the props and records
 * the whole attack as one clip on its own animator. Script plays the Forward clip on the inherited
 * Animator, follows it with the attack and hangs two sounds on its cues.
 */
namespace Gloamwell.Game.Personality.MainTest.Simulations.Places;

/// <summary>A flat that has been barricaded before. Whoever knocked is now at the far end of the corridor, and coming back.</summary>
public sealed class LastCaller : FrontDoor
{
    public const string Jumpscare = "jumpscare";

    public static readonly SoundRecipe RunnerSteps = Sfx.StepHeavy;

    /// <summary>
    /// Raised just before the chase, with Halt raised just after he vanishes, so a listener can
    /// bracket the run. Script attaches nothing to these two.
    /// </summary>
    public static readonly Cue Sprint = new(nameof(Sprint));
    public static readonly Cue Halt = new(nameof(Halt));

    public LastCaller(Scene scene)
        : base(
            scene,
            RoomStyle.Derelict,
            RoomStyle.Hotel with
            {
                Wall = Wallpapers.Peeling,
                Floor = Floors.Chequer,
            },
            0xff6840,
            Beds.Drone
        )
    {
        scene.Atmosphere = Moods.Sickly;
        Hall.North.Mark(Decals.Scrawl("보지 마"), 0, 2.5f, 1.3f);
        Hall.West.Mark(Decals.ClawMarks, 1.7f, 1.4f, 0.9f);
        Hall.East.Hang(Decor.Boards(), -1.2f, 1.6f);
        Hall.West.Stand(Furniture.Nightstand, 0.9f).Top(Lamps.Candles).Flickering(0.3f);
        Hall.Put(Furniture.Chair, 0.85f, 1.2f, yaw: 130).Toppled();
        Hall.Put(Depot.Carton(), 1, 2.05f, yaw: 170).Top(Depot.Carton(40, 30, 34), yaw: 20);
        Hall.Put(Street.RubbishBag, -0.95f, 1.95f);
        Hall.Put(Clutter.Papers(9, 60), 0, 1.2f);
        Hall.Mark(Decals.BloodPool, 0, 2.25f, 1.2f);
        Hall.Shine(new(0, 0.08f, 2.15f), Lamps.Alarm, 1.6f, 3);
        Hall.Cobwebs();
        Corridor.Mark(Decals.BloodTrail, 0, -3, 0.9f);

        var him = Root.AddCharacter(Character.Psychopath, new(0, 0, 6.4f), 0).Hold(Tools.Knife);
        Runner = him.Performer;
        var eye = 문구멍카메라;
        // Separate from the inherited Animator, so Jumpscare has to be played through this
        // property.
        horror_psycho_anim = scene.Add(new Animator());
        // He goes from z 6.4 to 4.8, then to 1.5 at a run, and is hidden once the last bulb is
        // out. The move to z 0.8 and the loss of the knife happen while he is hidden, so neither
        // shows as a jump. Hiding him.Held relies on the Hold call above.
        horror_psycho_anim.When(
            Jumpscare,
            Clip.Of(eye)
                .Zoom(PeepholeFieldOfView - 14, 1.2f)
                .And(him)
                .Watch(eye.Node)
                .TurnTo(180, 0.25f)
                .Cue(Cue.Reveal)
                .Play(Motion.Tilt, 1.5f)
                .WalkTo(new Vector3(0, 0, 4.8f), 1.6f, Motion.Creep)
                .Sting(Sfx.GlassBreak, 0.3f)
                .Dim(Bulbs[0], 0, 0.05f)
                .Cue(Sprint)
                .WalkTo(new Vector3(0, 0, 1.5f), 2, Motion.Chase)
                .Dim(Bulbs[1], 0, 0)
                .Sting(Sfx.Spark)
                .Dim(Bulbs[2], 0, 0.05f)
                .Hide()
                .Cue(Halt)
                .Wait(0.7f)
                .Sting(Sfx.Flicker, 0.6f)
                .Dim(Bulbs[2], 0.5f, 0.1f)
                .Wait(1.7f)
                .StandAt(new Vector3(0, -0.7f, 0.8f), 180)
                .Hide(him.Held!)
                .Show()
                .LungeAt(eye, 0.14f)
                .Also()
                .And(eye)
                .Zoom(68, 0.14f)
                .Cue(Cue.Impact)
                .Sting(Sfx.PsychopathScream)
                .Sting(Sfx.DoorPound)
                .And(him)
                .Play(Motion.Thrash, 1.3f)
                .Play(Motion.Tilt, 0.4f)
                .Also()
                .Withdraw(eye, 0.4f)
                .Also()
                .MoveTo(new Vector3(-0.16f, 0, 0.68f), 0.4f)
        );
    }

    public Animator horror_psycho_anim { get; }
    public Performer Runner { get; }

    protected override Replay Script()
    {
        // Set here and not in the constructor, so code that plays Jumpscare without Restage has to
        // give Runner its steps.
        Runner.Footsteps = RunnerSteps;
        return Replay.Of(Animator, Forward).Then(horror_psycho_anim, Jumpscare).On(Cue.Reveal, Riser, 0.7f).On(Cue.Impact, Scare);
    }
}
