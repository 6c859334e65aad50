using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Tests.Keno.Rules;

public class Room13RuleTests
{
    // The draw is 1 to 20 in order, so number n lands at slot n - 1; the last mark is the last spot.
    [Theory]
    [InlineData(new[] { 2, 3, 70, 71, 1 }, 3, 600L, "1st Draw - LastSpot Hit (3x)")] // 5 marks, 3 hits: 2 x 3
    [InlineData(new[] { 1, 2, 70, 71, 7 }, 2, 400L, "2nd to 19th Draw - LastSpot Hit (2x)")]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 20 }, 5, 1450 * 5 * 100L, "20th LastSpot Hit (5x)")]
    [InlineData(new[] { 1, 2, 3, 70, 71 }, 1, 200L, null)] // the last spot is not drawn
    public void The_last_spot_multiplies_the_pay_by_where_it_was_drawn(int[] marks, int factor, long pay, string? message)
    {
        var outcome = RoomPlay.Play(new Room13Rule(), marks, 0, RoomPlay.OneToTwenty);

        Assert.Equal(factor, outcome.Multiplier);
        Assert.Equal(pay, outcome.Pay);
        Assert.Equal(message, Room13Rule.Message(outcome));
    }

    [Fact]
    public void A_last_spot_drawn_20th_as_the_only_hit_of_three_marks_pays_nothing_but_is_still_announced()
    {
        // One hit is below the 2 that three marks need: a percent draw of 0 keeps it at rate 0.
        var outcome = RoomPlay.Play(new Room13Rule(), [70, 71, 20], 0, [.. RoomPlay.OneToTwenty, 0]);

        Assert.False(outcome.Won);
        Assert.Equal(5, outcome.Multiplier);
        Assert.Equal(0, outcome.Pay);
        Assert.Equal("20th LastSpot Hit (5x)", Room13Rule.Message(outcome));
    }

    [Fact]
    public void The_last_spot_is_the_last_mark_once_three_are_marked()
    {
        Assert.Equal(0, Room13Rule.LastSpot([5, 9]));
        Assert.Equal(30, Room13Rule.LastSpot([5, 9, 30]));
    }
}
