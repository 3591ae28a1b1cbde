/*
 * Builds a gallery whose portrait is really a puppet standing in a niche behind an open frame.
 * Gallery and niche meet at z 0, where the wall is cut through behind the frame. The constructor
 * makes the rooms, lights and soldier first, because the clips it registers last hold on to them.
 * Forward walks the viewer to the frame, Omen brings the soldier out under a blackout, and the
 * inherited Script plays them in that order.
 */
using Gloamwell.Art.Paint;

namespace Gloamwell.Game.Personality.MainTest.Simulations.Places;

/// <summary>A long red gallery that ends at a soldier's portrait. There is a niche behind the frame, and he is in it.</summary>
public sealed class MemorialHall : Place
{
    /// <summary>
    /// With the soldier's feet at y -0.42, a point at height h lands at 1.42h - 0.42, so 1.53 comes
    /// to about 1.75, the middle of the frame. Change scale and offset together.
    /// </summary>
    const float LargerThanLife = 1.42f;

    static readonly RoomStyle Style = RoomStyle.Hotel with { Wall = Wallpapers.Damask.Tinted(0x983830), Floor = Floors.Chequer };

    static readonly Prop GiltFrame = new(
        "Portrait",
        m =>
        {
            // The frames nest: 82 by 102 plus 9 a side makes 100 by 120, and the ebony's 5 a side
            // makes 110 by 130, enough to cover the 1.06 by 1.26 opening.
            m.Use(Metals.Brass).Frame((0, 0, 12), 82, 102, 9, 5);
            m.Use(Woods.Ebony).Frame((0, 0, 11.5f), 100, 120, 5, 3);
            m.Use(Metals.Brass).Ball((47, 57, 14), 6).Mirror().Repeat(2, (0, -114, 0));
            m.Use(Plain.Black).Box((28, 40, 15), (7, 44, 0.6f)).Turn(z: -45).Mirror();
            m.Picture((0, -71, 13), 46, 11, Signs.Plate("무명 용사 UNKNOWN", 0x201408, 0xb09048, 4.2f, Font.SerifBold));
            // The varnish is nearly clear, so the soldier behind it shows through as if painted.
            m.Picture(
                (0, 0, 9),
                84,
                104,
                Surface.Decal(
                    "old-varnish",
                    256,
                    320,
                    c => c.Fill(Ink.Wash(0x503010, 0.1f)).Cracks(36, 60, 0.3f).Scratches(90, Ink.Wash(0xe0c080, 0.12f), 16)
                )
            );
            // Once the prop is turned by 180 this lies 0.9 inside the niche, behind the soldier at
            // 0.42. It is larger than the opening, which helps to keep its edges out of view.
            m.Picture((0, 0, -90), 220, 165, Pictures.Moor.Darker(0.35f));
        }
    );

    static readonly Surface EmptySocket = Surface.Decal(
        "empty-socket",
        128,
        256,
        c =>
        {
            c.Oval(64, 64, 52, 42, Ink.Soft(Ink.Wash(0x480808, 0.85f), 7));
            for (int run = 0; run < 5; run++)
                c.Drip(34 + run * 13, 80, c.Any(50, 160), c.Any(4, 9), Ink.Wash(0x600808, 0.9f));
            c.Blot(64, 64, 33, Ink.Soft(0x040000, 3), 0.25f).Oval(64, 64, 42, 22, Ink.Soft(0x040000, 3));
        }
    );

    /// <summary>
    /// The socket's centre is a quarter of the way down the decal. A height of 12.4 centred on -3.1
    /// has its top at 3.1, so that quarter falls at 0, level with the face's own origin.
    /// </summary>
    static readonly Prop Wounds = new(
        "Wounds",
        m => m.Picture((3.4f, -3.1f, 1.3f), 6.2f, 12.4f, EmptySocket).Turn(y: 14).Mirror()
    );

    static readonly Motion AtAttention = new("At attention", (ref s, in _) => (s.Spine.Y, s.Head.Y, s.Awake) = (16, 14, 0));

    public MemorialHall(Scene scene)
        : base(scene, new(0.3f, 1.6f, -7.4f), new(0, 1.25f, 0), Tunes.Church, Beds.OldHouse, Sfx.StepWood)
    {
        scene.Atmosphere = Moods.Gloom with { Sky = 0x403034, Horizon = 0x34282c, Fog = 0x0c0404 };
        var building = Root.AddBuilding("Memorial");
        var hall = building.Room("Gallery", (-1.9f, -9), (1.9f, 0), Style, height: 3.4f);
        building.Room("Niche", (-1.3f, 0), (1.3f, 1.2f), Style);
        // The middle is 1.12 + 0.63 = 1.75, the height at which the frame is fixed, so the two
        // must move together.
        hall.North.Open(0, 1.06f, 1.26f, sill: 1.12f);
        Root.Fix(GiltFrame, new(0, 1.75f, 0), 180);
        hall.North.Hang(Decor.Curtains(Cloths.Fabric(0x401418), 250, 300, 0.22f), 0, 1.7f);
        var altar = hall
            .North.Stand(Furniture.Table(150, 45, Woods.Ebony, 85))
            .With((Clutter.Vase(0xd8d0c0), -0.28f, 0, 0), (Tools.Pistol, 0.2f, 0, 70));
        // ToList places both candles now, once, and lets Omen reach them by index: 0 is at x -0.58
        // and 1 at 0.58.
        var candles = new[] { -0.58f, 0.58f }.Select(x => altar.Top(Lamps.Candles, x).Flickering(0.2f).Shining(0.6f)).ToList();
        hall.Put(Decor.Rug(0x902820, 130, 720), 0, 0);
        // Rows of mourners' chairs on either side of the aisle. One of them has been turned round to watch the door.
        for (int row = 0; row < 4; row++)
            foreach (float x in (float[])[-1.45f, -0.92f, 0.92f, 1.45f])
            {
                bool turned = row == 2 && x < -1;
                // The slight yaw is a fixed scatter, not a random one. The remainder keeps the
                // sign of its dividend, so row 1 at x -1.45 gives (7 - 14) % 9 - 4 = -11.
                var chair = hall.Put(
                    Furniture.StackingChair,
                    x,
                    row - 1.2f,
                    yaw: turned ? 170 : (row * 7 + (int)(x * 10)) % 9 - 4
                );
                if (row == 1 && x > 1)
                    chair.Toppled();
            }
        foreach (float x in (float[])[-1.35f, 1.35f])
            hall.North.Stand(Furniture.Stool, x * -1, gap: 0.25f).Top(Flora.Flowers(0xe8e4d8)).Scaled(1.3f);
        hall.South.Stand(Furniture.CoatStand, 1.2f, gap: 0.1f);
        hall.Put(Furniture.Stool, -1.5f, -2.35f).With((Books.Open, 0, 0, 20));
        hall.Mark(Decals.Footprints, -0.15f, 1.5f, 0.5f);
        hall.Beams(5, Woods.Ebony);
        for (int bay = 0; bay < 3; bay++)
        {
            // Bays fall at 3, 0.9 and -1.2. The moonlight below uses -0.9, the middle window's
            // offset, and has to change with this spacing.
            float z = 3 - bay * 2.1f;
            hall.West.Hang(Decor.Framed(Pictures.Portrait(bay, defaced: true), 62, Metals.Brass), z, 1.8f).Askew(bay * 3 - 2);
            hall.West.Stand(bay == 1 ? Furniture.Chair : Decor.DeadPlant, z - 0.9f);
            hall.East.Window(-z, 0.9f, 1.9f);
        }
        hall.East.Moonlight(-0.9f, 2, key: true);
        hall.West.Hang(Lamps.Sconce, -0.1f, 2.1f).Shining(0.6f).Flickering(0.3f);
        hall.Emit(Air.Dust, new(0, 1.5f, 2));

        var soldier = Root.AddPuppet(Character.Soldier, default, new(0, -0.42f, 0.42f), 180);
        soldier.Node.Scale = new(LargerThanLife);
        soldier.Tint = 0xc0c4bc;
        var wounds = soldier.Face.Carry(Wounds);
        wounds.Hide();
        soldier.Performer.Manner = soldier.Performer.Manner with { BlinkSeconds = 1000 };
        soldier.Performer.Play(AtAttention);
        var picture = Root.Shine(new(-0.45f, 2.1f, -0.5f), 0xf0e8d8, 1.5f, 2.6f);
        Animator.When(Forward, Approach(new(0, 1.62f, -1.95f), new(0, 1.62f, 0), 4.2f).Also().Zoom(44, 0.8f));
        // The picture light and both candles go out before the soldier is moved, brought down to
        // normal size and given his wounds, so the blackout covers the change. He reappears at z
        // -1.2, with the viewer at -1.95. Candle 1 is relit to 0.6, while candle 0 stays dark.
        Animator.When(
            Omen,
            Clip.Of(soldier)
                .Wait(0.4f)
                .Sound(Sfx.BoneCrack, 0.5f)
                .Watch(View.Node)
                .Play(Motion.Still, 1.1f)
                .Sting(Sfx.GhostPass, 0.7f)
                .Dim(picture, 0, 0.2f)
                .Also()
                .Dim(candles[0].Lamp, 0, 0.2f)
                .Also()
                .Dim(candles[1].Lamp, 0, 0.2f)
                .Also()
                .And(View)
                .BlackOut(0.2f)
                .LookAt(new Vector3(0.15f, 1.58f, 0), 0.8f)
                .And(soldier)
                .StandAt(new Vector3(-0.14f, 0.04f, -1.2f), 170)
                .ScaleTo(Vector3.One, 0)
                .Show(wounds)
                .Sting(Sfx.Lighter)
                .Wait(0.3f)
                .Sting(Sfx.StingReveal, 0.7f)
                .Dim(picture, 0.5f, 0)
                .Dim(candles[1].Lamp, 0.6f, 0)
                .And(View)
                .Tween(View.Underlight, 1.6f, 0)
                .ComeTo(0.15f)
                .Kick(0.4f)
                .Also()
                .And(soldier)
                .Play(Motion.Tilt, 2)
        );
    }
}
