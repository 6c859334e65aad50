using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace Tallyburst.Server.Data;

/// <summary>
/// Commands kept prepared for as long as their connection lives, for the statements every post runs: SQLite
/// compiles each once per connection rather than once per post.
/// </summary>
internal static class PreparedCommands
{
    private static readonly ConditionalWeakTable<SqliteConnection, Kept> KeptBy = [];

    /// <summary>The connection's command for <paramref name="sql"/>, with <paramref name="parameters"/> named in it (each bound before a run).</summary>
    public static SqliteCommand For(SqliteConnection db, string sql, params ReadOnlySpan<string> parameters)
    {
        var commands = KeptBy.GetValue(db, _ => new Kept()).Commands;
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

    /// <summary>
    /// The connection's statement for <paramref name="sql"/> on SQLite's own handle, for the writer's busiest posts;
    /// its parameters are bound by position (the first is 1).
    /// </summary>
    public static RawStatement Raw(SqliteConnection db, string sql)
    {
        var statements = KeptBy.GetValue(db, _ => new Kept()).Statements;
        if (!statements.TryGetValue(sql, out var statement))
        {
            statement = new RawStatement(db, sql);
            statements[sql] = statement;
        }
        return statement;
    }

    /// <summary>Lets go of what is kept for <paramref name="db"/>; called before the connection closes.</summary>
    public static void Release(SqliteConnection db)
    {
        if (!KeptBy.TryGetValue(db, out var kept))
            return;
        KeptBy.Remove(db);
        foreach (var statement in kept.Statements.Values) statement.Dispose();
        foreach (var command in kept.Commands.Values) command.Dispose();
    }

    private sealed class Kept
    {
        public Dictionary<string, SqliteCommand> Commands { get; } = [];
        public Dictionary<string, RawStatement> Statements { get; } = [];
    }
}
