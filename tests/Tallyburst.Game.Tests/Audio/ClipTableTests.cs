/*
 * Inspects the game's finished sound clips: that the listed names exist, and that levels, edges,
 * loop seams, distinctness and WAV output are right. xunit builds the class anew for each test but
 * hands each the same ClipTableFixture, so the clips are made once and must only be read. Most
 * checks work on the samples as floats, and their messages name the clip that failed.
 */
using Tallyburst.Engine.Audio;

namespace Tallyburst.Game.Tests.Audio;

public sealed class ClipTableTests(ClipTableFixture table) : IClassFixture<ClipTableFixture>
{
    // Names the lobby, the shared panels, the lobby's free games, keno rooms 1 to 4 and the two bingos play.
    public static TheoryData<string> PlayedNames => new(
        "ButtonClick", "Notice_Show", "Button_Bet", "SpinCollect", "Scratch_win", "Match_Fail", "Match_Pop1",
        "vp_final_win", "BonusStage_Show", "BackgroundMusic1", "p2_ChristmasIntro", "p2_ChristmasSpin",
        "p2_SantaLaugh", "stadium_4", "ball_shot_1", "r1_ball_move3", "r1_ball_hit_00", "r1_ball_nohit_00",
        "r1_game_end", "r1_get_coin", "r1_minigame", "r3_minibonus_selectball", "R13_CreditAdd", "keno_win00",
        "Ball_Win", "Ball_Fail", "Slot2_FreeSpinStart", "R3_ExtraStart", "R3_BallWin01", "R3_KenoWin",
        "r3_minibonus", "R3_Intro_Crowd", "room3_strike_glove", "room3_strike1", "room3_strike10", "r4_sword",
        "r4_sword2", "r4_fire_burst", "r4_ball_hit", "r4_ball_nohit", "r4_minibonus", "Scratch_scratch",
        "BingoWaitTimeSecond", "BingoDingDong", "BingoTicketShuffle", "HandClap", "coin_add", "RedeemCash", "bingo_man",
        "bingo_woman", "1", "75", "DaubMark", "DaubBallLand", "DaubCount", "DaubWin", "DaubBad");

    /// <summary>
    /// Each name is a case of its own, so a missing clip is reported by name while the others still
    /// run. Upper and lower case must match.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlayedNames))]
    public void Every_played_name_is_in_the_table(string name) => Assert.Contains(name, table.Clips.Keys);

    [Fact]
    public void Every_clip_is_audible_within_full_scale_and_at_the_common_level()
    {
        Assert.All(table.Clips.Values, clip =>
        {
            Assert.True(clip.Seconds is > 0.02 and < 40, $"{clip.Name} lasts {clip.Seconds:0.000} s");
            var samples = clip.ToFloats();
            Assert.True(Loudness.Peak(samples) <= Loudness.Ceiling, $"{clip.Name} peaks above the ceiling");
            var level = Loudness.GatedRmsDb(samples);
            Assert.True(Math.Abs(level - Loudness.TargetDb) < 2.5, $"{clip.Name} is at {level:0.0} dB");
        });
    }

    [Fact]
    public void Effects_start_and_end_in_silence()
    {
        const int edge = AudioClip.SampleRate / 5000; // the first and last 0.2 ms
        // Loops are left out, since they join end to start and need not be silent there; their
        // seam has its own test.
        Assert.All(table.Clips.Values.Where(c => !c.Loopable), clip =>
        {
            var samples = clip.ToFloats();
            Assert.True(Loudness.Peak(samples.AsSpan(0, edge)) < 0.05, $"{clip.Name} starts with a click");
            Assert.True(Loudness.Peak(samples.AsSpan(samples.Length - edge)) < 0.05, $"{clip.Name} ends with a click");
            // Most of a clip's level lies well inside it, not in its first or last milliseconds.
            Assert.True(Loudness.Peak(samples) > 0.1, $"{clip.Name} is nearly silent");
        });
    }

    [Fact]
    public void Loops_join_without_a_jump()
    {
        var loops = table.Clips.Values.Where(c => c.Loopable).ToList();
        // Assert.All passes on an empty list, so this also makes sure that there is a loop to
        // check.
        Assert.Contains(loops, c => c.Name == "BackgroundMusic1");
        Assert.All(loops, clip =>
        {
            var s = clip.ToFloats();
            var largestStep = 0f;
            for (var i = 1; i < s.Length; i++)
                largestStep = Math.Max(largestStep, Math.Abs(s[i] - s[i - 1]));
            // The step from the last sample back to the first is what a repeat plays. It may be as
            // large as the largest step inside the clip: with 0.2 inside, a seam of 0.3 fails.
            var seam = Math.Abs(s[0] - s[^1]);
            Assert.True(seam <= largestStep, $"{clip.Name} jumps {seam:0.000} at its seam (largest step {largestStep:0.000})");
        });
    }

    [Fact]
    public void Clips_differ_from_each_other()
    {
        // Compares a coarse outline of each clip (level over time, length, pitch by zero crossings); two recipes that
        // came out the same would match.
        var outlines = table.Clips.Values.ToDictionary(c => c.Name, c => Outline(c.ToFloats()));
        foreach (var (name, outline) in outlines)
        {
            // With no match FirstOrDefault gives a pair whose key is null, which is what the
            // assertion wants.
            var twin = outlines.FirstOrDefault(o => o.Key != name && o.Value.SequenceEqual(outline)).Key;
            Assert.True(twin is null, $"{name} sounds like {twin}");
        }
    }

    [Fact]
    public void Every_clip_writes_to_a_wav_file()
    {
        var folder = Directory.CreateTempSubdirectory("tallyburst-clips").FullName;
        try
        {
            var files = WavWriter.WriteAll(table.Library, folder);
            Assert.Equal(table.Library.Names.Count, files.Count);
            var clip = table.Clips["ButtonClick"];
            // A plain PCM header is 44 bytes, and each 16-bit sample takes 2 more.
            Assert.Equal(44 + clip.Samples.Length * 2, new FileInfo(Path.Combine(folder, "ButtonClick.wav")).Length);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string Outline(float[] samples)
    {
        const int parts = 16;
        var step = Math.Max(1, samples.Length / parts);
        // Each part gives its peak to one decimal; then follow the length in units of 4410 samples
        // and the crossings a second in units of 25. For 8820 samples a part is 551 long, the last
        // 4 samples are left out and the length reads 2. The samples must not be empty, since
        // their count is a divisor; the cast to long keeps the product from overflowing.
        return string.Concat(Enumerable.Range(0, parts).Select(p =>
            samples.Skip(p * step).Take(step).Select(Math.Abs).DefaultIfEmpty(0).Max().ToString("0.0", System.Globalization.CultureInfo.InvariantCulture)))
            + samples.Length / 4410 + "/" + (long)ZeroCrossings(samples) * AudioClip.SampleRate / samples.Length / 25;
    }

    private static int ZeroCrossings(float[] samples)
    {
        var count = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            // Zero counts as not negative: -0.1, 0, 0.1 is one crossing and 0.1, 0, 0.1 is none.
            if (samples[i - 1] < 0 != samples[i] < 0)
                count++;
        }
        return count;
    }
}
