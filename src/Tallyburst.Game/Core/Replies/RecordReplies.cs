using Tallyburst.Game.Core.Net;

namespace Tallyburst.Game.Core.Replies;

/// <summary>Replies that carry the player's record. Each writes in the order of its keys and stops at a strict value it cannot read.</summary>
internal static class RecordReplies
{
    public const int PlayCounters = 37;

    public static void DispGetQXPoint(CommonMgr c, string text)
    {
        if (!ReplyArray.TryParse(text, out var reply))
            return;
        var row = reply.Row(0);
        c.USER_NAME = row.Text("name");
        if (!row.Strict("point", out var point))
            return;
        c.m_credits = point;
        c.APP_BONUS_DB = row.Lenient("get_bonus");
        if (!row.Strict("max_win_cash", out var maxWinCash))
            return;
        c.MAX_WIN_CASH = maxWinCash;
        c.MAX_WIN_HIT = row.Lenient("max_win_hit");
        c.APP_REVIEW_DB = row.Lenient("review");
        c.APP_MOREAPP_DB = row.Lenient("moregame");
        c.APP_MOREURL_DB = row.Text("moreurl");
        c.APP_GAME_LOG = row.Lenient("log");
        c.day7_currentday = row.Lenient("day7_cnt");
        c.LEVEL_MY = row.Lenient("level");
        if (!row.Strict("level_point", out var levelPoint))
            return;
        c.LEVEL_MY_POINT = levelPoint;
        if (!row.Strict("time_bonus", out var bonus))
            return;
        c.BONUS_TIME_LEFT_SEC = Countdown.SecondsLeft(bonus, Countdown.BonusPeriod);
        if (!row.Strict("time_slide", out var slide))
            return;
        c.SLIDE_TIME_LEFT_SEC = Countdown.SecondsLeft(slide, Countdown.SlidePeriod);
        for (var game = 0; game < PlayCounters; game++)
            c.GamePlayCnt[game] = row.Lenient(PlayCountKey(game));
        c.internet_connect = true;
        c.reflash_cash = true;
    }

    public static void DispGetQXBonusCash(CommonMgr c, string text)
    {
        if (!ReplyArray.TryParse(text, out var reply) || !reply.Row(0).Strict("point", out var point))
            return;
        c.m_credits = point;
        c.ReflashByBonusCash = true;
    }

    public static string PlayCountKey(int game) => "play_cnt_" + game.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
