using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Scratch.Rules;

/// <summary>
/// What a ticket pays, settled when it is bought: its price, its prize level (-1 for a loss) and the prize as a
/// multiple of the price. Scratching only shows it.
/// </summary>
internal sealed record ScratchOutcome(int Price, int Level, int Multiple)
{
    public const string TryAgain = "Sorry, Try Again.";

    public bool IsWin => Multiple > 0;

    /// <summary>The win in cents.</summary>
    public long WinCents => Cents.Times(Multiple, Price);

    /// <summary>What the result board reads: the win in whole dollars, or the words for a loss.</summary>
    public string BoardText => IsWin ? "$" + MoneyText.Count(WinCents / 100) : TryAgain;

    /// <summary>The outcome of a level under the table in force.</summary>
    public static ScratchOutcome Of(int price, int level, IReadOnlyList<int> table) =>
        new(price, level, level >= 0 && level < table.Count ? table[level] : 0);

    /// <summary>Draws a ticket's outcome from the game's random source.</summary>
    public static ScratchOutcome Draw(int price, IReadOnlyList<int> table, IRandom random) =>
        Of(price, PrizeTables.LevelOf(random.Range(0, PrizeTables.DrawRange)), table);
}
