using Gloamwell.Game.Hub.Select;

namespace Gloamwell.Game.Hub.Launching;

/// <summary>What a click on a card does: it launches, or it opens a panel of launchers.</summary>
/// <param name="Handler">The name that the card reports.</param>
public abstract record CardEntry(string Handler)
{
    /// <summary>The scene that it leads to. The card is alive once the game has that scene.</summary>
    public abstract string Scene { get; }
}

/// <summary>A choice between two ways to play.</summary>
public sealed record Variants(string Handler, Launcher Mild, Launcher Harsh) : CardEntry(Handler)
{
    public override string Scene => Mild.Scene;
}

/// <summary>A mode that can be begun anew or continued.</summary>
/// <param name="CanContinue">Asked whenever its panel opens. Null leaves the button as it is.</param>
public sealed record Resumable(string Handler, Launcher Anew, Launcher Continue, Func<GameLoop, bool?> CanContinue)
    : CardEntry(Handler)
{
    /// <summary>A new game wipes a long run, so it is asked for twice.</summary>
    public bool Confirms { get; init; }

    public override string Scene => Anew.Scene;
}

public sealed record HotelEntry() : CardEntry(nameof(HotelLobby.사이코호텔로비입장))
{
    public override string Scene => Launchers.Hotel.Scene;
}

public sealed record MultiplayerEntry() : CardEntry(nameof(AdsMultiplay.ShowInterstitial))
{
    public override string Scene => SceneNames.Lobby;
}
