/*
 * Checks the spoken calls for number, length and pitch, and that a clip written as WAV reads back
 * nearly the same. Pitch estimates a voice's fundamental by autocorrelation, close enough to
 * compare two speakers.
 */
using Tallyburst.Engine.Audio;
using Tallyburst.Game.Core.Audio;

namespace Tallyburst.Game.Tests.Audio;

public sealed class SpokenClipsTests(ClipTableFixture table) : IClassFixture<ClipTableFixture>
{
    [Fact]
    public void Every_call_is_in_the_table_and_short_enough_not_to_run_into_the_next()
    {
        Assert.Equal(77, SpokenClips.Names.Count());
        Assert.All(SpokenClips.Names, name =>
        {
            // A name missing from the table throws here, so the lookup is itself the check.
            var clip = table.Clips[name];
            Assert.InRange(clip.Seconds, 0.3, 1.5);
        });
    }

    [Fact]
    public void The_woman_calls_higher_than_the_man()
    {
        Assert.True(Pitch(table.Clips[SpokenClips.WomanClaim]) > Pitch(table.Clips[SpokenClips.ManClaim]) * 1.3);
    }

    [Fact]
    public void A_sixteen_bit_file_reads_back_as_written_at_the_clip_rate()
    {
        var clip = table.Clips["ButtonClick"];
        using var file = new MemoryStream();
        WavWriter.Write(file, clip);
        var read = WavReader.Read(file.ToArray());
        var written = clip.ToFloats();
        Assert.Equal(written.Length, read.Length);
        // One 16-bit step is about 0.00003, so 0.001 allows some 30 steps of rounding.
        Assert.All(Enumerable.Range(0, read.Length), i => Assert.True(Math.Abs(read[i] - written[i]) < 1e-3f));
        Assert.Throws<InvalidDataException>(() => WavReader.Read("RIFF....WAVX"u8));
    }

    // The median of each loud block's strongest autocorrelation lag between 80 and 400 Hz: a rough fundamental.
    private static double Pitch(AudioClip clip)
    {
        var s = clip.ToFloats();
        const int block = 2048;
        int shortest = AudioClip.SampleRate / 400, longest = AudioClip.SampleRate / 80;
        var peak = Loudness.Peak(s);
        var pitches = new List<double>();
        // The bound keeps start + i + lag inside the samples even at the longest lag; neighbouring
        // blocks overlap by half.
        for (var start = 0; start + block + longest < s.Length; start += block / 2)
        {
            if (Loudness.Peak(s.AsSpan(start, block)) < peak * 0.3) continue;
            var best = 0;
            var bestScore = double.MinValue;
            for (var lag = shortest; lag <= longest; lag++)
            {
                double score = 0;
                for (var i = 0; i < block; i++) score += s[start + i] * s[start + i + lag];
                if (score > bestScore) (best, bestScore) = (lag, score);
            }
            // A lag is a period in samples: a best lag of SampleRate / 200 gives 200 Hz.
            pitches.Add((double)AudioClip.SampleRate / best);
        }
        pitches.Sort();
        // At least one block must have been loud enough, or there is no middle value to take.
        return pitches[pitches.Count / 2];
    }
}
