/*
 * Carries a player's stored values from PlayerStore.RequireAsync, which fills them by column
 * position, to code such as Offers; being init-only, it is a snapshot that later writes to the row
 * do not change.
 */
namespace Tallyburst.Server.Data;

/// <summary>One row of the player table, as the scripts read it.</summary>
internal sealed class PlayerRecord
{
    public long Id { get; init; }
    public string Name { get; init; } = "";
    public long Point { get; init; }
    public long MaxWinCash { get; init; }
    public int MaxWinHit { get; init; }
    public int Level { get; init; }
    public long LevelPoint { get; init; }
    public long BankCash { get; init; }
    public int BankStep { get; init; }
    /// <summary>
    /// Stored as an integer, where any non-zero value reads as true.
    /// </summary>
    public bool BonusPaid { get; init; }
    public bool ReviewDone { get; init; }
    public bool MoregameDone { get; init; }
    public int Day7Cnt { get; init; }
    public int SpCount { get; init; }
    public int SolitaireCount { get; init; }
    public long LastPlayed { get; init; }
}
