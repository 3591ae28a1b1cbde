namespace Gloamwell.Game.Personality.MainTest.Simulations.Places;

/// <summary>A box left by a well in the woods, with two knives in it. Whoever left it has not gone far.</summary>
public sealed class WellClearing : Place
{
    static readonly Sky Murk = Skies.Night with
    {
        Name = "murk",
        Zenith = 0x08140f,
        Horizon = 0x38584a,
        Cloud = 0x3c5448,
        Light = 0x9cd8b8,
        Air = Moods.Night with { Sky = 0x38544a, Horizon = 0x283c34, Fog = 0x1c3028, FogEnd = 24 },
    };

    static readonly Prop Knives = new(
        "Knives",
        m =>
        {
            m.Use(Cloths.Fabric(0x801820)).Cushion((0, 30, 0), (84, 10, 42), 0.25f);
            foreach (
                var (x, blade, haft) in new[] { (17, Plain.Glossy(0xd8e0e8), Woods.Ebony), (-17, Metals.Rust, Woods.Weathered) }
            )
                m.Group(
                        (x, 41.5f, 9),
                        knife =>
                        {
                            knife.Use(haft).Box((0, -9, 0), (3.6f, 13, 2.2f), 0.7f);
                            knife.Use(Metals.Brass).Box((0.6f, 4, 0), (7, 1.2f, 2.4f), 0.3f);
                            knife
                                .Use(blade)
                                .Slab((0, 5, 0), 0.4f, 0.15f, (-1.8f, 0), (3.8f, 0), (3.8f, 11), (2, 19), (-1.8f, 25));
                        }
                    )
                    .Turn(x: -86, y: x * 1.4f);
        }
    );

    public WellClearing(Scene scene)
        : base(scene, new(0.4f, 1.6f, -5), new(0, 0.6f, 1), Tunes.Tension, Beds.Wind, Sfx.StepGrass)
    {
        Root.AddSky(Murk, bearing: -16);
        var wood = Root.AddLand("Wood", 44, 44, Grounds.Leaves);
        wood.Path(Grounds.Dirt, 2.2f, (1, -14), (0.5f, -6), (0, 0), (-0.4f, 3));
        wood.Put(Street.Well, -1.5f, 3, yaw: 160);
        var box = wood.Put(Furniture.Chest, 0, 0, yaw: 180);
        box.Fix(Knives);
        var lantern = wood.Put(Flora.Stump, 1, -0.55f).Top(Lamps.Lantern).Flickering(0.25f).Shining(1.4f);

        wood.Put(Street.Gravestone("착한 아이"), 2.2f, 2.6f, yaw: 200).Askew(7);
        wood.Put(Flora.DeadTree(3), 3, 0.6f);
        wood.Put(Flora.DeadTree(2), -2.6f, -2.4f);
        wood.Put(Clutter.Teddy, -0.75f, -0.25f, yaw: 160);
        wood.Scatter(44, 2.6f, Flora.Pine(1), Flora.Pine(2), Flora.DeadTree(1));
        wood.Verge(420, 0, 4, Flora.Tuft, Flora.Weeds, Flora.Tuft);
        wood.Verge(22, 0.4f, 4, Flora.Bush(1), Flora.Mushroom, Flora.Rock(1));
        wood.Add("Mist", new(0, 0.4f, 3)).Add(new Particles(Air.Mist(0x70a890)));

        var ghost = wood.AddCharacter(Character.Ghost, new(-0.2f, 0, 0.75f), 180);
        ghost.Performer.Watching = View.Node;
        ghost.Node.Hide();
        var lid = box.Part(Furniture.Lid);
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
        Animator.When(
            Omen,
            Clip.Of(lid)
                .Sting(Sfx.KnifeDraw)
                .Wait(0.6f)
                .TurnTo(Vector3.Zero, 0.14f, Ease.Drop)
                .Sting(Sfx.DoorSlam, 0.8f)
                .Show(ghost.Node)
                .And(View)
                .Kick(0.6f)
                .Also()
                .MoveTo(new Vector3(0, 0.95f, -1.2f), 0.5f, Ease.Out)
                .Also()
                .Dim(lantern.Lamp, 0.7f, 0.5f)
                .Sting(Sfx.Whisper)
                .LookAt(new Vector3(0.1f, 1.2f, 0.75f), 1.5f)
                .Also()
                .Zoom(40, 1.5f)
                .Sting(Sfx.StingUnease)
                .And(ghost)
                .Sound(Sfx.GhostLaugh, 0.5f)
                .Play(Motion.Tilt, 2)
        );
    }
}
