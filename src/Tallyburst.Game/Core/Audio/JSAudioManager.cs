using Tallyburst.Engine.Audio;
using Tallyburst.Engine.Diagnostics;

namespace Tallyburst.Game.Core.Audio;

/// <summary>
/// Plays every sound of the game by clip name, under two switches: music and effects. Each clip has one place to
/// play: playing it again starts it over, and stopping it by name stops it however it was started. The host sets the
/// one instance up with <see cref="Initialize"/>; until then calls go to a silent manager, so scenes and tests run
/// without a device.
/// </summary>
internal sealed class JSAudioManager
{
    /// <summary>Every clip plays at half volume, leaving room for several at once.</summary>
    private const float ClipVolume = 0.5f;

    private static JSAudioManager? s_instance;

    private readonly SoundPlayer _player;
    private readonly Dictionary<string, SoundHandle> _sources = new(StringComparer.Ordinal);
    private bool _music = true;
    private bool _effects = true;

    private JSAudioManager(SoundPlayer player) => _player = player;

    public static JSAudioManager Instance => s_instance ??= Create(
        new SoundPlayer(new SilentAudioOutput(), ClipRecipes.Shared, NullLog.Instance), NullLog.Instance, null);

    public bool IsMusicOn => _music;

    /// <summary>The player beneath, for a game that plays on a source of its own.</summary>
    internal SoundPlayer Player => _player;

    public bool IsEffectsOn => _effects;

    /// <summary>The music now playing; empty when none.</summary>
    public string CurrentBGM { get; private set; } = "";

    /// <summary>Sets up the one manager on the host's player, with the stored switches (both on when none are given).</summary>
    public static JSAudioManager Initialize(SoundPlayer player, ILog log, IAudioSettings? settings = null)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(log);
        s_instance?._player.StopAll();
        s_instance = Create(player, log, settings);
        return s_instance;
    }

    /// <summary>At quit: everything stops and the next use starts afresh.</summary>
    public static void Shutdown()
    {
        s_instance?._player.StopAll();
        s_instance = null;
    }

    public static void PlaySoundEffect(string name, bool loop = false)
    {
        var manager = Instance;
        if (manager._effects)
            manager.InternalPlay(name, loop);
    }

    public static void StopSoundEffect(string name) => Instance.InternalStop(name);

    /// <summary>Starts a piece of music, unless it is the one already playing, which then plays on undisturbed.</summary>
    public static void PlayBGM(string name)
    {
        var manager = Instance;
        if (name == manager.CurrentBGM)
            return;
        StopBGM();
        if (!manager._music)
            return;
        manager.InternalPlay(name, loop: true);
        manager.CurrentBGM = name;
    }

    public static void StopBGM()
    {
        var manager = Instance;
        if (manager.CurrentBGM.Length == 0)
            return;
        manager.InternalStop(manager.CurrentBGM);
        manager.CurrentBGM = "";
    }

    /// <summary>Sets the music switch. It starts and stops nothing: the caller plays or stops the music after it.</summary>
    public static void SetBGM(bool use) => Instance._music = use;

    /// <summary>Sets the effects switch; effects already playing play on.</summary>
    public static void SetSoundEffect(bool use) => Instance._effects = use;

    /// <summary>Plays a clip whatever the switches.</summary>
    public static void Play(string name, bool loop = false) => Instance.InternalPlay(name, loop);

    public static void Stop(string name) => Instance.InternalStop(name);

    private static JSAudioManager Create(SoundPlayer player, ILog log, IAudioSettings? settings)
    {
        var manager = new JSAudioManager(player)
        {
            _music = settings?.MusicOn ?? true,
            _effects = settings?.EffectsOn ?? true,
        };
        log.Info("Audio Manager setup!!!");
        return manager;
    }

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
