using Tallyburst.Engine.Timing;

namespace Tallyburst.Engine.Audio;

/// <summary>Ready-made pieces that game sounds are put together from.</summary>
public static class SoundKit
{
    /// <summary>A short dry tick: a filtered noise burst with a pitched body.</summary>
    public static Sound Click(double hz = 2200, double seconds = 0.04, int seed = 1) => Sound.Layer(
        Sound.Noise(seconds, seed).BandPass(hz * 2, 1.5).Decay(seconds / 10),
        Sound.Tone(Waveform.Sine, hz, seconds).Decay(seconds / 6).Gain(0.8));

    /// <summary>A round pop: a sine that jumps in pitch and dies fast, like a bubble or a cork.</summary>
    public static Sound Pop(double fromHz = 300, double toHz = 900, double seconds = 0.09) =>
        Sound.Sweep(Waveform.Sine, fromHz, toHz, seconds, 0.5).Adsr(0.002, seconds * 0.4, 0.3, seconds * 0.5);

    /// <summary>A struck bell from FM with an uneven ratio, plus a soft fundamental for body.</summary>
    public static Sound Bell(double hz, double seconds = 1.2, double brightness = 3) => Sound.Layer(
        Sound.Fm(hz, 3.5, brightness, seconds, seconds / 5).Decay(seconds / 4),
        Sound.Tone(Waveform.Sine, hz, seconds).Decay(seconds / 3).Gain(0.4));

    /// <summary>One coin: two bright inharmonic partials that ring a moment, then a quick second strike higher up.</summary>
    public static Sound Coin(double hz = 1900) => Ping(hz, 0.25)
        .Mix(Ping(hz * 1.335, 0.35), 0.06);

    /// <summary>Many coins landing: pings at random moments and pitches, thick at the start and thinning out.</summary>
    public static Sound CoinShower(int coins, double seconds, int seed, double baseHz = 1800)
    {
        var random = new SeededRandom(seed);
        var shower = Sound.Silence(seconds);
        for (var n = 0; n < coins; n++)
        {
            var at = seconds * Math.Pow(random.NextDouble(), 1.6);
            var hz = baseHz * random.Range(0.8f, 1.5f);
            shower = shower.Mix(Ping(hz, random.Range(0.08f, 0.2f)), at, random.Range(0.35f, 1f));
        }
        return shower.HighPass(600);
    }

    /// <summary>Air rushing past: noise through a band that glides from one pitch to another.</summary>
    public static Sound Whoosh(double fromHz, double toHz, double seconds, int seed = 7) =>
        Sound.Noise(seconds, seed).BandPassSweep(fromHz, toHz, 2).Adsr(seconds * 0.4, 0, 1, seconds * 0.6);

    /// <summary>Notes one after another, each <paramref name="step"/> seconds after the last, each let ring.</summary>
    public static Sound Arpeggio(Instrument instrument, double step, double ring, params double[] hz)
    {
        ArgumentNullException.ThrowIfNull(instrument);
        var result = Sound.Silence(0);
        for (var n = 0; n < hz.Length; n++)
            result = result.Mix(instrument(hz[n], ring), step * n);
        return result;
    }

    /// <summary>Several notes of one instrument struck together.</summary>
    public static Sound Chord(Instrument instrument, double seconds, params double[] hz)
    {
        ArgumentNullException.ThrowIfNull(instrument);
        return Sound.Layer([.. hz.Select(h => instrument(h, seconds).Gain(1.0 / hz.Length))]);
    }

    public static Sound Kick(double seconds = 0.3) =>
        Sound.Sweep(Waveform.Sine, 150, 45, seconds, 0.4).Adsr(0.002, 0.05, 0.7, seconds * 0.7);

    public static Sound Snare(int seed = 3, double seconds = 0.18) => Sound.Layer(
        Sound.Noise(seconds, seed).BandPass(3000, 0.7).Decay(seconds / 5),
        Sound.Sweep(Waveform.Triangle, 240, 160, seconds).Decay(seconds / 6).Gain(0.6));

    public static Sound HiHat(int seed = 5, double seconds = 0.05) =>
        Sound.Noise(seconds, seed).HighPass(7000).Decay(seconds / 4);

    private static Sound Ping(double hz, double seconds) => Sound.Layer(
        Sound.Tone(Waveform.Sine, hz, seconds).Decay(seconds / 4),
        Sound.Tone(Waveform.Sine, hz * 2.76, seconds).Decay(seconds / 8).Gain(0.5));
}
