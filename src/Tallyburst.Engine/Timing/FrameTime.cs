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

    /// <summary>
    /// How often ambient motion (sways, glints, twinkles, lamps, idle reels) moves on, a second: slow motion looks
    /// smooth at this rate, and a window at rest presents a frame only when something moved.
    /// </summary>
    public const int AmbientRate = 15;

    /// <summary>
    /// The game time held in steps of the given rate a second (a divisor of 60), for motion that need not move every
    /// frame. Every caller's steps fall on the same frames, and those of a rate on those of its multiples (15's on
    /// 30's), so that many things moving at these rates still change the picture on few frames.
    /// </summary>
    public double Stepped(int rate = AmbientRate) => Step(Time, rate) * (60 / Math.Clamp(rate, 1, 60)) / 60.0;

    /// <summary>Whether this frame starts a new step of the given rate (see <see cref="Stepped"/>).</summary>
    public bool Steps(int rate = AmbientRate) => Step(Time, rate) != Step(_previous, rate);

    // The sum of sixtieths is not exact; the small lift keeps each step on its own frame.
    private static double Step(double time, int rate) => Math.Floor(time * Math.Clamp(rate, 1, 60) + 1e-6);

    private double _previous = -1;

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) && value >= 0 ? value : 1f;
    }

    internal void Advance()
    {
        // Sums are kept in double steps of exactly 1/60 so long runs do not drift.
        _previous = Time;
        DeltaTime = FrameSeconds * _timeScale;
        Time += 1.0 / 60.0 * _timeScale;
        RealTime += 1.0 / 60.0;
        FrameCount++;
    }
}
