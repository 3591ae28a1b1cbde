/*
 * Drives whole games through the real lobby scene: signing in, the shop, a server that is down or
 * full, and the ways into a room. xUnit builds the class anew for each test, so each has its own
 * Party, with its own server and data folder, and Dispose ends them. Tests act by clicking
 * controls under their names in the scene and then wait for a text, a scene or a state. Party's
 * waits tick all the players it has opened, so two players move on together.
 */
using System.Diagnostics;
using Gloamwell.Game.Multiplayer.Networking;
using Gloamwell.Game.Tests.Frame;
using Gloamwell.Platform;
using Gloamwell.Playtest;
using Gloamwell.Protocol.Rooms;

namespace Gloamwell.Game.Tests.Multiplayer.Lobby;

[Collection(nameof(OnTheWallClock))]
public sealed class LobbyTests : IDisposable
{
    readonly Party party = new();

    public void Dispose() => party.Dispose();

    [Theory]
    [InlineData(Language.English, " Welcome, nnlee7안녕ㅋ1", "Settings")]
    [InlineData(Language.Korean, "nnlee7님 환영합니다!", "설정")]
    public void APlayerGoesFromTheTitleToTheTownAndBack(Language language, string greeting, string menu)
    {
        var player = party.Open(new() { Language = language }, (SettingKeys.EntryTickets, 1), (SettingKeys.MusicMuted, 1));
        party.Click(player, "타이틀로");
        player.UntilScene(SceneNames.Title);
        player.Card(SceneNames.Lobby);
        player.UntilScene(SceneNames.Lobby);
        Assert.All(player.Game.Scene.Root.Inside<BackgroundMusic>(), music => Assert.True(music.Node.Get<AudioSource>().Mute));

        // The field keeps small Latin letters, digits and Korean, and ten characters at most. Here
        // the capital A, the space, the hyphen and the lone vowel ㅏ fall out, which leaves
        // nnlee7안녕ㅋ12345, and the cut after ten gives nnlee7안녕ㅋ1.
        party.Connect(player, "Ann lee-7안녕ㅋㅏ12345");
        player.UntilText(greeting);
        party.EnterTown(player);
        party.Click(player, menu, "로비로나가기", "타이틀로");
        player.UntilScene(SceneNames.Title);
        // Going back to the title has to end the connection too, not just change the scene.
        Assert.False(player.IsOnline);
    }

    [Theory]
    [InlineData("!!")]
    [InlineData("xsh1i2tx")]
    public void ARefusedNicknameNeverReachesTheServiceAndCanBeTypedAgain(string nickname)
    {
        var player = party.Open(new());
        party.Connect(player, nickname);
        player.UntilText("You can't use this!");
        Assert.False(player.IsOnline);

        // Dismissing the notice gives the field back its keyboard, so the next try is typed straight away.
        party.Click(player, "OK");
        // One Backspace for each character typed empties the field. Otherwise "ann" would be added
        // to what is left of the refused name, and the greeting would not match.
        for (int i = 0; i < nickname.Length; i++)
            player.Tap(Key.Backspace);
        party.Connect(player, "ann");
        player.UntilText("Welcome, ann");
    }

    [Fact]
    public void AFirstPetCanBeChosenAsSoonAsItIsBought()
    {
        // The rabbit costs 20, so 39 gold leaves 19. The click on the second pet then finds too
        // little gold and buys nothing, which is why its key is still 0 below.
        var player = party.Open(new(), (SettingKeys.Gold, 39));
        party.Connect(player, "ann");
        party.Click(player, "Shop", "펫_토끼_구매but", "펫_시고르자브종_구매but");
        // A pet that has been bought cannot be bought again.
        Assert.False(player.CanUse("펫_토끼_구매but"));
        party.Click(player, "Go back", "Customize", "Pet", "펫_토끼_선택but");

        // In order: the gold left, the rabbit bought, the crossbreed not bought, and 2, the number
        // under which the rabbit is saved as the chosen pet.
        Assert.Equal(
            [19, 1, 0, 2],
            player.Saved(
                SettingKeys.Gold,
                "Multiplayer_Pet_Rabbit_Bought",
                "Multiplayer_Pet_Crossbreed_Bought",
                "Multiplayer_Pet"
            )
        );
        player.Wait(0.3);
        // Having no pet can be chosen. The crossbreed cannot, as it was not bought, nor can the
        // rabbit, as it is chosen already.
        Assert.Equal(
            [true, false, false],
            ((string[])["없음", "시고르자브종", "토끼"]).Select(pet => player.CanUse($"펫_{pet}_선택but"))
        );
    }

    [Fact]
    public void AnUnreachableServerIsReportedAndCanBeTriedAgain()
    {
        // Given in the options, this server takes the place of the party's own, to which
        // Party.Open would otherwise connect the player.
        using var server = new TestServer { IsDown = true };
        var player = party.Open(new() { Server = server });
        party.Connect(player, "ann");
        player.UntilText("The server cannot be reached.");

        // The same player tries again from the same panel, with no reload of the scene, so the
        // failed try must leave nothing behind that blocks the next.
        server.IsDown = false;
        party.Click(player, "OK", "접속하기");
        player.UntilText("Welcome, ann");
    }

    [Fact]
    public void AFullServiceLeadsBackToTheTitle()
    {
        // A second party, since the limit on users is set when the server is made. The one in the
        // field stays without players here.
        using var small = new Party(mostUsers: 1);
        var (first, second) = (small.Open(new()), small.Open(new()));
        small.Connect(first, "ann");
        // Ann must hold the only place before bob tries, or either of them might be the one turned
        // away.
        small.Until(() => first.Reads("Welcome, ann"));
        small.Connect(second, "bob");
        small.Until(() => second.Reads("Multiplay has reached max players."));
        small.Click(second, "Exit");
        second.UntilScene(SceneNames.Title);

        // Coming back to the lobby after the refusal must show a connect panel that can be used,
        // not the state of the failed try.
        second.Open(SceneNames.Lobby);
        second.UntilControl("접속하기");
    }

    [Fact]
    public void ARoomThatRefusesOrIsFullLeavesAPanelThatWorks()
    {
        List<PlatformServices> guests = [];
        // The first guest creates the room for 30 and the other 29 join it, so it is exactly full
        // before the player connects.
        for (int i = 0; i < 30; i++)
            Seat("playground2", size: 30, isFirst: i == 0);
        var player = party.Open(new());
        party.Connect(player, "ann");

        // As if the last seat had been taken since the list came. The server sends a list a moment after each change, so
        // the mark is wiped once the seating's lists have all come, and in the tick of the choice.
        var state = player.Game.AppState;
        var seated = Stopwatch.StartNew();
        party.Until(() => state.multiplayer_town_room2_full && seated.Elapsed.TotalSeconds > 1);
        party.Click(player, "게임선택panel", "마을캐릭터선택panel", "놀이터플레이_상담사");
        party.Until(() => player.CanUse("놀이터플레이_방선택_2"));
        state.multiplayer_town_room2_full = false;
        // Clicked directly, not through party.Click, which may tick while it waits. A tick here
        // could bring a new list and set the mark again, and the panel would then refuse the room
        // itself instead of asking the server.
        player.Click("놀이터플레이_방선택_2");
        party.Until(() => player.Reads("The room could not be entered."));
        // With the mark set, the same click gets the other answer, that the room is full. The two
        // messages tell a refusal by the server from one the panel knows of beforehand.
        state.multiplayer_town_room2_full = true;
        party.Click(player, "OK", "놀이터플레이_방선택_2");
        player.UntilText("The room is full!");

        // The guests leave, and the mark must clear through the server's own list this time, as
        // the test no longer sets it.
        guests.ForEach(guest => guest.Dispose());
        party.Until(() => !state.multiplayer_town_room2_full);
        party.Click(player, "Okay", "놀이터플레이_방선택_2");
        party.Until(() => player.Game.Rooms.Room?.Name == "playground2");

        // Puts one bare connection, without a game, into the room. Each step waits for the one
        // before: connect first, then create or join, then the room itself.
        void Seat(string room, int size, bool isFirst)
        {
            var guest = new PlatformServices(new() { Server = party.Server });
            guests.Add(guest);
            guest.Rooms.Connect();
            Await(() => guest.Rooms.IsConnected);
            if (isFirst)
                guest.Rooms.CreateRoom(room, size, new Dictionary<string, Datum>());
            else
                guest.Rooms.JoinRoom(room);
            Await(() => guest.Rooms.Room is not null);

            // A guest is not one of the party's players, so Until does not tick it. It is pumped
            // inside the condition instead, each time Until asks. The short sleep keeps the loop
            // from spinning while no player is open yet.
            void Await(Func<bool> holds) =>
                party.Until(() =>
                {
                    Thread.Sleep(1);
                    guest.Pump(0);
                    return holds();
                });
        }
    }

    [Fact]
    public void TwoWhoChooseAnEmptyRoomTogetherMeetInIt()
    {
        Player[] friends = [party.Open(new()), party.Open(new())];
        foreach (var friend in friends)
        {
            party.Connect(friend, "pal");
            party.Click(friend, "게임선택panel", "마을캐릭터선택panel", "놀이터플레이_상담사");
            // Both panels must have settled before the keys go down, so that neither player's
            // choice is held back.
            friend.Wait(2 * Control.SettlingSeconds);
        }

        // Both keys go down with no tick between them, so the two choices are made in the same
        // round of ticks, while the room is still empty for both. Whoever comes second must end up
        // in the same room, not with an error.
        foreach (var friend in friends)
            friend.Game.Input.Events.KeyDown(Key.Digit3);
        party.Until(() => friends.All(friend => friend.Game.Rooms.Room?.Players.Count == 2));
    }

    [Fact]
    public void RandomGamesMatchPlayersAndLoadTheirScene()
    {
        Mode arena = new() { Scenes = [new(SceneNames.TeamDeathmatch, _ => { })] };
        // Drops each mode that has a team deathmatch scene and puts the empty arena in its place,
        // so the test checks the matching and the loading without playing the real game.
        var modes = Modes.All.Where(mode => mode.Scenes.All(scene => scene.Name != SceneNames.TeamDeathmatch)).Append(arena);
        // Fight returns once its player is in the match, so ann is there before bob looks for a
        // game. That fixes the order of the nicknames checked below.
        var (ann, bob) = (Fight("ann", "상담사"), Fight("bob", "소시오패스"));

        var room = bob.Game.Rooms.Room!;
        Assert.Equal(["ann", "bob"], room.Players.Select(player => player.Nickname));
        Assert.Equal(("civilian", 1), (room.Properties["Teamdeathmatch"].Text, bob.Game.AppState.multiplayer_character_select));

        // She leaves the room but stays connected, so EnterTown works without a second Connect.
        ann.Game.Rooms.LeaveRoom();
        ann.Game.Scenes.Load(SceneNames.Lobby);
        party.Until(() => ann.Scene == SceneNames.Lobby);
        party.EnterTown(ann);
        Assert.NotNull(ann.AvatarOf("ann"));

        Player Fight(string nickname, string role)
        {
            var player = party.Open(new() { Modes = [.. modes] });
            party.Connect(player, nickname);
            party.Click(player, "게임선택panel", "Team deathmatch", $"팀데스매치플레이_{role}");
            party.Until(() => player.Scene == SceneNames.TeamDeathmatch);
            return player;
        }
    }
}
