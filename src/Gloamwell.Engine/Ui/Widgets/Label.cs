using System.Globalization;

namespace Gloamwell.Engine.Ui;

/// <summary>A text that follows the language. It takes the room that it needs, and shrinks if it is given less.</summary>
public class Label(string name) : Widget(name)
{
    readonly TextLayout layout = new();
    (int Value, Phrase? Format)? number;
    Language? shapedIn;

    /// <summary>Setting the text that it already has costs nothing.</summary>
    public Phrase Text
    {
        get;
        set
        {
            number = null;
            Reshape(ref field, value);
        }
    }

    public TextStyle Style
    {
        get;
        set => Reshape(ref field, value);
    } = new();

    /// <summary>Prints tags as they are. Set it for whatever a player or a peer wrote.</summary>
    public bool IsPlain
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Part of a control's look, such as a key cap, rather than something to read.</summary>
    public bool IsOrnament { get; set; }

    public override Anchor Align
    {
        get => Style.Align;
        set => Style = Style with { Align = value };
    }

    /// <summary>The text in the present language, without tags.</summary>
    public string Shown => IsPlain ? Text.In(Ui.Language) : Markup.Strip(Text.In(Ui.Language));

    internal override string Reading => IsOrnament || Color.A < Survey.Faint || Fill == 0 ? "" : Shown;
    internal override bool IsElastic => true;

    /// <summary>Shows a number, alone or in the {0} of a phrase. It makes no garbage while the number stays the same.</summary>
    public void SetNumber(int value, Phrase? format = null)
    {
        if (number == (value, format))
            return;
        Text = format?.With(value) ?? value.ToString(CultureInfo.InvariantCulture);
        number = (value, format);
    }

    protected internal override void Draw(Painter painter) =>
        painter.Draw(layout, Style, Area.Inset(Padding), Color, (int)MathF.Ceiling(layout.Letters.Length * Fill));

    private protected override float ContentWidth() => Measure(float.PositiveInfinity).X;

    private protected override float ContentHeight(float width) => Measure(width).Y;

    private protected override void ArrangeContent(Rect area)
    {
        Shape();
        if (!layout.Fit(area.Size))
            Game.Log.Warn($"The text \"{Shown}\" does not fit its label '{Name}'.");
    }

    Vector2 Measure(float width)
    {
        Shape();
        return layout.Measure(width);
    }

    void Shape()
    {
        if (shapedIn == Ui.Language)
            return;
        shapedIn = Ui.Language;
        layout.Shape(Text.In(Ui.Language), Style, tags: !IsPlain, Ui.Fonts);
        if (layout.Missing != 0 && !IsPlain)
            Game.Log.Warn($"No font has the character U+{layout.Missing:X4} in \"{Shown}\".");
    }

    void Reshape<T>(ref T setting, T value)
    {
        if (Set(ref setting, value))
            shapedIn = null;
    }
}

public static class LabelFluent
{
    extension<T>(T label)
        where T : Label
    {
        /// <summary>Sets the size of its letters, and their font.</summary>
        public T Lettered(float size, Font? font = null) =>
            label.With(each => each.Style = each.Style with { Size = size, Font = font ?? each.Style.Font });

        /// <summary>Shrinks a long text instead of wrapping it.</summary>
        public T OneLine() => label.With(each => each.Style = each.Style with { Wraps = false });

        /// <inheritdoc cref="Label.IsPlain"/>
        public T Plain() => label.With(each => each.IsPlain = true);
    }
}
