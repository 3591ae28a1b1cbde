/*
 * Sweeps a profile around y into a grid, one column to a side and one row between neighbouring
 * rings. Emit settles the number of sides and places the points; Rings prepares the normals that
 * they turn. Where rings coincide at a crease, or shrink to the axis, triangles have no area and
 * Patchwork drops them.
 */
using Gloamwell.Art.Paint;

namespace Gloamwell.Art.Props;

/// <summary>
/// A profile of (radius, height) turned about y. The skin faces outwards where the profile climbs, so a cup's profile goes up
/// its outside and down its inside. Gentle bends are smoothed and sharp ones kept.
/// </summary>
sealed class LatheShape(Vector2[] profile, int sides) : Shape
{
    /// <summary>
    /// Segments that bend by less than about 53 degrees share a blended normal.
    /// </summary>
    const float CreaseCosine = 0.6f;

    readonly float radius = profile.Max(p => p.X);

    public override Vector3 Min => new(-radius, profile.Min(p => p.Y), -radius);
    public override Vector3 Max => new(radius, profile.Max(p => p.Y), radius);
    public override Fingerprint Print => profile.Aggregate(Fingerprint.Of("lathe").And(sides), (print, p) => print.And(p.X, p.Y));

    public override Shape? Coarser =>
        FewerSides(sides > 0 ? sides : SidesFor(radius)) is { } fewer ? new LatheShape(profile, fewer) : null;

    public override void Emit(Patchwork into)
    {
        var count = sides > 0 ? sides : SidesFor(radius);
        var rings = Rings();
        into.Grid(
            count,
            rings.Count - 1,
            (side, row) =>
            {
                // The half step turns a flat, not a corner, towards +z: four sides have their
                // first corner at 45 degrees.
                var angle = (side + 0.5f) * MathF.Tau / count;
                var (sin, cos) = MathF.SinCos(angle);
                var (at, normal, flat) = rings[row];
                var point = new Vector3(at.X * sin, at.Y, at.X * cos);
                // The last column lies on the first but a full turn further in u, so the texture
                // never runs backwards across the seam.
                var uv = flat ? new Vector2(point.X, point.Z) : new(-angle * radius, -at.Y);
                return new(point, new(normal.X * sin, normal.Y, normal.X * cos), uv, 0.9f);
            }
        );
    }

    List<(Vector2 At, Vector2 Normal, bool Flat)> Rings()
    {
        // A climb from (1, 0) to (1, 2) gives (1, 0), outwards; the way down gives (-1, 0).
        var normals = profile.Zip(profile.Skip(1), (a, b) => Unit(new(b.Y - a.Y, a.X - b.X, 0)).AsVector2()).ToArray();
        var rings = new List<(Vector2, Vector2, bool)>();
        for (var i = 0; i < normals.Length; i++)
        {
            var flat = profile[i].Y == profile[i + 1].Y;
            rings.Add((profile[i], Blend(normals[i], normals[Math.Max(i - 1, 0)]), flat));
            rings.Add((profile[i + 1], Blend(normals[i], normals[Math.Min(i + 1, normals.Length - 1)]), flat));
        }
        // A gentle bend yields equal rings, of which one goes; a crease keeps both, as their
        // normals differ.
        return [.. rings.Where((ring, i) => i == 0 || ring != rings[i - 1])];
    }

    static Vector2 Blend(Vector2 own, Vector2 neighbour) =>
        Vector2.Dot(own, neighbour) > CreaseCosine ? Vector2.Normalize(own + neighbour) : own;
}
