namespace Tallyburst.Game.Keno.Rules.Ways;

/// <summary>The seven bet ways of the nine-mark room in their fixed order, with the mark groups each covers.</summary>
internal enum BetWay
{
    Abc,
    Ab,
    Ac,
    Bc,
    A,
    B,
    C,
}

/// <summary>What each bet way covers and where it starts to pay.</summary>
internal static class BetWays
{
    public const int Count = 7;

    private static readonly int[][] Groups = [[0, 1, 2], [0, 1], [0, 2], [1, 2], [0], [1], [2]];

    /// <summary>The mark groups (0 A, 1 B, 2 C) a way covers.</summary>
    public static IReadOnlyList<int> GroupsOf(BetWay way) => Groups[(int)way];

    /// <summary>Hits of a way: the hits of the groups it covers.</summary>
    public static int HitsOf(BetWay way, IReadOnlyList<int> groupHits) => GroupsOf(way).Sum(group => groupHits[group]);

    /// <summary>The fewest hits a way pays for: 4 of nine, 3 of six, 2 of three.</summary>
    public static int PaysFrom(BetWay way) => GroupsOf(way).Count + 1;
}
