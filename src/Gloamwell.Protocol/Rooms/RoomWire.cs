using System.Buffers;
using System.Threading.Channels;
using MessagePack;

namespace Gloamwell.Protocol.Rooms;

/// <summary>
/// The hub has one method each way, and each takes a packet: packed messages, end to end. So a message for fifty players
/// is packed once, and all that waits for one connection goes in one write.
/// </summary>
public static class RoomWire
{
    public const string ToServer = "Send";
    public const string ToClient = "Receive";

    public static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(2);

    /// <summary>How long either side may be silent before the other gives it up.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(12);

    static readonly MessagePackSerializerOptions Options = MessagePackSerializerOptions.Standard.WithSecurity(
        MessagePackSecurity.UntrustedData
    );

    public static byte[] Pack(Request request) => MessagePackSerializer.Serialize(request, Options);

    public static byte[] Pack(Report report) => MessagePackSerializer.Serialize(report, Options);

    /// <exception cref="MessagePackSerializationException">It is not a packet of such messages.</exception>
    public static List<T?> Unpack<T>(byte[]? packet)
        where T : class
    {
        var messages = new List<T?>();
        var reader = new MessagePackReader(packet);
        while (!reader.End)
            messages.Add(MessagePackSerializer.Deserialize<T>(ref reader, Options));
        return messages;
    }

    /// <summary>Takes as many waiting messages as fit in a packet; one that is larger than that goes alone.</summary>
    public static byte[] TakePacket(ChannelReader<byte[]> waiting)
    {
        if (!waiting.TryRead(out var first))
            return [];
        ArrayBufferWriter<byte>? packet = null;
        while (waiting.TryPeek(out var next) && (packet?.WrittenCount ?? first.Length) + next.Length <= RoomLimits.PacketBytes)
        {
            if (packet is null)
                (packet = new()).Write(first);
            packet.Write(next);
            waiting.TryRead(out _);
        }
        return packet?.WrittenSpan.ToArray() ?? first;
    }
}
