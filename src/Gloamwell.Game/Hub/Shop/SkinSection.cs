/*
 * Shows one character's skins as cards, with a bar under them that offers the selected one. View
 * rebuilds the cards and the bar for a character and ends in Select, which sets the preview, the
 * marks and the offer together. A click on a skin's card goes through Select alone, without
 * rebuilding. The bar's button hands the selected skin to the till, whose callbacks equip it and
 * select it again.
 */
namespace Gloamwell.Game.Hub.Shop;

/// <summary>The seven characters' skins: a click tries one on, and the button buys or equips it.</summary>
sealed class SkinSection : ShopSection
{
    readonly Dictionary<Character, Button> names = [];
    readonly Dictionary<SkinItem, Button> cards = [];
    readonly MadeSkinPanel slots;
    readonly Widget rack;
    /// <summary>
    /// Made anew by each View, because clearing the rack takes the old bar with it. It is unset
    /// until the first View.
    /// </summary>
    OfferBar offer = null!;
    Rack viewed = Rack.All[0];
    SkinItem? selected;

    public SkinSection(ShopController shop)
        : base(shop, "상점_스킨_입장", ShopTexts.Skins, exit: nameof(상점_스킨_퇴장))
    {
        var list = Sheet.Column(4).At(Anchor.Left, 20, -40);
        foreach (var each in Rack.All)
            names[each.Character] = list.QuietButton(each.Name)
                .AtLeast(250, 62)
                .OnClick($"상점_{each.Word}_스킨_입장", () => View(each));
        rack = Counter.Column(14).Wide().Tall();
        // A change to a made skin rebuilds the whole view, since AddSlot reads a slot's name,
        // picture and worn mark only when its card is made.
        slots = new(shop.Title, changed: () => View(viewed));
    }

    IEnumerable<SkinItem> Skins => Catalogue.SkinsOf(viewed.Character);

    /// <summary>What the character's model is made of in each of its skins.</summary>
    IEnumerable<Recipe> RecipesOf(Character character) =>
        Catalogue
            .SkinsOf(character)
            .SelectMany(skin => Puppet.RecipesOf(character, Showroom[character].Outfit.WithSkin(skin.Skin)));

    /// <summary>The fewer the skins, the larger their cards.</summary>
    (int Columns, float Width, float Height) Layout =>
        Skins.Count() switch
        {
            > 6 => (4, 220, 150),
            > 4 => (3, 298, 250),
            _ => (2, 452, 250),
        };

    public override void Enter()
    {
        View(viewed);
        // Every character's skins are made for the disk meanwhile, so that on a first start the first look at another
        // character's, and trying one on, only read them.
        Game.Foresee([.. Rack.All.SelectMany(rack => RecipesOf(rack.Character))]);
    }

    public override void Leave() => 상점_스킨_퇴장();

    /// <summary>Goes to the psychopath's skins, among which are the player's own.</summary>
    public void EnterAtMadeSkins()
    {
        // Set before the section is entered, because Enter shows whatever character is held here.
        viewed = Rack.All[0];
        Shop.Enter(this);
    }

    /// <summary>Ends every preview.</summary>
    void 상점_스킨_퇴장()
    {
        // Goes over the whole catalogue and not only the viewed skins, so that a preview on
        // another character ends too.
        Preview(Catalogue.Skins, null);
        Showroom.WearEquipped();
    }

    void View(Rack next)
    {
        상점_스킨_퇴장();
        viewed = next;
        Showroom.Visit(viewed.Character);
        Game.Anticipate(RecipesOf(viewed.Character));
        foreach (var (character, name) in names)
            name.IsSelected = character == viewed.Character;

        // Both are cleared together, or Select would go on marking buttons that are no longer in
        // the rack. Layout and Skins depend on the viewed character, which therefore has to be set
        // by now.
        rack.Clear();
        cards.Clear();
        var grid = rack.Grid(Layout.Columns, 12).Wide();
        // The index counts the made slots too, so a plain skin takes the handler at its place in
        // the whole list.
        foreach (var (i, skin) in Skins.Index())
            cards[skin] = MadeSkin.Of(skin) is { } slot ? AddSlot(grid, slot) : AddSkin(grid, skin, viewed.Handlers[i]);
        offer = new(rack);
        offer.Button.OnClick($"{viewed.Word}_스킨구매or장착but", BuyOrEquip);
        Select(WornSlot is null ? Worn : null);
    }

    MadeSkin? WornSlot =>
        viewed.Character == Character.Psychopath ? MadeSkin.Slots.FirstOrDefault(slot => slot.IsWorn(Game)) : null;

    /// <summary>
    /// Falls back on the first skin, so a character needs at least one in the catalogue.
    /// </summary>
    SkinItem Worn => ItemOffer.WornSkin(viewed.Character, Game.Settings) ?? Skins.First();

    Button AddSkin(Widget grid, SkinItem skin, string handler) =>
        grid.ItemCard(ShopCards.Bust(skin.Character, new(skin.Skin)) with { KeepsArt = true }, Layout.Width, Layout.Height)
            .OnClick(handler, () => TryOn(skin));

    Button AddSlot(Widget grid, MadeSkin slot)
    {
        bool made = slot.IsMade(Game);
        var card = grid.ItemCard(
            made ? ShopCards.Bust(Character.Psychopath, slot.Outfit(Game)) : Icons.Pen,
            Layout.Width,
            Layout.Height
        );
        (card.Label!.IsPlain, card.Text, card.Interactable, card.IsSelected) = (true, slot.Name(Game), made, slot.IsWorn(Game));
        return card.OnClick($"사이코패스_나만의스킨{slot.Number}_입장", () => slots.Open(slot));
    }

    void TryOn(SkinItem skin)
    {
        Sheet.Play(Sfx.Cloth);
        Select(skin);
        Showroom.SkinOf(skin.Character).PreviewSkin();
    }

    void Select(SkinItem? skin)
    {
        Preview(Skins, selected = skin);
        // Cards of made skins are left out, as AddSlot has marked them. While a made skin is worn,
        // no plain card may count as worn, although Worn still returns one.
        foreach (var (each, card) in cards.Where(pair => MadeSkin.Of(pair.Key) is null))
            card.Mark(each, isWorn: WornSlot is null && each == Worn, isSelected: each == skin);
        // Null comes only from View, and only when a made skin is worn, which is why WornSlot can
        // be relied on here.
        if (skin is null)
            offer.Show(new(WornSlot!.Name(Game), ItemOffer.Owned, ShopTexts.Worn, IsAvailable: false), isPlain: true);
        else
            offer.Show(ItemOffer.Of(skin, Game));
    }

    void BuyOrEquip()
    {
        // Kept in a local, because the till may call back only after its question is answered, and
        // the selection could have moved by then.
        var skin = selected!;
        // The same action serves for use and for purchase, so a skin that has just been bought is
        // worn at once.
        Shop.Till.Press(skin, Wear, Wear);

        void Wear()
        {
            Game.Settings.Equip(skin);
            Sheet.Play(Sfx.Correct);
            Showroom.Pose(skin.Character);
            Select(skin);
        }
    }
}
