/*
 * Ties a menu's volume slider and switches to the live volume and the stored settings. Enabling it
 * draws them all, each tick copies the audio volume back to the slider, and Flip stores a switch's
 * new value before redrawing. A derived menu adds switches by overriding ShowSwitches and calling
 * the base.
 */
namespace Gloamwell.Game.Frame.Pieces;

/// <summary>What every menu in play can set: the volume and the vibration.</summary>
public abstract class SettingsMenu(Slider volslider, Control vibration) : Component, IUpdate
{
    /// <summary>Sets the volume.</summary>
    public void 볼륨조절(float value)
    {
        Game.Audio.Volume = value;
        Game.Settings.SetFloat(SettingKeys.Volume, value);
    }

    /// <summary>Switches vibration on or off.</summary>
    public void 진동조절() => Flip(SettingKeys.Vibration);

    public void Update() => volslider.SetSilently(Game.Audio.Volume);

    protected static void ShowSwitch(Control button, bool isOn, Sprite on, Sprite off) =>
        (button.IsSelected, button.Icon!.Image) = (isOn, isOn ? on : off);

    protected override void OnEnable()
    {
        Update();
        ShowSwitches();
    }

    protected void Flip(string key)
    {
        // Only 0 and 1 flip, since 1 - value swaps them; another value, such as 2, stays as
        // stored.
        if (Game.Settings.GetInt(key) is (0 or 1) and var value)
            Game.Settings.SetInt(key, 1 - value);
        ShowSwitches();
    }

    protected virtual void ShowSwitches() =>
        ShowSwitch(vibration, Game.Settings.GetInt(SettingKeys.Vibration) == 1, Icons.Vibration, Icons.VibrationOff);
}
