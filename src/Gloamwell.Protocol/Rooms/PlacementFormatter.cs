/*
 * Writes a placement as fourteen values in one array and reads it back in the same order. Nothing
 * in the data names a field, so Serialize and Deserialize must change together, along with Fields.
 */
using MessagePack;
using MessagePack.Formatters;

namespace Gloamwell.Protocol.Rooms;

/// <summary>Packs a placement as one flat array. The library knows no vectors, and placements are most of the traffic.</summary>
public sealed class PlacementFormatter : IMessagePackFormatter<Placement>
{
    /// <summary>
    /// View and time, 3 numbers of position, 4 of rotation, 3 of scale, then booleans and jumps: 2
    /// + 10 + 2 = 14.
    /// </summary>
    const int Fields = 14;

    public void Serialize(ref MessagePackWriter writer, Placement value, MessagePackSerializerOptions options)
    {
        var (position, rotation, scale) = (value.Position, value.Rotation, value.Scale);
        writer.WriteArrayHeader(Fields);
        writer.Write(value.View);
        writer.Write(value.Time);
        ReadOnlySpan<float> numbers =
        [
            position.X,
            position.Y,
            position.Z,
            rotation.X,
            rotation.Y,
            rotation.Z,
            rotation.W,
            scale.X,
            scale.Y,
            scale.Z,
        ];
        foreach (var number in numbers)
            writer.Write(number);
        writer.Write(value.Booleans);
        writer.Write(value.Jumps);
    }

    /// <summary>
    /// C# evaluates arguments from left to right, which is what makes these reads follow the order
    /// of the writes. The header is checked first, so an array of another length is refused before
    /// any field is read.
    /// </summary>
    public Placement Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
        reader.ReadArrayHeader() != Fields
            ? throw new MessagePackSerializationException("That is not a placement.")
            : new(
                reader.ReadInt32(),
                reader.ReadDouble(),
                ReadVector(ref reader),
                new Quaternion(ReadVector(ref reader), reader.ReadSingle()),
                ReadVector(ref reader),
                reader.ReadUInt32(),
                reader.ReadByte()
            );

    static Vector3 ReadVector(ref MessagePackReader reader) => new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
}
