using System.Data;
using Dapper;

namespace Tallyburst.Server.Data;

/// <summary>Stamps a clock and tells the whole seconds passed since its stamp.</summary>
internal static class ClockStore
{
    /// <summary>
    /// What a clock that was never stamped reports: a year, longer than any period, so that a new
    /// player finds every reward and free game ready.
    /// </summary>
    public const long NeverStamped = 365L * 86400;

    public static async Task<long> ElapsedAsync(IDbConnection db, long playerId, Clock clock, long now)
    {
        var stamp = await db.ExecuteScalarAsync<long?>(
            "SELECT stamped_at FROM clock_stamp WHERE player_id = @playerId AND clock = @clock;",
            new { playerId, clock = clock.ToString() });
        return stamp is { } at ? now - at : NeverStamped;
    }

    public static Task StampAsync(IDbConnection db, long playerId, Clock clock, long now) =>
        db.ExecuteAsync(
            """
            INSERT INTO clock_stamp (player_id, clock, stamped_at) VALUES (@playerId, @clock, @now)
            ON CONFLICT (player_id, clock) DO UPDATE SET stamped_at = excluded.stamped_at;
            """,
            new { playerId, clock = clock.ToString(), now });
}
