/*
 * Builds what the front door places have in common: a hall and a corridor that meet at the door,
 * and a second viewpoint set in the peephole. The idle loop knocks and pounds on the door. Forward
 * walks the view up to it, darkens it and hands over to 문구멍카메라, which then opens on the corridor.
 * Derived classes receive the rooms, the door, the bulbs and the viewpoint through protected
 * properties, all of them set before their own constructor bodies run.
 */
using Gloamwell.Art.Paint;

namespace Gloamwell.Game.Personality.MainTest.Simulations.Places;

/// <summary>The inside of a flat's front door, and the long corridor that its peephole looks down.</summary>
public abstract class FrontDoor : Place
{
    protected const float PeepholeFieldOfView = 84;

    /// <summary>
    /// Lies on the plane z 0, where the hall ends and the corridor begins. The height is repeated
    /// as 152 in the fittings, in hundredths, so the two must agree.
    /// </summary>
    static readonly Vector3 Hole = new(0, 1.52f, 0);

    static readonly Prop Fittings = new(
        "Door fittings",
        m =>
        {
            m.Use(Metals.Brass).Lathe((0, 152, 0), (2.6f, 0), (2.6f, 0.8f), (1.4f, 1.2f), (1.2f, 0.4f)).Forward();
            m.Box((-44, 128, 0.5f), (12, 3, 1.4f));
            m.Tube(0.5f, (-44, 129, 2), (-50, 116, 2), (-58, 118, 7), (-62, 131, 7));
            m.Box((0, 72, 0.5f), (28, 7, 1));
            m.Use(Surface.Glow(0xd8e8ff, 2.5f)).Ball((0, 152, 0.2f), 1.1f);
        }
    );

    /// <summary>The tube of the peephole, held just before the lens.</summary>
    static readonly Prop Barrel = new(
        "문구멍UI",
        m =>
        {
            // The order of the layers matters. The erasing dot cuts the clear opening out of the
            // black and the rings drawn before it; the specks and the last ring come afterwards,
            // so they remain visible as dirt and a rim on the glass.
            m.Picture(
                (0, 0, 0),
                14,
                14,
                Surface
                    .Decal(
                        "peephole",
                        512,
                        512,
                        c =>
                            c.Fill(Color.Black)
                                .Dot(256, 256, 226, Ink.Wash(0x3c2c14, 1))
                                .Dot(256, 256, 222, Color.Black)
                                .Dot(256, 256, 196, new Ink(Color.White, Blur: 9, Erases: true))
                                .Specks(70, Ink.Shadow(0.35f))
                                .Dot(256, 256, 210, new Ink(Ink.Wash(0x8c6c30, 0.5f), 3, 1.5f))
                    )
                    .Unlit()
            );
            // The picture covers only a small square, so this wide black frame hides whatever the
            // lens would see around it.
            m.Use(Plain.Matte(Color.Black).Unlit()).Frame((0, 0, 0), 13.6f, 13.6f, 20, 0.02f);
        }
    );

    protected FrontDoor(Scene scene, RoomStyle inside, RoomStyle outside, Color corridorLight, SoundRecipe bed)
        : base(scene, new(0.25f, 1.55f, -3.9f), new(0, 1.05f, 0), Tunes.Tension, bed, Sfx.StepWood)
    {
        var block = Root.AddBuilding("Flats");
        Hall = block.Room("Hall", (-1.4f, -5), (1.4f, 0), inside);
        Corridor = block.Room("Corridor", (-1.15f, 0), (1.15f, 11), outside);
        Door = Hall.North.Door(0, DoorLeaves.Panelled(Woods.Mahogany));
        Root.Fix(Fittings, new(0, 0, -0.1f), 180);
        // The walls count in opposite directions, hence the opposite signs. On both sides the
        // doors run away from the front door, 401 to 403 on the west and 405 to 407 on the east.
        for (int flat = 0; flat < 3; flat++)
        {
            Corridor.West.Door(flat * 3.2f - 3.4f, DoorLeaves.Steel(0x586058, $"40{flat + 1}"));
            Corridor.East.Door(2.4f - flat * 3.2f, DoorLeaves.Steel(0x586058, $"40{flat + 5}"));
        }
        Corridor.North.Window();
        Corridor.Put(Depot.Extinguisher, 0.88f, -4.2f);
        Corridor.Put(Street.RubbishBag, -0.75f, -2.2f);
        Bulbs = [.. new[] { 3.6f, 0, -4.3f }.Select(z => Corridor.Hang(Lamps.Bulb, 0, z).Shining(0.8f, corridorLight).Lamp)];

        // Stands 0.14 beyond the door's plane, on the corridor side, so that the closed door does
        // not block it.
        문구멍카메라 = Root.AddViewpoint(Hole with { Z = 0.14f }, new(0, 1.42f, 3), nameof(문구멍카메라));
        var lens = 문구멍카메라.Camera;
        (lens.FieldOfView, lens.Distortion, lens.Aberration, lens.Near) = (PeepholeFieldOfView, 0.6f, 0.35f, 0.02f);
        // The barrel is 0.06 from the lens and the near plane is 0.02; a near plane beyond 0.06
        // would cut the barrel away.
        lens.Node.Carry(Barrel, new(0, 0, 0.06f), 180);
        문구멍카메라.Node.Hide();

        // One round lasts about 8.8: a knock, a long pause, then a stronger blow that shakes the
        // door for longer.
        Animator.Idle(
            Clip.Of(Door.Leaf)
                .Wait(0.7f)
                .Sound(Sfx.Knock)
                .Rattle(0.006f, 0.7f)
                .Wait(3.4f)
                .Sound(Sfx.DoorPound, 0.7f)
                .Rattle(0.012f, 1)
                .Wait(3)
                .Loop()
        );
        // The viewpoints are exchanged while the first one is black. The second is blacked out in
        // no time before it comes to, so that the corridor fades in and does not appear at a
        // stroke.
        Animator.When(
            Forward,
            Approach(new(0, 1.55f, -0.7f), Hole, 3)
                .MoveTo(Hole with { Z = -0.2f }, 0.7f)
                .Also()
                .Sting(Sfx.Cloth)
                .Also()
                .BlackOut(0.7f)
                .Show(문구멍카메라.Node)
                .Hide(View.Node)
                .And(문구멍카메라)
                .BlackOut(0)
                .ComeTo(0.5f)
        );
    }

    /// <summary>The view through the peephole, with its overlay.</summary>
    protected Viewpoint 문구멍카메라 { get; }

    protected Room Hall { get; }
    protected Room Corridor { get; }
    protected Door Door { get; }

    /// <summary>The corridor's lights, from the farthest.</summary>
    protected IReadOnlyList<Lamp> Bulbs { get; }
}
