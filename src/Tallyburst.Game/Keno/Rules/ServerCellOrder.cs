namespace Tallyburst.Game.Keno.Rules;

/// <summary>Which paytable cell each value of the server's list for a room replaces.</summary>
internal static class ServerCellOrder
{
    /// <summary>
    /// The 35 paying cells by marks and then hits, from (3, 2) to (10, 10): hits from the paying
    /// minimum up to the marks.
    /// </summary>
    public static readonly IReadOnlyList<PayCell> Standard = BuildStandard();

    private static PayCell[] BuildStandard()
    {
        var cells = new List<PayCell>();
        for (var marks = 3; marks <= 10; marks++)
        {
            for (var hits = HitNeed.For(marks); hits <= marks; hits++) cells.Add(new PayCell(marks, hits));
        }
        return [.. cells];
    }
}
