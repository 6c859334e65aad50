using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Tests.Keno.Rules;

public class BetUnitsTests
{
    [Theory]
    [InlineData(1, 1, "c1")]
    [InlineData(4, 100, "$1")]
    [InlineData(6, 1000, "$10")]
    [InlineData(19, 50000000000, "$500M")]
    [InlineData(0, 1, "c1")]
    [InlineData(20, 1, "c1")]
    public void Units_have_their_stake_and_caption(int unit, long cents, string caption)
    {
        Assert.Equal(cents, BetUnits.CentsOf(unit));
        Assert.Equal(caption, BetUnits.CaptionOf(unit));
    }

    [Theory]
    // unit, credits -> unit, stake
    [InlineData(4, 10000, 4, 100)]
    [InlineData(4, 0, 4, 0)]
    [InlineData(7, 500, 1, 1)]
    public void Apply_clamps_by_credits(int unit, long credits, int expectedUnit, long expectedStake)
    {
        Assert.Equal(new BetChoice(expectedUnit, expectedStake, false), BetUnits.Apply(unit, credits));
    }

    [Theory]
    [InlineData(1, 10000, 1, 1)]
    [InlineData(5, 10000, 4, 100)]
    [InlineData(5, 0, 1, 0)]
    [InlineData(8, 5000, 1, 1)] // not the highest affordable unit
    public void Down_steps_one_unit_or_falls_to_one_cent(int unit, long credits, int expectedUnit, long expectedStake)
    {
        Assert.Equal(new BetChoice(expectedUnit, expectedStake, true), BetUnits.Down(unit, credits));
    }

    [Theory]
    // unit, stake, credits, keep top -> unit, stake, store
    [InlineData(4, 100, 10000, false, 5, 500, true)]
    [InlineData(5, 500, 700, false, 5, 700, true)]
    [InlineData(19, 50000000000, 60000000000, false, 19, 50000000000, true)]
    [InlineData(19, 50000000000, 40000000000, false, 18, 40000000000, true)]
    [InlineData(19, 50000000000, 40000000000, true, 19, 40000000000, true)]
    [InlineData(4, 100, 0, false, 1, 0, false)]
    public void Up_steps_one_unit_or_stakes_the_whole_balance(
        int unit, long stake, long credits, bool keepTop, int expectedUnit, long expectedStake, bool store)
    {
        Assert.Equal(new BetChoice(expectedUnit, expectedStake, store), BetUnits.Up(unit, stake, credits, keepTop));
    }

    [Fact]
    public void Up_changes_nothing_once_the_stake_is_the_whole_balance()
    {
        var first = BetUnits.Up(5, 500, 700)!.Value;
        Assert.Null(BetUnits.Up(first.Unit, first.Stake, 700));
    }

    [Theory]
    [InlineData(5, 500, true)]
    [InlineData(5, 499, false)]
    [InlineData(1, 0, false)]
    public void Panel_offers_a_unit_the_credits_cover(int unit, long credits, bool offered)
    {
        Assert.Equal(offered, BetUnits.Affords(unit, credits));
    }
}
