namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>
/// Keeps a threat out of the picture until a light is held on it, or its clip lights its face. Darkness alone would not do,
/// since some skins glow.
/// </summary>
sealed class Lurker(Camera camera, Light glow, Node[] lights) : Component, ILateUpdate, ISettle
{
    const int Unseen = 9;

    public void LateUpdate() => Settle();

    public void Settle()
    {
        int layer = glow.Enabled || Array.Exists(lights, light => light.Active) ? 0 : Unseen;
        if (Node.Layer == layer)
            return;
        foreach (var part in Node.Tree())
            part.Layer = layer;
    }

    protected override void OnAttach() => camera.Layers &= ~(1ul << Unseen);
}
