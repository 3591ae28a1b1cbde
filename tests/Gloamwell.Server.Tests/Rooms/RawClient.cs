/*
 * Speaks the room protocol over a plain WebSocket, so that tests can send what the real client
 * would not. JoinAsync connects, shakes hands and enters a room. Packet wraps requests, and
 * Invocation any method and argument, in the framing of a hub message; SendAsync takes these or
 * raw bytes.
 */
using System.Buffers;
using System.Net.WebSockets;
using Gloamwell.Protocol;
using Gloamwell.Protocol.Rooms;
using Microsoft.AspNetCore.SignalR.Protocol;

namespace Gloamwell.Server.Tests.Rooms;

/// <summary>A bare socket to the room service, which sends whatever it is told to and never reads past the handshake.</summary>
internal sealed class RawClient : IDisposable
{
    readonly ClientWebSocket socket = new() { Options = { Proxy = null } };

    public static async Task<RawClient> JoinAsync(Uri server, string room)
    {
        var client = new RawClient();
        await client.socket.ConnectAsync(new Uri($"ws://{server.Authority}/{Routes.Rooms}"), default);
        var handshake = new ArrayBufferWriter<byte>();
        HandshakeProtocol.WriteRequestMessage(new("messagepack", 1), handshake);
        await client.SendAsync(handshake.WrittenMemory);
        // The handshake has to be answered before the first packet goes out. Whatever the server
        // sends later stays unread.
        await client.socket.ReceiveAsync(new byte[64].AsMemory(), default);
        await client.SendAsync(Packet(new Request.Hello("1.1"), new Request.Join(room)));
        return client;
    }

    /// <summary>
    /// The packed requests are joined into one byte array and travel as a single invocation, so
    /// 5000 of them are still one message.
    /// </summary>
    public static ReadOnlyMemory<byte> Packet(params IEnumerable<Request> requests) =>
        Invocation(RoomWire.ToServer, requests.SelectMany(RoomWire.Pack).ToArray());

    public static ReadOnlyMemory<byte> Invocation(string method, object? argument) =>
        new MessagePackHubProtocol().GetMessageBytes(new InvocationMessage(method, [argument]));

    /// <summary>Does not mind having been cut off.</summary>
    public Task SendAsync(ReadOnlyMemory<byte> bytes) =>
        socket
            .SendAsync(bytes, WebSocketMessageType.Binary, endOfMessage: true, default)
            .AsTask()
            .ContinueWith(sent => sent.Exception);

    public void Dispose() => socket.Dispose();
}
