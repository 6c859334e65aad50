using Tallyburst.Game.Core;
using Tallyburst.Game.MiniGames.FreeTurn;

namespace Tallyburst.Game.Lobby;

/// <summary>
/// The countdown of the offered free game on the lobby's button: the time left of
/// <see cref="CommonMgr.BONUS_TIME_LEFT_SEC"/>, which runs on the state's clock, or "Ready!" once the free turn is there.
/// </summary>
internal sealed class FreeTurnCountdown
{
    public const string ReadyText = "Ready!";

    public string Text { get; private set; } = "";

    public bool IsReady { get; private set; }

    /// <summary>One frame: reads the shared countdown, so the button and an open free game's window agree.</summary>
    public void Tick(CommonMgr c)
    {
        var left = c.BONUS_TIME_LEFT_SEC;
        IsReady = left <= 0;
        Text = IsReady ? ReadyText : FreeGameTurn.Format(left);
    }
}
