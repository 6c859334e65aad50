namespace Tallyburst.Game.Kit;

/// <summary>How a win measures against the stake that won it, and so how loudly it is celebrated.</summary>
public enum WinSize
{
    /// <summary>Nothing was won: said kindly, never in celebration dress.</summary>
    Nothing,

    /// <summary>Less than three stakes: the count-up and its sound.</summary>
    Small,

    /// <summary>Three stakes or more: coins as well.</summary>
    Good,

    /// <summary>Twenty stakes or more: the banner.</summary>
    Big,

    /// <summary>A hundred stakes or more: the banner with its grandest title.</summary>
    Mega,
}

internal static class WinScale
{
    /// <summary>Wins of at least so many stakes throw coins, bring the banner, and bring it as a mega win.</summary>
    public const int GoodWin = 3, BigWin = 20, MegaWin = 100;

    /// <summary>The size of a win on a stake; a prize with no stake (a free game's, a bank's) counts as good.</summary>
    public static WinSize Of(long win, long stake)
    {
        if (win <= 0) return WinSize.Nothing;
        if (stake <= 0) return WinSize.Good;
        var stakes = win / stake;
        return stakes >= MegaWin ? WinSize.Mega : stakes >= BigWin ? WinSize.Big : stakes >= GoodWin ? WinSize.Good : WinSize.Small;
    }

    /// <summary>The banner's title for a win of that size, or none where the win shows without the banner.</summary>
    public static string? Title(WinSize size) => size switch
    {
        WinSize.Mega => "MEGA WIN",
        WinSize.Big => "BIG WIN",
        _ => null,
    };

    /// <summary>Coins thrown for a win of so many stakes: more for more, within what the screen can hold.</summary>
    public static int Coins(long win, long stake) => (int)Math.Clamp(win / Math.Max(1, stake) * 2, 20, 80);
}
