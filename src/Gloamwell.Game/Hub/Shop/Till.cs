using Gloamwell.Game.Hub.Screens;

namespace Gloamwell.Game.Hub.Shop;

/// <summary>Sells in two clicks, and is the only place where the shop takes gold for an item.</summary>
sealed class Till
{
    readonly GameLoop game;
    readonly Dialog buy_panel,
        no_gold_panel;
    readonly Label goods,
        price,
        shortfall;
    (CatalogueItem Item, Action Bought)? pending;

    /// <summary>The price that the player could not pay.</summary>
    int 필요골드;

    public Till(DataController dc)
    {
        game = dc.Game;
        buy_panel = dc.Dialogs.Dialog(ShopTexts.BuyQuestion).Named(nameof(buy_panel)).Hidden();
        goods = buy_panel.Heading();
        price = buy_panel.Amount(Icons.Gold);
        var answers = buy_panel.Row();
        answers.PrimaryButton(Words.Yes).OnClick(구매패널_구매하기but).Key(Key.Enter);
        answers.Button(Words.No).OnClick(buy_panel.Hide).Key(Key.Escape);

        no_gold_panel = dc.AddDialog(nameof(no_gold_panel), width: 1000);
        no_gold_panel.Icon(Icons.Gold, 96).Colored(Palette.Gold);
        shortfall = no_gold_panel.Prose();
        dc.SaveChanged += TellShortfall;
    }

    /// <summary>An item's button: uses what is owned, and offers what is not.</summary>
    public void Press(CatalogueItem item, Action use, Action bought, bool asks = true)
    {
        int owned = item.Price.OwnedKey is { } key ? game.Settings.GetInt(key) : 1;
        if (owned == 1)
            use();
        if (owned != 0 || item.Price.Kind != ItemKind.Normal || !Affords(item.Price.Charged))
            return;

        pending = (item, bought);
        if (!asks)
        {
            구매패널_구매하기but();
            return;
        }
        goods.Text = new(item.Korean, item.English);
        price.SetNumber(item.Price.Charged);
        buy_panel.Show();
        buy_panel.Play(Sfx.Notice);
    }

    /// <summary>Whether there is that much gold. If not, the player is told how much is missing.</summary>
    public bool Affords(int gold)
    {
        if (game.Datas.골드 >= gold)
            return true;
        필요골드 = gold;
        TellShortfall();
        no_gold_panel.Show();
        no_gold_panel.Play(Sfx.Denied);
        return false;
    }

    /// <summary>Buys what was offered. A synchronisation may have changed gold or ownership since, so both are tested again.</summary>
    void 구매패널_구매하기but()
    {
        buy_panel.Hide();
        if (pending is not var (item, bought))
            return;
        pending = null;
        if (game.Settings.GetInt(item.Price.OwnedKey!) != 0 || !Affords(item.Price.Charged))
            return;
        game.ChangeGold(-item.Price.Charged);
        game.Store(item.Price.OwnedKey!);
        game.Scene.Root.Play(Sfx.Purchase);
        bought();
    }

    void TellShortfall() => shortfall.Text = ShopTexts.Shortfall.With((long)필요골드 - game.Datas.골드);
}
