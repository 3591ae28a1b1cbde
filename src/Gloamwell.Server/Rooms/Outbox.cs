using System.Threading.Channels;
using Gloamwell.Protocol.Rooms;
using Microsoft.AspNetCore.SignalR;

namespace Gloamwell.Server.Rooms;

/// <summary>What waits to go to one client. Posting never waits, so a client that stops reading holds up nobody else.</summary>
internal sealed class Outbox
{
    // More than twice what the fullest room hands to a joiner.
    const int MostWaitingBytes = 8 * 1024 * 1024;

    readonly Channel<byte[]> waiting = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    readonly HubCallerContext connection;
    int waitingBytes;

    public Outbox(IClientProxy client, HubCallerContext connection)
    {
        this.connection = connection;
        _ = SendAllAsync(client);
    }

    public void Post(Report report) => Post(RoomWire.Pack(report));

    public void Post(byte[] packed)
    {
        if (waiting.Writer.TryWrite(packed) && Interlocked.Add(ref waitingBytes, packed.Length) > MostWaitingBytes)
        {
            waiting.Writer.TryComplete();
            connection.Abort();
        }
    }

    /// <summary>Says why, and then ends the connection.</summary>
    public void Close(DisconnectCause cause)
    {
        Post(new Report.Farewell(cause));
        waiting.Writer.TryComplete();
    }

    // A write that the client does not take is timed out by the transport, which aborts the connection.
    async Task SendAllAsync(IClientProxy client)
    {
        var aborted = connection.ConnectionAborted;
        try
        {
            while (await waiting.Reader.WaitToReadAsync(aborted))
            {
                var packet = RoomWire.TakePacket(waiting.Reader);
                await client.SendAsync(RoomWire.ToClient, packet, aborted);
                Interlocked.Add(ref waitingBytes, -packet.Length);
            }
        }
        catch (OperationCanceledException) when (aborted.IsCancellationRequested) { }
        finally
        {
            connection.Abort();
        }
    }
}
