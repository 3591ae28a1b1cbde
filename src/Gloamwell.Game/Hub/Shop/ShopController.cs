namespace Gloamwell.Game.Hub.Shop;

/// <summary>
/// The shop and locker: the showroom behind, and one section at a time before it. Whichever way a section is left, it is
/// told, so that no preview outlives it. Nothing is built until the shop is first opened.
/// </summary>
sealed class ShopController(DataController dc, Widget panel) : Component, IUpdate
{
    readonly List<ShopSection> sections = [];
    readonly List<Recipe> awaited = [];
    ShopSection? open;
    bool leavesRoom;
    Tabs tabs = null!;
    Widget cover = null!;

    public DataController Title => dc;
    public Widget Panel => panel;
    public Showroom Showroom { get; private set; } = null!;
    public Till Till { get; private set; } = null!;
    public SkinSection Skins { get; private set; } = null!;

    /// <summary>Whether the showroom's model stands aside for a note, from now on.</summary>
    public bool LeavesRoom
    {
        get => leavesRoom;
        set
        {
            leavesRoom = value;
            if (Showroom is not null)
                Showroom.LeavesRoom = value;
        }
    }

    /// <summary>How long a skin's name may be. It goes by the language in which the title began.</summary>
    public int NameLimit { get; } = panel.Game.Settings.GetInt(SettingKeys.English) == 0 ? 8 : 12;

    /// <summary>Adds the shop, hidden. Showing it opens it.</summary>
    public static Widget AddTo(DataController dc)
    {
        var panel = dc.Pages.Sheet("상점panel").Blocking().Hidden();
        panel.Add(new ShopController(dc, panel));
        return panel;
    }

    public void Enter(ShopSection? section)
    {
        open?.Leave();
        open?.Sheet.Hide();
        open = section;
        if (section is null)
            return;
        tabs.Index = sections.IndexOf(section);
        section.Sheet.Show();
        section.Enter();
    }

    /// <summary>Keeps the showroom dark until all that stands in it has been made.</summary>
    public void Update()
    {
        // They are struck off one by one, since the cache may drop the first before the last is made.
        if (awaited.Count > 0)
            awaited.RemoveAll(recipe => Game.Anticipate([recipe]));
        cover.Alpha = Ease.Towards(cover.Alpha, awaited.Count > 0 ? 1 : 0, 3 * Clock.UnscaledDelta);
    }

    protected override void Awake()
    {
        Showroom = new(Scene) { LeavesRoom = leavesRoom };
        awaited.AddRange(Showroom.Set.AllRecipes());
        // Asked for now, so that the showroom is made before the skins that the first section asks for.
        Game.Anticipate([.. awaited, Sfx.Cloth, Sfx.Correct, Sfx.Notice, Sfx.Purchase]);
        cover = panel.Sheet().Backed(Looks.Flat).Colored(Color.Black);
        panel.Sheet().Backed(ShopSection.Shade);
        Till = new(dc);

        tabs = panel.Column().Sized(ShopSection.Width).At(Anchor.TopRight, 36, 126).Tabs();
        Skins = new(this);
        sections.AddRange(
            Skins,
            new HatSection(this),
            new SkinMaker(this),
            Shelves.Ambience(this),
            Shelves.Music(this),
            Shelves.EasterEggs(this)
        );
        foreach (var section in sections)
            tabs.Tab(section.Title).OnClick(section.Handler, () => Enter(section));
    }

    protected override void OnEnable()
    {
        dc.Menu.Contents.Hide();
        dc.Backdrop.Set.Hide();
        Showroom.Open();
        cover.Alpha = 1;
        Enter(Skins);
    }

    protected override void OnDisable()
    {
        Enter(null);
        if (Scene.IsUnloaded)
            return;
        Showroom.Set.Hide();
        dc.Backdrop.Set.Show();
        dc.Menu.Contents.Show();
    }
}
