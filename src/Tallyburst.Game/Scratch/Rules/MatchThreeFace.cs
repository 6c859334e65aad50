using System.Numerics;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Scratch.Rules;

/// <summary>Nine prize amounts in a three-by-three grid; three equal amounts win that amount.</summary>
internal sealed class MatchThreeFace() : TicketFace(528, 295)
{
    public const int Boxes = 9;

    /// <summary>The multiple in each box, row by row from the top left.</summary>
    public int[] Values { get; } = new int[Boxes];

    public int InstancesOf(int value) => Values.Count(v => v == value);

    /// <summary>Whether a box shows the win (always false on a losing face).</summary>
    public bool IsLit(int box) => Multiple > 0 && Values[box] == Multiple;

    public override int ShownMultiple => Values.Distinct().Where(v => v > 0 && InstancesOf(v) >= 3).DefaultIfEmpty(0).Max();

    protected override void Fill(bool win, IReadOnlyList<int> table, IRandom random)
    {
        Array.Clear(Values);
        var order = SingleCycle.Order(Boxes, random);
        var k = 0;
        if (win)
        {
            for (; k < 3; k++) Values[order[k]] = Multiple;
        }
        // Every other box takes a table prize that is not yet on the face twice, so that no decoy makes three.
        for (; k < Boxes; k++)
        {
            var box = order[k];
            do Values[box] = TablePrize(table, random);
            while (InstancesOf(Values[box]) > 2);
        }
    }

    protected override void AddCompletionPoints(List<Vector2> points, bool win)
    {
        for (var box = 0; box < Boxes; box++)
            if (!win || IsLit(box)) AddGridCell(points, box / 3, box % 3);
    }
}
