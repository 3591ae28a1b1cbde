namespace Gloamwell.Game.Frame.Pieces;

public static class Vibration
{
    /// <summary>Shakes the picture, if the player has vibration on.</summary>
    public static void Vibrate(this GameLoop game, long milliseconds)
    {
        if (game.Settings.GetInt(SettingKeys.Vibration) == 1)
            game.Shake(milliseconds / 1000f);
    }
}
