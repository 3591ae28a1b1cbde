/*
 * Connects SignalR to the rooms. On connecting, a client gets an outbox and, if the lobby admits
 * it, a Visitor that takes its packets until the connection ends. SignalR makes a new hub object
 * for each call, so the Visitor is kept in Context.Items. RoomEndpoints registers the one lobby,
 * the limits and the protocol, and maps the hub for WebSockets only.
 */
using Gloamwell.Protocol;
using Gloamwell.Protocol.Rooms;
using Gloamwell.Server.Accounts;
using Gloamwell.Server.Storage;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;

namespace Gloamwell.Server.Rooms;

/// <summary>The door of the room service: it gives each connection a <see cref="Visitor"/>, and passes its packets on.</summary>
internal sealed class RoomHub(Lobby lobby, Database database) : Hub
{
    /// <summary>
    /// Null for a client that was turned away, so its packets are ignored and its leaving does not
    /// lower the lobby's count.
    /// </summary>
    Visitor? Visitor => Context.Items.TryGetValue(typeof(Visitor), out var visitor) ? visitor as Visitor : null;

    /// <summary>
    /// A guest gets a new identifier at each read, so this is read once, on connecting, and the
    /// Visitor keeps it.
    /// </summary>
    string UserId =>
        Context.User is { } user && Account.Of(user) is { } account
            ? CloudUser.On(database.ServerId, account.Id, account.Name).Id
            : $"guest:{Guid.NewGuid():N}";

    public override Task OnConnectedAsync()
    {
        // Made before admission, so that a refused client can still be told why.
        var outbox = new Outbox(Clients.Caller, Context);
        if (lobby.TryAdmit())
            Context.Items[typeof(Visitor)] = new Visitor(lobby, outbox, UserId);
        else
            outbox.Close(DisconnectCause.ServerFull);
        return Task.CompletedTask;
    }

    [HubMethodName(RoomWire.ToServer)]
    public void Take(byte[]? packet) => Visitor?.Take(packet);

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        // Does nothing if the visitor has already ended, for example after a flood.
        Visitor?.End(DisconnectCause.ConnectionLost);
        return Task.CompletedTask;
    }
}

internal static class RoomEndpoints
{
    const int EnvelopeBytes = 64;

    public static void AddRooms(this IServiceCollection services, int maxPlayers)
    {
        services.AddSingleton(provider => new Lobby(maxPlayers, provider.GetRequiredService<TimeProvider>()));
        services
            .AddSignalR(hub =>
            {
                hub.MaximumReceiveMessageSize = RoomLimits.PacketBytes + EnvelopeBytes;
                hub.KeepAliveInterval = RoomWire.KeepAlive;
                hub.ClientTimeoutInterval = RoomWire.Patience;
                // AddSignalR brings the JSON protocol as well. Naming one here shuts that out.
                hub.SupportedProtocols = [StrictProtocol.ProtocolName];
            })
            .Services.AddSingleton<IHubProtocol, StrictProtocol>();
    }

    public static void MapRooms(this IEndpointRouteBuilder anyone) =>
        anyone.MapHub<RoomHub>(Routes.Rooms, connection => connection.Transports = HttpTransportType.WebSockets);
}
