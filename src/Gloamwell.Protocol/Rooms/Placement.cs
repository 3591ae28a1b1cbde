using MessagePack;

namespace Gloamwell.Protocol.Rooms;

/// <summary>Where a networked object was at one moment.</summary>
/// <param name="Time">Seconds on the mover's own clock. Only the differences mean anything.</param>
/// <param name="Booleans">One bit for each animator boolean that the object shares.</param>
/// <param name="Jumps">Counts its teleports, so that a copy does not glide across one.</param>
[MessagePackFormatter(typeof(PlacementFormatter))]
public readonly record struct Placement(
    int View,
    double Time,
    Vector3 Position,
    Quaternion Rotation,
    Vector3 Scale,
    uint Booleans = 0,
    byte Jumps = 0
);

/// <summary>How networked objects are numbered. Those placed in a scene lie below <see cref="Range"/>.</summary>
public static class ViewIds
{
    public const int Range = 1000;

    /// <summary>The highest player number that has a range.</summary>
    public const int LastPlayer = int.MaxValue / Range - 1;

    /// <summary>The identifier of a player's first object, or of a later one.</summary>
    public static int Of(int player, int ordinal = 1) => player * Range + ordinal;

    public static int SpawnerOf(int view) => view / Range;

    public static bool IsPlaced(int view) => view is > 0 and < Range;
}
