namespace Gloamwell.Platform.Ads;

public enum AdFormat
{
    /// <summary>Fills the window, can be closed at once, and closes itself.</summary>
    Interstitial,

    /// <summary>Fills the window until it is closed, and pays once if it was watched long enough.</summary>
    Rewarded,

    /// <summary>Only loads; whoever asked for it draws its poster in a panel of their own.</summary>
    Native,
}

/// <summary>One advert, good for one showing. Its events are raised in a later tick, never inside a call.</summary>
public sealed class Ad
{
    readonly AdKit kit;
    bool requested;
    bool destroyed;
    double loadedAt;

    internal Ad(AdKit kit, AdFormat format)
    {
        this.kit = kit;
        Format = format;
    }

    public event Action? Loaded;
    public event Action? FailedToLoad;
    public event Action? Opening;
    public event Action? FailedToShow;
    public event Action? RewardEarned;
    public event Action? Closed;

    public AdFormat Format { get; }

    public bool IsLoaded { get; private set; }

    /// <summary>Which poster it bears. The number only grows: take it modulo the number of posters.</summary>
    public int Poster { get; private set; }

    public void Load()
    {
        if (requested)
            return;
        requested = true;
        Later(() =>
        {
            IsLoaded = requested = kit.Available;
            (Poster, loadedAt) = (kit.NextPoster, kit.Clock);
            (IsLoaded ? Loaded : FailedToLoad)?.Invoke();
        });
    }

    /// <summary>
    /// Opens it. It fails to show if it is not loaded, while another is open, or once it has been loaded for longer than
    /// <see cref="AdKit.ShelfLifeSeconds"/>; then it is spent.
    /// </summary>
    public void Show()
    {
        if (IsLoaded && kit.Clock - loadedAt >= AdKit.ShelfLifeSeconds)
            IsLoaded = false;
        if (IsLoaded && Format != AdFormat.Native && kit.TryOpen(this))
        {
            IsLoaded = false;
            Poster = kit.TakePoster();
            Later(() => Opening?.Invoke());
        }
        else
        {
            Later(() => FailedToShow?.Invoke());
        }
    }

    /// <summary>Ends its events. If it is open it stays open, which is how an interstitial outlives its scene.</summary>
    public void Destroy()
    {
        destroyed = true;
        IsLoaded = false;
    }

    internal void Reward() => Later(() => RewardEarned?.Invoke());

    internal void Close() => Later(() => Closed?.Invoke());

    void Later(Action raise) =>
        kit.Post(() =>
        {
            if (!destroyed)
                raise();
        });
}
