namespace Gloamwell.Game.Hub.Shop;

/// <summary>What a shelf shows of an item, and what owning it lets the player do.</summary>
/// <param name="Use">After it has been equipped, if it is a thing to equip.</param>
sealed record Ware(string Handler, SettingItem Item, Image Picture, Phrase Blurb, Action? Use = null)
{
    public bool IsUsedWhenBought { get; init; } = true;

    /// <summary>Sold with one click, and no question.</summary>
    public bool IsImpulseBuy { get; init; }
}

/// <summary>A section whose items are each a single button that buys or uses it. The one equipped cannot be pressed.</summary>
sealed class Shelf : ShopSection
{
    readonly OrderedDictionary<Ware, (Button Row, Label Standing)> rows = [];

    public Shelf(ShopController shop, string handler, Phrase title, Phrase note, params Ware[] wares)
        : base(shop, handler, title)
    {
        float height = Math.Min(660f / wares.Length - 36, 200);
        foreach (var ware in wares)
        {
            var row = Counter.Dressed(new Button("Ware"), Looks.Card).AsRow(26).Padded(new Edges(12, 12, 28, 12)).Wide();
            bool isIcon = ware.Picture.Source is Sprite;
            row.Photo(ware.Picture)
                .Sized(height * (isIcon ? 1.3f : 1.6f), height)
                .Padded(isIcon ? height / 5 : 0)
                .Colored(isIcon ? Palette.Bone : Color.White);
            var words = row.Column(4).Wide();
            row.Label = words.Heading(NameOf(ware.Item)).Wide().Aligned(Anchor.Left);
            words.Caption(ware.Blurb).Wide().Aligned(Anchor.Left);
            rows[ware] = (row, row.Label().Sized(130));
            row.OnClick(
                ware.Handler,
                () => shop.Till.Press(ware.Item, () => Use(ware), () => Bought(ware), asks: !ware.IsImpulseBuy)
            );
        }
        Counter.Spring();
        Counter.Caption(note);
    }

    /// <summary>Which is in use when the save has several equipped.</summary>
    public bool LastEquippedWins { get; init; }

    public override void Enter()
    {
        Showroom.Visit(null);
        Mark();
    }

    void Bought(Ware ware)
    {
        if (ware.IsUsedWhenBought)
            Use(ware);
        Mark();
    }

    void Use(Ware ware)
    {
        if (ware.Item.EquippedKey is { } key)
        {
            Game.Settings.Choose(rows.Keys.Select(each => each.Item.EquippedKey), key);
            Sheet.Play(Sfx.Correct);
        }
        ware.Use?.Invoke();
        Mark();
    }

    void Mark()
    {
        var equippable = rows.Keys.Where(ware => ware.Item.EquippedKey is not null).ToList();
        var equipped = equippable.Where(ware => Game.Settings.GetInt(ware.Item.EquippedKey!) == 1);
        var chosen = LastEquippedWins ? equipped.LastOrDefault() : equipped.FirstOrDefault();
        var inUse = chosen ?? equippable.FirstOrDefault();
        foreach (var (ware, (row, standing)) in rows)
        {
            (standing.Text, standing.Color) = ShopCards.Standing(
                ware.Item,
                Game,
                ware == inUse ? ShopTexts.InUse : default(Phrase)
            );
            (row.IsSelected, row.Interactable) = (ware == inUse, ware != chosen);
        }
    }
}
