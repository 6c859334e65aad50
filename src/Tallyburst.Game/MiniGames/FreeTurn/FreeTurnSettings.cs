using System.Collections;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Replies;

namespace Tallyburst.Game.MiniGames.FreeTurn;

/// <summary>
/// What sets one free game's turn apart from another's: the countdown it lowers and its period, the word shown when
/// the turn is there, how the network is checked, the answer when the turn is not ready, the server clock it restarts
/// and the daily goal that a used turn fulfils.
/// </summary>
internal sealed record FreeTurnSettings(
    long Period,
    string ReadyWord,
    NetworkCheck Check,
    string NotReadyText,
    Func<CommonMgr, long> ReadCountdown,
    Action<CommonMgr, long> WriteCountdown,
    Func<DataMgr, IEnumerator> RestartClock,
    Action<CommonMgr> FulfilGoal)
{
    public const string NoticeTitle = "NOTICE";
    public const string NoNetworkText = "Internet connection required.\nPlease, check internet connection.";

    /// <summary>A game on the shared four-hour bonus clock, whose used turn fulfils the first daily goal.</summary>
    public static FreeTurnSettings Bonus(string readyWord, NetworkCheck check, string notReadyText) => new(
        Countdown.BonusPeriod, readyWord, check, notReadyText,
        c => c.BONUS_TIME_LEFT_SEC, (c, v) => c.BONUS_TIME_LEFT_SEC = v,
        d => d.Set_QX_BonusTime(), c => c.Player.DailyGoals[0] = 1);

    public const string WheelNotReadyText = "FREE Wheel is not ready.\nPlease, try later.";

    /// <summary>The fortune wheel's turn, which the prize machines beside it share.</summary>
    public static FreeTurnSettings Wheel { get; } = Bonus("Ready!", NetworkCheck.Probe, WheelNotReadyText);

    public const string GameNotReadyText = "FREE Game is not ready.\nPlease, try later.";

    /// <summary>The sliding puzzle's three-hour clock; a used turn raises the eighth goal, capped at one.</summary>
    public static FreeTurnSettings Slide { get; } = new(
        Countdown.SlidePeriod, "READY", NetworkCheck.Reachability, GameNotReadyText,
        c => c.SLIDE_TIME_LEFT_SEC, (c, v) => c.SLIDE_TIME_LEFT_SEC = v,
        d => d.Set_QX_BonusSlideTime(), c => RaiseCapped(c, 7));

    /// <summary>The solitaire's three-hour clock; a used turn raises the seventh goal, capped at one.</summary>
    public static FreeTurnSettings Solitaire { get; } = new(
        Countdown.SolitairePeriod, "START", NetworkCheck.Reachability, GameNotReadyText,
        c => c.SOLITAIRE_TIME_LEFT_SEC, (c, v) => c.SOLITAIRE_TIME_LEFT_SEC = v,
        d => d.Set_QX_SolitaireTime(), c => RaiseCapped(c, 6));

    /// <summary>The duck gallery's five-hour clock, which fulfils no goal.</summary>
    public static FreeTurnSettings Duck { get; } = new(
        Countdown.DuckPeriod, "GO", NetworkCheck.Reachability, GameNotReadyText,
        c => c.DUCKGAME_TIME_LEFT_SEC, (c, v) => c.DUCKGAME_TIME_LEFT_SEC = v,
        d => d.Set_QX_DuckGameTime(), _ => { });

    /// <summary>The memory tiles' four-hour clock, used with no check of the network.</summary>
    public static FreeTurnSettings Jump { get; } = new(
        Countdown.JumpPeriod, "PLAY", NetworkCheck.None, GameNotReadyText,
        c => c.JUMP_TIME_LEFT_SEC, (c, v) => c.JUMP_TIME_LEFT_SEC = v,
        d => d.Set_QX_JumpGameTime(), c => c.Player.DailyGoals[0] = 1);

    /// <summary>
    /// The ball-and-box game's four-hour clock, its own on the server and in the state: lowering or restarting it
    /// leaves the bonus countdown that the lobby's offered game shows alone.
    /// </summary>
    public static FreeTurnSettings Mouse { get; } = new(
        Countdown.BonusPeriod, "START", NetworkCheck.Reachability, GameNotReadyText,
        c => c.MOUSEGAME_TIME_LEFT_SEC, (c, v) => c.MOUSEGAME_TIME_LEFT_SEC = v,
        d => d.Set_QX_MouseGameTime(), c => c.Player.DailyGoals[0] = 1);

    /// <summary>Raises a daily goal by one; a goal already met stays at one.</summary>
    private static void RaiseCapped(CommonMgr c, int goal) => c.Player.DailyGoals[goal] = Math.Min(c.Player.DailyGoals[goal] + 1, 1);
}
