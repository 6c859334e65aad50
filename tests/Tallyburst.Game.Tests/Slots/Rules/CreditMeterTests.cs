/*
 * Checks how the credit meter takes bets, pays wins and moves its bet and line steps, on machines
 * built from the real rules with a seeded random source. Tests of the meter alone call it directly
 * and compare its values between calls. The jackpot test needs a whole spin: it sets the step and
 * the credits first, forces the window with SpinWithResult, and reads the meter once RunToRest has
 * finished.
 */
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Slots.Machines;
using Tallyburst.Game.Slots.Rules;

namespace Tallyburst.Game.Tests.Slots.Rules;

public class CreditMeterTests
{
    private static SlotMachine Retro() =>
        new(MachineRules.Retro.Create(MachineRules.Retro.DefaultWeights), new SlotRandom(new SeededRandom(1)));

    /// <summary>
    /// The time is a twentieth of a second a credit, held between 0.5 and 2 seconds: 1 credit would
    /// take 0.05 and is raised to 0.5, 40 just reach the ceiling, and 5000 stay at it.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5)]
    [InlineData(20, 1.0)]
    [InlineData(40, 2.0)]
    [InlineData(5000, 2.0)]
    public void A_count_up_takes_a_twentieth_of_a_second_a_credit(long win, double seconds) =>
        Assert.Equal(seconds, CreditMeter.CountSeconds(win), 6);

    /// <summary>
    /// At theme 0 the rows stand on both sides of each edge: 9 gives type 0 and 10 type 1. From 250
    /// there, and from 6250 at theme 2, the type drops back to 0.
    /// </summary>
    [Theory]
    // theme, win, bet per line -> type
    [InlineData(0, 9, 1, 0)]
    [InlineData(0, 10, 1, 1)]
    [InlineData(0, 19, 1, 1)]
    [InlineData(0, 20, 1, 2)]
    [InlineData(0, 29, 1, 2)]
    [InlineData(0, 30, 1, 3)]
    [InlineData(0, 249, 1, 3)]
    [InlineData(0, 250, 1, 0)]
    [InlineData(1, 200, 2, 1)]
    [InlineData(2, 6249, 1, 3)]
    [InlineData(2, 6250, 1, 0)]
    public void Wins_take_their_effect_by_size(int theme, long win, long bet, int type)
    {
        var rules = MachineRules.ForTheme(theme);
        Assert.Equal(type, CreditMeter.EffectTypeOf(rules.Create(rules.DefaultWeights).WinBands, win, bet));
    }

    [Theory]
    // step, bet per line, bonus
    [InlineData(2, 5, 2000)]
    [InlineData(3, 10, 3500)]
    [InlineData(6, 100, 40000)]
    public void Three_fruit_bowls_add_the_jackpot_bonus(int step, long bet, long bonus)
    {
        var slot = Retro();
        slot.Credits.LoadBetIndex(step);
        var grid = new int[3, 3];
        // The first index is the reel and the second the row, so the bowls lie on the middle row
        // and the other cells stay symbol 0.
        for (var r = 0; r < 3; r++) grid[r, 1] = RetroRules.FruitBowl;
        slot.Credits.Credits = 1000;
        slot.SpinWithResult(grid, false);
        slot.RunToRest();
        Assert.Equal(bet, slot.Credits.BetPerLine);
        Assert.Equal((4, bonus), (slot.Credits.WinEffectType, slot.Credits.LastJackpotBonus));
        // The line pay and the bonus make one win: at step 2, 5 * 100 + 2000 = 2500.
        Assert.Equal(bet * 100 + bonus, slot.Credits.LastWin);
    }

    [Fact]
    public void A_win_still_counting_does_not_pay_the_next_bet()
    {
        var slot = Retro();
        slot.Credits.LoadBetIndex(3);
        slot.Credits.Credits = 9;
        // The bonus is not in Credits while it counts, so a bet of 10 finds 9 and is refused with
        // nothing taken. Finishing the count gives 9 + 5 = 14, which pays the bet and leaves 4.
        slot.Credits.AwardBonus(5);
        Assert.True(slot.Credits.IsCounting);
        Assert.False(slot.Credits.PlaceBet());
        Assert.Equal(9, slot.Credits.Credits);
        slot.Credits.FinishCreditCount();
        Assert.Equal(14, slot.Credits.Credits);
        Assert.True(slot.Credits.PlaceBet());
        Assert.Equal(4, slot.Credits.Credits);
    }

    [Fact]
    public void Bet_steps_stop_at_the_ends_and_a_win_only_ends_its_display()
    {
        var slot = Retro();
        var stored = new List<int>();
        slot.BetStepChanged += stored.Add;
        // A step that cannot move raises no event: nothing is stored here, and ten increases store
        // six values.
        slot.Credits.DecBetPerLine();
        Assert.Empty(stored);
        for (var i = 0; i < 10; i++) slot.Credits.IncBetPerLine();
        Assert.Equal((6, 100L), (slot.Credits.BetPerLineIndex, slot.Credits.BetPerLine));
        Assert.Equal([1, 2, 3, 4, 5, 6], stored);
        slot.SetState(SlotState.PlayingWins);
        slot.Credits.IncBetPerLine();
        Assert.Equal((SlotState.Ready, 6), (slot.State, slot.Credits.BetPerLineIndex));
        slot.SetState(SlotState.PlayingWins);
        slot.Credits.DecBetPerLine();
        Assert.Equal(5, slot.Credits.BetPerLineIndex);
        // An index past the last step loads step 0, not the nearest step.
        slot.Credits.LoadBetIndex(99);
        Assert.Equal(0, slot.Credits.BetPerLineIndex);
        slot.Credits.BetMaxPerLine();
        Assert.Equal(6, slot.Credits.BetPerLineIndex);
    }

    [Fact]
    public void Lines_played_wrap_at_both_ends()
    {
        var slot = new SlotMachine(MachineRules.Pirate.Create(MachineRules.Pirate.DefaultWeights), new SlotRandom(new SeededRandom(1)));
        slot.Credits.LinesPlayed = 25;
        slot.Credits.IncLinesPlayed();
        Assert.Equal(1, slot.Credits.LinesPlayed);
        slot.Credits.DecLinesPlayed();
        Assert.Equal(25, slot.Credits.LinesPlayed);
    }
}
