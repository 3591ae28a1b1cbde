using Gloamwell.Game.Multiplayer.Avatars;

namespace Gloamwell.Game.Multiplayer.Town;

/// <summary>Opens the shop while the player stands at its counter. No other player's avatar has a body to set it off.</summary>
sealed class MultiplayerShopperTrigger(TownShop shop, ShopPanels panels, MushroomHarvest harvest) : Component
{
    protected override void OnAttach()
    {
        // It reaches round the counter, for a customer who walks right up to the keeper.
        var zone = Node.Add(new BoxCollider(new(3.4f, 2, 4.2f)) { IsTrigger = true, Center = new(0, 1, -1) });
        zone.Entered += Welcome;
        foreach (var role in Role.All)
            zone.OnExit(role.Tag, Farewell);
    }

    void Welcome(Collider customer)
    {
        if (!customer.Node.TryGet<FirstPersonControllerMulti>(out var walker) || harvest.mushroom__harvest_start)
            return;
        panels.shop_panel.Show();
        shop.Greet(walker.Eyes.Node);
    }

    void Farewell()
    {
        panels.Close();
        shop.Greet(null);
    }
}
