namespace Gloamwell.Game.Frame.Routing;

/// <summary>The first scene: it wakes the kept objects, and shows the game's mark while the title loads.</summary>
static class SplashScene
{
    public static void Build(Scene scene, Node keptObjects)
    {
        // One painting and no set, so that the window has something to show at once.
        var mark = scene.Canvas().Sheet("Mark").Backed(Looks.Flat).Colored(Color.Black);
        var well = mark.Picture(WellPainting.FromBelow).Sized(1080, 1080).At(Anchor.Center, 0, 70);
        well.Entrance = new(Scale: 1.06f, Seconds: 0.9f);
        var name = mark.Column(4).Sized(900).At(Anchor.Bottom, 96).EasingIn();
        name.Text("GLOAMWELL", Typography.BannerStyle with { Tracking = 0.16f }).OneLine();
        name.Rule().Sized(560);
        scene.Add(new SplashLoadingManager(keptObjects));
    }
}

sealed class SplashLoadingManager(Node keptObjects) : Component
{
    protected override void Awake() => keptObjects.Show();

    protected override void Start() => Run(LoadTitle());

    IEnumerable<Wait> LoadTitle()
    {
        yield return Wait.Tick;
        var load = Game.Scenes.LoadInBackground(SceneNames.Title);
        yield return Wait.Until(() => load.IsReady);
        load.Activate();
        LoadingScene.MakeAhead(Game);
    }
}
