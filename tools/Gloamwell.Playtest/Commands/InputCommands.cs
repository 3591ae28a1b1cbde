namespace Gloamwell.Playtest;

/// <summary>Uses the keyboard and the mouse. Each step takes one tick.</summary>
public static class InputCommands
{
    extension(Player player)
    {
        /// <summary>Goes down in one tick and up in the next.</summary>
        public void Tap(Key key)
        {
            // Both are reported at once, so that the key comes up even if the first tick fails.
            player.Hands.KeyDown(key);
            player.Hands.KeyUp(key);
            player.Tick();
            if (!player.Game.WantsToQuit)
                player.Tick();
        }

        public void Down(Key key)
        {
            player.Hands.KeyDown(key);
            player.Tick();
        }

        public void Up(Key key)
        {
            player.Hands.KeyUp(key);
            player.Tick();
        }

        /// <summary>Moves the mouse by some pixels, to the right and down.</summary>
        public void Mouse(float dx, float dy)
        {
            var input = player.Game.Input;
            if (input.IsCursorCaptured)
                player.Hands.MoveMouse(new(dx, dy));
            else
                player.Hands.MovePointer(Vector2.Clamp(input.Pointer + new Vector2(dx, dy), default, player.Game.Ui.WindowSize));
            player.Tick();
        }

        /// <summary>Turns the wheel; positive steps scroll up.</summary>
        public void Scroll(float steps)
        {
            player.Hands.Scroll(steps);
            player.Tick();
        }

        public void Type(string text)
        {
            if (player.Game.Ui.Focused is null)
                throw new PlaytestException("No field has the keyboard.");
            player.Hands.Type(text);
            player.Tick();
        }
    }
}
