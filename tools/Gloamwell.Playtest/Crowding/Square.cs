namespace Gloamwell.Playtest.Crowding;

/// <summary>Where stand-ins stop in the town: the open paving of the square, in spots that are each held by one at a time.</summary>
internal sealed class Square
{
    const float Spacing = 1.8f;
    const float Jitter = 0.25f;

    // The square's paving, less its ginkgo and the platform beside it.
    static readonly (float West, float East, float South, float North) Paving = (44, 57, 19, 33);
    static readonly (Vector2 Middle, float Radius)[] Obstacles = [(new(43.5f, 28.5f), 3.2f), (new(42.6f, 24), 2)];

    readonly List<Vector3> spots = [];
    readonly HashSet<int> taken = [];

    public Square(float ground, Random random)
    {
        for (float x = Paving.West; x <= Paving.East; x += Spacing)
        for (float z = Paving.South; z <= Paving.North; z += Spacing)
            if (!Obstacles.Any(obstacle => Vector2.Distance(obstacle.Middle, new(x, z)) < obstacle.Radius))
                spots.Add(new(x + Jitter * (random.NextSingle() * 2 - 1), ground, z + Jitter * (random.NextSingle() * 2 - 1)));
    }

    public int Count => spots.Count;

    public Vector3 this[int spot] => spots[spot];

    /// <summary>A free spot, now held.</summary>
    public int Claim(Random random)
    {
        var free = Enumerable.Range(0, spots.Count).Where(spot => !taken.Contains(spot)).ToArray();
        if (free.Length == 0)
            throw new PlaytestException($"The square has room for {spots.Count} to stand.");
        int chosen = free[random.Next(free.Length)];
        taken.Add(chosen);
        return chosen;
    }

    /// <summary>Gives up one spot for another free one.</summary>
    public int Move(int spot, Random random)
    {
        int next = Claim(random);
        taken.Remove(spot);
        return next;
    }
}
