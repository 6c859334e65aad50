using System.Collections;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Replies;

namespace Tallyburst.Game.MiniGames;

/// <summary>
/// What sets one free game's turn apart from another's: the countdown it lowers and its period, the word shown when
/// the turn is there, how the network is checked, the answer when the turn is not ready, the server clock it restarts
/// and the daily goal that a used turn fulfils.
/// </summary>
public sealed record FreeTurnSettings(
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
        d => d.Set_QX_BonusTime(), c => c.m_DAY1_GOAL[0] = 1);
}
