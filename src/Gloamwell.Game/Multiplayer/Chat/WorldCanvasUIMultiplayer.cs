namespace Gloamwell.Game.Multiplayer.Chat;

/// <summary>
/// The name and the bubble over an avatar's head, which turn to whoever looks at them. A player's own, being out of sight
/// there, lie at the foot of the window.
/// </summary>
public sealed class WorldCanvasUIMultiplayer
{
    const float Metres = 2.2f;
    const float OverTheHat = 0.22f;

    /// <summary>With distance it grows, though less than would keep its size in the picture; beyond the last it is not shown.</summary>
    const float TrueSizeAt = 4.5f,
        SeenUpTo = 28;

    static readonly Vector2 Size = new(640, 900);
    static readonly Phrase Block = new("차단", "Block");

    static readonly Sprite Balloon = new(
        "Balloon",
        new(64),
        canvas => Paint(canvas, "M24 0H40Q64 0 64 24V40Q64 64 40 64H24Q0 64 0 40V24Q0 0 24 0Z"),
        border: 26
    );
    static readonly Sprite Tail = new("Balloon tail", new(36), canvas => Paint(canvas, "M2 14H34L18 36Z"));

    static readonly Look Bubble = new(
        (painter, widget) =>
        {
            var area = widget.Area;
            painter.Draw(Tail, Rect.Around(area.At(new(0.5f, 1)), new(36)), Color.White);
            painter.Draw(Balloon, area, Color.White);
        }
    );

    readonly UiCanvas canvas;

    public WorldCanvasUIMultiplayer(Node avatar, float height, bool isOwn)
    {
        canvas = isOwn
            ? avatar.Attach(new UiCanvas("Talk box"))
            : avatar.WorldCanvas(Size, Metres, new(0, height + OverTheHat, 0)).With(world => world.FacesCamera = true);
        // In the world it rises from the canvas's middle, so that growing never lowers it over the face.
        var column = canvas.Column(18).At(Anchor.Bottom, 0, isOwn ? 190 : Size.Y / 2);

        chat_box = column.Stack().Named("chat_box").Backed(Bubble).Padded(28, 18).AtLeast(120, 76).EasingIn(y: -20).Hidden();
        chat_txt = chat_box.Text("", new(Font.SansBold, 36), Color.Black).Plain();
        emoji_img = chat_box.Picture(Emoji.All[0].Picture).Sized(128, 128);
        chat_block_img = chat_box.IconButton(Icons.Eye, Block, size: 46).At(Anchor.TopRight, -24, -24);
        chat_block_img.Active = !isOwn;
        nickname_txt = column
            .Plaque()
            .Padded(16, 4)
            .With(plate => plate.Active = !isOwn)
            .Label()
            .Lettered(36, Font.SansBold)
            .OneLine()
            .Plain();
    }

    public Label nickname_txt { get; }
    public Widget chat_box { get; }
    public Label chat_txt { get; }
    public Picture emoji_img { get; }
    public Button chat_block_img { get; }

    /// <param name="isBehind">Whether it stands behind the eyes, where it cannot be seen.</param>
    public void SeenFrom(float distance, bool isBehind)
    {
        canvas.Active = distance < SeenUpTo && !isBehind;
        canvas.Scale = new(MathF.Sqrt(MathF.Max(distance, 1) / TrueSizeAt));
    }

    static void Paint(SkiaSharp.SKCanvas canvas, string outline)
    {
        using var path = SkiaSharp.SKPath.ParseSvgPathData(outline);
        using var paint = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }
}
