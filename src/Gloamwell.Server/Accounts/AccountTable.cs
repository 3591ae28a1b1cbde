/*
 * Keeps accounts and sessions in the database and issues the tokens that stand for a session.
 * Create and SignIn both end in OpenSession, which stores the hash of a fresh token and hands out
 * the token itself in the grant. Find and SignOut hash the token they are given and look for that
 * hash.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Gloamwell.Protocol;
using Gloamwell.Server.Storage;
using Microsoft.AspNetCore.Identity;
using Microsoft.Data.Sqlite;

namespace Gloamwell.Server.Accounts;

/// <summary>Accounts and their sessions. Passwords and tokens are stored only as hashes.</summary>
internal sealed class AccountTable(Database database)
{
    const int TokenBytes = 32;
    const int SessionsPerAccount = 20;

    // The hasher takes a user and ignores it.
    static readonly Account Anyone = new(0, "");

    readonly PasswordHasher<Account> hasher = new();

    /// <summary>Gives null if the name is taken, in whatever case.</summary>
    public SessionGrant? Create(string name, string password)
    {
        // Hashing a password is slow on purpose, so it is done before the write begins.
        var hash = hasher.HashPassword(Anyone, password);
        // An ignored insert returns no row, so the list pattern fails and the result is null.
        return database.Write(sql =>
            sql.Query(
                $"INSERT OR IGNORE INTO accounts (name, folded_name, password_hash) VALUES ({name}, {Fold(name)}, {hash}) RETURNING id, name",
                ReadAccount
            )
                is [var account]
                ? OpenSession(sql, account)
                : null
        );
    }

    public SessionGrant? SignIn(string name, string password)
    {
        // With no such name this gives a tuple of nulls, so the account must be tested before the
        // hash is used.
        var (account, hash) = database.Read(sql =>
            sql.Query(
                    $"SELECT id, name, password_hash FROM accounts WHERE folded_name = {Fold(name)}",
                    row => (ReadAccount(row), row.GetString(2))
                )
                .SingleOrDefault()
        );
        // Only Failed turns the player away; a password that matches a hash in need of renewal is
        // accepted too.
        return account is null || hasher.VerifyHashedPassword(account, hash, password) == PasswordVerificationResult.Failed
            ? null
            : database.Write(sql => OpenSession(sql, account));
    }

    public Account? Find(string token) =>
        database.Read(sql =>
            sql.Query(
                    $"SELECT accounts.id, name FROM sessions JOIN accounts ON accounts.id = account WHERE token_hash = {Hash(token)}",
                    ReadAccount
                )
                .SingleOrDefault()
        );

    public void SignOut(string token) =>
        database.Write(sql => sql.Execute($"DELETE FROM sessions WHERE token_hash = {Hash(token)}"));

    public CloudUser UserOf(Account account) => CloudUser.On(database.ServerId, account.Id, account.Name);

    static Account ReadAccount(SqliteDataReader row) => new(row.GetInt64(0), row.GetString(1));

    /// <summary>
    /// Folds "Anna" and "ANNA" to the same text in any culture. Stored rows hold the result, so a
    /// different folding would no longer find them.
    /// </summary>
    static string Fold(string name) => name.ToUpperInvariant();

    /// <summary>
    /// Without a salt the same token gives the same hash, which is what lets a session be found by
    /// it.
    /// </summary>
    static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));

    SessionGrant OpenSession(Sql sql, Account account)
    {
        var token = Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(TokenBytes));
        sql.Execute($"INSERT INTO sessions (token_hash, account) VALUES ({Hash(token)}, {account.Id})");
        // Runs after the insert, so the new session is among the 20 newest that OFFSET skips; a
        // 21st pushes out the oldest. SQLite takes OFFSET only after a LIMIT, and -1 means no
        // limit.
        sql.Execute(
            $"""
            DELETE FROM sessions
            WHERE id IN (SELECT id FROM sessions WHERE account = {account.Id} ORDER BY id DESC LIMIT -1 OFFSET {SessionsPerAccount})
            """
        );
        return new SessionGrant(UserOf(account), token);
    }
}
