namespace Gloamwell.Engine.Graphics;

/// <param name="bounds">Holds every vertex; known without making the mesh.</param>
public sealed class MeshRecipe(string key, Bounds bounds, Func<MeshData> make) : Recipe<MeshData>(key, make)
{
    public Bounds Bounds => bounds;
}

/// <summary>Up to four bones that move a vertex, with weights that add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    public static BoneWeights Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);
}

/// <summary>
/// Triangles a, b, c face the way of Cross(b - a, c - a). An optional attribute is empty, or has one value for each vertex.
/// </summary>
public sealed record MeshData : IMade<MeshData>
{
    public required Vector3[] Positions { get; init; }
    public required Vector3[] Normals { get; init; }
    public required int[] Indices { get; init; }

    /// <summary>(0, 0) is the top left of the texture.</summary>
    public Vector2[] Uvs { get; init; } = [];

    /// <summary>Multiplies the material's colour; it carries paint and baked occlusion.</summary>
    public Color[] Colors { get; init; } = [];

    /// <summary>From 0 (dull) to 1 (wet), in place of the material's gloss.</summary>
    public float[] Gloss { get; init; } = [];

    public BoneWeights[] Weights { get; init; } = [];

    /// <summary>The next level of detail, drawn from <see cref="CoarserBeyond"/> metres away.</summary>
    public MeshData? Coarser { get; init; }

    public float CoarserBeyond { get; init; }
    public int Triangles => Indices.Length / 3;

    public long Bytes =>
        Positions.Bytes()
        + Normals.Bytes()
        + Indices.Bytes()
        + Uvs.Bytes()
        + Colors.Bytes()
        + Gloss.Bytes()
        + Weights.Bytes()
        + (Coarser?.Bytes ?? 0);

    public static MeshData Read(BinaryReader reader) =>
        new()
        {
            Positions = reader.ReadArray<Vector3>(),
            Normals = reader.ReadArray<Vector3>(),
            Indices = reader.ReadArray<int>(),
            Uvs = reader.ReadArray<Vector2>(),
            Colors = reader.ReadArray<Color>(),
            Gloss = reader.ReadArray<float>(),
            Weights = reader.ReadArray<BoneWeights>(),
            CoarserBeyond = reader.ReadSingle(),
            Coarser = reader.ReadBoolean() ? Read(reader) : null,
        };

    public void Write(BinaryWriter writer)
    {
        writer.WriteArray(Positions);
        writer.WriteArray(Normals);
        writer.WriteArray(Indices);
        writer.WriteArray(Uvs);
        writer.WriteArray(Colors);
        writer.WriteArray(Gloss);
        writer.WriteArray(Weights);
        writer.Write(CoarserBeyond);
        writer.Write(Coarser is not null);
        Coarser?.Write(writer);
    }
}
