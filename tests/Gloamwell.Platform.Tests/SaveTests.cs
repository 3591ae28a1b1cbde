/*
 * Tests the local save, an SQLite file in the device folder with a good copy beside it: what
 * survives a restart, what is on disk in the middle of a tick, and how damage or a refused write
 * is handled. The tests damage the files directly, start a game and read both the settings and the
 * notices it raises. SaveName writes the save that the damage tests start from, Notices collects
 * what the player would be told, and OnDisk reads the database behind the game's back.
 */
using Gloamwell.Platform.Settings;
using Gloamwell.Platform.Tests.Support;
using Microsoft.Data.Sqlite;

namespace Gloamwell.Platform.Tests;

public class SaveTests : Sandbox
{
    string Database => Path.Combine(Folder("device"), "save.db");

    [Fact]
    public void KeysKeepTheirLastTypeAndValueAcrossStarts()
    {
        var first = StartGame();
        // The tick lets the first values be saved, so the float and the deletion after it must
        // replace what is stored, type included, and not merely what is queued.
        first.Settings.SetInt("민감도", 3);
        first.Settings.SetInt("gone", 1);
        first.Tick();
        first.Settings.SetFloat("민감도", 1);
        first.Settings.DeleteKey("gone");
        // The texts differ in length, which gives each its own key.
        foreach (var text in new[] { "12", "", "'); DROP TABLE entries; --", "nul\0inside" })
            first.Settings.SetString($"name {text.Length}", text);
        // SQLite does not keep NaN as a real, so the store has to bring it back some other way.
        foreach (var real in new[] { 0.1f, -0f, float.NaN, float.PositiveInfinity })
            first.Settings.SetFloat($"real {real}", real);
        // Half a surrogate pair has no UTF-8 form and cannot come back unchanged. It is left out
        // of the comparison but must not stop the other keys from being saved.
        first.Settings.SetString("torn", "\ud83d");
        first.Dispose();

        var second = StartGame();
        Assert.Empty(Notices(second));
        Assert.Equal(
            first.Settings.All.Where(row => row.Key != "torn").ToDictionary(),
            second.Settings.All.Where(row => row.Key != "torn").ToDictionary()
        );
        // Reading a float key as an int gives the caller's default of -1, with no conversion.
        Assert.Equal((1f, -1), (second.Settings.GetFloat("민감도"), second.Settings.GetInt("민감도", -1)));
    }

    [Fact]
    public void TheDiskNeverHoldsHalfATick()
    {
        var game = StartGame();
        var seen = new HashSet<long>();
        var bought = 0;
        game.Until(() =>
        {
            // Gold is the negative of bought, so a whole tick sums to zero. On the third pass the
            // disk may hold -2 and 2, but -3 beside 2 would mean that half a tick was written.
            // Five different values are awaited, so that several commits are really seen.
            game.Settings.SetInt("골드", -++bought);
            // What a game killed at this instant, between the price and the goods, would find at its next start.
            if (OnDisk() is [var gold, var goods])
            {
                Assert.Equal(0, gold + goods);
                seen.Add(gold);
            }
            game.Settings.SetInt("bought", bought);
            return seen.Count == 5;
        });
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("truncated")]
    [InlineData("emptied")]
    [InlineData("one letter")]
    public void ADamagedSaveIsSetAsideAndItsGoodCopyUsed(string damage)
    {
        SaveName();
        var bytes = File.ReadAllBytes(Database);
        // Mildred becomes Wildred. For the "one letter" case the file stays a readable database,
        // so only a check of its contents can find the damage.
        bytes[bytes.AsSpan().IndexOf("Mildred"u8)] = (byte)'W';
        bytes = damage switch
        {
            "garbage" => [.. bytes.Select(b => (byte)~b)],
            "truncated" => bytes[..(bytes.Length / 2)],
            "emptied" => [],
            _ => bytes,
        };

        // The second round shows that the good copy survived the first repair, and that a new
        // damaged file takes the next number and does not overwrite the earlier one.
        foreach (var time in new[] { 1, 2 })
        {
            File.WriteAllBytes(Database, bytes);
            using var game = StartGame();
            Assert.Equal("Mildred", game.Settings.GetString("name"));
            Assert.Equal([SaveNotice.RestoredFromCopy], Notices(game));
            Assert.Equal(bytes, File.ReadAllBytes($"{Database}.damaged-{time}"));
        }

        // No notice this time, so the save itself was repaired and the game is not just living off
        // the copy.
        var mended = StartGame();
        Assert.Empty(Notices(mended));
        Assert.Equal("Mildred", mended.Settings.GetString("name"));
    }

    [Fact]
    public void WithNoGoodCopyBothFilesAreKeptAndThePlayerIsTold()
    {
        SaveName();
        foreach (var file in Directory.GetFiles(Folder("device"), "*.db"))
            File.WriteAllText(file, "not a database at all");

        var game = StartGame();
        Assert.Equal([SaveNotice.StartedAfresh], Notices(game));
        Assert.Equal(2, Directory.GetFiles(Folder("device"), "*.damaged-1").Length);
    }

    [Fact]
    public void DamageUnderARunningGameLosesNothing()
    {
        SaveName();
        using (var game = StartGame())
        {
            // The game still has the settings in memory and must write them out whole, the name as
            // well as the new key, for the next start to find nothing wrong.
            File.WriteAllText(Database, "not a database at all");
            game.Settings.SetInt("골드", 5);
        }
        var next = StartGame();
        Assert.Equal(("Mildred", 5), (next.Settings.GetString("name"), next.Settings.GetInt("골드")));
        Assert.Empty(Notices(next));
    }

    [Fact]
    public void WhatTheDiskRefusesIsKeptUntilItCanBeWritten()
    {
        SaveName();
        var game = StartGame();
        // Taken before the disk is blocked: the list is already listening when the first failure
        // comes.
        var notices = Notices(game);
        // With no room for its journal SQLite can commit nothing, as on a full disk.
        var obstacle = Directory.CreateDirectory(Database + "-journal");
        game.Settings.SetInt("골드", 7);
        game.Until(() => notices.Count == 1);
        obstacle.Delete();
        game.Until(() => notices.Count == 2);

        Assert.Equal([SaveNotice.CannotWrite, SaveNotice.WritingAgain], notices);
        // Only the integer row is read, so the saved name does not appear. A refused write must
        // also not be mistaken for damage, hence no file set aside.
        Assert.Equal([7], OnDisk());
        Assert.Empty(Directory.GetFiles(Folder("device"), "*.damaged-*"));
    }

    [Fact]
    public void ASecondGameIsToldToGiveItsOwnFolder()
    {
        // This game is left running, so its folder is in use when the second one asks for it.
        StartGame();
        Assert.Contains("--data", Assert.Throws<DataFolderException>(() => StartGame()).Message);
    }

    /// <summary>
    /// The handler stays subscribed, so the returned list goes on growing as later notices arrive;
    /// a caller can keep it and wait on its Count.
    /// </summary>
    static List<SaveNotice> Notices(PlatformServices game)
    {
        // Listening late must lose none.
        game.Tick();
        var notices = new List<SaveNotice>();
        game.SaveNoticed += notices.Add;
        game.Tick();
        return notices;
    }

    void SaveName()
    {
        using var game = StartGame();
        game.Settings.SetString("name", "Mildred");
    }

    long[] OnDisk()
    {
        // A missing file cannot be opened read-only and an empty one has no entries table, so both
        // count as no rows.
        if (new FileInfo(Database) is not { Exists: true, Length: > 0 })
            return [];
        // Read-only, so that looking changes nothing, and without pooling, so that disposing
        // really closes the file that the game is writing.
        using var connection = new SqliteConnection($"Data Source={Database};Mode=ReadOnly;Pooling=false");
        connection.Open();
        using var select = new SqliteCommand("SELECT value FROM entries WHERE typeof(value) = 'integer'", connection);
        using var rows = select.ExecuteReader();
        return [.. rows.Cast<System.Data.IDataRecord>().Select(row => row.GetInt64(0))];
    }
}
