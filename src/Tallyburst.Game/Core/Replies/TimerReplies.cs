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
        c.reflash_GetDay1Time = true;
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
        c.reflash_GetDay7Time = true;
    }

    public static void DispGetQXBonusTime(CommonMgr c, string text)
    {
        if (!Elapsed(text, "time_bonus", out var t))
            return;
        c.BONUS_TIME_LEFT_SEC = Countdown.SecondsLeft(t, Countdown.BonusPeriod);
        c.ShowSpinPannel = true;
    }

    public static void DispGetQXSPGameCnt(CommonMgr c, string text)
    {
        if (!ReplyArray.TryParse(text, out var reply))
            return;
        var row = reply.Row(0);
        c.SP_AvailableCount = row.Lenient("sp_count");
        if (!row.Strict("sp_time_slide", out var t))
            return;
        c.SLIDE_TIME_LEFT_SEC = Countdown.SecondsLeft(t, Countdown.SlidePeriod);
        c.reflash_GetSPGameCnt = true;
    }

    public static void DispGetQXJumpGameTime(CommonMgr c, string text)
    {
        if (!Elapsed(text, "time_jump", out var t))
            return;
        c.JUMP_TIME_LEFT_SEC = Countdown.SecondsLeft(t, Countdown.JumpPeriod);
        c.reflash_GetJumpGameTime = true;
    }

    public static void DispGetQXSolitaireCnt(CommonMgr c, string text)
    {
        if (!ReplyArray.TryParse(text, out var reply))
            return;
        var row = reply.Row(0);
        c.Solitaire_AvailableCount = row.Lenient("solitaire_count");
        if (!row.Strict("solitaire_time", out var t))
            return;
        c.SOLITAIRE_TIME_LEFT_SEC = Countdown.SecondsLeft(t, Countdown.SolitairePeriod);
        c.reflash_GetSolitaireTime = true;
    }

    /// <summary>The ball-and-box game shares the bonus countdown's field, though the server keeps its own stamp.</summary>
    public static void DispGetQXMouseGameTime(CommonMgr c, string text)
    {
        if (!Elapsed(text, "time_bonus", out var t))
            return;
        c.BONUS_TIME_LEFT_SEC = Countdown.SecondsLeft(t, Countdown.BonusPeriod);
        c.reflash_GetMouseGameTime = true;
    }

    public static void DispGetQXDuckGameTime(CommonMgr c, string text)
    {
        if (!Elapsed(text, "time_duck", out var t))
            return;
        c.DUCKGAME_TIME_LEFT_SEC = Countdown.SecondsLeft(t, Countdown.DuckPeriod);
        c.reflash_GetDuckGameTime = true;
    }

    private static bool Elapsed(string text, string key, out long seconds)
    {
        seconds = 0;
        return ReplyArray.TryParse(text, out var reply) && reply.Row(0).Strict(key, out seconds);
    }
}
