using Gloamwell.Engine.Input;
using Gloamwell.Engine.Ui;
using Gloamwell.Game;
using Gloamwell.Platform;
using Gloamwell.Platform.Settings;
using Gloamwell.Server.Hosting;

namespace Gloamwell.Playtest;

/// <summary>
/// Plays a game of its own as a person does, in simulated time. Its commands are the extensions in <c>Commands/</c>; each
/// throws a <see cref="PlaytestException"/> when it fails. Any number of players can run side by side.
/// </summary>
public sealed class Player : IDisposable
{
    const string FirstScene = "Splash";
    const string ProvingScene = "Proving";

    static readonly RecipeCache SharedRecipes = new();

    readonly PlayerOptions options;
    readonly GameLoop game;
    readonly BuiltInServer server;
    readonly string scratchFolder = Path.Combine(Path.GetTempPath(), $"gloamwell-{Guid.NewGuid():N}");
    readonly List<string> warnings = [];
    readonly List<Uri> links = [];
    Action? start;
    PlaytestException? failure;

    /// <summary>A player of the whole game, which starts at the first tick.</summary>
    public Player(PlayerOptions? options = null)
    {
        this.options = options ??= new();
        server = BuiltInServer.Private(Path.Combine(options.DataFolder ?? scratchFolder, "server"));
        Platform = new(
            new()
            {
                DataFolder = options.DataFolder,
                Server = options.Server ?? server,
                Repeatable = true,
            }
        );
        game = new(new() { Seed = options.Seed, Recipes = options.Recipes ?? SharedRecipes });
        game.Log.Faulted += (fault, where) => failure ??= new($"In {where}: {fault}", fault);
        game.Log.Warned += OnWarning;
        _ = game.Ui;
        Chance = new(options.Seed + 1);
        start = () => App.Start(game, Platform, new(options.Language, links.Add));
    }

    /// <summary>The running game, to be read. What a test changes through it, no person could.</summary>
    public GameLoop Game
    {
        get
        {
            if (Interlocked.Exchange(ref start, null) is { } begin)
                game.Log.Guard(begin, "start-up");
            return game;
        }
    }

    public PlatformServices Platform { get; }
    public SettingsStore Settings => Platform.Settings;
    public string Scene => game.Scene.Name is "" ? FirstScene : game.Scene.Name;

    /// <summary>Unscaled seconds since the start.</summary>
    public double Time => game.Clock.UnscaledTime;

    public IReadOnlyList<string> Warnings => warnings;

    /// <summary>The links that the game asked to have opened. None is.</summary>
    public IReadOnlyList<Uri> Links => links;

    /// <summary>The player's hands.</summary>
    internal InputEvents Hands => Game.Input.Events;

    /// <summary>The key or button that <c>Press</c> is holding down.</summary>
    internal Key Pressing { get; set; }

    /// <summary>The player's own whims, apart from the game's random source.</summary>
    internal Rng Chance { get; }

    /// <summary>A player of one scene on the bare engine, with none of the game around it. The scene has begun.</summary>
    public static Player Of(Action<Scene> build, PlayerOptions? options = null)
    {
        var player = new Player(options) { start = null };
        player.game.Ui.Language = player.options.Language;
        player.game.Scenes.Add(ProvingScene, build);
        player.game.Scenes.Load(ProvingScene);
        player.Tick();
        return player;
    }

    public void Tick()
    {
        if (Game.WantsToQuit)
            throw new PlaytestException("The game has quit.");
        game.Tick();
        Check();
    }

    public void Dispose()
    {
        game.Dispose();
        Platform.Dispose();
        server.Dispose();
        if (Directory.Exists(scratchFolder))
            Directory.Delete(scratchFolder, recursive: true);
    }

    /// <summary>Throws if the game has gone wrong since the last check.</summary>
    internal void Check()
    {
        if (failure is not { } found)
            return;
        failure = null;
        throw found;
    }

    void OnWarning(string warning)
    {
        warnings.Add(warning);
        if (options.FailsOnWarnings)
            failure ??= new($"The game warned: {warning}");
    }
}
