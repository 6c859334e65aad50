/*
 * Follows a player's balance and the bank that fills from its falls, through posts to a real
 * server. Tests register a device, which starts with 100000, post new balances or claims, then
 * read the record and the bank back. A fall is the difference between the stored balance and the
 * next one posted, so the order of posts decides what the bank holds. Some tests restart the
 * server before reading, to see that the result was stored and not just held in memory.
 */
using System.Net;

namespace Tallyburst.Server.Tests;

public sealed class BalanceTests
{
    /// <summary>
    /// Step counts the breaks so far and decides the cap: 500000 at step 0, 1200000 at step 1.
    /// </summary>
    private static async Task<(long Cash, long Step)> BankAsync(TestServer server, string device)
    {
        var bank = await server.PostOkAsync("zpd_get_bank_cash.php", ("device_uid", device));
        return (bank.Long("bank_cash"), bank.Long("bank_step"));
    }

    /// <summary>
    /// Odd posts end in 6000 plus their number and even ones in 5000 plus theirs, so every even
    /// post falls by 999, as from 6001 to 5002, and saves 99. Five falls make 495. Lost or
    /// reordered posts would change that sum or the last balance.
    /// </summary>
    [Fact]
    public async Task Many_players_posting_at_once_all_land_in_order_and_a_refused_post_among_them_changes_nothing()
    {
        await using var server = await TestServer.StartAsync();
        var devices = new List<string>();
        for (var i = 0; i < 32; i++) devices.Add(await server.RegisterAsync("P" + i));

        // Posts that arrive together share one commit; each player's falls reach the bank in the order they were posted.
        await Task.WhenAll(devices.Select(async (device, i) =>
        {
            for (var post = 1; post <= 10; post++)
            {
                await server.SaveCreditsAsync(device, 1_000_000 + i * 10_000 + (post % 2 == 0 ? 5_000 : 6_000) + post);
                // The balance of 1 is valid and the hit count is not. Were the post applied in
                // part, the balance would drop to 1 and the bank would gain far more than 99.
                var (status, _) = await server.PostAsync("zpd_save_long_point_bank4.php", ("device_uid", device), ("user_name", "x"),
                    ("game_point", "1"), ("max_win_cash", "0"), ("max_win_hit", "many"));
                Assert.Equal(HttpStatusCode.BadRequest, status);
            }
        }));

        await server.RestartAsync();
        for (var i = 0; i < devices.Count; i++)
        {
            Assert.Equal(1_000_000 + i * 10_000 + 5_010, (await server.RecordAsync(devices[i])).Long("point"));
            Assert.Equal((5 * 99, 0), await BankAsync(server, devices[i]));
        }
    }

    /// <summary>
    /// The log's 999999 and the purchase's 5 both differ from the starting 100000, so either would
    /// show if it were taken as the new balance.
    /// </summary>
    [Fact]
    public async Task Records_of_games_and_purchases_leave_the_balance_alone()
    {
        await using var server = await TestServer.StartAsync();
        var device = await server.RegisterAsync("Ann");

        await server.PostOkAsync("zpd_save_gamelog.php", ("device_uid", device), ("user_name", "Ann"), ("log_game", "1"),
            ("log_result", "1"), ("log_bet", "100"), ("log_win", "900"), ("log_auto", "0"), ("log_select", "1,2,3"),
            ("log_hit", "2"), ("log_point", "999999"));
        await server.PostOkAsync("zpd_save_buy.php", ("device_uid", device), ("user_name", "Ann"), ("game_point", "5"),
            ("buy_name", "CASH_01"), ("buy_price", "$1.99:(100000)-Lv(1)-Extra(0)"));

        Assert.Equal(100000, (await server.RecordAsync(device)).Long("point"));
        Assert.Equal((0, 0), await BankAsync(server, device));
    }

    [Fact]
    public async Task The_bank_saves_a_tenth_of_each_fall_up_to_its_cap_and_a_break_empties_it_into_the_next_step()
    {
        await using var server = await TestServer.StartAsync();
        var device = await server.RegisterAsync("Ann");

        await server.SaveCreditsAsync(device, 90000);   // falls 10000: bank 1000
        await server.SaveCreditsAsync(device, 95000);   // a rise saves nothing
        await server.SaveCreditsAsync(device, 94995);   // falls 5: a tenth rounds down to 0
        Assert.Equal((1000, 0), await BankAsync(server, device));

        await server.SaveCreditsAsync(device, 100_000_000);
        // A tenth of this fall is 10000000, which on top of the 1000 already saved is cut to
        // 500000.
        await server.SaveCreditsAsync(device, 0);       // falls far more than the step-0 cap allows
        Assert.Equal((500000, 0), await BankAsync(server, device));

        await server.PostOkAsync("zpd_add_bankcredits4.php", ("device_uid", device), ("game_point", "500000"), ("bank_type", "0"));
        Assert.Equal((0, 1), await BankAsync(server, device));
        Assert.Equal(500000, (await server.RecordAsync(device)).Long("point"));

        // From the largest balance allowed down to 0: a tenth is far beyond the cap of step 1, and
        // the sum must neither overflow nor pass 1200000.
        await server.SaveCreditsAsync(device, 9_223_372_036_854_775_800);
        await server.SaveCreditsAsync(device, 0);
        Assert.Equal((1200000, 1), await BankAsync(server, device));
    }

    [Fact]
    public async Task The_bonus_gift_is_paid_once_and_only_while_offered()
    {
        await using var offered = await TestServer.StartAsync("""{ "bonus": 1 }""");
        var device = await offered.RegisterAsync("Ann");
        Assert.Equal(1, (await offered.RecordAsync(device)).Long("get_bonus"));

        Assert.Equal(110000, (await offered.PostOkAsync("zpd_get_bonus_point4.php", ("device_uid", device))).Long("point"));
        // A second claim is answered as a success with the same balance, so a client that repeats
        // its post is not paid twice.
        Assert.Equal(110000, (await offered.PostOkAsync("zpd_get_bonus_point4.php", ("device_uid", device))).Long("point"));
        await offered.RestartAsync();
        Assert.Equal(0, (await offered.RecordAsync(device)).Long("get_bonus"));
        Assert.Equal(110000, (await offered.PostOkAsync("zpd_get_bonus_point4.php", ("device_uid", device))).Long("point"));

        // Without the setting the claim still succeeds, but answers with the starting 100000
        // unchanged.
        await using var notOffered = await TestServer.StartAsync();
        var other = await notOffered.RegisterAsync("Bob");
        Assert.Equal(100000, (await notOffered.PostOkAsync("zpd_get_bonus_point4.php", ("device_uid", other))).Long("point"));
    }

    /// <summary>
    /// The settings make the offers to everyone, while the marker is kept per player: Ann's flags
    /// drop to 0 and Bob's stay 1, with the link still in his record.
    /// </summary>
    [Fact]
    public async Task The_review_and_another_app_markers_end_their_offers_for_that_player_only()
    {
        await using var server = await TestServer.StartAsync("""{ "review": 1, "moregame": 1, "moreurl": "https://example.org/app" }""");
        var taker = await server.RegisterAsync("Ann");
        var other = await server.RegisterAsync("Bob");

        await server.PostOkAsync("zpd_save_review_type4.php", ("device_uid", taker));
        await server.PostOkAsync("zpd_save_moregame_type.php", ("device_uid", taker));

        var took = await server.RecordAsync(taker);
        var still = await server.RecordAsync(other);
        Assert.Equal((0, 0), (took.Long("review"), took.Long("moregame")));
        Assert.Equal((1, 1), (still.Long("review"), still.Long("moregame")));
        Assert.Equal("https://example.org/app", (string?)still["moreurl"]);
    }
}
