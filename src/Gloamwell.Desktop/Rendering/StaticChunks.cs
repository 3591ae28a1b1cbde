namespace Gloamwell.Desktop.Rendering;

/// <summary>
/// A scene's small static meshes, merged by material within cells of space; and, for what lies far off, all its static meshes
/// at their coarsest, merged within larger cells, which stand in for the smaller cells and the single meshes while the whole
/// cell is so far away that each of those would be drawn at its coarsest anyway. One that is later hidden or changed leaves
/// its chunks for good and is drawn by itself.
/// </summary>
internal sealed class StaticChunks : IDisposable
{
    const float CellSize = 6;

    // A larger mesh gains more from being culled alone than from sharing a draw call.
    const int MostTriangles = 1200;

    // Each side of a far cell is so many near cells, so that every near chunk lies within one far chunk.
    const int NearCellsAcross = 4;

    // Far off, a draw call costs more than the few triangles that a larger cell draws out of view.
    const int MostFarTriangles = 4000;

    // Nearer than this, a far chunk would draw too much that is out of view, and hold back too many lights.
    const float FarFrom = 24;

    readonly List<Chunk> chunks = [];
    readonly List<Chunk> farChunks = [];

    // Every renderer that a chunk holds, each looked up once for each picture.
    readonly Dictionary<MeshRenderer, Member> held = [];
    int pictures;

    /// <summary>Merges what can be merged, or gives null while some of it is still being made.</summary>
    public static StaticChunks? TryBuild(List<MeshRenderer> renderers, Assets assets)
    {
        int missing = assets.Missing.Count;
        var members = renderers
            .Where(renderer => renderer is { Rig: null, Node.IsStatic: true, Tint.A: 1, StandsInBeyond: 0 })
            .Select(renderer => (Renderer: renderer, Mesh: assets.Made(renderer.Mesh)))
            .Where(made => made.Mesh is { Triangles: > 0 } mesh && Coarsest(mesh).Triangles <= MostFarTriangles)
            .Select(made => new Member(made.Renderer, made.Mesh!))
            .ToList();
        if (assets.Missing.Count > missing)
            return null;

        var built = new StaticChunks();
        var near = members.Where(member => member.Mesh is { Triangles: <= MostTriangles, Coarser: null or { Coarser: null } });
        var nearChunks = new Dictionary<(Look, Vector3), Chunk>();
        foreach (var group in near.GroupBy(member => (member.Look, member.Cell)).Where(group => group.Count() > 1))
        {
            built.chunks.Add(nearChunks[group.Key] = new(group.Key.Look, [.. group], coarsest: false));
            foreach (var member in group)
                (member.IsMerged, built.held[member.Renderer]) = (true, member);
        }
        foreach (var group in members.GroupBy(member => (member.Look, member.FarCell)).Where(group => group.Count() > 1))
        {
            var far = new Chunk(group.Key.Look, [.. group], coarsest: true);
            built.farChunks.Add(far);
            foreach (var member in group)
            {
                (member.Far, built.held[member.Renderer]) = (far, member);
                if (nearChunks.GetValueOrDefault((member.Look, member.Cell)) is { } chunk)
                    chunk.Far = far;
            }
        }
        return built;
    }

    /// <summary>Whether this picture draws the renderer as part of a chunk, so that it is not to be drawn by itself.</summary>
    public bool Holds(MeshRenderer renderer) =>
        held.TryGetValue(renderer, out var member) && (member.IsMerged || member.Far?.IsDrawn == true);

    public void AddTo(List<Drawable> drawables, Viewpoint view, Quality quality)
    {
        pictures++;
        foreach (var far in farChunks)
        {
            far.DropChanged(this);
            float distance = far.Bounds.DistanceTo(view.Position);
            float reach = distance / (view.Detail * quality.DetailReach);
            far.IsDrawn = distance > FarFrom && reach > far.CoarsestBeyond;
            if (far.IsDrawn)
                Add(far, drawables, view, reach);
        }
        foreach (var chunk in chunks)
        {
            chunk.DropChanged(this);
            if (chunk.Far?.IsDrawn != true)
                Add(chunk, drawables, view, chunk.Bounds.DistanceTo(view.Position) / (view.Detail * quality.DetailReach));
        }
    }

    public void Dispose()
    {
        chunks.ForEach(chunk => chunk.Mesh.Dispose());
        farChunks.ForEach(chunk => chunk.Mesh.Dispose());
    }

    /// <param name="reach">The distance at which its level of detail is chosen.</param>
    static void Add(Chunk chunk, List<Drawable> drawables, Viewpoint view, float reach)
    {
        var (material, tint, glow, castsShadow, layer) = chunk.Look;
        if (view.Includes(layer) && chunk.Mesh.SeenFrom(reach) is { Triangles: > 0 } mesh)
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

    static MeshData Coarsest(MeshData mesh) => mesh.Coarser is { } coarser ? Coarsest(coarser) : mesh;

    /// <summary>How far away a mesh must be for its coarsest level to be drawn.</summary>
    static float CoarsestBeyond(MeshData mesh) =>
        mesh.Coarser is { } coarser ? Math.Max(mesh.CoarserBeyond, CoarsestBeyond(coarser)) : 0;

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
        public Vector3 Cell { get; } = Vector3.Round(renderer.WorldBounds.Center / CellSize);
        public Vector3 FarCell =>
            new(
                MathF.Floor(Cell.X / NearCellsAcross),
                MathF.Floor(Cell.Y / NearCellsAcross),
                MathF.Floor(Cell.Z / NearCellsAcross)
            );
        public MeshData Coarsest => StaticChunks.Coarsest(mesh);
        public float CoarsestBeyond => StaticChunks.CoarsestBeyond(mesh);

        /// <summary>The far chunk that holds it, if any.</summary>
        public Chunk? Far { get; set; }

        /// <summary>Whether a near chunk holds it.</summary>
        public bool IsMerged { get; set; }

        // A member of a near chunk belongs to a far one too, and is asked about by both in each picture.
        int askedIn = -1;
        bool changed;

        public bool HasChanged(int picture)
        {
            if (askedIn != picture)
                (askedIn, changed) = (
                    picture,
                    !renderer.IsRunning
                        || renderer.Mesh != recipe
                        || renderer.Node.PlaceVersion != placeVersion
                        || Look.Of(renderer) != Look
                );
            return changed;
        }
    }

    sealed class Chunk
    {
        readonly List<Member> members;
        readonly bool coarsest;

        public Chunk(Look look, List<Member> members, bool coarsest)
        {
            (Look, this.members, this.coarsest) = (look, members, coarsest);
            Mesh = Merge();
        }

        public Look Look { get; }
        public GpuMesh Mesh { get; private set; }
        public Bounds Bounds { get; private set; }

        /// <summary>The far chunk that stands in for this one when it is drawn.</summary>
        public Chunk? Far { get; set; }

        public bool IsDrawn { get; set; }

        /// <summary>How far away every member must be for its coarsest level to be drawn.</summary>
        public float CoarsestBeyond { get; private set; }

        /// <summary>Lets go of the members that have changed, which then belong to no chunk of the owner.</summary>
        public void DropChanged(StaticChunks owner)
        {
            int before = members.Count;
            for (int i = before - 1; i >= 0; i--)
                if (members[i].HasChanged(owner.pictures))
                {
                    owner.held.Remove(members[i].Renderer);
                    members.RemoveAt(i);
                }
            if (members.Count == before)
                return;
            Mesh.Dispose();
            Mesh = Merge();
        }

        /// <summary>A near chunk is drawn at its coarsest when every member would be.</summary>
        GpuMesh Merge()
        {
            CoarsestBeyond = members.Count > 0 ? members.Max(member => member.CoarsestBeyond) : 0;
            var coarse = Merge([.. members.Select(member => member.Coarsest)]);
            if (coarsest)
                return new(coarse);
            var fine = Merge([.. members.Select(member => member.Mesh)]);
            return new(coarse.Triangles < fine.Triangles ? fine with { Coarser = coarse, CoarserBeyond = CoarsestBeyond } : fine);
        }

        MeshData Merge(List<MeshData> parts)
        {
            int vertices = parts.Sum(part => part.Positions.Length);
            var whole = new MeshData
            {
                Positions = new Vector3[vertices],
                Normals = new Vector3[vertices],
                Uvs = new Vector2[vertices],
                Colors = new Color[vertices],
                Gloss = new float[vertices],
                Indices = new int[parts.Sum(part => part.Indices.Length)],
            };
            Array.Fill(whole.Colors, Color.White);
            Array.Fill(whole.Gloss, Look.Material.Gloss);
            var (vertex, index) = (0, 0);
            foreach (var (member, part) in members.Zip(parts))
            {
                Copy(part, member.Renderer.Node.World, whole, vertex, index);
                (vertex, index) = (vertex + part.Positions.Length, index + part.Indices.Length);
            }
            Bounds = whole.Positions.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
            return whole;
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
