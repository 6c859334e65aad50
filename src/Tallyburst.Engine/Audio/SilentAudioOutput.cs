namespace Tallyburst.Engine.Audio;

/// <summary>
/// The output with no device behind it: tests, headless runs and machines without sound. Voices keep the state a real
/// device would show (a one-shot ends after its length in frames, a loop runs until stopped), so game logic that asks
/// whether a sound is still playing behaves the same.
/// </summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    /// <summary>The rate at which the host calls <see cref="Update"/>: the game's fixed logic rate.</summary>
    public const int FramesPerSecond = 60;

    private readonly List<SilentVoice> _active = [];

    public bool IsReady => false;

    /// <summary>Every voice started so far, for tests that ask what sounded.</summary>
    public int StartedCount { get; private set; }

    public IReadOnlyList<SilentVoice> ActiveVoices => _active;

    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var voice = new SilentVoice(clip, loop, volume, pitch);
        _active.Add(voice);
        StartedCount++;
        return voice;
    }

    public void Update()
    {
        foreach (var voice in _active)
            voice.Advance(1.0 / FramesPerSecond);
        _active.RemoveAll(v => !v.IsPlaying);
    }
}
