using System.Numerics;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Scratch.Rules;

/// <summary>Five rows of two symbols and a prize; the row whose two symbols match wins its prize.</summary>
internal sealed class SymbolPairFace() : TicketFace(398, 441)
{
    public const int Rows = 5;
    public const int Symbols = 4;

    public int[] Left { get; } = new int[Rows];
    public int[] Right { get; } = new int[Rows];
    public int[] Prizes { get; } = new int[Rows];

    /// <summary>The row that wins on a winning face; drawn on every face.</summary>
    public int WinningRow { get; private set; }

    public bool IsLit(int row) => Multiple > 0 && row == WinningRow;

    public override int ShownMultiple
    {
        get
        {
            var pairs = Enumerable.Range(0, Rows).Where(r => Left[r] == Right[r]).ToList();
            return pairs.Count == 1 ? Prizes[pairs[0]] : 0;
        }
    }

    protected override void Fill(bool win, IReadOnlyList<int> table, IRandom random)
    {
        Array.Clear(Left);
        Array.Clear(Right);
        Array.Clear(Prizes);
        WinningRow = random.Range(0, Rows);
        for (var r = 0; r < Rows; r++)
        {
            if (win && r == WinningRow)
            {
                Left[r] = Right[r] = random.Range(0, Symbols);
                Prizes[r] = Multiple;
                continue;
            }
            Left[r] = random.Range(0, Symbols);
            do Right[r] = random.Range(0, Symbols);
            while (Right[r] == Left[r]);
            do Prizes[r] = TablePrize(table, random);
            while (PrizeUsed(Prizes[r], r));
        }
    }

    // The top row may repeat the win; a lower row never repeats a row above it or the win.
    private bool PrizeUsed(int prize, int row)
    {
        if (row == 0) return false;
        if (prize == Multiple) return true;
        for (var r = 0; r < row; r++)
            if (Prizes[r] == prize) return true;
        return false;
    }

    protected override void AddCompletionPoints(List<Vector2> points, bool win)
    {
        var bw = FoilWidth / 4;
        var bh = FoilHeight / 5;
        var e = bw / 8f;
        var x0 = 2 * bw;
        for (var r = 0; r < Rows; r++)
        {
            if (win && r != WinningRow) continue;
            foreach (var s in (ReadOnlySpan<int>)[1, 2, 3])
            {
                var y = FoilHeight - r * bh - bh * s / 4f;
                for (var j = 0; j < 2; j++)
                    foreach (var q in (ReadOnlySpan<int>)[1, 4, 7])
                        points.Add(new Vector2(j * bw + q * e, y));
                // A losing prize need only show its left edge: the missing pair already tells the loss.
                foreach (var q in win ? (ReadOnlySpan<int>)[1, 8, 14] : [1, 1, 1])
                    points.Add(new Vector2(x0 + q * e, y));
            }
        }
    }
}
