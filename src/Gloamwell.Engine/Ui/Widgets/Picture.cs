namespace Gloamwell.Engine.Ui;

/// <summary>Whatever a picture can show; a sprite, a texture, a camera and a still each convert to one.</summary>
public readonly record struct Image
{
    Image(object? source) => Source = source;

    public object? Source { get; }

    public static implicit operator Image(Sprite? sprite) => new(sprite);

    public static implicit operator Image(TextureRecipe? texture) => new(texture);

    public static implicit operator Image(Camera? camera) => new(camera);

    public static implicit operator Image(Still? still) => new(still);
}

/// <summary>The way in which a fill grows.</summary>
public enum FillMode
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>
/// Shows an image without distorting it: a sprite whole, a texture cropped to cover the widget. A camera or a still is
/// drawn in the widget's own shape.
/// </summary>
public class Picture(string name) : Widget(name)
{
    static readonly Vector2 ViewSize = new(640, 360);

    public Image Image
    {
        get;
        set => Set(ref field, value);
    }
    public FillMode FillMode { get; set; }

    internal override bool IsOpaque => base.IsOpaque || (Image.Source is Camera or Still && Color.A * Fill == 1);

    Vector2 NaturalSize =>
        Image.Source switch
        {
            Sprite sprite => sprite.Size,
            TextureRecipe texture => new(texture.Width, texture.Height),
            _ => ViewSize,
        };

    public override void ListRecipes(ISet<Recipe> recipes)
    {
        base.ListRecipes(recipes);
        if (Image.Source is Recipe recipe)
            recipes.Add(recipe);
    }

    protected internal override void Draw(Painter painter)
    {
        var area = Area.Inset(Padding);
        if (Fill == 0 || area.IsEmpty)
            return;
        using var filled = painter.Reveal(area, FillMode, Fill);
        var zoom = area.Size / NaturalSize;
        switch (Image.Source)
        {
            case Sprite { Border: > 0 } frame:
                painter.Draw(frame, area, Color);
                break;
            case Sprite sprite:
                painter.Draw(sprite, Rect.Around(area.Center, sprite.Size * MathF.Min(zoom.X, zoom.Y)), Color);
                break;
            case TextureRecipe texture:
                painter.Cover(texture, area, Color);
                break;
            case { } view:
                painter.Draw(view, area, Rect.Unit, Color);
                break;
        }
    }

    private protected override float ContentWidth() =>
        Height is { } height ? (height - Padding.Total.Y) * NaturalSize.X / NaturalSize.Y : NaturalSize.X;

    private protected override float ContentHeight(float width) => width * NaturalSize.Y / NaturalSize.X;
}
