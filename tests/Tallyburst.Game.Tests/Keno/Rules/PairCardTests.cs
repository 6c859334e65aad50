/*
 * Checks the card that is marked in pairs of neighbouring numbers, up to four pairs. Tap adds a
 * number and its successor, QuickPick fills a card from shuffled odd-started pairs, and Parse and
 * Format move a card to and from its stored text. Marks keep the order in which they were added,
 * so each pair stays side by side in the list, and several checks here depend on that.
 */
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Tests.Keno.Rules;

public class PairCardTests
{
    [Theory]
    [InlineData(79, MarkChange.Marked, new[] { 79, 80 })]
    [InlineData(10, MarkChange.Marked, new[] { 10, 11 })] // the last column pairs with the next row
    [InlineData(80, MarkChange.NotANumber, new int[] { })]
    [InlineData(0, MarkChange.NotANumber, new int[] { })]
    [InlineData(20, MarkChange.NotANumber, new int[] { })] // 21 is marked
    [InlineData(21, MarkChange.NotANumber, new int[] { })] // a tap never unmarks
    public void A_tap_marks_a_number_and_the_next_one(int tapped, MarkChange expected, int[] added)
    {
        var card = PairCard.Empty();
        // Marking 21 and 22 first sets up both refusals: 20 because its partner is taken, 21
        // because it is marked itself.
        PairCard.Tap(card, 21);

        Assert.Equal(expected, PairCard.Tap(card, tapped));
        Assert.Equal([21, 22, .. added], card.Marks);
    }

    [Fact]
    public void A_full_card_refuses_every_tap()
    {
        var card = PairCard.Parse(PairCard.DefaultStored);

        Assert.Equal(MarkChange.Full, PairCard.Tap(card, 50));
        // Number 1 is already marked, yet the answer is Full, so fullness outranks the check of
        // the number.
        Assert.Equal(MarkChange.Full, PairCard.Tap(card, 1));
        Assert.Equal(8, card.Count);
    }

    [Fact]
    public void Quick_pick_marks_four_odd_started_pairs_in_shuffled_order()
    {
        // The card is reused for all 50 seeds, so a count of 8 also shows that a pick replaces the
        // old marks.
        var card = PairCard.Empty();
        for (var seed = 0; seed < 50; seed++)
        {
            PairCard.QuickPick(card, new SeededRandom(seed));

            Assert.Equal(8, card.Count);
            Assert.Equal(8, card.Marks.Distinct().Count());
            for (var k = 0; k < 4; k++)
            {
                Assert.Equal(1, card.Marks[2 * k] % 2);
                Assert.Equal(card.Marks[2 * k] + 1, card.Marks[2 * k + 1]);
            }
        }
    }

    [Fact]
    public void Quick_pick_takes_the_first_four_pairs_of_the_uneven_shuffle()
    {
        // Forty swaps: the first swaps pair places 0 and 39, then 1 and 2; the other 38 swap a place with itself.
        var card = PairCard.Empty();
        // Each swap reads two places, so 40 swaps need 80 values. Place 0 then holds the pair from
        // 39, which is 79 and 80, and places 1 and 2 hold 5, 6 and 3, 4.
        PairCard.QuickPick(card, new ScriptedRandom([0, 39, 1, 2, .. Enumerable.Repeat(5, 76)]));

        Assert.Equal([79, 80, 5, 6, 3, 4, 7, 8], card.Marks);
    }

    [Theory]
    [InlineData("1,2,13,14,25,26,37,38,", new[] { 1, 2, 13, 14, 25, 26, 37, 38 })]
    [InlineData("1,2,0,0,0,0,0,0,", new[] { 1, 2 })]
    [InlineData("1,3,13,14,x,y,37,38,5,6,", new[] { 13, 14, 37, 38 })] // broken pairs are skipped, the ninth entry is not read
    [InlineData("80,81,2,3,2,3,", new[] { 2, 3 })]
    [InlineData("", new int[] { })]
    public void The_stored_card_keeps_only_whole_pairs(string text, int[] marks)
    {
        var card = PairCard.Parse(text);

        Assert.Equal(marks, card.Marks);
        // Writing the cleaned card and reading it back must change nothing, zero padding included.
        Assert.Equal(PairCard.Parse(PairCard.Format(card)).Marks, card.Marks);
    }

    [Fact]
    public void The_stored_card_holds_eight_places()
    {
        var card = PairCard.Empty();
        PairCard.Tap(card, 5);

        Assert.Equal("5,6,0,0,0,0,0,0,", PairCard.Format(card));
    }
}
