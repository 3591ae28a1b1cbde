namespace Gloamwell.Game.Hub.Shop;

static class ShopCards
{
    /// <summary>A green pale enough to be read on the red of a selected card.</summary>
    static readonly Color InUse = 0xE0FFCC;

    /// <summary>Head and shoulders in an outfit.</summary>
    public static Still Bust(Character who, Outfit outfit, Framing framing = Framing.Card) =>
        new($"bust {who} {outfit} {framing}", scene => Portrait.Stage(scene, who, outfit, framing));

    /// <summary>A pictured item, with a word or a price under it that says how it stands.</summary>
    public static Button ItemCard(this Widget parent, Image picture, float width, float height) =>
        parent
            .Card(picture, ShopTexts.Worn, width, height)
            .AsColumn(0)
            .Padded(new Edges(8, 8, 8, 4))
            .With(card => card.Label!.Lettered(24, Font.Sans));

    public static void Mark(this Button card, CatalogueItem item, bool isWorn, bool isSelected)
    {
        (card.Text, card.Label!.Color) = Standing(item, card.Game, isWorn ? ShopTexts.Worn : default(Phrase));
        card.IsSelected = isSelected;
    }

    public static (Phrase, Color) Standing(CatalogueItem item, GameLoop game, Phrase inUse) =>
        !inUse.IsEmpty ? (inUse, InUse)
        : ItemOffer.IsOwned(item, game) ? (ItemOffer.Owned, Palette.Bone)
        : item.Price.Kind == ItemKind.Normal ? (ShopTexts.Gold.With(item.Price.Charged), Palette.Gold)
        : (ItemOffer.Locked, Palette.Ash);
}
