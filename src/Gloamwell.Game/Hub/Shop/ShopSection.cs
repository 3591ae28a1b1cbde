using Gloamwell.Game.Hub.Screens;

namespace Gloamwell.Game.Hub.Shop;

/// <summary>One tab of the shop. Its controls lie in a panel on the right, clear of the model.</summary>
abstract class ShopSection
{
    public const float Width = 1000;

    /// <summary>
    /// Darkness along the top, to carry the title and the tabs. Above the counter it is deeper, since a neighbour's head
    /// stands there, cut off by the counter's edge.
    /// </summary>
    public static readonly Look Shade = new(
        (painter, widget) =>
        {
            painter.FadeDown(widget.Area with { Height = 340 }, Color.Black.WithAlpha(0.9f), Color.Black.WithAlpha(0));
            var band = widget.Area with { X = widget.Area.Right - Width - 36 - 160, Width = Width + 36 + 160, Height = 214 };
            var (soft, deep) = (Color.Black.WithAlpha(0), Color.Black.WithAlpha(0.92f));
            painter.FadeAcross(band with { Width = 160 }, soft, deep);
            painter.Fill(band with { X = band.X + 160, Width = band.Width - 160 }, deep);
        }
    );

    /// <param name="exit">The name that its back button reports.</param>
    protected ShopSection(ShopController shop, string handler, Phrase title, string exit = nameof(Leave))
    {
        (Shop, Handler, Title) = (shop, handler, title);
        Sheet = shop.Panel.Sheet(handler).Hidden();
        Sheet.BackButton(LanguageDatabase.Shop).OnClick(exit, shop.Panel.Hide);
        Counter = Sheet.Panel().AsColumn(14).Padded(40, 34).Sized(Width, 830).At(Anchor.TopRight, 36, 214);
    }

    /// <summary>The name that its tab reports.</summary>
    public string Handler { get; }

    public Phrase Title { get; }
    public Widget Sheet { get; }

    protected ShopController Shop { get; }
    protected Widget Counter { get; }
    protected GameLoop Game => Shop.Game;
    protected Showroom Showroom => Shop.Showroom;

    public abstract void Enter();

    public virtual void Leave() { }

    protected static Phrase NameOf(CatalogueItem item) => new(item.Korean, item.English);

    /// <summary>Raises one of a group's preview flags, or none.</summary>
    protected void Preview(IEnumerable<CatalogueItem> group, CatalogueItem? item)
    {
        var previews = Game.GameService.Previews;
        previews.ExceptWith(group.Select(each => each.PreviewFlag).OfType<string>());
        if (item?.PreviewFlag is { } flag)
            previews.Add(flag);
    }
}
