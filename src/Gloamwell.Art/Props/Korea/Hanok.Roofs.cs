/*
 * Shapes the two kinds of roof that the buildings of Hanok carry. Each method describes its
 * surface as a local function, At or Dome, and lays tiles, ridges, straw or gourds by sampling it,
 * so they stay together when the curve changes. Both draw into the caller's model, centred on its
 * vertical axis, add nothing solid, and leave Sides at 0 whatever it was before.
 */
using Gloamwell.Art.Surfaces;
using static Gloamwell.Art.Props.HanokSurfaces;

namespace Gloamwell.Art.Props;

public static partial class Hanok
{
    const float RoofThickness = 0.2f;

    /// <summary>A hipped roof of tiles, which sags between ridge and eaves and sweeps up at the corners. The sizes are its eaves'.</summary>
    static void TiledRoof(Model m, float y, float width, float depth, float rise)
    {
        var (w, d) = (width / 2, depth / 2);
        // How far in from each end the hips meet the ridge. A 10 by 7.3 roof has w 5 and hip 3.1,
        // which leaves 1.9 of ridge on either side of the middle. A square roof has hip equal to
        // w, so it rises to a point and takes the finial below.
        float hip = MathF.Min(w, d * (width > depth ? 0.85f : 1));
        int columns = width > 6 ? 8 : 4;
        float sweep = 0.07f * MathF.Min(width, depth + 2);

        foreach (var slope in (Func<float, float, Vector3>[])[Front, End])
        {
            Lay(Tiles, new SheetShape(columns, 3, (u, v) => slope(1 - 2 * u, v) + Vector3.UnitY * RoofThickness));
            // Runs u the opposite way to the tiles, which reverses the winding, so that this sheet
            // shows from below.
            Lay(Rafters, new SheetShape(columns, 2, (u, v) => slope(2 * u - 1, v)));
            Lay(
                Tiles.Darker(1.3f),
                new SheetShape(columns, 1, (u, v) => slope(1 - 2 * u, 0) + Vector3.UnitY * RoofThickness * v)
            );
        }
        m.Sides = 4;
        float ridge = 0.05f + 0.015f * depth;
        m.Use(Slate)
            .Limb(ridge, ridge * 0.8f, [.. Steps(t => At(w - hip * (1 - t), d * t), lifted: ridge * 0.6f)])
            .Mirror()
            .MirrorZ();
        if (w - hip > 0.1f)
            m.Limb(
                    ridge * 1.1f,
                    ridge * 1.3f,
                    [.. Steps(t => At((w - hip) * t, 0) + new Vector3(ridge * t, ridge * 1.6f * t * t, 0), lifted: ridge * 0.8f)]
                )
                .Mirror();
        else
            m.Lathe((0, y + rise, 0), (0.42f, 0), (0.34f, 0.4f), (0.14f, 0.5f), (0.26f, 0.72f), (0, 1.15f));
        m.Sides = 0;

        Vector3 At(float x, float z)
        {
            // t is 0 at the eaves and 1 on the ridge. Halfway up, the height is 0.375 of the rise,
            // not 0.5, hence the sag. The cubed term is 1 at a corner but 1/64 halfway out along
            // both axes, which keeps the sweep to the corners.
            float t = MathF.Min(1 - MathF.Abs(z) / d, (w - MathF.Abs(x)) / hip);
            return new(x, y + rise * (0.5f * t + 0.5f * t * t) + sweep * MathF.Pow(MathF.Abs(x * z) / (w * d), 3), z);
        }

        // Each course of tiles runs straight up until it meets a hip.
        Vector3 Front(float along, float up) => At(along * w, d * (1 - up * MathF.Min(1, w * (1.001f - MathF.Abs(along)) / hip)));
        // The 1.001, here and in Front, leaves a sliver of slope at the corners, where 1 would
        // shrink the course to a point.
        Vector3 End(float along, float up) => At(w - hip * up * (1.001f - MathF.Abs(along)), -along * d);
        void Lay(Surface surface, SheetShape sheet) => m.Use(surface).Add(sheet, default).Around(2);
        IEnumerable<Xyz> Steps(Func<float, Vector3> curve, float lifted) =>
            Enumerable.Range(0, 5).Select(i => (Xyz)(curve(i / 4f) + Vector3.UnitY * (RoofThickness + lifted)));
    }

    /// <summary>A low dome of straw under a net of ropes, with gourds ripening on it.</summary>
    static void ThatchedRoof(Model m, float y, float width, float depth, float rise)
    {
        m.Use(Straw).Add(new SheetShape(20, 5, Dome), (0, y, 0));
        // The underside: flat and 0.22 below the eaves, until v passes 0.9 and it climbs to meet
        // the rim of the dome.
        m.Use(Straw.Darker(0.75f))
            .Add(
                new SheetShape(
                    20,
                    2,
                    (u, v) => Dome(u, 0) * (v < 0.1f ? 0.5f : 0.94f + 0.06f * v) - Vector3.UnitY * (v > 0.9f ? 0 : 0.22f)
                ),
                (0, y, 0)
            );
        m.Sides = 6;
        foreach (var (u, v) in ((float, float)[])[(0.04f, 0.4f), (0.07f, 0.28f), (0.93f, 0.5f)])
        {
            m.Use(Plain.Matte(0xe8ecc0)).Ball(Dome(u, v) + new Vector3(0, y + 0.14f, 0), 0.24f);
            m.Use(Plain.Matte(0x587c38)).Ball(Dome(u + 0.012f, v + 0.03f) + new Vector3(0, y, 0), 0.42f).Scale(1, 0.4f, 1);
        }
        m.Sides = 0;

        Vector3 Dome(float u, float v)
        {
            // The power in Square fills out the corners: at 45 degrees it gives 0.86 instead of
            // 0.71. Halfway up, x keeps 0.7 of its half width and z 0.575 of its own, so the top
            // draws out along x.
            var (around, up) = (float.SinCosPi(-2 * u), float.SinCosPi(v / 2));
            return new(
                Square(around.SinPi) * (1 - v) * width / 2 * (1 + v * 0.8f),
                rise * up.SinPi,
                Square(around.CosPi) * (1 - v) * (1 + v * 0.3f) * depth / 2
            );
        }

        static float Square(float x) => MathF.CopySign(MathF.Pow(MathF.Abs(x), 0.45f), x);
    }
}
