/*
 * Lets the player try on, buy and wear hats for one wearer at a time. The wearer's number is kept
 * in GameService, and Wearer and Worn are worked out afresh at each read, from that number and the
 * settings. Enter draws the section for the current wearer, and Step leaves and enters again for a
 * neighbour. A change of hat passes through Select, which keeps the preview, the card marks and
 * the offer in agreement.
 */
namespace Gloamwell.Game.Hub.Shop;

/// <summary>Hats, for one character at a time. A hat is bought once, and anyone may then wear it.</summary>
sealed class HatSection : ShopSection
{
    readonly Dictionary<HatItem, Button> cards = [];
    readonly Button Accessory_back_chr_but,
        Accessory_next_chr_but;
    readonly Label wearerName;
    readonly OfferBar offer;
    HatItem selected = Catalogue.Hats[0];

    public HatSection(ShopController shop)
        : base(shop, "상점_악세사리_입장", ShopTexts.Hats, exit: nameof(상점_악세사리_퇴장))
    {
        var arrows = Sheet.Row(20).At(Anchor.BottomLeft, 190, 56).Backed(Looks.Smoke);
        Accessory_back_chr_but = arrows
            .IconButton(Icons.Left, LanguageDatabase.Previous)
            .OnClick(상점_악세사리_이전캐릭터로)
            .Key(Key.A);
        wearerName = arrows.Heading().Sized(300);
        Accessory_next_chr_but = arrows
            .IconButton(Icons.Right, LanguageDatabase.Next)
            .OnClick(상점_악세사리_다음캐릭터로)
            .Key(Key.D);

        var grid = Counter.Grid(3, 14).Wide();
        foreach (var hat in Catalogue.Hats)
            cards[hat] = grid.ItemCard(default, 296, 246).OnClick($"악세사리_{hat.KeySuffix}but", () => TryOn(hat));
        offer = new(Counter);
        offer.Button.OnClick(악세사리_모자_구매or선택but);
    }

    /// <summary>
    /// Clamped, so that a stored number outside the list still yields a wearer: -1 gives 0.
    /// </summary>
    int Viewed => Math.Clamp(Game.GameService.shop_accessory_looking_character, 0, Catalogue.HatWearers.Count - 1);
    Character Wearer => Catalogue.HatWearers[Viewed];
    /// <summary>
    /// When no hat's key is 1 for this wearer, the first hat of the catalogue counts as worn.
    /// </summary>
    HatItem Worn => ItemOffer.WornHat(Wearer, Game.Settings) ?? Catalogue.Hats[0];

    public override void Enter()
    {
        Showroom.Visit(Wearer, close: true);
        wearerName.Text = Rack.Of(Wearer).Name;
        (Accessory_back_chr_but.Enabled, Accessory_next_chr_but.Enabled) = (Viewed > 0, Viewed < Catalogue.HatWearers.Count - 1);
        // Each card shows this wearer's present outfit with one hat swapped in. The with
        // expression makes a copy, so the outfit itself stays as it is.
        foreach (var (hat, card) in cards)
            card.Icon!.Image = ShopCards.Bust(Wearer, Showroom[Wearer].Outfit with { Hat = hat.Hat });
        Select(Worn);
    }

    public override void Leave() => 상점_악세사리_퇴장();

    /// <summary>Ends the preview.</summary>
    void 상점_악세사리_퇴장()
    {
        Preview(Catalogue.Hats, null);
        Showroom.WearEquipped();
    }

    /// <summary>Goes to the next character.</summary>
    void 상점_악세사리_다음캐릭터로() => Step(1);

    /// <summary>Goes to the previous character.</summary>
    void 상점_악세사리_이전캐릭터로() => Step(-1);

    /// <summary>Buys the selected hat, or puts it on.</summary>
    void 악세사리_모자_구매or선택but() => Shop.Till.Press(selected, Wear, Wear);

    void Step(int by)
    {
        // The preview ends before the number changes, and Enter comes after it, because Wearer
        // follows the number at once.
        Leave();
        Game.GameService.shop_accessory_looking_character = Viewed + by;
        Enter();
    }

    void TryOn(HatItem hat)
    {
        Sheet.Play(Sfx.Cloth);
        Select(hat);
        Showroom.SkinOf(Wearer).Accessory_Selected();
    }

    void Wear()
    {
        // Equip must come before Select, whose marks read the worn hat back from the settings.
        Game.Settings.Equip(selected, Wearer);
        Sheet.Play(Sfx.Correct);
        Select(selected);
    }

    void Select(HatItem hat)
    {
        Preview(Catalogue.Hats, selected = hat);
        foreach (var (each, card) in cards)
            card.Mark(each, isWorn: each == Worn, isSelected: each == hat);
        offer.Show(ItemOffer.Of(hat, Game));
    }
}
