/*
 * Surrounds a scene with a painted sky, a sun or moon and a ring of trees, and lights it to match.
 * A Sky holds the colours and angles; AddSky takes one, sets the scene's air, places the prop that
 * Dome builds and hangs the key light under it, so one bearing turns picture and light together.
 * PaintHeavens paints a texture for the given Sky, while the moon, sun and treeline surfaces are
 * shared by all skies. The window surfaces stand apart and need no AddSky.
 */
using Gloamwell.Art.Paint;
using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>A time of day: the colours overhead, the sun or moon, and the air that goes with them.</summary>
/// <param name="Elevation">Of the sun or moon, in degrees.</param>
public sealed record Sky(
    string Name,
    Atmosphere Air,
    Color Zenith,
    Color Horizon,
    Color Cloud,
    Color Light,
    float Intensity,
    float Elevation
)
{
    /// <summary>
    /// Chooses the moon over the sun, names the light's node and adds stars. It does not touch the
    /// colours or the light's strength.
    /// </summary>
    public bool IsNight { get; init; }

    /// <summary>A band of colour a little way above the horizon, where the other two would only mix to grey.</summary>
    public Color? Blush { get; init; }
}

public static class Skies
{
    /// <summary>
    /// The other distances are fractions of this: the sun or moon hangs at 0.9 of it (189) and the
    /// trees stand at 0.8 (168), so each is drawn in front of the one behind.
    /// </summary>
    const float Radius = 210;

    public static readonly Sky Night = new("night", Moods.Night, 0x0a101e, 0x3c4c62, 0x4a586e, Lamps.Moon, 0.42f, 24)
    {
        IsNight = true,
    };
    public static readonly Sky Dusk = new("dusk", Moods.Dusk, 0x34406c, 0xf0a468, 0xd88878, 0xffb878, 1.1f, 16);
    public static readonly Sky Golden = new("golden", Moods.Golden, 0x5478bc, 0xffd068, 0xffc8a0, 0xffbc70, 2.25f, 19)
    {
        Blush = 0xf8a878,
    };
    public static readonly Sky Day = new("day", Moods.Day, 0x4c84cc, 0xc8dce4, 0xffffff, 0xfff0d4, 1.4f, 46);

    /// <summary>The night as it looks through a window that has no real outdoors behind it.</summary>
    public static readonly Surface WindowView = Surface.Picture("window-view", 256, 300, PaintWindowView).Unlit();

    /// <summary>A curtained window with a lamp behind it, seen from outside.</summary>
    public static readonly Surface LitPane = Surface
        .Picture(
            "lit-pane",
            64,
            64,
            c =>
                c.Fill(0xc88434)
                    .Glow(32, 40, 44, 0xffe0a0)
                    .Mirrored(32, () => c.Path("M0 0 H28 Q24 34 6 44 V64 H0Z", Ink.Wash(0x80381c, 0.7f)))
        )
        .Glowing(0.9f);

    static readonly Surface Moon = Distant(
        Surface.Decal(
            "moon",
            256,
            256,
            c =>
                c.Dot(128, 128, 22, 0xf4f6f0)
                    .Patches(Ink.Wash(0x98a0a8, 0.6f), 0.45f, 16, 0.2f)
                    .Glow(128, 128, 128, Ink.Wash(0xa8c0e0, 0.3f))
                    .Glow(128, 128, 50, Ink.Shine(0.3f))
        )
    );

    static readonly Surface Sun = Distant(
        Surface.Decal(
            "sun",
            128,
            128,
            c => c.Glow(64, 64, 64, Ink.Wash(0xffe8b8, 0.8f)).Dot(64, 64, 8, Ink.Soft(Color.White, 1.5f))
        )
    );

    /// <summary>
    /// CutOut lets the sky show between the treetops, where PaintTreeline leaves the canvas bare.
    /// </summary>
    static readonly Surface Treeline = Surface.Tile("treeline", 512, metres: 1, gloss: 0, PaintTreeline).CutOut();

    /// <summary>
    /// Puts a sky and a wooded horizon around the parent, sets the scene's air to match, and returns the sun or moon, which is
    /// the key light. It stands at a bearing in degrees from +z.
    /// </summary>
    public static Light AddSky(this Node parent, Sky sky, float bearing = 25)
    {
        // The air belongs to the whole scene, so a later call replaces what an earlier one set.
        parent.Scene.Atmosphere = sky.Air;
        var dome = parent.Fix(Dome(sky), yaw: bearing);
        var sun = dome.Add(sky.IsNight ? "Moon" : "Sun");
        // The light never comes in lower than 30 degrees, though the picture hangs at the true
        // elevation: dusk is drawn at 16 but lit from 30, while day uses its own 46. The half turn
        // points the light from the sun back towards the middle.
        sun.Rotation = Angles.Euler(MathF.Max(sky.Elevation, 30), 180);
        // The dome lies between the key light and everything inside it, and would otherwise shade
        // the whole scene.
        foreach (var renderer in dome.Inside<MeshRenderer>())
            renderer.CastsShadow = false;
        return sun.Add(
            new Light(LightKind.Sun)
            {
                Color = sky.Light,
                Intensity = sky.Intensity,
                CastsShadows = true,
            }
        );
    }

    /// <summary>
    /// Returns a copy that ignores light and fog, since fog at such a distance would hide the
    /// painted colours. The surface passed in keeps its own material.
    /// </summary>
    internal static Surface Distant(Surface surface) =>
        surface with
        {
            Material = surface.Material with { Unlit = true, Fogged = false },
        };

    static Prop Dome(Sky sky) =>
        new(
            "Sky",
            unit: 1,
            m =>
            {
                // The painting's name is the printed form of the whole record, not just its Name,
                // so a sky copied with another Blush gets a name of its own.
                var heavens = Distant(
                    new(new Material { Texture = Painting.Of($"sky/{sky}", 2048, 512, c => PaintHeavens(c, sky)) })
                );
                // Elevation runs from -5 to 90 degrees, so the rim dips below the horizon. Adding
                // 180 puts the seam of the texture behind the viewer who faces the sun.
                m.Use(heavens)
                    .Add(
                        new SheetShape(24, 6, (u, v) => Towards(u * 360 + 180, v * 95 - 5) * Radius)
                        {
                            Fitted = true,
                            BothSides = true,
                        },
                        default
                    );
                m.Picture(Towards(0, sky.Elevation) * Radius * 0.9f, 80, 80, sky.IsNight ? Moon : Sun).Turn(sky.Elevation, 180);
                // One panel spans 40 degrees and nine close the circle. It rises from -6 to 44,
                // which seen from the middle is about 15 degrees up, just under the dusk sun at
                // 16.
                m.Use(Treeline)
                    .Add(
                        new SheetShape(4, 1, (u, v) => Towards(u * 40, 0) * Radius * 0.8f + Vector3.UnitY * (v * 50 - 6))
                        {
                            Fitted = true,
                            BothSides = true,
                        },
                        default
                    )
                    .Around(9);
                m.NotSolid();
            }
        );

    /// <summary>
    /// A unit vector, with +z at bearing 0. Elevation is negated because a positive pitch tips +z
    /// downwards.
    /// </summary>
    internal static Vector3 Towards(float bearing, float elevation) => Angles.Euler(-elevation, bearing).Rotate(Vector3.UnitZ);

    static void PaintHeavens(Canvas c, Sky sky)
    {
        // The zenith is given twice to hold its colour at the top. Without a Blush the lower stops
        // are 15% and 45% of the way to the horizon colour; with one, they are 40% of the way to
        // the blush, then the blush itself.
        c.Fade(
            0,
            0,
            2048,
            512,
            sky.Zenith,
            sky.Zenith,
            Color.Lerp(sky.Zenith, sky.Blush ?? sky.Horizon, sky.Blush is null ? 0.15f : 0.4f),
            sky.Blush ?? Color.Lerp(sky.Zenith, sky.Horizon, 0.45f),
            sky.Horizon
        );
        // Stars keep out of the top rows, which the dome squeezes together at the zenith: a y of 0
        // lands at 130. They come before the clouds, so that clouds cover them.
        if (sky.IsNight)
            c.Scatter(1100, (x, y) => c.Dot(x, 130 + y * 0.58f, c.Any(0.25f, 0.5f), Ink.Shine(c.Any(0.1f, 0.8f))));
        var clouds = c.Clouds(9, 12, 6);
        var pixels = c.Pixels;
        ReadOnlySpan<float> cloud = [sky.Cloud.R, sky.Cloud.G, sky.Cloud.B];
        for (var i = 0; i < clouds.Length; i++)
        {
            // Dividing the index by the width gives the row, so cover grows from nothing at row 60
            // to its full 0.85 at row 220.
            var cover = Ease.SmoothRamp(0.5f, 0.7f, clouds[i]) * Ease.Ramp(60, 220, i / c.Width) * 0.85f;
            // The thickest cloud is darkened to 0.7 of its colour.
            var underside = 1 - Ease.Ramp(0.6f, 0.8f, clouds[i]) * 0.3f;
            // Pixels are four bytes each; the fourth is left as it was.
            for (var channel = 0; channel < 3; channel++)
                pixels[i * 4 + channel] = (byte)float.Lerp(pixels[i * 4 + channel], cloud[channel] * underside * 255, cover);
        }
    }

    static void PaintTreeline(Canvas c)
    {
        Color wood = 0x34482c;
        c.Rect(0, 350, 512, 160, wood);
        for (var x = 0f; x < 512; x += c.Any(3, 9))
        {
            // One full sine wave across the 512 pixels brings the hills back to the same height at
            // both edges, where the next panel joins.
            var top = 262 + 36 * MathF.Sin(x * MathF.Tau / 512) + c.Any(-36, 24);
            for (var tier = 0; tier < 7; tier++)
                c.At(x, top + tier * 16, () => c.Path("M0 0 L4 30 H-4Z", wood), 0, 1 + tier * 0.3f);
        }
    }

    static void PaintWindowView(Canvas c)
    {
        c.Fade(0, 0, 256, 300, 0x101c34, 0x2c4468, 0x48607c)
            .Specks(40, Ink.Shine(0.6f), 0.9f)
            .Glow(176, 62, 110, Ink.Wash(0xb0c8f0, 0.55f))
            .Dot(176, 62, 15, 0xf0f4f0);
        c.Scatter(9, (x, y) => c.Oval(x, y * 0.6f, c.Any(30, 70), 6, Ink.Soft(Ink.Wash(0x24344c, 0.6f), 5)));
        // Each tree is 100 tall with its tip at 205 or lower, so its foot falls past the bottom
        // edge at 300 and leaves no gap.
        c.Scatter(60, (x, _) => c.At(x, c.Any(205, 250), () => c.Path("M0 0 L16 100 H-16Z", 0x16202e)));
        Bough(new(20, 300), -1.35f, 95, 5);

        // Draws a limb, then two shorter ones from its end until forks reaches 0. Starting at 5
        // makes 1 + 2 + 4 + 8 + 16 + 32 = 63 lines, from 10.8 thick down to 0.8. Headings are in
        // radians, and negative ones point up because y grows downwards.
        void Bough(Vector2 from, float heading, float length, int forks)
        {
            var to = from + new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * length;
            c.Line(from.X, from.Y, to.X, to.Y, 0x070a10, 0.8f + forks * forks * 0.4f);
            for (var side = -1; side <= 1 && forks > 0; side += 2)
                Bough(to, heading + side * c.Any(0.15f, 0.7f), length * c.Any(0.55f, 0.8f), forks - 1);
        }
    }
}
