using Gloamwell.Game.Collection;
using Gloamwell.Game.Hub.Launching;
using Gloamwell.Game.Hub.Screens;
using Gloamwell.Game.Hub.Select;
using Gloamwell.Game.Hub.Shop;
using Gloamwell.Game.Hub.Stage;

namespace Gloamwell.Game.Hub;

/// <summary>Where the title's screens meet: the layers that they lie on, what they share, and the title's start and step.</summary>
public sealed class DataController : Component, IPhysicsUpdate
{
    readonly TitleController controller;
    readonly SettingsPanel settings;
    (int Settings, int Record) seen = (-1, -1);

    public DataController(Scene scene)
    {
        Title = scene;
        Backdrop = new(scene);
        Music = new(scene);

        // From the back to the front.
        var canvas = scene.Canvas();
        // On the way in from the splash, the first panel does not wait for the backdrop; a return from a mode has it at hand.
        if (!scene.Game.AppState.game_started)
            scene.MayComeLater(Backdrop.Set);
        scene.Add(new BackdropVeil(canvas, Backdrop.Set));
        Menu = new(canvas);
        Pages = canvas.Sheet(nameof(Pages));
        Purse = scene.Add(new Purse(canvas));
        Dialogs = canvas.Sheet(nameof(Dialogs));
        var overDialogs = canvas.Sheet();
        Intro = new(canvas);
        var exit = new ExitDialog(canvas);
        Curtain = new(canvas, Music);

        Select = new(this);
        Rewards = new(this);
        settings = new(this);
        상점panel = ShopController.AddTo(this);
        도감panel = CollectionPages.AddTo(Dialogs, Curtain.도감_리플레이_but);
        controller = scene.Add(new TitleController(this));
        var quest = scene.Add(new QuestPanel(this));
        var boards = new LeaderboardPanel(this);
        var shop = 상점panel.Get<ShopController>();
        var tutorial = new Tutorial(overDialogs, Select.게임선택panel, 상점panel, 도감panel, room => shop.LeavesRoom = room);

        Menu.Play.OnClick(Select.플레이).Key(Key.Enter);
        Menu.Shop.OnClick(controller.상점);
        Menu.Collection.OnClick(controller.도감);
        Menu.Settings.OnClick(settings.Dialog.Show);
        Menu.Exit.OnClick(exit.나가기);
        Menu.Quest.OnClick(quest.일일퀘스트but);
        Menu.Tutorial.OnClick(tutorial.튜토리얼_열기but);
        Menu.leaderboard_but.OnClick(boards.리더보드);
        Menu.achievement_but.OnClick(boards.업적);
        Menu.account_but.OnClick(controller.계정_로그인_로그아웃);
        Purse.MoreGold.OnClick(Rewards.리워드_골드받기panel.Show);
        Purse.MoreTickets.OnClick(Rewards.리워드_멀티플레이입장권받기panel.Show);
        Purse.FewerAds.OnClick(Rewards.FewerAdsPanel.Show);
        Intro.Guest.OnClick(controller.Intro_게스트로그인하기);
        Intro.Account.OnClick(controller.Intro_계정로그인하기);
        Intro.ChooseAgain.OnClick(controller.계정_로그인_로그아웃);
        Intro.Skip.OnClick(controller.인트로스킵);
        Intro.경고anim[LoginIntro.Warn].OnEnd(controller.경고후타이틀);

        // Where there is nothing left for Escape to close, it asks about leaving.
        foreach (var bottom in (Widget[])[Menu.Contents, Intro.login_intro_panel])
            bottom.Attach(new Button("Back key")).Sized(2, 2).At(Anchor.TopLeft).Key(Key.Escape).OnClick(exit.Show);
    }

    /// <summary>In the physics step after a setting or the save record has changed, and in the first: the time to sweep buttons.</summary>
    public event Action? SaveChanged;

    public Scene Title { get; }
    public Wellside Backdrop { get; }
    public TitleMusic Music { get; }
    public MainMenu Menu { get; }

    /// <summary>The layer of whole screens: over the menu, under the purse.</summary>
    public Widget Pages { get; }

    public Purse Purse { get; }

    /// <summary>The layer over the purse.</summary>
    public Widget Dialogs { get; }

    public LoginIntro Intro { get; }
    public TitleCurtain Curtain { get; }
    public TitleModeSelect Select { get; }
    public RewardPanels Rewards { get; }

    /// <summary>The shop. The menu and the tutorial only show and hide it.</summary>
    public Widget 상점panel { get; }

    /// <summary>The collection's pages. The menu and the tutorial only show and hide them.</summary>
    public Widget 도감panel { get; }

    public void PhysicsUpdate()
    {
        if (Game.Platform.Accounts.IsAuthenticated && Game.CloudService.data_loaded)
        {
            controller.Start_Game();
            Game.CloudService.data_loaded = false;
        }

        if (seen == (Game.Settings.Version, Game.Datas.Version))
            return;
        if (!Game.Settings.HasKey(HotelDifficulty.Key))
            Game.Settings.SetInt(HotelDifficulty.Key, HotelDifficulty.Default);
        seen = (Game.Settings.Version, Game.Datas.Version);
        Music.FollowSettings();
        Backdrop.Redress();
        SaveChanged?.Invoke();
    }

    protected override void Start()
    {
        var state = Game.AppState;
        state.login_state = (LoginState)Game.Settings.GetInt(SettingKeys.LoginState);
        state.ResetStages();
        settings.Settings();
        Purse.PayOut();

        if (state.game_started)
        {
            Game.CloudService.Load_Local_Data();
            AchievementProofs.업적다시보고(Game);
            controller.Start_Game();
            Music.PlayTitle();
            if (CollectionManager.Of(Game).TakeReturn())
                도감panel.Show();
        }
        else if (state.login_state == LoginState.Account)
            controller.Intro_계정로그인하기();
        else if (state.login_state == LoginState.Guest)
            controller.Intro_게스트로그인하기();
        else
            controller.계정_로그인_로그아웃();
    }
}
