using System.Collections.Concurrent;
using System.Net;
using System.Threading.Channels;
using Gloamwell.Platform.Requests;
using Gloamwell.Protocol;
using Gloamwell.Protocol.Rooms;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Gloamwell.Platform.Rooms;

/// <summary>One connection to the room service, run by other threads. However it ends, its last report is a farewell.</summary>
internal sealed class RoomConnection
{
    // Minutes of a busy room. A game that has not taken them has hung.
    const int MostWaitingPackets = 50_000;

    static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(2);
    static readonly TimeSpan LastWords = TimeSpan.FromMilliseconds(300);

    // Packed on the way out rather than by the sender, so that the game's thread does not make the bytes.
    readonly Channel<Request> outgoing = Channel.CreateUnbounded<Request>(new() { SingleReader = true });
    readonly ConcurrentQueue<List<Report?>> packets = [];
    readonly Queue<Report> opened = [];

    public RoomConnection(ServerConnection server, SessionGrant? session, TimeSpan timeout) =>
        _ = Task.Run(async () => packets.Enqueue([new Report.Farewell(await RunAsync(server, session, timeout))]));

    public SharedClock Clock { get; } = new();

    public void Send(Request request) => outgoing.Writer.TryWrite(request);

    /// <summary>The next report, left in place. The reports of one packet become available together.</summary>
    public Report? Peek()
    {
        while (opened.Count == 0 && packets.TryDequeue(out var packet))
            foreach (var report in packet)
                if (report is not null)
                    opened.Enqueue(report);
        return opened.TryPeek(out var next) ? next : null;
    }

    public Report Take() => opened.Dequeue();

    /// <summary>Ends it, once all that was sent has gone.</summary>
    public void Close() => outgoing.Writer.TryComplete();

    async Task<DisconnectCause> RunAsync(ServerConnection server, SessionGrant? session, TimeSpan timeout)
    {
        var cause = DisconnectCause.Unreachable;
        try
        {
            using var patience = new CancellationTokenSource(timeout);
            var (address, objection) = await server.LocateAsync(session, patience.Token);
            if (objection is not (ServiceError.None or ServiceError.NotSignedIn))
                return objection == ServiceError.InsecureConnection ? DisconnectCause.InsecureConnection : cause;

            // With a token that is not this server's, the player goes in as a guest.
            await using var hub = Build(address, objection == ServiceError.None ? session?.Token : null);
            var closed = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            hub.On<byte[]>(RoomWire.ToClient, Receive);
            hub.Closed += _ => Task.FromResult(closed.TrySetResult());
            await hub.StartAsync(patience.Token);
            cause = DisconnectCause.ConnectionLost;

            // The hub tells of its end without waiting for the last packet to be handed over, and that one says why.
            var sending = SendAllAsync(hub);
            if (await Task.WhenAny(sending, closed.Task) != sending || sending.Exception is not null)
                await Task.Delay(LastWords);
        }
        catch (Exception)
        {
            // Sockets, TLS, HTTP and the hub each have their own exceptions, and to the player they all mean the same.
        }
        finally
        {
            Close();
        }
        return cause;
    }

    static HubConnection Build(Uri address, string? token) =>
        new HubConnectionBuilder()
            .WithUrl(
                new Uri(address, Routes.Rooms),
                HttpTransportType.WebSockets,
                options =>
                {
                    options.SkipNegotiation = true;
                    if (token is not null)
                        options.Headers["Authorization"] = $"Bearer {token}";
                    if (address.IsLoopback)
                        options.Proxy = new WebProxy();
                }
            )
            .WithKeepAliveInterval(RoomWire.KeepAlive)
            .WithServerTimeout(RoomWire.Patience)
            .AddMessagePackProtocol()
            .Build();

    async Task SendAllAsync(HubConnection hub)
    {
        await using var pinger = new Timer(_ => Send(new Request.Ping(SharedClock.Local)), null, PingInterval, PingInterval);
        var packed = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true, SingleWriter = true });
        while (await outgoing.Reader.WaitToReadAsync())
        {
            while (outgoing.Reader.TryRead(out var request))
                packed.Writer.TryWrite(RoomWire.Pack(request));
            while (packed.Reader.TryPeek(out _))
                await hub.SendAsync(RoomWire.ToServer, RoomWire.TakePacket(packed.Reader));
        }
    }

    // The clock is set here and not in a tick, where the wait for the tick would count as distance.
    void Receive(byte[] packet)
    {
        var reports = RoomWire.Unpack<Report>(packet);
        foreach (var report in reports)
            if (report is Report.Pong pong)
                Clock.Hear(pong.ServerTime, roundTrip: SharedClock.Local - pong.SentAt);
            else if (report is Report.Welcome welcome)
            {
                Clock.Guess(welcome.ServerTime);
                Send(new Request.Ping(SharedClock.Local));
            }

        if (packets.Count < MostWaitingPackets)
            packets.Enqueue(reports);
        else
            Close();
    }
}
