using Tallyburst.Game.Slots.Rules;

namespace Tallyburst.Game.Slots.Machines;

/// <summary>
/// The pirate: five reels of three rows and twenty-five lines. Three treasure maps anywhere start the treasure
/// pick; five, six and seven take the three pots.
/// Measured with the returns tool over 2,000,000 paid spins at step 0 and the default weights (seed 1):
/// 96.16%, a hit 1 in 3.53, picks 1 in 38.93.
/// </summary>
internal sealed class PirateRules : MachineRules
{
    public const int Anchor = 0, Compass = 1, Bottle = 2, Cutlass = 3, Parrot = 4, Hat = 5, Wheel = 6, Map = 7, Coin = 8, Skull = 9;
    public static readonly string[] Names = ["Anchor", "Compass", "Rum", "Cutlass", "Parrot", "Hat", "Wheel", "Treasure Map", "Gold Coin", "Jolly Roger"];

    /// <summary>The rows each line reads on reels 1 to 5: 1 the top, 2 the middle, 3 the bottom.</summary>
    public static readonly int[][] LineMap =
    [
        [2, 2, 2, 2, 2], [1, 1, 1, 1, 1], [3, 3, 3, 3, 3], [1, 2, 3, 2, 1], [3, 2, 1, 2, 3],
        [1, 2, 2, 2, 1], [3, 2, 2, 2, 3], [1, 2, 1, 2, 1], [3, 2, 3, 2, 3], [1, 1, 3, 1, 1],
        [3, 3, 1, 3, 3], [2, 1, 1, 1, 2], [2, 3, 3, 3, 2], [1, 1, 2, 3, 3], [3, 3, 2, 1, 1],
        [1, 3, 2, 3, 1], [3, 1, 2, 1, 3], [2, 2, 1, 2, 2], [2, 2, 3, 2, 2], [2, 3, 1, 3, 2],
        [2, 1, 3, 1, 2], [1, 3, 1, 3, 1], [3, 1, 3, 1, 3], [1, 3, 3, 3, 1], [3, 1, 1, 1, 3],
    ];

    public override double MeasuredReturn => 96.16;
    public override int[] DefaultWeights => [30, 20, 20, 20, 20, 20, 10, 8, 30, 1];
    public override int PickRaiseIndex => 1;

    public override SlotConfig Create(int[] weights) => new()
    {
        NumberOfReels = 5,
        SpinTime = 1.25f,
        SpinTimeIncPerReel = 0.25f,
        SpinningSpeed = 0.0625f,
        Frequencies = (int[])weights.Clone(),
        Symbols = Enumerable.Range(0, 10).Select(i => i == Map ? new SymbolInfo { ClampPerReel = 2 } : SymbolInfo.Default).ToArray(),
        Lines = LineMap.Select(l => l.ToArray()).ToArray(),
        Bets = [new(1), new(2), new(5), new(10), new(20), new(50), new(100)],
        WinBands = new(250, 500, 750, 6250),
        CyclesWins = true,
        Sets =
        [
            Line("Jolly Roger", Skull, 0, 10, 250, 2500, 10000),
            Line("Wheel", Wheel, 0, 0, 80, 250, 1000),
            Line("Hat", Hat, 0, 0, 45, 120, 500),
            Line("Parrot", Parrot, 0, 0, 45, 120, 500),
            Line("Cutlass", Cutlass, 0, 0, 35, 100, 400),
            Line("Rum", Bottle, 0, 0, 35, 100, 400),
            Line("Compass", Compass, 0, 0, 35, 100, 400),
            Line("Gold Coin", Coin, 0, 0, 20, 50, 200),
            Line("Anchor", Anchor, 0, 0, 20, 50, 200),
            new SymbolSet(Pots.JackpotSet, SetsType.Scatter, [Map], [0, 0, 2, 10, 1, 1, 1, 500, 1000, 2000])
            {
                Anticipate = [false, true, false, false],
            },
        ],
    };

    /// <summary>The pirate's meter stands in three bands by bet step.</summary>
    public static long Band(int step) => step <= 1 ? 20_000 : step <= 4 ? 100_000 : 1_000_000;

    public override long JackpotMeterAmount(SlotConfig config, int step) => Band(step);
}
