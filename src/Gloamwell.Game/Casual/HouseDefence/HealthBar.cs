namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>A bar in the air that faces the camera.</summary>
public sealed class HealthBar(Color color) : Component, ILateUpdate
{
    const float HalfWidth = 0.22f;
    const float FullSizeFrom = 5;

    readonly Line frame = new(default, default) { InWorld = true, Color = Color.Hex(0x080606, 0.75f) };
    readonly Line fill = new(default, default) { InWorld = true, Color = color };

    public float Share { get; set; } = 1;

    public void LateUpdate()
    {
        if (Camera.Of(Scene)?.Node is not { } eye)
            return;
        // Close by it shrinks, so that it does not hide the face under it.
        var middle = Node.WorldPosition;
        float size = Math.Min(1, Vector3.Distance(middle, eye.WorldPosition) / FullSizeFrom);
        var half = eye.Right * HalfWidth * size;
        (frame.Width, fill.Width) = (0.05f * size, 0.03f * size);
        (frame.Points[0], frame.Points[1]) = (middle - half * 1.04f, middle + half * 1.04f);
        var start = middle - half + (eye.WorldPosition - middle).Unit() * 0.02f;
        (fill.Points[0], fill.Points[1]) = (start, start + half * 2 * Share);
    }

    protected override void OnAttach()
    {
        Node.Add(frame);
        Node.Add(fill);
    }
}
