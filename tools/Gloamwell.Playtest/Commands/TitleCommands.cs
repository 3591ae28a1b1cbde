namespace Gloamwell.Playtest;

/// <summary>Chooses where to start.</summary>
public static class TitleCommands
{
    extension(Player player)
    {
        public IReadOnlyList<string> Scenes => [.. player.Game.Scenes.Names];

        /// <summary>Gold that has been earned and not yet paid.</summary>
        public int PendingGold => 0;

        /// <summary>Loads a scene directly.</summary>
        public void Open(string scene)
        {
            if (!player.Game.Scenes.Has(scene))
                throw new PlaytestException($"There is no scene named '{scene}'.");
            player.Game.Scenes.Load(scene);
            player.Tick();
        }
    }
}
