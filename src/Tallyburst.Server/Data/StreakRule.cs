namespace Tallyburst.Server.Data;

/// <summary>
/// The streak day the server reports. Day 7 is the last: a day after it was claimed the server reports no
/// streak, so the game starts again at day 1 instead of counting on to day 8.
/// </summary>
internal static class StreakRule
{
    public const int LastDay = 7;
    public const long Day = 86400;

    public static int Reported(int storedDay, long elapsed) => storedDay >= LastDay && elapsed >= Day ? 0 : storedDay;
}
