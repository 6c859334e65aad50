using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Cards.Poker.Rules;

/// <summary>What a run of games staked and paid, in bet units.</summary>
internal sealed record PokerReturn(long Games, long Staked, long Paid)
{
    public double ReturnPercent => Staked == 0 ? 0 : 100.0 * Paid / Staked;
}

/// <summary>
/// Plays video-poker games with the machine's own auto-hold, through the table's deal, refill, golden rule,
/// ten-hand assist and paytable: the single-hand table for one hand, the ten-hand table for more.
/// </summary>
internal static class PokerSimulation
{
    public static PokerReturn Run(PokerMachine machine, int coins, int hands, int? assistRate, long games, IRandom random)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(coins, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(coins, PokerMachine.MaxCoins);
        ArgumentOutOfRangeException.ThrowIfLessThan(hands, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(hands, 10);
        var evaluator = new PokerEvaluator(machine);
        var dealer = new PokerDealer();
        dealer.SetCuttentBetCount(coins, PokerMachine.MaxCoins);
        var ten = hands > 1;
        var assist = ten ? assistRate : null;
        var tables = ten ? 10 : 1;
        var dealt = New(tables);
        var current = New(tables);
        var before = New(tables);
        long staked = 0, paid = 0;
        for (var game = 0; game < games; game++)
        {
            staked += (long)coins * hands;
            for (var h = 0; h < tables; h++)
            {
                foreach (var c in dealt[h]) c.Reset();
                dealer.ShuffleCard(machine, dealt[h], random, assist);
            }
            var holds = PokerAutoHold.Holds(evaluator, dealt[0], evaluator.FindHands(dealt[0]));
            for (var h = 0; h < tables; h++)
            {
                // A small hand takes the main hand's held cards and keeps its own dealt card elsewhere.
                for (var i = 0; i < 5; i++)
                {
                    current[h][i].SetObject(holds[i] ? dealt[0][i] : dealt[h][i]);
                    before[h][i].SetObject(current[h][i]);
                    if (!holds[i]) current[h][i].Reset();
                }
                dealer.ShuffleCardWithoutHold(evaluator, current[h], before[h], random, assist);
            }
            for (var h = 0; h < hands; h++)
            {
                var code = evaluator.FindHands(current[h]);
                var row = evaluator.GetHandCategoryIndex(code);
                if (row >= 0) paid += machine.Pay(row, coins);
                if (!ten) dealer.SaveGameResult(code);
            }
        }
        return new PokerReturn(games, staked, paid);
    }

    private static CardInfoData[][] New(int hands) => [.. Enumerable.Range(0, hands).Select(_ => Enumerable.Range(0, 5).Select(_ => new CardInfoData()).ToArray())];
}
