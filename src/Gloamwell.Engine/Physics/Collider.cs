namespace Gloamwell.Engine.Physics;

/// <summary>What a solid collider is to navigation agents.</summary>
public enum Obstacle
{
    /// <summary>Part of the place: they walk on it and around it.</summary>
    Fixed,

    /// <summary>Nothing: a door that they open, a loose thing.</summary>
    None,

    /// <summary>Their ways lead through it, but it holds them up for as long as it is there: a board, a locked door.</summary>
    Barrier,
}

/// <summary>A solid shape, or a trigger volume, that follows its object and takes its layer.</summary>
public abstract class Collider : Component
{
    Volume volume;
    int volumeVersion = -1;

    private protected Collider() => Proxy = new(this);

    /// <summary>Raised when it begins to overlap another collider, one of the two being a trigger.</summary>
    public event Action<Collider>? Entered;

    /// <summary>Raised in each physics step of such an overlap, the first included.</summary>
    public event Action<Collider>? Stayed;

    /// <summary>Raised when the overlap ends, also because either has been switched off or the other destroyed.</summary>
    public event Action<Collider>? Exited;

    /// <summary>In the object's space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A trigger stops nothing; it reports what enters it.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Unless set, rays hit what is solid. Set it on a trigger to be aimed at; clear it on an unseen fence.</summary>
    public bool? CatchesRays { get; set; }

    /// <summary>The layers that it collides with or senses. Two colliders meet only if each accepts the other.</summary>
    public LayerMask Meets
    {
        get;
        set => Reshape(ref field, value);
    }

    public Obstacle Obstacle
    {
        get;
        set
        {
            field = value;
            World?.Reclassify(this);
        }
    }

    public string Name => Node.Name;
    public string Tag => Node.Tag;

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => Volume.Bounds;

    /// <summary>The loose body that it is a part of.</summary>
    public Body? Body { get; private set; }

    internal Proxy Proxy { get; }
    internal PhysicsWorld? World { get; private set; }
    internal bool IsListening => Entered is not null || Stayed is not null || Exited is not null;

    internal ref readonly Volume Volume
    {
        get
        {
            if (volumeVersion != Node.PlaceVersion)
                (volume, volumeVersion) = (Place(Node.ToWorld(Center), Node.WorldScale), Node.PlaceVersion);
            return ref volume;
        }
    }

    /// <summary>The point of its surface that is nearest to another; that point itself if it lies inside.</summary>
    public Vector3 Nearest(Vector3 point) => Volume.GapTo(Volume.Sphere(point, 0), out var nearest, out _) > 0 ? nearest : point;

    public bool Contains(Vector3 point) => Nearest(point) == point;

    public bool Overlaps(Collider other) => Volume.Overlaps(other.Volume);

    public Collider OnEnter(string tag, Action handler)
    {
        Entered += ForTag(tag, handler);
        return this;
    }

    public Collider OnStay(string tag, Action handler)
    {
        Stayed += ForTag(tag, handler);
        return this;
    }

    public Collider OnExit(string tag, Action handler)
    {
        Exited += ForTag(tag, handler);
        return this;
    }

    internal bool Accepts(Collider other) => Meets.Has(other.Node.Layer) && other.Meets.Has(Node.Layer);

    internal void Tell(Passage passage, Collider other)
    {
        var handler = passage switch
        {
            Passage.Enter => Entered,
            Passage.Stay => Stayed,
            _ => Exited,
        };
        if (handler is not null && !Node.IsDestroyed)
            Game.Log.Guard(other, handler, this);
    }

    private protected abstract Volume Place(Vector3 center, Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        (measure, volumeVersion) = (value, -1);
        NoteMove();
    }

    protected override void OnEnable()
    {
        Body = Node.Above<Body>();
        World = Scene.Physics;
        World.Add(this);
        Node.Moved += MoveHandler;
    }

    protected override void OnDisable()
    {
        Node.Moved -= MoveHandler;
        World?.Remove(this);
        World = null;
    }

    internal void Join(Body body) => Body = body;

    static Action<Collider> ForTag(string tag, Action handler) =>
        other =>
        {
            if (other.Tag == tag)
                handler();
        };

    /// <summary>Kept, since a pooled object is enabled again and again.</summary>
    Action MoveHandler => field ??= NoteMove;

    void NoteMove() => World?.Index.NoteMove(Proxy);
}
