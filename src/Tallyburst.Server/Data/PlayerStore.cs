using Microsoft.Data.Sqlite;
using Tallyburst.Server.Protocol;

namespace Tallyburst.Server.Data;

/// <summary>Finds a player by the stored key of their device (<see cref="DeviceKey"/>); an unknown device refuses the request.</summary>
internal static class PlayerStore
{
    private const string ByKey =
        """
        SELECT id, name, point, max_win_cash, max_win_hit, level, level_point, bank_cash, bank_step, bonus_paid,
            review_done, moregame_done, day7_cnt, sp_count, solitaire_count, last_played
        FROM player WHERE device_key = $key;
        """;

    private const string BankByKey = "SELECT id, point, bank_cash, bank_step FROM player WHERE device_key = ?1;";

    /// <summary>Every post reads its player first, so the query stays prepared on its connection.</summary>
    public static Task<PlayerRecord> RequireAsync(SqliteConnection db, string deviceKey)
    {
        var query = PreparedCommands.For(db, ByKey, "$key");
        query.Parameters[0].Value = deviceKey;
        using var reader = query.ExecuteReader();
        if (!reader.Read())
            throw new RequestException(StatusCodes.Status404NotFound, "unknown device");
        return Task.FromResult(new PlayerRecord
        {
            Id = reader.GetInt64(0),
            Name = reader.GetString(1),
            Point = reader.GetInt64(2),
            MaxWinCash = reader.GetInt64(3),
            MaxWinHit = reader.GetInt32(4),
            Level = reader.GetInt32(5),
            LevelPoint = reader.GetInt64(6),
            BankCash = reader.GetInt64(7),
            BankStep = reader.GetInt32(8),
            BonusPaid = reader.GetInt64(9) != 0,
            ReviewDone = reader.GetInt64(10) != 0,
            MoregameDone = reader.GetInt64(11) != 0,
            Day7Cnt = reader.GetInt32(12),
            SpCount = reader.GetInt32(13),
            SolitaireCount = reader.GetInt32(14),
            LastPlayed = reader.GetInt64(15),
        });
    }

    /// <summary>
    /// Only what a balance post needs of its player (the row's id, the balance and the bank), for the post every
    /// game sends most: the writer reads a quarter of the row, by its key in UTF-8, and builds no record.
    /// </summary>
    public static (long Id, long Point, long BankCash, int BankStep) RequireBalance(SqliteConnection db, ReadOnlySpan<byte> deviceKey)
    {
        var query = PreparedCommands.Raw(db, BankByKey).Bind(1, deviceKey);
        try
        {
            if (!query.First())
                throw new RequestException(StatusCodes.Status404NotFound, "unknown device");
            return (query.Long(0), query.Long(1), query.Long(2), (int)query.Long(3));
        }
        finally
        {
            query.Reset();
        }
    }
}
