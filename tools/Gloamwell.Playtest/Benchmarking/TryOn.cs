using System.Diagnostics;
using Gloamwell.Art.Cast;
using Gloamwell.Desktop;
using Gloamwell.Desktop.OpenGl;
using Gloamwell.Desktop.Rendering;
using Gloamwell.Game.Frame;

namespace Gloamwell.Playtest.Benchmarking;

/// <param name="Turned">Whether the skin was clicked half a second after its character was asked for, while the view still travels.</param>
/// <param name="Seconds">From the click to the end of the first picture in which the model wears it.</param>
/// <param name="LongestPictureMs">The longest picture from the click to that one.</param>
internal sealed record TryOnCost(string Skin, bool Turned, double Seconds, double LongestPictureMs);

/// <summary>
/// Tries skins on in the shop's showroom as a player in the window would: pictures follow one another as fast as they are
/// drawn, with as many ticks between them as the time that they took, and none waits for art that is not made yet.
/// </summary>
internal static unsafe class TryOn
{
    public const string Name = "try-on";

    const int Width = 1280;
    const int Height = 720;
    const int MostTicksAPicture = 5;
    const double GiveUpSeconds = 5;

    // A character's view, when the one before was another's; the skin, which is clicked soon after it or once the view has settled.
    static readonly (string View, Character Character, string Skin)[] Tries =
    [
        ("", Character.Psychopath, "사이코패스_삐에로스킨"),
        ("", Character.Psychopath, "사이코패스_귀요미스킨"),
        ("상점_소시오패스_스킨_입장", Character.Sociopath, "소시오패스_괴물화스킨"),
        ("", Character.Sociopath, "소시오패스_엘프스킨"),
        ("상점_킬러_스킨_입장", Character.Killer, "킬러_야간경비스킨"),
        ("", Character.Killer, "킬러_귀요미스킨"),
        ("상점_상담사_스킨_입장", Character.Counselor, "상담사_피티쌤스킨"),
        ("상점_나르시스트_스킨_입장", Character.Narcissist, "나르시스트스킨_사탕공장"),
        ("상점_강아지_스킨_입장", Character.Dog, "강아지_달마시안스킨"),
    ];

    public static List<TryOnCost> Measure(RecipeCache recipes)
    {
        using var player = new Player(
            new()
            {
                Recipes = recipes,
                MakesAhead = true,
                FailsOnWarnings = false,
            }
        );
        var (renderer, target) = Screenshot.OnGraphicsThread(() =>
            (new Renderer(waitsForStills: false), RenderTarget.Rgba(Width, Height))
        );
        player.Game.Ui.WindowSize = new(Width, Height);
        try
        {
            var costs = new List<TryOnCost>();
            // The title loads behind the splash while the window draws.
            while (player.Scene is SceneNames.Splash or SceneNames.Loading)
                Advance(player, Draw(player, renderer, target));
            player.Title();
            player.Click("상점");
            Play(player, renderer, target, seconds: 3);
            player.Click("상점_스킨_입장");
            Play(player, renderer, target, seconds: 8);
            var models = player.Game.Scene.Find("Showroom")!.Inside<Puppet>().ToList();
            foreach (var (view, character, skin) in Tries)
            {
                var model = models.Single(puppet => puppet.Character == character);
                if (view != "")
                    player.Click(view);
                Play(player, renderer, target, seconds: view != "" ? 0.5 : 3);
                var (was, watch, longest) = (model.Outfit.Skin, Stopwatch.StartNew(), 0.0);
                player.Click(skin);
                while (true)
                {
                    bool worn = model.Outfit.Skin != was;
                    double taken = Draw(player, renderer, target);
                    longest = Math.Max(longest, taken);
                    if (worn || watch.Elapsed.TotalSeconds > GiveUpSeconds)
                        break;
                    Advance(player, taken);
                }
                costs.Add(new(skin, view != "", Math.Round(watch.Elapsed.TotalSeconds, 3), Math.Round(longest, 1)));
            }
            return costs;
        }
        finally
        {
            Screenshot.OnGraphicsThread(() =>
            {
                target.Dispose();
                return 0;
            });
        }
    }

    static void Play(Player player, Renderer renderer, RenderTarget target, double seconds)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < seconds)
            Advance(player, Draw(player, renderer, target));
    }

    /// <summary>How long one picture took, in ms.</summary>
    static double Draw(Player player, Renderer renderer, RenderTarget target) =>
        Screenshot.OnGraphicsThread(() =>
        {
            long start = Stopwatch.GetTimestamp();
            renderer.Draw(player.Game, Blend.Latest, target);
            Gl.Finish();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        });

    /// <summary>Ticks for as long as the last picture took, as the window's loop does.</summary>
    static void Advance(Player player, double pictureMs)
    {
        double tickMs = player.Game.Clock.UnscaledDelta * 1000;
        for (int ticks = Math.Clamp((int)Math.Round(pictureMs / tickMs), 1, MostTicksAPicture); ticks > 0; ticks--)
            player.Tick();
    }
}
