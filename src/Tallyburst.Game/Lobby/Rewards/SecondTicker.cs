using System.Globalization;

namespace Tallyburst.Game.Lobby.Rewards;

/// <summary>
/// Turns frame times into whole seconds for a panel's countdown. It starts full, so the first frame shown already
/// takes a second off: the shown time then agrees with the server's at the moment the panel opened.
/// </summary>
internal sealed class SecondTicker
{
    public float Elapsed { get; private set; } = 1f;

    /// <summary>Adds a frame's time; true when a whole second has passed, keeping the fraction for the next.</summary>
    public bool Tick(float dt)
    {
        Elapsed += dt;
        if (Elapsed < 1f) return false;
        Elapsed -= MathF.Floor(Elapsed);
        return true;
    }

    public void Refill() => Elapsed = 1f;

    /// <summary>Hours, minutes and seconds as "01:02:03".</summary>
    public static string Clock(long seconds) => string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}",
        seconds / 3600, seconds % 3600 / 60, seconds % 60);
}
