using Microsoft.Data.Sqlite;

namespace Tallyburst.Game.Tests.Core;

/// <summary>One row of the server's game log, as a test reads it back.</summary>
public sealed record GameLogRow(long Result, long Bet, long Win, string Auto);

/// <summary>Reads the game-log rows a server's database holds for one game, in the order they were written.</summary>
public static class ServerGameLog
{
    public static List<GameLogRow> Rows(string database, int game)
    {
        using var db = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = database, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        db.Open();
        using var command = db.CreateCommand();
        command.CommandText = "SELECT result, bet, win, auto FROM game_log WHERE game = $game ORDER BY id";
        command.Parameters.AddWithValue("$game", game);
        using var reader = command.ExecuteReader();
        var rows = new List<GameLogRow>();
        while (reader.Read()) rows.Add(new GameLogRow(reader.GetInt64(0), reader.GetInt64(1), reader.GetInt64(2), reader.GetString(3)));
        return rows;
    }
}
