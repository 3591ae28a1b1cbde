namespace Gloamwell.Game.Frame.Pieces;

/// <summary>Keeps an object facing the way that the camera faces. A canvas does so more smoothly with <c>FacesCamera</c>.</summary>
public sealed class WorldCanvasUIFollow : Component, ILateUpdate
{
    public void LateUpdate()
    {
        if (Camera.Of(Scene) is { } camera)
            Node.WorldRotation = Angles.Looking(camera.Node.Forward);
    }
}
