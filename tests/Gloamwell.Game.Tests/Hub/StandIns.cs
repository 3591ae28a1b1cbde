using Gloamwell.Game.Hub;
using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests.Hub;

/// <summary>The title, with an empty scene in the place of each mode.</summary>
static class StandIns
{
    static readonly string[] EveryScene =
    [
        .. Enum.GetValues<Launch>().Select(LaunchRoute.SceneOf).Distinct().Except([SceneNames.Title]),
        SceneNames.Lobby,
        SceneNames.Collection,
    ];

    public static PlayerOptions For(params string[] scenes) =>
        new() { Modes = [TitleScene.Mode, new() { Scenes = [.. scenes.Select(name => new NamedScene(name, _ => { }))] }] };

    public static PlayerOptions All => For(EveryScene);

    /// <summary>A guest at the menu, whose save holds these keys, each written KEY or KEY=VALUE.</summary>
    public static Player AtTitle(string keys = "", PlayerOptions? options = null)
    {
        var player = new Player(options ?? All);
        player.Prepare(keys);
        player.Title();
        player.Wait(0.5f);
        return player;
    }

    /// <summary>Clicks each of these in turn, as soon as it can be used.</summary>
    public static void Use(this Player player, params IEnumerable<string> targets)
    {
        player.ClickEach(targets);
        player.Wait(0.5f);
    }
}
