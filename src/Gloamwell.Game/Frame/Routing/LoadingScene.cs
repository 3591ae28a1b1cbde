namespace Gloamwell.Game.Frame.Routing;

static class LoadingScene
{
    public static void Build(Scene scene)
    {
        var canvas = scene.Canvas();
        scene.Add(new LoadingManager(canvas.Attach(new Label("Tip")), canvas.Stack()));
    }
}
