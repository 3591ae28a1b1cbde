/*
 * Tracks which colliders overlap triggers and tells both sides when an overlap begins, lasts or
 * ends. Changed proxies collect in a list until Step, which first rebuilds the pairs of those that
 * need it, then tests the pairs of all of them exactly. Changes of overlap go into a queue that is
 * emptied only after the lists have been walked, so handlers run last. Pairs are recycled, and
 * each one stands in the lists of both its proxies until it is unpaired.
 */
namespace Gloamwell.Engine.Physics;

enum Passage
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Two colliders, at least one a trigger, that are near enough to be watched.</summary>
sealed class TriggerPair
{
    public Collider First { get; set; } = null!;
    public Collider Second { get; set; } = null!;
    public bool IsOverlapping { get; set; }
    public long TestedAt { get; set; }

    public Collider Other(Collider one) => one == First ? Second : First;
}

/// <summary>Raises enter, stay and exit. Only pairs of which one has moved, come or gone are tested again.</summary>
sealed class Triggers
{
    readonly List<Proxy> restless = [];
    readonly List<TriggerPair> overlapping = [];
    readonly Stack<TriggerPair> spare = [];
    readonly Queue<(Passage Passage, Collider First, Collider Second)> news = [];
    readonly List<Collider> near = [];
    long step;

    public void NoteChange(Proxy proxy, bool refiled)
    {
        // The flag keeps a proxy in the list once, however often it changes before the next step.
        if (!proxy.IsRestless)
            restless.Add(proxy);
        proxy.IsRestless = true;
        // Or-ed, so a later change without refiling cannot cancel a pairing that is still due.
        proxy.NeedsPairing |= refiled;
    }

    public void Forget(Proxy proxy)
    {
        while (proxy.Pairs.Count > 0)
            Unpair(proxy.Pairs[^1]);
    }

    public void Step(ColliderIndex index)
    {
        step++;
        index.CatchUp();
        foreach (var proxy in restless)
        {
            if (proxy.NeedsPairing)
                Pair(proxy, index);
            proxy.IsRestless = proxy.NeedsPairing = false;
            foreach (var pair in proxy.Pairs)
                Test(pair);
        }
        restless.Clear();

        // Pairs that began to overlap in this step are already in the list, so they get Enter and
        // then Stay in the same step.
        foreach (var pair in overlapping)
            news.Enqueue((Passage.Stay, pair.First, pair.Second));
        // News that a handler causes, such as an Exit from Forget, is still delivered in this
        // loop.
        while (news.TryDequeue(out var item))
            Announce(item.Passage, item.First, item.Second);
    }

    static void Announce(Passage passage, Collider first, Collider second)
    {
        // An earlier handler may have taken one away: a bullet is spent on the first thing that it hits.
        if (passage != Passage.Exit && !(first.IsRunning && second.IsRunning))
            return;
        first.Tell(passage, second);
        second.Tell(passage, first);
    }

    void Pair(Proxy proxy, ColliderIndex index)
    {
        var collider = proxy.Collider;
        // Backwards, because Unpair removes the pair from this very list.
        for (int i = proxy.Pairs.Count - 1; i >= 0; i--)
            if (!proxy.IsFiled || !proxy.Roomy.Overlaps(proxy.Pairs[i].Other(collider).Proxy.Roomy))
                Unpair(proxy.Pairs[i]);
        if (!proxy.IsFiled)
            return;

        foreach (var other in index.Near(proxy.Roomy, near))
        {
            if (!(collider.IsTrigger || other.IsTrigger) || other.Node == collider.Node || ArePaired(collider, other))
                continue;
            var pair = spare.Count > 0 ? spare.Pop() : new();
            (pair.First, pair.Second, pair.TestedAt) = (collider, other, 0);
            proxy.Pairs.Add(pair);
            other.Proxy.Pairs.Add(pair);
        }
    }

    static bool ArePaired(Collider one, Collider other)
    {
        foreach (var pair in one.Proxy.Pairs)
            if (pair.Other(one) == other)
                return true;
        return false;
    }

    void Unpair(TriggerPair pair)
    {
        // Comes first, so that an overlapping pair leaves the list and its Exit is queued with the
        // colliders themselves, before the pair can be reused for others.
        Set(pair, overlaps: false);
        pair.First.Proxy.Pairs.Remove(pair);
        pair.Second.Proxy.Pairs.Remove(pair);
        spare.Push(pair);
    }

    void Test(TriggerPair pair)
    {
        // When both colliders have changed, the pair is reached from each proxy but tested once.
        if (pair.TestedAt == step)
            return;
        pair.TestedAt = step;
        var (first, second) = (pair.First, pair.Second);
        Set(pair, (first.IsListening || second.IsListening) && first.Accepts(second) && first.Overlaps(second));
    }

    void Set(TriggerPair pair, bool overlaps)
    {
        if (pair.IsOverlapping == overlaps)
            return;
        pair.IsOverlapping = overlaps;
        if (overlaps)
            overlapping.Add(pair);
        else
            overlapping.Remove(pair);
        news.Enqueue((overlaps ? Passage.Enter : Passage.Exit, pair.First, pair.Second));
    }
}
