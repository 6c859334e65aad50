/*
 * Checks how the sound manager treats music, effects and its two switches, using a silent output
 * that counts started voices. xunit makes a new instance for each test, so the constructor gives
 * each a fresh output, log and manager, and Dispose shuts that manager down afterwards. Most tests
 * call the manager, then read the result through Sounding and StartedCount.
 */
using Tallyburst.Engine.Audio;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Game.Core.Audio;

namespace Tallyburst.Game.Tests.Audio;

public sealed class JSAudioManagerTests : IDisposable
{
    private readonly SilentAudioOutput _output = new();
    private readonly MemoryLog _log = new();

    private readonly JSAudioManager _sound;

    public JSAudioManagerTests()
    {
        var library = new ClipLibrary()
            .Add("BackgroundMusic1", () => Sound.Tone(Waveform.Sine, 220, 1).Loop(1))
            .Add("ButtonClick", () => SoundKit.Click())
            .Add("Notice_Show", () => SoundKit.Pop())
            .Add("Scratch_scratch", () => Sound.Noise(0.5, 1).Loop(0.5));
        // The player gets a log of its own, so _log holds only what the manager is given to write,
        // and the setup test can compare the whole log.
        _sound = JSAudioManager.Create(new SoundPlayer(_output, library, NullLog.Instance), _log);
    }

    public void Dispose() => _sound.Shutdown();

    /// <summary>
    /// Names stay in the order of the output's voices, so a restarted effect is seen to move to the
    /// end.
    /// </summary>
    private string[] Sounding() => [.. _output.ActiveVoices.Where(v => v.IsPlaying).Select(v => v.Clip.Name)];

    [Fact]
    public void Setting_up_logs_once_and_starts_with_both_switches_on()
    {
        Assert.Equal(["INFO Audio Manager setup!!!"], _log.Lines);
        Assert.True(_sound.IsMusicOn);
        Assert.True(_sound.IsEffectsOn);
    }

    [Fact]
    public void Stored_switches_are_taken_at_setup()
    {
        var player = new SoundPlayer(_output, new ClipLibrary(), NullLog.Instance);
        // One switch is off and the other on, so swapped or ignored settings would show.
        var manager = JSAudioManager.Create(player, _log, new Switches(MusicOn: false, EffectsOn: true));
        Assert.False(manager.IsMusicOn);
        Assert.True(manager.IsEffectsOn);
    }

    [Fact]
    public void The_same_music_twice_plays_once_without_a_restart()
    {
        _sound.PlayBGM("BackgroundMusic1");
        _sound.PlayBGM("BackgroundMusic1");
        // The count is what tells a restart from music left running; the names sounding would be
        // alike.
        Assert.Equal(1, _output.StartedCount);
        Assert.Equal(["BackgroundMusic1"], Sounding());
        Assert.True(_output.ActiveVoices[0].Loop);
        Assert.Equal(0.5f, _output.ActiveVoices[0].Volume);
    }

    [Fact]
    public void With_music_off_play_stops_the_music_and_plays_nothing_until_music_is_on()
    {
        _sound.PlayBGM("BackgroundMusic1");
        _sound.SetBGM(false);
        Assert.Equal(["BackgroundMusic1"], Sounding()); // the switch alone stops nothing

        _sound.PlayBGM("Other");
        Assert.Empty(Sounding());
        Assert.Equal("", _sound.CurrentBGM);

        _sound.SetBGM(true);
        // Stopping must have cleared the current name, or this would count as the same music twice
        // and stay silent.
        _sound.PlayBGM("BackgroundMusic1");
        Assert.Equal(["BackgroundMusic1"], Sounding());
        _sound.StopBGM();
        _sound.StopBGM(); // nothing current: nothing happens
        Assert.Empty(Sounding());
    }

    [Fact]
    public void Effects_off_silences_new_effects_but_not_a_running_loop_which_still_stops_by_name()
    {
        _sound.PlaySoundEffect("Scratch_scratch", loop: true);
        _sound.SetSoundEffect(false);
        _sound.PlaySoundEffect("ButtonClick");
        Assert.Equal(["Scratch_scratch"], Sounding());

        _sound.StopSoundEffect("Scratch_scratch");
        Assert.Empty(Sounding());

        _sound.Play("ButtonClick"); // plays whatever the switches
        Assert.Equal(["ButtonClick"], Sounding());
    }

    [Fact]
    public void Two_effects_sound_together_and_the_same_effect_again_restarts()
    {
        _sound.PlaySoundEffect("ButtonClick");
        _sound.PlaySoundEffect("Notice_Show");
        Assert.Equal(["ButtonClick", "Notice_Show"], Sounding());

        _sound.PlaySoundEffect("ButtonClick");
        // Three starts with two voices left show that the first ButtonClick was ended, not
        // doubled.
        Assert.Equal(3, _output.StartedCount);
        Assert.Equal(["Notice_Show", "ButtonClick"], Sounding());
    }

    [Fact]
    public void Unknown_names_play_and_stop_nothing()
    {
        // A missing clip must be passed over without an exception, for effects and music alike.
        _sound.PlaySoundEffect("NoSuchClip");
        _sound.StopSoundEffect("NoSuchClip");
        _sound.PlayBGM("NoSuchMusic");
        Assert.Equal(0, _output.StartedCount);
    }

    private sealed record Switches(bool MusicOn, bool EffectsOn) : IAudioSettings;
}
