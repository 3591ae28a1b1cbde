namespace Gloamwell.Game.Multiplayer;

static class Till
{
    public static Recipe[] Sounds => [Sfx.Purchase, Sfx.Denied, Sfx.Coin];

    /// <summary>Takes the price from the player's gold if there is enough, and lets it be heard either way.</summary>
    public static bool TryPay(this Node till, int price)
    {
        bool canPay = till.Game.Datas.골드 >= price;
        till.Play(canPay ? Sfx.Purchase : Sfx.Denied);
        if (canPay)
            till.Game.ChangeGold(-price);
        return canPay;
    }
}
