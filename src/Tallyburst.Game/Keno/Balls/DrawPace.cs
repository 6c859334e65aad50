namespace Tallyburst.Game.Keno.Balls;

/// <summary>
/// The pace the pond and the laboratory draw at: a ball every 0.3, 0.2 or 0.13 s at game speed 0, 1 or 2, with
/// a longer wait before each of the last two.
/// </summary>
internal static class DrawPace
{
    /// <summary>The slot's launch after the first ball at a game speed of 0, 1 or 2; the last two wait longer.</summary>
    public static double LaunchAt(int slot, int speed)
    {
        var step = speed switch { 0 => 0.3, 2 => 0.13, _ => 0.2 };
        var at = slot * step;
        if (slot >= 18) at += 0.3;
        if (slot >= 19) at += 0.8;
        return at;
    }
}
