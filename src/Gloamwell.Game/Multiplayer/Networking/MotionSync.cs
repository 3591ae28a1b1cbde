using Gloamwell.Protocol.Rooms;

namespace Gloamwell.Game.Multiplayer.Networking;

/// <summary>
/// Carries one object's motion across. The owner's copy is sampled; the others replay the samples a moment late, at the
/// spacing with which they were taken, so that uneven arrival does not show.
/// </summary>
sealed class MotionSync(Node node, int id)
{
    /// <summary>Seconds between samples.</summary>
    public const double Interval = 0.1;

    /// <summary>One interval, and as much again for the server's batching and the network's jitter.</summary>
    const double Delay = 2 * Interval;

    /// <summary>A sample this far from its expected time is on another clock: the mover has stalled, or changed.</summary>
    const double LongestSlip = 0.5;

    const double SlipCorrection = 0.05;
    const int MostWaiting = 32;

    readonly List<(Animator Animator, string Name)> booleans = [];
    readonly Queue<Sample> coming = [];
    Sample? reached;
    double? clockOffset;
    Placement sent;
    byte jumps;

    public void Share(Animator animator, string name)
    {
        if (booleans.Count == sizeof(uint) * 8)
            throw new InvalidOperationException($"{node} shares too many booleans.");
        booleans.Add((animator, name));
    }

    /// <summary>Forgets what was sent and heard, when the room or the mover changes.</summary>
    public void Restart()
    {
        coming.Clear();
        (reached, clockOffset, sent) = (null, null, default);
    }

    /// <summary>On the owner's copy, at the end of each tick.</summary>
    public void NoteJump()
    {
        if (node.WasCut)
            jumps++;
    }

    /// <summary>On the owner's copy: false if there is nothing new to tell.</summary>
    public bool TrySample(double now, out Placement sample)
    {
        uint bits = 0;
        for (int i = 0; i < booleans.Count; i++)
            bits |= booleans[i].Animator.IsSet(booleans[i].Name) ? 1u << i : 0;
        sample = new(id, now, node.Position, Quaternion.Normalize(node.Rotation), node.Scale, bits, jumps);
        if (sample with { Time = sent.Time } == sent || !RoomLimits.Allows(sample))
            return false;
        sent = sample;
        return true;
    }

    /// <summary>On another's copy. The first sample is shown at once.</summary>
    public void Hear(Placement placement, double now)
    {
        if (reached is null)
        {
            Reach(new(now, placement), jump: true);
            return;
        }
        double offset = now - placement.Time;
        clockOffset =
            clockOffset is { } known && Math.Abs(offset - known) < LongestSlip
                ? double.Lerp(known, offset, SlipCorrection)
                : offset;
        if (coming.Count == MostWaiting)
            coming.Dequeue();
        coming.Enqueue(new(placement.Time + clockOffset.Value + Delay, placement));
    }

    /// <summary>On another's copy, at the start of each tick.</summary>
    public void Follow(double now)
    {
        while (coming.TryPeek(out var due) && due.Time <= now)
            Reach(coming.Dequeue(), jump: due.Placement.Jumps != jumps);
        if (reached is not { } last || !coming.TryPeek(out var next) || next.Placement.Jumps != jumps)
            return;

        // Nothing is sent at rest, so after a long gap the move began just one interval before its first sample.
        double start = next.Time - last.Time > Delay + Interval ? next.Time - Interval : last.Time;
        if (now > start)
            Place(last.Placement, next.Placement, (float)((now - start) / (next.Time - start)));
    }

    void Reach(Sample sample, bool jump)
    {
        (reached, jumps) = (sample, sample.Placement.Jumps);
        Place(sample.Placement, sample.Placement, 0);
        if (jump)
            node.Teleport(node.WorldPosition);
        for (int i = 0; i < booleans.Count; i++)
            booleans[i].Animator.Set(booleans[i].Name, (sample.Placement.Booleans >> i & 1) == 1);
    }

    void Place(in Placement from, in Placement to, float progress)
    {
        node.Position = Vector3.Lerp(from.Position, to.Position, progress);
        node.Rotation = Quaternion.Slerp(from.Rotation, to.Rotation, progress);
        node.Scale = Vector3.Lerp(from.Scale, to.Scale, progress);
    }

    /// <param name="Time">When it is shown, on this game's unscaled clock.</param>
    readonly record struct Sample(double Time, Placement Placement);
}
