/*
 * Opens the SQLite file, creates what is missing, and runs all work on it through Read and Write.
 * Both go to Run, which takes the gate, begins a transaction, hands the work a Sql and commits
 * once the work returns; if it throws, the transaction is rolled back. There is one connection
 * behind one lock, so pieces of work run one after another and a slow one holds up the rest. Work
 * must not call Read or Write again, as the connection does not take nested transactions.
 */
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Gloamwell.Server.Storage;

/// <summary>The server's SQLite file. Each piece of work is one transaction, and is on the disk before it is answered.</summary>
internal sealed class Database : IDisposable
{
    /// <summary>
    /// Runs at every start, hence IF NOT EXISTS; a column changed here does not reach a table that
    /// already exists. The check on server.one limits that table to one row. The value in cloud has
    /// no declared type, so SQLite stores it without converting it.
    /// </summary>
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        CREATE TABLE IF NOT EXISTS server (one INTEGER PRIMARY KEY CHECK (one = 1), id TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY AUTOINCREMENT, name TEXT NOT NULL, folded_name TEXT NOT NULL UNIQUE, password_hash TEXT NOT NULL
        );
        CREATE TABLE IF NOT EXISTS sessions (
            id INTEGER PRIMARY KEY, token_hash BLOB NOT NULL UNIQUE, account INTEGER NOT NULL REFERENCES accounts
        );
        CREATE INDEX IF NOT EXISTS sessions_by_account ON sessions (account);
        CREATE TABLE IF NOT EXISTS cloud (
            account INTEGER NOT NULL REFERENCES accounts, key TEXT NOT NULL, value NOT NULL, PRIMARY KEY (account, key)
        ) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS scores (
            account INTEGER NOT NULL REFERENCES accounts, board TEXT NOT NULL, period INTEGER NOT NULL, value INTEGER NOT NULL,
            PRIMARY KEY (account, board, period)
        ) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS scores_by_value ON scores (board, period, value);
        CREATE TABLE IF NOT EXISTS progress (
            account INTEGER NOT NULL REFERENCES accounts, achievement TEXT NOT NULL, percent REAL NOT NULL,
            PRIMARY KEY (account, achievement)
        ) WITHOUT ROWID;
        """;

    readonly SqliteConnection connection;
    readonly Lock gate = new();

    public Database(string folder)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, "server.db");
        // Must come before Open, which would create the file with default permissions.
        CreateForOwner(path);
        // Without pooling, Dispose really closes the file. SQLite enforces REFERENCES only on
        // connections that ask for it.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            ForeignKeys = true,
            DefaultTimeout = 3,
        };
        connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            using var create = new SqliteCommand(Schema, connection);
            create.ExecuteNonQuery();
            ServerId = Write(sql =>
            {
                // Only the first start stores its random identifier. Later the row exists, the
                // insert is ignored, and the query gives the stored one.
                sql.Execute(
                    $"INSERT OR IGNORE INTO server VALUES (1, {RandomNumberGenerator.GetHexString(32, lowercase: true)})"
                );
                return sql.Query($"SELECT id FROM server", row => row.GetString(0)).Single();
            });
        }
        catch
        {
            // A constructor that throws leaves the caller nothing to dispose, so the connection is
            // closed here.
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Tells this server from any other that may come to have its address.</summary>
    public string ServerId { get; }

    public T Read<T>(Func<Sql, T> work) => Run(work, deferred: true);

    /// <summary>
    /// Takes SQLite's write lock at the start, so work that reads and then writes cannot fail
    /// halfway at getting it. Read takes no lock before its first statement.
    /// </summary>
    public T Write<T>(Func<Sql, T> work) => Run(work, deferred: false);

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    // SQLite gives its side files the mode of the database.
    static void CreateForOwner(string path)
    {
        // Windows does not support UnixCreateMode, and an existing file keeps the mode it has.
        if (OperatingSystem.IsWindows() || File.Exists(path))
            return;
        var options = new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.Write,
            Share = FileShare.ReadWrite,
            UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
        };
        new FileStream(path, options).Dispose();
    }

    T Run<T>(Func<Sql, T> work, bool deferred)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction(deferred);
            using var sql = new Sql(transaction);
            // The result must be complete: sql and the transaction are disposed before the caller
            // gets it, so a lazy query must be used up inside the work.
            var result = work(sql);
            transaction.Commit();
            return result;
        }
    }
}
