/*
 * Checks the sound player against an output that makes no sound and a log kept in memory, so the
 * tests can look at voices and log lines. The constructor builds a library of three recipes, a
 * store over it and a player over the store. xUnit makes a new instance for each test, so neither
 * voices, log lines nor the count of clips made carry over from one to the next.
 */
using Tallyburst.Engine.Audio;
using Tallyburst.Engine.Diagnostics;

namespace Tallyburst.Engine.Tests.Audio;

public sealed class SoundPlayerTests
{
    private readonly SilentAudioOutput _output = new();
    private readonly MemoryLog _log = new();
    private readonly ClipStore _store;
    private readonly SoundPlayer _player;
    /// <summary>
    /// Counts the runs of the "tick" recipe; raised with Interlocked because a preload may run it
    /// on another thread.
    /// </summary>
    private int _made;

    public SoundPlayerTests()
    {
        var library = new ClipLibrary()
            .Add("tick", () =>
            {
                Interlocked.Increment(ref _made);
                return Sound.Tone(Waveform.Sine, 1000, 0.05);
            })
            .Add("hum", () => Sound.Tone(Waveform.Sine, 100, 0.5).Loop(0.5))
            .Add("broken", () => throw new InvalidOperationException("bad recipe"));
        _store = new ClipStore(library);
        _player = new SoundPlayer(_output, _store, _log);
    }

    [Fact]
    public void An_unknown_name_plays_nothing_and_is_logged_once()
    {
        // A name without a recipe and a recipe that throws must both give an empty handle, not an
        // exception. Each is asked for twice, so that the single log line expected below proves
        // the repeat stays silent.
        Assert.True(_player.PlayOneShot("nope").IsNone);
        Assert.True(_player.PlayLoop("nope").IsNone);
        Assert.True(_player.PlayOneShot("broken").IsNone);
        Assert.True(_player.PlayOneShot("broken").IsNone);
        Assert.Equal(0, _output.StartedCount);
        Assert.Single(_log.Lines, l => l.StartsWith("ERROR", StringComparison.Ordinal) && l.Contains("\"nope\""));
        Assert.Single(_log.Lines, l => l.StartsWith("ERROR", StringComparison.Ordinal) && l.Contains("bad recipe"));
    }

    [Fact]
    public void A_one_shot_ends_by_itself_and_a_loop_plays_until_stopped()
    {
        var tick = _player.PlayOneShot("tick");
        var hum = _player.PlayLoop("hum", 0.5f);
        // The tick lasts 0.05 s, and six updates must be enough to end it while the hum goes on.
        for (var frame = 0; frame < 6; frame++)
            _player.Update();

        Assert.False(_player.IsPlaying(tick));
        Assert.True(_player.IsPlaying(hum));
        _player.Stop(hum);
        Assert.False(_player.IsPlaying(hum));
        Assert.DoesNotContain(_output.ActiveVoices, v => v.IsPlaying);
    }

    [Fact]
    public void Overlapping_plays_are_separate_and_stop_all_ends_them()
    {
        var first = _player.PlayOneShot("tick");
        var second = _player.PlayOneShot("tick", 1, 2);
        Assert.NotEqual(first, second);
        _player.Stop(first);
        Assert.True(_player.IsPlaying(second));

        _player.PlayLoop("hum");
        _player.StopAll();
        Assert.DoesNotContain(_output.ActiveVoices, v => v.IsPlaying);
        _player.Stop(second); // already stopped: no effect
    }

    [Fact]
    public void Master_volume_scales_new_and_playing_sounds()
    {
        // The hum starts before the master volume changes and the tick after it: 0.5 x 0.5 gives
        // 0.25 and 0.8 x 0.5 gives 0.4. Halving a float is exact, so no tolerance is needed.
        _player.PlayLoop("hum", 0.5f);
        _player.MasterVolume = 0.5f;
        _player.PlayOneShot("tick", 0.8f);
        Assert.Equal([0.25f, 0.4f], _output.ActiveVoices.Select(v => v.Volume));
    }

    [Fact]
    public async Task Preloading_makes_each_clip_once_even_when_a_play_comes_meanwhile()
    {
        // Not awaited yet, so the play on the next line may come while the tick is still being
        // made. Whichever is first, the recipe must run once.
        var preload = _player.PreloadAsync();
        _player.PlayOneShot("tick");
        await preload;
        _player.PlayOneShot("tick");
        Assert.Equal(1, _made);

        // A game started again in the same process shares the store and makes nothing anew.
        var again = new SoundPlayer(new SilentAudioOutput(), _store, _log);
        // The new player has its own output but the old store, so the count must stay at 1.
        await again.PreloadAsync();
        Assert.False(again.PlayOneShot("tick").IsNone);
        Assert.Equal(1, _made);
    }
}
