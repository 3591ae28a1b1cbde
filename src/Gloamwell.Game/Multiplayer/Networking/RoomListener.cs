using Gloamwell.Platform.Rooms;
using Gloamwell.Protocol.Rooms;

namespace Gloamwell.Game.Multiplayer.Networking;

/// <summary>A component that hears the room service for as long as it is enabled. There is nothing to subscribe to or undo.</summary>
public abstract class RoomListener : Component
{
    protected Network Network => Game.Network;
    protected RoomClient Rooms => Network.Rooms;

    /// <summary>After connecting, and again after each <see cref="OnLeftRoom"/>: the moment to join the lobby.</summary>
    protected internal virtual void OnConnected() { }

    /// <summary>The connection could not be made, or has ended. In a room, this comes in place of <see cref="OnLeftRoom"/>.</summary>
    protected internal virtual void OnDisconnected(DisconnectCause cause) { }

    protected internal virtual void OnJoinedLobby() { }

    /// <summary>In the lobby, with all the rooms that there are.</summary>
    protected internal virtual void OnRoomList(IReadOnlyList<RoomSummary> rooms) { }

    /// <summary>The room's objects and kept calls follow in the same tick or, if a scene is loaded for it, in that scene.</summary>
    protected internal virtual void OnJoinedRoom() { }

    protected internal virtual void OnJoinRoomFailed(RoomRefusal reason) { }

    protected internal virtual void OnJoinRandomFailed() { }

    protected internal virtual void OnCreateRoomFailed() { }

    /// <summary>The spawned objects are gone by now.</summary>
    protected internal virtual void OnLeftRoom() { }

    protected internal virtual void OnPlayerEntered(RoomPlayer player) { }

    /// <summary>That player's objects are gone by now.</summary>
    protected internal virtual void OnPlayerLeft(RoomPlayer player) { }

    /// <summary>The old master's kept calls left with it: the new one sends again what joiners need.</summary>
    protected internal virtual void OnMasterChanged(RoomPlayer master) { }

    protected internal virtual void OnRoomPropertyChanged(string key) { }
}
