using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Gloamwell.Protocol;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Gloamwell.Platform.Settings;

internal enum SaveFileState
{
    /// <summary>Missing, or never committed to.</summary>
    Blank,
    Sound,
    Damaged,
}

/// <summary>One SQLite file of keys. It is open only while it is read or written.</summary>
internal sealed class SaveFile(string path)
{
    const string Schema = """
        CREATE TABLE IF NOT EXISTS entries (
            section TEXT NOT NULL, key TEXT NOT NULL, value NOT NULL, checksum INTEGER NOT NULL,
            PRIMARY KEY (section, key)
        ) WITHOUT ROWID
        """;

    const string Journal = "-journal";

    public bool IsEmpty => new FileInfo(path) is not { Exists: true, Length: > 0 };

    /// <summary>Tells damage from faults that pass, such as a full disk, for which a file must never be set aside.</summary>
    public static bool MeansDamage(SqliteException fault) =>
        fault.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB or SQLITE_ERROR;

    public SaveFileState Read(out Dictionary<SaveKey, StoredValue> rows)
    {
        rows = [];
        if (IsEmpty)
            return SaveFileState.Blank;
        try
        {
            using var connection = Connect();
            using var check = new SqliteCommand("PRAGMA integrity_check", connection);
            if (check.ExecuteScalar() is not "ok")
                return SaveFileState.Damaged;
            // The check has rolled back an interrupted transaction, which may have been the first.
            return IsEmpty ? SaveFileState.Blank : ReadRows(connection, rows);
        }
        catch (SqliteException fault) when (MeansDamage(fault))
        {
            return SaveFileState.Damaged;
        }
    }

    /// <summary>Brings these keys up to date in one transaction; those that the contents lack are deleted.</summary>
    public void Write(IEnumerable<SaveKey> keys, Dictionary<SaveKey, StoredValue> contents)
    {
        using var connection = Connect();
        using var transaction = connection.BeginTransaction();
        using var create = new SqliteCommand(Schema, connection, transaction);
        create.ExecuteNonQuery();
        using var put = new SqliteCommand(
            "REPLACE INTO entries VALUES ($section, $key, $value, $checksum)",
            connection,
            transaction
        );
        using var delete = new SqliteCommand(
            "DELETE FROM entries WHERE section = $section AND key = $key",
            connection,
            transaction
        );
        foreach (var key in keys)
        {
            var command = contents.TryGetValue(key, out var value) ? put : delete;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$section", key.Section);
            command.Parameters.AddWithValue("$key", key.Key);
            command.Parameters.AddWithValue("$value", value.ToObject());
            command.Parameters.AddWithValue("$checksum", Checksum(key, value));
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>Moves the file, if there is one, to a name that nothing has had.</summary>
    public void SetAside()
    {
        if (!File.Exists(path))
            return;
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        if (File.Exists(path + Journal))
            File.Move(path + Journal, aside + Journal, overwrite: true);
        File.Move(path, aside);
    }

    public void Replace(SaveFile other) => File.Move(path, other.FullName, overwrite: true);

    public void Delete()
    {
        File.Delete(path + Journal);
        File.Delete(path);
    }

    string FullName => path;

    static SaveFileState ReadRows(SqliteConnection connection, Dictionary<SaveKey, StoredValue> rows)
    {
        using var select = new SqliteCommand("SELECT section, key, value, checksum FROM entries", connection);
        using var row = select.ExecuteReader();
        while (row.Read())
        {
            if ((row[0], row[1], row[3]) is not (string section, string name, long checksum))
                return SaveFileState.Damaged;
            var (key, value) = (new SaveKey(section, name), StoredValue.FromColumn(row[2]));
            if (!value.IsWellFormed || checksum != Checksum(key, value))
                return SaveFileState.Damaged;
            rows[key] = value;
        }
        return SaveFileState.Sound;
    }

    // SQLite checks its own structure, but not the bytes of a value.
    static long Checksum(SaveKey key, StoredValue value)
    {
        // Adding zero turns a negative zero, which SQLite need not keep, into a plain one.
        var row = FormattableString.Invariant($"{key.Section}\n{key.Key}\n{value.Int}\n{value.Float + 0f}\n{value.Text}");
        return BinaryPrimitives.ReadInt32LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(row)));
    }

    SqliteConnection Connect()
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = 2,
        };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }
}
