namespace Gloamwell.Game.Multiplayer.Town;

/// <summary>The road round the village: four corners, and then the stop.</summary>
public static class BusRoute
{
    const float AtTheStop = 1;

    public static Vector3 Stop { get; } = new(62, 0, -36);

    public static IReadOnlyList<Vector3> destination { get; } =
    [new(92, 0, -36), new(92, 0, 48), new(8, 0, 48), new(8, 0, -36), Stop];

    /// <summary>Which point a bus at that place is bound for, and what share of the leg is left. At the stop, it is past the last.</summary>
    public static (int Leg, float Left) Locate(Vector3 place)
    {
        if (Vector3.Distance(place, Stop) < AtTheStop)
            return (destination.Count, 0);
        int leg = Enumerable
            .Range(0, destination.Count)
            .MinBy(leg => ToGo(leg) + Vector3.Distance(place, From(leg)) - Length(leg));
        return (leg, MathF.Min(1, ToGo(leg) / Length(leg)));

        float ToGo(int leg) => Vector3.Distance(place, destination[leg]);
    }

    /// <summary>Points along the whole way round, about this far apart.</summary>
    public static IEnumerable<Vector3> Every(float metres) =>
        from leg in Enumerable.Range(0, destination.Count)
        let steps = (int)(Length(leg) / metres)
        from step in Enumerable.Range(0, steps)
        select Vector3.Lerp(From(leg), destination[leg], (float)step / steps);

    static Vector3 From(int leg) => leg == 0 ? Stop : destination[leg - 1];

    static float Length(int leg) => Vector3.Distance(From(leg), destination[leg]);
}
