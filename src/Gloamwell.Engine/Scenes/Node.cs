using System.Diagnostics.CodeAnalysis;

namespace Gloamwell.Engine.Scenes;

/// <summary>An object in a scene: a name, a place, children and components.</summary>
public partial class Node(string name)
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Scene? scene;
    bool hasRunRoutines;

    internal Node(Scene scene)
        : this("Root") => (this.scene, IsShown) = (scene, true);

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>The physics and camera layer, from 0 to 31.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public bool IsInScene => scene is not null;
    public Scene Scene => scene ?? throw new InvalidOperationException($"'{Name}' is not in a scene yet.");
    public GameLoop Game => Scene.Game;
    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own flag, which hiding a parent leaves alone.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Active, with all of its ancestors.</summary>
    public bool IsShown { get; private set; }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public Node Add(string name, Vector3 position = default, float yaw = 0) =>
        Attach(new Node(name) { Position = position, Rotation = Angles.Yaw(yaw) });

    /// <summary>Adds a component. The object must be in a scene.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.OnAttach();
        component.WakeOnce();
        component.RefreshRunning();
        return component;
    }

    /// <summary>Makes an object the last child of this one, keeping its local place or else its place in the world.</summary>
    public T Attach<T>(T child, bool keepWorldPlace = false)
        where T : Node
    {
        if (IsInside(child))
            throw new InvalidOperationException($"'{child.Name}' cannot be put inside itself.");
        var (position, rotation) = (child.WorldPosition, child.WorldRotation);
        child.Parent?.children.Remove(child);
        child.Parent?.OnChildrenChanged();
        child.Parent = this;
        children.Add(child);
        OnChildrenChanged();
        child.MarkMoved();
        if (keepWorldPlace)
            (child.WorldPosition, child.WorldRotation) = (position, rotation);
        if (scene is not null && child.scene != scene)
            child.MoveTo(scene);
        child.Cut();
        child.Refresh();
        return child;
    }

    /// <summary>Lets the object, with its routines, outlive its scene.</summary>
    public void Keep() => Game.Kept.Root.Attach(this, keepWorldPlace: true);

    /// <summary>Removes the object and all that is inside it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        var doomed = Tree().ToList();
        foreach (var node in doomed)
            node.IsDestroyed = true;
        Refresh();
        foreach (var node in doomed)
            for (int i = 0; i < node.components.Count; i++)
                node.components[i].Destroyed();
        Parent?.children.Remove(this);
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? found)
        where T : class
    {
        foreach (var component in components)
            if ((found = component as T) is not null)
                return true;
        found = null;
        return false;
    }

    public T Get<T>()
        where T : class =>
        TryGet<T>(out var found) ? found : throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or an ancestor.</summary>
    public T? Above<T>()
        where T : class => TryGet<T>(out var found) ? found : Parent?.Above<T>();

    /// <summary>Every such component on this object and below it, hidden or not.</summary>
    public IEnumerable<T> Inside<T>()
        where T : class => Tree().SelectMany(node => node.components).OfType<T>();

    /// <summary>The first object of that name below this one, hidden or not.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        return null;
    }

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<Node> Tree()
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                open.Push(node.children[i]);
        }
    }

    /// <summary>Everything that this object and those below it can show or play, hidden or not.</summary>
    public IReadOnlyCollection<Recipe> AllRecipes()
    {
        var recipes = new HashSet<Recipe>();
        ListRecipes(recipes, passedOver: null);
        return recipes;
    }

    /// <summary>Adds what this object and those below it can show or play, but not what those passed over and theirs can.</summary>
    internal void ListRecipes(ISet<Recipe> recipes, IReadOnlySet<Node>? passedOver)
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out var node))
        {
            if (passedOver?.Contains(node) == true)
                continue;
            (node as IUsesRecipes)?.ListRecipes(recipes);
            foreach (var component in node.components)
                (component as IUsesRecipes)?.ListRecipes(recipes);
            for (int i = node.children.Count - 1; i >= 0; i--)
                open.Push(node.children[i]);
        }
    }

    public bool IsInside(Node ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>Runs a routine to its first wait at once. It ends when the object is hidden, and does not start on a hidden one.</summary>
    public Routine Run(IEnumerable<Wait> routine)
    {
        hasRunRoutines = true;
        return Game.Scheduler.Run(this, routine);
    }

    /// <summary>Starts what has just been shown here, without waiting for the next phase of the tick.</summary>
    public void StartNow() => Visit(static component => component.StartOnce());

    public void StopRoutines() => Game.Scheduler.StopRoutines(this);

    /// <summary>Makes a call after scaled seconds, even if the object is hidden by then. Calls stack.</summary>
    public Routine After(double seconds, Action call) => After(Wait.Seconds(seconds), call);

    public Routine After(Wait delay, Action call) => Game.Scheduler.After(this, delay, call);

    /// <summary>Cancels the delayed calls of one action, or all of them.</summary>
    public void CancelCalls(Action? call = null) => Game.Scheduler.CancelCalls(this, call);

    public override string ToString() => $"'{Name}'";

    /// <summary>When <see cref="IsShown"/> has changed, before any component hears of it.</summary>
    protected virtual void OnShownChanged() { }

    /// <summary>When a child has been attached, or moved to another parent.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>Carries a change of visibility down the tree: first the flags, then all wakes, then all enables.</summary>
    internal void Refresh()
    {
        RefreshShown();
        if (scene is not { IsLive: true })
            return;
        Visit(static component => component.WakeOnce());
        Visit(static component => component.RefreshRunning());
    }

    void RefreshShown()
    {
        bool shown = Active && !IsDestroyed && scene is not null && (Parent?.IsShown ?? true);
        if (shown != IsShown)
        {
            IsShown = shown;
            if (shown)
                Cut();
            else if (hasRunRoutines)
                StopRoutines();
            OnShownChanged();
        }
        for (int i = 0; i < children.Count; i++)
            children[i].RefreshShown();
    }

    void Visit(Action<Component> visit)
    {
        for (int i = 0; i < components.Count; i++)
            visit(components[i]);
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.Visit(visit);
            // A callback may have taken children away. Visiting twice is harmless; skipping one is not.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    void MoveTo(Scene destination)
    {
        foreach (var component in components)
            if (component.IsRunning)
            {
                scene!.Dismiss(component);
                destination.Enrol(component);
            }
        scene = destination;
        foreach (var child in children)
            child.MoveTo(destination);
    }
}
