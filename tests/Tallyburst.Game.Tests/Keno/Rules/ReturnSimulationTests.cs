/*
 * Plays many games of one card and compares the measured return with the odds, then checks the
 * effect of the redraw rate and the refusal of an unsuitable card. Seeded sources make each run
 * repeatable, so the tolerances never cause a chance failure.
 */
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Tests.Keno.Rules;

public class ReturnSimulationTests
{
    // The expected returns of a 3-mark card at rate 0, worked out from the odds of the draw.
    [Theory]
    [InlineData(1, 88.27)]
    [InlineData(2, 80.34)]
    [InlineData(3, 106.05)]
    [InlineData(4, 106.07)]
    public void Rooms_return_what_their_odds_say(int room, double expected)
    {
        var rule = KenoRules.ForRoom(room)!;
        var card = new KenoCard([7, 33, 61]);

        var result = ReturnSimulation.Run(rule, card, rule.DefaultPaytable, 0, 300_000, new SeededRandom(room), NullLog.Instance);

        // Only paid games add to the stake, while the hit counts below cover free games too.
        Assert.Equal(300_000 * 100L, result.Staked);
        Assert.Equal(result.PaidGames + result.FreeGames, result.GamesByHits.Sum());
        Assert.InRange((double)result.ReturnPercent, expected - 2.5, expected + 2.5);
    }

    [Fact]
    public void Free_games_are_played_and_a_higher_rate_returns_more()
    {
        var rule = new Room1Rule();
        var card = new KenoCard([7, 33, 61, 12, 45, 78]);

        // Both runs start from the same seed and differ only in the rate, 0 against 100.
        var low = ReturnSimulation.Run(rule, card, rule.DefaultPaytable, 0, 20_000, new SeededRandom(1), NullLog.Instance);
        var high = ReturnSimulation.Run(rule, card, rule.DefaultPaytable, 100, 20_000, new SeededRandom(1), NullLog.Instance);

        Assert.True(low.FreeGames > 0);
        // At rate 100 no kept game, paid or free, falls short of the 3 hits that six marks need.
        Assert.Equal(0, high.GamesByHits.Take(3).Sum());
        Assert.True(high.ReturnPercent > low.ReturnPercent);
    }

    [Fact]
    public void A_card_that_does_not_suit_the_room_logs_one_line_and_returns()
    {
        var log = new MemoryLog();

        // Two marks are too few for this room, and the empty script has no ball to offer, so the
        // refusal must precede the draw.
        var result = ReturnSimulation.Run(new Room1Rule(), new KenoCard([1, 2]), DefaultPaytables.Room1, 0, 10_000, new ScriptedRandom(), log);

        Assert.Same(SimulationResult.None, result);
        // Nothing was staked, and the return still reads as 0 rather than failing on a division.
        Assert.Equal(0m, result.ReturnPercent);
        Assert.Single(log.Lines);
        Assert.Contains("2 marks", log.Lines[0]);
    }
}
