namespace Gloamwell.Engine.Audio;

/// <summary>The player's ears. Without an enabled one, they are at the camera that fills the window.</summary>
public sealed class AudioListener : Component
{
    internal static Node EarsOf(Scene scene)
    {
        Node? ears = null;
        foreach (var listener in scene.Enabled<AudioListener>())
            ears = listener.Node;
        return ears ?? Camera.Of(scene)?.Node ?? scene.Root;
    }
}

/// <summary>The system of a scene that knows where its walls are. Without one, nothing is muffled.</summary>
public interface ISoundBarriers : ISceneSystem
{
    /// <summary>How many walls, floors and shut doors lie between two points, leaving out what belongs to <paramref name="source"/>.</summary>
    int WallsBetween(Vector3 ears, Vector3 place, Node source);
}
