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
    public void TheRealGameGoesFromItsFirstStartIntoAModeAndBack()
    {
        using var twin = new Player();
        using var game = Launched.Assembly(
            "Gloamwell.Desktop",
            ["--data", scratch["save"]],
            ("DISPLAY", display.Name),
            ("XDG_CACHE_HOME", scratch["cache"]),
            ("LC_ALL", "C.UTF-8")
        );

        string window = FocusedWindow();
        // At half size a busy machine still draws enough pictures for the game to keep its pace.
        Xdotool($"windowsize --sync {window} 640 360");

        Repeat(Clicks(GuestButton), until: (SettingKeys.LoginState, (int)LoginState.Guest));
        twin.Title();
        Repeat(Clicks("플레이", "호러Gloamwell", "호러Gloamwell호러"), until: ("Gloamwell공포모드", 1));
        // Enter begins the test and apologises, and answers no question. The gold of a failure is paid only by the title.
        twin.Until(
            () =>
            {
                twin.Tap(Key.Enter);
                twin.Wait(0.5);
                return twin.CanUse("Retry");
            },
            120
        );
        // It would also retry, so the way to the title is always clicked just before it.
        Repeat($"{Clicks("타이틀로")} click 1 sleep 0.15 key Return sleep 1", until: (SettingKeys.Gold, 1));

        Shell($"kill {game.Id}");
        Assert.Equal(0, game.WaitForExit());
        Assert.Equal("", game.Errors);
        Assert.Null(game.ReadLine());

        // A twin with no window plays along, to tell where each control is.
        string Clicks(params string[] targets) =>
            string.Join(
                ' ',
                targets.Select(target =>
                {
                    twin.UntilControl(target);
                    twin.Wait(1);
                    string click = $"{PointAt(window, twin.Find(target)!.Point / 2)} click 1 sleep 0.7";
                    twin.Click(target);
                    return click;
                })
            );

        // Only the save tells how far the game has got, so each step is harmless out of turn, and is repeated until it has worked.
        void Repeat(string actions, (string Key, int Value) until)
        {
            for (var clock = Stopwatch.StartNew(); Saved(until.Key) < until.Value; Xdotool(actions))
                Assert.True(clock.Elapsed < 4 * Launched.Patience, $"The save never had {until}. {game.Errors}");
        }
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
    int Saved(string key)
    {
        string copy = scratch[Path.GetRandomFileName()];
        Shell($"cp -r '{scratch["save"]}' '{copy}'");
        using var reader = new Player(new() { DataFolder = copy });
        return reader.Settings.GetInt(key);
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
