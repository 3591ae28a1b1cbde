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
        foreach (var (key, value) in Pairs(keys))
            player.Settings.SetInt(key, value);
        player.Title();
        player.Wait(0.5f);
        return player;
    }

    public static IEnumerable<(string Key, int Value)> Pairs(string keys) =>
        from pair in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        let parts = pair.Split('=')
        select (parts[0], parts.Length > 1 ? int.Parse(parts[1]) : 1);

    /// <summary>Clicks each of these in turn, as soon as it can be used.</summary>
    public static void Use(this Player player, params IEnumerable<string> targets)
    {
        foreach (string target in targets)
        {
            player.UntilControl(target);
            player.Click(target);
        }
        player.Wait(0.5f);
    }
}
