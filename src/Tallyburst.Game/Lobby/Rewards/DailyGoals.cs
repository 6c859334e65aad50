using System.Globalization;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Lobby.Rewards;

/// <summary>The nineteen daily goals: what each asks for, how far it is, and which gifts the cleared goals unlock.</summary>
internal static class DailyGoals
{
    public const int Count = 19;
    public const int FirstGift = 5;
    public const int SecondGift = 10;
    public const long FirstGiftCents = 10000;
    public const long SecondGiftCents = 20000;

    /// <summary>What goal N asks for, at index N - 1.</summary>
    public static readonly string[] Captions =
    [
        "Take a free turn",
        "Play 10 scratch tickets",
        "Jacks or Better: 5 double-ups",
        "Deuces Wild: 5 double-ups",
        "Claim 3 bingos in 75-ball bingo",
        "Claim 3 bingos in daub bingo",
        "Play a game of solitaire",
        "Play a sliding puzzle",
        "Play keno room 1 ten times",
        "Play keno room 2 ten times",
        "Play keno room 3 ten times",
        "Play keno room 4 ten times",
        "Play keno room 5 ten times",
        "Play keno room 6 or the retro slot",
        "Play keno room 7 or blackjack",
        "Play keno room 8 ten times",
        "Play keno room 9 or the beach slot",
        "Play keno room 10 ten times",
        "Spin the pirate slot 10 times",
    ];

    /// <summary>The progress text of goal N (index N - 1): its counter over its fixed target.</summary>
    public static string Progress(int index, int counter) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/", counter) + Target(index).ToString(CultureInfo.InvariantCulture);

    private static int Target(int index) => index switch { 0 or 6 or 7 => 1, 2 or 3 => 5, 4 or 5 => 3, _ => 10 };

    public static bool IsCleared(CommonMgr c, int index) => c.Player.DailyGoals[index] >= c.g_Day1GoalMax[index];

    public static int Cleared(CommonMgr c)
    {
        var cleared = 0;
        for (var i = 0; i < Count; i++) if (IsCleared(c, i)) cleared++;
        return cleared;
    }

    /// <summary>The number on the lobby's goals button.</summary>
    public static int GoalsLeft(CommonMgr c) => Count - Cleared(c);

    public static float Fill(CommonMgr c, int index) =>
        c.g_Day1GoalMax[index] == 0 ? 1 : (float)c.Player.DailyGoals[index] / c.g_Day1GoalMax[index];

    /// <summary>A gift is offered while its goals are cleared and it has not been taken today.</summary>
    public static bool FirstGiftOffered(CommonMgr c) => Cleared(c) >= FirstGift && c.Player.Gift5 == 0;

    public static bool SecondGiftOffered(CommonMgr c) => Cleared(c) >= SecondGift && c.Player.Gift10 == 0;

    /// <summary>The day's reset: every counter and both gifts start over.</summary>
    public static void Reset(CommonMgr c)
    {
        Array.Clear(c.Player.DailyGoals);
        c.Player.Gift5 = 0;
        c.Player.Gift10 = 0;
    }
}
