namespace Tallyburst.Game.Keno.Rules;

/// <summary>The fewest hits that pay, by the number of marks; also the first paying row of a paytable.</summary>
internal static class HitNeed
{
    public static int For(int marks) => marks switch
    {
        3 or 4 => 2,
        5 or 6 or 7 => 3,
        _ => 4,
    };

    /// <summary>Whether a card of 3 to 10 marks with these hits wins.</summary>
    public static bool Wins(int marks, int hits) => MarkLimits.Standard.Allows(marks) && hits >= For(marks);
}
