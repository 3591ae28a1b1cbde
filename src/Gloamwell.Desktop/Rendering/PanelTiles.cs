namespace Gloamwell.Desktop.Rendering;

/// <summary>
/// Which squares of the window's panels changed since the last picture, and which of them a kept picture of the panels
/// still holds. Each square is known by a hash of every quad that reaches it, in order, with what it is drawn with.
/// </summary>
internal sealed class PanelTiles
{
    /// <summary>The side of a square, in pixels: that of the bins into which a software rasteriser sorts triangles.</summary>
    public const int Side = 64;

    // Scattered squares are drawn again within the box around them, which costs less than a draw call for each.
    const int MostRedrawnAreas = 6;

    const ulong Empty = 0x9E3779B97F4A7C15;

    /// <summary>What the kept picture holds where it holds nothing that is known.</summary>
    const ulong Unknown = 0;

    ulong[] now = [],
        before = [],
        kept = [];
    bool[] used = [];

    /// <summary>How many pixels the quads that reach each square cover in it, together.</summary>
    float[] covered = [];
    int width,
        height;
    readonly List<Rect> redrawn = [];
    readonly List<Rect> shown = [];

    public int Columns { get; private set; }
    public int Rows { get; private set; }

    /// <summary>Where the kept picture is to be drawn again, in window pixels from the top left.</summary>
    public IReadOnlyList<Rect> Redrawn => redrawn;

    /// <summary>Where the kept picture has anything in it, in window pixels from the top left.</summary>
    public IReadOnlyList<Rect> Shown => shown;

    /// <summary>Starts a picture of this size. A new size forgets what was kept.</summary>
    public void Begin(int width, int height)
    {
        int columns = (width + Side - 1) / Side,
            rows = (height + Side - 1) / Side;
        (this.width, this.height) = (width, height);
        if ((columns, rows) != (Columns, Rows))
        {
            (Columns, Rows) = (columns, rows);
            int count = columns * rows;
            (now, before, kept, used, covered) = (
                new ulong[count],
                new ulong[count],
                new ulong[count],
                new bool[count],
                new float[count]
            );
        }
        (now, before) = (before, now);
        now.AsSpan().Fill(Empty);
        used.AsSpan().Clear();
        covered.AsSpan().Clear();
    }

    /// <summary>The kept picture has been lost, or was never drawn.</summary>
    public void Forget() => kept.AsSpan().Fill(Unknown);

    /// <summary>A quad that reaches as far as <paramref name="bounds"/> is drawn next, after all that was added before.</summary>
    public void Add(Rect bounds, ulong hash)
    {
        var (left, top, right, bottom) = Span(bounds);
        for (int row = top; row < bottom; row++)
        for (int column = left; column < right; column++)
        {
            int i = row * Columns + column;
            now[i] = Mix(now[i], hash);
            used[i] = true;
            var inside = bounds.Intersect(Square(i));
            covered[i] += inside.Width * inside.Height;
        }
    }

    /// <summary>
    /// Decides whether this picture is drawn by way of the kept one, which pays where panels lie in several layers and stay
    /// still: not while much of what they show changes from one picture to the next, as when a panel eases in, since then
    /// the kept picture would only be one more layer. If so, it lists the areas to draw again and those to show, and takes
    /// it that the areas are drawn again.
    /// </summary>
    public bool Plan()
    {
        redrawn.Clear();
        shown.Clear();
        // In pixels blended. What has changed but stays as it is now is drawn again once, and is then kept for many pictures.
        double direct = 0,
            byKept = 0;
        for (int i = 0; i < now.Length; i++)
            if (used[i])
            {
                var square = Square(i);
                direct += covered[i];
                byKept += square.Width * square.Height + (now[i] != before[i] ? covered[i] : 0);
            }
        if (byKept >= direct)
            return false;

        // What is not used now is not shown, so the kept picture may hold whatever it held there.
        Gather(redrawn, staleOnly: true);
        Gather(shown, staleOnly: false);
        if (redrawn.Count > MostRedrawnAreas)
        {
            var around = redrawn[0];
            foreach (var area in redrawn)
                around = Rect.Between(Vector2.Min(around.Min, area.Min), Vector2.Max(around.Max, area.Max));
            redrawn.Clear();
            redrawn.Add(around);
        }
        foreach (var area in redrawn)
        {
            var (left, top, right, bottom) = Span(area);
            for (int row = top; row < bottom; row++)
            for (int column = left; column < right; column++)
            {
                int i = row * Columns + column;
                kept[i] = used[i] ? now[i] : Empty;
            }
        }
        return true;
    }

    /// <summary>Mixes a word into a hash, so that the same words in another order give another hash.</summary>
    public static ulong Mix(ulong hash, ulong word)
    {
        hash ^= word + 0x9E3779B97F4A7C15 + (hash << 6) + (hash >> 2);
        hash *= 0xBF58476D1CE4E5B9;
        return hash ^ (hash >> 31);
    }

    /// <summary>The part of the window that a square covers.</summary>
    Rect Square(int i) => new Rect(i % Columns * Side, i / Columns * Side, Side, Side).Intersect(new(0, 0, width, height));

    (int Left, int Top, int Right, int Bottom) Span(Rect area) =>
        (
            Math.Clamp((int)MathF.Floor(area.X / Side), 0, Columns),
            Math.Clamp((int)MathF.Floor(area.Y / Side), 0, Rows),
            Math.Clamp((int)MathF.Ceiling(area.Right / Side), 0, Columns),
            Math.Clamp((int)MathF.Ceiling(area.Bottom / Side), 0, Rows)
        );

    /// <summary>
    /// The squares in use, or those of them that the kept picture does not hold, as runs along each row, with runs of the same
    /// width in the rows below joined to them.
    /// </summary>
    void Gather(List<Rect> areas, bool staleOnly)
    {
        bool passes(int i) => used[i] && (!staleOnly || now[i] != kept[i]);
        int first = areas.Count;
        for (int row = 0; row < Rows; row++)
        for (int column = 0; column < Columns; )
        {
            if (!passes(row * Columns + column))
            {
                column++;
                continue;
            }
            int start = column;
            while (column < Columns && passes(row * Columns + column))
                column++;
            var run = new Rect(start * Side, row * Side, (column - start) * Side, Side);
            int above = areas.Count - 1;
            while (
                above >= first && !(areas[above].X == run.X && areas[above].Width == run.Width && areas[above].Bottom == run.Y)
            )
                above--;
            if (above >= first)
                areas[above] = areas[above] with { Height = areas[above].Height + Side };
            else
                areas.Add(run);
        }
    }
}
