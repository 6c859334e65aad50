using Tallyburst.Game.Slots.Rules;

namespace Tallyburst.Game.Slots.Machines;

/// <summary>
/// The retro reels: three reels, one line across the middle. A cherry on the first reel pays; two or three free
/// stars start free spins; three fruit bowls are the jackpot, with its bonus on top.
/// Measured with the returns tool over 2,000,000 paid spins at step 0 and the default weights (seed 1):
/// 93.52%, a hit 1 in 3.74, free spins 1 in 100.27.
/// </summary>
internal sealed class RetroRules : MachineRules
{
    public const int Lemon = 0, Orange = 1, Plum = 2, Bell = 3, Bar = 4, Seven = 5, FreeStar = 6, Cherry = 7, FruitBowl = 8;

    /// <summary>The fruit bowls' set: three of them pay the jackpot bonus on top of the line.</summary>
    public const string FruitBowlSet = "all_fruit";
    public static readonly string[] Names = ["Lemon", "Orange", "Plum", "Bell", "Bar", "Seven", "Free Star", "Cherry", "Fruit Bowl"];

    public override double MeasuredReturn => 93.52;
    public override int[] DefaultWeights => [2, 1, 2, 2, 3, 2, 2, 5, 1];
    public override int[]? FreeSpinWeights => [6, 7, 6, 1, 1, 1, 1, 4, 3];

    public override SlotConfig Create(int[] weights) => new()
    {
        NumberOfReels = 3,
        SpinTime = 1.25f,
        SpinTimeIncPerReel = 0.5f,
        SpinningSpeed = 0.0625f,
        Frequencies = (int[])weights.Clone(),
        Lines = [[2, 2, 2]],
        Bets = [new(1), new(2), new(5), new(10), new(20), new(50), new(100)],
        FreeSpinWinFactor = 2,
        JackpotBonusSet = FruitBowlSet,
        WinBands = new(10, 20, 30, 250),
        Sets =
        [
            Line(SlotMachine.FreeSpinSet, FreeStar, 0, 4, 10),
            Line(FruitBowlSet, FruitBowl, 0, 0, 100),
            Line("Seven", Seven, 0, 0, 80),
            Line("Bar", Bar, 0, 0, 50),
            Line("Bell", Bell, 0, 0, 30),
            Line("Plum", Plum, 0, 0, 20),
            Line("Orange", Orange, 0, 0, 20),
            Line("Lemon", Lemon, 0, 0, 10),
            Line("Cherry", Cherry, 1, 3, 6),
        ],
    };

    /// <summary>The meter shows the bonus the jackpot would pay on the step.</summary>
    public override long JackpotMeterAmount(SlotConfig config, int step) =>
        config.Bets[step].Value * CreditMeter.JackpotMultiplier[step];
}
