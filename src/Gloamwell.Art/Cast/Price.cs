namespace Gloamwell.Art.Cast;

public enum ItemKind
{
    /// <summary>Free and always owned.</summary>
    Default,

    /// <summary>Bought for gold.</summary>
    Normal,

    /// <summary>Has a price, but stays locked in the shop unless already owned.</summary>
    Season,

    /// <summary>Earned in a hidden stage, never sold.</summary>
    Hidden,

    /// <summary>Composed and paid for in the skin maker.</summary>
    PlayerMade,
}

/// <summary>How an item is come by, and where owning it is recorded.</summary>
/// <param name="OwnedKey">The setting that is 1 once the item is bought or earned.</param>
/// <param name="SaveFlag">The field of the save record that is paired with that key.</param>
public sealed record Price(ItemKind Kind, int Charged = 0, string? OwnedKey = null, string? SaveFlag = null)
{
    public static Price Free { get; } = new(ItemKind.Default);
    public static Price PlayerMade { get; } = new(ItemKind.PlayerMade);

    public static Price Gold(int gold, string ownedKey, string saveFlag) => new(ItemKind.Normal, gold, ownedKey, saveFlag);

    public static Price Season(int gold, string ownedKey, string saveFlag) => new(ItemKind.Season, gold, ownedKey, saveFlag);

    public static Price Earned(string earnedKey, string saveFlag) => new(ItemKind.Hidden, 0, earnedKey, saveFlag);
}
