namespace Gloamwell.Game.Hub.Screens;

/// <summary>The resolution presets and the graphics levels, as they are stored and applied.</summary>
static class PictureOptions
{
    public const string ResolutionKey = "resolution";
    public const string LevelKey = "graphic_setting";
    public const int DefaultLevel = 2;

    /// <summary>Stored by their place, from 1.</summary>
    public static readonly (int Width, int Height)[] Presets =
    [
        (800, 480),
        (1280, 720),
        (1920, 1080),
        (2560, 1440),
        (2160, 1080),
        (2960, 1440),
        (3200, 1440),
        (2460, 1080),
    ];

    /// <summary>A level is drawn a little differently when it is chosen than when the title starts with it.</summary>
    public static readonly (Phrase Name, (int Quality, float Scale) AtStart, (int Quality, float Scale) Chosen)[] Levels =
    [
        (new("저사양", "Fastest"), (0, 0.3f), (0, 0.2f)),
        (new("낮음", "Low"), (1, 0.4f), (1, 0.35f)),
        (new("중간", "Medium"), (2, 0.5f), (1, 0.5f)),
        (new("높음", "High"), (2, 0.6f), (2, 0.6f)),
        (new("최고", "Best"), (3, 0.7f), (3, 0.65f)),
    ];

    /// <summary>Applies the stored preset, first choosing one by the window's shape if there is none. Returns its place.</summary>
    public static int RestorePreset(GameLoop game)
    {
        if (!game.Settings.HasKey(ResolutionKey))
            game.Settings.SetInt(
                ResolutionKey,
                (int)(game.Ui.WindowSize.X / game.Ui.WindowSize.Y) switch
                {
                    <= 1 => 4,
                    2 => 6,
                    _ => 8,
                }
            );
        int index = (game.Settings.GetInt(ResolutionKey) is not 0 and var stored ? stored : 4) - 1;
        if (index >= 0 && index < Presets.Length)
            GraphicsSettings.Of(game).Preset = new(Presets[index].Width, Presets[index].Height);
        return index;
    }

    public static void ChoosePreset(GameLoop game, int index)
    {
        game.Settings.SetInt(ResolutionKey, index + 1);
        RestorePreset(game);
    }

    /// <summary>Stores and applies a level, and says whether there is such a one.</summary>
    public static bool ApplyLevel(GameLoop game, int level, bool atStart)
    {
        if (level < 0 || level >= Levels.Length)
            return false;
        game.Settings.SetInt(LevelKey, level);
        var graphics = GraphicsSettings.Of(game);
        (graphics.Quality, graphics.RenderScale) = atStart ? Levels[level].AtStart : Levels[level].Chosen;
        return true;
    }
}
