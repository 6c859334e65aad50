using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Frame;

namespace Tallyburst.Game.Keno.MultiCard;

/// <summary>
/// The developer's series of 100 games in the rate-test mode; these rooms offer no auto play otherwise.
/// A press between two games ends the series; a press during a game only resets its count.
/// </summary>
internal sealed class MultiCardSeries(MultiCardRoom room, MultiCardGame game)
{
    public const int Length = 100;
    public const double NextGameDelay = 0.8;
    public const double TestNextGameDelay = 0.1;

    private IHandle? _next;

    public bool Running { get; private set; }
    public int Left { get; private set; }

    /// <summary>Between two games of a series the controls stay locked.</summary>
    public bool Waiting => _next != null;

    private bool Test => room.Session().m_bBallSpeedTest;

    /// <summary>The auto-play button: outside the rate-test mode it does nothing.</summary>
    public void Press()
    {
        if (!Test) return;
        Left = Length;
        if (game.Playing) return;
        room.Controls.AutoText = KenoRoom.Count(Left);
        if (Running)
        {
            Running = false;
            room.Controls.AutoText = "OFF";
            return;
        }
        Running = true;
        game.Play(fromSeries: true);
    }

    /// <summary>After every game: counts it, and schedules the next or hands the room back to the player.</summary>
    public void GameEnded()
    {
        if (Running && --Left > 0)
        {
            room.Controls.AutoText = KenoRoom.Count(Left);
            _next?.Cancel();
            _next = room.After(Test ? TestNextGameDelay : NextGameDelay, PlayNext);
            return;
        }
        if (Running) Stop();
        game.ApplyControls();
    }

    /// <summary>Leaving the room or a fresh start drops the series.</summary>
    public void Stop()
    {
        Running = false;
        Left = 0;
        _next?.Cancel();
        _next = null;
        room.Controls.AutoText = "OFF";
    }

    private void PlayNext()
    {
        _next = null;
        if (game.Playing) return;
        if (Running) game.Play(fromSeries: true);
        else game.ApplyControls();
    }
}
