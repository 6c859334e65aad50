namespace Tallyburst.Game.Kit.Cards;

/// <summary>
/// Where things sit on a face, in the design units every card is drawn in (250 x 350) and then scaled. The corner
/// index fits in the top quarter, so that a card covered by the next one in a pile still shows rank and suit.
/// </summary>
internal static class CardLayout
{
    public const float Width = 250, Height = 350, Corner = 18;

    // The corner index: the rank, and the suit beneath it.
    public const float IndexX = 31, RankBaseline = 58, RankSize = 60;
    public const float IndexSuitTop = 62, IndexSuitSize = 24;

    // The pips' columns and rows.
    private const float Left = 82, Mid = 125, Right = 168;
    private const float Top = 78, Bottom = 272, MidY = 175;
    public const float PipWidth = 42, PipHeight = 47;

    /// <summary>The centres of a number card's pips; those below the middle are drawn upside down.</summary>
    public static (float X, float Y)[] Pips(int rank)
    {
        var upper = Top + (Bottom - Top) / 3;
        var lower = Bottom - (Bottom - Top) / 3;
        (float, float)[] corners = [(Left, Top), (Right, Top), (Left, Bottom), (Right, Bottom)];
        (float, float)[] sides = [(Left, MidY), (Right, MidY)];
        (float, float)[] quarters = [(Left, upper), (Right, upper), (Left, lower), (Right, lower)];
        return rank switch
        {
            2 => [(Mid, Top), (Mid, Bottom)],
            3 => [(Mid, Top), (Mid, MidY), (Mid, Bottom)],
            4 => corners,
            5 => [.. corners, (Mid, MidY)],
            6 => [.. corners, .. sides],
            7 => [.. corners, .. sides, (Mid, (Top + MidY) / 2)],
            8 => [.. corners, .. sides, (Mid, (Top + MidY) / 2), (Mid, (MidY + Bottom) / 2)],
            9 => [.. corners, .. quarters, (Mid, MidY)],
            10 => [.. corners, .. quarters, (Mid, (Top + upper) / 2), (Mid, (lower + Bottom) / 2)],
            _ => [],
        };
    }
}
