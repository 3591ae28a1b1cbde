namespace Gloamwell.Art.Cast;

/// <summary>A row of the <see cref="Catalogue"/>.</summary>
/// <param name="PreviewFlag">The name of the flag that the shop raises while the item is selected.</param>
/// <param name="Korean">The name shown, colour tags included.</param>
public abstract record CatalogueItem(string? PreviewFlag, string Korean, string English, Price Price);

/// <param name="ItemName">The name that the shop passes around.</param>
/// <param name="EquippedKey">The setting that is 1 while the skin is worn; the ghost has none.</param>
public sealed record SkinItem(
    Character Character,
    Skin Skin,
    string? ItemName,
    string? EquippedKey,
    string? PreviewFlag,
    string Korean,
    string English,
    Price Price
) : CatalogueItem(PreviewFlag, Korean, English, Price);

/// <param name="PartName">The name of the model's part that shows the hat.</param>
public sealed record HatItem(
    Hat Hat,
    string ItemName,
    string KeySuffix,
    string? PreviewFlag,
    string? PartName,
    string Korean,
    string English,
    Price Price
) : CatalogueItem(PreviewFlag, Korean, English, Price)
{
    /// <summary>The setting that is 1 while that character wears this hat.</summary>
    public string EquippedKey(Character wearer) => $"악세사리_{KeyWord(wearer)}_{KeySuffix}";

    static string KeyWord(Character wearer) =>
        wearer switch
        {
            Character.Psychopath => "사이코패스",
            Character.Sociopath => "소시오패스",
            Character.Counselor => "상담사",
            Character.Killer => "청부업자",
            Character.Narcissist => "나르시스트",
            Character.Ghost => "귀신",
            _ => throw new ArgumentOutOfRangeException(nameof(wearer), wearer, "This character has no hat keys."),
        };
}

/// <summary>An ambience, a title tune or an easter egg.</summary>
/// <param name="EquippedKey">The setting that is 1 while it is chosen; easter eggs have none.</param>
/// <param name="Asset">The name of the title's clip or paper that it selects.</param>
public sealed record SettingItem(
    string? EquippedKey,
    string? PreviewFlag,
    string? Asset,
    string Korean,
    string English,
    Price Price
) : CatalogueItem(PreviewFlag, Korean, English, Price);
