namespace Gloamwell.Playtest;

/// <summary>Plays at random, to find what no route thought of.</summary>
public static class MonkeyCommands
{
    const float LongestPause = 0.5f;
    const float WidestTurn = 300;

    static readonly Key[] LooseKeys = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];
    static readonly Key[] MovingKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Shift, Key.Escape];
    static readonly string[] Scribbles = ["a", "한글", "12345", " ", "<size=99>", "'\"\\"];

    extension(Player player)
    {
        /// <summary>Uses random controls and keys. It never quits, and comes back to the scene that it began in.</summary>
        public void Monkey(double seconds)
        {
            string home = player.Scene;
            for (double end = player.Time + seconds; player.Time < end; )
            {
                if (player.Scene != home)
                    player.Load(home);
                var held = player.Fiddle();
                double pause = Math.Min(player.Chance.Range(0, LongestPause), end - player.Time);
                try
                {
                    player.Hands.KeyDown(held);
                    player.TickRegardless(pause);
                }
                finally
                {
                    player.Hands.KeyUp(held);
                }
                player.TickRegardless(0);
            }
            if (player.Scene != home)
                player.Load(home);
        }

        /// <summary>Moves the mouse or types, and chooses a key or button to hold next.</summary>
        Key Fiddle()
        {
            var (chance, ui) = (player.Chance, player.Game.Ui);
            bool captured = player.Game.Input.IsCursorCaptured;
            if (captured)
                player.Hands.MoveMouse(new(chance.Signed(WidestTurn), chance.Signed(WidestTurn / 4)));
            if (ui.Focused is not null)
                player.Hands.Type(chance.Pick(Scribbles));
            if (chance.Chance(0.1f))
                player.Hands.Scroll(chance.Range(-5, 6));

            var controls = ui.Controls().Where(control => !control.IsSettling && (!captured || control.Key != Key.None)).ToList();
            if (controls.Count == 0 || chance.Chance(captured ? 0.7f : 0.2f))
                return chance.Pick(chance.Chance(0.7f) ? MovingKeys : LooseKeys);
            var chosen = chance.Pick(controls);
            if (captured)
                return chosen.Key;
            player.Hands.MovePointer(chosen.Control is Slider slider ? ui.PointOn(slider, chance.Value()) : chosen.Point);
            return Key.MouseLeft;
        }

        /// <summary>Runs for at least one tick, and takes back any wish to quit.</summary>
        void TickRegardless(double seconds)
        {
            double end = player.Time + seconds;
            do
            {
                player.Tick();
                player.Game.WantsToQuit = false;
            } while (player.Time < end);
        }
    }
}
