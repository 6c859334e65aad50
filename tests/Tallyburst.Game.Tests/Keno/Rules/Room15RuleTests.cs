/*
 * Checks the room that pays by how the hits fall into the card's four pairs, not by how many there
 * are. ClassOf counts complete pairs and pairs with a single hit, and the class it gives is both
 * the paytable position and the index into the server's values. The hit count still matters in one
 * place: it decides whether a draw may be thrown back.
 */
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Tests.Keno.Rules;

public class Room15RuleTests
{
    private static readonly int[] DefaultPairs = [1, 2, 13, 14, 25, 26, 37, 38];

    /// <summary>
    /// Classes run by complete pairs first, then by singles: 0 to 4 for no complete pair, from 5
    /// for one, from 9 for two, 12 and 13 for three, and 14 for all four.
    /// </summary>
    [Theory]
    [InlineData(new int[] { }, 0)]
    [InlineData(new[] { 13 }, 1)]
    [InlineData(new[] { 1, 13 }, 2)]
    [InlineData(new[] { 1, 13, 26, 38 }, 4)] // one hit in every pair
    [InlineData(new[] { 1, 2 }, 5)]
    [InlineData(new[] { 2, 1, 13, 25 }, 7)] // one complete pair and two singles, in any order
    [InlineData(new[] { 1, 2, 13, 25, 37 }, 8)]
    [InlineData(new[] { 1, 2, 37, 38 }, 9)]
    [InlineData(new[] { 1, 2, 13, 14, 25, 37 }, 11)]
    [InlineData(new[] { 1, 2, 13, 14, 25, 26 }, 12)]
    [InlineData(new[] { 1, 2, 13, 14, 25, 26, 37 }, 13)]
    [InlineData(new[] { 1, 2, 13, 14, 25, 26, 37, 38 }, 14)]
    public void The_pattern_of_complete_and_single_pairs_chooses_the_class(int[] drawn, int expected)
    {
        Assert.Equal(expected, Room15Rule.ClassOf(DefaultPairs, [.. drawn, 79, 80]));
    }

    [Theory]
    [InlineData(new[] { 1, 2 }, null, 200L)] // class 5 pays 2
    [InlineData(new[] { 1, 13, 26 }, null, 0L)] // class 3 pays nothing by default...
    [InlineData(new[] { 1, 13, 26 }, new[] { 0, 0, 0, 6 }, 600L)] // ...but a server value for it is paid
    [InlineData(new[] { 13 }, new[] { 9, 9 }, 0L)] // class 1 is never paid, whatever the server sends
    [InlineData(new[] { 1, 2, 13, 14, 25, 26, 37, 38 }, new[] { 0 }, 45000L)] // a server 0 keeps 450
    public void A_game_pays_its_class_on_the_stake(int[] hits, int[]? server, long pay)
    {
        var card = PairCard.Parse(PairCard.DefaultStored);
        // The filler starts at 50, clear of the card's highest mark, 38, so it adds no hits.
        int[] drawn = [.. hits, .. Enumerable.Range(50, 20 - hits.Length)];
        // Up to two hits cost a percent draw even when they pay, as 1 and 2 do. The 0 is not below
        // rate 0, so the draw is kept.
        int[] script = [.. ScriptedRandom.Numbers(drawn), .. (hits.Length <= 2 ? [0] : Array.Empty<int>())];

        var outcome = RoomPlay.Play(new Room15Rule(), card, 0, script, serverCells: server);

        Assert.Equal(pay, outcome.Pay);
        Assert.Equal(pay > 0, outcome.Won);
    }

    [Fact]
    public void At_rate_100_a_draw_of_two_hits_is_drawn_again()
    {
        var card = PairCard.Parse(PairCard.DefaultStored);
        int[] weak = [1, 2, .. Enumerable.Range(50, 18)];
        int[] kept = [1, 2, 13, .. Enumerable.Range(50, 17)];

        // The weak draw would pay class 5, but 99 is below 100, so it is thrown back. Three hits
        // end the redraws without another roll.
        var outcome = RoomPlay.Play(new Room15Rule(), card, 100, [.. ScriptedRandom.Numbers(weak), 99, .. ScriptedRandom.Numbers(kept)]);

        Assert.Equal(kept, outcome.Numbers);
        Assert.Equal(6, Room15Rule.ClassThrough(outcome, 19));
        Assert.Equal(5, Room15Rule.ClassThrough(outcome, 1));
    }

    [Fact]
    public void A_card_that_is_not_eight_marks_is_skipped_by_the_simulation_with_one_line()
    {
        var log = new MemoryLog();

        var result = ReturnSimulation.Run(new Room15Rule(), new KenoCard(Enumerable.Range(1, 10)), Room15Rule.Paytable, 0, 10_000, new ScriptedRandom(), log);

        Assert.Same(SimulationResult.None, result);
        Assert.Single(log.Lines);
    }
}
