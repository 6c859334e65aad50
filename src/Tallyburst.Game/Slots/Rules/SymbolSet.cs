namespace Tallyburst.Game.Slots.Rules;

/// <summary>
/// One set that pays: its symbols, how they match, and the pay per unit of bet per line for each count of
/// matched reels or scatter hits (entry k for k + 1). A scatter set's anticipation flags say which hit counts
/// make the later reels spin longer.
/// </summary>
internal sealed record SymbolSet(string Name, SetsType Type, int[] Symbols, int[] Pays)
{
    public bool AllowWilds { get; init; } = true;

    /// <summary>The set's symbols are expected reel by reel, in their order.</summary>
    public bool ExplicitOrder { get; init; }

    public bool[] Anticipate { get; init; } = [];

    public int PayFor(int count) => count >= 1 && count <= Pays.Length ? Pays[count - 1] : 0;

    public bool Anticipates(int hits) => hits >= 1 && hits <= Anticipate.Length && Anticipate[hits - 1];
}

/// <summary>One step of the bet ladder: the bet per line in whole credits, and whether the maximum bet may pick it.</summary>
internal sealed record BetStep(long Value, bool CanBet = true);
