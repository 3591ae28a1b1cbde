namespace Gloamwell.Desktop.Rendering;

/// <summary>
/// A scene's small static meshes, merged by material within cells of space. One that is later hidden or changed leaves its
/// chunk for good and is drawn by itself.
/// </summary>
internal sealed class StaticChunks : IDisposable
{
    const float CellSize = 6;

    // A larger mesh gains more from being culled alone than from sharing a draw call.
    const int MostTriangles = 1200;

    readonly List<Chunk> chunks = [];
    readonly HashSet<MeshRenderer> merged = [];

    /// <summary>Merges what can be merged, or gives null while some of it is still being made.</summary>
    public static StaticChunks? TryBuild(List<MeshRenderer> renderers, Assets assets)
    {
        int missing = assets.Missing.Count;
        var members = renderers
            .Where(renderer => renderer is { Rig: null, Node.IsStatic: true, Tint.A: 1, StandsInBeyond: 0 })
            .Select(renderer => (Renderer: renderer, Mesh: assets.Made(renderer.Mesh)))
            .Where(made => made.Mesh is { Coarser: null, Triangles: <= MostTriangles })
            .Select(made => new Member(made.Renderer, made.Mesh!))
            .ToList();
        if (assets.Missing.Count > missing)
            return null;

        var built = new StaticChunks();
        foreach (var group in members.GroupBy(member => (member.Look, member.Cell)).Where(group => group.Count() > 1))
        {
            built.chunks.Add(new(group.Key.Look, [.. group]));
            built.merged.UnionWith(group.Select(member => member.Renderer));
        }
        return built;
    }

    public bool Holds(MeshRenderer renderer) => merged.Contains(renderer);

    public void AddTo(List<Drawable> drawables, Viewpoint view)
    {
        foreach (var chunk in chunks)
        {
            chunk.DropChanged(merged);
            var (material, tint, glow, castsShadow, layer) = chunk.Look;
            if (view.Includes(layer) && chunk.Mesh is { Triangles: > 0 } mesh)
                drawables.Add(
                    new(
                        mesh,
                        material,
                        Matrix4x4.Identity,
                        chunk.Bounds,
                        Drawable.TintOf(material, tint),
                        glow,
                        null,
                        castsShadow,
                        true
                    )
                );
        }
    }

    public void Dispose() => chunks.ForEach(chunk => chunk.Mesh.Dispose());

    readonly record struct Look(Material Material, Color Tint, float Glow, bool CastsShadow, int Layer)
    {
        public static Look Of(MeshRenderer renderer) =>
            new(renderer.Material, renderer.Tint, renderer.Glow, renderer.CastsShadow, renderer.Node.Layer);
    }

    sealed class Member(MeshRenderer renderer, MeshData mesh)
    {
        readonly MeshRecipe recipe = renderer.Mesh;
        readonly int placeVersion = renderer.Node.PlaceVersion;

        public MeshRenderer Renderer => renderer;
        public MeshData Mesh => mesh;
        public Look Look { get; } = Look.Of(renderer);
        public Vector3 Cell => Vector3.Round(renderer.WorldBounds.Center / CellSize);

        public bool HasChanged =>
            !renderer.IsRunning
            || renderer.Mesh != recipe
            || renderer.Node.PlaceVersion != placeVersion
            || Look.Of(renderer) != Look;
    }

    sealed class Chunk
    {
        readonly List<Member> members;

        public Chunk(Look look, List<Member> members)
        {
            (Look, this.members) = (look, members);
            Mesh = Merge();
        }

        public Look Look { get; }
        public GpuMesh Mesh { get; private set; }
        public Bounds Bounds { get; private set; }

        public void DropChanged(HashSet<MeshRenderer> merged)
        {
            int before = members.Count;
            for (int i = before - 1; i >= 0; i--)
                if (members[i].HasChanged)
                {
                    merged.Remove(members[i].Renderer);
                    members.RemoveAt(i);
                }
            if (members.Count == before)
                return;
            Mesh.Dispose();
            Mesh = Merge();
        }

        GpuMesh Merge()
        {
            int vertices = members.Sum(member => member.Mesh.Positions.Length);
            var whole = new MeshData
            {
                Positions = new Vector3[vertices],
                Normals = new Vector3[vertices],
                Uvs = new Vector2[vertices],
                Colors = new Color[vertices],
                Gloss = new float[vertices],
                Indices = new int[members.Sum(member => member.Mesh.Indices.Length)],
            };
            Array.Fill(whole.Colors, Color.White);
            Array.Fill(whole.Gloss, Look.Material.Gloss);
            var (vertex, index) = (0, 0);
            foreach (var member in members)
            {
                Copy(member.Mesh, member.Renderer.Node.World, whole, vertex, index);
                (vertex, index) = (vertex + member.Mesh.Positions.Length, index + member.Mesh.Indices.Length);
            }
            Bounds = whole.Positions.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
            return new(whole);
        }

        static void Copy(MeshData part, in Matrix4x4 world, MeshData whole, int vertex, int index)
        {
            var forNormals = Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : world;
            for (int i = 0; i < part.Positions.Length; i++)
            {
                whole.Positions[vertex + i] = Vector3.Transform(part.Positions[i], world);
                whole.Normals[vertex + i] = Vector3.TransformNormal(part.Normals[i], forNormals).Unit();
            }
            part.Uvs.CopyTo(whole.Uvs, vertex);
            part.Colors.CopyTo(whole.Colors, vertex);
            part.Gloss.CopyTo(whole.Gloss, vertex);

            var indices = whole.Indices.AsSpan(index, part.Indices.Length);
            for (int i = 0; i < indices.Length; i++)
                indices[i] = vertex + part.Indices[i];
            if (world.GetDeterminant() < 0)
                indices.Reverse();
        }
    }
}
