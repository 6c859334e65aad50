/*
 * Maps the form posts that stamp, read and count the timed rewards. Each handler runs in two
 * phases: the outer part hashes the device key and reads the fields before the database is
 * touched, and the step it returns runs later on the one writer, inside its transaction. A step
 * looks the player up by key, then works on that player's row and clocks. Save and get scripts
 * meet only through the Clock value they share, so both sides of a pair must be given the same
 * one.
 */
using System.Text.Json.Nodes;
using Dapper;
using Tallyburst.Server.Data;
using Tallyburst.Server.Protocol;

namespace Tallyburst.Server.Scripts;

/// <summary>
/// The clocks of the daily rewards and timed free games. A save stamps the time; a get reports the whole
/// seconds since that stamp, and the game works out the wait from it.
/// </summary>
internal static class ClockScripts
{
    public static void Map(IEndpointRouteBuilder app)
    {
        MapClock(app, Clock.Day1, "zpd_get_day1_time.php", "dt_1day", "zpd_save_day1_time.php");
        MapClock(app, Clock.Bonus, "zpd_get_bonus_time.php", "time_bonus", "zpd_save_bonus_time.php");
        MapClock(app, Clock.Jump, "zpd_get_jump_time.php", "time_jump", "zpd_save_jump_time.php");
        // The reply key is the same as the bonus clock's, but the stamp is read from Clock.Mouse,
        // so the two waits stay separate.
        MapClock(app, Clock.Mouse, "zpd_get_mousegame_time.php", "time_bonus", "zpd_save_mousegame_time.php");
        MapClock(app, Clock.Duck, "zpd_get_duckgame_time.php", "time_duck", "zpd_save_duckgame_time.php");
        app.MapScript("zpd_save_slide_time.php", call => StampAsync(call, Clock.Slide));
        app.MapScript("zpd_save_solitaire_time.php", call => StampAsync(call, Clock.Solitaire));
        // Slide and solitaire have no get script for the time alone; it is sent along with the
        // count.
        app.MapScript("zpd_get_slide_count.php", call => CountAndClockAsync(call, "sp_count", "sp_time_slide", Clock.Slide));
        app.MapScript("zpd_get_solitaire_count.php", call => CountAndClockAsync(call, "solitaire_count", "solitaire_time", Clock.Solitaire));
        app.MapScript("zpd_save_slide_count.php", call => SaveCountAsync(call, "sp_count"));
        app.MapScript("zpd_save_solitaire_count.php", call => SaveCountAsync(call, "solitaire_count"));
        app.MapScript("zpd_get_day7_time.php", GetStreakAsync);
        app.MapScript("zpd_save_day7_time.php", SaveStreakAsync);
    }

    /// <summary>
    /// Registers a get and a save around one clock, so that the get measures from the stamp its own
    /// save left.
    /// </summary>
    private static void MapClock(IEndpointRouteBuilder app, Clock clock, string getScript, string key, string saveScript)
    {
        app.MapScript(getScript, call =>
        {
            var device = call.DeviceKey();
            return async db =>
            {
                var player = await PlayerStore.RequireAsync(db, device);
                // Measured against call.Now, which is taken before the step is handed to the
                // writer, so time spent queueing there does not lengthen the wait reported.
                return Reply.Row(new JsonObject { [key] = await ClockStore.ElapsedAsync(db, player.Id, clock, call.Now) });
            };
        });
        app.MapScript(saveScript, call => StampAsync(call, clock));
    }

    private static DbStep StampAsync(ScriptCall call, Clock clock)
    {
        var key = call.DeviceKey();
        return async db =>
        {
            var player = await PlayerStore.RequireAsync(db, key);
            await ClockStore.StampAsync(db, player.Id, clock, call.Now);
            return Reply.Done();
        };
    }

    /// <summary>The paid plays left of a mini game, and the seconds since its free play was taken.</summary>
    private static DbStep CountAndClockAsync(ScriptCall call, string countKey, string timeKey, Clock clock)
    {
        var key = call.DeviceKey();
        return async db =>
        {
            var player = await PlayerStore.RequireAsync(db, key);
            // countKey both names the reply field and picks the column: "sp_count" reads SpCount,
            // and any other key falls through to SolitaireCount. A third counted game would need
            // its own case here and in SaveCountAsync.
            return Reply.Row(new JsonObject
            {
                [countKey] = countKey == "sp_count" ? player.SpCount : player.SolitaireCount,
                [timeKey] = await ClockStore.ElapsedAsync(db, player.Id, clock, call.Now),
            });
        };
    }

    /// <summary>
    /// Overwrites the stored count with the one posted instead of subtracting a play, so posting 3
    /// twice leaves 3.
    /// </summary>
    private static DbStep SaveCountAsync(ScriptCall call, string countKey)
    {
        var key = call.DeviceKey();
        var count = call.Form.Int(countKey, min: 0);
        // The column comes from this file's two literals, never from the request.
        var sql = countKey == "sp_count"
            ? "UPDATE player SET sp_count = @count WHERE id = @Id;"
            : "UPDATE player SET solitaire_count = @count WHERE id = @Id;";
        return async db =>
        {
            var player = await PlayerStore.RequireAsync(db, key);
            await db.ExecuteAsync(sql, new { count, player.Id });
            return Reply.Done();
        };
    }

    /// <summary>
    /// Reports the streak without writing anything. The day sent is what StreakRule.Reported makes
    /// of the stored day and the seconds since the last claim, the same call GetRecordAsync makes,
    /// so the two replies follow one rule.
    /// </summary>
    private static DbStep GetStreakAsync(ScriptCall call)
    {
        var key = call.DeviceKey();
        return async db =>
        {
            var player = await PlayerStore.RequireAsync(db, key);
            var elapsed = await ClockStore.ElapsedAsync(db, player.Id, Clock.Day7, call.Now);
            return Reply.Row(new JsonObject
            {
                ["dt_7day"] = elapsed,
                ["day7_cnt"] = StreakRule.Reported(player.Day7Cnt, elapsed),
            });
        };
    }

    /// <summary>A claim: the claimed day becomes the streak's day, and its 24 hours start now.</summary>
    private static DbStep SaveStreakAsync(ScriptCall call)
    {
        var key = call.DeviceKey();
        var day = call.Form.Int("day7_currentday", min: 0, max: StreakRule.LastDay);
        return async db =>
        {
            var player = await PlayerStore.RequireAsync(db, key);
            await db.ExecuteAsync("UPDATE player SET day7_cnt = @day WHERE id = @Id;", new { day, player.Id });
            // Both writes share the writer's transaction, so the day and its stamp are committed
            // together. Without the stamp, the next get would pair the new day with the time since
            // the previous claim.
            await ClockStore.StampAsync(db, player.Id, Clock.Day7, call.Now);
            return Reply.Done();
        };
    }
}
