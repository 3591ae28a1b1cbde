using System.Diagnostics;
using Gloamwell.Game.Frame;
using Gloamwell.Platform;
using Gloamwell.Platform.Settings;
using Gloamwell.Protocol;
using Gloamwell.Server.Hosting;

namespace Gloamwell.Playtest;

/// <summary>
/// Plays a game of its own as a person does, in simulated time. Its commands are the extensions in <c>Commands/</c>; each
/// throws a <see cref="PlaytestException"/> when it fails. Any number of players can run side by side.
/// </summary>
public sealed class Player : IDisposable
{
    static readonly RecipeCache SharedRecipes = new();

    readonly PlayerOptions options;
    readonly BuiltInServer server;
    readonly string scratchFolder = Path.Combine(Path.GetTempPath(), $"gloamwell-{Guid.NewGuid():N}");
    readonly List<string> warnings = [];
    readonly List<Uri> links = [];
    readonly WallClockPace pace = new();
    PlaytestException? failure;

    /// <summary>A player of the whole game. Until its first tick, the save can be prepared through <see cref="Settings"/>.</summary>
    public Player(PlayerOptions? options = null)
        : this(options ?? new(), Startup.Create) { }

    Player(PlayerOptions options, Func<StartupOptions, GameLoop> create)
    {
        this.options = options;
        server = BuiltInServer.Private(Path.Combine(options.DataFolder ?? scratchFolder, "server"));
        Chance = new(options.Seed + 1);
        Game = create(
            new()
            {
                Loop = new()
                {
                    Seed = options.Seed,
                    Recipes = options.Recipes ?? SharedRecipes,
                    MakesAhead = options.MakesAhead,
                    OpenLink = links.Add,
                },
                Platform = new()
                {
                    DataFolder = options.DataFolder,
                    Server = options.Server ?? server,
                    Repeatable = true,
                    RequestTimeout = options.RequestTimeout,
                },
                SystemLanguage = options.Language,
                Modes = options.Modes,
            }
        );
        Game.Log.Faulted += (fault, where) => failure ??= new($"In {where}: {fault}", fault);
        Game.Log.Warned += OnWarning;
    }

    /// <summary>The running game, to be read. What a test changes through it, no person could.</summary>
    public GameLoop Game { get; }

    public SettingsStore Settings => Game.Get<PlatformServices>().Settings;

    /// <summary>The running scene's name; before the first tick, that of the one to come.</summary>
    public string Scene => Game.Scene.Name is "" ? SceneNames.Splash : Game.Scene.Name;

    /// <summary>Unscaled seconds since the start.</summary>
    public double Time => Game.Clock.UnscaledTime;

    /// <summary>Whether it is connected for rooms. Time is then shared with others, so it passes as the wall clock's does.</summary>
    public bool IsOnline => Game.Get<PlatformServices>().Rooms.IsOnline;

    public IReadOnlyList<string> Warnings => warnings;

    /// <summary>The links that the game asked to have opened. None is.</summary>
    public IReadOnlyList<Uri> Links => links;

    /// <summary>How long the last tick took, without any wait for the wall clock.</summary>
    internal TimeSpan LastTick { get; private set; }

    /// <summary>The player's hands.</summary>
    internal InputEvents Hands => Game.Input.Events;

    /// <summary>The key or button that <c>Press</c> is holding down.</summary>
    internal Key Pressing { get; set; }

    /// <summary>The service that the game's rooms are on.</summary>
    internal IServerHost Server => options.Server ?? server;

    /// <summary>Stand-in players in the game's room, once there are any.</summary>
    internal Crowding.Crowd? Crowd { get; set; }

    /// <summary>The player's own whims, apart from the game's random source.</summary>
    internal Rng Chance { get; }

    /// <summary>A player of one scene on the bare engine, with none of the game around it. The scene has begun.</summary>
    public static Player Of(Action<Scene> build, PlayerOptions? options = null)
    {
        var player = new Player(options ?? new(), BareEngine);
        player.Game.Scenes.Add(TitleCommands.TestScene, build);
        player.Load(TitleCommands.TestScene);
        return player;
    }

    public void Tick()
    {
        if (Game.WantsToQuit)
            throw new PlaytestException("The game has quit.");
        Advance();
        Check();
    }

    public void Dispose()
    {
        Crowd?.Dispose();
        Game.Dispose();
        server.Dispose();
        if (Directory.Exists(scratchFolder))
            Directory.Delete(scratchFolder, recursive: true);
    }

    /// <summary>Runs one tick, and leaves what goes wrong in it for the next <see cref="Check"/>.</summary>
    internal void Advance()
    {
        if (IsOnline)
            pace.AwaitTick(Game.Scene.FrameRate);
        long began = Stopwatch.GetTimestamp();
        Game.Tick();
        LastTick = Stopwatch.GetElapsedTime(began);
    }

    /// <summary>Throws if the game has gone wrong since the last check.</summary>
    internal void Check()
    {
        if (failure is not { } found)
            return;
        failure = null;
        throw found;
    }

    static GameLoop BareEngine(StartupOptions options)
    {
        var game = new GameLoop(options.Loop);
        game.Add(new PlatformServices());
        game.Ui.Language = options.SystemLanguage;
        _ = game.Audio;
        return game;
    }

    void OnWarning(string warning)
    {
        warnings.Add(warning);
        if (options.FailsOnWarnings)
            failure ??= new($"The game warned: {warning}");
    }
}
