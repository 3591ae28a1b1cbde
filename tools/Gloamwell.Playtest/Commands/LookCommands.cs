namespace Gloamwell.Playtest;

/// <summary>All that a player can tell from the screen and the speakers.</summary>
/// <param name="Texts">What can be read, without tags.</param>
/// <param name="Controls">Those that can be used now.</param>
/// <param name="Seen">The characters and items that are in view, unblocked and lit.</param>
/// <param name="Position">Of the view.</param>
public sealed record Look(
    IReadOnlyList<string> Texts,
    IReadOnlyList<ControlInfo> Controls,
    int PendingGold,
    IReadOnlyList<string> Seen,
    IReadOnlyList<HeardSound> Heard,
    Vector3 Position
);

/// <summary>Looks and listens. No time passes.</summary>
public static class LookCommands
{
    const int MostListed = 40;

    extension(Player player)
    {
        public Look Look()
        {
            var game = player.Game;
            var camera = Camera.Of(game.Scene);
            var look = new Look(
                game.Ui.Texts(),
                game.Ui.Controls(),
                player.PendingGold,
                camera is null ? [] : Sight.Of(camera),
                game.Audio.Heard(),
                camera?.Node.WorldPosition ?? default
            );
            player.Check();
            return look;
        }

        /// <summary>Whether a visible text contains these words.</summary>
        public bool Reads(string words) => player.Game.Ui.Texts().Any(text => text.Contains(words, StringComparison.Ordinal));

        public bool Sees(string name) => Camera.Of(player.Game.Scene) is { } camera && Sight.Of(camera).Contains(name);

        public bool Hears(string sound) => player.Game.Audio.Heard().Any(heard => heard.Name == sound);

        /// <summary>Where the player is and what it could do, for the message of a failure.</summary>
        internal string Situation()
        {
            var usable = player
                .Game.Ui.Controls()
                .Select(control => control.Handlers is [var first, ..] ? first : $"'{control.Label}'");
            return $"In '{player.Scene}' at {player.Time:0.##} s these can be used: {string.Join(", ", usable.Take(MostListed).DefaultIfEmpty("none"))}.";
        }
    }
}
