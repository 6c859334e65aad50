using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.MiniGames.BallRun;

/// <summary>Where and how hard the next crate falls.</summary>
internal readonly record struct CrateDrop(int X, float GravityScale);

/// <summary>
/// The crates' schedule: the first falls a second after the start, each wait is 0.02 s shorter than the last
/// until it is no longer above 0.15 s, and each crate falls a little harder than the one before, without limit.
/// </summary>
internal sealed class CrateDrops
{
    public const float FirstWait = 1f, FirstGravityScale = 0.3f;

    /// <summary>Seconds since the last crate.</summary>
    public float Timer { get; private set; }

    /// <summary>The wait before the next crate.</summary>
    public float Wait { get; private set; } = FirstWait;

    public float GravityScale { get; private set; } = FirstGravityScale;

    public void Reset()
    {
        Timer = 0;
        Wait = FirstWait;
        GravityScale = FirstGravityScale;
    }

    /// <summary>One frame: the crate to drop now, at a whole x from −8 to 7, or none.</summary>
    public CrateDrop? Tick(float dt, IRandom random)
    {
        Timer += dt;
        if (Wait > Timer) return null;
        if (Wait > 0.15f) Wait -= 0.02f;
        Timer = 0;
        var drop = new CrateDrop(random.Range(-8, 8), GravityScale);
        GravityScale += 0.005f;
        return drop;
    }
}
