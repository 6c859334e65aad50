/*
 * Feeds literal reply texts straight to the handlers in RecordReplies, SettingsReplies,
 * TimerReplies and ListReplies and checks what each leaves in the game state; no server takes
 * part. A test makes its own GameStateFixture, so values carry over only between calls inside that
 * test, and several tests plant a value first to see whether a reply overwrites it. The raise
 * counters under Replies show whether a handler signalled its reply as taken. Row and Json build
 * the longer replies from arrays.
 */
using Tallyburst.Game.Core.Replies;

namespace Tallyburst.Game.Tests.Core;

/// <summary>Reply handling from recorded reply texts: strict values end the handling, lenient ones read as 0.</summary>
public sealed class ReplyTests
{
    /// <summary>
    /// Numbers come both quoted and bare, since the handler has to read either form. There is no
    /// play_cnt_5, and the unknown "extra" and the second element are there to be passed over: the
    /// state is filled from the first element.
    /// </summary>
    private const string FullRecord =
        """[{"name":"Ada","point":"250000","get_bonus":1,"max_win_cash":"900","max_win_hit":"3","review":"1","moregame":"0","moreurl":"","log":1,"day7_cnt":"2","level":"4","level_point":"77","time_bonus":"14399","time_slide":"-5","play_cnt_0":"9","play_cnt_36":12,"extra":"ignored"},{"name":"other"}]""";

    [Fact]
    public void Player_record_fills_the_state_and_raises_its_flags_last()
    {
        using var f = new GameStateFixture();
        var c = f.State;
        // The record has no play_cnt_5, so the 0 asserted below shows that a missing count
        // replaces the old one instead of leaving 40 in place.
        c.GamePlayCnt[5] = 40;
        RecordReplies.DispGetQXPoint(c, FullRecord);
        Assert.Equal(("Ada", 250000L, 1, 900L, 3), (c.Player.Name, c.m_credits, c.APP_BONUS_DB, c.MAX_WIN_CASH, c.MAX_WIN_HIT));
        Assert.Equal((1, 2, 4, 77L), (c.APP_GAME_LOG, c.day7_currentday, c.LEVEL_MY, c.LEVEL_MY_POINT));
        // The reply gives elapsed seconds and the state holds what is left: 14400 - 14399 = 1 for
        // the bonus, and 10800 + 5 = 10805 for the slide, whose elapsed time of -5 lengthens the
        // wait.
        Assert.Equal((1L, 10805L), (c.BONUS_TIME_LEFT_SEC, c.SLIDE_TIME_LEFT_SEC));
        Assert.Equal((9, 0, 12), (c.GamePlayCnt[0], c.GamePlayCnt[5], c.GamePlayCnt[36]));
        Assert.True(c.internet_connect && c.Replies.Credits.Raises > 0);
    }

    /// <summary>
    /// Two kinds of refusal are kept apart. 9223372036854775808 is one more than a long can hold
    /// and so is no usable number at all, while -500 and the largest long do parse and fail on the
    /// range. The last case has a good balance and a bad level_point.
    /// </summary>
    [Theory]
    [InlineData("\"lots\"", "the balance 'point' is missing or not a whole number")]
    [InlineData("1500.0", "the balance 'point' is missing or not a whole number")]
    [InlineData("true", "the balance 'point' is missing or not a whole number")]
    [InlineData("{}", "the balance 'point' is missing or not a whole number")]
    [InlineData("[[1]]", "the balance 'point' is missing or not a whole number")]
    [InlineData("9223372036854775808", "the balance 'point' is missing or not a whole number")]
    [InlineData("-500", "the balance 'point' lies outside 0 to 9223372036854775800 cents")]
    [InlineData("9223372036854775807", "the balance 'point' lies outside 0 to 9223372036854775800 cents")]
    [InlineData("500,\"level_point\":\"x\"", "the player's record cannot be read: 'level_point' is missing or not a whole number")]
    public void A_record_with_a_value_it_cannot_use_changes_nothing_and_names_the_value(string point, string problem)
    {
        using var f = new GameStateFixture();
        var c = f.State;
        c.Player.Name = "before";
        c.Wallet.TakeServerBalance(1);
        // The value goes in without quotes, so a case can carry any JSON, even a second property.
        // When it brings its own level_point, the record's is taken out, which leaves the bad one
        // as the only one.
        var record = FullRecord.Replace("\"point\":\"250000\"", "\"point\":" + point, StringComparison.Ordinal)
            .Replace("\"level_point\":\"77\",", point.Contains("level_point", StringComparison.Ordinal) ? "" : "\"level_point\":\"77\",", StringComparison.Ordinal);

        Assert.Equal(problem, RecordReplies.RecordProblem(record));
        RecordReplies.DispGetQXPoint(c, record);
        // In the last case the balance of 500 is usable, yet 1 stays: the whole record is judged
        // before any of it is written.
        Assert.Equal(("before", 1L, false, false), (c.Player.Name, c.m_credits, c.internet_connect, c.Replies.Credits.Raises > 0));
    }

    /// <summary>
    /// In turn: an array with no record, text that does not parse, a record outside an array, and
    /// an array whose record lacks the other fields. A name and a balance alone are not enough to
    /// be taken.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("not json")]
    [InlineData("""{"name":"Bo","point":"500"}""")]
    [InlineData("""[{"name":"Bo","point":"500"}]""")]
    public void A_reply_without_a_whole_record_changes_nothing(string reply)
    {
        using var f = new GameStateFixture();
        var c = f.State;
        c.Player.Name = "before";
        RecordReplies.DispGetQXPoint(c, reply);
        Assert.NotNull(RecordReplies.RecordProblem(reply));
        Assert.Equal(("before", 0L, false), (c.Player.Name, c.m_credits, c.internet_connect));
    }

    [Fact]
    public void System_settings_stop_before_the_keno_rates_without_sale_times_and_keep_check_version_past_one()
    {
        using var f = new GameStateFixture();
        var c = f.State;
        c.Keno.Rates[5] = 9;
        SettingsReplies.DispGetQXSystemInfo(c, """[{"version":"1106","notice":1,"rate2":3,"sale1":1,"sale1_dt":"100"}]""");
        // sale1_now is missing, so the handling ends part of the way through. What was read before
        // that point stays (rate2 as SKIN_1, the sale value), while the keno rate keeps its 9 and
        // the version its "0", although the reply carries 1106.
        Assert.Equal((3, 1, 9, 0, "0"), (c.SKIN_1, c.ShopSaleValue, c.Keno.Rates[5], c.check_version, c.APP_VERSION_DB));

        var whole = """[{"version":"1106","notice":"1","rate5":40,"sale1_now":"1000","sale1_dt":"400","krate1":"12","krate18":7}]""";
        SettingsReplies.DispGetQXSystemInfo(c, whole);
        // The time left of the sale is sale1_dt less sale1_now, 400 - 1000 = -600; a sale that is
        // over gives a negative number and is not held at 0.
        Assert.Equal((1, "1106", 1, -600L), (c.check_version, c.APP_VERSION_DB, c.APP_NOICE_DB, c.SALE1_TIME_LEFT_SEC));
        // krate5 is absent from a reply that is otherwise whole, so here the planted 9 does become
        // 0. rate5 lands in the poker assist rates, not in the keno rates.
        Assert.Equal((12, 0, 7, 40), (c.Keno.Rates[1], c.Keno.Rates[5], c.Keno.Rates[18], c.Poker.AssistRates[1]));
        // A reply that is taken raises check_version from 0 to 1 but must not pull a later value
        // back to 1.
        c.check_version = 2;
        SettingsReplies.DispGetQXSystemInfo(c, whole);
        Assert.Equal(2, c.check_version);
    }

    [Fact]
    public void Paytables_convert_each_value_and_a_short_last_list_keeps_the_flag_down()
    {
        using var f = new GameStateFixture();
        var c = f.State;
        var lists = Enumerable.Range(0, 22).Select(_ => string.Join(",", Enumerable.Repeat("3", 37))).ToArray();
        // Six values and 29 more make 35. The empty value and the x are read as 0 without moving
        // those behind them, and the blanks around each 8 are ignored.
        lists[0] = "0,0,5,,x,7," + string.Join(",", Enumerable.Repeat(" 8 ", 29));
        c.Keno.Paytables[8][35] = 99;
        SettingsReplies.DispGetQXPayOut(c, Json(lists));
        Assert.Equal([0, 0, 5, 0, 0, 7, 8], c.Keno.Paytables[1].Take(7));
        // The list holds 37 values, but only indexes 0 to 34 are written, so the 99 planted at 35
        // survives.
        Assert.Equal((3, 99), (c.Keno.Paytables[8][34], c.Keno.Paytables[8][35]));
        Assert.True(c.Replies.Payout.Raises > 0);

        var raised = c.Replies.Payout.Raises;
        lists[1] = "1,1";
        // Twelve values of 2 serve as a marker: had the fill gone on as far as this list, the pick
        // multiplier checked below would be 2 and not the 3 left by the first reply.
        lists[20] = "2,2,2,2,2,2,2,2,2,2,2,2";
        SettingsReplies.DispGetQXPayOut(c, Json(lists));
        // A short keno list still ends the fill where it always has, keeping what was stored after it.
        Assert.Equal((3, 1, 3), (c.Slots.PickMultipliers[1][11], c.Keno.Paytables[2][1], c.Keno.Paytables[2][2]));
        Assert.Equal(raised, c.Replies.Payout.Raises);

        SettingsReplies.DispGetQXPayOut(c, Json(lists[..21]));
        Assert.Equal(raised, c.Replies.Payout.Raises);
    }

    /// <summary>
    /// The lists are unusable in different ways: one has only eleven values, one holds an x, one a
    /// negative number, and one a value so large that adding the others to it overflows an int.
    /// </summary>
    [Theory]
    [InlineData(21, "1,1,1,1,1,1,1,1,1,1,1")]
    [InlineData(19, "30,20,x,20,20,20,10,8,30,1")]
    [InlineData(18, "42,48,-42,43,33,20,30,5,14,15")]
    [InlineData(17, "2147483647,2,2,2,2,2,2,5,1")]
    public void An_unusable_slot_list_gives_that_machine_its_defaults_with_one_line(int element, string list)
    {
        using var f = new GameStateFixture();
        var c = f.State;
        var log = new Tallyburst.Engine.Diagnostics.MemoryLog();
        var host = new Tallyburst.Engine.Hosting.HeadlessHost(new Tallyburst.Engine.Scenes.SceneCatalog(), log: log);
        c.Stage = host.Stage;
        var lists = Enumerable.Range(0, 22).Select(_ => string.Join(",", Enumerable.Repeat("3", 37))).ToArray();
        lists[element] = list;
        SettingsReplies.DispGetQXPayOut(c, Json(lists));
        int[] table = element switch { 17 => c.Slots.Weights[0], 18 => c.Slots.Weights[1], 19 => c.Slots.Weights[2], _ => c.Slots.PickMultipliers[2] };
        // The whole table reads 0, not just the bad entry. Unlike a short keno list, a bad slot
        // list does not end the fill: the neighbouring machine still gets its 3s and the flag is
        // still raised.
        Assert.All(table, v => Assert.Equal(0, v));
        Assert.Equal(3, c.Slots.PickMultipliers[1][0]);
        Assert.Single(log.Lines, l => l.Contains("list " + element, StringComparison.Ordinal));
        Assert.True(c.Replies.Payout.Raises > 0);
    }

    /// <summary>
    /// A day is 86400 seconds. Before one day has passed the held day stays and the rest is the
    /// wait, 86400 - 100 = 86300. From one day up to 172799 seconds the next day is ready, and from
    /// two days on the streak starts again at 1. Day 7 goes on to 8 and does not wrap here.
    /// </summary>
    [Theory]
    [InlineData(3, 100, 3, false, 86300)]
    [InlineData(3, 86400, 4, true, -1)]
    [InlineData(3, 172799, 4, true, -1)]
    [InlineData(3, 172800, 1, true, -1)]
    [InlineData(0, 5, 1, true, -1)]
    [InlineData(7, 90000, 8, true, -1)]
    public void Streak_day_follows_the_time_since_the_last_claim(int held, long elapsed, int day, bool ready, long wait)
    {
        using var f = new GameStateFixture();
        var c = f.State;
        // Planted to show that the wait is written only while the day is not ready; in the ready
        // cases -1 is still there.
        c.Day7_LEFT_SEC = -1;
        TimerReplies.DispGetDay7Time(c, $$"""[{"dt_7day":"{{elapsed}}","day7_cnt":"{{held}}"}]""");
        Assert.Equal((day, ready, wait, true), (c.day7_currentday, c.day7_ready, c.Day7_LEFT_SEC, c.Replies.Day7Time.Raises > 0));
    }

    /// <summary>
    /// What is left is the period less the elapsed time, so -5 gives 14405. Subtracting
    /// long.MinValue would overflow, and the result is held at long.MaxValue instead of turning
    /// negative.
    /// </summary>
    [Theory]
    [InlineData(14399, 14400, 1)]
    [InlineData(14400, 14400, 0)]
    [InlineData(0, 14400, 14400)]
    [InlineData(-5, 14400, 14405)]
    [InlineData(long.MinValue, 14400, long.MaxValue)]
    public void Countdown_gives_what_is_left_of_the_period(long elapsed, long period, long left) =>
        Assert.Equal(left, Countdown.SecondsLeft(elapsed, period));

    [Fact]
    public void Clock_replies_write_their_own_fields_and_flags()
    {
        using var f = new GameStateFixture();
        var c = f.State;
        TimerReplies.DispGetDay1Time(c, """[{"dt_1day":"86399"}]""");
        Assert.Equal((1L, false, true), (c.Day1_LEFT_SEC, c.Day1_reset, c.Replies.Day1Time.Raises > 0));
        // One second more than before and the day is over: nothing is left and the reset flag goes
        // up. The number is bare this time and quoted above.
        TimerReplies.DispGetDay1Time(c, """[{"dt_1day":86400}]""");
        Assert.Equal((0L, true), (c.Day1_LEFT_SEC, c.Day1_reset));
        TimerReplies.DispGetQXDuckGameTime(c, """[{"time_duck":"17999"}]""");
        Assert.Equal((1L, true), (c.DUCKGAME_TIME_LEFT_SEC, c.Replies.DuckTime.Raises > 0));
        // The ball-and-box clock is its own: the bonus countdown the lobby shows keeps its value.
        c.BONUS_TIME_LEFT_SEC = 9000;
        TimerReplies.DispGetQXMouseGameTime(c, """[{"time_bonus":"400"}]""");
        Assert.Equal((14000L, 9000L, true, false), (c.MOUSEGAME_TIME_LEFT_SEC, c.BONUS_TIME_LEFT_SEC, c.Replies.BallRunTime.Raises > 0, c.Replies.BonusTime.Raises > 0));
        // The count is stored even though the time beside it cannot be read; only the flag is held
        // back.
        TimerReplies.DispGetQXSPGameCnt(c, """[{"sp_count":"4","sp_time_slide":"later"}]""");
        Assert.Equal((4, false), (c.SP_AvailableCount, c.Replies.SlidePuzzleTime.Raises > 0));
    }

    /// <summary>
    /// The cap cuts only what lies above it: step 2 keeps 3500000 of 4000000, while 500000 at step
    /// 0 passes untouched. Step -1 sets no limit on 90000000, and the step itself is stored as
    /// sent.
    /// </summary>
    [Theory]
    [InlineData(2, 4000000, 3500000)]
    [InlineData(0, 499999, 499999)]
    [InlineData(0, 500000, 500000)]
    [InlineData(7, 7000000, 6000000)]
    [InlineData(-1, 90000000, 90000000)]
    public void Bank_is_held_to_the_cap_of_its_step(int step, long sent, long kept)
    {
        using var f = new GameStateFixture();
        ListReplies.DispGetQXBankCash(f.State, $$"""[{"bank_cash":{{sent}},"bank_step":"{{step}}"}]""");
        Assert.Equal((kept, step, true), (f.State.BankCash, f.State.BankStep, f.State.Replies.BankCash.Raises > 0));
    }

    [Fact]
    public void Shorter_rank_list_clears_the_rows_an_older_one_left_and_skips_rows_it_cannot_read()
    {
        using var f = new GameStateFixture();
        var c = f.State;
        ListReplies.DispGetQXRankNoWeb(c, Json(Enumerable.Range(0, 600).Select(i => Row(i)).ToArray(), raw: true));
        Assert.Equal(("p499", 499L), (c.RankName[499], c.RankScore[499]));

        var raised = c.Replies.RankList.Raises;
        // The two middle rows are dropped without leaving a gap, so row 3 moves up to index 1 and
        // index 2 must be empty again.
        ListReplies.DispGetQXRankNoWeb(c, $$"""[{{Row(0)}},{"name":"no score"},{"name":"bad","score":"1.5"},{{Row(3)}}]""");
        Assert.Equal(("p0", "p3", 3L, "d3"), (c.RankName[0], c.RankName[1], c.RankScore[1], c.RankDate[1]));
        Assert.Equal((null, 0L, null), (c.RankName[2], c.RankScore[2], c.RankDate[2]));
        Assert.Equal(raised + 1, c.Replies.RankList.Raises);
    }

    /// <summary>
    /// Line breaks, the escape character and direction marks are dropped, while the printable rest
    /// of a sequence stays. The limit is 20 UTF-16 units; where a surrogate pair would straddle it,
    /// the whole pair goes and 19 remain.
    /// </summary>
    [Theory]
    [InlineData("Ada\r\nEVIL", "AdaEVIL")]
    [InlineData("\u001b[2Jx", "[2Jx")]
    [InlineData("abc\u202Edef\u2066", "abcdef")]
    [InlineData("aaaaaaaaaaaaaaaaaaaaaaaaa", "aaaaaaaaaaaaaaaaaaaa")]
    [InlineData("aaaaaaaaaaaaaaaaaaa\uD83D\uDE00", "aaaaaaaaaaaaaaaaaaa")]
    [InlineData("\u0645\u062D\u0645\u062F \u4E2D", "\u0645\u062D\u0645\u062F \u4E2D")]
    public void A_rank_name_is_one_line_within_the_games_limit_in_its_own_order(string sent, string shown)
    {
        using var f = new GameStateFixture();
        var c = f.State;
        // The serializer escapes the control characters and adds the quotes, which is why the
        // reply below has none around the name.
        var name = System.Text.Json.JsonSerializer.Serialize(sent);
        ListReplies.DispGetQXRankNoWeb(c, $$"""[{"name":{{name}},"score":"5","date":"d"}]""");
        Assert.Equal(shown, c.RankName[0]);
    }

    [Fact]
    public void Rich_list_always_fills_every_row()
    {
        using var f = new GameStateFixture();
        var c = f.State;
        // Lies far beyond the single row sent, so the 0 read back shows that rows without data are
        // cleared as well.
        c.RichItems[14][50] = 3;
        ListReplies.DispGetQXRichNoWeb(c, """[{"name":"top","richitem_1":"5","richitem_14":2}]""");
        Assert.Equal(("top", 5, 2), (c.RichName[0], c.RichItems[1][0], c.RichItems[14][0]));
        Assert.Equal((null, 0), (c.RichName[50], c.RichItems[14][50]));
        Assert.True(c.Replies.RichList.Raises > 0);
    }

    private static string Row(int i) => $$"""{"name":"p{{i}}","score":"{{i}}","date":"d{{i}}"}""";

    /// <summary>
    /// Items are written as JSON strings, as the paytable lists need; raw is for items that are
    /// JSON already, such as those from Row, which quoting would turn from objects into strings.
    /// </summary>
    private static string Json(string[] items, bool raw = false) =>
        "[" + string.Join(",", raw ? items : items.Select(i => System.Text.Json.JsonSerializer.Serialize(i))) + "]";
}
