namespace Tallyburst.Game.Slots.Rules;

/// <summary>
/// Everything that makes a machine: symbols and their weights, the sets that pay, the lines, the bet ladder, the
/// reel geometry and timings, and the source of its draws. The rules' code holds none of these.
/// </summary>
internal sealed class SlotConfig
{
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

    /// <summary>Half of it is the wait, after a reel begins its landing, before its landed scatters are told.</summary>
    public float EaseOutTime { get; init; } = 0.25f;

    /// <summary>How the reels' spin lengths follow one another.</summary>
    public SpinTiming SpinTiming { get; init; }

    /// <summary>Seconds of a reel's swing back before it spins, and of its landing.</summary>
    public double WindUpSeconds { get; init; } = 0.4;
    public double LandingSeconds { get; init; } = 0.2;

    /// <summary>The even-numbered reels read their column from the bottom and spin upwards.</summary>
    public bool MirroredReels { get; init; }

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

    /// <summary>What a free spin's wins are multiplied by.</summary>
    public int FreeSpinWinFactor { get; init; } = 1;

    /// <summary>The set whose three on a line pay the jackpot bonus on top, by bet step; null for a machine without one.</summary>
    public string? JackpotBonusSet { get; init; }

    /// <summary>Where a win's big, super and mega effects begin; none for a machine without them.</summary>
    public WinBands WinBands { get; init; }

    /// <summary>The win display goes from one win to the next and round again, rather than holding the first.</summary>
    public bool CyclesWins { get; init; }
    public bool DebugMode { get; init; }

    public int VisibleRows => ReelHeight - 2 * ReelIndent;
    public int SymbolCount => Frequencies.Length;

    public SymbolInfo InfoOf(int symbol) => symbol >= 0 && symbol < Symbols.Length ? Symbols[symbol] : SymbolInfo.Default;

    /// <summary>Whether a reel (counted from 1) reads its column from the bottom.</summary>
    public bool IsMirrored(int reelIndex) => MirroredReels && reelIndex % 2 == 0;

    /// <summary>Whole steps a reel spins for a spin length.</summary>
    public int StepsFor(float spinTime) => (int)(spinTime / SpinningSpeed);

    /// <summary>The spin length of a reel (counted from 1).</summary>
    public float SpinTimeOf(int reelIndex) => SpinTiming == SpinTiming.EvenReelsFirst
        ? (reelIndex % 2 == 1 ? SpinTime + 2 * SpinTimeIncPerReel : SpinTime)
        : SpinTime + SpinTimeIncPerReel * reelIndex - 1;
}

internal enum SpinTiming
{
    /// <summary>Each reel spins one increment longer than the one before it, so they stop left to right.</summary>
    InTurn,

    /// <summary>The even-numbered reels spin the base length and stop first; the odd ones stop together two increments later.</summary>
    EvenReelsFirst,
}

/// <summary>
/// The win sizes, in bets per line, at which the big, super and mega effects begin; from <see cref="None"/> up a
/// win takes none. All zero: the machine shows no effects.
/// </summary>
internal readonly record struct WinBands(long Big, long Super, long Mega, long None);
