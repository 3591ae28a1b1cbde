using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Gloamwell.Protocol.Rooms;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;

namespace Gloamwell.Server.Rooms;

/// <summary>
/// The MessagePack hub protocol, except that what no game sends ends the connection. The usual one puts up with unknown
/// methods and wrong arguments for ever, and they would never reach the flood limit.
/// </summary>
internal sealed class StrictProtocol(Lobby lobby) : IHubProtocol
{
    public const string ProtocolName = "messagepack";

    // A game sends one in two seconds; the burst is for those that have piled up behind a stall.
    const int KeepAlivesPerSecond = 5;
    const int KeepAliveBurst = 500;

    readonly MessagePackHubProtocol usual = new();

    // Keep-alives never reach the hub, so they are counted here, by the binder that each connection has to itself.
    readonly ConditionalWeakTable<IInvocationBinder, Allowance> keepAlives = [];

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
        if (
            message is PingMessage
            && !keepAlives.GetValue(binder, _ => new(KeepAlivesPerSecond, KeepAliveBurst)).TrySpend(1, lobby.Now)
        )
            throw new InvalidDataException("That is a flood of keep-alives.");
        return message is InvocationMessage { InvocationId: null } or PingMessage or CloseMessage
            ? true
            : throw new InvalidDataException("That is not a packet.");
    }

    public bool IsVersionSupported(int version) => usual.IsVersionSupported(version);

    public void WriteMessage(HubMessage message, IBufferWriter<byte> output) => usual.WriteMessage(message, output);

    public ReadOnlyMemory<byte> GetMessageBytes(HubMessage message) => usual.GetMessageBytes(message);
}
