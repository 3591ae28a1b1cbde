namespace Gloamwell.Engine.Ui;

/// <summary>
/// A button that acts while it is held. Every press is followed by a release, also when it vanishes, is covered, the
/// pointer leaves it, the window loses focus or the scene ends.
/// </summary>
public class Hold(string name) : Control(name)
{
    /// <summary>Lets go the moment that the hold is hidden or unloaded, while its scene is still there to hear of it.</summary>
    sealed class Watch : Component
    {
        protected override void OnDisable() => ((Hold)Node).LetGo();
    }

    readonly Handlers pressed = new();
    readonly Handlers released = new();
    bool wasDown;

    public override ControlKind Kind => ControlKind.Hold;

    internal override IEnumerable<string> HandlerNames => pressed.Names.Union(released.Names);

    public Hold OnHold(Action press, Action release) => OnPress(press).OnRelease(release);

    public Hold OnPress(Action action) => OnPress(Handlers.NameOf(action), action);

    public Hold OnPress(string name, Action action) => this.With(_ => pressed.Add(name, action));

    public Hold OnRelease(Action action) => OnRelease(Handlers.NameOf(action), action);

    public Hold OnRelease(string name, Action action) => this.With(_ => released.Add(name, action));

    internal override void DownChanged()
    {
        if (wasDown == IsDown)
            return;
        wasDown = IsDown;
        if (IsDown)
            Signal(ControlSignal.Used);
        (IsDown ? pressed : released).Run(this);
    }

    protected override void OnShownChanged()
    {
        base.OnShownChanged();
        if (IsShown && !TryGet<Watch>(out _))
            Add(new Watch());
    }

    void LetGo()
    {
        (IsHeldByPointer, HeldBy) = (false, Key.None);
        DownChanged();
    }
}
