using System.Text;

namespace Gloamwell.Engine.Ui;

/// <summary>One line of text for the player to type. Its <see cref="Control.Text"/> is its name, shown while it is empty.</summary>
public class Field(string name) : Control(name)
{
    const float BlinkSeconds = 1.1f;
    const float PlaceholderAlpha = 0.4f;

    readonly Handlers changed = new();
    readonly Handlers submitted = new();
    readonly Handlers left = new();
    readonly Handlers escaped = new();
    readonly TextLayout layout = new();
    readonly List<Rune> letters = [];
    string content = "";
    (string Text, TextStyle Style)? shaped;
    int caret;
    float idleFor;

    public override ControlKind Kind => ControlKind.Field;

    /// <summary>What is written in it. Setting it obeys the limit and the filter.</summary>
    public string Value
    {
        get => content;
        set
        {
            if (value == content)
                return;
            letters.Clear();
            caret = 0;
            Insert(value);
            Commit();
        }
    }

    /// <summary>The most characters that it holds.</summary>
    public int Limit { get; set; } = 200;

    /// <summary>Which characters it takes; control characters never.</summary>
    public Func<Rune, bool>? Filter { get; set; }

    /// <summary>Shows dots in place of the letters.</summary>
    public bool IsSecret { get; set; }

    public TextStyle Style { get; set; } = new() { Align = Anchor.Left, Wraps = false };
    public bool HasFocus => Ui.Focused == this;

    internal override IEnumerable<string> HandlerNames => changed.Names.Concat(submitted.Names).Concat(left.Names);
    internal override string Reading => content == "" ? Text.In(Ui.Language) : Masked;

    string Masked
    {
        get => IsSecret ? field : content;
        set;
    } = "";

    /// <summary>Takes the keyboard. It is given up on Enter, Escape or a click elsewhere, or when the field goes from view.</summary>
    public void Focus() => Ui.Focused = this;

    public Field OnChange(Action<string> handler) => this.With(_ => changed.Add(Handlers.NameOf(handler), () => handler(Value)));

    /// <summary>Adds a handler for Enter.</summary>
    public Field OnSubmit(Action handler) => this.With(_ => submitted.Add(Handlers.NameOf(handler), handler));

    /// <summary>Adds a handler for when it gives up the keyboard, in whatever way.</summary>
    public Field OnLeave(Action handler) => this.With(_ => left.Add(Handlers.NameOf(handler), handler));

    /// <summary>Adds a handler for Escape, which no button hears while the field has the keyboard.</summary>
    public Field OnEscape(Action handler) => this.With(_ => escaped.Add(Handlers.NameOf(handler), handler));

    internal void Escape() => escaped.Run(this);

    internal void Left() => left.Run(this);

    internal void Submit() => submitted.Run(this);

    internal override void Activate()
    {
        Signal(ControlSignal.Used);
        Focus();
    }

    internal override void PointerDown(Vector2 point)
    {
        Shape();
        float x = point.X - TextLeft();
        caret = 0;
        while (caret < letters.Count && (WidthOf(caret) + WidthOf(caret + 1)) / 2 < x)
            caret++;
        idleFor = 0;
        Focus();
    }

    internal void Edit(PlayerInput.Keystroke stroke)
    {
        Insert(stroke.Text);
        if (stroke.Key == Key.Backspace && caret > 0)
            letters.RemoveAt(--caret);
        else if (stroke.Key == Key.Delete && caret < letters.Count)
            letters.RemoveAt(caret);
        caret = stroke.Key switch
        {
            Key.Left => Math.Max(0, caret - 1),
            Key.Right => Math.Min(letters.Count, caret + 1),
            Key.Home => 0,
            Key.End => letters.Count,
            _ => caret,
        };
        idleFor = 0;
        Commit();
    }

    protected internal override void Draw(Painter painter)
    {
        Shape();
        var area = Area.Inset(Padding);
        using var inside = painter.Clip(area.Inset(new Edges(-2, -Padding.Top)));
        painter.Draw(layout, Style, area with { X = TextLeft() }, content == "" ? Color.WithAlpha(PlaceholderAlpha) : Color);
        if (HasFocus && idleFor % BlinkSeconds < BlinkSeconds / 2)
            painter.Fill(
                Rect.Around(new(TextLeft() + WidthOf(caret), area.Center.Y), new(painter.Hairline * 2, Style.Size * 1.15f)),
                Color
            );
    }

    protected override void Animate(float seconds)
    {
        IsSelected = HasFocus;
        idleFor += seconds;
        base.Animate(seconds);
    }

    void Insert(string text)
    {
        foreach (var letter in text.EnumerateRunes())
            if (letters.Count < Limit && !Rune.IsControl(letter) && Filter?.Invoke(letter) != false)
                letters.Insert(caret++, letter);
    }

    void Commit()
    {
        string edited = string.Concat(letters);
        if (edited == content)
            return;
        (content, Masked) = (edited, new('•', letters.Count));
        changed.Run(this);
    }

    void Shape()
    {
        if (shaped == (Reading, Style))
            return;
        shaped = (Reading, Style);
        layout.Shape(Reading, Style, tags: false, Ui.Fonts);
        layout.Break(float.PositiveInfinity);
    }

    /// <summary>A text that is too long slides left to keep the caret in view.</summary>
    float TextLeft() => Padding.Left - MathF.Max(0, WidthOf(caret) - (Size.X - Padding.Total.X));

    float WidthOf(int count)
    {
        float width = 0;
        foreach (var letter in layout.Letters[..count])
            width += letter.Advance;
        return width;
    }
}
