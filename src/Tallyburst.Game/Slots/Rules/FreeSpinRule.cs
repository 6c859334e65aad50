namespace Tallyburst.Game.Slots.Rules;

/// <summary>
/// The retro's free spins: a "freespin" win of two or three matches adds 5 or 15 spins and switches the reels to
/// the free-spin weights; each free spin takes one off the count; the series ends when the count runs below 0,
/// and the weights go back.
/// </summary>
internal sealed class FreeSpinRule
{
    /// <summary>0 none, 1 won and not yet started, 2 running.</summary>
    public int State { get; private set; }

    /// <summary>Free spins still to come after the one about to run.</summary>
    public int Count { get; private set; }

    public bool IsActive => State != 0;

    /// <summary>A computed win; true when it won free spins.</summary>
    public bool OnWin(SlotWin win, SlotConfig config, IReadOnlyList<int> freeWeights)
    {
        if (win.SetName != SlotMachine.FreeSpinSet) return false;
        if (State == 0)
        {
            State = 1;
            freeWeights.ToArray().CopyTo(config.Frequencies, 0);
        }
        Count += win.Matches switch { 3 => 15, 2 => 5, _ => 0 };
        return true;
    }

    /// <summary>A spin of the series has ended: true when another free spin follows, false when the series ends.</summary>
    public bool NextSpin()
    {
        if (State == 1) State = 2;
        Count--;
        return Count >= 0;
    }

    /// <summary>Ends the series and puts the paid weights back.</summary>
    public void End(SlotConfig config, IReadOnlyList<int> paidWeights)
    {
        paidWeights.ToArray().CopyTo(config.Frequencies, 0);
        State = 0;
        Count = 0;
    }
}
