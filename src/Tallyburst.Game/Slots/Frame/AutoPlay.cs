namespace Tallyburst.Game.Slots.Frame;

/// <summary>
/// A series of 100 paid spins. After every spin the count drops by one, and at 1 or less a stop is requested,
/// so that the spin already scheduled is the hundredth; a stop pressed by the player ends the series alike.
/// </summary>
internal sealed class AutoPlay
{
    public const int Series = 100;

    /// <summary>0 off, 1 running, 2 stop requested.</summary>
    public int State { get; private set; }
    public int Left { get; private set; } = Series;
    public bool IsOn => State != 0;

    public void Start()
    {
        State = 1;
        Left = Series;
    }

    public void RequestStop()
    {
        if (State == 1) State = 2;
    }

    public void Stop() => State = 0;

    /// <summary>A spin of the series ended: true when another is to be scheduled, false when the series is over.</summary>
    public bool AfterSpin()
    {
        if (State == 2)
        {
            State = 0;
            return false;
        }
        if (State != 1) return false;
        Left--;
        if (Left <= 1) State = 2;
        return true;
    }
}
