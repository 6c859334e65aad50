using Tallyburst.Game.Slots.Rules;

namespace Tallyburst.Game.Slots.Machines;

/// <summary>What a machine's rules are beyond its configuration: its weights, its feature and its tables.</summary>
internal abstract class MachineRules
{
    /// <summary>The return in percent that the returns tool measured over 2,000,000 paid spins at step 0 (seed 1).</summary>
    public abstract double MeasuredReturn { get; }

    /// <summary>The weights used when the server's table is missing or unusable.</summary>
    public abstract int[] DefaultWeights { get; }

    /// <summary>A new configuration with the given paid weights.</summary>
    public abstract SlotConfig Create(int[] weights);

    /// <summary>The retro's free-spin weights; null for a machine without free spins.</summary>
    public virtual int[]? FreeSpinWeights => null;

    /// <summary>The pick's index into the raise factors; -1 for a machine without a pick.</summary>
    public virtual int PickRaiseIndex => -1;

    /// <summary>Scatter hits that start the pick.</summary>
    public const int PickTrigger = 3;

    /// <summary>The jackpot meter's amount of each bet step; display only.</summary>
    public virtual long JackpotMeterAmount(SlotConfig config, int step) => 0;

    public static RetroRules Retro { get; } = new();
    public static BeachRules Beach { get; } = new();
    public static PirateRules Pirate { get; } = new();

    public static MachineRules ForTheme(int theme) => theme switch
    {
        0 => Retro,
        1 => Beach,
        2 => Pirate,
        _ => throw new ArgumentOutOfRangeException(nameof(theme)),
    };

    /// <summary>Sets of one symbol each, paying by matched reels.</summary>
    protected static SymbolSet Line(string name, int symbol, params int[] pays) => new(name, SetsType.Normal, [symbol], pays);

    /// <summary>Lines given as visible rows (0 top) become list positions, mirrored where a reel reads from the bottom.</summary>
    protected static int[][] Positions(bool mirroredReels, int[][] rows)
    {
        var probe = new SlotConfig { MirroredReels = mirroredReels };
        return rows.Select(line => line.Select((row, reel) => probe.IsMirrored(reel + 1) ? 3 - row : row + 1).ToArray()).ToArray();
    }
}
