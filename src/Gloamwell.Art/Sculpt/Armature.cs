namespace Gloamwell.Art.Sculpt;

/// <summary>
/// Says which bone moves which flesh, by a rough shape for each. Everything bound to one armature bends alike, so layers
/// of clothing stay out of each other.
/// </summary>
/// <param name="softness">About how wide a joint is.</param>
public sealed class Armature(float softness, params (int Bone, Shape Flesh)[] limbs)
{
    public Maquette Bind(Maquette maquette)
    {
        Vector3[] positions = [.. maquette.Vertices.Select(v => v.Position)];
        var distances = new Lanes[limbs.Length];
        for (var first = 0; first < positions.Length; first += Points.Count)
        {
            var at = Points.Load(positions, first);
            for (var limb = 0; limb < limbs.Length; limb++)
                distances[limb] = limbs[limb].Flesh.Distance(at);
            for (var i = first; i < Math.Min(first + Points.Count, positions.Length); i++)
                maquette.Vertices[i] = maquette.Vertices[i] with { Bones = Weigh(distances, i - first) };
        }
        return maquette;
    }

    BoneWeights Weigh(Lanes[] distances, int lane)
    {
        Span<float> gaps = stackalloc float[Math.Max(limbs.Length, 4)];
        Span<byte> bones = stackalloc byte[gaps.Length];
        gaps.Fill(float.MaxValue);
        for (var limb = 0; limb < limbs.Length; limb++)
            (gaps[limb], bones[limb]) = (distances[limb][lane], (byte)limbs[limb].Bone);
        gaps.Sort(bones);
        var pull = Vector4.Max(Vector4.One - (new Vector4(gaps) - new Vector4(gaps[0])) / softness, Vector4.Zero);
        pull *= pull;
        return new(bones[0], bones[1], bones[2], bones[3], pull / Vector4.Sum(pull));
    }
}
