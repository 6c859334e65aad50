using System.Globalization;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.MiniGames.FreeTurn;

/// <summary>
/// One free game's turn: the countdown's label, whether the turn may be used now, and what
/// using it does. The countdown itself lives in the global state, so every game on the same clock sees one value.
/// </summary>
internal sealed class FreeGameTurn(FreeTurnSettings settings)
{
    public FreeTurnSettings Settings { get; } = settings;

    /// <summary>The turn may be used now; derived by each tick, cleared by a used turn.</summary>
    public bool IsAvailable { get; private set; }

    /// <summary>The countdown as "hh:mm:ss", or the ready word.</summary>
    public string Text { get; private set; } = "";

    /// <summary>One frame: reads the countdown, which runs on the state's clock whichever scene is shown.</summary>
    public void Tick(CommonMgr c)
    {
        var left = Settings.ReadCountdown(c);
        IsAvailable = left <= 0;
        Text = IsAvailable ? Settings.ReadyWord : Format(left);
    }

    /// <summary>
    /// Uses the turn: <paramref name="restartClock"/> tells the server, the countdown starts a new period, the game's
    /// <paramref name="play"/> starts, then the daily goal is met and the settings are stored.
    /// </summary>
    public void Use(CommonMgr c, Action restartClock, Action? play = null)
    {
        restartClock();
        Settings.WriteCountdown(c, Settings.Period);
        IsAvailable = false;
        play?.Invoke();
        Settings.FulfilGoal(c);
        c.SaveAllDatas();
    }

    /// <summary>Hours, minutes and seconds with at least two digits each: 3661 gives "01:01:01".</summary>
    public static string Format(long seconds)
    {
        var v = (int)seconds;
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", v / 3600, v % 3600 / 60, v % 60);
    }
}
