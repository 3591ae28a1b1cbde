using System.Runtime.InteropServices;

namespace Gloamwell.Engine.Navigation;

/// <summary>Finds, column by column, every height at which a person could stand among some solids.</summary>
sealed class GridBaker(Volume[] solids, Lattice lattice, float bodyHeight)
{
    public const float PersonHeight = 1.7f;

    const float BodyRadius = 0.25f;

    /// <summary>The upward part of the normal of the steepest walkable slope, a little under 50 degrees.</summary>
    const float LeastLevel = 0.65f;

    const float Surroundings = 25;
    const float WidestSide = 200;

    readonly List<Surface> surfaces = [];

    // For each column, one more than the index of its latest surface; each surface leads to the one before.
    readonly int[] latest = new int[lattice.Count];

    public static WalkGrid Bake(Volume[] solids, Bounds? area, float bodyHeight = PersonHeight) =>
        new GridBaker(solids, Lattice.Over(area ?? AreaOf(solids)), bodyHeight).Bake();

    /// <summary>All of the solids, but of a land that runs to the horizon only what surrounds the rest.</summary>
    static Bounds AreaOf(Volume[] solids)
    {
        var (all, built) = (Bounds.Empty, Bounds.Empty);
        foreach (var bounds in solids.Select(solid => solid.Bounds))
        {
            all = all.Including(bounds);
            if (bounds.Size.Length() < WidestSide)
                built = built.Including(bounds);
        }
        if (all.IsEmpty)
            return all;
        var wanted = built.IsEmpty ? all : built.Grown(Surroundings);
        wanted = Bounds.Around(wanted.Center, Vector3.Min(wanted.Size, new(WidestSide)));
        return new(all.Nearest(wanted.Min), all.Nearest(wanted.Max));
    }

    WalkGrid Bake()
    {
        foreach (var solid in solids)
            AddTop(solid);
        foreach (var solid in solids)
            Obstruct(solid);

        var heights = new List<float>(surfaces.Count);
        int[] firsts = new int[lattice.Count + 1];
        for (int column = 0; column < lattice.Count; column++)
        {
            for (int i = latest[column]; i > 0; i = surfaces[i - 1].Earlier)
                if (!surfaces[i - 1].IsObstructed && !IsCovered(column, i))
                    heights.Add(surfaces[i - 1].Height);
            firsts[column + 1] = heights.Count;
        }
        return new(lattice, firsts, [.. heights]);
    }

    void AddTop(in Volume solid)
    {
        var bounds = solid.Bounds;
        var (from, to) = (lattice.At(bounds.Min), lattice.At(bounds.Max));
        float above = bounds.Max.Y + 1;
        for (int z = from.Z; z <= to.Z; z++)
        for (int x = from.X; x <= to.X; x++)
            if (solid.Catches(lattice.Middle(x, z, above), -Vector3.UnitY, bounds.Size.Y + 2, out float drop, out var normal))
            {
                ref int last = ref latest[lattice.Index(x, z)];
                surfaces.Add(new(above - drop, last) { IsObstructed = normal.Y < LeastLevel });
                last = surfaces.Count;
            }
    }

    void Obstruct(in Volume solid)
    {
        var bounds = solid.Bounds;
        var (from, to) = (lattice.At(bounds.Grown(BodyRadius).Min), lattice.At(bounds.Grown(BodyRadius).Max));
        // What is below the knees is stepped onto.
        float legs = Math.Clamp(bodyHeight - 2 * BodyRadius, 0.06f, WalkGrid.Step);
        var all = CollectionsMarshal.AsSpan(surfaces);
        for (int z = from.Z; z <= to.Z; z++)
        for (int x = from.X; x <= to.X; x++)
        for (int i = latest[lattice.Index(x, z)]; i > 0; i = all[i - 1].Earlier)
        {
            ref var surface = ref all[i - 1];
            float knees = surface.Height + legs;
            if (surface.IsObstructed || knees >= bounds.Max.Y || surface.Height + bodyHeight <= bounds.Min.Y)
                continue;
            var body = Volume.Standing(lattice.Middle(x, z, knees), BodyRadius, bodyHeight - legs);
            surface.IsObstructed = solid.GapTo(body, out _, out _) < 0;
        }
    }

    /// <summary>Whether another surface lies just over this one, as a kerb does over the road.</summary>
    bool IsCovered(int column, int surface)
    {
        for (int i = latest[column]; i > 0; i = surfaces[i - 1].Earlier)
        {
            float rise = surfaces[i - 1].Height - surfaces[surface - 1].Height;
            if (rise <= WalkGrid.Step && (rise > 0 || (rise == 0 && i > surface)))
                return true;
        }
        return false;
    }

    record struct Surface(float Height, int Earlier)
    {
        public bool IsObstructed { get; set; }
    }
}
