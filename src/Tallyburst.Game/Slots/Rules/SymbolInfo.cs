namespace Tallyburst.Game.Slots.Rules;

/// <summary>What a machine knows of one symbol beyond its weight: whether it may come, its clamps, wild and link.</summary>
internal sealed record SymbolInfo
{
    public static readonly SymbolInfo Default = new();

    public bool Active { get; init; } = true;
    public bool IsWild { get; init; }

    /// <summary>At most this many on one reel, hidden rows included; 0 is no limit.</summary>
    public int ClampPerReel { get; init; }

    /// <summary>At most this many on all reels together; only with a per-reel clamp; 0 is no limit.</summary>
    public int ClampTotal { get; init; }

    public bool Linked { get; init; }
    public LinkPosition LinkPosition { get; init; }

    /// <summary>The symbol of the next piece upward of a linked symbol.</summary>
    public int Link { get; init; }
    public string LinkName { get; init; } = "";

    /// <summary>The weight comes from the per-reel table rather than the machine's weights.</summary>
    public bool PerReelFrequency { get; init; }
}
