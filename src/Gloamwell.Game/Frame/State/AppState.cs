namespace Gloamwell.Game.Frame.State;

public enum LoginState
{
    NotChosen,
    Account,
    Guest,
}

/// <summary>What one scene hands to the next, and the game's front to its leaderboards and achievements. Nothing here is stored.</summary>
public sealed partial class AppState : Component
{
    readonly HashSet<Launch> raised = [];

    /// <summary>The title has finished its start-up in this run.</summary>
    public bool game_started { get; set; }

    public LoginState login_state { get; set; }

    /// <summary>The player plays signed in. True from the moment that the log-in is asked for.</summary>
    public bool login { get; set; }

    /// <summary>The account's save is yet to replace the device's. Nothing is uploaded meanwhile.</summary>
    public bool new_account
    {
        get => Game.Platform.Cloud.ReadOnly;
        set => Game.Platform.Cloud.ReadOnly = value;
    }

    /// <summary>A synchronisation has been asked for in this half minute of play.</summary>
    public bool cloud_synced { get; set; }

    /// <summary>0 psychopath, 1 sociopath, 2 counselor, 3 contract killer, 4 narcissist.</summary>
    public int multiplayer_character_select { get; set; }

    public bool multiplayer_town_room1_full { get; set; }
    public bool multiplayer_town_room2_full { get; set; }
    public bool multiplayer_town_room3_full { get; set; }

    /// <summary>Authenticated, and past the title's start-up.</summary>
    public bool IsPlayingOnline => game_started && Game.Platform.Accounts.IsAuthenticated;

    public bool IsRaised(Launch flag) => raised.Contains(flag);

    public void Raise(Launch flag) => raised.Add(flag);

    public void Lower(Launch flag) => raised.Remove(flag);

    /// <summary>Clears every launch flag, and gives the route of the first that was raised.</summary>
    public LaunchRoute? TakeRoute()
    {
        var route = LaunchRoute.All.FirstOrDefault(route => IsRaised(route.Flag));
        raised.Clear();
        return route;
    }

    protected override void Start()
    {
        Run(플레이타임());
        Run(플레이타임저장());
    }
}
