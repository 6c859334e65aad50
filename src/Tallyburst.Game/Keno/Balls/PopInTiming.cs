namespace Tallyburst.Game.Keno.Balls;

/// <summary>
/// When each ball of a pop-in show appears: after a start wait, one slot every step of the game speed, with
/// extra time before the last two balls so the end of a game can be felt coming.
/// </summary>
internal sealed record PopInTiming(double Start, double Slow, double Middle, double Fast, double ExtraBeforeLast, double ExtraLast)
{
    /// <summary>The quick rooms: a ball every 0.25, 0.2 or 0.12 s after a 0.2 s wait.</summary>
    public static readonly PopInTiming Quick = new(0.2, 0.25, 0.2, 0.12, 0.2, 0.6);

    /// <summary>The seconds from the start of the show to a slot's ball; a speed out of range shows one a second.</summary>
    public double SlotAt(int slot, int speed)
    {
        var step = speed switch { 0 => Slow, 1 => Middle, 2 => Fast, _ => 1.0 };
        var extra = slot switch { 18 => ExtraBeforeLast, 19 => ExtraLast, _ => 0 };
        return Start + slot * step + extra;
    }
}
