using System.Diagnostics;
using Gloamwell.Desktop.OpenGl;
using Gloamwell.Desktop.Rendering;
using Raylib_cs;

namespace Gloamwell.Desktop.Windowing;

/// <summary>The window in which a person plays.</summary>
public sealed class GameWindow : IDisposable
{
    // Where the display does not hold the pictures back, as under a virtual one, this does.
    static readonly TimeSpan ShortestPicture = TimeSpan.FromSeconds(1.0 / 250);
    static readonly TimeSpan ShortestWhileYielding = TimeSpan.FromSeconds(1.0 / 20);

    /// <param name="onFailure">Told why there can be no window. It must end the process.</param>
    public GameWindow(Action<SurroundingsException> onFailure)
    {
        // Without AlwaysRun, a minimised game would stop, and drop out of its room.
        NativeWindow.Open(
            Screenshot.Width,
            Screenshot.Height,
            ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow,
            onFailure
        );
        RenderTarget.Window(Screenshot.Width, Screenshot.Height).Clear(Engine.Graphics.Color.Black);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Raised after each picture.</summary>
    public event Action<GameLoop>? Shown;

    /// <inheritdoc cref="Renderer.Warming"/>
    public Func<bool> Warming { get; set; } = static () => false;

    /// <summary>Runs a game until it quits or the window is closed.</summary>
    public void Play(GameLoop game)
    {
        var renderer = new Renderer(waitsForStills: false) { Warming = Warming };
        var input = new WindowInput(game.Input);
        using var sound = new SoundDevice(game.Audio);
        long last = Stopwatch.GetTimestamp();
        while (!game.WantsToQuit && !Raylib.WindowShouldClose())
        {
            long now = Stopwatch.GetTimestamp();
            input.Poll();
            var size = game.Ui.WindowSize = NativeWindow.Size;
            var blend = game.Advance(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;

            bool seen = !Raylib.IsWindowMinimized();
            if (seen)
            {
                Draw(renderer, game, blend, RenderTarget.Window((int)size.X, (int)size.Y));
                Raylib.SwapScreenBuffer();
                Shown?.Invoke(game);
            }
            // A software rasteriser takes the very cores on which the next scene's art is being made.
            bool yields = !seen || (Driver.IsSoftware && game.Scenes.IsLoading);
            if ((yields ? ShortestWhileYielding : ShortestPicture) - Stopwatch.GetElapsedTime(now) is { Ticks: > 0 } spare)
                Thread.Sleep(spare);
        }
    }

    public void Dispose() => Raylib.CloseWindow();

    static void Draw(Renderer renderer, GameLoop game, Blend blend, RenderTarget window)
    {
        try
        {
            renderer.Draw(game, blend, window);
        }
        catch (Exception fault)
        {
            // A warning is reported only once, and this may well recur in every picture.
            game.Log.Warn($"A picture could not be drawn: {fault}");
        }
    }
}
