/*
 * Checks how sounds are computed, sample by sample and without any output: note pitches, looping,
 * filtering, mixing, noise, loudness and the library that finishes effects. Expected values come
 * from arithmetic on the source samples or from the constants of the engine, so the tests follow a
 * change of sample rate or loudness target.
 */
using Tallyburst.Engine.Audio;

namespace Tallyburst.Engine.Tests.Audio;

public sealed class SoundTests
{
    /// <summary>
    /// A4 is 440 Hz and each semitone multiplies by the twelfth root of 2. Bb3 lies 11 semitones
    /// below: 440 x 2^(-11/12) is 233.082.
    /// </summary>
    [Theory]
    [InlineData("A4", 440.0)]
    [InlineData("A5", 880.0)]
    [InlineData("C4", 261.626)]
    [InlineData("C#5", 554.365)]
    [InlineData("Bb3", 233.082)]
    public void Notes_are_named_in_equal_temperament(string name, double hz) =>
        Assert.Equal(hz, Note.Hz(name), 0.01);

    [Fact]
    public void A_loop_folds_what_rings_past_its_end_back_onto_its_start()
    {
        // A tone of 1.5 s folded into 1 s: the last half second lands on the first.
        var loop = Sound.Tone(Waveform.Sine, 100, 1.5).Loop(1);
        Assert.True(loop.IsLoop);
        Assert.Equal(AudioClip.SampleRate, loop.Length);
        var tone = Sound.Tone(Waveform.Sine, 100, 1.5).Samples;
        Assert.Equal(tone[10] + tone[AudioClip.SampleRate + 10], loop.Samples[10], 5);
    }

    [Fact]
    public void Filtering_a_loop_keeps_its_seam_joined()
    {
        var loop = Sound.Noise(0.5, 3).Loop(0.5).LowPass(300);
        var s = loop.Samples;
        // A loop jumps from its last sample to its first. That jump may be no larger than the
        // largest step inside the clip, or it would be heard as a click.
        var largestStep = 0f;
        for (var i = 1; i < s.Length; i++)
            largestStep = Math.Max(largestStep, Math.Abs(s[i] - s[i - 1]));
        Assert.True(Math.Abs(s[0] - s[^1]) <= largestStep);
    }

    [Fact]
    public void Mixing_later_lengthens_the_sound_and_adds_where_they_overlap()
    {
        var one = Sound.Tone(Waveform.Square, 50, 0.1);
        var both = one.Mix(one, at: 0.05, gain: 0.5);
        Assert.Equal(Oscillator.SampleCount(0.15), both.Length);
        // A point 100 samples into the second copy, where the first still sounds: 0.05 s + 0.1 s
        // makes 0.15 s in all. The sum there is the first copy in full plus half of the second.
        var overlap = Oscillator.SampleCount(0.05) + 100;
        Assert.Equal(one.Samples[overlap] + 0.5f * one.Samples[100], both.Samples[overlap], 5);
    }

    [Fact]
    public void Noise_is_the_same_for_the_same_seed()
    {
        Assert.Equal(Sound.Noise(0.01, 4).Samples.ToArray(), Sound.Noise(0.01, 4).Samples.ToArray());
        Assert.NotEqual(Sound.Noise(0.01, 4).Samples.ToArray(), Sound.Noise(0.01, 5).Samples.ToArray());
    }

    [Fact]
    public void Normalising_brings_quiet_and_loud_sounds_to_the_target_below_the_ceiling()
    {
        // The gains span a factor of 800, yet all must land within 1 dB of the target. Normalise
        // changes the array in place, so it gets a copy of the samples.
        foreach (var gain in new[] { 0.01, 1, 8 })
        {
            var samples = Sound.Tone(Waveform.Saw, 300, 0.3).Gain(gain).Samples.ToArray();
            Loudness.Normalise(samples);
            Assert.InRange(Loudness.GatedRmsDb(samples), Loudness.TargetDb - 1, Loudness.TargetDb + 1);
            Assert.True(Loudness.Peak(samples) <= Loudness.Ceiling);
        }
    }

    [Fact]
    public void A_finished_effect_loses_its_silent_tail_and_a_name_is_taken_once()
    {
        // The recipe gives 1.1 s, of which only the 0.1 s tone may remain; the range leaves room
        // for a cut slightly off its end.
        var library = new ClipLibrary().Add("beep", () => Sound.Tone(Waveform.Sine, 440, 0.1).Then(Sound.Silence(1)));
        Assert.InRange(library.Create("beep")!.Seconds, 0.09, 0.11);
        Assert.Null(library.Create("other"));
        Assert.Throws<ArgumentException>(() => library.Add("beep", () => Sound.Silence(1)));
    }
}
