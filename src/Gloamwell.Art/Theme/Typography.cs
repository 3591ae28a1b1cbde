namespace Gloamwell.Art.Theme;

/// <summary>Adds lettering to a panel: a serif for titles and prose, a sans for all else. On paper it is dark ink.</summary>
public static class Typography
{
    public static readonly TextStyle BannerStyle = new(Font.SerifBold, 110)
    {
        Tracking = 0.04f,
        LineHeight = 1.2f,
        Shadow = 0.9f,
    };
    public static readonly TextStyle TitleStyle = new(Font.SerifBold, 58)
    {
        Tracking = 0.03f,
        LineHeight = 1.25f,
        Shadow = 0.8f,
    };
    public static readonly TextStyle HeadingStyle = new(Font.SerifBold, 38) { Tracking = 0.02f, Shadow = 0.8f };
    public static readonly TextStyle ProseStyle = new(Font.SerifBold, 33) { LineHeight = 1.5f, Shadow = 0.8f };
    public static readonly TextStyle LabelStyle = new(Font.Sans, 29) { Tracking = 0.01f, Shadow = 0.8f };
    public static readonly TextStyle CaptionStyle = new(Font.Sans, 23) { Tracking = 0.02f, Shadow = 0.9f };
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
