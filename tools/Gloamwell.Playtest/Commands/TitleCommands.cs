using Gloamwell.Game.Frame;
using Gloamwell.Game.Frame.State;

namespace Gloamwell.Playtest;

/// <summary>Chooses where to start.</summary>
public static class TitleCommands
{
    /// <summary>The name of a scene that a test brings.</summary>
    public const string TestScene = "Proving";

    extension(Player player)
    {
        public IReadOnlyList<string> Scenes => [.. player.Game.Scenes.Names];

        /// <summary>Gold that has been earned and not yet paid.</summary>
        public int PendingGold => player.Game.Find<GameService>()?.get_gold_num ?? 0;

        /// <summary>Gets the game going if need be, and loads a scene directly.</summary>
        public void Open(string scene)
        {
            if (!player.Game.Scenes.Has(scene))
                throw new PlaytestException($"There is no scene named '{scene}'.");
            if (player.Time == 0)
                player.Tick();
            player.Load(scene);
        }

        /// <summary>Opens a scene that is kept with the tests, inside the whole game.</summary>
        public void Open(Action<Scene> build)
        {
            player.Game.Scenes.Add(TestScene, build);
            player.Open(TestScene);
        }

        internal void Load(string scene)
        {
            player.Game.Scenes.Load(scene);
            player.Tick();
        }
    }
}
