/*
 * Checks when adverts appear, what they cost or earn in tickets, and when they go away. xUnit
 * makes a new instance for each test, so each has its own player, disposed of afterwards. The
 * tests open small scenes made on the spot, trigger an advert and read the outcome from the
 * platform, the controls or the saved tickets.
 */
using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests.Frame;

public sealed class AdvertTests : IDisposable
{
    /// <summary>
    /// The empty lobby gives the multiplayer button a scene to go to when a ticket is spent.
    /// </summary>
    readonly Player player = new(new() { Modes = [.. Modes.All, new() { Scenes = [new(SceneNames.Lobby, _ => { })] }] });

    public void Dispose() => player.Dispose();

    bool IsShowing => player.Game.Platform.Ads.Showing is not null;

    [Fact]
    public void AnInterstitialOutlivesItsSceneAndClosesItself()
    {
        Ads ads = null!;
        player.Open(scene => ads = scene.AddAds());
        player.Wait(0.1);
        ads.ShowInterstitial();
        player.Open(_ => { });
        // The advert is still open after 2.8 seconds and gone after 3.1, although its scene was
        // replaced, so it closes itself at about 3.
        player.Wait(2.8);
        Assert.True(player.CanUse("Close"));
        player.Wait(0.3);
        Assert.False(player.CanUse("Close"));
    }

    [Fact]
    public void EachTicketIsSpentOnALoadedAdvertAndSparesFourInTen()
    {
        player.Settings.SetInt(SettingKeys.AdTickets, 200);
        Ads ads = null!;
        player.Open(scene => ads = scene.AddAds());
        // Asked for before an advert has loaded, so no ticket goes. Later each wait of 0.1 seconds
        // is enough to load one: 200 runs spend 200 tickets, and six in ten shown makes about 120,
        // within 105 to 135.
        ads.ShowInterstitial();
        Assert.Equal(200, player.Game.Datas.광고확률감소티켓);

        int shown = 0;
        for (int run = 0; run < 200; run++)
        {
            player.Wait(0.1);
            ads.ShowInterstitial();
            shown += IsShowing ? 1 : 0;
            player.Game.Platform.Ads.Close();
        }
        Assert.InRange(shown, 105, 135);
        Assert.Equal(0, player.Settings.GetInt(SettingKeys.AdTickets));
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(12, 4)]
    public void TheDeathPanelsAdvertPaysOnceIfItIsWatched(double seconds, int tickets)
    {
        player.Open(scene => scene.AddDeathPanel(player.Game.Scenes.Reload).Show());
        player.UntilControl("보상형광고_송출");
        player.Click("보상형광고_송출");
        player.Wait(seconds);
        player.Click("Close");
        // Closing after 4 seconds earns nothing, after 12 it earns 4 tickets. These 6 seconds
        // would reveal a second payment and give the button time to come back.
        player.Wait(6);
        Assert.Equal(tickets, player.Settings.GetInt(SettingKeys.AdTickets));
        Assert.True(player.CanUse("보상형광고_송출"));
    }

    [Fact]
    public void TheMultiplayerButtonEarnsATicketAndThenSpendsIt()
    {
        player.Open(scene =>
        {
            var button = scene.Canvas().Button("Enter");
            button.OnClick(scene.Add(new AdsMultiplay(button, scene.Add("Waiting"))).ShowInterstitial);
        });
        player.UntilControl("Enter");
        player.Click("Enter");
        Assert.Equal((true, 1), (IsShowing, player.Game.Datas.멀티플레이입장권));
        player.Click("Close");
        player.UntilControl("Enter");
        player.Click("Enter");
        Assert.Equal((SceneNames.Lobby, 0), (player.Scene, player.Settings.GetInt(SettingKeys.EntryTickets)));
    }

    [Fact]
    public void TheButtonsAdvertIsSparedHalfTheTimeAndNeverShownInDebt()
    {
        player.Settings.SetInt(SettingKeys.AdTickets, 200);
        player.Open(scene =>
        {
            var button = scene.Canvas().Button("Watch").With(each => each.Interactable = false);
            button.OnClick(scene.Add(new AdsButton(button)).ShowInterstitial);
        });

        // About 100 of the 200 clicks should show an advert, while each spends a ticket. With 0
        // left the next one must show, and below 0 none may.
        Assert.InRange(Enumerable.Range(0, 200).Count(_ => Shows()), 85, 112);
        Assert.Equal(0, player.Settings.GetInt(SettingKeys.AdTickets));
        Assert.True(Shows());
        player.Game.Change(SettingKeys.AdTickets, -1);
        Assert.False(Shows());

        bool Shows()
        {
            player.UntilControl("Watch");
            player.Click("Watch");
            bool shown = IsShowing;
            if (shown)
                player.Click("Close");
            return shown;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANativeAdvertShowsOnlyIfItLoads(bool loads)
    {
        player.Game.Platform.Ads.Available = loads;
        player.Open(scene => scene.Add(new NativeAds(scene.Canvas())));
        player.Wait(1);
        // A loaded advert puts three texts on the screen, one that fails to load none.
        Assert.Equal(loads ? 3 : 0, player.Look().Texts.Count);
    }
}
