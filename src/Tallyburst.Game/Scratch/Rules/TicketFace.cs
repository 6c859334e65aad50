using System.Numerics;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Scratch.Rules;

/// <summary>
/// What lies under a ticket's foil: the cells of one kind of ticket, laid out to show exactly its outcome, and the
/// foil points that must be rubbed clear before the ticket counts as finished. Foil points have their origin at the
/// foil's lower left, y up, in foil pixels.
/// </summary>
internal abstract class TicketFace(int foilWidth, int foilHeight)
{
    private readonly List<Vector2> _points = [];

    public int FoilWidth { get; } = foilWidth;
    public int FoilHeight { get; } = foilHeight;

    /// <summary>The prize the face was laid out for, as a multiple of the price; 0 on a losing ticket.</summary>
    public int Multiple { get; private set; }

    /// <summary>The points that must be clear, for the face as it now stands.</summary>
    public IReadOnlyList<Vector2> CompletionPoints => _points;

    /// <summary>Lays out a fresh face for an outcome, drawing its decoys from the table in force.</summary>
    public void Generate(ScratchOutcome outcome, IReadOnlyList<int> table, IRandom random)
    {
        Multiple = outcome.Multiple;
        Fill(outcome.IsWin, table, random);
        _points.Clear();
        AddCompletionPoints(_points, outcome.IsWin);
    }

    /// <summary>The win a player reads off the face, found from its cells alone; 0 when it shows none.</summary>
    public abstract int ShownMultiple { get; }

    protected abstract void Fill(bool win, IReadOnlyList<int> table, IRandom random);

    protected abstract void AddCompletionPoints(List<Vector2> points, bool win);

    /// <summary>A table prize: the multiple of a level drawn at random.</summary>
    protected static int TablePrize(IReadOnlyList<int> table, IRandom random) => table[random.Range(0, PrizeTables.Levels)];

    /// <summary>The nine points of one cell of a three-by-three grid (row 0 at the top), top row of points first.</summary>
    protected void AddGridCell(List<Vector2> points, int row, int column)
    {
        var bw = FoilWidth / 3;
        var bh = FoilHeight / 3;
        foreach (var s in (ReadOnlySpan<int>)[1, 2, 3])
            foreach (var q in (ReadOnlySpan<int>)[1, 4, 7])
                points.Add(new Vector2(column * bw + bw * q / 8f, FoilHeight - row * bh - bh * s / 4f));
    }
}
