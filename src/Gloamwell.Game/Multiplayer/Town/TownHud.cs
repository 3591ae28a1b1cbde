/*
 * Builds everything that lies over the town on one hidden canvas sheet, which Open shows and Close
 * hides. The sheet has to come first, since the menu, hints, chat, shop and pet panels all take it
 * as their parent. Buttons that just open a panel are wired here, and TownScene joins the rest to
 * the controller. Counts come in through ShowHoldings, and the harvest labels are exposed to be
 * set from outside.
 */
using Gloamwell.Game.Multiplayer.Chat;
using Gloamwell.Game.Multiplayer.Menu;
using Gloamwell.Game.Multiplayer.Pets;
using static Gloamwell.Game.Multiplayer.DatabaseLanguageMultiplayer;

namespace Gloamwell.Game.Multiplayer.Town;

/// <summary>What lies over the town while the player is in it.</summary>
public sealed class TownHud
{
    readonly Widget sheet;
    readonly Widget inventory;
    readonly Label gold;

    /// <summary>The count of pet food.</summary>
    readonly Label 사료_개수txt;

    public TownHud(Scene scene)
    {
        sheet = scene.Canvas("Town", order: 2).Sheet().Hidden();
        sheet.Crosshair();
        gold = sheet.Plaque().At(Anchor.TopLeft, 36).Amount(Icons.Gold);
        Menu = new(sheet);
        Movement = AddHints();

        // One plaque holds both the time left and the mushrooms picked, so showing or hiding it
        // covers the two together.
        Harvest = sheet.Plaque().At(Anchor.Top, 0, 36).Hidden();
        대사_txt = Harvest.Amount(Icons.Hourglass).Lettered(48);
        Picked = Harvest.Amount(Icons.Mushroom).Lettered(48);
        interact_but = sheet.ActionButton(Icons.Hand, new("캐기", "Pick")).At(190, -110).Key(Key.E).Instant().Hidden();

        // Smaller than in the other modes: there are six of them, and the view is what one came for.
        var corner = sheet.Row().Sized(1200).Aligned(Anchor.Right).At(Anchor.BottomRight, -108, 8);
        corner.Scale = new(0.76f);
        var buttons = corner.Plaque().AsRow(4).Padded(16, 14);
        Dance = buttons.ActionButton(Icons.Music, new("댄스", "Dance")).Key(Key.Q);
        // PetKeeper sets whether this is active, and its icon, on each physics tick, according to
        // the pet chosen.
        pet_but = buttons.ActionButton(Icons.Paw, Lobby_customization_txt.Pet).Key(Key.P);
        var bag = buttons.ActionButton(Icons.Gift, Inventory_txt).Key(Key.I);
        // Chat gets the button row as well as the sheet, after three buttons are in it, so what it
        // adds there comes behind them.
        Chat = new(sheet, buttons);
        Shop = new(sheet);
        Pet = new(sheet);
        pet_but.OnClick(Pet.Panel.Show);

        inventory = sheet.Dialog(Inventory_txt).Hidden();
        사료_개수txt = ShopPanels.FoodRow(inventory).Heading();
        inventory.Button(Words.Close).Key(Key.Escape, Key.I).OnClick(inventory.Hide);
        bag.OnClick(inventory.Show);

        chuseok_panel = sheet.Memo().Named(nameof(chuseok_panel)).Hidden();
        chuseok_panel.Icon(Icons.Rabbit, 130).Colored(Palette.Ink);
        chuseok_panel.Heading(Chuseok_txt);
        chuseok_panel.Button(Words.Close).Key(Key.Escape).OnClick(chuseok_panel.Hide);
    }

    public MultiplayerMenu Menu { get; }
    public ChatPanels Chat { get; }
    public ShopPanels Shop { get; }
    public PetPanel Pet { get; }

    /// <summary>The keys that walk, run and jump.</summary>
    public Widget Movement { get; }

    public Widget Harvest { get; }

    /// <summary>The seconds that are left of a harvest.</summary>
    public Label 대사_txt { get; }

    public Label Picked { get; }
    public Button interact_but { get; }
    public Button pet_but { get; }
    public Button Dance { get; }
    public Widget chuseok_panel { get; }

    public void Open() => sheet.Show();

    /// <summary>Hides it with every panel closed, as the next visit should find it.</summary>
    public void Close()
    {
        // The shop closes its own panels. One added straight to the sheet needs a place in the
        // list below, or it may still be open on the next visit.
        Shop.Close();
        foreach (var widget in (Widget[])[sheet, Menu.설정panel, Pet.Panel, inventory, chuseok_panel, interact_but])
            widget.Hide();
    }

    /// <summary>
    /// Food is shown in two places, the inventory and the shop's wares; setting both here keeps
    /// them from disagreeing.
    /// </summary>
    public void ShowHoldings(int coins, int food)
    {
        gold.SetNumber(coins);
        사료_개수txt.SetNumber(food);
        Shop.Held.SetNumber(food);
    }

    Widget AddHints()
    {
        var hints = sheet.Plaque().AsColumn(8).Aligned(Anchor.Left).At(Anchor.BottomLeft, 36);
        hints.KeyHint(new("이동", "Walk"), Key.W, Key.A, Key.S, Key.D);
        hints.KeyHint(new("달리기", "Run"), Key.Shift);
        hints.KeyHint(new("점프", "Jump"), Key.Space);
        hints.KeyHint(new("마우스 커서", "Pointer"), Key.Tab);
        return hints;
    }
}
