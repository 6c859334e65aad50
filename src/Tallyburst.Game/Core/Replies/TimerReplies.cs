using Tallyburst.Game.Core.Net;

namespace Tallyburst.Game.Core.Replies;

/// <summary>The server clocks of the daily rewards and the timed free games, turned into seconds left.</summary>
internal static class TimerReplies
{
    public static void DispGetDay1Time(CommonMgr c, string text)
    {
        if (!Elapsed(text, "dt_1day", out var t))
            return;
        c.Day1_LEFT_SEC = Countdown.SecondsLeft(t, Countdown.Day1Period);
        c.Day1_reset = t >= Countdown.Day1Period;
        c.Replies.Day1Time.Raise();
    }

    /// <summary>
    /// The streak: within a day of the last claim the next day waits; within two days it is ready;
    /// after that, or with no streak, it starts again from day 1.
    /// </summary>
    public static void DispGetDay7Time(CommonMgr c, string text)
    {
        if (!ReplyArray.TryParse(text, out var reply))
            return;
        var row = reply.Row(0);
        if (!row.Strict("dt_7day", out var t))
            return;
        var day = row.Lenient("day7_cnt");
        c.day7_currentday = day;
        if (day != 0 && t < Countdown.Day1Period)
        {
            c.day7_ready = false;
            c.Day7_LEFT_SEC = Countdown.Day1Period - t;
        }
        else if (day != 0 && t < 2 * Countdown.Day1Period)
        {
            c.day7_currentday = day + 1;
            c.day7_ready = true;
        }
        else
        {
            c.day7_currentday = 1;
            c.day7_ready = true;
        }
        c.Replies.Day7Time.Raise();
    }

    public static void DispGetQXBonusTime(CommonMgr c, string text) =>
        Clock(text, "time_bonus", Countdown.BonusPeriod, left => c.BONUS_TIME_LEFT_SEC = left, c.Replies.BonusTime.Raise);

    public static void DispGetQXSPGameCnt(CommonMgr c, string text) =>
        CountAndClock(text, "sp_count", count => c.SP_AvailableCount = count,
            "sp_time_slide", Countdown.SlidePeriod, left => c.SLIDE_TIME_LEFT_SEC = left, c.Replies.SlidePuzzleTime.Raise);

    public static void DispGetQXJumpGameTime(CommonMgr c, string text) =>
        Clock(text, "time_jump", Countdown.JumpPeriod, left => c.JUMP_TIME_LEFT_SEC = left, c.Replies.MemoryTime.Raise);

    public static void DispGetQXSolitaireCnt(CommonMgr c, string text) =>
        CountAndClock(text, "solitaire_count", count => c.Solitaire_AvailableCount = count,
            "solitaire_time", Countdown.SolitairePeriod, left => c.SOLITAIRE_TIME_LEFT_SEC = left, c.Replies.SolitaireTime.Raise);

    /// <summary>
    /// The ball-and-box game's clock, under the bonus clock's key and period; it keeps a field of its own, since the
    /// server keeps its own stamp and the lobby's offered game shows the bonus countdown.
    /// </summary>
    public static void DispGetQXMouseGameTime(CommonMgr c, string text) =>
        Clock(text, "time_bonus", Countdown.BonusPeriod, left => c.MOUSEGAME_TIME_LEFT_SEC = left, c.Replies.BallRunTime.Raise);

    public static void DispGetQXDuckGameTime(CommonMgr c, string text) =>
        Clock(text, "time_duck", Countdown.DuckPeriod, left => c.DUCKGAME_TIME_LEFT_SEC = left, c.Replies.DuckTime.Raise);

    private static void Clock(string text, string key, long period, Action<long> setLeft, Action raise)
    {
        if (!Elapsed(text, key, out var t))
            return;
        setLeft(Countdown.SecondsLeft(t, period));
        raise();
    }

    // The count is written even when the clock after it cannot be read.
    private static void CountAndClock(string text, string countKey, Action<int> setCount, string key, long period, Action<long> setLeft, Action raise)
    {
        if (!ReplyArray.TryParse(text, out var reply))
            return;
        var row = reply.Row(0);
        setCount(row.Lenient(countKey));
        if (!row.Strict(key, out var t))
            return;
        setLeft(Countdown.SecondsLeft(t, period));
        raise();
    }

    private static bool Elapsed(string text, string key, out long seconds)
    {
        seconds = 0;
        return ReplyArray.TryParse(text, out var reply) && reply.Row(0).Strict(key, out seconds);
    }
}
