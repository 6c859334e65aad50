namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// A game settled before any ball moves: what was drawn, what hit, and what it pays. The view only
/// shows it; nothing it animates changes the money.
/// </summary>
internal sealed record KenoOutcome
{
    /// <summary>The numbers in reveal order: the 20 drawn, then any extra balls.</summary>
    public required IReadOnlyList<int> Numbers { get; init; }

    /// <summary>The marks in marking order, as the game was played.</summary>
    public required IReadOnlyList<int> Marks { get; init; }

    /// <summary>Numbers the room chose before the draw to scale the pay (eggs); empty in most rooms.</summary>
    public IReadOnlyList<int> Specials { get; init; } = [];

    /// <summary>
    /// Values the room drew after the balls for the view: the colour of each draw position, or the
    /// pictures of a reel; empty in most rooms.
    /// </summary>
    public IReadOnlyList<int> Layout { get; init; } = [];

    public required long Stake { get; init; }
    public required bool IsFreeGame { get; init; }

    /// <summary>Hits among all revealed numbers, extra balls included.</summary>
    public required int Hits { get; init; }

    /// <summary>The hits reach the paying minimum of the marks.</summary>
    public required bool Won { get; init; }

    /// <summary>The paytable's multiplier for the marks and hits.</summary>
    public required int PayCell { get; init; }

    /// <summary>The room's factor on the cell (bonus time, last ball, eggs); 1 when none applies.</summary>
    public int Multiplier { get; init; } = 1;

    /// <summary>The win in cents: cell times multiplier times the stake that was charged.</summary>
    public long Pay { get; init; }

    /// <summary>This game earns the room's free games.</summary>
    public bool StartsBonus { get; init; }

    public int ExtraBalls => Numbers.Count - KenoBoard.Drawn;

    /// <summary>The 20th drawn number is marked.</summary>
    public bool LastBallHit => Marks.Contains(Numbers[KenoBoard.Drawn - 1]);

    public bool IsHit(int slot) => slot >= 0 && slot < Numbers.Count && Marks.Contains(Numbers[slot]);

    /// <summary>The slots whose numbers are marked, in reveal order.</summary>
    public IReadOnlyList<int> HitSlots => Enumerable.Range(0, Numbers.Count).Where(IsHit).ToArray();

    /// <summary>The hit count shown once the balls up to this slot have been revealed.</summary>
    public int HitsThrough(int slot) => Enumerable.Range(0, Math.Min(slot + 1, Numbers.Count)).Count(IsHit);

    /// <summary>How many of the specials were drawn.</summary>
    public int SpecialsDrawn => Specials.Count(Numbers.Contains);
}
