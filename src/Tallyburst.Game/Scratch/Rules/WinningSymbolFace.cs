using System.Numerics;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Scratch.Rules;

/// <summary>Nine boxes, each a symbol over a prize; the box that shows the winning symbol (symbol 0) wins its prize.</summary>
internal sealed class WinningSymbolFace() : TicketFace(530, 297)
{
    public const int Boxes = 9;
    public const int WinningSymbol = 0;

    public int[] Symbols { get; } = new int[Boxes];
    public int[] Prizes { get; } = new int[Boxes];

    /// <summary>The box that holds the winning symbol on a winning face.</summary>
    public int WinningBox { get; private set; }

    public bool IsLit(int box) => Multiple > 0 && box == WinningBox;

    public override int ShownMultiple
    {
        get
        {
            var boxes = Enumerable.Range(0, Boxes).Where(b => Symbols[b] == WinningSymbol).ToList();
            return boxes.Count == 1 ? Prizes[boxes[0]] : 0;
        }
    }

    protected override void Fill(bool win, IReadOnlyList<int> table, IRandom random)
    {
        Array.Clear(Prizes);
        var order = SingleCycle.Order(Boxes, random);
        WinningBox = order[0];
        var k = 0;
        if (win)
        {
            Symbols[order[0]] = WinningSymbol;
            Prizes[order[0]] = Multiple;
            k = 1;
        }
        // The other boxes show the three plain symbols over any prizes, repeats and the win's amount included.
        for (; k < Boxes; k++)
        {
            Symbols[order[k]] = random.Range(1, 4);
            Prizes[order[k]] = TablePrize(table, random);
        }
    }

    protected override void AddCompletionPoints(List<Vector2> points, bool win)
    {
        for (var box = 0; box < Boxes; box++)
            if (!win || box == WinningBox) AddGridCell(points, box / 3, box % 3);
    }
}
