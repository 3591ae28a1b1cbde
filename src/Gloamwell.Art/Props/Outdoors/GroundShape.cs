/*
 * Lays one grid over both the level field and the hills round it, so that they meet without a gap.
 * Line spaces the grid's lines, evenly inside and by Rings outside, and At gives the height there.
 */
using Gloamwell.Art.Paint;

namespace Gloamwell.Art.Props;

/// <summary>A level, blotchy rectangle, and around it ever coarser rings of low hills that reach the horizon.</summary>
sealed class GroundShape(Vector2 half) : Shape
{
    const int Cells = 24;
    const float HillHeight = 7;

    static readonly float[] Rings = [0, 3, 9, 20, 40, 80, 160];

    public override Vector3 Min => -Max with { Y = 0 };
    public override Vector3 Max => new(half.X + Rings[^1], HillHeight, half.Y + Rings[^1]);
    public override Fingerprint Print => Fingerprint.Of("ground").And(half.X, half.Y);
    public override bool IsSeamless => true;

    public override void Emit(Patchwork into)
    {
        var lines = Cells + 2 * (Rings.Length - 1);
        into.Grid(
            lines,
            lines,
            (i, j) =>
            {
                var point = At(Line(i, half.X), Line(j, half.Y));
                // The slope along z comes first, then that along x; in that order the cross
                // product points up.
                var normal = Vector3.Cross(At(point.X, point.Z + 1) - point, At(point.X + 1, point.Z) - point);
                return new(point, Unit(normal), new(point.X, point.Z), 0.82f + 0.25f * Noise.Fractal(point * 0.13f));
            }
        );
    }

    static float Line(int index, float reach)
    {
        // Six lines lie beyond each edge: with a reach of 10, index 6 gives -10, 18 gives 0 and 31
        // gives 13.
        var cell = index - (Rings.Length - 1);
        var inside = Math.Clamp(cell, 0, Cells);
        return reach * (2f * inside / Cells - 1) + Math.Sign(cell - inside) * Rings[Math.Abs(cell - inside)];
    }

    Vector3 At(float x, float z)
    {
        // Zero over the whole rectangle; past a corner it is the straight distance, which rounds
        // the foot of the hills.
        var beyond = Vector2.Max(Vector2.Abs(new(x, z)) - half, Vector2.Zero).Length();
        return new(x, HillHeight * Ease.SmoothRamp(3, 45, beyond) * (0.5f + 0.5f * Noise.At(new Vector3(x, 0, z) * 0.045f)), z);
    }
}
