/*
 * Exercises reusable scene parts one at a time: pause menu and fast button, last panel, look
 * control, bought ambience and no-internet panel. Each test opens a small scene containing just
 * the part, drives it with simulated keys, mouse and clicks, and reads the clock's scale or the
 * part's own state. The player is made for each case and disposed after it.
 */
using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests.Frame;

public sealed class PiecesTests : IDisposable
{
    readonly Player player = new();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// 0 means held, 1 normal pace and 2 the fast button.
    /// </summary>
    float TimeScale => player.Game.Clock.Scale;

    [Fact]
    public void ThePauseMenuHoldsTheGameWhateverTheFastButtonDoes()
    {
        // The scene callback fills this in, and it has run by the time Open returns.
        AudioSource music = null!;
        player.Open(scene =>
        {
            music = scene.Open(55, Tunes.Tension);
            scene.AddPauseMenu();
            scene.Canvas().FastButton().At(Anchor.Bottom);
        });
        player.Wait(0.5);
        player.Down(Key.F);
        Assert.Equal(2, TimeScale);
        player.Tap(Key.Escape);
        // Letting go of F, or tapping it again, sets the pace when the game is running. While
        // paused neither may move the scale from 0.
        player.Up(Key.F);
        player.Tap(Key.F);

        player.Click("뮤트조절");
        player.Slide("볼륨조절", 0.25f);
        Assert.Equal((0, true), (TimeScale, music.Mute));
        Assert.Equal(0.25f, player.Game.Audio.Volume, 0.01f);
        Assert.Equal(0, player.Settings.GetInt(SettingKeys.MuteChanged));

        player.Tap(Key.Escape);
        Assert.Equal(1, TimeScale);
        player.Wait(0.5);
        // F is still down when the next scene opens, so the scale of 2 would leak into it unless
        // opening a scene resets the pace.
        player.Down(Key.F);
        player.Open(scene => scene.AddPauseMenu());
        Assert.Equal(1, TimeScale);
        player.Run("key Escape\nkey Enter");
        player.UntilScene(SceneNames.Title);
    }

    /// <summary>
    /// Without the retry choice the title is the only one left, so Enter takes it too and its T is
    /// the only key shown.
    /// </summary>
    [Theory]
    [InlineData(false, Key.Enter, "again", "R T")]
    [InlineData(false, Key.T, "title", "R T")]
    [InlineData(true, Key.Enter, "title", "T")]
    [InlineData(true, Key.T, "title", "T")]
    public void ALastPanelTakesItsFirstChoiceOnEnterAndTheTitleOnTAndShowsBoth(
        bool onlyTitle,
        Key key,
        string taken,
        string shown
    )
    {
        string? chosen = null;
        player.Open(scene =>
        {
            var panel = scene.Canvas().Sheet("Last").AsVeil(darkness: 0.6f, fadeSeconds: 0.1f);
            var choices = panel
                .Verdict(Icons.EyeClosed, Palette.Wound)
                .With(column => column.Proclaim(new("끝", "The end")))
                .Choices();
            if (!onlyTitle)
                choices.FirstChoice(new("다시", "Again"), Icons.Retry, Key.R).OnClick(() => chosen = "again");
            choices.TitleChoice(only: onlyTitle).OnClick(() => chosen = "title");
            panel.Show();
        });
        // Outlasts the 0.1 second fade, so the panel is fully up before it is read and used.
        player.Wait(0.5);
        var look = player.Look();
        Assert.Equal(shown, string.Join(' ', look.Controls.Select(control => control.Key.Name())));
        player.Tap(key);
        Assert.Equal(taken, chosen);
    }

    [Fact]
    public void TheLookStartsFromTheCamerasTiltWithTheStoredSensitivity()
    {
        player.Settings.SetFloat(SettingKeys.Sensitivity, 2);
        TouchCamera look = null!;
        player.Open(scene =>
        {
            var body = scene.Add("Body");
            var eyes = body.Add("Eyes").Add(new Camera());
            // The tilt is set before AddLook, which has to start from these -10 degrees and not
            // from level.
            eyes.Node.Euler = new(-10, 0, 0);
            scene.AddPauseMenu(look = body.AddLook(eyes));
        });
        player.Wait(0.1);

        player.Mouse(100, 10);
        // At sensitivity 2 a mouse unit turns 0.2 degrees: 100 across gives 20, and 10 down takes
        // the pitch from -10 to -8.
        Assert.Equal(20, look.Node.Euler.Y, 0.01f);
        Assert.Equal(-8, look.cameraPitch, 0.01f);
        player.Mouse(0, 5000);
        // 5000 units would be 1000 degrees, so the pitch stops at its limit of 90.
        Assert.Equal(90, look.cameraPitch, 0.01f);
    }

    [Fact]
    public void TheBoughtAmbienceFollowsACutToAnotherCamera()
    {
        player.Settings.SetInt("1960s앰비언스", 1);
        player.Open(scene => scene.Add(new Camera()));
        // Added after the scene has opened and with a higher priority, so the effect must move to
        // a camera it did not start with, within one tick.
        var second = player.Game.Scene.Add(new Camera { Priority = 1 });
        player.Tick();
        Assert.Equal(0.1f, second.Saturation);
    }

    [Fact]
    public void TheNoInternetPanelPausesUntilTheServerIsBack()
    {
        bool isReachable = false;
        player.Open(scene => scene.AddNoInternetPanel(() => isReachable));
        player.UntilControl("OK");
        player.Click("OK");
        // OK asks the reachability function again. While that says no the game stays held, and the
        // same button releases it once the answer is yes.
        Assert.Equal(0, TimeScale);
        isReachable = true;
        player.Click("OK");
        Assert.Equal(1, TimeScale);
    }
}
