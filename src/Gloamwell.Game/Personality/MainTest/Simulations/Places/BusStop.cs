/*
 * Builds a bus stop at dusk around a vending machine, then gives the Animator two clips. Forward
 * brings the view up to the machine; Omen drops a coin, shakes the machine, rolls seven cans out
 * of it and makes the dog bark. Both are registered in the constructor, after the land has been
 * furnished, because the Omen clip holds the machine, the lamp and the dog that were created
 * there.
 */
namespace Gloamwell.Game.Personality.MainTest.Simulations.Places;

/// <summary>A vending machine at a country bus stop, at the end of a summer day. It is kind to those who use it.</summary>
public sealed class BusStop : Place
{
    static readonly Prop Shelter = new(
        "Shelter",
        m =>
        {
            // The back posts are 235 high and the front ones 250. Over the 120 between them that
            // is a slope of about 7 degrees, which is the tilt of the roof below, so these numbers
            // change together.
            m.Use(Woods.Weathered).Box((150, 0, -60), (10, 235, 10)).Mirror();
            m.Box((150, 0, 60), (10, 250, 10)).Mirror();
            m.Use(Wallpapers.Boards.Tinted(0x7c9c94)).Box((0, 20, -66), (300, 200, 3));
            m.Use(Metals.Corrugated.Tinted(0xb06848)).Box((0, 244, 5), (350, 4, 180)).Turn(x: -7);
            m.Picture((0, 226, 68), 130, 28, Signs.Plate("종점 LAST STOP", 0xf0e8d0, 0x285c78, 4.6f));
            m.Picture((70, 145, -64), 48, 64, Signs.Wanted("실종 MISSING", "보신 분"));
            m.Picture((-60, 150, -64), 54, 72, Signs.Poster("여름 축제", "SUMMER FAIR", 0xd87038));
        }
    );

    static readonly Prop Can = new(
        "Can",
        m =>
        {
            m.Use(Plain.Glossy(0xe8e4d8).Glowing(0.3f)).Cylinder((-6, 0, 0), 3.4f, 12).Turn(z: -90);
            m.Use(Plain.Glossy(0xd03028)).Cylinder((-2, 0, 0), 3.5f, 4).Turn(z: -90);
        }
    );

    public BusStop(Scene scene)
        : base(scene, new(-1.4f, 1.6f, -5.6f), new(-0.4f, 0.95f, 1), Tunes.Calm, Beds.NightInsects, Sfx.StepGravel)
    {
        // AudioController reads this when it is constructed: false selects Sfx.DawnChime for its
        // resultsound, where true would select Sfx.StingPiano.
        IsGrim = false;
        Root.AddSky(
            Skies.Dusk with
            {
                Name = "late dusk",
                Intensity = 0.7f,
                Elevation = 7,
                Air = Moods.Dusk with { Sky = 0x5c6088, Horizon = 0x685058 },
            },
            bearing: 28
        );
        var land = Root.AddLand("Fields", 60, 60, Grounds.DryGrass);
        land.Road(Grounds.Asphalt, 4, (-30, -9), (-8, -3.6f), (2, -2.4f), (12, 4), (20, 30));
        land.Path(Grounds.Gravel, 3, (-5, -0.2f), (2, 0.4f));
        var machine = land.Put(Machines.Vending, 0, 1, yaw: 180).Flickering(0.15f);
        machine.AddLoop(Sfx.LightBuzz, 0.5f, range: 7);
        land.Put(Shelter, -2.5f, 1.2f, yaw: 180);
        land.Put(Street.Bench, -2.5f, 1.35f, yaw: 180);
        land.Put(Street.Dustbin, 1, 1.1f);
        // Starts dark and is kept in a variable because the end of the Omen clip raises it to
        // 0.35.
        var lamp = land.Put(Lamps.Street, 1.8f, 1.2f, yaw: 235).Shining(0);
        foreach (var (x, z) in new[] { (-5.5f, 2f), (5f, 5f), (10f, 13f), (14f, 23f) })
            land.Put(Street.TelegraphPole, x, z, yaw: 30);
        land.Fence(Street.RailFence, (-16, 1), (-5, 3), (3, 3.5f), (8, 9));
        land.Put(Flora.Tree(2, 0xe8a0b0), -3.8f, 5);
        land.Put(Houses.Cottage(0xe8d4a4, 0xa85038), -13, 22, yaw: 160);
        land.Verge(420, 0, 4, Flora.Tuft, Flora.Weeds, Flora.Flowers(0xffd8e0));
        land.Scatter(14, 6, Flora.Tree(1), Flora.Tree(3));
        land.Emit(Air.Fireflies, new(0, 1, 0));

        var dog = land.AddCharacter(Character.Dog, new(-0.95f, 0, -0.15f), 125);
        dog.Performer.Watching = View.Node;

        Animator.When(Forward, Approach(new(-0.1f, 1.55f, -1.25f), new(0, 1.05f, 1), 3.6f));

        // Calls on a clip extend it in place. The loop below drops the value that its chain
        // returns, and its cans still belong to the clip that is registered at the end.
        var omen = Clip.Of(View)
            .Sting(Sfx.Coin, 0.6f)
            .Wait(0.4f)
            .And(machine.Loose())
            .Sound(Sfx.DropMetal)
            .Rattle(0.012f, 0.5f)
            .Also()
            .And(View)
            .LookAt(new Vector3(0.35f, 0.65f, 1), 1.2f)
            .Also()
            .MoveTo(new Vector3(-0.1f, 1.3f, -1.9f), 2.4f);
        // Can i starts at 0.8 + 0.3 * i, so the first falls at 0.8 and the seventh at 2.6. The
        // sine spreads them sideways by up to 0.6, and each rolls 0.09 farther towards the view
        // than the one before, from 0.15 to 0.69, so that they do not come to rest in one heap.
        for (int i = 0; i < 7; i++)
        {
            var can = land.Carry(Can, new(-0.1f, 0.3f, 0.75f), i * 47);
            omen.At(0.8f + i * 0.3f)
                .And(can)
                .Sound(Sfx.HitMetal, 0.25f)
                .Toss(new(-0.1f, 0.04f, 0.4f), 0.1f, 0.25f)
                .MoveBy(new(MathF.Sin(i * 2.4f) * 0.6f, 0, -0.15f - 0.09f * i), 1.3f, Ease.Out)
                .Also()
                .TurnBy(new(-500, 0, 0), 1.3f, Ease.Out);
        }
        // At sets the time back to 1.6, so the bark comes between the third can (1.4) and the
        // fourth (1.7) and not after the last one.
        Animator.When(Omen, omen.At(1.6f).And(dog).Sound(Sfx.Bark, 0.5f).Sting(Sfx.Flicker, 0.5f).Dim(lamp.Lamp, 0.35f, 0.8f));
    }
}
