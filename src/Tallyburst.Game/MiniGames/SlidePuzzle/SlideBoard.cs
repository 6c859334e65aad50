using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.MiniGames.SlidePuzzle;

/// <summary>
/// The sliding puzzle's grid: which tile stands in which cell, the last tile being the empty cell. Tiles are
/// numbered 1 to n² row by row from the top left, and a tile slides only into the empty cell beside it.
/// </summary>
internal sealed class SlideBoard
{
    private readonly int[] _cellOf;

    public SlideBoard(int size)
    {
        if (size < 2) throw new ArgumentOutOfRangeException(nameof(size), "A puzzle needs at least 2 × 2 cells.");
        Size = size;
        _cellOf = [.. Enumerable.Range(0, size * size)];
    }

    public int Size { get; }

    public int Empty => Size * Size;

    /// <summary>The cell (0-based, row by row) where tile k stands now.</summary>
    public int CellOf(int tile) => _cellOf[tile - 1];

    public bool IsSolved => _cellOf.Select((cell, i) => cell == i).All(home => home);

    /// <summary>
    /// The way tile k would move into the empty cell, trying down, up, left and right in this order, as (column,
    /// row) steps with rows counted downwards; null when the empty cell is not beside it.
    /// </summary>
    public (int Dx, int Dy)? SlideOf(int tile)
    {
        if (tile < 1 || tile >= Empty) return null;
        var (c, r) = (CellOf(tile) % Size, CellOf(tile) / Size);
        var (ec, er) = (CellOf(Empty) % Size, CellOf(Empty) / Size);
        foreach (var (dx, dy) in new[] { (0, 1), (0, -1), (-1, 0), (1, 0) })
            if (c + dx == ec && r + dy == er) return (dx, dy);
        return null;
    }

    /// <summary>Slides tile k into the empty cell; false when it cannot move.</summary>
    public bool Slide(int tile)
    {
        if (SlideOf(tile) is null) return false;
        (_cellOf[tile - 1], _cellOf[Empty - 1]) = (_cellOf[Empty - 1], _cellOf[tile - 1]);
        return true;
    }

    /// <summary>
    /// One shuffling slide: a random tile other than the empty cell and the one moved last, drawn again until one can
    /// move. Returns the tile moved.
    /// </summary>
    public int ShuffleStep(IRandom random, int last)
    {
        while (true)
        {
            var k = random.Range(1, Empty);
            if (k == last) continue;
            if (Slide(k)) return k;
        }
    }
}
