namespace Gloamwell.Game.Hub.Shop;

/// <summary>The selected item's name and price, and the button that buys or equips it.</summary>
sealed class OfferBar
{
    readonly Label name,
        price;

    public OfferBar(Widget counter)
    {
        counter.Spring();
        var row = counter.Well().Sized(height: 124);
        var words = row.Column(2).Wide();
        name = words.Heading().OneLine().Wide().Aligned(Anchor.Left);
        price = words.Label().Colored(Palette.Gold).Wide().Aligned(Anchor.Left);
        Button = row.PrimaryButton(ShopTexts.Worn).AtLeast(300, 84).Key(Key.Enter);
    }

    public Button Button { get; }

    /// <param name="isPlain">The name is one that a player typed.</param>
    public void Show(ItemOffer offer, bool isPlain = false)
    {
        (name.IsPlain, name.Text, price.Text) = (isPlain, offer.Name, offer.Price);
        (Button.Text, Button.Interactable) = (offer.Action, offer.IsAvailable);
    }
}
