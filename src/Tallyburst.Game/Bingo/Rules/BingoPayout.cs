using Tallyburst.Game.Core;

namespace Tallyburst.Game.Bingo.Rules;

/// <summary>
/// The result of a 75-ball game from the patterns claimed on each card: one pays 2 x the price, two 5 x, three
/// 10 x, and four or more 10 x for each pattern beyond three (so four pay as three, a full card 100 x). A daubed
/// Double Pay doubles the whole win.
/// </summary>
internal sealed record BingoPayout(int Singles, int Doubles, int Triples, int Megas, bool Doubled, long WinDollars)
{
    public long WinCents => Cents.Times(WinDollars, 100);

    public static BingoPayout Of(IEnumerable<int> claimedCounts, int priceDollars, bool doublePay)
    {
        int singles = 0, doubles = 0, triples = 0, megas = 0;
        foreach (var k in claimedCounts)
        {
            switch (k)
            {
                case 1: singles++; break;
                case 2: doubles++; break;
                case 3: triples++; break;
                case >= 4: megas += k - 3; break;
            }
        }
        var win = Cents.Times(priceDollars, (megas + triples) * 10L + doubles * 5L + singles * 2L);
        if (doublePay) win = Cents.Times(win, 2);
        return new BingoPayout(singles, doubles, triples, megas, doublePay, win);
    }

    /// <summary>The buy panel's four payout figures: 2 x, 5 x, 10 x and 10 x per pattern beyond three.</summary>
    public static long[] Table(int priceDollars) => [priceDollars * 2L, priceDollars * 5L, priceDollars * 10L, priceDollars * 10L];
}
