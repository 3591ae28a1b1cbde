/*
 * Shows the owner's dancing avatar through a second camera. Each late update copies the dance
 * state to that camera, then casts a ray from the chest and places the node short of any wall. The
 * distance is kept between updates, so the view eases outward.
 */
namespace Gloamwell.Game.Multiplayer.Avatars;

/// <summary>Draws back to show a dancing player their own avatar, which its eyes cannot see.</summary>
sealed class DanceView(Avatar dancer) : Component, ILateUpdate
{
    const float Nearest = 0.9f;
    const float Farthest = 3.4f;
    const float Clearance = 0.25f;
    const float Quickness = 4;

    static readonly Vector3 Chest = new(0, 1.2f, 0);
    static readonly Vector3 Away = new Vector3(0.25f, 0.12f, 1).Unit();

    readonly Camera camera = new() { Priority = 1, Enabled = false };
    float distance;

    public void LateUpdate()
    {
        bool wasWatching = camera.Enabled;
        camera.Enabled = dancer.Animator.IsSet(Avatar.Dance);
        if (!camera.Enabled)
            return;
        var body = dancer.Node;
        var wall = Scene.Physics.Ray(body.ToWorld(Chest), body.WorldRotation.Rotate(Away), Farthest + Clearance, ignore: body);
        float wanted = wasWatching ? float.Lerp(distance, Farthest, Quickness * Clock.Delta) : Nearest;
        // A wall 2 m off holds the view at 1.75; that clamped value is stored, so easing resumes
        // from there.
        distance = MathF.Min(wanted, wall?.Distance - Clearance ?? Farthest);
        (Node.Position, Node.Rotation) = (Chest + Away * distance, Angles.Looking(-Away));
        if (!wasWatching)
            Node.Cut();
    }

    protected override void OnAttach() => Node.Add(camera);
}
