using System.Diagnostics;
using Gloamwell.Desktop.OpenGl;
using Gloamwell.Desktop.Rendering;
using Gloamwell.Desktop.Windowing;
using SkiaSharp;

namespace Gloamwell.Desktop;

/// <summary>
/// Draws a game with no window of its own, from any thread. On a machine with no display it provides one. The game must not
/// tick meanwhile.
/// </summary>
public static class Screenshot
{
    public const int Width = 1280;
    public const int Height = 720;

    static readonly Lazy<Darkroom> Shared = new(() => new());

    /// <summary>What the window would show, once everything in it has been made.</summary>
    /// <exception cref="SurroundingsException">Nothing can be drawn on this machine.</exception>
    public static Bitmap Take(GameLoop game, int width = Width, int height = Height) =>
        Shared.Value.Draw(game, width, height, (target, _) => new Bitmap(width, height, target.Read()));

    /// <summary>Writes what the window would show as a PNG.</summary>
    public static void Save(GameLoop game, string path, int width = Width, int height = Height) =>
        Take(game, width, height).Save(path);

    /// <summary>Builds a scene in a game of its own, runs it until its panels have eased in, and writes it as a PNG. The scene needs a camera.</summary>
    public static void Save(Action<Scene> build, string path, int width = Width, int height = Height)
    {
        using var game = new GameLoop();
        game.Log.Faulted += (fault, where) => Console.Error.WriteLine($"{where}: {fault}");
        game.Log.Warned += Console.Error.WriteLine;
        game.Ui.WindowSize = new(width, height);
        game.Scenes.Add(nameof(Screenshot), build);
        game.Scenes.Load(nameof(Screenshot));
        while (game.Clock.UnscaledTime < 2 * Control.SettlingSeconds)
            game.Tick();
        Save(game, path, width, height);
    }

    /// <summary>Writes a PNG, making its folder if need be.</summary>
    public static void Save(this Bitmap bitmap, string path)
    {
        using var image = SKImage.FromPixelCopy(
            new(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul),
            bitmap.Pixels
        );
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>Draws a picture only to learn what it costs.</summary>
    public static PictureCost Measure(GameLoop game) => Shared.Value.Draw(game, Width, Height, (_, cost) => cost);

    /// <summary>Runs a job on the thread that draws these pictures, where OpenGL can be called, and waits for it.</summary>
    internal static T OnGraphicsThread<T>(Func<T> job) => Shared.Value.Graphics.Run(job);

    sealed class Darkroom
    {
        Renderer? renderer;
        RenderTarget? target;

        public GraphicsThread Graphics { get; } = new();

        public T Draw<T>(GameLoop game, int width, int height, Func<RenderTarget, PictureCost, T> take)
        {
            game.Ui.WindowSize = new(width, height);
            while (true)
            {
                var (result, missing) = Graphics.Run(() =>
                {
                    var cost = DrawOnce(game, width, height);
                    return (renderer!.Missing.Count == 0 ? take(target!, cost) : default, renderer.Missing.ToList());
                });
                if (missing.Count == 0)
                    return result!;
                // Made here and not on the graphics thread, where other games may be waiting for their turn.
                game.Recipes.MakeAll(missing);
            }
        }

        unsafe PictureCost DrawOnce(GameLoop game, int width, int height)
        {
            renderer ??= new(waitsForStills: true);
            if (target is null || (target.Width, target.Height) != (width, height))
            {
                target?.Dispose();
                target = RenderTarget.Rgba(width, height);
            }
            long start = Stopwatch.GetTimestamp();
            renderer.Draw(game, Blend.Latest, target);
            Gl.Finish();
            return new(Stopwatch.GetElapsedTime(start), renderer.Triangles, renderer.DrawCalls);
        }
    }
}

/// <param name="DrawCalls">Of the surfaces in view, shadows aside.</param>
public readonly record struct PictureCost(TimeSpan Time, int Triangles, int DrawCalls);
