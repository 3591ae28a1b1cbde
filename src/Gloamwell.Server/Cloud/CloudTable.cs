using Gloamwell.Protocol;
using Gloamwell.Server.Accounts;
using Gloamwell.Server.Storage;

namespace Gloamwell.Server.Cloud;

/// <summary>Each account's key-value store. The last write of a key wins.</summary>
internal sealed class CloudTable(Database database)
{
    /// <summary>Stores all the changes and gives every key; or, if there would be too many keys, stores none and gives null.</summary>
    public Dictionary<string, StoredValue>? Exchange(Account account, Dictionary<string, StoredValue> changes) =>
        changes.Count == 0 ? database.Read(sql => Load(sql, account)) : database.Write(sql => Merge(sql, account, changes));

    static Dictionary<string, StoredValue> Load(Sql sql, Account account) =>
        sql.Query(
                $"SELECT key, value FROM cloud WHERE account = {account.Id}",
                row => (row.GetString(0), StoredValue.FromColumn(row[1]))
            )
            .ToDictionary();

    static Dictionary<string, StoredValue>? Merge(Sql sql, Account account, Dictionary<string, StoredValue> changes)
    {
        var values = Load(sql, account);
        if (values.Keys.Union(changes.Keys).Count() > Limits.MaxKeysPerAccount)
            return null;
        foreach (var (key, value) in changes)
        {
            sql.Execute($"REPLACE INTO cloud VALUES ({account.Id}, {key}, {value.ToObject()})");
            values[key] = value;
        }
        return values;
    }
}
