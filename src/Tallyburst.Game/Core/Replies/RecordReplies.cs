using Tallyburst.Game.Core.Net;

namespace Tallyburst.Game.Core.Replies;

/// <summary>Replies that carry the player's record. Each is checked whole before it writes anything.</summary>
internal static class RecordReplies
{
    public const int PlayCounters = 37;

    /// <summary>
    /// Why a record reply cannot be used, on one printable line; null when every value it must hold reads as a whole
    /// number and the balance lies within what the game keeps. A record that fails changes nothing stored.
    /// </summary>
    public static string? RecordProblem(string text)
    {
        if (!ReplyArray.TryParse(text, out var reply) || reply.Count == 0)
            return "the player's record cannot be read: no record in the reply";
        var row = reply.Row(0);
        if (BalanceProblem(row, "point") is { } balance)
            return balance;
        foreach (var key in StrictRecordKeys)
            if (!row.Strict(key, out _))
                return $"the player's record cannot be read: '{key}' is missing or not a whole number";
        return null;
    }

    /// <summary>Why a bonus reply cannot be used; null when its balance reads and lies within what the game keeps.</summary>
    public static string? BonusProblem(string text) =>
        ReplyArray.TryParse(text, out var reply) ? BalanceProblem(reply.Row(0), "point") : "the bonus reply cannot be read";

    private static readonly string[] StrictRecordKeys = ["max_win_cash", "level_point", "time_bonus", "time_slide"];

    private static string? BalanceProblem(ReplyRow row, string key)
    {
        if (!row.Strict(key, out var point))
            return $"the balance '{key}' is missing or not a whole number";
        return point is < 0 or > DataMgr.CreditCap
            ? $"the balance '{key}' lies outside 0 to {DataMgr.CreditCap.ToString(System.Globalization.CultureInfo.InvariantCulture)} cents"
            : null;
    }

    /// <summary>
    /// The reply to a name post: the server may keep another name than the one sent (a blank one becomes the default
    /// name), and the game shows what it keeps. A reply without a name changes nothing.
    /// </summary>
    public static void DispSaveName(CommonMgr c, string text)
    {
        if (!ReplyArray.TryParse(text, out var reply) || reply.Count == 0 || reply.Row(0).Text("name") is not { } name)
            return;
        c.Player.Name = PlayerName.Clean(name);
        c.Replies.Name.Raise();
    }

    /// <summary>Fills the state from a record; one that <see cref="RecordProblem"/> refuses changes nothing.</summary>
    public static void DispGetQXPoint(CommonMgr c, string text)
    {
        if (RecordProblem(text) is not null || !ReplyArray.TryParse(text, out var reply))
            return;
        var row = reply.Row(0);
        c.Player.Name = PlayerName.Clean(row.Text("name"));
        row.Strict("point", out var point);
        c.Wallet.TakeServerBalance(point);
        c.APP_BONUS_DB = row.Lenient("get_bonus");
        row.Strict("max_win_cash", out var maxWinCash);
        c.MAX_WIN_CASH = maxWinCash;
        c.MAX_WIN_HIT = row.Lenient("max_win_hit");
        c.APP_REVIEW_DB = row.Lenient("review");
        c.APP_MOREAPP_DB = row.Lenient("moregame");
        c.APP_MOREURL_DB = row.Text("moreurl");
        c.APP_GAME_LOG = row.Lenient("log");
        c.day7_currentday = row.Lenient("day7_cnt");
        c.LEVEL_MY = row.Lenient("level");
        row.Strict("level_point", out var levelPoint);
        c.LEVEL_MY_POINT = levelPoint;
        row.Strict("time_bonus", out var bonus);
        c.BONUS_TIME_LEFT_SEC = Countdown.SecondsLeft(bonus, Countdown.BonusPeriod);
        row.Strict("time_slide", out var slide);
        c.SLIDE_TIME_LEFT_SEC = Countdown.SecondsLeft(slide, Countdown.SlidePeriod);
        for (var game = 0; game < PlayCounters; game++)
            c.GamePlayCnt[game] = row.Lenient(PlayCountKey(game));
        c.internet_connect = true;
        c.Replies.Credits.Raise();
    }

    public static void DispGetQXBonusCash(CommonMgr c, string text)
    {
        if (BonusProblem(text) is not null || !ReplyArray.TryParse(text, out var reply) || !reply.Row(0).Strict("point", out var point))
            return;
        c.Wallet.TakeServerBalance(point);
        c.Replies.BonusCash.Raise();
    }

    public static string PlayCountKey(int game) => "play_cnt_" + game.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
