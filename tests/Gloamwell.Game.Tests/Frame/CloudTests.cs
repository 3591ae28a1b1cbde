/*
 * Plays whole guest and account sessions against a TestServer to pin down how a device's save and
 * an account's cloud meet: first link, autosave, failed or interrupted synchronisation, refused
 * sign-in, and a damaged or unwritable save. The usual path seeds an account with Account, opens a
 * device with Guest, signs in through the real panel, waits past an autosave and reads the
 * server's copy back with Cloud. xUnit builds a new instance for each case, so no server or folder
 * is shared between tests, and Dispose removes both.
 */
using Gloamwell.Playtest;
using Gloamwell.Protocol;

namespace Gloamwell.Game.Tests.Frame;

public sealed class CloudTests : IDisposable
{
    const string Gold = SettingKeys.Gold;
    const string Ending = "귀신의집엔딩";
    /// <summary>
    /// Seconds handed to Player.Wait so that at least one autosave falls inside. If the autosave
    /// interval grew past this, the cloud assertions after these waits would read old values.
    /// </summary>
    const double PastAnAutosave = 65;

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void TheCatalogueHoldsEveryKeyOnce()
    {
        // These counts are exact, so adding or removing a key in the catalogue means changing them
        // here too.
        Assert.Equal(334, KeyCatalogue.All.Select(saved => saved.Key).Distinct().Count());
        Assert.Equal((214, 29), (CollectionKeys.All.Count, KeyCatalogue.HouseDefence.Count));
        Assert.Equal(16, KeyCatalogue.All.Count(saved => saved.Type == KeyType.Float));
        // Named also accepts a name that differs from the stored key, in its number as well as its
        // spelling: stage4clear leads to 스테이지5.
        Assert.Equal("야자시간스테이지5", KeyCatalogue.Named("야자시간stage4clear").Key);
    }

    [Fact]
    public void AFirstLinkKeepsWhatTheCloudLacksButAnotherAccountInheritsNothing()
    {
        server.Account("mina", (Gold, 70), ("이스터에그_한정_추석구매", 1));
        server.Account("joon");
        // Gold is on both sides, 5 here and 70 in the cloud, while the ending is on the device
        // only. One link therefore shows both rules: the cloud wins a conflict, and the device
        // fills a gap.
        using var player = server.Guest(keys: [(Gold, 5), (Ending, 1)]);

        TestServer.SignIn(player, "mina");
        Assert.Equal((70, true), (player.Game.Datas.골드, player.Game.Datas.Has(Ending)));
        Assert.Equal(1, player.Settings.GetInt("이스터에그_한정_추석구매"));
        // Makes the counter non-zero, so that the zero expected after joon signs in proves a
        // reset.
        player.Game.AppState.Report_Jumpscare(9);
        player.Wait(PastAnAutosave);
        Assert.Equal([70, 1], server.Cloud("mina", Gold, Ending));

        player.Game.CloudService.ChooseGuest();
        // The device has already been linked to mina, so this is no first link: joon's empty
        // account must replace the save and not be filled from it.
        TestServer.SignIn(player, "joon");
        Assert.Equal((0, 0), (player.Settings.GetInt(Gold), player.Settings.GetInt(Ending)));
        Assert.Equal(0, player.Game.AppState.jumpscares.Value);
    }

    [Fact]
    public void AFirstLinkLeavesOnWhatTheGuestWears()
    {
        server.Account("mina");
        var skin = Catalogue.SkinsOf(Character.Psychopath).First(item => item.Skin == Skin.Clown);
        var hat = Catalogue.Hats[1];
        using var player = server.Guest(keys: [(skin.Price.OwnedKey!, 1), (hat.Price.OwnedKey!, 1)]);
        // Wearing something means 1 on its key and 0 on the default's, so the guest's clown skin
        // and second hat are set up as such pairs.
        player.Settings.SetInt(Catalogue.SkinsOf(Character.Psychopath).First().EquippedKey!, 0);
        player.Settings.SetInt(skin.EquippedKey!, 1);
        player.Settings.SetInt(Catalogue.Hats[0].EquippedKey(Character.Psychopath), 0);
        player.Settings.SetInt(hat.EquippedKey(Character.Psychopath), 1);

        TestServer.SignIn(player, "mina");
        bool IsOn(string? key) => player.Settings.GetInt(key!) == 1;
        // Comparing the whole list of worn items also catches a default switched on beside the
        // guest's choice.
        Assert.Equal([skin], Catalogue.SkinsOf(Character.Psychopath).Where(item => IsOn(item.EquippedKey)));
        Assert.Equal([hat], Catalogue.Hats.Where(item => IsOn(item.EquippedKey(Character.Psychopath))));
        // The guest chose nothing for this character, so here the link does have to put the first
        // hat entry on.
        Assert.True(IsOn(Catalogue.Hats[0].EquippedKey(Character.Sociopath)));
    }

    [Fact]
    public void TheSignInPanelTakesTheKeyboardAndOneEscapeLeavesIt()
    {
        using var player = server.Guest();
        player.Game.CloudService.ChooseAccount();
        player.UntilControl("Name");
        // The name is typed without clicking a field first, so the text shows up only if the panel
        // has already taken the keyboard. One Escape must then bring the guest button back.
        player.Run("type mina\nuntil text mina 1\nkey Escape\nuntil control Intro_게스트로그인하기");
    }

    [Fact]
    public void AFailedFirstSynchronisationLoadsNothingAndIsTriedAgain()
    {
        server.Account("mina", (Gold, 70));
        using var player = server.Guest(keys: (Gold, 5));
        // Authenticate returns as soon as the server accepts the name, whereas SignIn would also
        // wait for the synchronisation that has to fail here.
        TestServer.Authenticate(player, "mina");

        server.IsDown = true;
        player.Wait(PastAnAutosave);
        // Nothing may be half done after the failure: gold is still the guest's 5, the account
        // still counts as new and no current id is stored. Otherwise the retry would not be
        // treated as a first link.
        Assert.Equal((5, true), (player.Settings.GetInt(Gold), player.Game.AppState.new_account));
        Assert.False(player.Settings.HasKey(SettingKeys.CurrentId));

        server.IsDown = false;
        // No further sign-in takes place, so the game itself has to retry within these five
        // seconds.
        player.Wait(5);
        Assert.Equal((70, false), (player.Settings.GetInt(Gold), player.Game.AppState.new_account));
        Assert.Equal([70], server.Cloud("mina", Gold));
    }

    [Fact]
    public void AnInterruptedFirstLogInIsBegunAgainAndLaterStartsKeepTheDevicesSave()
    {
        server.Account("mina", (Gold, 70), (Ending, 1));
        // Disposing right after the server's acceptance leaves the folder with a stored sign-in
        // but without the wait in which a first synchronisation normally completes.
        using (var interrupted = server.Guest("laptop"))
            TestServer.Authenticate(interrupted, "mina");

        using (var player = server.Guest("laptop"))
        {
            player.Wait(PastAnAutosave);
            Assert.Equal([70, 1], server.Cloud("mina", Gold, Ending));
            // The cloud was last seen holding 70, so reading 80 at the end shows that a later
            // start keeps the device's value.
            player.Settings.SetInt(Gold, 80);
        }

        // The stored sign-in is first checked against a server that is away, and its synchronisation fails too.
        server.IsDown = true;
        // Built directly because Guest would go to the title at once, before the server's comings
        // and goings below could be staged.
        using var later = new Player(new() { Server = server, DataFolder = server.Folder("laptop") });
        later.Wait(5);
        server.IsDown = false;
        // The server is up just long enough for the stored sign-in to be accepted, then goes away
        // again before the title is reached.
        later.Until(() => later.Game.Platform.Accounts.IsAuthenticated);
        server.IsDown = true;
        later.Title();
        Assert.Equal(80, later.Game.Datas.골드);
    }

    [Fact]
    public void TheAutosaveUploadsWhatAModeHasJustWrittenAndThePayOutsGold()
    {
        server.Account("mina", (Gold, 10));
        using var player = server.Guest();
        TestServer.SignIn(player, "mina");
        player.Open(_ => { });

        player.Game.RecordScare("귀신의집갑툭튀1");
        // Pending gold is not yet part of the balance: the autosave must still upload 10, and only
        // the return to the title turns it into 10 + 5 = 15.
        player.Game.AddPendingGold(5);
        player.Wait(PastAnAutosave);
        Assert.Equal([1, 10], server.Cloud("mina", "귀신의집갑툭튀1", Gold));

        player.Title();
        player.Wait(10);
        Assert.Equal([15], server.Cloud("mina", Gold));
        // The pay-out empties the pending amount and adds the same 5 to the businessman counter.
        Assert.Equal((0, 5), (player.PendingGold, player.Game.AppState.businessman.Value));
    }

    /// <summary>
    /// With saved 0 the device has no run, so the cloud's day 12 is installed with health 100 and
    /// the fists equipped (1 - 0 = 1). With saved 1 the device's day 3 stays, its health is left at
    /// the unset 0, nothing is equipped, and 3 is what gets uploaded.
    /// </summary>
    [Theory]
    [InlineData(0, 12, 100, 12)]
    [InlineData(1, 3, 0, 3)]
    public void TheCloudsHouseDefenceRunIsInstalledPlayableUnlessTheDeviceHasOne(int saved, int day, float health, int uploaded)
    {
        server.Account("mina", (HouseDefenceRun.SavedFlag, 1), ("집지키기날짜", 12));
        using var player = server.Guest(keys: [(HouseDefenceRun.SavedFlag, saved), ("집지키기날짜", 3)]);
        TestServer.SignIn(player, "mina");
        Assert.Equal((day, health), (player.Settings.GetInt("집지키기날짜"), player.Settings.GetFloat("집지키기플레이어체력")));
        Assert.Equal(1 - saved, player.Settings.GetInt("주먹장착"));
        player.Wait(PastAnAutosave);

        // With its run gone, the device leaves the cloud's alone.
        player.Settings.SetInt(HouseDefenceRun.SavedFlag, 0);
        // The flag and the day are both cleared, so an upload that copied the device blindly would
        // show up as zeros in the cloud.
        player.Settings.SetInt("집지키기날짜", 0);
        player.Wait(PastAnAutosave);
        Assert.Equal([1, uploaded], server.Cloud("mina", HouseDefenceRun.SavedFlag, "집지키기날짜"));
    }

    [Fact]
    public void TotalsGoOnFromTheStoredScoreAndShowInThePanels()
    {
        server.Account("mina");
        // Each pass is a fresh device. The 1000 reported before signing in must not count, and the
        // second device has to go on from the first one's score: 120 + 2 = 122.
        foreach (int seen in new[] { 120, 2 })
        {
            using var device = server.Guest();
            device.Game.AppState.Report_Jumpscare(1000);
            TestServer.SignIn(device, "mina");
            var state = device.Game.AppState;
            state.Report_Jumpscare(seen);
            state.LoadAchievementProgress();
            // Gives the stored progress time to arrive before more is added to it. The two passes
            // add 5 each, and the panel is expected to read 10%.
            device.Wait(1);
            state.ReportAchievementProgress(state.zombie_hunter_ach, add: 5, total: 200);
            device.Wait(1);
        }

        using var player = server.Guest();
        TestServer.SignIn(player, "mina");
        player.Game.Views.ShowLeaderboard(Leaderboards.Jumpscares);
        player.UntilText("122");
        player.Click("Close");
        player.Game.Views.ShowAchievements();
        player.UntilText("10%");
    }

    /// <summary>
    /// The account mina exists in each case, so the same form input is a wrong password for one
    /// button and a taken name for the other. The third case fails before the server can judge it.
    /// </summary>
    [Theory]
    [InlineData("Sign in", false, "Wrong name or password.")]
    [InlineData("Create account", false, "That name is already taken.")]
    [InlineData("Sign in", true, "The server cannot be reached.")]
    public void ARefusedSignInSaysWhyAndCanBeLeft(string button, bool isDown, string message)
    {
        server.Account("mina");
        using var player = server.Guest();
        // Set after Guest, so the title is reached normally and only the sign-in attempt meets the
        // missing server.
        server.IsDown = isDown;
        player.Game.CloudService.ChooseAccount();
        TestServer.Fill(player, "mina", "not her password", button);
        player.UntilText(message);
        // A refused attempt must not leave an account id or the default skin's key in the guest's
        // save.
        Assert.False(player.Settings.HasKey(SettingKeys.CurrentId) || player.Settings.HasKey("기본스킨"));
        player.Tap(Key.Escape);
        player.UntilControl("Intro_게스트로그인하기");
    }

    [Fact]
    public void ThePlayerIsToldOfADamagedSaveAndKeepsItsLastGoodCopy()
    {
        // Two sessions open and close cleanly first, so that a good copy holding 70 exists before
        // the save is ruined.
        server.Guest("laptop", (Gold, 70)).Dispose();
        server.Guest("laptop").Dispose();
        // 5000 letters are no SQLite database, so the next start finds a file it cannot open as a
        // save.
        File.WriteAllText(Path.Combine(server.Folder("laptop"), "save.db"), new string('x', 5000));

        using var player = server.Guest("laptop");
        Assert.True(player.Reads("Your save was damaged"));
        Assert.Equal(70, player.Game.Datas.골드);
    }

    [Fact]
    public void ThePlayerIsToldWhileTheDiskRefusesTheSaveAndLosesNothing()
    {
        using (var player = server.Guest("laptop"))
        {
            // With no room for its journal SQLite can commit nothing, as on a full disk. A write under way still has its own.
            string journal = Path.Combine(server.Folder("laptop"), "save.db-journal");
            // Creating the directory throws an IOException while SQLite's own journal file has
            // that name, so the attempt is repeated until it falls between two writes.
            Await(() => TryToBlock(journal));
            player.Game.ChangeGold(70);
            Await(() => player.Reads("cannot be saved"));
            // Frees the journal's name. The game must then save the waiting change by itself and
            // say so.
            Directory.Delete(journal);
            Await(() => player.Reads("saved again"));

            // Two clocks are at work: each try advances the game by up to 0.02 seconds, while the
            // limit of 30 seconds is real time.
            void Await(Func<bool> holds) =>
                Assert.True(SpinWait.SpinUntil(() => player.TryUntil(holds, seconds: 0.02), TimeSpan.FromSeconds(30)));
        }
        // A new session on the same folder reads what reached the disk, not what the first one
        // held in memory.
        using var later = server.Guest("laptop");
        Assert.Equal(70, later.Game.Datas.골드);

        static bool TryToBlock(string path)
        {
            try
            {
                return Directory.CreateDirectory(path).Exists;
            }
            catch (IOException)
            {
                return false;
            }
        }
    }

    [Fact]
    public void CheckingTheSaveEquipsADefaultOnlyWhereNothingElseIsOwned()
    {
        // The two keys mark ownership with different endings and values, 2 and 1, and both must
        // count.
        using var player = server.Guest(keys: [("삐에로스킨구매", 2), ("킬러불안정한로봇스킨휙득", 1)]);
        player.Game.CloudService.Check_Local_Data();
        string[] defaults = ["기본스킨", "킬러기본스킨", "강아지기본스킨", "악세사리_귀신_없음"];
        // The first two characters own another skin, so their defaults stay off. The dog and the
        // ghost's accessory have nothing else and get theirs.
        Assert.Equal([0, 0, 1, 1], defaults.Select(key => player.Settings.GetInt(key)));
    }
}
