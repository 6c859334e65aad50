/*
 * Checks two poker tools without a table or server: the exhaustive hand count, whose lines must
 * follow a machine's rule order, and the simulation, whose return must grow with the assist
 * setting.
 */
using System.Globalization;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Cards.Poker.Rules;
using Tallyburst.Tools;

namespace Tallyburst.Game.Tests.Cards.Poker;

public class PokerToolsTests
{
    [Fact]
    public void Every_hand_of_the_deck_is_counted_once_in_the_machines_row_order_and_shared_lists_count_alike()
    {
        var jacks = HandsCommand.Count(PokerMachines.Of(PokerMode.JACKS_OR_BETTER_MODE)).ToList();
        // The last line is the bare total, so it is cut off before the others are split into code
        // and count.
        var lines = jacks[..^1].Select(l => l.Split(' ')).ToList();
        // Code 200 follows the machine's own rules and takes the hands that match none, which lets
        // the counts add up to 2,598,960.
        Assert.Equal([.. PokerMachines.Of(PokerMode.JACKS_OR_BETTER_MODE).Rules.Select(r => r.Code), 200], lines.Select(l => int.Parse(l[0], CultureInfo.InvariantCulture)));
        Assert.Equal(2598960L, long.Parse(jacks[^1], CultureInfo.InvariantCulture));
        Assert.Equal(2598960L, lines.Sum(l => long.Parse(l[1], CultureInfo.InvariantCulture)));
        // The counts every poker player can check: four royals, 36 straight flushes, 624 fours of a kind.
        Assert.Equal(["101 4", "150 36", "120 624", "151 3744"], jacks.Take(4));
        Assert.Equal(jacks, HandsCommand.Count(PokerMachines.Of(PokerMode.BONUS_POKER_DELUXE_MODE)));
    }

    [Fact]
    public void The_return_of_a_machine_rises_with_the_ten_hand_assist()
    {
        var machine = PokerMachines.Of(PokerMode.DEUCES_WILD_MODE);
        var plain = PokerSimulation.Run(machine, 5, 10, 0, 3000, new SeededRandom(4));
        // Both runs use the same seed, so the assist of 60 is the only setting that differs.
        var assisted = PokerSimulation.Run(machine, 5, 10, 60, 3000, new SeededRandom(4));
        Assert.Equal(3000L * 5 * 10, plain.Staked);
        Assert.True(assisted.ReturnPercent > plain.ReturnPercent + 20, $"{assisted.ReturnPercent} against {plain.ReturnPercent}");
    }
}
