using Gloamwell.Art.Sounds;
using Gloamwell.Desktop;
using Gloamwell.Playtest.Gallery;

namespace Gloamwell.Playtest;

public static class GalleryCommands
{
    const string Sounds = "sounds";

    /// <summary>Writes pictures of the cast, hats, motions, props, surfaces and panels, and every sound.</summary>
    /// <param name="only">Writes only the files whose path in the gallery starts with this, such as "cast/dog".</param>
    public static void Gallery(this Player player, string folder, string only = "")
    {
        var options = new PlayerOptions { Recipes = player.Game.Recipes, Language = player.Game.Ui.Language };
        var sheets = CastSheets.All.Concat(KitSheets.All).Where(sheet => IsWanted(sheet.Name)).ToList();
        if (sheets.Count == 0 && !IsWanted(Sounds))
            throw new PlaytestException($"Nothing in the gallery starts with '{only}'.");
        foreach (var sheet in sheets)
            Printer.Print(sheet, options).Save(Path.Combine(folder, $"{sheet.Name}.png"));
        if (IsWanted(Sounds))
            SoundStock.Save(Path.Combine(folder, Sounds), player.Game.Recipes);

        bool IsWanted(string name) => name.StartsWith(only, StringComparison.OrdinalIgnoreCase);
    }
}
