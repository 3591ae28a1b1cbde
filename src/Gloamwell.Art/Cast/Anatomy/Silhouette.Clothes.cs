using System.Runtime.Intrinsics;
using Gloamwell.Art.Sculpt;

namespace Gloamwell.Art.Cast.Anatomy;

static partial class Silhouette
{
    /// <summary>In centimetres of the figure: the front view that the body's part of a lump's texture shows.</summary>
    static readonly Vector2 ViewLow = new(-85, -2),
        ViewHigh = new(85, 190);

    const int ClothesWidth = 128,
        ClothesHeight = 192;

    /// <summary>In centimetres: how far a seen surface runs on into the gaps, to cover what the lump's swelling adds.</summary>
    const float Bleed = 1.6f;

    /// <summary>What lies between the arms and the trunk, or the legs: the lump fills it, and it reads as shadow.</summary>
    static readonly Color Gap = 0x0e0c0c;

    /// <summary>
    /// Where a point of the lump's body, in the figure's centimetres, finds its colour in the texture: in the front view, or
    /// in the one from behind below it if the surface there faces away.
    /// </summary>
    static Vector2 ClothesUv(Vector3 at, bool behind)
    {
        var share = Vector2.Clamp(
            (new Vector2(at.X, at.Y) - ViewLow) / (ViewHigh - ViewLow),
            new(0.5f / ClothesWidth, 0.5f / ClothesHeight),
            new(1 - 0.5f / ClothesWidth, 1 - 0.5f / ClothesHeight)
        );
        return new(share.X, FaceShare + ((behind ? 1 : 0) + 1 - share.Y) * ViewShare);
    }

    /// <summary>
    /// The dressed figure seen flat from the front or from behind, as its near pieces show it: each texel has the colour of
    /// the piece that a ray from that side meets first, sampled from its cloth where its mesh is woven with one, so that the
    /// blood, stains and tears of the near clothes reach the far lump, and an apron or a tie only its front; where the ray
    /// meets nothing, a gap's shadow. Seen from behind, the figure's left is on the left of the picture, as in the front view,
    /// so that one column of either is one x of the figure.
    /// </summary>
    static Bitmap Clothes(Head sitter, IEnumerable<Piece> pieces, Func<TextureRecipe, Bitmap> paint, bool behind)
    {
        var figure = sitter.Figure;
        var masses = (
            from piece in pieces
            where piece.Mass is not null
            select (Shape: piece.Mass!(sitter).Transform(piece.OnHead ? figure.FromHead : Matrix4x4.Identity), Piece: piece)
        ).ToArray();
        var painted = new Dictionary<TextureRecipe, Bitmap>();
        Bitmap Paint(TextureRecipe texture) =>
            painted.TryGetValue(texture, out var known) ? known : painted[texture] = paint(texture);
        var cloths = masses
            .Select(m => m.Piece.Material.Texture is { } texture && m.Piece.IsWoven ? Paint(texture) : null)
            .ToArray();
        var tones = masses.Select(m => AverageOf(m.Piece.Material, Paint)).ToArray();
        var colors = new Color?[ClothesWidth * ClothesHeight];
        Span<float> xs = stackalloc float[Points.Count],
            ys = stackalloc float[Points.Count],
            zs = stackalloc float[Points.Count];
        var step = (ViewHigh - ViewLow) / new Vector2(ClothesWidth, ClothesHeight);
        var near = new List<int>();
        for (var row = 0; row < ClothesHeight; row++)
        for (var column = 0; column < ClothesWidth; column += Points.Count)
        {
            // Only the pieces whose bounds the eight rays pass through are asked.
            var y = ViewHigh.Y - (row + 0.5f) * step.Y;
            var (left, right) = (ViewLow.X + column * step.X, ViewLow.X + (column + Points.Count) * step.X);
            near.Clear();
            var (front, back) = (float.MinValue, float.MaxValue);
            for (var m = 0; m < masses.Length; m++)
            {
                var bounds = masses[m].Shape.Extent;
                if (bounds.Min.Y <= y && y <= bounds.Max.Y && bounds.Min.X <= right && left <= bounds.Max.X)
                    (front, back) = (Math.Max(front, bounds.Max.Z), Math.Min(back, bounds.Min.Z));
                else
                    continue;
                near.Add(m);
            }
            if (near.Count == 0)
                continue;
            for (var i = 0; i < Points.Count; i++)
                (xs[i], ys[i], zs[i]) = (ViewLow.X + (column + i + 0.5f) * step.X, y, behind ? back - 0.5f : front + 0.5f);
            var (hit, owner) = behind
                ? March(masses, near, xs, ys, zs, front + 0.5f, 1)
                : March(masses, near, xs, ys, zs, back - 0.5f, -1);
            for (var i = 0; i < Points.Count && column + i < ClothesWidth; i++)
            {
                if (hit[i] is not { } at)
                    continue;
                var (shape, piece) = masses[owner[i]];
                colors[row * ClothesWidth + column + i] =
                    piece.IsOwnColor ? CoatAt(shape, at)
                    : cloths[owner[i]] is { } cloth ? piece.Material.Color * Sample(cloth, Woven(at))
                    : tones[owner[i]];
            }
        }
        return Spread(colors);
    }

    /// <summary>Eight rays into the figure along z, towards <paramref name="end"/>; what each meets first, and whose surface that is.</summary>
    /// <param name="way">−1 from the front, 1 from behind.</param>
    static (Vector3?[] Hit, int[] Owner) March(
        (Shape Shape, Piece Piece)[] masses,
        List<int> near,
        ReadOnlySpan<float> xs,
        ReadOnlySpan<float> ys,
        Span<float> zs,
        float end,
        int way
    )
    {
        var (hit, owner) = (new Vector3?[Points.Count], new int[Points.Count]);
        var done = 0;
        for (var march = 0; march < 96 && done != (1 << Points.Count) - 1; march++)
        {
            var p = new Points(Vector256.Create<float>(xs), Vector256.Create<float>(ys), Vector256.Create<float>(zs));
            var nearest = Lane.Of(float.MaxValue);
            var nearestOwner = new int[Points.Count];
            foreach (var m in near)
            {
                var d = masses[m].Shape.Distance(p);
                for (var i = 0; i < Points.Count; i++)
                    if (d[i] < nearest[i])
                        nearestOwner[i] = m;
                nearest = Lane.Min(nearest, d);
            }
            for (var i = 0; i < Points.Count; i++)
            {
                if ((done & (1 << i)) != 0)
                    continue;
                if (nearest[i] < 0.05f)
                    (hit[i], owner[i], done) = (new(xs[i], ys[i], zs[i]), nearestOwner[i], done | (1 << i));
                else if (((zs[i] += way * Math.Max(nearest[i] * 0.9f, 0.05f)) - end) * way > 0)
                    done |= 1 << i;
            }
        }
        return (hit, owner);
    }

    static Color CoatAt(Shape shape, Vector3 at)
    {
        shape.Surface(at, out var coat);
        return new(coat.R[0], coat.G[0], coat.B[0]);
    }

    /// <summary>The coordinates that <see cref="Piece.Weave"/> gives a garment's mesh at that point.</summary>
    static Vector2 Woven(Vector3 at) =>
        new Vector2(at.X + Math.Clamp(at.X / 12, -1, 1) * (11 - Math.Abs(at.Z)) * 0.6f, -at.Y) / 40;

    static Color Sample(Bitmap bitmap, Vector2 uv)
    {
        var x = (int)((uv.X - MathF.Floor(uv.X)) * bitmap.Width) % bitmap.Width;
        var y = (int)((uv.Y - MathF.Floor(uv.Y)) * bitmap.Height) % bitmap.Height;
        var i = (y * bitmap.Width + x) * 4;
        return new(bitmap.Pixels[i] / 255f, bitmap.Pixels[i + 1] / 255f, bitmap.Pixels[i + 2] / 255f);
    }

    /// <summary>Lets each seen texel run a little way into the gaps beside it; the rest of a gap is shadow.</summary>
    static Bitmap Spread(Color?[] colors)
    {
        var reach = (int)MathF.Ceiling(Bleed / ((ViewHigh.X - ViewLow.X) / ClothesWidth));
        for (var pass = 0; pass < reach; pass++)
        {
            var next = (Color?[])colors.Clone();
            for (var row = 0; row < ClothesHeight; row++)
            for (var column = 0; column < ClothesWidth; column++)
            {
                if (colors[row * ClothesWidth + column] is not null)
                    continue;
                foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(-1, 0), (1, 0), (0, -1), (0, 1)])
                {
                    var (x, y) = (column + dx, row + dy);
                    if (x >= 0 && y >= 0 && x < ClothesWidth && y < ClothesHeight && colors[y * ClothesWidth + x] is { } seen)
                    {
                        next[row * ClothesWidth + column] = seen;
                        break;
                    }
                }
            }
            colors = next;
        }
        var pixels = new byte[ClothesWidth * ClothesHeight * 4];
        for (var i = 0; i < colors.Length; i++)
        {
            var color = colors[i] ?? Gap;
            (pixels[4 * i], pixels[4 * i + 1], pixels[4 * i + 2], pixels[4 * i + 3]) = (
                (byte)Math.Clamp(color.R * 255 + 0.5f, 0, 255),
                (byte)Math.Clamp(color.G * 255 + 0.5f, 0, 255),
                (byte)Math.Clamp(color.B * 255 + 0.5f, 0, 255),
                byte.MaxValue
            );
        }
        return new(ClothesWidth, ClothesHeight, pixels);
    }
}
