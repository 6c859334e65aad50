namespace Tallyburst.Engine.Audio;

/// <summary>
/// Band-limited oscillators. Square and saw get a polynomial correction at each jump, so high notes and fast sweeps
/// do not fold back into audible whistles.
/// </summary>
internal static class Oscillator
{
    /// <summary>Runs a phase accumulator over a frequency that glides from one value to another.</summary>
    /// <param name="curve">1 glides evenly in pitch; above 1 stays near the start longer, below 1 leaves it sooner.</param>
    public static float[] Render(Waveform wave, double fromHz, double toHz, double seconds, double curve)
    {
        var count = SampleCount(seconds);
        var samples = new float[count];
        double phase = 0;
        var ratio = toHz / fromHz;
        for (var i = 0; i < count; i++)
        {
            var progress = count > 1 ? Math.Pow((double)i / (count - 1), curve) : 0;
            var hz = fromHz * Math.Pow(ratio, progress);
            var step = hz / AudioClip.SampleRate;
            samples[i] = (float)Value(wave, phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }
        return samples;
    }

    public static int SampleCount(double seconds) => Math.Max(0, (int)Math.Round(seconds * AudioClip.SampleRate));

    private static double Value(Waveform wave, double phase, double step) => wave switch
    {
        Waveform.Sine => Math.Sin(2 * Math.PI * phase),
        Waveform.Square => (phase < 0.5 ? 1.0 : -1.0) + Blep(phase, step) - Blep((phase + 0.5) % 1.0, step),
        Waveform.Saw => 2 * phase - 1 - Blep(phase, step),
        Waveform.Triangle => 1 - 4 * Math.Abs(phase - 0.5),
        _ => throw new ArgumentOutOfRangeException(nameof(wave)),
    };

    private static double Blep(double phase, double step)
    {
        if (phase < step)
        {
            var t = phase / step;
            return t + t - t * t - 1;
        }
        if (phase > 1 - step)
        {
            var t = (phase - 1) / step;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
