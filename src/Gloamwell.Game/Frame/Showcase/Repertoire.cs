namespace Gloamwell.Game.Frame.Showcase;

/// <summary>The modes of a running game, as the title and the collection look them up: <c>Game.Get&lt;Repertoire&gt;()</c>.</summary>
public sealed class Repertoire(IReadOnlyList<Mode> modes)
{
    readonly Dictionary<string, Diorama> dioramas = modes.SelectMany(mode => mode.Dioramas).ToDictionary(diorama => diorama.Key);

    /// <summary>The diorama of the entry that this settings key unlocks, if its mode is in the game.</summary>
    public Diorama? DioramaOf(string key) => dioramas.GetValueOrDefault(key);

    /// <summary>The card pictures of the mode that has this scene; none if it is not in the game.</summary>
    IReadOnlyList<Diorama> CardsOf(string scene) =>
        modes.FirstOrDefault(mode => mode.Scenes.Any(each => each.Name == scene))?.Cards ?? [];

    /// <summary>One of those pictures, taken in turn round and round; null while there are none, for an icon to stand in.</summary>
    public Still? CardStill(GameLoop game, string scene, int turn = 0) =>
        CardsOf(scene) is { Count: > 0 } pictures ? pictures[turn % pictures.Count].StillFor(game) : null;
}
