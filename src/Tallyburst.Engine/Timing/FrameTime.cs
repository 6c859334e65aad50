namespace Tallyburst.Engine.Timing;

/// <summary>
/// The game's notion of time. Logic advances in fixed frames of 1/60 s; the time scale stretches
/// the game time of each frame (0 pauses the game, real-time waits still advance).
/// </summary>
public sealed class FrameTime
{
    public const float FrameSeconds = 1f / 60f;

    private float _timeScale = 1f;

    /// <summary>Scaled game time of the current frame, in seconds.</summary>
    public double Time { get; private set; }

    /// <summary>Unscaled time since the host started, in seconds.</summary>
    public double RealTime { get; private set; }

    /// <summary>Scaled duration of the current frame.</summary>
    public float DeltaTime { get; private set; }

    public long FrameCount { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) && value >= 0 ? value : 1f;
    }

    internal void Advance()
    {
        // Sums are kept in double steps of exactly 1/60 so long runs do not drift.
        DeltaTime = FrameSeconds * _timeScale;
        Time += 1.0 / 60.0 * _timeScale;
        RealTime += 1.0 / 60.0;
        FrameCount++;
    }
}
