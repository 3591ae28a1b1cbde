namespace Gloamwell.Engine.Ui;

/// <summary>What a widget draws itself with. It works in the widget's own canvas units, from its top left corner.</summary>
public sealed partial class Painter
{
    /// <summary>Where and how the widget in hand is drawn.</summary>
    /// <param name="ToPixels">From the widget's units to the surface's pixels.</param>
    /// <param name="Sweep">The share of a turn round <paramref name="Hub"/>, clockwise from the top, that is drawn.</param>
    internal readonly record struct Setting(
        Matrix3x2 ToPixels,
        Rect Clip,
        Color Tint,
        float Sweep = 1,
        Vector2 Hub = default,
        Feather Feather = default
    );

    /// <summary>Undoes a clip or a sweep when disposed.</summary>
    public readonly ref struct Limit : IDisposable
    {
        readonly Painter painter;
        readonly Setting before;

        internal Limit(Painter painter, Setting limited) =>
            (this.painter, before, painter.Current) = (painter, painter.Current, limited);

        public void Dispose() => painter.Current = before;
    }

    const int LargestSprite = 640;

    readonly Atlas atlas;
    Setting current;
    float surfaceScale = 1;

    /// <summary>Pixels per unit at which glyphs and sprites are rasterised.</summary>
    float density = 1;

    /// <summary>Neither turned nor scaled, so that edges can be put on whole pixels.</summary>
    bool isAligned;

    internal Painter(Atlas atlas) => this.atlas = atlas;

    /// <summary>The width of a thin line, in units: always a whole number of pixels.</summary>
    public float Hairline => MathF.Max(1, MathF.Round(surfaceScale * 1.2f)) / surfaceScale;

    /// <summary>All that could be drawn on, in the widget's units: the window, unless something clips it.</summary>
    public Rect Surface => Matrix3x2.Invert(Current.ToPixels, out var inverse) ? Current.Clip.Transformed(inverse) : default;

    internal DrawList List { get; private set; } = new();

    internal Setting Current
    {
        get => current;
        set
        {
            current = value;
            var m = value.ToPixels;
            float zoom = MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length()) / surfaceScale;
            bool isUnscaled = MathF.Abs(zoom - 1) < 0.001f;
            isAligned = isUnscaled && m.M11 > 0 && MathF.Abs(m.M12) + MathF.Abs(m.M11 - m.M22) < 0.0001f;

            // A growing widget passes through a few sizes in the atlas, rather than one for each picture.
            density = surfaceScale * (isUnscaled ? 1 : MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(zoom, 0.25f)) * 2) / 2));
        }
    }

    /// <summary>Draws only inside <paramref name="area"/> until the result is disposed.</summary>
    public Limit Clip(Rect area) => new(this, Current with { Clip = Current.Clip.Intersect(area.Transformed(Current.ToPixels)) });

    /// <summary>Draws only a share of <paramref name="area"/> until the result is disposed.</summary>
    public Limit Reveal(Rect area, FillMode mode, float share) =>
        share >= 1
            ? new(this, Current)
            : mode switch
            {
                FillMode.Rightwards => Clip(area.Part(new(0, 0, share, 1))),
                FillMode.Leftwards => Clip(area.Part(new(1 - share, 0, share, 1))),
                FillMode.Upwards => Clip(area.Part(new(0, 1 - share, 1, share))),
                FillMode.Downwards => Clip(area.Part(new(0, 0, 1, share))),
                _ => new(this, Current with { Sweep = share, Hub = ToPixels(area.Center) }),
            };

    public void Fill(Rect area, Color color) => FadeDown(area, color, color);

    public void FadeDown(Rect area, Color top, Color bottom) => Shade(area, top, top, bottom, bottom);

    public void FadeAcross(Rect area, Color left, Color right) => Shade(area, left, right, right, left);

    /// <summary>A hairline along the inside of a rectangle.</summary>
    public void Outline(Rect area, Color color)
    {
        var inner = area.Inset(Hairline);
        Fill(area with { Height = Hairline }, color);
        Fill(new(area.X, inner.Bottom, area.Width, Hairline), color);
        Fill(new(area.X, inner.Y, Hairline, inner.Height), color);
        Fill(new(inner.Right, inner.Y, Hairline, inner.Height), color);
    }

    /// <summary>A straight stroke with soft edges.</summary>
    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        if (from == to)
            return;
        var along = Vector2.Normalize(to - from);
        var across = new Vector2(-along.Y, along.X);
        float core = MathF.Max(0, width - Hairline) / 2;
        Band(-core - Hairline, 0, -core, 1);
        Band(-core, 1, core, 1);
        Band(core, 1, core + Hairline, 0);

        void Band(float near, float nearAlpha, float far, float farAlpha) =>
            Add(
                new(
                    Corner(from, near, nearAlpha),
                    Corner(to, near, nearAlpha),
                    Corner(to, far, farAlpha),
                    Corner(from, far, farAlpha)
                ),
                atlas
            );

        UiVertex Corner(Vector2 end, float aside, float alpha) =>
            new(ToPixels(end + across * aside), atlas.White, Faded(color.WithAlpha(color.A * alpha)));
    }

    public void Draw(Sprite sprite, Rect area, Color color)
    {
        if (area.IsEmpty)
            return;
        if (sprite.IsSoft)
        {
            Add(
                atlas,
                Snap(area),
                atlas.Uv(atlas.Find(sprite, (int)sprite.Size.X, (int)sprite.Size.Y).Pixels.Inset(0.5f)),
                color
            );
            return;
        }
        var size = Vector2.Round((sprite.Border > 0 ? sprite.Size : area.Size) * density);
        var limited = Vector2.Clamp(size, Vector2.One, new(LargestSprite));
        var source = atlas.Find(sprite, (int)limited.X, (int)limited.Y).Pixels;
        if (sprite.Border > 0)
            DrawSliced(sprite, source, Snap(area).Inset(-MathF.Round(sprite.Overhang * density) / density), color);
        else
            Add(atlas, isAligned ? new(Snap(area.Min), size / density) : area, atlas.Uv(source), color);
    }

    /// <summary>Draws the part <paramref name="uv"/> of a texture, a camera's view or a still.</summary>
    public void Draw(object texture, Rect area, Rect uv, Color color) =>
        Add(texture, Snap(area), uv, color, area.Size * surfaceScale / uv.Size);

    /// <summary>Draws as much of the middle of a texture as covers the area undistorted.</summary>
    public void Cover(TextureRecipe texture, Rect area, Color color)
    {
        var zoom = area.Size / new Vector2(texture.Width, texture.Height);
        Draw(texture, area, Rect.Around(new(0.5f), zoom / MathF.Max(zoom.X, zoom.Y)), color);
    }

    /// <summary>Covers an area with a texture that repeats every <paramref name="tile"/> units.</summary>
    public void Tile(TextureRecipe texture, Rect area, float tile, Color color) =>
        Draw(texture, area, new(area.Min / tile, area.Size / tile), color);

    internal void Begin(DrawList into, float scale)
    {
        (List, surfaceScale) = (into, scale);
        Current = new(Matrix3x2.CreateScale(scale), new(Vector2.Zero, into.Size), Color.White);
    }

    void DrawSliced(Sprite sprite, Rect source, Rect area, Color color)
    {
        var border = Vector2.Min(new(MathF.Floor(sprite.Border * density) / density), area.Size / 2);
        ReadOnlySpan<Vector2> to = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> from = [source.Min, source.Min + border * density, source.Max - border * density, source.Max];
        for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
            if (!sprite.IsHollow || (x, y) != (1, 1))
                Add(atlas, Cell(to, x, y), atlas.Uv(Cell(from, x, y)), color);

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            Rect.Between(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
    }

    void Shade(Rect area, Color a, Color b, Color c, Color d) =>
        Add(atlas, Snap(area), new(atlas.White, Vector2.Zero), a, b, c, d);

    void Add(object texture, Rect area, Rect uv, Color color, Vector2 size = default) =>
        Add(texture, area, uv, color, color, color, color, size);

    void Add(object texture, Rect area, Rect uv, Color a, Color b, Color c, Color d, Vector2 size = default)
    {
        if (!area.IsEmpty && a.A + b.A + c.A + d.A > 0)
            Add(new(Corner(new(0, 0), a), Corner(new(1, 0), b), Corner(new(1, 1), c), Corner(new(0, 1), d)), texture, size);

        UiVertex Corner(Vector2 at, Color color) => new(ToPixels(area.At(at)), uv.At(at), Faded(color));
    }

    void Add(in Quad quad, object texture, Vector2 size = default)
    {
        if (current.Sweep >= 1 && IsUntouched(quad.A) && IsUntouched(quad.B) && IsUntouched(quad.C) && IsUntouched(quad.D))
        {
            List.Add(quad, texture, size);
            return;
        }

        var right = new Polygon(quad);
        right.KeepInside(current.Clip);
        if (current.Sweep < 1)
        {
            var (left, hub) = (right, current.Hub);
            var behindHand = -new Vector2(MathF.Cos(current.Sweep * MathF.Tau), MathF.Sin(current.Sweep * MathF.Tau));
            right.Keep(hub, Vector2.UnitX);
            if (current.Sweep <= 0.5f)
                right.Keep(hub, behindHand);
            else
            {
                left.Keep(hub, -Vector2.UnitX);
                left.Keep(hub, behindHand);
                left.AddTo(List, texture, size, current.Feather);
            }
        }
        right.AddTo(List, texture, size, current.Feather);
    }

    bool IsUntouched(in UiVertex corner) =>
        current.Clip.Contains(corner.Position) && current.Feather.AlphaAt(corner.Position) == 1;

    Color Faded(Color color) => color * current.Tint;

    Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, current.ToPixels);

    Rect Snap(Rect area) => Rect.Between(Snap(area.Min), Snap(area.Max));

    Vector2 Snap(Vector2 point)
    {
        // Off the half, where rounding error would send the two edges of a hairline the same way.
        const float Nudge = 0.01f;
        var pixel = ToPixels(point);
        return isAligned ? point + (Vector2.Round(pixel + new Vector2(Nudge)) - pixel) / density : point;
    }
}
