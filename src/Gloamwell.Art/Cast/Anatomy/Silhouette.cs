using Gloamwell.Art.Sculpt;

namespace Gloamwell.Art.Cast.Anatomy;

/// <summary>Melts a dressed figure into one lump of a few hundred triangles, in centimetres.</summary>
static class Silhouette
{
    const float Cell = 1.8f;
    const float Swell = 0.8f;
    const int FeatureTriangles = 8;

    /// <summary>The far level's head: a ball of six sides and three rings, since thinning the lump leaves a cone.</summary>
    const int HeadSides = 6,
        HeadRings = 3,
        HeadTriangles = HeadSides * HeadRings * 2;

    /// <summary>A far face is a few pixels across, so its sockets and mouth are painted larger to be seen at all.</summary>
    const float FarFeatures = 1.5f;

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
        var body = figure
            .Bind(Of(lump), legs: true)
            .Edit(v => v.Position.Y > Figure.Collar + 1 ? v with { Bones = BoneWeights.Rigid((int)Bone.Head) } : v);
        var head = FarHead(sitter, body);
        return body.Add(Features(sitter, lump, 1).OnlyNear())
            .Add(head.Ball)
            .Add(Features(sitter, head.Shape, FarFeatures).OnlyFar())
            .Transform(figure.ToMetres);
    }

    /// <summary>
    /// Swaps the far level's head for a ball the size of the near one's, coloured like the near head nearest each corner, so
    /// that the hair, the skin and the blood keep their places.
    /// </summary>
    static (Maquette Ball, Shape Shape) FarHead(Head sitter, Maquette body)
    {
        Matrix4x4.Invert(sitter.Figure.FromHead, out var toHead);
        var chin = sitter.Skull.MouthLine(0) - 4;
        bool IsHead(Vertex v) => (int)v.Bones.Bone0 == (int)Bone.Head && v.Bones.Weights[0] > 0.99f;
        var near = body
            .Fine.Distinct()
            .Select(i => body.Vertices[i])
            .Where(v => IsHead(v) && Vector3.Transform(v.Position, toHead).Y > chin)
            .ToArray();
        var extent = near.Aggregate(
            new Extent(new(float.MaxValue), new(float.MinValue)),
            (e, v) => e.With(new(Vector3.Transform(v.Position, toHead), Vector3.Transform(v.Position, toHead)))
        );
        // The ball's flat sides lie inside the round head that it stands for.
        var (centre, radii) = (extent.Centre, extent.Size / 2 * 1.08f);
        var ball = Sweep
            .Sheet(
                HeadSides,
                HeadRings,
                (u, v) =>
                {
                    var (sin, cos) = float.SinCosPi(2 * u);
                    var (across, along) = float.SinCosPi(v);
                    return centre + new Vector3(sin * across, cos * across, along) * radii;
                }
            )
            .Transform(sitter.Figure.FromHead)
            .Edit(v =>
            {
                var nearest = near.MinBy(n => Vector3.DistanceSquared(n.Position, v.Position));
                return v with { Color = nearest.Color, Gloss = nearest.Gloss, Bones = BoneWeights.Rigid((int)Bone.Head) };
            })
            .OnlyFar();
        // What thinning left of the head goes, neck and all, inside the ball.
        var coarse = body.Coarse.Chunk(3).Where(t => !t.All(i => IsHead(body.Vertices[i]))).SelectMany(t => t).ToArray();
        body.Coarse.Clear();
        body.Coarse.AddRange(coarse);
        return (ball, Shapes.Ellipsoid(centre, radii * 0.96f).Transform(sitter.Figure.FromHead));
    }

    /// <summary>Swollen a little first, since thinning only ever shaves a shape.</summary>
    public static Maquette Of(Shape shape) =>
        new Sculpture(shape.Grow(Swell), Crowd.Triangles - FeatureTriangles)
        {
            Cell = Cell,
            CoarseTriangles = Crowd.FarTriangles - FeatureTriangles - HeadTriangles,
            OcclusionReach = 7,
            Shadow = Color.Grey(0.5f),
        }.Carve();

    /// <summary>Dark patches for the eyes and the mouth, which thinning would lose.</summary>
    static Maquette Features(Head sitter, Shape lump, float scale)
    {
        var (skull, space) = (sitter.Skull, sitter.Figure.FromHead);
        Maquette Patch(Func<float, float, Vector2> at) =>
            Sweep.Sheet(
                1,
                1,
                (u, v) => lump.Grow(Swell).Hit(Vector3.Transform(new(at(2 * u - 1, 2 * v - 1), 20), space), -Vector3.UnitZ, 20)
            );
        var eye = Patch((x, y) => new(skull.Eye.X + (x + y * 0.3f) * 1.4f * scale, (y - x * 0.2f) * 1.1f * scale));
        var mouth = Patch((x, y) => skull.Lip((x + 1) * 0.4f * scale, 1, y * (skull.Gap + 0.7f) * scale));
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
