using System.Globalization;
using Tallyburst.Game.Core.Net;

namespace Tallyburst.Game.Core.Replies;

/// <summary>The server's switches and rates, and its paytables.</summary>
internal static class SettingsReplies
{
    public const int PayoutLists = 22;

    /// <summary>The highest ten-hand assist percentage that still lets every hand be dealt.</summary>
    public const int MaxAssistRate = 98;

    public static void DispGetQXSystemInfo(CommonMgr c, string text)
    {
        if (!ReplyArray.TryParse(text, out var reply))
            return;
        var row = reply.Row(0);
        var version = row.Text("version");
        var notice = row.Lenient("notice");
        c.DOLLAR_HIDE = row.Lenient("rate1");
        c.SKIN_1 = row.Lenient("rate2");
        c.SOCIAL_HIDE = row.Lenient("rate3");
        c.SOCIAL_SERVER = row.Lenient("rate4");
        // At 99 or more the ten-hand assist would refuse every card but the favoured ranks, and a hand that needs
        // more of them than the deck has would never be dealt; a server may send anything.
        c.Poker.AssistRates[1] = Math.Min(row.Lenient("rate5"), MaxAssistRate);
        c.Poker.AssistRates[2] = Math.Min(row.Lenient("rate6"), MaxAssistRate);
        c.Poker.AssistRates[3] = Math.Min(row.Lenient("rate7"), MaxAssistRate);
        c.KENO_RATE_8 = row.Lenient("rate8");
        c.ShopSaleValue = row.Lenient("sale1");
        if (!row.Strict("sale1_now", out var saleNow))
            return;
        c.SALE1_TIME_NOW = saleNow;
        if (!row.Strict("sale1_dt", out var saleEnd))
            return;
        c.SALE1_TIME_END = saleEnd;
        foreach (var room in c.Keno.Rates.Numbers)
            c.Keno.Rates[room] = row.Lenient($"krate{room}");
        if (c.check_version == 0)
            c.check_version = 1;
        c.APP_VERSION_DB = version;
        c.APP_NOICE_DB = notice;
        c.SALE1_TIME_LEFT_SEC = c.SALE1_TIME_END - c.SALE1_TIME_NOW;
    }

    /// <summary>
    /// Fills the paytables from 22 comma-separated lists. A short list ends the fill at its first missing value,
    /// in this fill order, keeping what was stored before it; the flag is raised only when every table is filled.
    /// </summary>
    public static void DispGetQXPayOut(CommonMgr c, string text)
    {
        if (!ReplyArray.TryParse(text, out var reply) || reply.Count < PayoutLists)
            return;
        var lists = new string[PayoutLists][];
        for (var i = 0; i < PayoutLists; i++)
            lists[i] = (reply.Text(i) ?? "").Split(',');
        CheckSlotLists(c, lists);

        var keno = c.Keno.Paytables;
        int[][] keno35 = [keno[1], keno[2], keno[3], keno[4], keno[5], keno[8], keno[11], keno[12], keno[13], keno[14], keno[16]];
        int[] keno35Lists = [0, 1, 2, 3, 4, 7, 8, 9, 10, 11, 13];
        var filled =
            Fill(35, lists, keno35Lists, keno35)
            && Fill(12, lists, [5], [keno[6]])
            && Fill(9, lists, [6, 14], [keno[7], keno[17]])
            && Fill(15, lists, [12], [keno[15]])
            && Fill(20, lists, [15], [keno[18]])
            && Fill(10, lists, [16], [c.Slots.PickRaises])
            && Fill(9, lists, [17], [c.Slots.Weights[0]])
            && Fill(10, lists, [18, 19], [c.Slots.Weights[1], c.Slots.Weights[2]])
            && Fill(12, lists, [20, 21], [c.Slots.PickMultipliers[1], c.Slots.PickMultipliers[2]]);
        if (filled)
            c.Replies.Payout.Raise();
    }

    /// <summary>The slot machines' lists: element, length, and whether it holds weights that a draw sums.</summary>
    private static readonly (int Element, int Length, bool Weights, string Name)[] SlotLists =
    [
        (16, 10, false, "the picks' raise factors"),
        (17, 9, true, "the retro slot's weights"),
        (18, 10, true, "the beach slot's weights"),
        (19, 10, true, "the pirate slot's weights"),
        (20, 12, false, "the beach slot's pick multipliers"),
        (21, 12, false, "the pirate slot's pick multipliers"),
    ];

    /// <summary>
    /// A slot list that is short, holds a value that is not a whole number of 0 or more, or has weights summing past
    /// the largest int would give symbols that never show, draws with no range or negative picks. It is read as all
    /// zeros, which the machine takes as its defaults, and named in one log line.
    /// </summary>
    private static void CheckSlotLists(CommonMgr c, string[][] lists)
    {
        foreach (var (element, length, weights, name) in SlotLists)
        {
            var list = lists[element];
            long sum = 0;
            var usable = list.Length >= length;
            for (var i = 0; usable && i < length; i++)
            {
                usable = int.TryParse(list[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) && v >= 0;
                sum += usable ? v : 0;
            }
            if (usable && (!weights || sum <= int.MaxValue)) continue;
            lists[element] = Enumerable.Repeat("0", length).ToArray();
            c.Stage?.Log.Warn($"The server's list {element} ({name}) is unusable; that machine plays on its defaults.");
        }
    }

    // Value by value across the lists, so that a short list stops the fill at the same place it always has.
    private static bool Fill(int count, string[][] lists, int[] from, int[][] into)
    {
        for (var i = 0; i < count; i++)
        {
            for (var t = 0; t < from.Length; t++)
            {
                var list = lists[from[t]];
                if (i >= list.Length)
                    return false;
                into[t][i] = list[i].ToInt();
            }
        }
        return true;
    }
}
