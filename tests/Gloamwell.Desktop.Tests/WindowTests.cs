using Gloamwell.Desktop.Windowing;

namespace Gloamwell.Desktop.Tests;

/// <summary>Real windows on a virtual display, worked from outside with xdotool.</summary>
public sealed class WindowTests : IDisposable
{
    readonly VirtualDisplay display = new();
    readonly ScratchFolder scratch = new();

    [Fact]
    public void ClicksKeysAndTextReachTheGameAndRoughHandlingIsHarmless()
    {
        using var twin = Player.Of(scene => new ControlDesk(scene, _ => { }));
        using var desk = Launched.Assembly("Gloamwell.Desktop.Tests", [], ("DISPLAY", display.Name));
        Assert.Equal("ready", desk.ReadLine());
        string window = FocusedWindow();
        string At(string target) => PointAt(window, twin.Find(target)!.Point);

        // xdotool's click and key are over within one picture.
        Expect($"{At("Ring the bell")} click 1", "ring");
        Expect("key b", "ring");
        Expect($"{At("Name")} click 1 type x", "name x");
        Expect("key BackSpace", "name ");
        Expect($"{At("Torch")} mousedown 1", "torch on");
        Expect($"windowfocus {Xdotool("search --maxdepth 0 --name .*")}", "torch off");

        Xdotool($"mouseup 1 windowsize --sync {window} 1 1 sleep 0.3 windowunmap --sync {window} sleep 0.3");
        Xdotool($"windowmap --sync {window} windowsize --sync {window} 1280 720 windowfocus --sync {window} sleep 1.5");
        Expect($"{At("Look")} click 1", "looking");
        Expect(string.Concat(Enumerable.Repeat("mousemove_relative 20 0 sleep 0.2 ", 10)).Trim(), "turned right");

        void Expect(string actions, string report)
        {
            Xdotool(actions);
            Assert.Equal(report, desk.ReadLine());
        }
    }

    [Fact]
    public void TheRealGameOpensIsClickedAndLeavesItsSave()
    {
        using var game = Launched.Assembly(
            "Gloamwell.Desktop",
            ["--data", scratch["save"]],
            ("DISPLAY", display.Name),
            ("XDG_CACHE_HOME", scratch["cache"])
        );
        string window = FocusedWindow();
        Xdotool($"sleep 3 {PointAt(window, new(640, 360))} click 1 sleep 1");

        using (var signal = new Launched("sh", ["-c", $"kill {game.Id}"]))
            signal.WaitForExit();
        Assert.Equal(0, game.WaitForExit());
        Assert.Equal("", game.Errors);
        Assert.Null(game.ReadLine());
        using var next = new Player(new() { DataFolder = scratch["save"] });
        Assert.NotEmpty(next.Settings.All);
    }

    public void Dispose()
    {
        display.Dispose();
        scratch.Dispose();
    }

    static string PointAt(string window, Vector2 pixel) => $"mousemove --window {window} {(int)pixel.X} {(int)pixel.Y}";

    // With no window manager, nothing else would give it the keyboard.
    string FocusedWindow()
    {
        string window = Xdotool("search --sync --onlyvisible --name Gloamwell")!;
        Xdotool($"windowfocus --sync {window}");
        return window;
    }

    string? Xdotool(string actions)
    {
        using var tool = new Launched("xdotool", actions.Split(' '), ("DISPLAY", display.Name));
        Assert.True(tool.WaitForExit() == 0, $"xdotool {actions}: {tool.Errors}");
        return tool.ReadLine();
    }
}
