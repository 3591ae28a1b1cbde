namespace Gloamwell.Game.Hub;

/// <summary>The hub, from which every mode starts and to which it comes back.</summary>
public static class TitleScene
{
    public static Mode Mode { get; } = new() { Scenes = [new(SceneNames.Title, scene => scene.Add(new DataController(scene)))] };
}
