using Gloamwell.Art.Sculpt;

namespace Gloamwell.Art.Cast.Anatomy;

/// <summary>Melts a dressed figure into one lump of a few hundred triangles, in centimetres.</summary>
static class Silhouette
{
    const float Cell = 1.8f;
    const float Swell = 0.8f;
    const int FeatureTriangles = 8;

    /// <param name="paint">Gives a texture; most pieces share a few, so each is asked for once.</param>
    public static Maquette Of(Head sitter, IEnumerable<Piece> pieces, Func<TextureRecipe, Bitmap> paint)
    {
        var figure = sitter.Figure;
        var averages = new Dictionary<TextureRecipe, Color>();
        Color Tone(Material material) =>
            material.Texture is { } texture
                ? material.Color
                    * (averages.TryGetValue(texture, out var known) ? known : averages[texture] = Average(paint(texture)))
                : material.Color;
        var masses =
            from piece in pieces
            where piece.Mass is not null
            let mass = piece.Mass!(sitter).Transform(piece.OnHead ? figure.FromHead : Matrix4x4.Identity)
            select piece.IsOwnColor ? mass : mass.Colored(Tone(piece.Material));
        var lump = Shapes.Union(0, masses);
        return figure
            .Bind(Of(lump), legs: true)
            .Edit(v => v.Position.Y > Figure.Collar + 1 ? v with { Bones = BoneWeights.Rigid((int)Bone.Head) } : v)
            .Add(Features(sitter, lump))
            .Transform(figure.ToMetres);
    }

    /// <summary>Swollen a little first, since thinning only ever shaves a shape.</summary>
    public static Maquette Of(Shape shape) =>
        new Sculpture(shape.Grow(Swell), Crowd.Triangles - FeatureTriangles)
        {
            Cell = Cell,
            CoarseTriangles = Crowd.FarTriangles - FeatureTriangles,
            OcclusionReach = 7,
            Shadow = Color.Grey(0.5f),
        }.Carve();

    /// <summary>Dark patches for the eyes and the mouth, which thinning would lose.</summary>
    static Maquette Features(Head sitter, Shape lump)
    {
        var (skull, space) = (sitter.Skull, sitter.Figure.FromHead);
        Maquette Patch(Func<float, float, Vector2> at) =>
            Sweep.Sheet(
                1,
                1,
                (u, v) => lump.Grow(Swell).Hit(Vector3.Transform(new(at(2 * u - 1, 2 * v - 1), 20), space), -Vector3.UnitZ, 20)
            );
        var eye = Patch((x, y) => new(skull.Eye.X + (x + y * 0.3f) * 1.4f, (y - x * 0.2f) * 1.1f));
        var mouth = Patch((x, y) => skull.Lip((x + 1) * 0.4f, 1, y * (skull.Gap + 0.7f)));
        return eye.Add(mouth).Edit(v => v with { Normal = Vector3.UnitZ }).Mirror().Colored(0x201012).Bind((int)Bone.Head);
    }

    /// <summary>The colour that a material has from afar.</summary>
    public static Color AverageOf(Material material, Func<TextureRecipe, Bitmap> paint) =>
        material.Texture is { } texture ? material.Color * Average(paint(texture)) : material.Color;

    static Color Average(Bitmap bitmap)
    {
        var (pixels, sum) = (bitmap.Pixels, Vector4.Zero);
        for (var i = 0; i < pixels.Length; i += 4)
            sum += new Vector4(pixels[i], pixels[i + 1], pixels[i + 2], byte.MaxValue) * pixels[i + 3];
        return Color.From(sum / sum.W);
    }
}
