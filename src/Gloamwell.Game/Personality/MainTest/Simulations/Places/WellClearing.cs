/*
 * Lays out a clearing at night with a chest near a well and a clown hidden behind the chest. The
 * constructor builds ground, lights and props, then registers two clips that share the lid.
 * Forward walks the viewer up and opens it, and Omen slams it and reveals the owner. Omen starts
 * from the pose that Forward leaves, and the inherited Script plays them in that order.
 */
namespace Gloamwell.Game.Personality.MainTest.Simulations.Places;

/// <summary>A box left by a well in the woods, with two knives in it. Whoever left it has not gone far.</summary>
public sealed class WellClearing : Place
{
    /// <summary>
    /// Air brings the fog and horizon colours along with the sky, as the constructor sets no
    /// atmosphere of its own.
    /// </summary>
    static readonly Sky Murk = Skies.Night with
    {
        Name = "murk",
        Zenith = 0x08140f,
        Horizon = 0x38584a,
        Cloud = 0x3c5448,
        Light = 0x9cd8b8,
        Air = Moods.Night with { Sky = 0x38544a, Horizon = 0x283c34, Fog = 0x1c3028, FogEnd = 24 },
    };

    static readonly Prop Velvet = new("Velvet", m => m.Use(Cloths.Fabric(0x801820)).Cushion((0, 30, 0), (84, 10, 42), 0.25f));

    /// <summary>Paper charms pasted round the front of the well's stones.</summary>
    static readonly Prop Charms = new(
        "Charms",
        m =>
        {
            for (int i = 0; i < 6; i++)
            {
                // Bearings run from -47.5 to 47.5 in steps of 19. Reusing the bearing as the turn
                // makes each charm face outwards, and the z term tilts them by -5, 2, -2, 5, 1 and
                // -3.
                float bearing = (i - 2.5f) * 19;
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(bearing));
                m.Picture((81 * sin, 44 + i % 2 * 14, 81 * cos), 12, 30, Scenery.Talisman(i % 3))
                    .Turn(y: bearing, z: i * 7 % 11 - 5);
            }
        }
    );

    /// <summary>
    /// Assigns the right arm alone, so that Omen can lay it over Motion.Tilt.
    /// </summary>
    static readonly Gesture Offer = (ref s, in _) =>
        s.RightArm = new() { Hand = new(0.4f, -0.4f, 0.55f), Elbow = new(0.2f, -1, -0.3f) };

    public WellClearing(Scene scene)
        : base(scene, new(0.4f, 1.6f, -5), new(0, 0.6f, 1), Tunes.Tension, Beds.Wind, Sfx.StepGrass)
    {
        Root.AddSky(Murk, bearing: -16);
        var wood = Root.AddLand("Wood", 44, 44, Grounds.Leaves);
        wood.Path(Grounds.Dirt, 2.2f, (1, -14), (0.5f, -6), (0, 0), (-0.4f, 3));
        var well = wood.Put(Street.Well, -1.5f, 3, yaw: 160);
        // Someone keeps candles lit at the well, and pays it with paper charms.
        wood.Put(Lamps.Candles, -0.65f, 2.35f).Shining(1.3f).Flickering(0.4f);
        wood.Put(Lamps.Candles, -2.35f, 2.3f, yaw: 90).Shining(0.9f).Flickering(0.5f);
        wood.Put(Flora.Flowers(0x8c7c70), -0.85f, 2.05f, yaw: 30);
        wood.Put(Clutter.Bucket, -2.5f, 2.05f, yaw: 30).Toppled();
        // Fixed to the well, the charms take on its yaw of 160, which brings them round to the
        // viewer's side.
        well.Fix(Charms, Vector3.Zero);
        wood.Mark(Decals.Footprints, 0.1f, 1.4f, 0.55f, yaw: 180);
        wood.Mark(Decals.Footprints, -0.6f, 1.9f, 0.55f, yaw: 220);
        wood.Spot(new(2.6f, 3.4f, -1.4f), new(-1.4f, 0.7f, 2.8f), Lamps.Moon, 1.2f, 11, 45).KeyLight();
        var box = wood.Put(Furniture.Chest, 0, 0, yaw: 180);
        box.Fix(Velvet);
        // The knives are carried by the wood and not by the box, so they do not follow it. Moving
        // the box means moving them, and the points the clips look at, by hand.
        wood.Carry(Knives.Bright, new(-0.2f, 0.415f, -0.08f)).Euler = new(88, 22, 0);
        wood.Carry(Knives.Rusty, new(0.2f, 0.415f, -0.08f)).Euler = new(88, -22, 0);
        var lantern = wood.Put(Flora.Stump, 1, -0.55f).Top(Lamps.Lantern).Flickering(0.25f).Shining(1.4f);

        wood.Shine(new(0, 0.8f, -0.3f), Lamps.Cold, 0.35f, 1.6f);
        wood.Put(Street.Gravestone("착한 아이"), 2.2f, 2.6f, yaw: 200).Askew(7);
        wood.Put(Flora.DeadTree(3), 3, 0.6f);
        wood.Put(Flora.DeadTree(2), -2.6f, -2.4f);
        wood.Put(Clutter.Teddy, -0.75f, -0.25f, yaw: 160);
        wood.Scatter(44, 2.6f, Flora.Pine(1), Flora.Pine(2), Flora.DeadTree(1));
        wood.Verge(420, 0, 4, Flora.Tuft, Flora.Weeds, Flora.Tuft);
        wood.Verge(22, 0.4f, 4, Flora.Bush(1), Flora.Mushroom, Flora.Rock(1));
        wood.Emit(Air.Mist(0x70a890), new(0, 0.4f, 3));

        // Stands at z 0.8, across the box from the viewer, and stays hidden until Omen has shut
        // the lid.
        var owner = wood.AddPuppet(Character.OldClown, default, new(-0.2f, 0, 0.8f), 180).Hold(Knives.Bright);
        owner.Performer.Watching = View.Node;
        owner.Node.Hide();
        var lid = box.Part(Furniture.Lid);
        // After the walk, the lean over the box, the look down and the lid's turn to -105 share
        // the same 1.3, so the view closes in as the box opens.
        Animator.When(
            Forward,
            Approach(new(0, 1.5f, -1.1f), new(0, 0.3f, 0), 3.4f)
                .MoveTo(new Vector3(0, 1.15f, -0.62f), 1.3f)
                .Also()
                .LookAt(new Vector3(0, 0.36f, -0.08f), 1.3f)
                .Also()
                .And(lid)
                .Then(open => open.Sound(Sfx.DoorCreak).TurnTo(new Vector3(-105, 0, 0), 1.3f))
        );
        // Expects the lid open and brings it back to zero in 0.14. The owner is shown after the
        // slam, and the viewer recoils from z -0.62 to -1.2 before looking up at him.
        Animator.When(
            Omen,
            Clip.Of(lid)
                .Sting(Sfx.KnifeDraw)
                .Wait(0.6f)
                .TurnTo(Vector3.Zero, 0.14f, Ease.Drop)
                .Sting(Sfx.DoorSlam, 0.8f)
                .Show(owner.Node)
                .And(View)
                .Kick(0.6f)
                .Also()
                .MoveTo(new Vector3(0, 0.95f, -1.2f), 0.5f, Ease.Out)
                .Also()
                .Dim(lantern.Lamp, 0.7f, 0.5f)
                .Sting(Sfx.Whisper)
                .LookAt(new Vector3(0.1f, 1.3f, 0.75f), 1.5f)
                .Also()
                .Zoom(40, 1.5f)
                .Sting(Sfx.StingUnease)
                .And(owner)
                .Sound(Sfx.SociopathLaugh, 0.5f)
                .Play(Motion.Tilt.With(Offer), 2)
        );
    }
}
