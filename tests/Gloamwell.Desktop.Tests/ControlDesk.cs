namespace Gloamwell.Desktop.Tests;

/// <summary>A scene with one control of each kind, which reports all that is done to it.</summary>
sealed class ControlDesk
{
    readonly Action<string> report;

    public ControlDesk(Scene scene, Action<string> report)
    {
        this.report = report;
        scene.Add(new Camera());
        var look = scene.Add(new MouseLook(report) { Enabled = false });
        var canvas = scene.Canvas();
        var later = canvas.Label(new("딩동", "<color=red>Ding</color> dong")).At(Anchor.Top, 40).Hidden();

        var column = canvas.Column().At(Anchor.Center).Sized(700);
        column.Button(new("초인종", "Ring the bell")).OnClick(Ring, () => scene.Root.After(2, later.Show)).Key(Key.B);
        column.Button("Ring").OnClick("Impostor", () => report("impostor"));
        column.Button("Locked").OnClick("Locked", () => report("unlocked")).Interactable = false;
        column.Hold(Icons.Light, "Torch").OnHold(() => report("torch on"), () => report("torch off"));
        column.Slider(0, 10, wholeNumbers: true).OnChange("Volume", value => report($"volume {value}"));
        column.Field("Name").OnChange(text => report($"name {text}"));
        column.Button("Look").OnClick(() => look.Enabled = true);
        column.Button("Quit").OnClick(scene.Game.Quit);
        scene.Root.After(2 * Control.SettlingSeconds, () => report("ready"));
    }

    void Ring() => report("ring");

    sealed class MouseLook(Action<string> report) : Component, IUpdate
    {
        public void Update()
        {
            Game.Input.CaptureCursor();
            if (Game.Input.Look.X > 0)
                report("turned right");
        }

        protected override void OnEnable() => report("looking");
    }
}
