using System.Numerics;

namespace Tallyburst.Game.Scratch.Rules;

/// <summary>
/// The strokes of the automatic scratch: points as fractions of the foil's width and height from its top-left
/// corner, the first stroke beginning at that corner, and the wait before each stroke after the first.
/// </summary>
internal sealed record AutoPath(IReadOnlyList<Vector2> Points, double FirstGap, double Gap = 0.1)
{
    /// <summary>The wait from the press at the corner to the first stroke.</summary>
    public const double Lead = 0.1;

    /// <summary>The wait from the last stroke to the finish.</summary>
    public const double Tail = 0.3;

    /// <summary>The wait after stroke i before the next.</summary>
    public double GapAfter(int stroke) => stroke == 0 ? FirstGap : Gap;

    /// <summary>A zigzag over the centres of a three-by-three grid.</summary>
    public static AutoPath Grid(double firstGap = 0.1) => new(
        [F(1, 6, 1, 6), F(3, 6, 1, 6), F(1, 6, 3, 6), F(5, 6, 1, 6), F(1, 6, 5, 6), F(5, 6, 3, 6), F(3, 6, 5, 6), F(5, 6, 5, 6)], firstGap);

    /// <summary>Across each of five rows from left to right.</summary>
    public static readonly AutoPath Rows = new(
        [F(1, 8, 1, 10), F(7, 8, 1, 10), F(1, 8, 3, 10), F(7, 8, 3, 10), F(1, 8, 5, 10), F(7, 8, 5, 10), F(1, 8, 7, 10), F(7, 8, 7, 10), F(1, 8, 9, 10), F(7, 8, 9, 10)], 0.1);

    /// <summary>Through the three winning numbers, then along the row of player numbers.</summary>
    public static readonly AutoPath Numbers = new(
        [F(5, 14, 1, 6), F(7, 14, 1, 12), F(7, 14, 1, 6), F(9, 14, 1, 12), F(9, 14, 1, 6), F(1, 14, 5, 6), F(4, 14, 5, 12), F(4, 14, 5, 6), F(8, 14, 5, 6), F(9, 14, 5, 6), F(13, 14, 5, 6)], 0.1);

    private static Vector2 F(int x, int xOf, int y, int yOf) => new((float)x / xOf, (float)y / yOf);
}
