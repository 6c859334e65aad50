using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.MiniGames;
using Tallyburst.Game.MiniGames.FreeTurn;
using Tallyburst.Game.MiniGames.MiniSlot;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.MiniGames;

/// <summary>The mini slot's rule, and its window pulled with the mouse against the real server.</summary>
public sealed class MiniSlotTests
{
    /// <summary>Hands out the given draws in order.</summary>
    private sealed class Draws(params int[] values) : IRandom
    {
        private int _next;
        public int Range(int minInclusive, int maxExclusive) => values[_next++];
        public float Range(float minInclusive, float maxInclusive) => throw new NotSupportedException();
        public double NextDouble() => throw new NotSupportedException();
    }

    private static readonly SlotType[] Banded =
        [.. new[] { 10, 25, 40, 55, 70, 85, 100 }.Select((t, i) => new SlotType(RewardCategory.Coin, (i + 1) * 10, t))];

    [Theory]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    [InlineData(0, 0)]
    [InlineData(100, 6)]
    public void A_forced_draw_chooses_the_first_symbol_whose_threshold_reaches_it(int draw, int symbol)
    {
        var rule = new MiniSlotRule(Banded);
        rule.SelectReward(draw);
        Assert.Equal(symbol, rule.nextSlotIndex);
    }

    [Fact]
    public void A_forced_draw_above_every_threshold_keeps_the_previous_symbol()
    {
        var rule = new MiniSlotRule(MiniSlotRule.DefaultTypes);
        rule.SelectReward(50);
        Assert.Equal(1, rule.nextSlotIndex);
        // 99 is the last threshold: a draw of 100 cannot come from the rule's own range, but one above still steers back.
        rule.SelectReward(100);
        Assert.Equal(1, rule.nextSlotIndex);
    }

    [Fact]
    public void A_forced_pull_lands_every_column_on_its_symbol_from_wherever_they_stand()
    {
        var rule = new MiniSlotRule(Banded, chanceRatio: 100, minShiftCount: 14, maxShiftCount: 35);
        // An unforced pull first: with chanceRatio 100 none is, so set the columns by a forced one to symbol 5.
        var first = rule.Pull(new Draws(0, 80, 17, 20, 33));
        Assert.True(first.Forced);
        Assert.Equal(new[] { 5, 5, 5 }, first.Stops);
        Assert.Equal(5, first.Won);
        // From row 5 towards symbol 2 with a range draw of 17: 14 + 4 = 18 steps, ending on row 2.
        var second = rule.Pull(new Draws(0, 30, 17, 17, 17));
        Assert.Equal(new[] { 18, 18, 18 }, second.Steps);
        Assert.Equal(new[] { 2, 2, 2 }, second.Stops);
        Assert.Equal(2, second.Won);
        Assert.Equal(3000, rule.PayOf(2));
    }

    [Fact]
    public void An_unforced_pull_wins_only_when_the_columns_happen_to_meet_and_keeps_their_rows()
    {
        var rule = new MiniSlotRule(chanceRatio: 0);
        // Each column draws a range it throws away, then its steps.
        var lost = rule.Pull(new Draws(99, 20, 14, 20, 15, 20, 16));
        Assert.False(lost.Forced);
        Assert.Equal(new[] { 0, 1, 2 }, lost.Stops);
        Assert.Null(lost.Won);
        var met = rule.Pull(new Draws(0, 20, 20, 20, 19, 20, 18));
        Assert.Equal(new[] { 6, 6, 6 }, met.Stops);
        Assert.Equal(6, met.Won);
        Assert.Equal(20000, rule.PayOf(6));
    }

    [Fact]
    public void A_diamond_or_blank_pays_nothing_and_a_blank_hides_its_currency_bar_element()
    {
        SlotType[] types = [new(RewardCategory.Diamond, 5, 50), new(RewardCategory.None, 0, 99), new(RewardCategory.Coin, 10, 100)];
        var rule = new MiniSlotRule(types, 100, 2, 4);
        Assert.Equal(0, rule.PayOf(0));
        Assert.Equal(0, rule.PayOf(1));
        Assert.Equal(1000, rule.PayOf(2));
        Assert.Equal(new[] { true, false, true }, rule.CurrencyBar([RewardCategory.Coin, RewardCategory.Diamond, RewardCategory.Coin]));
        Assert.Throws<InvalidOperationException>(() => rule.CurrencyBar([RewardCategory.Coin]));
    }

    [Fact]
    public void A_pull_spins_closing_does_nothing_until_the_claim_and_the_claim_pays_onto_the_balance_of_now()
    {
        using var run = new FreeGameRun();
        run.State.Wallet.TakeServerBalance(100000);
        var slot = run.Open<MiniSlotGame>(MiniGameScenes.MiniSlot);
        Assert.True(slot != null, string.Join("\n", run.Fixture.Log.Lines));
        Assert.Equal("$1,000", slot.Frame.Credits.Amount);
        Assert.True(run.Host.Click(MiniSlotGame.HandleName));
        run.Until(() => slot.IsPaying, "the pull");
        Assert.True(slot.gameStarted);
        Assert.True(run.Host.Click(FreeGamePanel.ExitButtonName));
        Assert.True(slot.IsLoaded);
        run.Until(() => !slot.gameStarted, "the columns to stop");
        var spin = slot.LastSpin!;
        Assert.Equal(spin.Stops, slot.rows.Select(r => r.currentSlot));
        // The host's seed steers this pull to a win.
        var won = Assert.NotNull(spin.Won);
        run.Until(() => slot.popupPanel.IsShowing, "the prize card");
        // A gift lands while the card shows: the prize goes on top of it.
        run.State.Wallet.TakeServerBalance(run.State.m_credits + 5000);
        Assert.True(run.Host.Click(MiniSlotGame.ClaimButtonName));
        run.Until(() => !slot.IsPaying, "the count-up");
        Assert.Equal(105000 + slot.Rule.PayOf(won), run.State.m_credits);
        Assert.Equal(MoneyText.Short(run.State.m_credits), slot.Frame.Credits.Amount);
        run.Drain();
        Assert.True(run.Host.Click(MiniSlotGame.PullButtonName));
        run.Until(() => run.PopupShows(MiniSlotGame.NotReadyText), "the not-ready notice");
    }
}
