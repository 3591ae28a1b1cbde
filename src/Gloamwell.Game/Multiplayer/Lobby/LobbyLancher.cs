using Gloamwell.Game.Multiplayer.Avatars;
using Gloamwell.Game.Multiplayer.Chat;
using Gloamwell.Game.Multiplayer.Networking;
using Gloamwell.Game.Multiplayer.Pets;
using Gloamwell.Platform.Rooms;

namespace Gloamwell.Game.Multiplayer.Lobby;

/// <summary>The handlers of the lobby's buttons.</summary>
public sealed class LobbyLancher(LobbyManager lm, LobbyPanels panels) : Component
{
    const string TeamProperty = "Teamdeathmatch";

    RoomClient Rooms => Game.Rooms;

    /// <summary>Connects, unless the nickname is refused.</summary>
    public void 접속하기()
    {
        if (!MultiplayerChatDatabase.IsUsableNickname(panels.nickname_txt.Value))
        {
            panels.비속어panel.Show();
            return;
        }
        Rooms.Connect();
        panels.접속중panel.Show();
    }

    /// <summary>Chooses whom to be, as an index into <see cref="Role.All"/>.</summary>
    public void 놀이터플레이(int role) => Game.AppState.multiplayer_character_select = role;

    /// <summary>Joins a town room, unless it is known to be full.</summary>
    public void 놀이터플레이_방선택(TownRoom room)
    {
        lm.Want(room.Name);
        if (room.IsFull(Game.AppState))
        {
            lm.Refuse(panels.방_자리없음panel);
            return;
        }
        Rooms.JoinRoom(room.Name);
        panels.방찾는중panel.Show();
    }

    /// <summary>Joins a team deathmatch in that role.</summary>
    public void 팀데스매치플레이(int role)
    {
        if (Role.All[role].Character == Character.Counselor)
            lm.customProperties[TeamProperty] = "civilian";
        Game.AppState.multiplayer_character_select = role;
        Seek(RandomGame.TeamDeathmatch);
    }

    /// <summary>Joins a room of the cosmic horror.</summary>
    public void 우주적공포플레이() => Seek(RandomGame.CosmicHorror);

    /// <summary>Chooses the pet, or none, for the next visit to the town.</summary>
    public void 펫_선택but(PetKind? kind)
    {
        Game.Settings.SetInt(PetKind.ChosenKey, kind?.Number ?? 0);
        panels.ShowPets(kind, Game.Datas);
    }

    /// <summary>Buys a pet.</summary>
    public void 펫_구매but(PetKind kind)
    {
        if (!Node.TryPay(PetKind.Price))
            return;
        Game.Store(kind.BoughtKey);
        panels.ShowPets(PetKind.Chosen(Game), Game.Datas);
    }

    /// <summary>Leaves the room for the lobby.</summary>
    public void 로비로()
    {
        Rooms.LeaveRoom();
        Rooms.JoinLobby();
    }

    /// <summary>Disconnects, and goes to the title.</summary>
    public void 타이틀로()
    {
        Rooms.Disconnect();
        Game.LoadTitle();
    }

    void Seek(RandomGame game)
    {
        lm.Want(game.Name);
        Rooms.JoinRandomRoom(lm.customProperties, game.Size);
        panels.방찾는중panel.Show();
    }
}
