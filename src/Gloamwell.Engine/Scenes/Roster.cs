namespace Gloamwell.Engine.Scenes;

interface IRoster
{
    void Offer(Component component);

    void Withdraw(Component component);

    void Compact();
}

/// <summary>The enabled components of one type, in the order of enabling. They may come and go while it is walked.</summary>
public sealed class Roster<T> : IRoster
    where T : class
{
    // A leaver becomes a hole until the end of the tick, so that no walk in progress skips its neighbour.
    readonly List<T?> slots = [];

    public int Count { get; private set; }

    /// <summary>Changes whenever a member comes or goes.</summary>
    public int Version { get; private set; }

    public Enumerator GetEnumerator() => new(slots);

    void IRoster.Offer(Component component)
    {
        if (component is not T member)
            return;
        slots.Add(member);
        Count++;
        Version++;
    }

    void IRoster.Withdraw(Component component)
    {
        if (component is not T member || slots.IndexOf(member) is not (>= 0 and var index))
            return;
        slots[index] = null;
        Count--;
        Version++;
    }

    void IRoster.Compact()
    {
        if (Count < slots.Count)
            slots.RemoveAll(static slot => slot is null);
    }

    /// <summary>Walks those who were members when it was made, and still are.</summary>
    public struct Enumerator(List<T?> slots)
    {
        readonly int end = slots.Count;
        int index = -1;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (++index < end)
                if (slots[index] is { } member)
                {
                    Current = member;
                    return true;
                }
            return false;
        }
    }
}
