namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>
/// Keeps a threat out of the picture while it is outside the room and no light is held on it. Darkness alone would not do,
/// since some skins glow.
/// </summary>
sealed class Lurker(Camera camera, Node[] lights) : Component, ILateUpdate, ISettle
{
    const int Unseen = 9;

    public void LateUpdate() => Settle();

    public void Settle()
    {
        bool shows = Node.Position.Flat().Length() < GuardRoom.Reach + 0.1f;
        foreach (var light in lights)
            shows |= light.Active;
        int layer = shows ? 0 : Unseen;
        if (Node.Layer == layer)
            return;
        foreach (var part in Node.Tree())
            part.Layer = layer;
    }

    protected override void OnAttach() => camera.Layers &= ~(1u << Unseen);
}
