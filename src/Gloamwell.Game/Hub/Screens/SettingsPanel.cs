/*
 * Builds the settings dialog and keeps its controls, the stored settings and the running game in
 * step. The constructor makes the controls and ties each to a handler, but leaves them without
 * their stored values. Settings fills those in, so it has to run before the dialog can be relied
 * on. It moves sliders and toggles silently, so that showing a value does not count as a change
 * made by the player.
 */
namespace Gloamwell.Game.Hub.Screens;

/// <summary>Volume, graphics, music, shake, language and resolution. A stored value that is out of range is left alone.</summary>
public sealed class SettingsPanel
{
    const float ControlWidth = 620;

    readonly GameLoop game;
    readonly Slider volslider;
    readonly Slider graphic_slider;
    readonly Label cur_graphic_txt;
    readonly Toggle mute;
    readonly Toggle vibration;
    readonly RadioRow languages;
    readonly RadioRow presets;

    public SettingsPanel(DataController db)
    {
        game = db.Title.Game;
        Dialog = db.AddDialog(nameof(SettingsPanel), LanguageDatabase.Settings, 1120);
        volslider = Dialog
            .Setting(LanguageDatabase.Volume)
            .Slider()
            .Sized(ControlWidth)
            .OnChange(Volume_Controller)
            .OnChange(그래픽조절);
        var graphics = Dialog.Setting(LanguageDatabase.Graphics);
        cur_graphic_txt = graphics.Label().Colored(Palette.Gold);
        graphic_slider = graphics
            .Slider(0, PictureOptions.Levels.Length - 1, wholeNumbers: true)
            .Sized(ControlWidth)
            .OnChange(Graphic_Slider);
        mute = Dialog.Setting(LanguageDatabase.MuteMusic).Toggle().OnChange(배경음_뮤트_조절);
        vibration = Dialog.Setting(LanguageDatabase.Shake).Toggle().OnChange(진동조절);

        languages = new(
            Dialog.Setting(LanguageDatabase.Language).Row(10).Sized(ControlWidth),
            index => game.Settings.SetInt(SettingKeys.English, index)
        );
        // The order matters: a button's place in the row is the number stored under
        // SettingKeys.English, so Korean has to be added first, as 0, and English second, as 1.
        languages.Add("한글", "한국어");
        languages.Add("영어", "English");

        var resolution = Dialog.Setting(LanguageDatabase.Resolution);
        presets = new(resolution.Grid(4, 10).Sized(ControlWidth + 140), index => PictureOptions.ChoosePreset(game, index));
        // Added in the order of Presets, because the place of the pressed button goes to
        // ChoosePreset as the preset's index.
        foreach (var (width, height) in PictureOptions.Presets)
            presets.Add($"설정{width}x{height}", $"<size=44>{width}×{height}</size>");
        Dialog.Caption(LanguageDatabase.FullScreen);
    }

    public Dialog Dialog { get; }

    /// <summary>Applies what is stored, and stores the default of what is not.</summary>
    internal void Settings()
    {
        var settings = game.Settings;
        presets.Show(PictureOptions.RestorePreset(game));
        // Any number but 0 counts as English. A stored 5 is rewritten as 1, since the row has only
        // the places 0 and 1 and would ignore a 5.
        if (settings.GetInt(SettingKeys.English) != 0)
            settings.SetInt(SettingKeys.English, 1);
        languages.Show(settings.GetInt(SettingKeys.English));

        game.Audio.Paused = false;
        // A missing volume counts as 1. What is stored is read back from the slider, so the
        // setting and the control agree.
        Volume_Controller(volslider.SetSilently(settings.GetFloat(SettingKeys.Volume, 1)).Value);
        Store(vibration, SettingKeys.Vibration, settings.GetInt(SettingKeys.Vibration));
        Store(mute, SettingKeys.MusicMuted, settings.GetInt(SettingKeys.MusicMuted));

        int level = settings.GetInt(PictureOptions.LevelKey, PictureOptions.DefaultLevel);
        graphic_slider.SetSilently(level);
        // With no stored level the default is applied with atStart false, just as when the player
        // moves the slider.
        ApplyLevel(level, atStart: settings.HasKey(PictureOptions.LevelKey));
    }

    void Volume_Controller(float volume) => game.Settings.SetFloat(SettingKeys.Volume, volume);

    /// <summary>Despite its name, makes the new volume heard.</summary>
    void 그래픽조절(float newValue) => game.Audio.Volume = newValue;

    /// <summary>
    /// The slider is limited to whole numbers from 0 to the last index of Levels, so the cast drops
    /// no fraction.
    /// </summary>
    void Graphic_Slider(float level) => ApplyLevel((int)level, atStart: false);

    /// <summary>Flips the music's mute.</summary>
    void 배경음_뮤트_조절() => Flip(mute, SettingKeys.MusicMuted);

    /// <summary>Flips the shake of the picture, and gives a taste of it.</summary>
    void 진동조절()
    {
        Flip(vibration, SettingKeys.Vibration);
        game.Vibrate(200);
    }

    void ApplyLevel(int level, bool atStart)
    {
        // The level may come straight from storage, and Levels[level] would throw for one outside
        // the array, so the name is looked up only after the level has been accepted.
        if (PictureOptions.ApplyLevel(game, level, atStart))
            cur_graphic_txt.Text = PictureOptions.Levels[level].Name;
    }

    /// <summary>
    /// Works from the stored number, not from the toggle: 0 becomes 1 and 1 becomes 0, while a 7
    /// stays 7 and shows as off, because Store lights the toggle for 1 alone.
    /// </summary>
    void Flip(Toggle toggle, string key) =>
        Store(toggle, key, game.Settings.GetInt(key) is var value && value is 0 or 1 ? 1 - value : value);

    void Store(Toggle toggle, string key, int value)
    {
        game.Settings.SetInt(key, value);
        toggle.SetSilently(value == 1);
    }
}
