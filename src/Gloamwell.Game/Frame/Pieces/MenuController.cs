namespace Gloamwell.Game.Frame.Pieces;

/// <summary>The pause menu's rules. The game stands still for as long as its object is shown.</summary>
public sealed class MenuController(Slider volslider, Control mute, Control vibration) : SettingsMenu(volslider, vibration)
{
    /// <summary>Mutes the music, or lets it play.</summary>
    public void 뮤트조절()
    {
        Game.Settings.SetInt(SettingKeys.MuteChanged, 1);
        Flip(SettingKeys.MusicMuted);
    }

    /// <summary>Goes back to the title.</summary>
    public void 타이틀로()
    {
        Clock.Scale = 1;
        Game.BackToTitle();
    }

    /// <summary>Goes to the player's room.</summary>
    public void 내방으로() => Game.Scenes.Load(SceneNames.MyRoom);

    protected override void OnEnable()
    {
        Clock.Scale = 0;
        base.OnEnable();
    }

    protected override void OnDisable() => Clock.Scale = 1;

    protected override void ShowSwitches()
    {
        base.ShowSwitches();
        ShowSwitch(mute, Game.Settings.GetInt(SettingKeys.MusicMuted) != 1, Icons.Music, Icons.MusicOff);
    }
}

/// <summary>Ties a slider to the look's sensitivity. The look reads the stored one itself, since the slider starts hidden.</summary>
public sealed class MenuControllerSlider(Slider slider, TouchCamera tc) : Component
{
    public const float Slowest = 0.25f;
    public const float Fastest = 6;

    /// <summary>Takes the slider's value.</summary>
    public void 수치()
    {
        tc.cameraSensitivity = slider.Value;
        Game.Settings.SetFloat(SettingKeys.Sensitivity, slider.Value);
    }

    protected override void OnEnable() =>
        slider.SetSilently(Game.Settings.GetFloat(SettingKeys.Sensitivity, TouchCamera.UsualSensitivity));
}
