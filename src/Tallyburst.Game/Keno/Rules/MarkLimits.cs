namespace Tallyburst.Game.Keno.Rules;

/// <summary>How many marks a room plays with: PLAY needs <see cref="Min"/>, the card holds at most <see cref="Max"/>.</summary>
internal readonly record struct MarkLimits(int Min, int Max)
{
    public static readonly MarkLimits Standard = new(3, 10);

    public static MarkLimits Exactly(int count) => new(count, count);

    public bool Allows(int marks) => marks >= Min && marks <= Max;
}
