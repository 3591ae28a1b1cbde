namespace Gloamwell.Art.Theme;

/// <summary>A camera's view as a cheap monitor shows it: scan lines, a rolling bar and snow. Children lie on the glass.</summary>
public sealed class VideoScreen : Picture
{
    const float SnowPerSecond = 24;
    const float RollSeconds = 7;

    internal VideoScreen(Image image)
        : base("Screen") => (Image, Backdrop, Blocks) = (image, Looks.Mount, true);

    /// <summary>From a faint hiss to 1, at which the picture is lost.</summary>
    public float Snow { get; set; } = 0.07f;

    public override void ListRecipes(ISet<Recipe> recipes)
    {
        base.ListRecipes(recipes);
        recipes.UnionWith([Grounds.Snow, Grounds.ScanLines]);
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        using var glass = painter.Clip(Area);
        int field = (int)(ShownFor * SnowPerSecond);
        painter.Draw(
            Grounds.Snow,
            Area,
            new(new(Noise.Hash(field), Noise.Hash(field, 1)), Size / new Vector2(900, 600)),
            Color.White.WithAlpha(Snow)
        );

        var bar = Area.Part(new(0, ShownFor / RollSeconds % 1 * 1.2f - 0.2f, 1, 0.2f));
        painter.FadeDown(bar, Color.White.WithAlpha(0), Color.White.WithAlpha(0.035f));
        painter.Tile(Grounds.ScanLines, Area, painter.Hairline * Grounds.ScanLines.Height, Color.Black.WithAlpha(0.3f));
        Looks.Glass.Draw(painter, this);
    }
}
