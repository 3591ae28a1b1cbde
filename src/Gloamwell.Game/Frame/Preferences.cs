namespace Gloamwell.Game.Frame;

/// <summary>Keeps the language, the volume and the music's mute in step with the settings, in every scene.</summary>
sealed class Preferences(GameLoop game) : IGameSystem
{
    readonly SettingsStore settings = game.Settings;
    int seen = -1;

    public void EndTick()
    {
        if (seen == settings.Version)
            return;
        game.Audio.Volume = settings.GetFloat(SettingKeys.Volume, 1);
        game.Ui.Language = settings.GetInt(SettingKeys.English) switch
        {
            0 => Language.Korean,
            1 => Language.English,
            _ => game.Ui.Language,
        };
        if (settings.GetInt(SettingKeys.MuteChanged) == 1)
            settings.SetInt(SettingKeys.MuteChanged, 0);
        foreach (var music in game.Scene.Enabled<BackgroundMusic>())
            music.ApplyMute();
        seen = settings.Version;
    }
}
