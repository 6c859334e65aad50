using System.CommandLine;
using System.Globalization;
using Microsoft.Data.Sqlite;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Storage;
using Tallyburst.Game.Core;
using Tallyburst.Tools.CommandLine;

namespace Tallyburst.Tools;

/// <summary>
/// Prints what a data folder holds of its players: the balance the game cached at its last save, then every player
/// in the server's database with its play counts and game log, read straight from the tables. One record a line,
/// as words and values, so that a shell can pick the values out:
/// <code>
/// game balance 100200
/// player 1 balance 100200 name PLAYER
/// play-count player 1 game 1 count 1
/// game-log 1 player 1 game 2 result 1 bet 100 win 300 balance 100200 auto 0 marks 10-4,12,... draw 5-46,3,...
/// </code>
/// </summary>
internal static class RecordCommand
{
    public static Command Create()
    {
        var dataDir = new Option<string>("--data-dir") { Description = "The data folder whose records to print.", Required = true };
        var command = new Command("record", "Print the players' records kept in a data folder.") { dataDir };
        command.SetAction(parsed =>
        {
            var folder = parsed.GetValue(dataDir)!;
            var database = Path.Combine(folder, "tallyburst.db");
            if (!Directory.Exists(folder))
                throw new UsageException($"--data-dir names no folder: {folder}");
            if (!File.Exists(database))
                throw new UsageException($"--data-dir holds no database: {database}");
            try
            {
                Print(folder, database, Console.Out);
                return 0;
            }
            catch (SqliteException ex)
            {
                throw new ToolFailureException($"the database cannot be read: {ex.Message}");
            }
        });
        return command;
    }

    private static void Print(string folder, string database, TextWriter output)
    {
        var settings = Path.Combine(folder, "settings.json");
        if (File.Exists(settings))
        {
            using var store = new SettingsStore(settings, NullLog.Instance);
            if (store.HasKey(StoredSettings.CreditsKey))
                output.WriteLine(Line("game balance", CreditsText.Decode(store.GetString(StoredSettings.CreditsKey))));
        }
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = database, Mode = SqliteOpenMode.ReadOnly }.ToString());
        connection.Open();
        Rows(connection, "SELECT id, point, name FROM player ORDER BY id;", output,
            r => Line("player", r.GetInt64(0), "balance", r.GetInt64(1), "name", r.GetString(2)));
        Rows(connection, "SELECT player_id, game, count FROM play_count ORDER BY player_id, game;", output,
            r => Line("play-count", "player", r.GetInt64(0), "game", r.GetInt64(1), "count", r.GetInt64(2)));
        Rows(connection, "SELECT id, player_id, game, result, bet, win, point, auto, select_nums, hit_nums FROM game_log ORDER BY id;", output,
            r => Line("game-log", r.GetInt64(0), "player", r.GetInt64(1), "game", r.GetInt64(2), "result", r.GetInt64(3), "bet", r.GetInt64(4),
                "win", r.GetInt64(5), "balance", r.GetInt64(6), "auto", r.GetString(7), "marks", r.GetString(8), "draw", r.GetString(9)));
    }

    private static void Rows(SqliteConnection connection, string sql, TextWriter output, Func<SqliteDataReader, string> line)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        while (reader.Read()) output.WriteLine(line(reader));
    }

    private static string Line(params object[] parts) =>
        string.Join(' ', parts.Select(p => Convert.ToString(p, CultureInfo.InvariantCulture)));
}
