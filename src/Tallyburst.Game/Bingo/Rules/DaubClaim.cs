namespace Tallyburst.Game.Bingo.Rules;

/// <summary>
/// The hand-daubed bingo's claim: a win when some fully marked line (row, column, diagonal or the four corners)
/// holds only called numbers; otherwise a bad bingo. Marks outside that line do not matter; there is no free centre.
/// </summary>
internal static class DaubClaim
{
    /// <summary>Marked numbers by [row, column], -1 where a cell is not marked.</summary>
    public const int Unmarked = -1;

    public static bool IsWin(int[,] marked, Func<int, bool> wasCalled)
    {
        foreach (var line in BingoLines.All)
        {
            var numbers = line.Select(square => marked[square % 5, square / 5]).ToArray();
            if (numbers.All(n => n != Unmarked) && numbers.All(wasCalled)) return true;
        }
        return false;
    }
}
