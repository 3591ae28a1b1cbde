/*
 * Builds the shop's panels and keeps the parts that others drive. The welcome leads to the wares
 * and to the terms of a harvest, and the buttons that merely open or close a panel are wired in
 * the constructor. Buying, starting a harvest and taking the reward are exposed as buttons, for
 * TownScene to join to the controller. The first three panels hang from the town's own sheet,
 * while the reward has a canvas to itself and so a life of its own.
 */
using static Gloamwell.Game.Multiplayer.DatabaseLanguageMultiplayer;

namespace Gloamwell.Game.Multiplayer.Town;

/// <summary>The shopkeeper's welcome, his wares, the terms of a harvest and its pay.</summary>
public sealed class ShopPanels
{
    /// <summary>
    /// One more than the order TownHud gives the town's canvas, which is 2.
    /// </summary>
    const int RewardOrder = 3;

    readonly Widget items;
    readonly Label message;

    public ShopPanels(Widget hud)
    {
        // To one side, and leaving the mouse to the look: a customer can see the keeper, and walk away.
        shop_panel = hud.Panel(nameof(shop_panel)).Sized(600).At(Anchor.Right, 60, 70).EasingIn(x: 40).Hidden();
        shop_panel.Title(Town_Shop_txt.Title);
        shop_panel.Rule();
        shop_panel.Prose(Town_Shop_txt.Welcome).Lettered(28);
        var toItems = shop_panel.Answer(1, Town_Shop_txt.Items);
        mushroom_harvest_but = shop_panel.Answer(2, Town_Shop_txt.Harvest);

        items = hud.Dialog(Town_Buy_Item_txt).Hidden();
        var food = FoodRow(items);
        // Empty of a figure until TownHud.ShowHoldings sets it, together with the same count in
        // the inventory.
        Held = food.Amount(Icons.Gift);
        BuyFood = food.PrimaryButton($"{MultiplayerController.FoodPrice}", Icons.Gold).Key(Key.E);
        items.Button(Back).Key(Key.Escape).OnClick(items.Hide);
        toItems.OnClick(items.Show);

        mushroom_panel = hud.Dialog(Town_Shop_txt.Harvest, width: 1000).Named(nameof(mushroom_panel)).Hidden();
        mushroom_panel.Prose(Town_Shop_Mushroom_txt.Rules).Wide().Aligned(Anchor.Left);
        mushroom_panel.Label(Town_Shop_Mushroom_txt.Where).Colored(Palette.Gold);
        var answers = mushroom_panel.Row();
        StartHarvest = answers.PrimaryButton(Town_Shop_Mushroom_txt.Start, Icons.Mushroom).Key(Key.E);
        answers.Button(Back).Key(Key.Escape).OnClick(mushroom_panel.Hide);
        mushroom_harvest_but.OnClick(mushroom_panel.Show);

        // On a canvas of its own: a picker who has left the room, or lost it, is paid all the same.
        mushroom_goldgive_panel = hud.Scene.Canvas("Reward", RewardOrder).Memo(mushroom_goldgive_txt.Title, width: 900).Hidden();
        message = mushroom_goldgive_panel.Prose().Lettered(30);
        mushroom_goldgive_panel.Prose(mushroom_goldgive_txt.Signature).Wide().Aligned(Anchor.Right);
        TakeReward = mushroom_goldgive_panel.PrimaryButton(mushroom_goldgive_txt.Button, Icons.Gold).Key(Key.Enter);
    }

    public Widget shop_panel { get; }
    public Widget mushroom_panel { get; }
    public Widget mushroom_goldgive_panel { get; }
    public Button mushroom_harvest_but { get; }
    public Label Held { get; }
    public Button BuyFood { get; }
    public Button StartHarvest { get; }
    public Button TakeReward { get; }

    /// <summary>
    /// Makes the icon and the words, and returns the row itself so that the caller can add its own
    /// end: a count and a price here, a bare number in TownHud's inventory.
    /// </summary>
    public static Widget FoodRow(Widget parent)
    {
        var row = parent.Well().AsRow(28);
        row.Icon(Icons.Bowl, 84).Colored(Palette.Gold);
        var words = row.Column(2).Wide().Aligned(Anchor.Left);
        words.Heading(Item_PetBowl_txt.Name);
        words.Caption(Item_PetBowl_txt.Kind);
        return row;
    }

    /// <summary>
    /// Leaves mushroom_goldgive_panel alone, so a reward not yet taken survives TownHud.Close,
    /// which calls this on the way out.
    /// </summary>
    public void Close() => shop_panel.Active = items.Active = mushroom_panel.Active = false;

    /// <summary>
    /// The message is filled in before the panel shows; the nickname goes in first and the count
    /// second, as the text expects.
    /// </summary>
    public void ShowReward(string nickname, int mushrooms)
    {
        message.Text = mushroom_goldgive_txt.Message.With(nickname, mushrooms);
        mushroom_goldgive_panel.Show();
    }
}
