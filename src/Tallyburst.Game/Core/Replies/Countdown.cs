namespace Tallyburst.Game.Core.Replies;

/// <summary>Turns the seconds that passed on the server since a clock's stamp into the seconds left of its period.</summary>
internal static class Countdown
{
    public const long Day1Period = 86400;
    public const long BonusPeriod = 14400;
    public const long SlidePeriod = 10800;
    public const long SolitairePeriod = 10800;
    public const long JumpPeriod = 14400;
    public const long DuckPeriod = 18000;

    /// <summary>0 once a whole period has passed, else what is left of it (more than a period for a stamp in the future).</summary>
    public static long SecondsLeft(long elapsed, long period) =>
        elapsed >= period ? 0 : elapsed <= period - long.MaxValue ? long.MaxValue : period - elapsed;
}
