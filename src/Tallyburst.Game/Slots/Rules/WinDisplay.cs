namespace Tallyburst.Game.Slots.Rules;

/// <summary>
/// Shows a finished spin's wins one after another while the machine plays its wins: each for a while, then a
/// gap, then the next, and from the last back to the first; a machine that does not cycle keeps its first win on show.
/// </summary>
internal sealed class WinDisplay(SlotMachine slot)
{
    private enum Phase { Starting, Playing, Between }

    private Phase _phase;
    private double _timeout;
    private int _offset = -1;

    public double ShowWinTime { get; set; } = 0.5;
    public double DelayBetweenShowingWins { get; set; } = 0.25;
    public SlotWin? CurrentWin { get; private set; }
    public int DisplayCount { get; private set; }
    public bool Cycled { get; private set; }


    internal void Step(double dt)
    {
        if (slot.State != SlotState.PlayingWins) return;
        switch (_phase)
        {
            case Phase.Starting:
                ShowWin();
                _phase = Phase.Playing;
                break;
            case Phase.Playing:
                if (!slot.Config.CyclesWins) break;
                if (_timeout > ShowWinTime)
                {
                    _timeout = 0;
                    _phase = Phase.Between;
                    slot.RaiseBeginDelayBetweenLineWinDisplayed(CurrentWin);
                }
                else _timeout += dt;
                break;
            case Phase.Between:
                if (_timeout > DelayBetweenShowingWins)
                {
                    _phase = Phase.Playing;
                    ShowWin();
                    _timeout = 0;
                }
                else _timeout += dt;
                break;
        }
    }

    private int FindNextWin()
    {
        _offset++;
        var results = slot.Compute.Results;
        if (results.Count == 0) return -1;
        if (_offset >= results.Count)
        {
            DisplayCount++;
            Cycled = true;
            _offset = 0;
            slot.RaiseWinDisplayedCycle(DisplayCount);
        }
        return _offset;
    }

    private void ShowWin()
    {
        var next = FindNextWin();
        if (next < 0) return;
        _timeout = 0;
        CurrentWin = slot.Compute.Results[next];
        slot.RaiseLineWinDisplayed(CurrentWin, !Cycled);
    }

    /// <summary>Takes the display down and puts the machine back to ready, with no state events.</summary>
    public void Reset()
    {
        slot.ForceState(SlotState.Ready);
        _phase = Phase.Starting;
        _timeout = 0;
        _offset = -1;
        DisplayCount = 0;
        Cycled = false;
        CurrentWin = null;
        slot.RaiseWinDisplayReset();
    }
}
