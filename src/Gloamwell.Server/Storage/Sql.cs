using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Gloamwell.Server.Storage;

/// <summary>
/// Statements within one transaction. They are written as interpolated strings, and every hole becomes a parameter: there
/// is no way to pass a statement that was put together from text.
/// </summary>
internal sealed class Sql(SqliteTransaction transaction) : IDisposable
{
    readonly Dictionary<string, SqliteCommand> prepared = [];

    /// <summary>Gives the number of rows changed.</summary>
    public int Execute(FormattableString statement) => Bind(statement).ExecuteNonQuery();

    public List<T> Query<T>(FormattableString statement, Func<SqliteDataReader, T> read)
    {
        using var reader = Bind(statement).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
    }

    SqliteCommand Bind(FormattableString statement)
    {
        if (!prepared.TryGetValue(statement.Format, out var command))
            prepared[statement.Format] = command = Prepare(statement);
        for (var i = 0; i < statement.ArgumentCount; i++)
            command.Parameters[i].Value = statement.GetArgument(i);
        return command;
    }

    SqliteCommand Prepare(FormattableString statement)
    {
        var names = Enumerable.Range(0, statement.ArgumentCount).Select(i => $"$p{i}").ToList();
        var text = string.Format(CultureInfo.InvariantCulture, statement.Format, [.. names]);
        var command = new SqliteCommand(text, transaction.Connection, transaction);
        command.Parameters.AddRange(names.Select(name => new SqliteParameter { ParameterName = name }));
        return command;
    }
}
