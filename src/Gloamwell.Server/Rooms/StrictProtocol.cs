using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;

namespace Gloamwell.Server.Rooms;

/// <summary>
/// The MessagePack hub protocol, except that what no game sends ends the connection. The usual one puts up with unknown
/// methods and wrong arguments for ever, and they would never reach the flood limit.
/// </summary>
internal sealed class StrictProtocol : IHubProtocol
{
    public const string ProtocolName = "messagepack";

    readonly MessagePackHubProtocol usual = new();

    public string Name => ProtocolName;
    public int Version => usual.Version;
    public TransferFormat TransferFormat => usual.TransferFormat;

    public bool TryParseMessage(
        ref ReadOnlySequence<byte> input,
        IInvocationBinder binder,
        [NotNullWhen(true)] out HubMessage? message
    )
    {
        if (!usual.TryParseMessage(ref input, binder, out message))
            return false;
        return message is InvocationMessage { InvocationId: null } or PingMessage or CloseMessage
            ? true
            : throw new InvalidDataException("That is not a packet.");
    }

    public bool IsVersionSupported(int version) => usual.IsVersionSupported(version);

    public void WriteMessage(HubMessage message, IBufferWriter<byte> output) => usual.WriteMessage(message, output);

    public ReadOnlyMemory<byte> GetMessageBytes(HubMessage message) => usual.GetMessageBytes(message);
}
