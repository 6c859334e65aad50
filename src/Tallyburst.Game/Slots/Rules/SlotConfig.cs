namespace Tallyburst.Game.Slots.Rules;

/// <summary>
/// Everything that makes a machine: symbols and their weights, the sets that pay, the lines, the bet ladder, the
/// reel geometry and timings, and the source of its draws. The rules' code holds none of these.
/// </summary>
internal sealed class SlotConfig
{
    /// <summary>Which machine: 0 the retro, 1 the beach, 2 the pirate; it picks the few behaviours that differ.</summary>
    public int ThemeIndex { get; init; }
    public SlotRandomKind RandomKind { get; init; }

    /// <summary>Rows each reel holds, hidden rows included.</summary>
    public int ReelHeight { get; init; } = 5;

    /// <summary>Hidden rows at the top and at the bottom.</summary>
    public int ReelIndent { get; init; } = 1;
    public int NumberOfReels { get; init; } = 3;

    public float SpinTime { get; init; } = 1.25f;
    public float SpinTimeIncPerReel { get; init; } = 0.5f;

    /// <summary>Seconds of one symbol step.</summary>
    public float SpinningSpeed { get; init; } = 0.0625f;

    /// <summary>Seconds of the beach's landing; half of it is the wait before the landed scatters are told.</summary>
    public float EaseOutTime { get; init; } = 0.25f;

    /// <summary>Weights by symbol; a machine overwrites them from the server's table.</summary>
    public int[] Frequencies { get; init; } = [];

    /// <summary>Per-reel weights of the symbols that use them, indexed [symbol][reel].</summary>
    public int[][] ReelFrequencies { get; init; } = [];
    public SymbolInfo[] Symbols { get; init; } = [];
    public SymbolSet[] Sets { get; init; } = [];

    /// <summary>The pay lines: for each reel the list position the line reads (0 is the top hidden row).</summary>
    public int[][] Lines { get; init; } = [];
    public BetStep[] Bets { get; init; } = [new BetStep(1)];

    /// <summary>Keeps only the spin's best line win.</summary>
    public bool PayHighestLineWinOnly { get; init; }
    public bool DebugMode { get; init; }

    public int VisibleRows => ReelHeight - 2 * ReelIndent;
    public int SymbolCount => Frequencies.Length;

    public SymbolInfo InfoOf(int symbol) => symbol >= 0 && symbol < Symbols.Length ? Symbols[symbol] : SymbolInfo.Default;

    /// <summary>The beach's even-numbered reels read their column from the bottom and spin upwards.</summary>
    public bool IsMirrored(int reelIndex) => ThemeIndex == 1 && reelIndex % 2 == 0;

    /// <summary>Whole steps a reel spins for a spin length.</summary>
    public int StepsFor(float spinTime) => (int)(spinTime / SpinningSpeed);

    /// <summary>The spin length of a reel (counted from 1).</summary>
    public float SpinTimeOf(int reelIndex) => ThemeIndex == 1
        ? (reelIndex % 2 == 1 ? SpinTime + 2 * SpinTimeIncPerReel : SpinTime)
        : SpinTime + SpinTimeIncPerReel * reelIndex - 1;

    public double WindUpSeconds => ThemeIndex == 1 ? 0.3 : 0.4;
    public double LandingSeconds => ThemeIndex == 1 ? EaseOutTime : 0.2;
}
