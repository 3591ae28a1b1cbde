/*
 * Follows ads from loading to closing on a bare PlatformServices, with no server or folder, in
 * game time moved on by Tick and Play. Loaded creates an ad whose callbacks add words to the
 * shared events list, so a test can compare the order of events as text. xUnit builds a new
 * instance for each case, so the list and the game start fresh.
 */
using Gloamwell.Platform.Ads;
using Gloamwell.Platform.Tests.Support;

namespace Gloamwell.Platform.Tests;

public class AdTests
{
    readonly PlatformServices game = new();
    readonly List<string> events = [];

    [Fact]
    public void AnInterstitialOutlivesItsOwnerAndClosesItself()
    {
        var ad = Loaded(AdFormat.Interstitial);
        ad.Show();
        ad.Destroy();
        // Just short of three seconds the ad still shows, and one more tick closes it. Destroy has
        // silenced its callbacks, so neither opening nor closed joins the list.
        game.Play(2.98f);
        Assert.Same(ad, game.Ads.Showing);
        game.Tick();
        Assert.Null(game.Ads.Showing);
        Assert.Equal(["loaded"], events);
    }

    [Theory]
    [InlineData(4.98f, "loaded opening closed")]
    [InlineData(5f, "loaded opening reward closed")]
    [InlineData(60f, "loaded opening reward closed")]
    public void ARewardedAdPaysOnceAfterFiveSeconds(float watched, string expected)
    {
        Loaded(AdFormat.Rewarded).Show();
        // Show raises nothing itself; the opening event waits for a tick.
        Assert.Equal(["loaded"], events);
        game.Play(watched);
        game.Ads.Close();
        game.Ads.Close();
        game.Play(10);
        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void AnAdShowsOnceAndNeverOverAnother()
    {
        // Traced: first opens, second fails because first is up, Close ends first, first fails
        // because it is spent, and second then opens, since its earlier failure did not use it up.
        var (first, second) = (Loaded(AdFormat.Interstitial), Loaded(AdFormat.Rewarded));
        events.Clear();
        first.Show();
        second.Show();
        game.Ads.Close();
        first.Show();
        second.Show();
        game.Tick();
        Assert.Equal(["opening", "failed", "closed", "failed", "opening"], events);
        Assert.NotEqual(first.Poster, second.Poster);
    }

    /// <summary>
    /// At 3590 seconds the ad shows and pays, and only the second Show fails. At 3610 it is over
    /// the hour, so both fail and Close has nothing to close.
    /// </summary>
    [Theory]
    [InlineData(3590f, "opening reward closed failed")]
    [InlineData(3610f, "failed failed")]
    public void ALoadedAdThatWaitedAnHourFailsToShowAndIsSpent(float waited, string expected)
    {
        var ad = Loaded(AdFormat.Rewarded);
        events.Clear();
        game.Play(waited);
        ad.Show();
        game.Play(6);
        game.Ads.Close();
        ad.Show();
        game.Tick();
        Assert.Equal(expected, string.Join(' ', events));
        Assert.False(ad.IsLoaded);
    }

    [Fact]
    public void LoadingAgainOnFailureTakesATickEachTime()
    {
        game.Ads.Available = false;
        var ad = game.Ads.Create(AdFormat.Interstitial);
        var failures = 0;
        ad.FailedToLoad += () => failures++;
        // Loads again from inside the failure callback. Were a failure reported within Load, this
        // would recurse without end; with one report a tick, three ticks give three failures and
        // the fourth loads.
        ad.FailedToLoad += ad.Load;
        ad.Load();
        game.Tick(3);
        game.Ads.Available = true;
        game.Tick();
        Assert.Equal((3, true), (failures, ad.IsLoaded));
    }

    Ad Loaded(AdFormat format)
    {
        var ad = game.Ads.Create(format);
        ad.Loaded += () => events.Add("loaded");
        ad.Opening += () => events.Add("opening");
        ad.FailedToShow += () => events.Add("failed");
        ad.RewardEarned += () => events.Add("reward");
        ad.Closed += () => events.Add("closed");
        ad.Load();
        Assert.False(ad.IsLoaded);
        game.Tick();
        return ad;
    }
}
