/*
 * Builds the lowest level of a car park with a motionless figure beyond a dead lamp, and scripts
 * how the view meets it. Forward walks the view in and lets the far lamp flare once over the
 * figure. Omen cuts the light twice: after the first cut the figure is gone, after the second it
 * stands right in front of the view. Both clips drive the lamps near and far and the puppet
 * watcher, so these are created first, and Omen's positions assume that Forward has left the view
 * where it ends.
 */
namespace Gloamwell.Game.Personality.MainTest.Simulations.Places;

/// <summary>The lowest level of a car park. Beyond the last light that works, someone tall is standing.</summary>
public sealed class CarPark : Place
{
    static readonly RoomStyle Style = RoomStyle.Cellar with
    {
        Wall = Masonry.Concrete,
        Wainscot = Masonry.Concrete.Tinted(0x487888),
        Floor = Floors.Slab,
        Dado = 1.1f,
    };

    /// <summary>
    /// Props are measured in hundredths of the room's unit: this one is 270 high and the room 2.7.
    /// The beam reaches 320 to each side, so a pair of pillars at 2.9 left and right closes the
    /// ceiling over the lane.
    /// </summary>
    static readonly Prop Pillar = new(
        "Pillar",
        m =>
        {
            m.Use(Masonry.Concrete).Box((0, 0, 0), (60, 270, 60), 2);
            m.Box((0, 240, 0), (640, 30, 50), 2);
            // Slightly wider than the pillar, and the sign below stands half a unit off its face,
            // so that no two surfaces share a plane and flicker.
            m.Use(Signs.Hazard).Box((0, 0, 0), (62, 70, 62));
            m.Picture((0, 165, 30.5f), 44, 30, Signs.Plate("B4", 0xf0f0e0, 0x285878, 1.5f));
            m.NoContactShadow();
        }
    );

    static readonly Prop BayLine = new("Bay line", m => m.Use(Plain.Matte(0xb0a880)).Box((0, 0, 0), (440, 0.4f, 10), 0));

    static readonly Prop Eyeshine = new("Eyeshine", m => m.Use(Surface.Glow(0xfff0c0, 5)).Ball((3.2f, 0, 2.2f), 1.1f).Mirror());

    public CarPark(Scene scene)
        : base(scene, new(0.4f, 1.6f, -8), new(0, 1, 4), Tunes.Tension, Beds.MachineRoom, Sfx.StepConcrete)
    {
        scene.Atmosphere = Moods.Dusty with { Sky = 0x324650, Horizon = 0x2c3e46, Fog = 0x0a1418, FogEnd = 26 };
        var level = Root.AddRoom("Car park", 15, 20, Style, height: 2.7f);
        // The pillars stand at z -5, -0.4, 4.2 and 8.8. Each bay line lies 2.3 farther on, which
        // is half of the 4.6 spacing.
        for (int bay = 0; bay < 4; bay++)
            foreach (int side in (int[])[-1, 1])
            {
                level.Put(Pillar, 2.9f * side, bay * 4.6f - 5, yaw: 180);
                level.Put(BayLine, 5 * side, bay * 4.6f - 2.7f);
            }
        level.Put(Vehicles.Car(0x983028), -4.7f, -1.6f, yaw: 92).Off();
        level.Put(Vehicles.Car(0xc8c8b8), 4.6f, 0.8f, yaw: 268).Off();
        level.Put(Vehicles.Car(0x305078), -4.8f, 5.4f, yaw: 88).Off();
        // Nobody is in this one, yet its lamps are on and its engine is warm.
        level.Put(Vehicles.Car(0x586048), 4.7f, -3.9f, yaw: 274);
        level.Put(Vehicles.Car(0x2c2c30), 4.8f, 5.5f, yaw: 94).Off();
        // These pairs repeat the positions of the four cars that are switched off above; a car
        // that is moved needs its pair moved too.
        foreach (var (x, z) in ((float, float)[])[(-4.7f, -1.6f), (4.6f, 0.8f), (-4.8f, 5.4f), (4.8f, 5.5f)])
            level.Mark(Decals.Puddle, x + 0.3f, z - 0.4f, 1.3f, yaw: x * 20);
        foreach (var z in (float[])[-5.4f, 3.8f])
            level.West.Stand(Street.Dustbin, z);
        level.West.Stand(Street.RubbishBag, -4.5f);
        level.West.Stand(Street.RubbishBag, 4.6f);
        level.Put(Depot.Tyre, -2.4f, -5.45f, yaw: 20);
        level.Put(Depot.Tyre, -2.45f, -5.4f, yaw: 70).Toppled();
        level.Put(Depot.Jerrycan, 3.3f, 3.9f, yaw: 200);
        level.East.Hang(Depot.Extinguisher, 7.1f, 1.1f);
        level.East.Mark(Decals.Damp, 2, 1.6f, 2.4f);
        level.West.Mark(Decals.Damp, -1.2f, 2, 2.8f);
        level.West.Mark(Decals.Crack, 2.6f, 1.5f, 1.4f);
        level.North.Mark(Decals.Stencil("B4", 0xc8c098), -3, 1.6f, 1.6f);
        level.North.Mark(Decals.Stencil("출구 EXIT →", 0xc8c098), -0.8f, 2.3f, 1.6f);
        level.South.Mark(Decals.Stencil("B4", 0xc8c098), 3, 1.6f, 1.6f);
        level.Put(Street.Cone, 1.5f, -3.2f);
        level.Put(Street.Cone, 1.1f, 1.4f, yaw: 60).Toppled();
        level.Put(Clutter.Suitcase, -0.9f, 2.4f, yaw: 50).Toppled();
        level.Put(Clutter.Papers(7, 90), -0.5f, 2);
        level.Mark(Decals.Stencil("천천히", 0xc8c098), 0, -2.4f, 3);
        level.Mark(Decals.Footprints, 0.4f, 3.6f, 0.7f);
        level.Fix(Plumbing.Pipes(1900), new(-1.6f, 2.25f, 0), 90);
        level.North.Door(1, DoorLeaves.Steel(0x48685c));
        level.North.Hang(Lamps.Exit, 1, 2.4f);
        level.Shine(new(1, 1.7f, 9), 0x40e080, 0.9f, 4.5f);
        level.Hang(Lamps.Strip, 0, -3.4f).Shining(1.7f, 0xffc070);
        var near = level.Hang(Lamps.Strip, 0, 1.6f).KeyLight().Flickering(0.25f);
        // Dark from the start, so that the watcher, who stands just past it at z 7.4, is not lit
        // until a clip raises this lamp.
        var far = level.Hang(Lamps.Strip, 0, 6.2f).Shining(0);

        var watcher = level.AddPuppet(Character.Shadow, default, new(0.95f, 0, 7.4f), 180, "Watcher");
        // The eyes glow by themselves and hang on the face, so they can be seen in the dark and
        // follow the head as it watches the view.
        watcher.Face.Carry(Eyeshine);
        watcher.Performer.Watching = View.Node;
        watcher.Node.AddLoop(Sfx.HeavyBreathing, range: 14);
        // The flare comes after the approach: the far lamp jumps to 0.7 within 0.06, then sinks
        // over 0.9 to 0.06, which leaves a trace of light and not full darkness.
        Animator.When(
            Forward,
            Approach(new(0.2f, 1.6f, -0.4f), new(0.9f, 1.2f, 7.4f), 4.4f)
                .Zoom(30, 1)
                .Also()
                .Sting(Sfx.Flicker)
                .Also()
                .Then(glimpse => glimpse.Dim(far.Lamp, 0.7f, 0.06f).Sting(Sfx.StingUnease, 0.6f).Dim(far.Lamp, 0.06f, 0.9f))
        );
        // Whatever must not be seen happening is done between BlackOut and ComeTo. The watcher is
        // hidden in the first darkness, and the far lamp then shows an empty place. In the second,
        // the lens widens, the view turns and the watcher is set down at z 0.85, some 1.25 in
        // front of the view that Forward left at z -0.4. Moving any of these steps past its ComeTo
        // would show the jump.
        Animator.When(
            Omen,
            Clip.Of(View)
                .Sting(Sfx.Switch)
                .BlackOut(0.06f)
                .Hide(watcher.Node)
                .Wait(0.5f)
                .Dim(far.Lamp, 0.8f, 0)
                .Sting(Sfx.Flicker)
                .ComeTo(0.06f)
                .Wait(1.1f)
                .Sting(Sfx.PowerDown, 0.6f)
                .BlackOut(0.06f)
                .Zoom(50, 0.5f)
                .Also()
                .LookAt(new Vector3(0.5f, 1.75f, 1), 0.5f)
                .And(watcher)
                .StandAt(new Vector3(0.2f, 0, 0.85f), 180)
                .Show()
                .Dim(near.Lamp, 1.2f, 0)
                .Sting(Sfx.StingMetal, 0.7f)
                .And(View)
                .Tween(View.Underlight, 0.5f, 0)
                .ComeTo(0.06f)
                .Kick(0.5f)
                .Also()
                .And(watcher)
                .Play(Motion.Tilt, 2)
        );
    }
}
