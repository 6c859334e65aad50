using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Keno.Rules.Halves;

namespace Tallyburst.Game.Tests.Keno.Rules.Halves;

public class Room17RuleTests
{
    [Theory]
    [InlineData(0, 0, 12500)]
    [InlineData(20, 0, 12500)]
    [InlineData(1, 1, 720)]
    [InlineData(19, 1, 720)]
    [InlineData(7, 7, 2)]
    [InlineData(13, 7, 2)]
    [InlineData(12, 8, 1)] // 12 pays the bet back...
    [InlineData(8, -1, 0)] // ...8 does not
    [InlineData(11, -1, 0)]
    public void Few_hits_pay_like_many(int hits, int row, int cell)
    {
        Assert.Equal(row, HalfCardRule.PayRowOf(hits));
        Assert.Equal(cell, Room17Rule.Paytable.Cell(row));
    }

    [Fact]
    public void A_game_pays_the_row_of_its_hits_in_the_half()
    {
        // LEFT holds 1-5, 11-15: the draw 1 to 20 puts 10 of them in the half, the weak band, so a
        // percent draw of 99 throws it back at rate 100; the next draw holds 12 of the half.
        var left = Room17Rule.Halves.Card(CardHalf.First);
        int[] twelve = [1, 2, 3, 4, 5, 11, 12, 13, 14, 15, 21, 22, 6, 7, 8, 9, 10, 16, 17, 18];

        var outcome = RoomPlay.Play(new Room17Rule(), left, 100, [.. RoomPlay.OneToTwenty, 99, .. ScriptedRandom.Numbers(twelve)]);

        Assert.Equal(12, outcome.Hits);
        Assert.True(outcome.Won);
        Assert.Equal(100, outcome.Pay);
        Assert.Equal("40", GameLogText.MarkCount(outcome));
        Assert.Equal("12", GameLogText.HitCount(outcome));
    }

    [Fact]
    public void The_server_replaces_the_nine_paying_cells_only()
    {
        var table = new Room17Rule().PaytableFor([0, 800, 0, 0, 0, 0, 0, 0, 3, 7]);

        Assert.Equal([12500, 800, 158, 78, 25, 10, 4, 2, 3, 0], Enumerable.Range(0, table.ListLength).Select(table.Cell));
    }

    [Fact]
    public void A_half_is_chosen_by_any_of_its_numbers_and_stored_as_1_or_2()
    {
        var halves = Room17Rule.Halves;
        var right = halves.Card(halves.HalfOf(10));

        Assert.Equal(CardHalf.First, halves.HalfOf(75));
        Assert.Equal(CardHalf.Second, halves.HalfOf(6));
        Assert.Equal([6, 7, 8, 9, 10, 16], right.Marks.Take(6));
        Assert.Equal(40, right.Count);
        Assert.Equal(CardHalf.Second, halves.Stored(right));
        Assert.Equal(right.Marks, halves.Load(2).Marks);
        Assert.Equal(0, halves.Load(0).Count);
        Assert.Equal(0, halves.Load(7).Count);
        Assert.Equal(CardHalf.None, halves.Stored(halves.Load(0)));
        Assert.Equal(Enumerable.Range(41, 40), CardHalves.TopBottom.Card(CardHalf.Second).Marks);
    }
}
