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

        Repeat(Clicks(GuestButton), until: (SettingKeys.LoginState, (int)LoginState.Guest));
        twin.Title();
        // The key is both "New Game" and the first answer, which is fatal.
        Repeat(
            $"{Clicks("플레이", "플레이_미니게임모드_선택", "Escapes", "선택지공포_창고탈출Play")} key 1",
            until: ("갑툭튀2", 1)
        );
        twin.Click("New Game");
        twin.UntilControl("Q1Run");
        twin.Click("Q1Run");
        // A scare's gold is paid only by the title.
        Repeat(Clicks("Title"), until: (SettingKeys.Gold, 1));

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
                    string click = $"{PointAt(window, twin.Find(target)!.Point)} click 1 sleep 0.7";
                    twin.Click(target);
                    return click;
                })
            );

        // Only the save tells how far the game has got, so each step is harmless out of turn, and is repeated until it has worked.
        void Repeat(string actions, (string Key, int Value) until)
        {
            for (var clock = Stopwatch.StartNew(); Saved(until.Key) != until.Value; Xdotool(actions))
                Assert.True(clock.Elapsed < 2 * Launched.Patience, $"The save never had {until}. {game.Errors}");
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
