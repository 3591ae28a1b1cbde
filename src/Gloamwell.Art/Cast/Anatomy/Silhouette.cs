using Gloamwell.Art.Sculpt;

namespace Gloamwell.Art.Cast.Anatomy;

/// <summary>Melts a dressed figure into one lump of a few hundred triangles, in centimetres.</summary>
static class Silhouette
{
    const float Cell = 1.8f;

    public static Maquette Of(Head sitter, IEnumerable<Piece> pieces)
    {
        var figure = sitter.Figure;
        var masses =
            from piece in pieces
            where piece.Mass is not null
            let mass = piece.Mass!(sitter).Transform(piece.OnHead ? figure.FromHead : Matrix4x4.Identity)
            select piece.IsOwnColor ? mass : mass.Colored(AverageOf(piece.Material));
        return figure
            .Bind(Of(Shapes.Union(0, masses)), legs: true)
            .Edit(v => v.Position.Y > Figure.Collar + 1 ? v with { Bones = BoneWeights.Rigid((int)Bone.Head) } : v)
            .Transform(figure.ToMetres);
    }

    /// <summary>Swollen a little first, since thinning only ever shaves a shape.</summary>
    public static Maquette Of(Shape shape) =>
        new Sculpture(shape.Grow(0.8f), Crowd.Triangles)
        {
            Cell = Cell,
            CoarseTriangles = Crowd.FarTriangles,
            OcclusionReach = 7,
            Shadow = Color.Grey(0.5f),
        }.Carve();

    /// <summary>The colour that a material has from afar.</summary>
    public static Color AverageOf(Material material)
    {
        if (material.Texture?.Make().Pixels is not { } pixels)
            return material.Color;
        var sum = Vector4.Zero;
        for (var i = 0; i < pixels.Length; i += 4)
            sum += new Vector4(pixels[i], pixels[i + 1], pixels[i + 2], byte.MaxValue) * pixels[i + 3];
        return material.Color * Color.From(sum / sum.W);
    }
}
