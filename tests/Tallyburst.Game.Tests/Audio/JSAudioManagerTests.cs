using Tallyburst.Engine.Audio;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Game.Core.Audio;

namespace Tallyburst.Game.Tests.Audio;

// The manager is one static instance, so these tests run one after another and set it up afresh each time.
public sealed class JSAudioManagerTests : IDisposable
{
    private readonly SilentAudioOutput _output = new();
    private readonly MemoryLog _log = new();

    public JSAudioManagerTests()
    {
        var library = new ClipLibrary()
            .Add("BackgroundMusic1", () => Sound.Tone(Waveform.Sine, 220, 1).Loop(1))
            .Add("ButtonClick", () => SoundKit.Click())
            .Add("Notice_Show", () => SoundKit.Pop())
            .Add("Scratch_scratch", () => Sound.Noise(0.5, 1).Loop(0.5));
        JSAudioManager.Initialize(new SoundPlayer(_output, library, NullLog.Instance), _log);
    }

    public void Dispose() => JSAudioManager.Shutdown();

    private string[] Sounding() => [.. _output.ActiveVoices.Where(v => v.IsPlaying).Select(v => v.Clip.Name)];

    [Fact]
    public void Setting_up_logs_once_and_starts_with_both_switches_on()
    {
        Assert.Equal(["INFO Audio Manager setup!!!"], _log.Lines);
        Assert.True(JSAudioManager.Instance.IsMusicOn);
        Assert.True(JSAudioManager.Instance.IsEffectsOn);
    }

    [Fact]
    public void Stored_switches_are_taken_at_setup()
    {
        var player = new SoundPlayer(_output, new ClipLibrary(), NullLog.Instance);
        var manager = JSAudioManager.Initialize(player, _log, new Switches(MusicOn: false, EffectsOn: true));
        Assert.False(manager.IsMusicOn);
        Assert.True(manager.IsEffectsOn);
    }

    [Fact]
    public void The_same_music_twice_plays_once_without_a_restart()
    {
        JSAudioManager.PlayBGM("BackgroundMusic1");
        JSAudioManager.PlayBGM("BackgroundMusic1");
        Assert.Equal(1, _output.StartedCount);
        Assert.Equal(["BackgroundMusic1"], Sounding());
        Assert.True(_output.ActiveVoices[0].Loop);
        Assert.Equal(0.5f, _output.ActiveVoices[0].Volume);
    }

    [Fact]
    public void With_music_off_play_stops_the_music_and_plays_nothing_until_music_is_on()
    {
        JSAudioManager.PlayBGM("BackgroundMusic1");
        JSAudioManager.SetBGM(false);
        Assert.Equal(["BackgroundMusic1"], Sounding()); // the switch alone stops nothing

        JSAudioManager.PlayBGM("Other");
        Assert.Empty(Sounding());
        Assert.Equal("", JSAudioManager.Instance.CurrentBGM);

        JSAudioManager.SetBGM(true);
        JSAudioManager.PlayBGM("BackgroundMusic1");
        Assert.Equal(["BackgroundMusic1"], Sounding());
        JSAudioManager.StopBGM();
        JSAudioManager.StopBGM(); // nothing current: nothing happens
        Assert.Empty(Sounding());
    }

    [Fact]
    public void Effects_off_silences_new_effects_but_not_a_running_loop_which_still_stops_by_name()
    {
        JSAudioManager.PlaySoundEffect("Scratch_scratch", loop: true);
        JSAudioManager.SetSoundEffect(false);
        JSAudioManager.PlaySoundEffect("ButtonClick");
        Assert.Equal(["Scratch_scratch"], Sounding());

        JSAudioManager.StopSoundEffect("Scratch_scratch");
        Assert.Empty(Sounding());

        JSAudioManager.Play("ButtonClick"); // plays whatever the switches
        Assert.Equal(["ButtonClick"], Sounding());
    }

    [Fact]
    public void Two_effects_sound_together_and_the_same_effect_again_restarts()
    {
        JSAudioManager.PlaySoundEffect("ButtonClick");
        JSAudioManager.PlaySoundEffect("Notice_Show");
        Assert.Equal(["ButtonClick", "Notice_Show"], Sounding());

        JSAudioManager.PlaySoundEffect("ButtonClick");
        Assert.Equal(3, _output.StartedCount);
        Assert.Equal(["Notice_Show", "ButtonClick"], Sounding());
    }

    [Fact]
    public void Unknown_names_play_and_stop_nothing()
    {
        JSAudioManager.PlaySoundEffect("NoSuchClip");
        JSAudioManager.StopSoundEffect("NoSuchClip");
        JSAudioManager.PlayBGM("NoSuchMusic");
        Assert.Equal(0, _output.StartedCount);
    }

    private sealed record Switches(bool MusicOn, bool EffectsOn) : IAudioSettings;
}
