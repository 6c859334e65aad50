using Tallyburst.Engine.Audio;
using Tallyburst.Engine.Diagnostics;

namespace Tallyburst.Game.Core.Audio;

/// <summary>
/// Plays every sound of the game by clip name, under two switches: music and effects. Each clip has one place to
/// play: playing it again starts it over, and stopping it by name stops it however it was started. Each run's state
/// holds one; the host makes it on the sound device, and a run with none (the tools, the tests) has a silent one.
/// </summary>
internal sealed class JSAudioManager
{
    /// <summary>Every clip plays at half volume, leaving room for several at once.</summary>
    private const float ClipVolume = 0.5f;

    private readonly SoundPlayer _player;
    private readonly Dictionary<string, SoundHandle> _sources = new(StringComparer.Ordinal);
    private bool _music = true;
    private bool _effects = true;

    private JSAudioManager(SoundPlayer player) => _player = player;

    public bool IsMusicOn => _music;

    /// <summary>The player beneath, for a game that plays on a source of its own.</summary>
    internal SoundPlayer Player => _player;

    public bool IsEffectsOn => _effects;

    /// <summary>The music now playing; empty when none.</summary>
    public string CurrentBGM { get; private set; } = "";

    /// <summary>A manager on the host's player, with the stored switches (both on when none are given).</summary>
    public static JSAudioManager Create(SoundPlayer player, ILog log, IAudioSettings? settings = null)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(log);
        var manager = new JSAudioManager(player)
        {
            _music = settings?.MusicOn ?? true,
            _effects = settings?.EffectsOn ?? true,
        };
        log.Info("Audio Manager setup!!!");
        return manager;
    }

    /// <summary>A manager that plays the given clips on no device, for a run with no sound (the tools, the tests).</summary>
    public static JSAudioManager Silent(ClipStore clips, IAudioSettings? settings = null) =>
        Create(new SoundPlayer(new SilentAudioOutput(), clips, NullLog.Instance), NullLog.Instance, settings);

    /// <summary>At quit: everything stops.</summary>
    public void Shutdown() => _player.StopAll();

    public void PlaySoundEffect(string name, bool loop = false)
    {
        if (_effects)
            InternalPlay(name, loop);
    }

    public void StopSoundEffect(string name) => InternalStop(name);

    /// <summary>Starts a piece of music, unless it is the one already playing, which then plays on undisturbed.</summary>
    public void PlayBGM(string name)
    {
        if (name == CurrentBGM)
            return;
        StopBGM();
        if (!_music)
            return;
        InternalPlay(name, loop: true);
        CurrentBGM = name;
    }

    public void StopBGM()
    {
        if (CurrentBGM.Length == 0)
            return;
        InternalStop(CurrentBGM);
        CurrentBGM = "";
    }

    /// <summary>Sets the music switch. It starts and stops nothing: the caller plays or stops the music after it.</summary>
    public void SetBGM(bool use) => _music = use;

    /// <summary>Sets the effects switch; effects already playing play on.</summary>
    public void SetSoundEffect(bool use) => _effects = use;

    /// <summary>Plays a clip whatever the switches.</summary>
    public void Play(string name, bool loop = false) => InternalPlay(name, loop);

    public void Stop(string name) => InternalStop(name);

    private void InternalPlay(string name, bool loop)
    {
        InternalStop(name);
        var handle = loop ? _player.PlayLoop(name, ClipVolume) : _player.PlayOneShot(name, ClipVolume);
        if (!handle.IsNone)
            _sources[name] = handle;
    }

    private void InternalStop(string name)
    {
        if (_sources.Remove(name, out var handle))
            _player.Stop(handle);
    }
}
