namespace Gloamwell.Platform.Ads;

/// <summary>
/// The game's own adverts, with no network and no tracking. This is their state alone, on unscaled time; a view that is kept
/// across scenes draws <see cref="Showing"/> and calls <see cref="Close"/>.
/// </summary>
public sealed class AdKit
{
    public const float InterstitialSeconds = 3;
    public const float RewardSeconds = 5;

    /// <summary>How long a loaded advert can still be shown, as an advertiser's offer lasts: after that it fails to show.</summary>
    public const float ShelfLifeSeconds = 3600;

    // The deltas of a whole number of seconds can add up to a hair less.
    const double Slack = 1e-4;

    readonly Queue<Action> events = new();
    double elapsed;

    /// <summary>While false, every load fails.</summary>
    public bool Available { get; set; } = true;

    /// <summary>How loud the view plays an advert's sound, from 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The advert that covers the window, if any.</summary>
    public Ad? Showing { get; private set; }

    /// <summary>Whether the open advert has paid.</summary>
    public bool HasRewarded { get; private set; }

    /// <summary>The time until the open advert closes itself or pays.</summary>
    public float SecondsLeft => Showing is null ? 0 : (float)Math.Max(0, Duration - elapsed);

    internal int NextPoster { get; private set; }

    /// <summary>Unscaled seconds since the kit was made.</summary>
    internal double Clock { get; private set; }

    float Duration => Showing?.Format == AdFormat.Rewarded ? RewardSeconds : InterstitialSeconds;

    /// <summary>Makes an advert. Hook its events, then load it.</summary>
    public Ad Create(AdFormat format) => new(this, format);

    /// <summary>Closes the open advert. A rewarded one that has not paid yet never will.</summary>
    public void Close()
    {
        Showing?.Close();
        Showing = null;
    }

    internal bool TryOpen(Ad ad)
    {
        if (Showing is not null)
            return false;
        (Showing, elapsed, HasRewarded) = (ad, 0, false);
        return true;
    }

    internal int TakePoster() => NextPoster++;

    internal void Post(Action raise) => events.Enqueue(raise);

    internal void Advance(float delta)
    {
        Clock += delta;
        elapsed += delta;
        if (Showing is null || HasRewarded || elapsed + Slack < Duration)
            return;
        if (Showing.Format == AdFormat.Rewarded)
        {
            HasRewarded = true;
            Showing.Reward();
        }
        else
        {
            Close();
        }
    }

    /// <summary>Raises the events that were waiting; a handler that loads again is answered in the next tick.</summary>
    internal void Deliver()
    {
        for (var waiting = events.Count; waiting > 0; waiting--)
            events.Dequeue()();
    }
}
