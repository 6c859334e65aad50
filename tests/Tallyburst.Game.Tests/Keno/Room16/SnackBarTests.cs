using Tallyburst.Engine.Timing;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room16;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Keno.Frame;

namespace Tallyburst.Game.Tests.Keno.Room16;

/// <summary>The snack bar played through its real controls: the food pairs, their multiplier, the bricks.</summary>
public sealed class SnackBarTests
{
    [Fact]
    public void All_three_pairs_drawn_pay_twenty_four_times_the_charged_stake_once()
    {
        using var h = new KenoRoomHarness(s => new Room16Mgr(s, new AllPairsDrawn())).Open();
        var bar = (Room16Mgr)h.Room;
        var stake = h.Stake;
        h.Click("Button Play");
        h.Until(() => h.Game.Phase == KenoPhase.Idle && h.State.Keno.Plays[16] == 1);
        var outcome = h.Game.Outcome!;
        Assert.Equal(24 * h.Game.Paytable[3, outcome.Hits] * stake, outcome.Pay);
        Assert.True(outcome.Pay > 0);
        Assert.Equal(100_000 - stake + outcome.Pay, h.State.m_credits);
        // The foods lie on their numbers, every one drawn, and every caption has turned red.
        Assert.All(AllPairsDrawn.Foods.Select((n, i) => (n, i)), f =>
        {
            Assert.Equal(f.i, bar.Foods.FoodOf(f.n));
            Assert.True(bar.Foods.IsRevealed(f.n));
        });
        Assert.All(bar.Pairs.Captions, c => Assert.Equal(FoodPairBoard.Counting, c.Color));
        Assert.Equal("x24", bar.Pairs.Total.Text);
        Assert.True(bar.Pairs.Total.Active);
        Assert.Equal(outcome.Hits.ToString(System.Globalization.CultureInfo.InvariantCulture), bar.HitCount.Text);
        Assert.All(Enumerable.Range(0, 20), s => Assert.True(bar.Wall.IsBroken(s)));
        var row = KenoPaytable.ShownHits(3).ToList().IndexOf(outcome.Hits);
        Assert.Equal(KenoRoom.Money(24 * h.Game.Paytable[3, outcome.Hits] * stake), h.Room.Paytable.PayTexts[row].Text);
        // A bet change shows the plain pays while the multiplier's label stays; a wipe takes the foods away.
        h.Click("Button Bet Up");
        Assert.Equal(KenoRoom.Money(h.Game.Paytable[3, outcome.Hits] * h.Stake), h.Room.Paytable.PayTexts[row].Text);
        Assert.True(bar.Pairs.Total.Active);
        h.Click("Button Wipe");
        Assert.False(bar.Pairs.Total.Active);
        Assert.All(AllPairsDrawn.Foods, n => Assert.Equal(-1, bar.Foods.FoodOf(n)));
        Assert.Equal(KenoRoom.Count(AllPairsDrawn.Foods[0]), h.Room.Card[AllPairsDrawn.Foods[0]].Text.Text);
    }

    [Fact]
    public void Foods_are_laid_on_free_neighbouring_numbers_and_never_count_as_hits()
    {
        using var h = new KenoRoomHarness(s => new Room16Mgr(s)).Open();
        var bar = (Room16Mgr)h.Room;
        for (var game = 1; game <= 3; game++)
        {
            h.Click("Button Play");
            h.Until(() => h.Game.Phase == KenoPhase.Idle && h.State.Keno.Plays[16] == game);
            var outcome = h.Game.Outcome!;
            Assert.Equal(6, outcome.Specials.Distinct().Count());
            for (var pair = 0; pair < 3; pair++) Assert.Equal(outcome.Specials[2 * pair] + 1, outcome.Specials[2 * pair + 1]);
            Assert.DoesNotContain(outcome.Specials, outcome.Marks.Contains);
            Assert.Equal(outcome.Specials.Order(), Enumerable.Range(1, 80).Where(n => bar.Foods.FoodOf(n) >= 0));
            Assert.Equal(Room16Rule.FactorThrough(outcome, 19), outcome.Multiplier);
        }
    }

    /// <summary>The bar's table with fixed foods and a paying draw that holds all six of them.</summary>
    private sealed class AllPairsDrawn : KenoRule
    {
        public static readonly int[] Foods = [60, 61, 70, 71, 78, 79];

        public override KenoPaytable DefaultPaytable => Room16Rule.Paytable;

        protected override IReadOnlyList<int> ChooseSpecials(KenoRound round, IRandom random) => Foods;

        protected override bool Accepts(KenoCandidate c, KenoRound round, IRandom random) =>
            Foods.All(n => c.Numbers.Contains(n)) && c.HitsOn(round.Card) >= 2;

        protected override int Multiplier(KenoOutcome settled) => Room16Rule.FactorThrough(settled, KenoBoard.Drawn - 1);
    }
}
