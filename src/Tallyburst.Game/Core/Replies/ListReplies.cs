using Tallyburst.Game.Core.Net;

namespace Tallyburst.Game.Core.Replies;

/// <summary>The piggy bank, the collection and the two leader lists.</summary>
internal static class ListReplies
{
    public const int RankRows = 500;
    public const int RichRows = 100;
    public const int RichItems = 14;

    /// <summary>The most the piggy bank holds at a step; null for a negative step, which has no cap.</summary>
    public static long? BankCap(int step) => step switch
    {
        < 0 => null,
        0 => 500000,
        1 => 1200000,
        2 => 3500000,
        _ => 6000000,
    };

    public static void DispGetQXBankCash(CommonMgr c, string text)
    {
        if (!ReplyArray.TryParse(text, out var reply))
            return;
        var row = reply.Row(0);
        if (!row.Strict("bank_cash", out var cash))
            return;
        c.BankCash = cash;
        c.BankStep = row.Lenient("bank_step");
        if (BankCap(c.BankStep) is { } cap && c.BankCash >= cap)
            c.BankCash = cap;
        c.Replies.BankCash.Raise();
    }

    public static void DispGetQXHoldCollection(CommonMgr c, string text)
    {
        if (!ReplyArray.TryParse(text, out var reply))
            return;
        var row = reply.Row(0);
        if (!row.Strict("point", out var point))
            return;
        c.Wallet.TakeServerBalance(point);
        for (var i = 0; i < c.Col_ItemCount.Length; i++)
            c.Col_ItemCount[i] = row.Lenient("collect_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        c.Replies.HoldCollection.Raise();
    }

    /// <summary>
    /// Rows up to the first without a score. The rows from there on are cleared, so that a shorter list
    /// than the one before shows no stale rows under it.
    /// </summary>
    /// <summary>The rows in the order sent, up to <see cref="RankRows"/>; a row without a readable score is left out, and the rest still shown.</summary>
    public static void DispGetQXRankNoWeb(CommonMgr c, string text)
    {
        if (!ReplyArray.TryParse(text, out var reply))
            return;
        var r = 0;
        for (var i = 0; i < reply.Count && r < RankRows; i++)
        {
            var row = reply.Row(i);
            if (!row.Strict("score", out var score))
                continue;
            c.RankName[r] = PlayerName.Clean(row.Text("name"));
            c.RankScore[r] = score;
            c.RankDate[r] = row.Text("date");
            r++;
        }
        Array.Clear(c.RankName, r, RankRows - r);
        Array.Clear(c.RankScore, r, RankRows - r);
        Array.Clear(c.RankDate, r, RankRows - r);
        c.Replies.RankList.Raise();
    }

    /// <summary>Always all rows: a row the reply lacks has no name and zero counts.</summary>
    public static void DispGetQXRichNoWeb(CommonMgr c, string text)
    {
        if (!ReplyArray.TryParse(text, out var reply))
            return;
        int[][] items = [.. c.RichItems.Numbers.Select(n => c.RichItems[n])];
        for (var r = 0; r < RichRows; r++)
        {
            var row = reply.Row(r);
            c.RichName[r] = PlayerName.Clean(row.Text("name"));
            for (var k = 0; k < RichItems; k++)
                items[k][r] = row.Lenient("richitem_" + (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        c.Replies.RichList.Raise();
    }
}
