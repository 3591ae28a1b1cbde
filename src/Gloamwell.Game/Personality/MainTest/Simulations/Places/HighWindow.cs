/*
 * Builds a rainy street seen from a high window, with a killer under the lamp who counts floors on
 * one finger. The idle clip zooms in on him from the start. Omen has him run to the building,
 * pulls the view back, and then tells the rest by sound alone: a door, fourteen steps and the
 * doorbell. Sill and Spot anchor the view, the window, the lights and the killer, so either end
 * can be moved by its constant. Script lists the idle clip and Omen for the replay, in that order.
 */
namespace Gloamwell.Game.Personality.MainTest.Simulations.Places;

/// <summary>The street from the fourth floor, in the rain. Under the lamp a man has finished what he was doing, and has seen you.</summary>
public sealed class HighWindow : Place
{
    /// <summary>
    /// Height of the window above the street. The view stands 0.85 over it, and the casement and
    /// the warm light are placed from it too.
    /// </summary>
    const float Sill = 9.3f;

    static readonly Vector3 Spot = new(0.2f, 0, 9);

    static readonly Prop Casement = new(
        "Casement",
        m =>
        {
            m.Use(Woods.Painted(0xb0a890)).Frame((0, 62, 0), 116, 124, 9, 12);
            m.Box((0, -6, -4), (150, 5, 26), 1);
            m.Use(Masonry.Plaster.Darker(0.5f)).Frame((0, 62, -2), 132, 140, 120, 8);
        }
    );

    /// <summary>One finger, going up a floor at a time.</summary>
    static readonly Motion Count = new(
        nameof(Count),
        (ref s, in b) =>
        {
            // A beat is 0.8 and a cycle has six, so the motion repeats every 4.8. The finger rests
            // for three quarters of a beat and climbs one floor in the last quarter: at beat 1.75
            // floor is 1, at 1.875 it is 1.5, at 2 it is 2. MathF.Min holds it at 3 from the third
            // beat until the cycle starts again.
            float beats = b.Time / 0.8f % 6,
                floor = MathF.Min(3, MathF.Floor(beats) + Ease.SmoothRamp(0.75f, 1, beats % 1));
            s.Spine.X -= 4 * floor;
            // The sideways tilt of 24 comes at once after the fourth beat, when the hand has
            // already stopped at the top floor.
            s.Head += new Vector3(-12, 0, beats > 4 ? 24 : 0);
            s.LeftArm = new()
            {
                Hand = new(0.3f, 0.3f + 0.16f * floor, 0.62f - 0.1f * floor),
                Elbow = new(0.6f, -1, 0),
                Twist = 45,
                Bend = 24 * b.Wave(1.25f),
                Curl = 1,
                Point = 1,
            };
        }
    );

    public HighWindow(Scene scene)
        : base(scene, new(0, Sill + 0.85f, -0.62f), Spot with { Z = 8.4f }, Tunes.Trap, Beds.Rain)
    {
        Root.AddSky(Skies.Night with { Intensity = 0.2f, Air = Moods.Night with { FogStart = 11 } }, bearing: 40).CastsShadows =
            false;
        var street = Root.AddLand("Street", 50, 50, Grounds.Cobbles.Glossy(0.6f));
        street.Road(Grounds.Asphalt.Glossy(0.35f), 6.4f, (-25, 6.4f), (0, 6.4f), (25, 6.4f));
        var opposite = street.AddBuilding("Opposite").Outside((-14, 12), (14, 18), RoomStyle.Bricked, storeys: 3);
        for (int bay = -3; bay <= 3; bay++)
            opposite.South.Window(bay * 3.4f + 1.2f, 1.2f, 1.5f, 4, night: false);
        // These are the places of two of the windows above, bays -2 and 0: -2 * 3.4 + 1.2 is -5.6.
        // The pane is pulled 0.14 towards the street so that it is not buried in the wall.
        foreach (float along in (float[])[-5.6f, 1.2f])
            opposite.South.Mark(Skies.LitPane, along, 4.75f, 1.2f).Position -= Vector3.UnitZ * 0.14f;
        opposite.South.Shutter(3.4f, 3.4f, 2.5f);
        opposite.South.Door(-2.4f, DoorLeaves.Steel(0x48585c));
        opposite.South.Hang(Lamps.Sign("정육점", 0xd02858, 190), 3.4f, 3.2f);
        street.Shine(new(3.4f, 2.6f, 10.8f), 0xff3070, 1.2f, 6);
        street.Put(Lamps.Street, -2.6f, 9.7f, yaw: 130).Shining(0.9f).KeyLight();
        street.Put(Vehicles.Car(0x486078), 4.6f, 8.2f, yaw: 268).Off();
        street.Put(Vehicles.Car(0x988868), -6.5f, 8.3f, yaw: 92).Off();
        street.Put(Street.Skip, -4.6f, 11.1f, yaw: 180);
        street.Put(Street.RubbishBag, -3.2f, 11.2f);
        street.Put(Street.RubbishBag, 1.7f, 11.4f, yaw: 80);
        street.Fix(new Prop("Blood", m => m.Mat((0, 0, 0), 240, 240, Decals.BloodPool)), new(-1.1f, 0.04f, 10.2f));
        street.Put(Clutter.Suitcase, 1.2f, 10.1f, yaw: 140).Toppled();
        street.Put(Clutter.Papers(7, 70), 1.1f, 10.4f);
        street.Emit(Air.Rain, new(0, 11, 5));
        Root.Fix(Casement, new(0, Sill - 0.2f, 0)).Top(Clutter.Mug, 0.42f).Position = new(0.42f, -0.01f, -0.06f);
        Root.Shine(new(-0.5f, Sill + 0.8f, -0.8f), Lamps.Warm, 0.6f, 2.5f);
        street.Shine(Spot + new Vector3(0.3f, 2.6f, -1), Lamps.Cold, 0.9f, 2.6f);

        street.AddPuppet(Character.Woman, default, new(-0.35f, 0.03f, 10.3f), 70, "Victim").Performer.Play(Motion.Lie);
        var killer = street.AddCharacter(Character.Killer, Spot with { Y = 0.03f }, 180).Hold(Tools.Knife);
        killer.Performer.Watching = View.Node;
        killer.Performer.Play(Count);
        Animator.Idle(
            Clip.Of(View).Wait(1.2f).Zoom(11, 3).Also().LookAt(Spot with { Y = 1.05f }, 3).Sting(Sfx.StingUnease, 0.6f)
        );
        // The killer's run and the view overlap, since At(0.6) sets the time back to shortly after
        // his start. He is hidden only at the foot of the wall, when the run is over. At(3.4) is
        // where the loop below goes on.
        var omen = Clip.Of(killer)
            .Play(Motion.Tilt, 0.7f)
            .Sound(Sfx.KillerLaugh)
            .WalkTo(new Vector3(0.4f, 0.03f, 0.6f), 2.2f, Motion.Chase)
            .Hide()
            .Sting(Sfx.DoorSlam, 0.35f)
            .At(0.6f)
            .And(View)
            .Zoom(50, 1.4f)
            .Also()
            .LookAt(new Vector3(0.8f, 0, 7.6f), 1.4f)
            .At(3.4f);
        // Each step adds 0.21, so the climb takes 2.94 and ends at 6.34; with the wait of 1 the
        // bell rings at 7.34. The strength rises from 0.07 to 0.98, which makes the steps come
        // nearer.
        for (int stair = 1; stair <= 14; stair++)
            omen.Sting(Sfx.StepHeavy, stair * 0.07f).Wait(0.21f);
        Animator.When(Omen, omen.Wait(1).Sting(Sfx.Doorbell).Kick(0.25f));
    }

    /// <summary>
    /// The idle clip waits 1.2 and zooms for 3, so at 4 the picture shows the killer with the zoom
    /// almost complete.
    /// </summary>
    protected override Replay Script() =>
        Replay.Of(Animator, Animator.IdleName, beat: 0).PictureAt(4).Wait(2).Then(Animator, Omen);
}
