namespace Gloamwell.Engine.Tests.Ui;

/// <summary>A canvas in a window of its own size, so that a unit is a pixel, and a player's hands.</summary>
sealed class TestUi : IDisposable
{
    public TestUi()
    {
        Ui.WindowSize = UiCanvas.Reference;
        Canvas = Game.Scene.Canvas();
    }

    public TestGame Game { get; } = new();
    public UiCanvas Canvas { get; }
    public UiSystem Ui => Game.Loop.Ui;
    public InputEvents Events => Game.Loop.Input.Events;

    /// <summary>What the handlers were called with, in order.</summary>
    public List<string> Calls { get; } = [];

    public Button Button(string name, Widget? parent = null) =>
        (parent ?? Canvas).Attach(new Button(name) { Text = name }).Sized(200, 100).OnClick(name, () => Calls.Add(name));

    public Label Label(Phrase text, Widget? parent = null) => (parent ?? Canvas).Attach(new Label("Label") { Text = text });

    public void Tick() => Game.Loop.Tick();

    public void Settle() => Game.Run(0.3);

    public void PointAt(Control control) => Events.MovePointer(Ui.Controls().Single(each => each.Control == control).Point);

    public void Click(Control control)
    {
        PointAt(control);
        Tap(Key.MouseLeft);
    }

    public void Tap(Key key)
    {
        Events.KeyDown(key);
        Events.KeyUp(key);
        Tick();
        Tick();
    }

    public void Dispose() => Game.Dispose();
}
