using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace Tallyburst.Server.Data;

/// <summary>
/// Commands kept prepared for as long as their connection lives, for the statements every post runs: SQLite
/// compiles each once per connection rather than once per post.
/// </summary>
internal static class PreparedCommands
{
    private static readonly ConditionalWeakTable<SqliteConnection, Dictionary<string, SqliteCommand>> Kept = [];

    /// <summary>The connection's command for <paramref name="sql"/>, with <paramref name="parameters"/> named in it (each bound before a run).</summary>
    public static SqliteCommand For(SqliteConnection db, string sql, params ReadOnlySpan<string> parameters)
    {
        var commands = Kept.GetValue(db, _ => []);
        if (!commands.TryGetValue(sql, out var command))
        {
            command = db.CreateCommand();
            command.CommandText = sql;
            foreach (var name in parameters)
                command.Parameters.Add(new SqliteParameter { ParameterName = name });
            commands[sql] = command;
        }
        return command;
    }
}
