/*
 * Collects the recipes by reflection over the public static fields of three classes and saves each
 * as a WAV file.
 */
using System.Reflection;
using Gloamwell.Art.Music;

namespace Gloamwell.Art.Sounds;

/// <summary>Every stock effect, bed and tune, for the gallery.</summary>
public static class SoundStock
{
    /// <summary>
    /// OfType drops nulls and fields of other types. The query is lazy, so each enumeration reads
    /// the fields again.
    /// </summary>
    public static IEnumerable<SoundRecipe> All =>
        new[] { typeof(Sfx), typeof(Beds), typeof(Tunes) }
            .SelectMany(stock => stock.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(member => member.GetValue(null))
            .OfType<SoundRecipe>();

    /// <summary>Writes each as NAME.wav.</summary>
    public static void Save(string folder, RecipeCache recipes)
    {
        Directory.CreateDirectory(folder);
        // Every recipe is requested before the first Get below.
        foreach (var sound in All)
            recipes.Request(sound);
        foreach (var sound in All)
            recipes.Get(sound).SaveWav(Path.Combine(folder, $"{sound.Name}.wav"));
    }
}
