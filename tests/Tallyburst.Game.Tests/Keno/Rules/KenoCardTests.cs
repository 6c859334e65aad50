using Tallyburst.Engine.Timing;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Tests.Keno.Rules;

public class KenoCardTests
{
    [Fact]
    public void Toggle_keeps_marking_order_and_refuses_an_eleventh_mark()
    {
        var card = new KenoCard(Enumerable.Range(1, 10));

        Assert.Equal(MarkChange.Full, card.Toggle(50));
        Assert.Equal(10, card.Count);
        Assert.Equal(MarkChange.Unmarked, card.Toggle(4));
        Assert.Equal(MarkChange.Marked, card.Toggle(50));
        Assert.Equal(new[] { 1, 2, 3, 5, 6, 7, 8, 9, 10, 50 }, card.Marks);
        Assert.Equal(MarkChange.NotANumber, card.Toggle(0));
        Assert.Equal(MarkChange.NotANumber, card.Toggle(81));
        Assert.False(card.Contains(4));
        Assert.True(card.Contains(50));
    }

    [Theory]
    [InlineData(4, 4)]
    [InlineData(0, 10)]
    [InlineData(10, 10)]
    public void Quick_pick_draws_as_many_new_distinct_numbers_as_were_marked(int marked, int picked)
    {
        var random = new SeededRandom(marked);
        for (var round = 0; round < 50; round++)
        {
            var card = new KenoCard(Enumerable.Range(1, marked));
            card.QuickPick(random);
            Assert.Equal(picked, card.Count);
            Assert.Equal(picked, card.Marks.Distinct().Count());
            Assert.All(card.Marks, n => Assert.InRange(n, 1, 80));
        }
    }

    [Fact]
    public void A_round_plays_the_card_as_it_was_when_charged()
    {
        var card = new KenoCard([1, 2, 3]);
        var round = new KenoRound(card, 100, 0, DefaultPaytables.Room1);
        card.Toggle(4);
        card.Toggle(1);

        Assert.Equal(new[] { 1, 2, 3 }, round.Card.Marks);
    }
}
