using System.Globalization;

namespace Tallyburst.Game.Slots.Rules;

/// <summary>
/// One line or scatter win. Listeners of the computed-win event share the record and may change its pay; the
/// spin's adjusted total counts the pay they leave.
/// </summary>
internal sealed class SlotWin
{
    public SlotWin(int lineNumber) => LineNumber = lineNumber;

    /// <summary>The pay line counted from 0, or -1 for a scatter win.</summary>
    public int LineNumber { get; set; }
    public long Paid { get; set; }
    public int Matches { get; set; }
    public SetsType SetType { get; set; }
    public int SetIndex { get; set; }
    public string SetName { get; set; } = "";
    public string Readout { get; set; } = "";

    /// <summary>The winning cells as (reel from 0, list position), in reel order for a line win.</summary>
    public List<(int Reel, int Position)> Cells { get; } = [];

    public void SetPaid(long pay)
    {
        Paid = pay;
        Readout = string.Create(CultureInfo.InvariantCulture, $"{Matches} {SetName} pays {pay}");
    }
}

/// <summary>A spin's total won as computed, and as the listeners left it.</summary>
internal readonly record struct SpinTotals(long TotalWon, long TotalWonAdjusted);

/// <summary>A scatter symbol counted as its reel stopped.</summary>
internal readonly record struct ScatterHit(int Reel, int Hits, int SetIndex, string SetName, int Position);
