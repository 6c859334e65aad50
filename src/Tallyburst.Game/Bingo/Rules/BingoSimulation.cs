using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Bingo.Rules;

/// <summary>What a run of simulated 75-ball games took and paid, in cents.</summary>
internal sealed record BingoReturn(long Games, long Charged, long CoinSquares, long Payouts)
{
    public double ReturnPercent => Charged == 0 ? 0 : (double)Cents.Plus(CoinSquares, Payouts) * 100 / Charged;
}

/// <summary>
/// Plays paid 75-ball games in the room's own order, with every claim made as soon as it lights and every item
/// opened as soon as the gauge is full: Coin Squares at the countdown's end, then per ball the daubs, the claims
/// lit by it, the gauge's step and the opening it allows. An item opened after the last ball changes nothing, and an
/// Extra Daub's patterns are claimed at the next ball.
/// </summary>
internal static class BingoSimulation
{
    public static BingoReturn Run(int cards, int priceDollars, long games, IRandom random)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(cards, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(cards, 4);
        var deck = Enumerable.Range(0, cards).Select(_ => new Bingo75Card()).ToArray();
        long charged = 0, coins = 0, payouts = 0;
        for (long game = 0; game < games; game++)
        {
            foreach (var card in deck) card.Deal(random);
            charged = Cents.Plus(charged, BingoDraw.Cost(priceDollars, cards));
            var (coin, pay) = Play(deck, priceDollars, random);
            coins = Cents.Plus(coins, coin);
            payouts = Cents.Plus(payouts, pay);
        }
        return new BingoReturn(games, charged, coins, payouts);
    }

    private static (long Coins, long Payout) Play(Bingo75Card[] deck, int price, IRandom random)
    {
        var order = BingoDraw.BallOrder(random);
        var last = BingoDraw.LastBallIndex(deck.Length, random);
        var claimed = new int[deck.Length];
        var gauge = new ItemGauge(deck.Length);
        long coins = 0;
        var doubleWin = false;
        var doubleOpened = false;
        foreach (var card in deck)
            if (random.Range(0, 5) == 0) card.PlaceItem(BingoItem.CoinSquare, random);
        var offered = ItemGauge.FirstItem(random);
        for (var ball = 0; ball <= last; ball++)
        {
            var daubed = false;
            foreach (var card in deck)
            {
                var square = card.Daub(order[ball]);
                if (square < 0) continue;
                daubed = true;
                switch (card.ItemAt(square))
                {
                    case BingoItem.CoinSquare: coins = Cents.Plus(coins, BingoDraw.CoinSquarePay(price)); break;
                    case BingoItem.DoublePay: doubleWin = true; break;
                }
            }
            for (var c = 0; c < deck.Length; c++)
                if (deck[c].PatternCount > claimed[c]) claimed[c] = deck[c].PatternCount;
            if (!daubed || !gauge.Step(out _) || !gauge.IsFull || !gauge.Open()) continue;
            if (offered == BingoItem.DoublePay)
            {
                doubleOpened = true;
                deck[ItemGauge.DoublePayCard(deck.Length, random)].PlaceItem(BingoItem.DoublePay, random);
            }
            else
                foreach (var card in deck) card.PlaceItem(offered, random);
            gauge.Draining = false;
            offered = ItemGauge.NextItem(random, doubleOpened);
        }
        return (coins, BingoPayout.Of(claimed, price, doubleWin).WinCents);
    }
}
