namespace Gloamwell.Engine.Animation;

/// <summary>One value of one object that a clip can drive. Two with the same owner and name are the same property.</summary>
public abstract class Property(object owner, string name)
{
    readonly (object Owner, string Name) identity = (owner, name);

    public sealed override bool Equals(object? other) => other is Property property && identity == property.identity;

    public sealed override int GetHashCode() => identity.GetHashCode();

    internal abstract Memory Remember();

    /// <summary>Keeps the picture from blending a jump of this value.</summary>
    internal void Cut() => (identity.Owner as Node)?.Cut();

    /// <summary>A value that the property once had.</summary>
    internal abstract class Memory
    {
        public bool IsHeld { get; set; }

        public abstract void Capture();

        public abstract void Restore(bool cut);
    }
}

public sealed class Property<T>(object owner, string name, Func<T> get, Action<T> set) : Property(owner, name)
{
    static readonly Func<T, T, float, T> Mixer = default(T) switch
    {
        float => As<float>(float.Lerp),
        Vector2 => As<Vector2>(Vector2.Lerp),
        Vector3 => As<Vector3>(Vector3.Lerp),
        Quaternion => As<Quaternion>(Quaternion.Slerp),
        Color => As<Color>(Color.Lerp),
        _ => (from, to, amount) => amount < 0.5f ? from : to,
    };

    public T Value
    {
        get => get();
        set => set(value);
    }

    /// <summary>A value between two, exact at both ends. Kinds that have no in-between change half way.</summary>
    public static T Mix(T from, T to, float amount) =>
        amount == 0 ? from
        : amount == 1 ? to
        : Mixer(from, to, amount);

    internal override Memory Remember() => new TypedMemory(this);

    static Func<T, T, float, T> As<TKind>(Func<TKind, TKind, float, TKind> mix) => (Func<T, T, float, T>)(object)mix;

    sealed class TypedMemory(Property<T> property) : Memory
    {
        T value = default!;

        public override void Capture() => value = property.Value;

        public override void Restore(bool cut)
        {
            property.Value = value;
            if (cut)
                property.Cut();
        }
    }
}
