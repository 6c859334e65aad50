using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Slots.Rules;

namespace Tallyburst.Game.Slots.Frame;

/// <summary>
/// A machine's feature (the retro's free spins, the beach's and the pirate's pick) as the frame sees it: it
/// may take over the end of a count-up or of a losing spin, and it says while it keeps the controls locked.
/// </summary>
internal interface ISlotFeature
{
    /// <summary>From the feature's trigger to its end, bet, spin, pay table, auto and exit take no press.</summary>
    bool LocksControls { get; }

    /// <summary>Builds the feature's own nodes over the reels.</summary>
    void Build(Node layer);

    void SpinBegin();

    void ScatterTotal(int total);

    void WinComputed(SlotWin win);

    /// <summary>The count-up of a win ended; true when the feature takes the next step.</summary>
    bool CountUpEnded(long win, int type);

    /// <summary>A spin won nothing; true when the feature takes the next step.</summary>
    bool NoWin();

    /// <summary>
    /// The machine is closing: a feature under way plays out at once with no animation, its pay counted onto the
    /// meter (and so paid) before this returns; one already paid just stops.
    /// </summary>
    void Finish();
}
