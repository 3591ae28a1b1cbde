using Gloamwell.Platform.Ads;

namespace Gloamwell.Game.Frame.Adverts;

/// <summary>Keeps one advert of a format ready, from the start of its scene.</summary>
public abstract class AdHolder(AdFormat format) : Component
{
    Ad? ad;

    protected bool IsLoaded => ad?.IsLoaded == true;

    protected override void OnAttach() => Scene.Prepare([Sfx.Paper, .. Poster.All.Select(poster => poster.Picture)]);

    protected override void Start() => Request();

    protected override void OnDestroy() => Drop();

    /// <summary>Replaces the advert by a fresh one.</summary>
    protected void Request()
    {
        Drop();
        if (Node.IsDestroyed)
            return;
        ad = Game.Platform.Ads.Create(format);
        ad.Closed += Request;
        Hook(ad);
        ad.Load();
    }

    protected abstract void Hook(Ad fresh);

    protected void Show() => ad?.Show();

    protected void Drop()
    {
        // One that is being watched must still be able to pay.
        if (format != AdFormat.Rewarded || Game.Platform.Ads.Showing != ad)
            ad?.Destroy();
        ad = null;
    }
}
