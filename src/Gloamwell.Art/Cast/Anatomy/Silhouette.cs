using Gloamwell.Art.Sculpt;

namespace Gloamwell.Art.Cast.Anatomy;

/// <summary>Melts a dressed figure into one lump of a few hundred triangles, in centimetres.</summary>
static partial class Silhouette
{
    const float Cell = 1.8f;
    const float Swell = 0.8f;
    const int FeatureTriangles = 8;

    /// <summary>The far level's head: a ball of eight sides and three rings, since thinning the lump leaves a cone.</summary>
    const int HeadSides = 8,
        HeadRings = 3,
        HeadTriangles = HeadSides * HeadRings * 2;

    /// <summary>
    /// The share of the skin's height that the painted face takes, from the top; below it are the clothes seen from the
    /// front, and below them the clothes seen from behind, each in <see cref="ViewShare"/> of it.
    /// </summary>
    const float FaceShare = 0.25f,
        ViewShare = (1 - FaceShare) / 2;

    /// <summary>
    /// The texture that a lump is drawn with: that face above, and below it the figure's clothes as its near pieces paint
    /// them, from the front and from behind. The lump has no eyeballs, so their whites are painted into the sockets.
    /// </summary>
    /// <param name="key">Names the figure and everything that it wears.</param>
    /// <param name="paint">Gives a texture of a piece; most pieces share a few, so each is asked for once.</param>
    public static TextureRecipe SkinOf(
        string key,
        TextureRecipe face,
        Head sitter,
        Color whites,
        Func<IEnumerable<Piece>> pieces,
        Func<TextureRecipe, Bitmap> paint
    )
    {
        var (height, skull) = ((int)(face.Height / FaceShare), sitter.Skull);
        return new(
            $"crowd/{key}/{face.Key}/{whites}",
            face.Width,
            height,
            () =>
            {
                var painted = face.Make();
                var pixels = new byte[painted.Width * height * 4];
                painted.Pixels.CopyTo(pixels, 0);
                var dressed = pieces().ToArray();
                var view = (height - painted.Height) / 2;
                foreach (var behind in (ReadOnlySpan<bool>)[false, true])
                {
                    var top = painted.Height + (behind ? view : 0);
                    var into = pixels.AsSpan(top * painted.Width * 4, view * painted.Width * 4);
                    Fit(Clothes(sitter, dressed, paint, behind), into, painted.Width, view);
                    Guard(pixels.AsSpan(0, painted.Pixels.Length), into, painted.Width, view);
                }
                foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                    PaintWhite(pixels, painted.Width, painted.Height, skull.Eye with { X = side * skull.Eye.X }, skull, whites);
                return new(painted.Width, height, pixels);
            }
        );
    }

    /// <summary>
    /// Gives the gaps beside the head and neck in a view of the clothes the colour of the face's last row, since the texels
    /// under the chin, which sit on the seam, filter into them.
    /// </summary>
    static void Guard(ReadOnlySpan<byte> face, Span<byte> view, int width, int height)
    {
        var last = face[^(width * 4)..];
        var rows = (int)((ViewHigh.Y - Figure.Collar) / (ViewHigh.Y - ViewLow.Y) * height);
        for (var row = 0; row < rows; row++)
        {
            var line = view.Slice(row * width * 4, width * 4);
            for (var i = 0; i < line.Length; i += 4)
                if (System.Buffers.Binary.BinaryPrimitives.ReadUInt32LittleEndian(line[i..]) == Gap.Packed)
                    last.Slice(i, 4).CopyTo(line[i..]);
        }
    }

    /// <summary>Scales the clothes to fill the rest of the skin, nearest texel first.</summary>
    static void Fit(Bitmap clothes, Span<byte> into, int width, int height)
    {
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var from = (y * clothes.Height / height * clothes.Width + x * clothes.Width / width) * 4;
            clothes.Pixels.AsSpan(from, 4).CopyTo(into[((y * width + x) * 4)..]);
        }
    }

    /// <summary>Most of an eye's opening, softened at its rim, where the face's texture puts that eye.</summary>
    static void PaintWhite(byte[] pixels, int width, int height, Vector3 eye, Skull skull, Color white)
    {
        var at = FacePaint.Unwrap(eye with { Z = 8 }, new(eye with { Z = 8 }, Vector3.UnitZ)) * new Vector2(width, height);
        var radius = skull.EyeRadius * 0.7f * width / 26;
        for (var y = (int)(at.Y - radius); y <= (int)(at.Y + radius); y++)
        for (var x = (int)(at.X - radius); x <= (int)(at.X + radius); x++)
        {
            // A little wider than it is tall, as lids leave it.
            var reach = new Vector2((x + 0.5f - at.X) / radius, (y + 0.5f - at.Y) / (radius * 0.75f)).Length();
            var cover = Math.Clamp((1 - reach) * 3, 0, 1);
            if (cover <= 0 || x < 0 || y < 0 || x >= width || y >= height)
                continue;
            var i = (y * width + x) * 4;
            pixels[i] = (byte)float.Lerp(pixels[i], white.R * 255, cover);
            pixels[i + 1] = (byte)float.Lerp(pixels[i + 1], white.G * 255, cover);
            pixels[i + 2] = (byte)float.Lerp(pixels[i + 2], white.B * 255, cover);
        }
    }

    /// <summary>
    /// To be drawn with the texture that <see cref="SkinOf"/> makes of the sitter in those pieces, which holds all of its
    /// colour: the lump's own is only the shading baked into it.
    /// </summary>
    public static Maquette Of(Head sitter, IEnumerable<Piece> pieces)
    {
        var figure = sitter.Figure;
        var masses =
            from piece in pieces
            where piece.Mass is not null
            let mass = piece.Mass!(sitter).Transform(piece.OnHead ? figure.FromHead : Matrix4x4.Identity)
            select mass.Colored(Color.White);
        var lump = Shapes.Union(0, masses);
        var body = figure
            .Bind(Of(lump), legs: true)
            .Edit(v => v.Position.Y > Figure.Collar + 1 ? v with { Bones = BoneWeights.Rigid((int)Bone.Head) } : v);
        var face = new Painted(sitter);
        var far = FarHead(face, body, figure.FromHead);
        // The head wears the painted face over the shading baked into it, which the face already has the colour of.
        var tone = body.Vertices.Where(face.Holds).Aggregate(Vector4.Zero, (peak, v) => Vector4.Max(peak, v.Color.Vector));
        // The body's triangles that face away from the front take their colour from the view from behind, split where the
        // two views meet at the sides.
        return body.Edit(v =>
                face.Holds(v)
                    ? v with
                    {
                        Uv = face.Paint(v),
                        Color = Color.From(Vector4.Min(v.Color.Vector / tone, Vector4.One) with { W = 1 }),
                    }
                    : v
            )
            .MapVertices((v, facet) => face.Holds(v) ? v.Uv : ClothesUv(v.Position, behind: facet.Normal.Z < 0))
            .Add(far)
            .Transform(figure.ToMetres);
    }

    /// <summary>The part of a lump, in the head's own space, that the painted face covers: all above the chin.</summary>
    sealed class Painted(Head sitter)
    {
        readonly Matrix4x4 toHead = Matrix4x4.Invert(sitter.Figure.FromHead, out var inverse) ? inverse : default;
        readonly float chin = sitter.Skull.MouthLine(0) - 4;

        public Vector3 Within(Vector3 point) => Vector3.Transform(point, toHead);

        public bool Holds(Vertex v) =>
            v.Bones.Bone0 == (int)Bone.Head && v.Bones.Weights[0] > 0.99f && Within(v.Position).Y > chin;

        public Vector2 Paint(Vertex v) => Paint(Within(v.Position), Vector3.TransformNormal(v.Normal, toHead));

        public static Vector2 Paint(Vector3 at, Vector3 normal) =>
            FacePaint.Unwrap(at, new(at, normal)) * new Vector2(1, FaceShare);
    }

    /// <summary>
    /// Swaps the far level's head for a ball the size of the near one's, which wears the painted face: its sockets, mouth,
    /// blood and scalp.
    /// </summary>
    static Maquette FarHead(Painted face, Maquette body, Matrix4x4 fromHead)
    {
        var near = body
            .Fine.Distinct()
            .Where(i => face.Holds(body.Vertices[i]))
            .Select(i => face.Within(body.Vertices[i].Position));
        var extent = near.Aggregate(new Extent(new(float.MaxValue), new(float.MinValue)), (e, at) => e.With(new(at, at)));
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
            .Edit(v =>
                v with
                {
                    Uv = Painted.Paint(v.Position, v.Normal),
                    Color = Color.White,
                    Bones = BoneWeights.Rigid((int)Bone.Head),
                }
            )
            .Transform(fromHead)
            .OnlyFar();
        // What thinning left of the head goes inside the ball; the neck stays, to hold it up.
        var coarse = body.Coarse.Chunk(3).Where(t => !t.All(i => face.Holds(body.Vertices[i]))).SelectMany(t => t).ToArray();
        body.Coarse.Clear();
        body.Coarse.AddRange(coarse);
        return ball;
    }

    /// <summary>Swollen a little first, since thinning only ever shaves a shape.</summary>
    public static Maquette Of(Shape shape) =>
        new Sculpture(shape.Grow(Swell), Crowd.Triangles - FeatureTriangles)
        {
            Cell = Cell,
            CoarseTriangles = Crowd.FarTriangles - HeadTriangles,
            OcclusionReach = 7,
            Shadow = Color.Grey(0.5f),
        }.Carve();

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
