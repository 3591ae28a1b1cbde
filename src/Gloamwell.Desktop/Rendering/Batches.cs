using System.Diagnostics;
using System.Runtime.InteropServices;
using Gloamwell.Desktop.OpenGl;

namespace Gloamwell.Desktop.Rendering;

/// <summary>Copies of one mesh that lie together and look alike, drawn in one call.</summary>
internal sealed class Batch
{
    public Drawable Sample { get; set; }
    public Bounds Bounds { get; set; }
    public List<Instance> Instances { get; } = [];
    public bool IsMirrored { get; set; }
    public int FirstInstance { get; set; }
    public float Distance { get; set; }

    /// <summary>What it is sorted by first: its own distance, or for a part of a solid figure that of the figure's nearest part.</summary>
    public float Group { get; set; }
    public int Arrival { get; set; }
    public bool IsBlended => Sample.Opacity >= Opacity.SeeThrough;
}

/// <summary>Groups the meshes of one pass into draw calls, and makes those calls.</summary>
/// <param name="programs">Told, under a limit, of each draw for whose state the driver generated code.</param>
internal sealed unsafe class Batches(SurfacePrograms programs)
{
    // A draw at the small size of a picture drawn unseen takes a few milliseconds, unless the driver generates code for it.
    static readonly TimeSpan SlowDraw = TimeSpan.FromMilliseconds(20);

    // Copies share their choice of lights, so only neighbours are grouped. Far off, where many small copies stand in few
    // lights, a draw call costs more than the lights that a larger cell adds to some of them.
    const float CellSize = 8;
    const float FarCellSize = 32;
    const float FarFrom = 24;

    readonly uint buffer = Gl.New(Gl.GenBuffers);
    readonly List<Batch> pool = [];
    readonly Dictionary<(GpuMesh, Material, float Glow, bool Mirrored, bool Far, Vector3 Cell), Batch> groups = [];
    readonly List<Instance> instances = [];
    readonly Matrix4x4[] skin = new Matrix4x4[Skeleton.MostBones];

    // A figure is drawn in a dozen parts or more, which share its bones: they are posed once a pass, and sent to a program
    // only when it holds another figure's, so its parts are drawn one after another.
    readonly Dictionary<Rig, Vector4[]> posed = [];
    readonly Stack<Vector4[]> spareRows = [];
    readonly Dictionary<ShaderProgram, (Rig Rig, int Pass)> holding = [];
    readonly Dictionary<Rig, float> nearest = [];
    int count;
    int pass;

    /// <summary>Where the picture is seen from.</summary>
    public Vector3 Eye { get; set; }

    public void Add(in Drawable drawable)
    {
        bool mirrored = drawable.World.GetDeterminant() < 0;
        var center = drawable.Bounds.Center;
        bool far = Vector3.DistanceSquared(center, Eye) > FarFrom * FarFrom;
        var batch =
            drawable.Rig is not null || drawable.Opacity >= Opacity.SeeThrough
                ? Start(drawable, mirrored)
                : CollectionsMarshal.GetValueRefOrAddDefault(
                    groups,
                    (
                        drawable.Mesh,
                        drawable.Material,
                        drawable.Glow,
                        mirrored,
                        far,
                        Vector3.Round(center / (far ? FarCellSize : CellSize))
                    ),
                    out _
                ) ??= Start(drawable, mirrored);
        var rows = Matrix4x4.Transpose(drawable.World);
        batch.Instances.Add(new(rows.X, rows.Y, rows.Z, drawable.Tint));
        batch.Bounds = batch.Bounds.Including(drawable.Bounds);
    }

    /// <summary>
    /// All that was added, ready to be drawn: solids from near to far, so that hidden pixels are not shaded, then what is
    /// see-through from far to near.
    /// </summary>
    public ReadOnlySpan<Batch> Take(Vector3 eye)
    {
        var batches = CollectionsMarshal.AsSpan(pool)[..count];
        instances.Clear();
        StartPass();
        foreach (var batch in batches)
        {
            batch.FirstInstance = instances.Count;
            instances.AddRange(batch.Instances);
            // Counting its size puts a room or a sky behind what stands in it. A puppet's bounds are far larger than it is.
            batch.Distance = batch is { IsBlended: false, Sample.Rig: not null }
                ? batch.Bounds.DistanceTo(eye)
                : Vector3.Distance(eye, batch.Bounds.Center) + batch.Bounds.Size.Length() * (batch.IsBlended ? 0.1f : 0.4f);
            if (batch is { IsBlended: false, Sample.Rig: { } rig })
                nearest[rig] = Math.Min(nearest.GetValueOrDefault(rig, float.MaxValue), batch.Distance);
        }
        // A solid figure's parts keep their order among themselves, and go together where its nearest part would.
        foreach (var batch in batches)
            batch.Group = batch is { IsBlended: false, Sample.Rig: { } rig } ? nearest[rig] : batch.Distance;
        nearest.Clear();
        batches.Sort(
            static (a, b) =>
                (a.IsBlended, a.IsBlended ? -a.Group : a.Group, a.IsBlended ? -a.Distance : a.Distance, a.Arrival).CompareTo(
                    (b.IsBlended, b.IsBlended ? -b.Group : b.Group, b.IsBlended ? -b.Distance : b.Distance, b.Arrival)
                )
        );
        Gl.Fill<Instance>(GlEnum.ArrayBuffer, buffer, CollectionsMarshal.AsSpan(instances), GlEnum.StreamDraw);
        groups.Clear();
        count = 0;
        return batches;
    }

    /// <summary>Draws a batch with the program in use, and gives the number of its triangles.</summary>
    public int Draw(Batch batch, ShaderProgram program, Blend blend, bool largeOnly = false)
    {
        var (mesh, material, rig) = (batch.Sample.Mesh, batch.Sample.Material, batch.Sample.Rig);
        if (rig is not null && holding.GetValueOrDefault(program) != (rig, pass))
        {
            program.Set("uBones", BonesOf(rig, blend));
            holding[program] = (rig, pass);
        }
        program.Set("uSurface", new Vector4(material.Tiling, material.Gloss, material.TwoSided ? 1 : 0));
        Gl.Switch(GlEnum.CullFace, !material.TwoSided);
        Gl.FrontFace(batch.IsMirrored ? GlEnum.CounterClockwise : GlEnum.Clockwise);
        Gl.BindBuffer(GlEnum.ArrayBuffer, buffer);
        long begun = programs.IsLimited ? Stopwatch.GetTimestamp() : 0;
        mesh.Draw(batch.FirstInstance, batch.Instances.Count, largeOnly);
        if (programs.IsLimited && Stopwatch.GetElapsedTime(begun) > SlowDraw)
            programs.SlowDraws++;
        return mesh.Triangles * batch.Instances.Count;
    }

    /// <summary>
    /// Lets go of what the picture drew. A batch that a later picture does not reuse would otherwise keep its mesh's
    /// puppet, and through it the whole scene that it was drawn in, long after that scene is gone.
    /// </summary>
    public void EndPicture()
    {
        foreach (var batch in pool)
        {
            batch.Sample = default;
            batch.Instances.Clear();
        }
        StartPass();
        holding.Clear();
    }

    /// <summary>Forgets the poses of the last pass, whose figures may have moved since.</summary>
    void StartPass()
    {
        pass++;
        foreach (var rows in posed.Values)
            spareRows.Push(rows);
        posed.Clear();
    }

    /// <summary>The rows of each bone's matrix, as the shaders take them, in this pass.</summary>
    ReadOnlySpan<Vector4> BonesOf(Rig rig, Blend blend)
    {
        int bones = rig.Skeleton.Count;
        if (!posed.TryGetValue(rig, out var rows))
        {
            if (!spareRows.TryPop(out rows))
                rows = new Vector4[Skeleton.MostBones * 3];
            rig.SkinMatrices(skin, blend);
            for (int bone = 0; bone < bones; bone++)
            {
                var transposed = Matrix4x4.Transpose(skin[bone]);
                (rows[bone * 3], rows[bone * 3 + 1], rows[bone * 3 + 2]) = (transposed.X, transposed.Y, transposed.Z);
            }
            posed[rig] = rows;
        }
        return rows.AsSpan(0, bones * 3);
    }

    Batch Start(in Drawable drawable, bool mirrored)
    {
        if (count == pool.Count)
            pool.Add(new());
        var batch = pool[count];
        (batch.Sample, batch.Bounds, batch.IsMirrored, batch.Arrival) = (drawable, Bounds.Empty, mirrored, count++);
        batch.Instances.Clear();
        return batch;
    }
}
