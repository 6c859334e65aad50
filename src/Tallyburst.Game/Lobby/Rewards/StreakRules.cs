using System.Globalization;

namespace Tallyburst.Game.Lobby.Rewards;

/// <summary>The seven-day streak: what each day pays, and which day follows.</summary>
internal static class StreakRules
{
    public const int Days = 7;

    /// <summary>The reward of a streak day in dollars; a day past the seventh pays as the seventh.</summary>
    public static int RewardDollars(int day) => day switch
    {
        2 => 40,
        3 => 50,
        4 => 80,
        5 => 100,
        6 => 150,
        >= 7 => 200,
        _ => 30,
    };

    /// <summary>"DAY3 REWARD" for days 1 to 7; null for a day outside the streak, which leaves the label as it was.</summary>
    public static string? RewardLabel(int day) =>
        day is >= 1 and <= Days ? string.Format(CultureInfo.InvariantCulture, "DAY{0} REWARD", day) : null;

    /// <summary>The day that a finished wait brings: the next one, and after day 7 day 1 again; null keeps the day.</summary>
    public static int? Next(int day) => day switch
    {
        >= 0 and < Days => day + 1,
        Days => 1,
        _ => null,
    };
}
