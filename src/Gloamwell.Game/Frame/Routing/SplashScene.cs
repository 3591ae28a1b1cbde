namespace Gloamwell.Game.Frame.Routing;

/// <summary>The first scene: it wakes the kept objects, and shows the game's mark while the title loads.</summary>
static class SplashScene
{
    public static void Build(Scene scene, Node keptObjects)
    {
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
    }
}
