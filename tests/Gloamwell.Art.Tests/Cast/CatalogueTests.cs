/*
 * Checks the item catalogue for clashing flags and save keys, and for the number and order of each
 * character's skins.
 */
using Gloamwell.Art.Cast;

namespace Gloamwell.Art.Tests.Cast;

public class CatalogueTests
{
    [Fact]
    public void No_two_items_share_a_key_or_a_flag()
    {
        // Absent flags and keys are null and are dropped by OfType below. A hat's equipped key
        // depends on its wearer, so it is asked for once per wearer.
        string?[] names =
        [
            .. Catalogue.All.SelectMany(item => new[] { item.PreviewFlag, item.Price.OwnedKey, item.Price.SaveFlag }),
            .. Catalogue.Skins.Select(item => item.EquippedKey),
            .. Catalogue.Hats.SelectMany(item => Catalogue.HatWearers.Select(item.EquippedKey)),
            .. Catalogue.Ambiences.Concat(Catalogue.Tunes).Select(item => item.EquippedKey),
        ];
        Assert.Distinct(names.OfType<string>());
    }

    [Fact]
    public void Each_character_has_its_skins_with_the_free_one_first()
    {
        // The counts stand in the order of Catalogue.Characters.
        Assert.Equal([12, 9, 6, 4, 4, 1, 3], Catalogue.Characters.Select(character => Catalogue.SkinsOf(character).Count()));
        Assert.All(Catalogue.Characters, character => Assert.Equal(Price.Free, Catalogue.SkinsOf(character).First().Price));
    }
}
