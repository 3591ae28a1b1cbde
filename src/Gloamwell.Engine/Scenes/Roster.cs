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

    // Where each member's slot is, so that a leaver is found at once: a figure that swaps its detail for a sketch takes a
    // dozen meshes out of a roster of thousands.
    readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    int firstHole = int.MaxValue;

    public int Count { get; private set; }

    /// <summary>Changes whenever a member comes or goes.</summary>
    public int Version { get; private set; }

    public Enumerator GetEnumerator() => new(slots);

    void IRoster.Offer(Component component)
    {
        if (component is not T member || !places.TryAdd(member, slots.Count))
            return;
        slots.Add(member);
        Count++;
        Version++;
    }

    void IRoster.Withdraw(Component component)
    {
        if (component is not T member || !places.Remove(member, out int index))
            return;
        slots[index] = null;
        firstHole = Math.Min(firstHole, index);
        Count--;
        Version++;
    }

    void IRoster.Compact()
    {
        if (Count == slots.Count)
            return;
        slots.RemoveAll(static slot => slot is null);
        // Only those after the first hole have moved.
        for (int index = firstHole; index < slots.Count; index++)
            places[slots[index]!] = index;
        firstHole = int.MaxValue;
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
