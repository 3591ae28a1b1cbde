using Gloamwell.Game.Multiplayer.Networking;

namespace Gloamwell.Game.Multiplayer.Town;

/// <summary>A minute of mushroom picking, from the hire of the basket to the pay. It runs on even if the room is left.</summary>
sealed class MushroomHarvest(DatabaseMultiplayerTown db, TownShop shop, AudioSource shop_bgm, Ads ads) : Component, ILateUpdate
{
    public const int Price = 5;

    const int Seconds = 60;

    readonly TownHud hud = db.Hud;
    int harvested_mushrooms;
    int time = Seconds;

    public bool mushroom__harvest_start { get; private set; }

    MultiplayerMushroomManager? Picker => db.my_player?.Node.Get<MultiplayerMushroomManager>();

    public void Begin()
    {
        hud.Shop.mushroom_panel.Hide();
        if (!Node.TryPay(Price))
            return;
        hud.Shop.Close();
        hud.Shop.mushroom_harvest_but.Interactable = false;
        mushroom__harvest_start = hud.Harvest.Active = true;
        hud.Picked.SetNumber(0);
        ShowBasket();
        Run(CountDown());
        After(Seconds, 채집끝);
    }

    public void Pick()
    {
        hud.interact_but.Hide();
        if (mushroom__harvest_start && db.Aim is { } hit && Picker!.TryPick(hit.Name))
            hud.Picked.SetNumber(++harvested_mushrooms);
    }

    public void Pay()
    {
        ads.ShowInterstitial();
        Game.ChangeGold(harvested_mushrooms);
        Game.AppState.Report_Businessman(harvested_mushrooms);
        Node.Play(Sfx.Coin);
        shop_bgm.Play();
        (harvested_mushrooms, time) = (0, Seconds);
        hud.Shop.mushroom_goldgive_panel.Hide();
        hud.Shop.mushroom_harvest_but.Interactable = true;
    }

    // After the look has turned the view. A picked mushroom goes only when its call has come back, so the button offered
    // for it is taken away again once the view lands on anything else; when it lands on nothing, it stays as it was.
    public void LateUpdate()
    {
        if (db.Aim is { } hit)
            hud.interact_but.Active = mushroom__harvest_start && hit.Tag == Grove.MushroomTag;
    }

    protected override void OnAttach() => db.Entered += ShowBasket;

    void ShowBasket()
    {
        if (mushroom__harvest_start)
            Picker?.Carry(basket: true);
    }

    IEnumerable<Wait> CountDown()
    {
        while (mushroom__harvest_start)
        {
            hud.대사_txt.SetNumber(time--);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Ends the harvest, and brings the player back to the counter to be paid.</summary>
    void 채집끝()
    {
        shop_bgm.Stop();
        Node.Play(Sfx.Reward);
        mushroom__harvest_start = hud.Harvest.Active = hud.interact_but.Active = false;
        db.my_player?.Walker!.StandAt(shop.counter_position);
        Picker?.Carry(basket: false);
        // One who never left the counter does not come up to it again.
        hud.Shop.shop_panel.Active = db.my_player is not null;
        hud.Shop.ShowReward(Game.Rooms.Nickname, harvested_mushrooms);
    }
}
