using System.Globalization;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Lobby;

/// <summary>
/// The countdown of the offered free game, in whole seconds of <see cref="CommonMgr.BONUS_TIME_LEFT_SEC"/>: it
/// lowers the shared value once a second and tells the time left, or "Ready!" once the free turn is there.
/// </summary>
internal sealed class FreeTurnCountdown
{
    public const string ReadyText = "Ready!";

    private float _accumulator = 1f;

    public string Text { get; private set; } = "";

    public bool IsReady { get; private set; }

    /// <summary>One frame of <paramref name="dt"/> seconds.</summary>
    public void Tick(CommonMgr c, float dt)
    {
        _accumulator += dt;
        if (_accumulator >= 1f)
        {
            _accumulator -= MathF.Floor(_accumulator);
            c.BONUS_TIME_LEFT_SEC--;
        }
        if (c.BONUS_TIME_LEFT_SEC <= 0)
        {
            Text = ReadyText;
            IsReady = true;
            _accumulator = 1f;
            c.BONUS_TIME_LEFT_SEC = 0;
            return;
        }
        var s = c.BONUS_TIME_LEFT_SEC;
        Text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", s / 3600, s % 3600 / 60, s % 60);
        IsReady = false;
    }
}
