/*
 * Checks the room whose card is fixed to the 32 numbers on the edge of the 8 by 10 board. Pay
 * depends on the hit count alone and is not steadily rising: one hit pays far more than six, and 7
 * to 10 hits pay nothing.
 */
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Tests.Keno.Rules;

public class Room18RuleTests
{
    [Fact]
    public void The_card_is_the_32_numbers_of_the_edge()
    {
        var card = Room18Rule.EdgeCard();
        // The top and bottom rows give 10 each and the six rows between give their two end
        // columns: 20 + 12 = 32.
        static bool OnEdge(int n) => n <= 10 || n > 70 || n % 10 is 0 or 1;

        Assert.Equal(32, card.Count);
        Assert.Equal(Enumerable.Range(1, 80).Where(OnEdge), card.Marks.Order());
        Assert.Equal("32", GameLogText.MarkCount(RoomPlay.Play(new Room18Rule(), card, 0, RoomPlay.OneToTwenty)));
    }

    // The draw 1 to 20 holds 12 edge numbers (1-10, 11, 20); other draws are built from edge and inner numbers.
    [Theory]
    [InlineData(0, 0L)]
    [InlineData(1, 540 * 100L)]
    [InlineData(6, 100L)]
    [InlineData(7, 0L)]
    [InlineData(10, 0L)]
    [InlineData(11, 100L)]
    [InlineData(20, 5000 * 100L)]
    public void Pays_by_the_count_of_hits(int hits, long pay)
    {
        int[] edge = [.. Room18Rule.Edge.Take(hits)];
        int[] inner = [.. Enumerable.Range(12, 68).Where(n => !Room18Rule.Edge.Contains(n)).Take(20 - hits)];
        // Only 7 to 10 hits call for a percent draw; no hits at all loses too, but is kept without
        // one.
        int[] script = [.. ScriptedRandom.Numbers([.. edge, .. inner]), .. (hits is >= 7 and <= 10 ? [0] : Array.Empty<int>())];

        var outcome = RoomPlay.Play(new Room18Rule(), Room18Rule.EdgeCard(), 0, script);

        Assert.Equal(hits, outcome.Hits);
        Assert.Equal(pay, outcome.Pay);
        Assert.Equal(pay > 0, outcome.Won);
    }

    [Fact]
    public void A_server_value_at_position_0_changes_only_the_pay_for_one_hit()
    {
        // The list has no place for zero hits, so position is hits less one; the zeros keep their
        // defaults.
        var table = new Room18Rule().PaytableFor([600, .. new int[19]]);

        Assert.Equal(600, table.Cell(0));
        Assert.Equal(Enumerable.Range(1, 19).Select(Room18Rule.Paytable.Cell), Enumerable.Range(1, 19).Select(table.Cell));
    }

    [Theory]
    [InlineData(7, new[] { 7 })]
    [InlineData(10, new[] { 10 })]
    [InlineData(11, new[] { 10, 1 })]
    [InlineData(57, new[] { 5, 10, 7 })]
    [InlineData(80, new[] { 8, 10 })]
    public void Buttons_write_their_numbers_in_numeral_signs(int number, int[] signs)
    {
        // Tens are written as a multiplier before the sign 10, with no 1 before it and no zero
        // after it: 57 is 5, 10, 7, while 11 is 10, 1.
        Assert.Equal(signs, EdgeNumerals.Signs(number));
    }
}
