namespace Gloamwell.Engine.Ui;

/// <summary>A control that a player could use now.</summary>
/// <param name="Id">Stays the same for as long as the control exists.</param>
/// <param name="Point">A window pixel at which the pointer meets it.</param>
/// <param name="IsSettling">It has only just appeared, and takes input in a moment.</param>
public sealed record ControlInfo(
    int Id,
    ControlKind Kind,
    string Label,
    IReadOnlyList<string> Handlers,
    Key Key,
    Vector2 Point,
    bool IsSettling,
    Control Control
);

/// <summary>Runs every canvas of a game: input at the start of a tick, layout at its end, and drawing when asked.</summary>
public sealed class UiSystem : IGameSystem
{
    readonly GameLoop game;
    readonly PlayerInput input;
    readonly Survey survey;
    readonly Dispatcher dispatcher;
    UiFrame? frame;
    int serial;

    internal UiSystem(GameLoop game)
    {
        (this.game, input) = (game, game.Input);
        survey = new(game, this);
        dispatcher = new(input, survey, this);
    }

    /// <summary>The language that every label shows.</summary>
    public Language Language { get; set; } = Language.English;

    /// <summary>In pixels.</summary>
    public Vector2 WindowSize
    {
        get;
        set => field = Vector2.Max(value, Vector2.One);
    } = new(1280, 720);

    /// <summary>The field that has the keyboard.</summary>
    public Field? Focused
    {
        get;
        set
        {
            var before = field;
            field = value;
            input.IsTyping = value is not null;
            if (before != value)
                before?.Left();
        }
    }

    /// <summary>Whether a click would land on a panel or a control, and not on the scene.</summary>
    public bool IsPointerOverUi => !input.IsCursorCaptured && survey.Hit(input.Pointer) is not null;

    internal FontLibrary Fonts { get; } = new();

    /// <summary>The handlers of a control are running.</summary>
    internal bool IsDispatching { get; private set; }

    public UiFrame Draw(Blend blend)
    {
        survey.LayOut();
        frame ??= new(Fonts);
        frame.Paint(survey.Canvases, WindowSize, blend);
        return frame;
    }

    /// <summary>The controls that are shown, enabled, interactable and uncovered, in the order in which they are drawn.</summary>
    public IReadOnlyList<ControlInfo> Controls()
    {
        survey.Take();
        return [.. survey.Controls.Where(control => control is { Point: not null, IsInteractable: true }).Select(Describe)];
    }

    /// <summary>What can be read, without tags.</summary>
    public IReadOnlyList<string> Texts()
    {
        survey.Take();
        return [.. survey.Texts()];
    }

    /// <summary>The window pixel at which a slider in view takes this fraction of its range.</summary>
    public Vector2 PointOn(Slider slider, float fraction) =>
        slider.Placement.ToWindow(slider.PointAt(Math.Clamp(fraction, 0, 1))) ?? default;

    /// <summary>Where the pointer is from the centre of a widget in view, in its units with y up.</summary>
    public Vector2? PointerOn(Widget widget) =>
        widget.Placement.Canvas is null
            ? null
            : (widget.Placement.FromWindow(input.Pointer) - widget.Size / 2) * new Vector2(1, -1);

    void IGameSystem.BeginTick()
    {
        if (!input.IsStirred)
            return;
        survey.Take();
        IsDispatching = true;
        try
        {
            dispatcher.Dispatch();
            dispatcher.Tidy();
        }
        finally
        {
            IsDispatching = false;
        }
    }

    void IGameSystem.EndTick()
    {
        survey.Take();
        foreach (var widget in survey.Widgets)
            widget.Age(game.Clock);
        if (Focused is { Point: null } or { IsInteractable: false })
            Focused = null;
        input.PanelWantsCursor = survey.WantsCursor;
        dispatcher.Tidy();
    }

    internal int NextSerial() => ++serial;

    ControlInfo Describe(Control control)
    {
        if (control.Id == 0)
            control.Id = NextSerial();
        string label = control.Text.IsEmpty
            ? control
                .Tree()
                .OfType<Label>()
                .Where(each => each.IsShown)
                .Select(each => each.Reading)
                .FirstOrDefault(text => text != "")
                ?? ""
            : control.Label?.Shown ?? Markup.Strip(control.Text.In(Language));
        return new(
            control.Id,
            control.Kind,
            label,
            [.. control.HandlerNames],
            control.MainKey,
            control.Point ?? default,
            control.IsSettling,
            control
        );
    }
}

public static class UiAccess
{
    extension(GameLoop game)
    {
        public UiSystem Ui => game.Get(static game => new UiSystem(game));
    }
}
