/*
 * Builds a car and a bus in centimetres out of side outlines, boxes and glass, with the wheels and
 * headlamps made by shared helpers. Each body is a (z, y) outline drawn out across x, into which
 * Arch cuts the wheel openings; Wheel must then be placed at the same z as the arches. Use sets
 * the surface for the pieces that follow it, so moving a piece can change its material.
 */
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>Vehicles, facing +z. Their headlamps burn until they are switched <see cref="PlacedProp.Off"/>.</summary>
public static class Vehicles
{
    static readonly Surface Windows = Plain.Glossy(0x1c2830);

    /// <summary>
    /// The stripes all run along the same diagonal so that the tile repeats without a break: the
    /// two narrow ones lie on x + y = 64 and 192, which are 128 apart, and so join into one line
    /// across the tile's edge.
    /// </summary>
    static readonly Surface SunnyWindows = Surface.Tile(
        "sunny-glass",
        128,
        metres: 2.2f,
        gloss: 0.9f,
        c =>
            c.Fill(0x486478)
                .Line(0, 128, 128, 0, 0x88a0b0, 26)
                .Line(0, 64, 64, 0, 0x7890a0, 6)
                .Line(64, 128, 128, 64, 0x7890a0, 6)
    );

    public static Prop Car(Color paint) =>
        new(
            "Car",
            m =>
            {
                // The outline runs forward along the underside and back over the top. Arch yields
                // its points from rear to front, so the arches must stay in this order or the
                // outline would cross itself.
                m.Use(Metals.Painted(paint).Glossy(0.8f))
                    .Profile(
                        (0, 0, 0),
                        172,
                        6,
                        [
                            (-215, 30),
                            .. Arch(-130, 39),
                            .. Arch(135, 39),
                            (215, 30),
                            (218, 58),
                            (210, 80),
                            (150, 88),
                            (85, 93),
                            (-140, 93),
                            (-208, 86),
                            (-218, 60),
                        ]
                    );
                m.Box((0, 137, -30), (142, 7, 128), 3);
                // The posts follow the edges of the panes, so a change to Pane's numbers needs one
                // here too.
                m.Rod((77, 90, 84), (67, 140, 30), 4).Mirror();
                m.Rod((78, 90, -24), (69, 140, -28), 4).Mirror();
                m.Rod((76, 90, -134), (66, 140, -90), 6).Mirror();
                m.Box((92, 95, 68), (14, 9, 5), 2).Mirror();
                // Across the sheet u runs from side to side, and v climbs from z 85 at the foot to
                // 31 at the roof. A sheet has no thickness, hence BothSides.
                m.Use(Windows)
                    .Add(new SheetShape(1, 1, (u, v) => Pane(v, u * 2 - 1, float.Lerp(85, 31, v))) { BothSides = true }, default);
                m.Add(new SheetShape(1, 1, (u, v) => Pane(v, u * 2 - 1, float.Lerp(-136, -91, v))) { BothSides = true }, default);
                // The side glass stretches between the slopes of the front and rear panes, so its
                // edges meet theirs at each height.
                m.Add(
                        new SheetShape(1, 1, (u, v) => Pane(v, 1, float.Lerp(float.Lerp(85, 31, v), float.Lerp(-136, -91, v), u)))
                        {
                            BothSides = true,
                        },
                        default
                    )
                    .Mirror();
                // The arches go right through the body, and this dark block fills the space behind
                // the wheels.
                m.Use(Plain.Black).Box((0, 22, 0), (140, 50, 400), 0);
                m.Box((0, 52, 215), (84, 20, 5), 0);
                m.Box((86, 36, -24), (0.4f, 52, 0.8f)).Repeat(2, (0, 0, 106)).Mirror();
                m.Use(Metals.Chrome).Box((0, 34, 217), (178, 11, 13), 4).MirrorZ();
                m.Box((0, 54, 217.6f), (84, 1.4f, 1.4f)).Repeat(4, (0, 5, 0));
                m.Box((86.5f, 78, -8), (2, 2.4f, 13)).Repeat(2, (0, 0, -80)).Mirror();
                m.Picture((0, 39.5f, 223.8f), 40, 10, Signs.Plate("44가 0313", 0x181818, 0xe0dcc8, 4));
                m.Use(Surface.Glow(0xff2818, 1.5f)).Box((62, 62, -215), (28, 11, 5)).Mirror();
                // Repeat puts the second axle at 135 - 265 = -130, under the rear arch, and Mirror
                // then copies both wheels to the other side.
                Wheel(m, (76, 32, 135), 32).Repeat(2, (0, 0, -265)).Mirror();
                Headlamps(m, 62, 64, 213);

                // Scales to metres itself, since a SheetShape takes finished positions. The glass
                // narrows from 78 either side at y 90 to 68 at y 139.
                static Vector3 Pane(float up, float side, float z) =>
                    new Vector3(side * float.Lerp(78, 68, up), float.Lerp(90, 139, up), z) * Model.Centimetre;
            }
        );

    public static Prop Bus(Color paint, string destination, bool inSun = false) =>
        new(
            "Bus",
            m =>
            {
                var cream = Metals.Painted(0xece0c0).Glossy(0.7f);
                m.Use(cream.Tinted(paint))
                    .Profile(
                        (0, 0, 0),
                        236,
                        6,
                        [(-400, 40), .. Arch(-230, 56), .. Arch(250, 56), (400, 40), (404, 100), (400, 145), (-400, 145)]
                    );
                m.Use(cream).Box((0, 222, 0), (236, 52, 796), 20);
                // Eight posts 110.8 apart run from z -388 to 387.6. They reach x 117 and the glass
                // behind only 113, so one long box looks like separate windows.
                m.Box((112, 140, -388), (10, 100, 16)).Repeat(8, (0, 0, 110.8f)).Mirror();
                m.Box((0, 140, 392), (8, 100, 8)).MirrorZ();
                m.Use(inSun ? SunnyWindows : Windows).Box((0, 140, 0), (226, 95, 784), 0);
                m.Use(Plain.Black).Box((0, 30, 0), (190, 80, 760), 0);
                m.Box((0, 72, 402), (90, 44, 6), 0);
                m.Use(Metals.Chrome).Box((0, 42, 404), (240, 16, 16), 5).MirrorZ();
                m.Box((0, 76, 405), (90, 2.4f, 2)).Repeat(5, (0, 8.5f, 0));
                m.Box((0, 136, 0), (238, 5, 804));
                m.Picture((0, 247, 398.4f), 120, 24, Signs.Plate(destination, 0xffd060, 0x181410, 5).Glowing(1.5f));
                Wheel(m, (104, 47, 250), 47).Repeat(2, (0, 0, -480)).Mirror();
                Headlamps(m, 84, 92, 401);
            }
        );

    /// <summary>
    /// Seven points over a half circle, raised by 0.78 of the radius. For z 135 and radius 39 they
    /// start at (96, 30.4), peak at (135, 69.4) and end at (174, 30.4), close to the car's
    /// underside at 30.
    /// </summary>
    static IEnumerable<(float, float)> Arch(float z, float radius) =>
        Enumerable.Range(0, 7).Select(i => (z - radius * float.CosPi(i / 6f), radius * (0.78f + float.SinPi(i / 6f))));

    /// <summary>
    /// Turned on a lathe about y, from -11 to 11, and then laid over so that the axle runs along x
    /// with the chrome facing +x. Callers mirror the returned group to get the far side.
    /// </summary>
    static Piece Wheel(Model m, Xyz at, float radius) =>
        m.Group(
                at,
                wheel =>
                {
                    wheel
                        .Use(Plain.Rubber)
                        .Lathe(
                            (0, -11, 0),
                            (0, 0),
                            (radius - 4, 0),
                            (radius, 4),
                            (radius, 18),
                            (radius - 4, 22),
                            (radius * 0.6f, 21)
                        );
                    wheel
                        .Use(Metals.Chrome)
                        .Lathe((0, 9, 0), (radius * 0.62f, 1.4f), (radius * 0.5f, 0), (radius * 0.3f, 3), (0, 4));
                }
            )
            .Turn(z: -90);

    /// <summary>
    /// The lamps are mirrored in x, but a single beam from the middle serves for both. The lens
    /// starts at z + 4, where the housing ends.
    /// </summary>
    static void Headlamps(Model m, float x, float y, float z)
    {
        m.Use(Metals.Chrome).Cylinder((x, y, z - 4), 11, 8).Forward().Mirror();
        m.Use(Surface.Glow(0xfff0cc, 5)).Lathe((x, y, z + 4), (9.4f, 0), (0, 2.4f)).Forward().Mirror();
        // Dipped, as a parked car leaves them: the beam lies on the ground a few metres ahead, where it can be seen.
        m.Spot((0, y, z + 20), (0, 0, z + 650), 0xfff0cc, 10, 16, 56);
    }
}
