using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests;

/// <summary>What the playthroughs of every mode do.</summary>
static class Habits
{
    /// <summary>Reads keys that are written "KEY=VALUE KEY"; a bare key is 1.</summary>
    public static IEnumerable<(string Key, int Value)> Pairs(string keys) =>
        from pair in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        let parts = pair.Split('=')
        select (parts[0], parts.Length > 1 ? int.Parse(parts[1]) : 1);

    extension(Player player)
    {
        /// <summary>Writes keys into the save, as <see cref="Pairs"/> reads them.</summary>
        public void Prepare(string keys)
        {
            foreach (var (key, value) in Pairs(keys))
                player.Settings.SetInt(key, value);
        }

        /// <summary>Clicks each control in turn. Each must become usable within so many seconds.</summary>
        public void ClickEach(IEnumerable<string> targets, double within = WaitCommands.Patience)
        {
            foreach (string target in targets)
            {
                player.UntilControl(target, within);
                player.Click(target);
            }
        }

        /// <summary>The running scene's only component of a type.</summary>
        public T The<T>()
            where T : class => player.Game.Scene.Root.Inside<T>().Single();
    }
}
