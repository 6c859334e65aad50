namespace Tallyburst.Engine.Audio;

/// <summary>
/// Measures and evens out how loud clips are. Loudness is the RMS of the 10 ms blocks that are within 20 dB of the
/// loudest block, so the silence after a click or the decay of a bell does not make it count as quiet.
/// </summary>
public static class Loudness
{
    /// <summary>The level every clip is brought to.</summary>
    public const double TargetDb = -17;

    /// <summary>No sample goes above this (about -1 dBFS), so mixing a few voices seldom clips the device.</summary>
    public const float Ceiling = 0.89f;

    private const int BlockSize = AudioClip.SampleRate / 100;
    private const double GateDb = 20;

    public static double GatedRmsDb(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty)
            return double.NegativeInfinity;
        var blocks = new List<double>();
        for (var start = 0; start < samples.Length; start += BlockSize)
        {
            var block = samples.Slice(start, Math.Min(BlockSize, samples.Length - start));
            double sum = 0;
            foreach (var s in block)
                sum += s * s;
            blocks.Add(sum / block.Length);
        }
        var gate = blocks.Max() * Math.Pow(10, -GateDb / 10);
        var kept = blocks.Where(b => b >= gate).ToList();
        var mean = kept.Average();
        return mean <= 0 ? double.NegativeInfinity : 10 * Math.Log10(mean);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (var s in samples)
            peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    /// <summary>
    /// Scales to <see cref="TargetDb"/> and rounds off peaks that would pass <see cref="Ceiling"/> with a smooth
    /// limiter. The limiter lowers the level a little, so it is applied a few times until the level settles. Being
    /// sample by sample, it keeps a loop's seam joined.
    /// </summary>
    public static void Normalise(float[] samples)
    {
        ArgumentNullException.ThrowIfNull(samples);
        for (var pass = 0; pass < 4; pass++)
        {
            var level = GatedRmsDb(samples);
            if (double.IsNegativeInfinity(level))
                return;
            var gain = Math.Pow(10, (TargetDb - level) / 20);
            if (pass > 0 && Math.Abs(gain - 1) < 0.02)
                return;
            for (var i = 0; i < samples.Length; i++)
                samples[i] = Limit(samples[i] * gain);
        }
    }

    // tanh is nearly straight for quiet samples and never reaches the ceiling, so loud ones bend instead of clipping.
    private static float Limit(double x) => (float)(Ceiling * Math.Tanh(x / Ceiling));
}
