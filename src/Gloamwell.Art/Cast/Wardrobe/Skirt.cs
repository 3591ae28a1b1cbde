using Gloamwell.Art.Cast.Anatomy;
using Gloamwell.Art.Sculpt;
using static Gloamwell.Art.Sculpt.Shapes;

namespace Gloamwell.Art.Cast.Wardrobe;

/// <summary>Cloth that hangs all round the body in folds: a skirt, the tails of a coat, an apron.</summary>
/// <param name="Flare">How much wider than the hips the hem is, in centimetres.</param>
sealed record Skirt(float Hem, float Flare)
{
    public float From { get; init; } = Figure.Waist + 2;
    public float Room { get; init; } = 0.8f;
    public int Folds { get; init; } = 11;

    /// <summary>The share of the way round that is left open at the front; negative leaves it open behind.</summary>
    public float Gap { get; init; }

    /// <summary>How deep the hem is torn.</summary>
    public float Rags { get; init; }

    /// <summary>From 0 (a cone) to 1 (a bell).</summary>
    public float Bell { get; init; } = 0.3f;

    public Piece Of(Material cloth) =>
        Piece.OfFigure(ToString(), cloth with { TwoSided = true }, Sew) with
        {
            Mass =
                Gap < 0
                    ? null
                    : head => Cone(V(0, Hem, 0), V(0, From, 0), 16 * head.Figure.Build.Hips + Flare, 14).Scale(V(1, 1, 0.85f)),
        };

    Maquette Sew(Figure body)
    {
        var trunk = body.Torso.Grow(Room);
        float Girth(float y, Vector3 outwards) =>
            40 - Vector3.Distance(V(0, y, 0) + outwards * 40, trunk.Hit(V(0, y, 0) + outwards * 40, -outwards, 40));
        // A ring of measurements, taken once: at the top, and at the widest that the cloth must clear.
        var rings = Enumerable
            .Range(0, 25)
            .Select(i => Outwards(i / 24f))
            .Select(o => V(Girth(From, o), Math.Max(Girth(94, o), Girth(Math.Min(From, 108), o)) + 0.8f, 0))
            .ToArray();

        var skirt = Sweep.Sheet(
            Math.Min(Folds * 6, 66),
            8,
            (u, v) =>
            {
                var girth = Spline.At(rings, u);
                var y = float.Lerp(From, Hem + Rags * Math.Abs(Noise.At(Turn(u) * 41 % 41)), v);
                var radius = float.Lerp(girth.X, Math.Max(girth.X, girth.Y), Ease.Out(Math.Min(1, (From - y) / 22)));
                radius += Flare * float.Lerp(v, Ease.Out(v), Bell) + Fold(u, v) * (0.8f + Flare * 0.11f);
                return V(0, y, 0) + Outwards(u) * radius;
            }
        );
        return Figure.BindSkirt(
            skirt.Edit(v =>
                v with
                {
                    Color = Color.Grey(0.86f + 0.14f * Fold(v.Uv.X, v.Uv.Y)),
                    Uv = new(v.Uv.X * 4, -v.Position.Y / 40),
                }
            )
        );
    }

    float Turn(float u) => Gap < 0 ? 0.5f - Gap / 2 + u * (1 + Gap) : Gap / 2 + u * (1 - Gap);

    Vector3 Outwards(float u) => V(-float.SinPi(2 * Turn(u)), 0, float.CosPi(2 * Turn(u)));

    float Fold(float u, float v) => MathF.Sqrt(v) * float.SinPi(2 * u * Folds + 0.6f * float.SinPi(6 * u + v));
}
