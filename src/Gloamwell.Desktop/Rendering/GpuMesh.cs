using Gloamwell.Desktop.OpenGl;

namespace Gloamwell.Desktop.Rendering;

/// <summary>One copy of a mesh in a picture: the rows of its transform, and its linear colour.</summary>
internal readonly record struct Instance(Vector4 Row0, Vector4 Row1, Vector4 Row2, Vector4 Tint);

/// <summary>A mesh on the graphics card, with its coarser levels.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    const uint FirstInstanceAttribute = 6;
    const uint InstanceAttributes = 4;

    // In square metres.
    const float LargeArea = 0.012f;

    readonly uint array = Gl.New(Gl.GenVertexArrays);
    readonly List<uint> buffers = [];
    readonly GpuMesh? coarser;
    readonly float coarserBeyond;

    public GpuMesh(MeshData mesh)
    {
        Gl.BindVertexArray(array);
        var vertices = new Vertex[mesh.Positions.Length];
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = new(
                mesh.Positions[i],
                new(mesh.Normals[i], mesh.Gloss.Length > 0 ? mesh.Gloss[i] : -1),
                mesh.Uvs.Length > 0 ? mesh.Uvs[i] : default,
                mesh.Colors.Length > 0 ? mesh.Colors[i].Packed : uint.MaxValue
            );
        var large = CornersOfLargeTriangles(mesh);
        Upload<int>(GlEnum.ElementBuffer, [.. mesh.Indices, .. large]);
        Upload(GlEnum.ArrayBuffer, vertices);
        Gl.Floats(0, 3, sizeof(Vertex), 0);
        Gl.Floats(1, 4, sizeof(Vertex), 12);
        Gl.Floats(2, 2, sizeof(Vertex), 28);
        Gl.Bytes(3, normalized: true, sizeof(Vertex), 36);

        IsSkinned = mesh.Weights.Length > 0;
        if (IsSkinned)
        {
            BoneBoxes = BoxesOfBones(mesh);
            Upload(GlEnum.ArrayBuffer, mesh.Weights);
            Gl.Bytes(4, normalized: false, sizeof(BoneWeights), 0);
            Gl.Floats(5, 4, sizeof(BoneWeights), 4);
        }
        for (uint row = 0; row < InstanceAttributes; row++)
            Gl.VertexAttribDivisor(FirstInstanceAttribute + row, 1);

        (Triangles, LargeTriangles, Lean) = (mesh.Triangles, large.Count / 3, LeanOf(mesh));
        Hiders = [.. large.Select(index => mesh.Positions[index])];
        Seams = SeamsOf(Hiders);
        (coarser, coarserBeyond) = (mesh.Coarser is null ? null : new(mesh.Coarser), mesh.CoarserBeyond);
        Bytes += coarser?.Bytes ?? 0;
    }

    public int Triangles { get; }

    /// <summary>How many of them are large enough to hide much.</summary>
    public int LargeTriangles { get; }

    /// <summary>The corners of the large triangles, three each, kept to find what they hide.</summary>
    public Vector3[] Hiders { get; }

    /// <summary>For each of <see cref="Hiders"/>, a bit for each edge that it shares with one in its plane.</summary>
    public byte[] Seams { get; }

    public bool IsSkinned { get; }

    /// <summary>
    /// The sine of the widest angle between the normals of two corners of one triangle, or so: 0 where each triangle is
    /// flat, as on walls, floors and boxes, and 1 where they turn a right angle or more.
    /// </summary>
    public float Lean { get; }

    /// <summary>
    /// For a skinned mesh, each bone that moves it, with the box of the vertices at rest that it moves. Null where the weights
    /// of a vertex do not add up to one, so that the boxes would not hold it.
    /// </summary>
    public (int Bone, Bounds AtRest)[]? BoneBoxes { get; }

    public long Bytes { get; private set; }

    public GpuMesh SeenFrom(float distance) =>
        coarser is not null && distance > coarserBeyond ? coarser.SeenFrom(distance) : this;

    /// <summary>The next level, where it keeps at least a third of this one's triangles; a jump further would show.</summary>
    public GpuMesh StepCoarser => coarser is not null && coarser.Triangles * 3 >= Triangles ? coarser : this;

    /// <summary>Draws a run of the instances in the bound array buffer.</summary>
    public void Draw(int firstInstance, int instances, bool largeOnly)
    {
        Gl.BindVertexArray(array);
        for (uint row = 0; row < InstanceAttributes; row++)
            Gl.Floats(
                FirstInstanceAttribute + row,
                4,
                sizeof(Instance),
                firstInstance * sizeof(Instance) + (int)row * sizeof(Vector4)
            );
        var (first, count) = largeOnly ? (Triangles, LargeTriangles) : (0, Triangles);
        Gl.DrawElementsInstanced(GlEnum.Triangles, count * 3, GlEnum.UnsignedInt, first * 3 * sizeof(int), instances);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, array);
        foreach (uint buffer in buffers)
            Gl.Free(Gl.DeleteBuffers, buffer);
        coarser?.Dispose();
    }

    /// <summary>The box that the mesh fills in a pose, in the rig's space: a vertex lies between its bones' places for it.</summary>
    public Bounds Posed(ReadOnlySpan<Matrix4x4> skin)
    {
        var bounds = Bounds.Empty;
        foreach (var (bone, rest) in BoneBoxes!)
            bounds = bounds.Including(rest.Transformed(skin[bone]));
        return bounds;
    }

    static (int, Bounds)[]? BoxesOfBones(MeshData mesh)
    {
        const float Slack = 0.01f;
        var boxes = new Dictionary<int, Bounds>();
        for (int i = 0; i < mesh.Weights.Length; i++)
        {
            var (weights, position) = (mesh.Weights[i], mesh.Positions[i]);
            if (Math.Abs(weights.Weights.X + weights.Weights.Y + weights.Weights.Z + weights.Weights.W - 1) > Slack)
                return null;
            ReadOnlySpan<(byte Bone, float Weight)> share =
            [
                (weights.Bone0, weights.Weights.X),
                (weights.Bone1, weights.Weights.Y),
                (weights.Bone2, weights.Weights.Z),
                (weights.Bone3, weights.Weights.W),
            ];
            foreach (var (bone, weight) in share)
                if (weight != 0)
                    boxes[bone] = boxes.GetValueOrDefault(bone, Bounds.Empty).Including(position);
        }
        return [.. boxes.Select(pair => (pair.Key, pair.Value))];
    }

    /// <summary>
    /// Finds the edges where two triangles meet in one plane, so that what lies along the edge is covered by one or the other,
    /// whichever way it is rounded.
    /// </summary>
    static byte[] SeamsOf(Vector3[] corners)
    {
        var seams = new byte[corners.Length / 3];
        var edges = new Dictionary<(Vector3, Vector3), int>();
        for (int triangle = 0; triangle < seams.Length; triangle++)
        for (int edge = 0; edge < 3; edge++)
        {
            var (from, to) = (corners[triangle * 3 + edge], corners[triangle * 3 + (edge + 1) % 3]);
            // Its neighbour, wound the same way, runs along the edge the other way.
            if (edges.Remove((to, from), out int found) && Vector3.Dot(Normal(triangle), Normal(found / 3)) > 0.9999f)
            {
                seams[triangle] |= (byte)(1 << edge);
                seams[found / 3] |= (byte)(1 << found % 3);
            }
            else
                edges.TryAdd((from, to), triangle * 3 + edge);
        }
        return seams;

        Vector3 Normal(int triangle)
        {
            var corner = corners[triangle * 3];
            return Vector3.Normalize(Vector3.Cross(corners[triangle * 3 + 1] - corner, corners[triangle * 3 + 2] - corner));
        }
    }

    static float LeanOf(MeshData mesh)
    {
        var (positions, normals, indices) = (mesh.Positions, mesh.Normals, mesh.Indices);
        // The cosine of the most that a corner's normal leans from its triangle's; two corners may lean apart by twice that.
        float least = 1;
        for (int i = 0; i + 2 < indices.Length && least > 0; i += 3)
        {
            var corner = positions[indices[i]];
            var face = Vector3.Cross(positions[indices[i + 1]] - corner, positions[indices[i + 2]] - corner);
            float area = face.Length();
            for (int k = 0; k < 3 && area > 0; k++)
                if (normals[indices[i + k]] is var normal && normal != Vector3.Zero)
                    least = Math.Min(least, Math.Abs(Vector3.Dot(face, normal)) / (area * normal.Length()));
        }
        float twice = 2 * least * least - 1;
        return twice <= 0 ? 1 : MathF.Sqrt(1 - twice * twice);
    }

    static List<int> CornersOfLargeTriangles(MeshData mesh)
    {
        var (points, indices, corners) = (mesh.Positions, mesh.Indices, new List<int>());
        for (int i = 0; i < indices.Length; i += 3)
        {
            var corner = points[indices[i]];
            if (Vector3.Cross(points[indices[i + 1]] - corner, points[indices[i + 2]] - corner).Length() / 2 > LargeArea)
                corners.AddRange(indices.AsSpan(i, 3));
        }
        return corners;
    }

    void Upload<T>(uint target, T[] items)
        where T : unmanaged
    {
        buffers.Add(Gl.New(Gl.GenBuffers));
        Gl.Fill<T>(target, buffers[^1], items, GlEnum.StaticDraw);
        Bytes += items.Bytes();
    }

    readonly record struct Vertex(Vector3 Position, Vector4 NormalAndGloss, Vector2 Uv, uint Color);
}
