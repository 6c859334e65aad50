/*
 * Runs a buffer through one second-order filter and returns a new array of the same length,
 * leaving the input as it was. Apply tunes the filter to the start frequency and feeds it the
 * samples in order, since each output depends on the state left by earlier ones. For a sweep,
 * Retune moves that same filter between samples.
 */
using NWaves.Filters.BiQuad;

namespace Tallyburst.Engine.Audio;

/// <summary>Second-order filters over a buffer; a sweep retunes the filter every few samples as it goes.</summary>
internal static class Filters
{
    private const int RetuneEvery = 32;

    public enum Kind
    {
        LowPass,
        HighPass,
        BandPass,
    }

    public static float[] Apply(float[] input, Kind kind, double fromHz, double toHz, double q)
    {
        var output = new float[input.Length];
        BiQuadFilter filter = Create(kind, Normalised(fromHz), q);
        var ratio = toHz / fromHz;
        for (var i = 0; i < input.Length; i++)
        {
            // The frequency moves by equal ratios, so the glide is even in pitch: 200 to 800 Hz
            // passes 400 Hz halfway. A fixed frequency gives a ratio of exactly 1 and is never
            // retuned.
            if (ratio != 1 && i % RetuneEvery == 0)
                Retune(filter, Normalised(fromHz * Math.Pow(ratio, (double)i / input.Length)), q);
            output[i] = filter.Process(input[i]);
        }
        return output;
    }

    /// <summary>
    /// Cycles per sample, held to roughly 22 Hz to 21.6 kHz, which keeps it below half the sample
    /// rate.
    /// </summary>
    private static double Normalised(double hz) => Math.Clamp(hz / AudioClip.SampleRate, 0.0005, 0.49);

    private static BiQuadFilter Create(Kind kind, double frequency, double q) => kind switch
    {
        Kind.LowPass => new LowPassFilter(frequency, q),
        Kind.HighPass => new HighPassFilter(frequency, q),
        _ => new BandPassFilter(frequency, q),
    };

    // Change keeps the filter's state, so the sweep is smooth.
    private static void Retune(BiQuadFilter filter, double frequency, double q)
    {
        switch (filter)
        {
            case LowPassFilter low: low.Change(frequency, q); break;
            case HighPassFilter high: high.Change(frequency, q); break;
            case BandPassFilter band: band.Change(frequency, q); break;
        }
    }
}
