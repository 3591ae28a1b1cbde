using Gloamwell.Game.Multiplayer.Networking;
using Gloamwell.Playtest.Crowding;
using Gloamwell.Protocol.Rooms;

namespace Gloamwell.Playtest;

/// <summary>Fills the game's room with stand-in players, who walk about the town's square, dance and talk.</summary>
public static class CrowdCommands
{
    extension(Player player)
    {
        /// <summary>Brings the room to that many players, and waits until the game shows every one of their avatars.</summary>
        public void Crowd(int players)
        {
            var rooms = player.Game.Rooms;
            if (rooms.Room is not { } room || player.Game.Network.AvatarOf(room.LocalPlayer) is not { } own)
                throw new PlaytestException("A crowd comes only into a room in which the player has an avatar.");
            if (player.Crowd is not null)
                throw new PlaytestException("The room has its crowd already.");
            int count = players - room.Players.Count;
            int seats = TownRooms.Includes(room.Name) ? TownRooms.Seats : RoomLimits.PlayersInRoom;
            if (count < 1 || players > seats)
                throw new PlaytestException($"The room holds {room.Players.Count} of {seats}; {players} cannot be.");
            player.Crowd = new(player.Server, room.Name, count, own.Node.WorldPosition.Y, room.LocalPlayer.Properties);
            player.Until(
                () => player.Crowd.Arrived == count && room.Players.All(other => player.Game.Network.AvatarOf(other) is not null),
                WaitCommands.Patience,
                "every stand-in's avatar"
            );
        }

        /// <summary>Has every stand-in dance at once.</summary>
        public void CrowdDance() => (player.Crowd ?? throw new PlaytestException("There is no crowd to dance.")).Dance();
    }
}
