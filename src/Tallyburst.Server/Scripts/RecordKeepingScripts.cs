using Dapper;
using Tallyburst.Server.Protocol;

namespace Tallyburst.Server.Scripts;

/// <summary>Records the game posts: game logs, play counts, purchases and the two offer markers.</summary>
internal static class RecordKeepingScripts
{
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
    private static async Task<IResult> SaveGameLogAsync(ScriptCall call)
    {
        var player = await call.PlayerAsync();
        var form = call.Form;
        var entry = new
        {
            player.Id,
            now = call.Now,
            name = form.Name(),
            game = form.Int("log_game"),
            result = form.Int("log_result"),
            bet = form.Long("log_bet"),
            win = form.Long("log_win"),
            auto = form.Text("log_auto", FormFields.LogAutoLength),
            select = form.Text("log_select", FormFields.LogTextLength),
            hit = form.Text("log_hit", FormFields.LogTextLength),
            point = form.Balance("log_point"),
        };
        await call.Db.ExecuteAsync(
            """
            INSERT INTO game_log (player_id, logged_at, user_name, game, result, bet, win, auto, select_nums, hit_nums, point)
            VALUES (@Id, @now, @name, @game, @result, @bet, @win, @auto, @select, @hit, @point);
            """, entry);
        return Reply.Done();
    }

    private static async Task<IResult> CountPlayAsync(ScriptCall call)
    {
        var player = await call.PlayerAsync();
        var type = call.Form.Text("playcount_type", 16);
        var game = Enumerable.Range(0, RecordScripts.PlayCounters).Where(g => RecordScripts.PlayCountKey(g) == type).DefaultIfEmpty(-1).First();
        if (game < 0)
            throw RequestException.Bad("unknown playcount_type");
        await call.Db.ExecuteAsync(
            """
            INSERT INTO play_count (player_id, game, count) VALUES (@Id, @game, 1)
            ON CONFLICT (player_id, game) DO UPDATE SET count = MIN(count + 1, @cap);
            """,
            new { player.Id, game, cap = PlayCountCap });
        return Reply.Done();
    }

    /// <summary>"game_point" is a record of the balance at the purchase; it does not set the balance.</summary>
    private static async Task<IResult> SavePurchaseAsync(ScriptCall call)
    {
        var player = await call.PlayerAsync();
        var form = call.Form;
        var purchase = new
        {
            player.Id,
            now = call.Now,
            name = form.Name(),
            point = form.Balance("game_point"),
            item = form.Text("buy_name", FormFields.ItemLength),
            price = form.Text("buy_price", FormFields.PriceLength),
        };
        await call.Db.ExecuteAsync(
            """
            INSERT INTO purchase (player_id, bought_at, user_name, game_point, buy_name, buy_price)
            VALUES (@Id, @now, @name, @point, @item, @price);
            """, purchase);
        return Reply.Done();
    }

    /// <summary>The player took the offer; it is not made to them again.</summary>
    private static async Task<IResult> MarkAsync(ScriptCall call, string sql)
    {
        var player = await call.PlayerAsync();
        await call.Db.ExecuteAsync(sql, new { player.Id });
        return Reply.Done();
    }
}
