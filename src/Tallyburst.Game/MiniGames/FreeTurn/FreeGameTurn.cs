using System.Globalization;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.MiniGames.FreeTurn;

/// <summary>
/// One free game's turn: the once-a-second countdown with its label, whether the turn may be used now, and what
/// using it does. The countdown itself lives in the global state, so every game on the same clock sees one value.
/// </summary>
internal sealed class FreeGameTurn(FreeTurnSettings settings)
{
    public FreeTurnSettings Settings { get; } = settings;

    /// <summary>Time gathered towards the next whole second. At 1 the next tick takes a second off at once.</summary>
    public float Elapsed { get; set; } = 1f;

    /// <summary>The turn may be used now; derived by each tick, cleared by a used turn.</summary>
    public bool IsAvailable { get; private set; }

    /// <summary>The countdown as "hh:mm:ss", or the ready word.</summary>
    public string Text { get; private set; } = "";

    /// <summary>One frame. Takes at most one second off, however long the frame was.</summary>
    public void Tick(CommonMgr c, float dt)
    {
        Elapsed += dt;
        var left = Settings.ReadCountdown(c);
        if (Elapsed >= 1f)
        {
            Elapsed %= 1f;
            left--;
        }
        if (left <= 0)
        {
            Settings.WriteCountdown(c, 0);
            Text = Settings.ReadyWord;
            IsAvailable = true;
            Elapsed = 1f;
            return;
        }
        Settings.WriteCountdown(c, left);
        Text = Format(left);
        IsAvailable = false;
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
        Elapsed = 1f;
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
