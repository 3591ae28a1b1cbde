using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Gloamwell.Engine.Physics;

/// <summary>A collider's entry in the index.</summary>
sealed class Proxy(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider => collider;

    /// <summary>The order of enabling, which settles every tie.</summary>
    public int Rank { get; set; }

    /// <summary>A box with room to move in, so that most moves leave the tree alone.</summary>
    public Bounds Roomy { get; set; }

    public bool IsFiled { get; set; }
    public bool HasMoved { get; set; }

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => default;
    public JBoundingBox WorldBoundingBox => new(Roomy.Min, Roomy.Max);

    /// <summary>The overlaps with triggers that it has, or could have without leaving its box.</summary>
    public List<TriggerPair> Pairs { get; } = [];

    public bool IsRestless { get; set; }
    public bool NeedsPairing { get; set; }
}

/// <summary>Finds the colliders near a place. It hears of each move, so what stands still costs nothing.</summary>
sealed class ColliderIndex(Action<Proxy, bool> changed)
{
    const float Slack = 0.25f;

    readonly DynamicTree tree = new(static (_, _) => false);
    readonly List<Proxy> moved = [];
    int ranks;

    public void Add(Proxy proxy)
    {
        proxy.Rank = ranks++;
        NoteMove(proxy);
    }

    public void Remove(Proxy proxy)
    {
        if (proxy.IsFiled)
            tree.RemoveProxy(proxy);
        proxy.IsFiled = false;
    }

    public void NoteMove(Proxy proxy)
    {
        if (!proxy.HasMoved)
            moved.Add(proxy);
        proxy.HasMoved = true;
    }

    /// <summary>Fills a list with the colliders that may reach into a box, in the order of their enabling.</summary>
    public List<Collider> Near(Bounds box, List<Collider> found)
    {
        CatchUp();
        found.Clear();
        var sink = new Sink(found);
        tree.Query(ref sink, new JBoundingBox(box.Min, box.Max));
        found.Sort(static (one, other) => one.Proxy.Rank - other.Proxy.Rank);
        return found;
    }

    /// <summary>Fills a list with the colliders that a ray may hit.</summary>
    public List<Collider> Along(Vector3 origin, Vector3 direction, float reach, List<Collider> found)
    {
        const float shortRay = 8;
        if (reach < shortRay)
            return Near(new Bounds(origin, origin).Including(origin + direction * reach), found);
        CatchUp();
        found.Clear();
        var sink = new Sink(found);
        tree.Query(ref sink, (JVector)origin, (JVector)direction);
        return found;
    }

    public void CatchUp()
    {
        foreach (var proxy in moved)
        {
            proxy.HasMoved = false;
            if (proxy.Collider.World is not null)
                changed(proxy, Refile(proxy));
        }
        moved.Clear();
    }

    /// <summary>Says whether its box in the tree had to change.</summary>
    bool Refile(Proxy proxy)
    {
        var bounds = proxy.Collider.Bounds;
        if (proxy.Collider.Volume.IsEmpty || !float.IsFinite(bounds.Size.LengthSquared()))
        {
            Remove(proxy);
            return true;
        }
        if (proxy.IsFiled && proxy.Roomy.Contains(bounds.Min) && proxy.Roomy.Contains(bounds.Max))
            return false;
        proxy.Roomy = bounds.Grown(proxy.IsFiled ? Slack : Volume.Touching);
        if (proxy.IsFiled)
            tree.Update(proxy);
        else
            tree.AddProxy(proxy, active: false);
        return proxy.IsFiled = true;
    }

    readonly struct Sink(List<Collider> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add(((Proxy)item).Collider);
    }
}
