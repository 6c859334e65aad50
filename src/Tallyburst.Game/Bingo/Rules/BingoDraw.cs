using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Bingo.Rules;

/// <summary>The balls of a 75-ball game: their order and how many are called.</summary>
internal static class BingoDraw
{
    private static readonly int[] BaseIndex = [32, 31, 29, 29];

    /// <summary>The numbers 1..75 after a swap shuffle of as many swaps as balls.</summary>
    public static int[] BallOrder(IRandom random)
    {
        var order = Enumerable.Range(1, 75).ToArray();
        SwapShuffle.Shuffle(order.AsSpan(), random);
        return order;
    }

    /// <summary>The game's last ball index: 33-40 balls are called with one card, 32-39 with two, 30-37 with three or four.</summary>
    public static int LastBallIndex(int cards, IRandom random)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(cards, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(cards, 4);
        return BaseIndex[cards - 1] + random.Range(0, 8);
    }

    /// <summary>The cost of a game: price in whole dollars times cards, in cents; 0 for a count outside 1..4.</summary>
    public static long Cost(int priceDollars, int cards) =>
        cards is >= 1 and <= 4 ? Cents.Times(Cents.Times(priceDollars, cards), 100) : 0;

    /// <summary>A Coin Square pays half the card price, in cents exactly.</summary>
    public static long CoinSquarePay(int priceDollars) => Cents.Times(priceDollars, 100) / 2;
}
