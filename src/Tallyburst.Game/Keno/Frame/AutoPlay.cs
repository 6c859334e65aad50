using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>
/// A series of games played without PLAY. Its count includes the game in hand until that game ends; while
/// a game runs the panel changes only the count.
/// </summary>
internal sealed class AutoPlay(KenoRoom room, KenoGame game)
{
    private static readonly int[] SeriesLengths = [10, 50, 100];
    private static readonly int[] TestSeriesLengths = [10, 100, 10000];

    public bool Running { get; private set; }
    public int Left { get; private set; }

    private bool Test => room.Session().m_bBallSpeedTest;

    public void Wire()
    {
        room.Controls.Auto.Clicked += OpenPanel;
        room.AutoPanel.Chosen += Choose;
        room.AutoPanel.OffPressed += Off;
    }

    private IReadOnlyList<int> Lengths => Test ? TestSeriesLengths : SeriesLengths;

    public void OpenPanel()
    {
        room.Sound().PlaySoundEffect("ButtonClick");
        game.Panel = KenoPanel.Auto;
        room.AutoPanel.Open(Lengths);
        game.ApplyControls();
    }

    public void ClosePanel()
    {
        if (game.Panel != KenoPanel.Auto) return;
        room.AutoPanel.Close();
        game.Panel = KenoPanel.None;
        game.ApplyControls();
    }

    public void Choose(int choice)
    {
        ClosePanel();
        Left = Lengths[choice];
        // While a game runs only the count changes; the series in hand goes on with it.
        if (game.Phase != KenoPhase.Idle)
        {
            if (Running) room.Controls.AutoText = KenoRoom.Count(Left);
            return;
        }
        game.ApplyControls();
        room.Controls.AutoText = KenoRoom.Count(Left);
        if (Running)
        {
            Stop();
            return;
        }
        if (game.Card.Count >= room.Rule.Marks.Min)
        {
            Running = true;
            game.Play(fromSeries: true);
            return;
        }
        Left = 0;
        Stop();
        room.Notice.Show(room.Settings.NeedMarks);
    }

    public void Off()
    {
        ClosePanel();
        Left = 0;
        room.Controls.AutoText = "OFF";
    }

    public void Stop()
    {
        Running = false;
        room.Controls.AutoText = "OFF";
    }

    /// <summary>The next game of a series, or the card back when the series was turned off meanwhile.</summary>
    public void Next()
    {
        if (Running) game.Play(fromSeries: true);
        else game.SetPhase(KenoPhase.Idle);
    }

    /// <summary>One game of the series is over; the next follows after the wait, or the series ends.</summary>
    public void CountOff(double wait)
    {
        Left--;
        if (Left <= 0)
        {
            Left = 0;
            Stop();
            game.SetPhase(KenoPhase.Idle);
            return;
        }
        room.Controls.AutoText = KenoRoom.Count(Left);
        room.After(Test ? 0.001 : wait, Next);
    }
}
