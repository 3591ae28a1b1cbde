using Gloamwell.Game.Frame.Overlays;
using Gloamwell.Game.Frame.Routing;
using Gloamwell.Platform;

namespace Gloamwell.Game.Frame;

public sealed record StartupOptions
{
    public GameOptions Loop { get; init; } = new();
    public PlatformOptions Platform { get; init; } = new();

    /// <summary>The language that each run starts in.</summary>
    public Language SystemLanguage { get; init; } = Language.English;

    public IReadOnlyList<Mode> Modes { get; init; } = Game.Modes.All;
}

/// <summary>Puts a whole game together.</summary>
public static class Startup
{
    /// <summary>Makes a game whose first tick opens the splash scene. Until then its settings can be prepared.</summary>
    /// <exception cref="DataFolderException">Another game has the data folder, or it cannot be read.</exception>
    public static GameLoop Create(StartupOptions? options = null)
    {
        options ??= new();
        var platform = new PlatformServices(options.Platform);
        var game = new GameLoop(options.Loop);
        game.Add(platform);
        game.Add(new PlatformLink(game, platform));
        game.Add(new Preferences(game));
        _ = (game.Ui, game.Audio);

        var kept = KeptObjects(game, options.SystemLanguage);
        game.Scenes.Add(SceneNames.Splash, scene => SplashScene.Build(scene, kept));
        game.Scenes.Add(SceneNames.Loading, LoadingScene.Build);
        game.Add(new Repertoire(options.Modes));
        foreach (var scene in options.Modes.SelectMany(mode => mode.Scenes))
            game.Scenes.Add(scene.Name, scene.Build);
        game.Scenes.Entering += scene => scene.Add(new CameraResolution());
        game.Scenes.Load(SceneNames.Splash);
        return game;
    }

    /// <summary>The objects that outlive every scene. They sleep until the splash scene wakes them.</summary>
    static Node KeptObjects(GameLoop game, Language systemLanguage)
    {
        var kept = game.Kept.Add("Kept objects");
        kept.Hide();
        game.Add(kept.Add(new AppState()));
        game.Add(kept.Add(new GameService(systemLanguage)));
        game.Add(kept.Add(new CloudService()));
        game.Add(kept.Add(new DailyQuest()));
        game.Add(kept.Add(new PlatformViews()));
        return kept;
    }

    /// <summary>Lets answers in at the start of a tick, and stores all that the tick changed together at its end.</summary>
    sealed class PlatformLink(GameLoop game, PlatformServices platform) : IGameSystem
    {
        public void BeginTick() => platform.Pump(game.Clock.UnscaledDelta);

        public void EndTick() => platform.Commit();
    }
}
