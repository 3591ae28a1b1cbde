namespace Gloamwell.Engine.Ui;

/// <summary>Runs its actions, in order, when it is clicked or its key goes down.</summary>
public class Button(string name) : Control(name)
{
    readonly Handlers clicked = new();

    public override ControlKind Kind => ControlKind.Button;

    internal override IEnumerable<string> HandlerNames => clicked.Names;

    /// <summary>Adds actions, each reported by its method's name.</summary>
    public Button OnClick(params ReadOnlySpan<Action> actions)
    {
        foreach (var action in actions)
            clicked.Add(Handlers.NameOf(action), action);
        return this;
    }

    /// <summary>Adds the action of a table's row, under that row's name.</summary>
    public Button OnClick(string name, Action action)
    {
        clicked.Add(name, action);
        return this;
    }

    internal override void Activate()
    {
        Signal(ControlSignal.Used);
        clicked.Run(this);
    }
}
