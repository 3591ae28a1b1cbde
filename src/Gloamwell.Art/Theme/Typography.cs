namespace Gloamwell.Art.Theme;

/// <summary>Adds lettering to a panel: a serif for titles and prose, a sans for all else. On paper it is dark ink.</summary>
public static class Typography
{
    /// <summary>
    /// Canvas units for each point of a size tag. Texts count in points, of which ordinary prose has 60; at a desk a point
    /// can be smaller than on a screen in the hand.
    /// </summary>
    public const float Point = 0.55f;

    static readonly TextStyle Serif = new(Font.SerifBold) { TagScale = Point, Shadow = 0.8f };
    static readonly TextStyle Sans = Serif with { Font = Font.Sans };

    public static readonly TextStyle BannerStyle = Serif with { Size = 110, Tracking = 0.04f, LineHeight = 1.2f };
    public static readonly TextStyle TitleStyle = Serif with { Size = 58, Tracking = 0.03f, LineHeight = 1.25f };
    public static readonly TextStyle HeadingStyle = Serif with { Size = 38, Tracking = 0.02f };
    public static readonly TextStyle ProseStyle = Serif with { Size = 33, LineHeight = 1.5f };
    public static readonly TextStyle LabelStyle = Sans with { Size = 29, Tracking = 0.01f };
    public static readonly TextStyle CaptionStyle = Sans with { Size = 24, Tracking = 0.02f };
    public static readonly TextStyle KeyStyle = new(Font.SansBold, 19) { Wraps = false };

    extension(Widget parent)
    {
        /// <summary>A few huge words: a night's number, a death.</summary>
        public Label Banner(Phrase text = default) => parent.Text(text, BannerStyle);

        public Label Title(Phrase text = default) => parent.Text(text, TitleStyle);

        public Label Heading(Phrase text = default) => parent.Text(text, HeadingStyle);

        public Label Prose(Phrase text = default) => parent.Text(text, ProseStyle);

        public Label Label(Phrase text = default) => parent.Text(text, LabelStyle);

        /// <summary>Small, dim lettering.</summary>
        public Label Caption(Phrase text = default) => parent.Text(text, CaptionStyle, Palette.Ash);

        public Label Text(Phrase text, TextStyle style, Color? color = null) =>
            parent.Attach(
                parent.IsOnPaper
                    ? new Label("Label")
                    {
                        Text = text,
                        Style = style with { Shadow = 0, TagBrightness = 0.62f },
                        Color = Palette.Ink,
                    }
                    : new Label("Label")
                    {
                        Text = text,
                        Style = style,
                        Color = color ?? Palette.Bone,
                    }
            );

        public Picture Icon(Sprite icon, float size = 44) =>
            parent.Picture(icon).Sized(size, size).Colored(parent.IsOnPaper ? Palette.Ink : Palette.Bone);

        /// <summary>An ornamented line across the panel.</summary>
        public Widget Rule() =>
            parent
                .Attach(new Widget("Rule"))
                .Wide()
                .Sized(height: 30)
                .Backed(Looks.Rule)
                .Colored(parent.IsOnPaper ? Palette.Ink : Palette.Brass);

        /// <summary>An icon and a figure side by side. It returns the figure; the pair is its parent.</summary>
        public Label Amount(Sprite icon, Phrase text = default)
        {
            var pair = parent.Row(10);
            pair.Icon(icon, 34).Colored(Palette.Gold);
            return pair.Label(text).OneLine();
        }

        /// <summary>A small red tag on its parent's top right corner: "New", a count.</summary>
        public Label Badge(Phrase text) =>
            parent
                .Attach(new Label("Badge") { Text = text, Style = KeyStyle })
                .Colored(Palette.Bone)
                .Backed(Looks.Badge)
                .Padded(12, 4)
                .At(Anchor.TopRight, -10);

        public Label KeyCap(Key key) =>
            parent
                .Attach(
                    new Label("Key")
                    {
                        Text = key.Legend(),
                        Style = KeyStyle,
                        IsOrnament = true,
                    }
                )
                .Colored(Palette.Bone)
                .Backed(Looks.KeyCap)
                .Padded(8, 0)
                .AtLeast(30)
                .Sized(height: 30);

        /// <summary>Key caps and what they do, for input that has no button: "W A S D  Move".</summary>
        public Widget KeyHint(Phrase text, params ReadOnlySpan<Key> keys)
        {
            var hint = parent.Row(6);
            foreach (var key in keys)
                hint.KeyCap(key);
            hint.Caption(text).Colored(Palette.Bone).Padded(6, 0);
            return hint;
        }

        /// <summary>A control brings its own dark plate, even to paper.</summary>
        bool IsOnPaper =>
            parent.Backdrop is { } backdrop ? backdrop == Looks.Paper : parent.Parent is Widget { } outer && outer.IsOnPaper;
    }
}
