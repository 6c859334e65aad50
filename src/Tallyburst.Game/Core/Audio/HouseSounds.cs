/*
 * Holds the building blocks that clip recipes share: a parser for note names and several
 * synthesised effects. Each effect shapes a short noise or tone, then layers or repeats it on a
 * timeline, with nothing kept between calls.
 */
using Tallyburst.Engine.Audio;
using static Tallyburst.Engine.Audio.SoundKit;

namespace Tallyburst.Game.Core.Audio;

/// <summary>Sounds of the house's own make that the recipes of more than one game build on.</summary>
internal static class HouseSounds
{
    /// <summary>
    /// Keeps the order of the names, which an arpeggio plays in turn; extra spaces are dropped, and
    /// an empty string gives no notes.
    /// </summary>
    public static double[] Notes(string names) =>
        [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Note.Hz)];

    public static Sound SleighBells(double seconds)
    {
        var shake = Sound.Noise(0.09, 91).HighPass(6000).Mix(Sound.Fm(5200, 1.5, 1.5, 0.09, 0.03), 0, 0.5).Decay(0.03);
        // The cast drops any fraction: 2.2 seconds gives 22 shakes, and less than 0.1 gives none.
        // Each shake lasts 0.09 of its 0.1 second slot.
        return shake.Repeat((int)(seconds / 0.1), 0.1);
    }

    public static Sound Ratchet(int clicks, double seconds, bool even = false)
    {
        var result = Sound.Silence(seconds);
        for (var n = 0; n < clicks; n++)
        {
            // Quick at first, slowing down as a wheel does; or evenly, for a wheel that keeps turning.
            var at = even ? seconds * n / clicks : seconds * Math.Sqrt((double)n / clicks);
            // Pitch cycles through 1800, 1840 and 1880, and each click has its own seed, so
            // neighbours are not identical.
            result = result.Mix(Click(1800 + 40 * (n % 3), 0.02, seed: n + 100), at, 0.7);
        }
        return result;
    }

    public static Sound SantaLaugh()
    {
        var laugh = Sound.Silence(0);
        for (var n = 0; n < 3; n++)
        {
            // Each syllable falls in pitch and starts lower than the last: 150 to 118, 140 to 108,
            // then 130 to 98. At 0.24 long and 0.32 apart, they leave short gaps.
            var ho = Sound.Sweep(Waveform.Saw, 150 - n * 10, 118 - n * 10, 0.24);
            var voice = Sound.Layer(ho.BandPass(550, 4), ho.BandPass(950, 5).Gain(0.6), ho.LowPass(300).Gain(0.5))
                .Adsr(0.03, 0.05, 0.8, 0.12);
            laugh = laugh.Mix(voice, n * 0.32);
        }
        return laugh.Reverb(0.3, 0.15);
    }

    public static Sound Crowd(double seconds, int seed, double excitement)
    {
        // Different seeds and tremolo rates keep the two noise bands from swelling together.
        var murmur = Sound.Layer(
            Sound.Noise(seconds, seed).BandPass(700, 1.2).Tremolo(3.1, 0.4),
            Sound.Noise(seconds, seed + 1).BandPass(1500, 1.5).Tremolo(4.3, 0.5).Gain(0.6));
        var whistle = Sound.Sweep(Waveform.Sine, 1800, 2600, 0.35, 0.6).Adsr(0.05, 0.05, 0.8, 0.1);
        // Excitement scales the whistles alone; at 0 only the murmur is left.
        return murmur.Mix(whistle, seconds * 0.3, 0.3 * excitement).Mix(whistle.Speed(1.1), seconds * 0.55, 0.25 * excitement)
            .Adsr(seconds * 0.3, 0, 1, seconds * 0.35);
    }

    public static Sound GlassTick(double hz) =>
        Sound.Tone(Waveform.Sine, hz, 0.12).Decay(0.02).Mix(Sound.Tone(Waveform.Sine, hz * 2.3, 0.06).Decay(0.01), 0, 0.4);
}
