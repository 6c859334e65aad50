using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Dapper;
using Tallyburst.Server.Data;
using Tallyburst.Server.Protocol;

namespace Tallyburst.Server.Scripts;

/// <summary>Registration and the player record: credits, name, level and the bonus gift.</summary>
internal static class RecordScripts
{
    public const long StartingCredits = 100_000;
    public const int PlayCounters = 37;

    /// <summary>The game keeps its credits below this; a gift never lifts them past it either.</summary>
    public const long CreditCap = 9_223_372_036_854_775_800;

    /// <summary>The balance post's update, the statement the writer runs most; bound by position.</summary>
    private const string SaveCredits =
        """
        UPDATE player SET point = ?1, max_win_cash = ?2, max_win_hit = ?3, bank_cash = ?4, last_played = ?5
        WHERE id = ?6;
        """;

    /// <summary>The same finished reply for every balance post.</summary>
    private static readonly Task<IResult> Done = Task.FromResult(Reply.Done());

    public static void Map(IEndpointRouteBuilder app)
    {
        app.MapScript("zpd_make_device_id4.php", RegisterAsync);
        app.MapScript("zpd_get_point3.php", GetRecordAsync);
        app.MapScript("zpd_save_long_point_bank4.php", SaveCreditsAsync);
        app.MapScript("zpd_save_name_only.php", SaveNameAsync);
        app.MapScript("zpd_save_mylevel.php", SaveLevelAsync);
        app.MapScript("zpd_get_bonus_point4.php", CollectBonusAsync);
    }

    /// <summary>
    /// A game's first two posts, registration and record, for a device no game has, then refused, so that the
    /// writer rolls both back and nothing changes. Run once on the writer before a game asks, it leaves their code
    /// compiled, the writer's connection open and their statements prepared on it.
    /// </summary>
    public static DbStep Rehearsal(Settings.ServerSettings settings, long now)
    {
        var device = "rehearsal-" + Guid.NewGuid().ToString("N");
        var form = new FormCollection(new Dictionary<string, Microsoft.Extensions.Primitives.StringValues>
        {
            ["device_uid"] = device,
            ["Device_uid"] = device,
            ["user_name"] = "",
        });
        var call = new ScriptCall(new FormFields(form), settings, now);
        var register = RegisterAsync(call);
        var record = GetRecordAsync(call);
        return async db =>
        {
            await register(db);
            await record(db);
            throw new RequestException(StatusCodes.Status409Conflict, "a rehearsal changes nothing");
        };
    }

    /// <summary>A device seen for the first time gets a fresh record; registering again changes nothing.</summary>
    private static DbStep RegisterAsync(ScriptCall call)
    {
        var key = call.DeviceKey();
        var name = call.Form.Name();
        return async db =>
        {
            await db.ExecuteAsync(
                """
                INSERT INTO player (device_key, name, point, registered_at, last_played)
                VALUES (@key, @name, @point, @now, @now)
                ON CONFLICT (device_key) DO NOTHING;
                """,
                new { key, name, point = StartingCredits, now = call.Now });
            return Reply.Done();
        };
    }

    private static DbStep GetRecordAsync(ScriptCall call)
    {
        var key = call.DeviceKey("Device_uid");
        return async db =>
        {
            var player = await PlayerStore.RequireAsync(db, key);
            var counts = (await db.QueryAsync<(int Game, int Count)>(
                "SELECT game, count FROM play_count WHERE player_id = @Id;", new { player.Id })).ToDictionary();
            var day7Elapsed = await ClockStore.ElapsedAsync(db, player.Id, Clock.Day7, call.Now);
            var row = new JsonObject
            {
                ["name"] = player.Name,
                ["point"] = player.Point,
                ["get_bonus"] = Offers.BonusOffered(call.Settings, player) ? 1 : 0,
                ["max_win_cash"] = player.MaxWinCash,
                ["max_win_hit"] = player.MaxWinHit,
                ["review"] = Offers.Review(call.Settings, player),
                ["moregame"] = Offers.MoreGame(call.Settings, player),
                ["moreurl"] = call.Settings.MoreUrl,
                ["log"] = call.Settings.GameLog,
                ["day7_cnt"] = StreakRule.Reported(player.Day7Cnt, day7Elapsed),
                ["level"] = player.Level,
                ["level_point"] = player.LevelPoint,
                ["time_bonus"] = await ClockStore.ElapsedAsync(db, player.Id, Clock.Bonus, call.Now),
                ["time_slide"] = await ClockStore.ElapsedAsync(db, player.Id, Clock.Slide, call.Now),
            };
            for (var game = 0; game < PlayCounters; game++)
                row[PlayCountKey(game)] = counts.GetValueOrDefault(game);
            return Reply.Row(row);
        };
    }

    public static string PlayCountKey(int game) => "play_cnt_" + game.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The game posts its whole balance after every change. A fall of the balance is a loss, and a tenth
    /// of it goes into the piggy bank.
    /// </summary>
    private static DbStep SaveCreditsAsync(ScriptCall call)
    {
        var key = Encoding.UTF8.GetBytes(call.DeviceKey());
        call.Form.Name();
        var point = call.Form.Balance("game_point");
        var maxWinCash = call.Form.Long("max_win_cash", min: 0);
        var maxWinHit = call.Form.Int("max_win_hit", min: 0);
        var now = call.Now;
        return db =>
        {
            var player = PlayerStore.RequireBalance(db, key);
            var bank = BankRules.AfterPost(player.BankCash, player.BankStep, player.Point, point);
            // The post every game sends most, so its statement stays prepared on the writer's own handle.
            PreparedCommands.Raw(db, SaveCredits).Bind(1, point).Bind(2, maxWinCash).Bind(3, maxWinHit).Bind(4, bank).Bind(5, now)
                .Bind(6, player.Id).Run();
            return Done;
        };
    }

    private static DbStep SaveNameAsync(ScriptCall call)
    {
        var key = call.DeviceKey();
        var name = call.Form.Name();
        return async db =>
        {
            var player = await PlayerStore.RequireAsync(db, key);
            await db.ExecuteAsync("UPDATE player SET name = @name WHERE id = @Id;", new { name, player.Id });
            // The name as kept, which the game shows in place of the one it sent.
            return Reply.Row(new JsonObject { ["result"] = "ok", ["name"] = name });
        };
    }

    private static DbStep SaveLevelAsync(ScriptCall call)
    {
        var key = call.DeviceKey();
        var level = call.Form.Int("mylevel", min: 0);
        var levelPoint = call.Form.Long("mylevel_point", min: 0);
        return async db =>
        {
            var player = await PlayerStore.RequireAsync(db, key);
            await db.ExecuteAsync("UPDATE player SET level = @level, level_point = @levelPoint WHERE id = @Id;",
                new { level, levelPoint, player.Id });
            return Reply.Done();
        };
    }

    /// <summary>Pays the gift once, and only while it is offered; asking again just reports the credits.</summary>
    private static DbStep CollectBonusAsync(ScriptCall call)
    {
        var key = call.DeviceKey();
        return async db =>
        {
            var player = await PlayerStore.RequireAsync(db, key);
            var point = player.Point;
            if (Offers.BonusOffered(call.Settings, player))
            {
                point = point >= CreditCap - Offers.BonusGift ? Math.Max(point, CreditCap) : point + Offers.BonusGift;
                await db.ExecuteAsync("UPDATE player SET point = @point, bonus_paid = 1 WHERE id = @Id;",
                    new { point, player.Id });
            }
            return Reply.Row(new JsonObject { ["point"] = point });
        };
    }
}
