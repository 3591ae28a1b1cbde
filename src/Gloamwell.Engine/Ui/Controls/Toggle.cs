/*
 * Keeps the state in the control's IsSelected and sends clicks and assignments alike through the
 * IsOn setter, which runs the handlers only if the value differs.
 */
namespace Gloamwell.Engine.Ui;

/// <summary>A switch. Its handlers run whenever it changes, by a click or from code.</summary>
public class Toggle(string name) : Control(name)
{
    readonly Handlers changed = new();

    public override ControlKind Kind => ControlKind.Toggle;

    public bool IsOn
    {
        get => IsSelected;
        set
        {
            if (IsSelected == value)
                return;
            // Stored before the handlers run, since they read IsOn to get the new value.
            IsSelected = value;
            changed.Run(this);
        }
    }

    internal override IEnumerable<string> HandlerNames => changed.Names;

    /// <summary>
    /// Writes IsSelected directly, past the setter, so no handler runs.
    /// </summary>
    public Toggle SetSilently(bool on) => this.With(_ => IsSelected = on);

    public Toggle OnChange(Action handler) => OnChange(Handlers.NameOf(handler), _ => handler());

    public Toggle OnChange(Action<bool> handler) => OnChange(Handlers.NameOf(handler), handler);

    public Toggle OnChange(string name, Action<bool> handler) => this.With(_ => changed.Add(name, () => handler(IsOn)));

    internal override void Activate()
    {
        Signal(ControlSignal.Used);
        IsOn = !IsOn;
    }
}
