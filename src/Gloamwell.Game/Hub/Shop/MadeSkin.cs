namespace Gloamwell.Game.Hub.Shop;

/// <summary>One of the two slots for a skin of the player's own. A filled slot is all the ownership that there is.</summary>
sealed record MadeSkin(int Number, SkinItem Item)
{
    public static IReadOnlyList<MadeSkin> Slots { get; } =
    [.. Catalogue.Skins.Where(item => item.Price.Kind == ItemKind.PlayerMade).Select((item, i) => new MadeSkin(i + 1, item))];

    public static MadeSkin? Of(SkinItem item) => Slots.FirstOrDefault(slot => slot.Item == item);

    public static MadeSkin? FirstFree(GameLoop game) => Slots.FirstOrDefault(slot => !slot.IsMade(game));

    public bool IsMade(GameLoop game) => game.Datas.Has(Key("made"));

    public bool IsWorn(GameLoop game) => game.Settings.GetInt(Item.EquippedKey!) == 1;

    /// <summary>A player typed it, perhaps on another device: draw it plain.</summary>
    public Phrase Name(GameLoop game) => IsMade(game) ? game.Datas.Text(Key("name")) : new Phrase(Item.Korean, Item.English);

    public Outfit Outfit(GameLoop game) =>
        new Outfit().WithMade(game.Datas[Key("color")], game.Datas[Key("face")], game.Datas[Key("eye")]);

    public void Fill(GameLoop game, string name, int color, int face, int eye)
    {
        game.Store(Key("color"), color);
        game.Store(Key("face"), face);
        game.Store(Key("eye"), eye);
        game.Store(Key("name"), name);
        game.Store(Key("made"));
    }

    public void Empty(GameLoop game) => game.Store(Key("made"), 0);

    string Key(string part) => $"psychopath_skin{Number}_{part}";
}
