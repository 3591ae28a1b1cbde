namespace Gloamwell.Playtest;

/// <summary>Works the controls on the screen. A target is <c>#ID</c>, the name of a handler, or a whole label.</summary>
public static class ControlCommands
{
    // A control that has only just appeared takes input in a moment, as it would by the time that a hand got there.
    const double LongestEntrance = 3;

    extension(Player player)
    {
        /// <summary>The first control that a player could use now and that the target names.</summary>
        public ControlInfo? Find(string target)
        {
            var controls = player.Game.Ui.Controls();
            return controls.FirstOrDefault(control => target is ['#', ..] && target == $"#{control.Id}")
                ?? controls.FirstOrDefault(control => control.Handlers.Contains(target))
                ?? controls.FirstOrDefault(control => control.Label == target);
        }

        public bool CanUse(string target) => player.Find(target) is not null;

        public void Click(string target) => player.Tap(player.Reach(target).Key);

        /// <summary>Goes down on a control and stays there until <c>Release</c>.</summary>
        public void Press(string target)
        {
            var key = player.Reach(target).Key;
            player.Release();
            player.Down(player.Pressing = key);
        }

        public void Release()
        {
            var key = player.Pressing;
            player.Pressing = Key.None;
            if (key != Key.None)
                player.Up(key);
        }

        /// <summary>Drags a slider's knob to a part of its range, from 0 to 1.</summary>
        public void Slide(string target, float fraction)
        {
            if (player.Reach(target) is not (Slider slider, Key.MouseLeft))
                throw new PlaytestException($"'{target}' is not a slider that the pointer can drag.");
            player.Hands.MovePointer(player.Game.Ui.PointOn(slider, slider.Fraction));
            player.Down(Key.MouseLeft);
            player.Hands.MovePointer(player.Game.Ui.PointOn(slider, fraction));
            player.Tick();
            player.Up(Key.MouseLeft);
        }

        /// <summary>Gives a key back once the control that shows it, if there is one, takes input.</summary>
        internal Key Settled(Key key)
        {
            player.TryUntil(
                () => !player.Game.Ui.Controls().Any(control => control.Key == key && control.IsSettling),
                LongestEntrance
            );
            return key;
        }

        /// <summary>Points at a control, and gives the key that then works it.</summary>
        (Control Control, Key Key) Reach(string target)
        {
            player.TryUntil(() => player.Find(target) is not { IsSettling: true }, LongestEntrance);
            if (player.Find(target) is not { IsSettling: false } found)
                throw new PlaytestException($"'{target}' is not a usable control. {player.Situation()}");
            if (!player.Game.Input.IsCursorCaptured)
            {
                player.Hands.MovePointer(found.Point);
                return (found.Control, Key.MouseLeft);
            }
            return found.Key != Key.None
                ? (found.Control, found.Key)
                : throw new PlaytestException($"'{target}' has no key, and the mouse is captured.");
        }
    }
}
