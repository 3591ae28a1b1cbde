using MessagePack;

namespace Gloamwell.Protocol.Rooms;

public enum DatumKind : byte
{
    None,
    Int,
    Double,
    Text,
}

/// <summary>The value of a property, or the argument of a call. The default is no value.</summary>
[MessagePackObject]
public readonly record struct Datum(
    [property: Key(0)] DatumKind Kind,
    [property: Key(1)] double Number,
    [property: Key(2)] string? Text
)
{
    public static implicit operator Datum(int value) => new(DatumKind.Int, value, null);

    public static implicit operator Datum(double value) => new(DatumKind.Double, value, null);

    public static implicit operator Datum(string value) => new(DatumKind.Text, 0, RoomLimits.Plain(value, RoomLimits.TextLength));
}
