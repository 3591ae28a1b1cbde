/*
 * Keeps a native advert's panel in step with what has loaded. OnAttach builds the panel hidden,
 * Hook ties a fresh advert's Loaded event to Present, and Present copies the matching Poster into
 * the widgets before it shows the panel. Present writes to widgets that OnAttach creates, so
 * attaching must come before the first load completes.
 */
using Gloamwell.Platform.Ads;

namespace Gloamwell.Game.Frame.Adverts;

/// <summary>A small advert among a scene's own panels. It stays hidden until one has loaded.</summary>
public sealed class NativeAds(Widget parent) : AdHolder(AdFormat.Native)
{
    Picture ad_Icon = null!;
    Label ad_headline = null!;
    Label ad_advertiser = null!;
    Label ad_calltoaction = null!;

    public Widget native_panel { get; private set; } = null!;

    public void RequestNative() => Request();

    protected override void OnAttach()
    {
        base.OnAttach();
        native_panel = parent.Plaque().Named("Native advert").Sized(640).EasingIn().Hidden();
        // The first poster only fills the picture while the panel is hidden; Present replaces it.
        ad_Icon = native_panel.Photo(Poster.All[0].Picture).Sized(120, 160);
        var words = native_panel.Column(6).Wide().Aligned(Anchor.Left);
        ad_advertiser = words.Heading().Lettered(30);
        ad_headline = words.Caption().Aligned(Anchor.Left);
        ad_calltoaction = words.Caption().Colored(Palette.Gold);
        native_panel.Icon(Icons.Info, 24).Named("ad_info").Colored(Palette.Ash).At(Anchor.TopRight, 12);
    }

    protected override void Hook(Ad fresh) => fresh.Loaded += () => Present(Poster.Of(fresh));

    void Present(Poster poster)
    {
        (ad_Icon.Image, ad_advertiser.Text) = (poster.Picture, poster.Advertiser);
        (ad_headline.Text, ad_calltoaction.Text) = (poster.Headline, poster.CallToAction);
        native_panel.Show();
    }
}
