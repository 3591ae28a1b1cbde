/*
 * Drives the lobby from the callbacks of the room service. A button first records the wanted scene
 * through Want and then asks for a room; the callbacks read that scene back to tell a town room,
 * joined by name, from a random game, and so decide whether to create, retry, enter or report. A
 * town opens within this scene, with the lobby's pages and camera hidden, while a random game
 * loads its own scene. Leaving or losing the connection brings the lobby back.
 */
using Gloamwell.Game.Multiplayer.Chat;
using Gloamwell.Game.Multiplayer.Networking;
using Gloamwell.Game.Multiplayer.Pets;
using Gloamwell.Game.Multiplayer.Town;
using Gloamwell.Protocol.Rooms;
using static Gloamwell.Game.Multiplayer.DatabaseLanguageMultiplayer;

namespace Gloamwell.Game.Multiplayer.Lobby;

/// <summary>Leads the player from a nickname into a room and back, by what the room service reports.</summary>
/// <param name="lobby_cam">What is seen behind the panels, with the camera that hears for the lobby too.</param>
public sealed class LobbyManager(LobbyPanels panels, Node lobby_cam, DatabaseMultiplayerTown db) : RoomListener, IPhysicsUpdate
{
    const int EnglishNicknameLength = 10;
    const int KoreanNicknameLength = 6;

    /// <summary>
    /// The doubled braces leave a placeholder in the text for the player count, while the room size
    /// is filled in at once.
    /// </summary>
    static readonly Phrase OutOfSize = $"{{0}} / {TownRoom.Size}";

    /// <summary>
    /// Allows one creation for each choice: Want clears it, and a failed join sets it.
    /// </summary>
    bool hasTriedCreating;

    /// <summary>The player's properties, which are also those expected of a room and given to a new one.</summary>
    public Dictionary<string, Datum> customProperties { get; } = [];

    /// <summary>
    /// Read back from the properties, not kept apart, so it cannot differ from what the service is
    /// told.
    /// </summary>
    string? Wanted => customProperties.GetValueOrDefault(RoomLimits.SceneProperty).Text;
    bool WantsTown => TownRoom.All.Any(room => room.Name == Wanted);

    /// <summary>
    /// Must come before the request for a room, because the callbacks that answer it branch on
    /// Wanted.
    /// </summary>
    public void Want(string scene)
    {
        (customProperties[RoomLimits.SceneProperty], hasTriedCreating) = (scene, false);
        Rooms.SetPlayerProperties(customProperties);
    }

    public void PhysicsUpdate() => panels.골드txt.SetNumber(Game.Datas.골드);

    protected override void Start()
    {
        var field = panels.nickname_txt;
        field.Filter = MultiplayerChatDatabase.IsNameLetter;
        // OnJoinedLobby copies the field back into Rooms.Nickname, so without this a player who
        // returns while connected would lose the name.
        field.Value = Rooms.Nickname;
        // The limit goes by the language of the interface, not by the letters typed.
        field.Limit = Game.Ui.Language == Language.English ? EnglishNicknameLength : KoreanNicknameLength;
        panels.ShowPets(PetKind.Chosen(Game), Game.Datas);
        ShowPlayers([]);

        // Still connected, as after a game, the player goes straight to the menu; after a lost
        // connection the cause is shown; otherwise a nickname is asked for.
        if (Rooms.IsConnected)
        {
            Rooms.JoinLobby();
            Greet();
        }
        else if (Rooms.LastDisconnect is { } cause)
            OnDisconnected(cause);
        else
        {
            AskForNickname();
            field.Focus();
        }
    }

    protected internal override void OnConnected()
    {
        panels.연결txt.Text = Connection.Entering;
        Rooms.JoinLobby();
    }

    protected internal override void OnJoinedLobby()
    {
        Rooms.Nickname = panels.nickname_txt.Value;
        Greet();
    }

    protected internal override void OnRoomList(IReadOnlyList<RoomSummary> rooms)
    {
        // A room missing from the list counts as having 0 players, which also clears an earlier
        // full mark.
        foreach (var room in TownRoom.All)
            room.MarkFull(Game.AppState, PlayersIn(room, rooms) >= TownRoom.Size);
        ShowPlayers(rooms);
    }

    protected internal override void OnJoinRoomFailed(RoomRefusal reason)
    {
        // A town room may not exist yet, so the first failure creates it. If someone else creates
        // it first, OnCreateRoomFailed joins again, and a second failure here is reported instead
        // of going round for ever.
        if (WantsTown && !hasTriedCreating)
            Rooms.CreateRoom(Wanted, TownRoom.Size, customProperties);
        else
            panels.Report(NoRoom);
        hasTriedCreating = true;
    }

    protected internal override void OnJoinRandomFailed()
    {
        // The room gets no name, since others find it by its size and properties.
        if (RandomGame.Named(Wanted) is { } game)
            Rooms.CreateRoom(null, game.Size, customProperties);
    }

    protected internal override void OnCreateRoomFailed()
    {
        // Two friends who choose an empty room together both try to create it, and one of them is second.
        if (WantsTown)
            Rooms.JoinRoom(Wanted!);
        else
            panels.Report(NoRoom);
    }

    protected internal override void OnJoinedRoom()
    {
        if (RandomGame.Named(Wanted) is { } game)
        {
            Network.LoadScene(game.Scene);
            return;
        }
        panels.TurnTo(null);
        lobby_cam.Hide();
        db.Enter();
    }

    protected internal override void OnLeftRoom()
    {
        LeaveTown();
        Greet();
    }

    protected internal override void OnDisconnected(DisconnectCause cause)
    {
        // This also runs when no town was entered, as when Start reports an earlier disconnection,
        // so db.Leave must bear that.
        LeaveTown();
        // Comes before the notices, because in town the whole lobby canvas is hidden and this
        // shows it again.
        AskForNickname();
        if (cause == DisconnectCause.ServerFull)
            Refuse(panels.자리없음panel);
        else
            panels.Report(new(cause.Message().Korean, cause.Message().English));
    }

    /// <summary>Says that there is no room, with the sound that goes with it.</summary>
    public void Refuse(Widget notice)
    {
        notice.Show();
        Node.Play(Sfx.Wrong);
    }

    static int PlayersIn(TownRoom room, IReadOnlyList<RoomSummary> rooms) =>
        rooms.FirstOrDefault(each => each.Name == room.Name)?.PlayerCount ?? 0;

    void ShowPlayers(IReadOnlyList<RoomSummary> rooms)
    {
        // Pairs rooms with rows by position, which holds because the panels build their rows from
        // TownRoom.All in the same order.
        foreach (var (room, row) in TownRoom.All.Zip(panels.Rooms))
            row.Players.SetNumber(PlayersIn(room, rooms), OutOfSize);
    }

    void AskForNickname()
    {
        panels.TurnTo(panels.닉네임설정panel);
        panels.연결txt.Text = Connection.Waiting;
    }

    void Greet()
    {
        panels.TurnTo(panels.로비panel);
        panels.커스터마이징_닉네임_txt.Text = Rooms.Nickname;
        panels.연결txt.Text = Connection.Welcome.With(Rooms.Nickname);
    }

    void LeaveTown()
    {
        db.Leave();
        lobby_cam.Show();
    }
}
