using Tallyburst.Game.Slots.Rules;

namespace Tallyburst.Game.Slots.Machines;

/// <summary>
/// The beach: five reels of three rows and ten lines, reels 2 and 4 turning the other way. The monkey is wild
/// and pays on its own; three coconuts anywhere start the coconut pick, five take the first pot.
/// Measured with the returns tool over 2,000,000 paid spins at step 0 and the default weights (seed 1):
/// 95.70%, a hit 1 in 1.98, picks 1 in 70.81.
/// </summary>
internal sealed class BeachRules : MachineRules
{
    public const int Shell = 0, Starfish = 1, Crab = 2, Pineapple = 3, Surfboard = 4, Parrot = 5, Monkey = 6, GoldenIdol = 7, Coconut = 8, Banana = 9;
    public static readonly string[] Names = ["Shell", "Starfish", "Crab", "Pineapple", "Surfboard", "Parrot", "Monkey", "Golden Idol", "Coconut", "Bananas"];

    private static readonly int[][] Rows =
    [
        [1, 1, 1, 1, 1], [0, 0, 0, 0, 0], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0], [2, 1, 0, 1, 2],
        [0, 0, 1, 2, 2], [2, 2, 1, 0, 0], [1, 0, 0, 0, 1], [1, 2, 2, 2, 1], [1, 0, 1, 2, 1],
    ];

    private const float Landing = 0.3f;

    /// <summary>The line's visible rows, 0 the top, as the player sees it.</summary>
    public static IReadOnlyList<int[]> VisibleRows => Rows;

    public override double MeasuredReturn => 95.70;
    public override int[] DefaultWeights => [42, 48, 42, 43, 33, 20, 30, 5, 14, 15];
    public override int PickRaiseIndex => 0;

    public override SlotConfig Create(int[] weights) => new()
    {
        NumberOfReels = 5,
        MirroredReels = true,
        SpinTiming = SpinTiming.EvenReelsFirst,
        SpinTime = 1.25f,
        SpinTimeIncPerReel = 0.25f,
        SpinningSpeed = 0.0625f,
        WindUpSeconds = 0.3,
        // The landing is the whole ease-out.
        EaseOutTime = Landing,
        LandingSeconds = Landing,
        Frequencies = (int[])weights.Clone(),
        Symbols = Enumerable.Range(0, 10).Select(i => i switch
        {
            Monkey => new SymbolInfo { IsWild = true },
            Coconut => new SymbolInfo { ClampPerReel = 1 },
            _ => SymbolInfo.Default,
        }).ToArray(),
        Lines = Positions(mirroredReels: true, Rows),
        WinBands = new(100, 200, 300, 2500),
        CyclesWins = true,
        Bets = [new(1), new(2), new(3), new(5), new(10), new(20), new(30), new(50), new(100), new(200)],
        Sets =
        [
            Line("Monkey", Monkey, 0, 0, 15, 75, 300),
            Line("Golden Idol", GoldenIdol, 0, 5, 30, 150, 750),
            Line("Bananas", Banana, 0, 1, 6, 20, 75),
            Line("Parrot", Parrot, 0, 0, 6, 20, 60),
            Line("Surfboard", Surfboard, 0, 0, 4, 12, 40),
            Line("Pineapple", Pineapple, 0, 0, 3, 10, 30),
            Line("Crab", Crab, 0, 0, 3, 10, 30),
            Line("Starfish", Starfish, 0, 0, 2, 8, 25),
            Line("Shell", Shell, 0, 0, 2, 8, 25),
            new SymbolSet(Pots.JackpotSet, SetsType.Scatter, [Coconut], [0, 0, 2, 10, 50])
            {
                Anticipate = [false, true, false, false],
            },
        ],
    };

    public override long JackpotMeterAmount(SlotConfig config, int step) =>
        config.Bets[step].Value * CreditMeter.JackpotMultiplier[step];
}
