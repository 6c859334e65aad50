using Tallyburst.Engine.Timing;

namespace Tallyburst.Engine.Audio;

/// <summary>
/// A sound being made: mono samples at <see cref="AudioClip.SampleRate"/>. Every step returns a new sound and leaves
/// this one as it was, so a recipe reads top to bottom and a part can be reused in several places.
/// </summary>
public sealed class Sound
{
    private readonly float[] _samples;

    private Sound(float[] samples, bool isLoop = false)
    {
        _samples = samples;
        IsLoop = isLoop;
    }

    public ReadOnlySpan<float> Samples => _samples;

    public int Length => _samples.Length;

    public double Seconds => (double)_samples.Length / AudioClip.SampleRate;

    /// <summary>Set by <see cref="Loop"/>: the end runs on into the start.</summary>
    public bool IsLoop { get; }

    /// <summary>A recorded sound: samples at <see cref="AudioClip.SampleRate"/>, copied.</summary>
    public static Sound Recorded(ReadOnlySpan<float> samples) => new(samples.ToArray());

    public static Sound Silence(double seconds) => new(new float[Oscillator.SampleCount(seconds)]);

    public static Sound Tone(Waveform wave, double hz, double seconds) => Sweep(wave, hz, hz, seconds);

    /// <summary>A tone gliding in pitch; see <see cref="Oscillator.Render"/> for the curve.</summary>
    public static Sound Sweep(Waveform wave, double fromHz, double toHz, double seconds, double curve = 1) =>
        new(Oscillator.Render(wave, fromHz, toHz, seconds, curve));

    /// <summary>White noise from a fixed seed, so a clip sounds the same every time it is made.</summary>
    public static Sound Noise(double seconds, int seed)
    {
        var random = new SeededRandom(seed);
        var samples = new float[Oscillator.SampleCount(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)(random.NextDouble() * 2 - 1);
        return new(samples);
    }

    /// <summary>
    /// Two-operator FM: a sine whose phase is pushed by another sine at <paramref name="ratio"/> times the pitch.
    /// Uneven ratios give bells and metal; the brightness fades with <paramref name="brightnessHalfLife"/>.
    /// </summary>
    public static Sound Fm(double hz, double ratio, double index, double seconds, double brightnessHalfLife)
    {
        var samples = new float[Oscillator.SampleCount(seconds)];
        var fade = Math.Log(2) / Math.Max(brightnessHalfLife, 1e-4);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / AudioClip.SampleRate;
            var depth = index * Math.Exp(-fade * t);
            samples[i] = (float)Math.Sin(2 * Math.PI * hz * t + depth * Math.Sin(2 * Math.PI * hz * ratio * t));
        }
        return new(samples);
    }

    /// <summary>Several tones at once, each as loud as one tone divided by their number.</summary>
    public static Sound Chord(Waveform wave, double seconds, params double[] hz) =>
        Layer([.. hz.Select(h => Tone(wave, h, seconds).Gain(1.0 / hz.Length))]);

    public static Sound Layer(params Sound[] sounds)
    {
        var result = new Sound([]);
        foreach (var sound in sounds)
            result = result.Mix(sound);
        return result;
    }

    /// <summary>Attack, decay to a sustain level, hold, and a release that ends with the sound.</summary>
    public Sound Adsr(double attack, double decay, double sustain, double release)
    {
        var a = attack * AudioClip.SampleRate;
        var d = decay * AudioClip.SampleRate;
        var r = Math.Max(1, release * AudioClip.SampleRate);
        return Shape(i =>
        {
            var level = i < a ? i / a : i < a + d ? 1 - (1 - sustain) * (i - a) / d : sustain;
            var left = Length - i;
            return left < r ? level * left / r : level;
        });
    }

    /// <summary>Falls by half every <paramref name="halfLife"/> seconds, as struck things do.</summary>
    public Sound Decay(double halfLife)
    {
        var rate = Math.Log(2) / (halfLife * AudioClip.SampleRate);
        return Shape(i => Math.Exp(-rate * i));
    }

    public Sound Gain(double factor) => Shape(_ => factor);

    /// <summary>Wobbles the volume <paramref name="hz"/> times a second by up to <paramref name="depth"/>.</summary>
    public Sound Tremolo(double hz, double depth) =>
        Shape(i => 1 - depth * 0.5 * (1 - Math.Cos(2 * Math.PI * hz * i / AudioClip.SampleRate)));

    public Sound LowPass(double hz, double q = 0.707) => LowPassSweep(hz, hz, q);

    public Sound LowPassSweep(double fromHz, double toHz, double q = 0.707) =>
        Filter(Filters.Kind.LowPass, fromHz, toHz, q);

    public Sound HighPass(double hz, double q = 0.707) => Filter(Filters.Kind.HighPass, hz, hz, q);

    public Sound BandPass(double hz, double q = 1) => BandPassSweep(hz, hz, q);

    public Sound BandPassSweep(double fromHz, double toHz, double q = 1) =>
        Filter(Filters.Kind.BandPass, fromHz, toHz, q);

    /// <summary>Adds a room around the sound; the result is longer by the room's tail.</summary>
    public Sound Reverb(double room, double mix) => new(Audio.Reverb.Apply(_samples, room, mix));

    /// <summary>Adds another sound starting <paramref name="at"/> seconds in; the result is as long as needed.</summary>
    public Sound Mix(Sound other, double at = 0, double gain = 1)
    {
        ArgumentNullException.ThrowIfNull(other);
        var offset = Oscillator.SampleCount(at);
        var result = new float[Math.Max(Length, offset + other.Length)];
        _samples.CopyTo(result, 0);
        for (var i = 0; i < other.Length; i++)
            result[offset + i] += (float)(other._samples[i] * gain);
        return new(result);
    }

    /// <summary>Another sound after this one, <paramref name="gap"/> seconds after it ends.</summary>
    public Sound Then(Sound other, double gap = 0) => Mix(other, Seconds + gap);

    /// <summary>This sound <paramref name="times"/> times, one every <paramref name="every"/> seconds.</summary>
    public Sound Repeat(int times, double every)
    {
        var result = this;
        for (var n = 1; n < times; n++)
            result = result.Mix(this, every * n);
        return result;
    }

    /// <summary>Plays faster and higher (or slower and lower) by reading the samples at another rate.</summary>
    public Sound Speed(double factor)
    {
        var count = (int)(Length / factor);
        var result = new float[count];
        for (var i = 0; i < count; i++)
        {
            var position = i * factor;
            var index = (int)position;
            var next = Math.Min(index + 1, Length - 1);
            var fraction = (float)(position - index);
            result[i] = _samples[index] * (1 - fraction) + _samples[next] * fraction;
        }
        return new(result);
    }

    /// <summary>
    /// Makes a loop of exactly <paramref name="seconds"/>: whatever rings on past the end (held notes, echoes, the
    /// room) is folded back onto the start, so the loop sounds as if it had always been playing and has no seam.
    /// </summary>
    public Sound Loop(double seconds)
    {
        var length = Oscillator.SampleCount(seconds);
        var result = new float[length];
        for (var i = 0; i < Length; i++)
            result[i % length] += _samples[i];
        return new(result, isLoop: true);
    }

    internal float[] ToArray() => (float[])_samples.Clone();

    // A loop is filtered twice round and the second round kept, so the filter enters the seam already settled.
    private Sound Filter(Filters.Kind kind, double fromHz, double toHz, double q)
    {
        if (!IsLoop)
            return new(Filters.Apply(_samples, kind, fromHz, toHz, q));
        var twice = Filters.Apply([.. _samples, .. _samples], kind, fromHz, toHz, q);
        return new(twice[Length..], isLoop: true);
    }

    private Sound Shape(Func<int, double> level)
    {
        var result = new float[Length];
        for (var i = 0; i < Length; i++)
            result[i] = (float)(_samples[i] * level(i));
        return new(result, IsLoop);
    }
}
