namespace Gloamwell.Engine.Graphics;

/// <summary>Where a bone's joint lies in the model at rest, when no bone is rotated. The root's parent is -1.</summary>
public readonly record struct Joint(string Name, int Parent, Vector3 Rest);

/// <summary>Bones, each listed after its parent.</summary>
public sealed class Skeleton(params Joint[] joints)
{
    public const int MostBones = 64;

    public int Count => joints.Length;

    public ref readonly Joint this[int bone] => ref joints[bone];
}

/// <summary>How far each bone is from rest, relative to its parent.</summary>
public sealed class Pose
{
    public Pose(int bones)
    {
        (Rotations, Offsets) = (new Quaternion[bones], new Vector3[bones]);
        Rest();
    }

    public Quaternion[] Rotations { get; }
    public Vector3[] Offsets { get; }

    public void Rest()
    {
        Array.Fill(Rotations, Quaternion.Identity);
        Array.Clear(Offsets);
    }
}
