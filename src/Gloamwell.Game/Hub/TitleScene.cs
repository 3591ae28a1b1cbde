namespace Gloamwell.Game.Hub;

/// <summary>The title.</summary>
public static class TitleScene
{
    public static Mode Mode { get; } = new() { Scenes = [new(SceneNames.Title, Build)] };

    static void Build(Scene scene) { }
}
