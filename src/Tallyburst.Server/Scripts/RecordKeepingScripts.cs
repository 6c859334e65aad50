/*
 * Keeps what the game reports about play, purchases and offers, without ever setting the player's
 * balance or last played time. Each handler reads and checks its fields first and returns a step,
 * which the database's one writer runs in its transaction. The step looks the player up by device
 * key, because the rows and flags are tied to the player's id and not to the key. Every reply is
 * the fixed one that the game only logs.
 */
using Dapper;
using Tallyburst.Server.Data;
using Tallyburst.Server.Protocol;

namespace Tallyburst.Server.Scripts;

/// <summary>Records the game posts: game logs, play counts, purchases and the two offer markers.</summary>
internal static class RecordKeepingScripts
{
    /// <summary>
    /// Stays below int.MaxValue (2,147,483,647), because GetRecordAsync reads the counts back as
    /// int.
    /// </summary>
    public const int PlayCountCap = 2_100_000_000;

    public static void Map(IEndpointRouteBuilder app)
    {
        app.MapScript("zpd_save_gamelog.php", SaveGameLogAsync);
        app.MapScript("zpd_save_playcount.php", CountPlayAsync);
        app.MapScript("zpd_save_buy.php", SavePurchaseAsync);
        app.MapScript("zpd_save_moregame_type.php", call => MarkAsync(call, "UPDATE player SET moregame_done = 1 WHERE id = @Id;"));
        app.MapScript("zpd_save_review_type4.php", call => MarkAsync(call, "UPDATE player SET review_done = 1 WHERE id = @Id;"));
    }

    /// <summary>"log_point" is the balance at the time, kept as a record; the balance itself comes only by its own post.</summary>
    private static DbStep SaveGameLogAsync(ScriptCall call)
    {
        var key = call.DeviceKey();
        var form = call.Form;
        // The name as posted goes into the log row only; the player's own name is left alone.
        var name = form.Name();
        var game = form.Int("log_game");
        var result = form.Int("log_result");
        var bet = form.Long("log_bet");
        var win = form.Long("log_win");
        var auto = form.RecordText("log_auto", FormFields.LogAutoLength);
        var select = form.RecordText("log_select", FormFields.LogTextLength);
        var hit = form.RecordText("log_hit", FormFields.LogTextLength);
        var point = form.Balance("log_point");
        return async db =>
        {
            var player = await PlayerStore.RequireAsync(db, key);
            await db.ExecuteAsync(
                """
                INSERT INTO game_log (player_id, logged_at, user_name, game, result, bet, win, auto, select_nums, hit_nums, point)
                VALUES (@Id, @now, @name, @game, @result, @bet, @win, @auto, @select, @hit, @point);
                """, new { player.Id, now = call.Now, name, game, result, bet, win, auto, select, hit, point });
            return Reply.Done();
        };
    }

    private static DbStep CountPlayAsync(ScriptCall call)
    {
        var key = call.DeviceKey();
        var type = call.Form.Text("playcount_type", 16);
        // Finds the game by building the key of each of the 37 counters and comparing whole
        // strings: "play_cnt_5" gives 5, while "play_cnt_37" matches none and gives -1. The
        // default has to be -1 because 0 is a valid game. Using PlayCountKey here keeps the
        // accepted names equal to those GetRecordAsync sends.
        var game = Enumerable.Range(0, RecordScripts.PlayCounters).Where(g => RecordScripts.PlayCountKey(g) == type).DefaultIfEmpty(-1).First();
        if (game < 0)
            throw RequestException.Bad("unknown playcount_type");
        // An unknown type has been refused by now, so the writer never sees it.
        return async db =>
        {
            var player = await PlayerStore.RequireAsync(db, key);
            // The first play of a game inserts a row with 1, and later ones add 1 to it. At the
            // cap the sum 2,100,000,001 is cut back to 2,100,000,000, so the count stops there
            // instead of failing. A post sent twice counts twice.
            await db.ExecuteAsync(
                """
                INSERT INTO play_count (player_id, game, count) VALUES (@Id, @game, 1)
                ON CONFLICT (player_id, game) DO UPDATE SET count = MIN(count + 1, @cap);
                """,
                new { player.Id, game, cap = PlayCountCap });
            return Reply.Done();
        };
    }

    /// <summary>"game_point" is a record of the balance at the purchase; it does not set the balance.</summary>
    private static DbStep SavePurchaseAsync(ScriptCall call)
    {
        var key = call.DeviceKey();
        var form = call.Form;
        var name = form.Name();
        var point = form.Balance("game_point");
        var item = form.RecordText("buy_name", FormFields.ItemLength);
        // The price is read as record text, like the item's name, and no amount is worked out from
        // it.
        var price = form.RecordText("buy_price", FormFields.PriceLength);
        return async db =>
        {
            var player = await PlayerStore.RequireAsync(db, key);
            await db.ExecuteAsync(
                """
                INSERT INTO purchase (player_id, bought_at, user_name, game_point, buy_name, buy_price)
                VALUES (@Id, @now, @name, @point, @item, @price);
                """, new { player.Id, now = call.Now, name, point, item, price });
            return Reply.Done();
        };
    }

    /// <summary>The player took the offer; it is not made to them again.</summary>
    private static DbStep MarkAsync(ScriptCall call, string sql)
    {
        var key = call.DeviceKey();
        return async db =>
        {
            var player = await PlayerStore.RequireAsync(db, key);
            // Sets the flag whatever it was before, so a repeated post leaves the same state and
            // gets the same reply.
            await db.ExecuteAsync(sql, new { player.Id });
            return Reply.Done();
        };
    }
}
