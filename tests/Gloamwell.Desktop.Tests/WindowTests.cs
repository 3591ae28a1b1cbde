using System.Diagnostics;
using Gloamwell.Desktop.Windowing;
using Gloamwell.Game.Frame.Saves;
using Gloamwell.Game.Frame.State;

namespace Gloamwell.Desktop.Tests;

/// <summary>Real windows on a virtual display, worked from outside with xdotool.</summary>
public sealed class WindowTests : IDisposable
{
    const string GuestButton = "Intro_게스트로그인하기";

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
        Expect("key --delay 0 y Return", "name y");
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
    public void TheRealGameOpensTakesAClickAndKeepsItInTheSave()
    {
        using var twin = new Player();
        twin.UntilControl(GuestButton);
        using var game = Launched.Assembly(
            "Gloamwell.Desktop",
            ["--data", scratch["save"]],
            ("DISPLAY", display.Name),
            ("XDG_CACHE_HOME", scratch["cache"]),
            ("LC_ALL", "C.UTF-8")
        );

        // Nothing outside the window tells when the title is there, so the place of the button is clicked until it has worked.
        string click = $"{PointAt(FocusedWindow(), twin.Find(GuestButton)!.Point)} click 1 sleep 1";
        for (var clock = Stopwatch.StartNew(); !HasChosenGuest(); Xdotool(click))
            Assert.True(clock.Elapsed < Launched.Patience, $"The click was never taken. {game.Errors}");

        Shell($"kill {game.Id}");
        Assert.Equal(0, game.WaitForExit());
        Assert.Equal("", game.Errors);
        Assert.Null(game.ReadLine());
    }

    public void Dispose()
    {
        display.Dispose();
        scratch.Dispose();
    }

    static string PointAt(string window, Vector2 pixel) => $"mousemove --window {window} {(int)pixel.X} {(int)pixel.Y}";

    static void Shell(string command)
    {
        using var shell = new Launched("sh", ["-c", command]);
        shell.WaitForExit();
    }

    // A running game keeps its folder to itself, so a copy is read.
    bool HasChosenGuest()
    {
        string copy = scratch[Path.GetRandomFileName()];
        Shell($"cp -r '{scratch["save"]}' '{copy}'");
        using var reader = new Player(new() { DataFolder = copy });
        return reader.Settings.GetInt(SettingKeys.LoginState) == (int)LoginState.Guest;
    }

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
