namespace Gloamwell.Engine.Graphics;

/// <summary>A skeleton in a pose. Bones are not objects; what must follow one hangs on a socket.</summary>
public sealed class Rig : Component
{
    // How far flesh, clothes and hair may reach beyond the joints.
    const float Padding = 0.45f;

    readonly List<(int Bone, Node Node)> sockets = [];
    readonly (Vector3 Position, Quaternion Rotation)[] current,
        previous;
    long appliedTick = -1;

    /// <summary>The ticks over which the last pose is blended in.</summary>
    int span = 1;

    public Rig(Skeleton skeleton)
    {
        Pose = new(skeleton.Count);
        current = new (Vector3, Quaternion)[skeleton.Count];
        previous = new (Vector3, Quaternion)[skeleton.Count];
        Skeleton = skeleton;
    }

    /// <summary>May be changed for one with the same bones in other proportions.</summary>
    public Skeleton Skeleton
    {
        get;
        set
        {
            field = value;
            Apply(cut: true);
        }
    }

    /// <summary>Change it, then call <see cref="Apply"/>.</summary>
    public Pose Pose { get; }

    /// <summary>Holds the posed body, in the rig's space.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>A joint's place in the rig's space.</summary>
    public Vector3 PositionOf(int bone) => current[bone].Position;

    public Quaternion RotationOf(int bone) => current[bone].Rotation;

    /// <summary>An object that follows a joint.</summary>
    public Node Socket(int bone)
    {
        foreach (var socket in sockets)
            if (socket.Bone == bone)
                return socket.Node;
        var node = Node.Add(Skeleton[bone].Name);
        (node.Position, node.Rotation) = current[bone];
        sockets.Add((bone, node));
        return node;
    }

    /// <summary>Carries the pose down the bones and moves the sockets. A cut is not blended with the last tick's pose.</summary>
    /// <param name="ticks">
    /// For a rig posed only every few ticks, how many have passed since the last pose: it is blended in over as many, a
    /// moment late, rather than jumping to it.
    /// </param>
    public void Apply(bool cut = false, int ticks = 1)
    {
        long tick = Node is { IsInScene: true, Scene.IsLive: true } ? Clock.Tick : -1;
        if (tick != appliedTick)
            current.CopyTo(previous, 0);
        span = Math.Max(1, ticks);
        appliedTick = tick;

        var bounds = Bounds.Empty;
        for (int bone = 0; bone < current.Length; bone++)
        {
            ref readonly var joint = ref Skeleton[bone];
            var (origin, turn) = joint.Parent < 0 ? (Vector3.Zero, Quaternion.Identity) : current[joint.Parent];
            var offset = joint.Rest - (joint.Parent < 0 ? Vector3.Zero : Skeleton[joint.Parent].Rest) + Pose.Offsets[bone];
            current[bone] = (origin + turn.Rotate(offset), turn * Pose.Rotations[bone]);
            bounds = bounds.Including(current[bone].Position);
        }
        Bounds = bounds.Grown(Padding);

        if (cut || tick < 0)
            current.CopyTo(previous, 0);
        foreach (var (bone, node) in sockets)
        {
            (node.Position, node.Rotation) = current[bone];
            if (cut)
                node.Cut();
        }
    }

    /// <summary>For each bone, the matrix that takes a vertex from rest to its posed place in the rig's space.</summary>
    public void SkinMatrices(Span<Matrix4x4> matrices, Blend blend)
    {
        float progress = Math.Min(1, (Clock.Tick - appliedTick + blend.Tick) / span);
        for (int bone = 0; bone < current.Length; bone++)
        {
            var rotation = Quaternion.Lerp(previous[bone].Rotation, current[bone].Rotation, progress);
            var position = Vector3.Lerp(previous[bone].Position, current[bone].Position, progress);
            matrices[bone] = Matrix4x4.CreateFromQuaternion(rotation);
            matrices[bone].Translation = position - rotation.Rotate(Skeleton[bone].Rest);
        }
    }
}
