using Tallyburst.Engine.Diagnostics;

namespace Tallyburst.Engine.Audio;

/// <summary>
/// Plays clips by name on an output. Clips are made on first use and kept in a <see cref="ClipStore"/>, which players
/// may share; <see cref="PreloadAsync"/> makes them all on a worker thread at start so that no frame waits for one.
/// Everything else runs on the main loop.
/// </summary>
public sealed class SoundPlayer
{
    private readonly IAudioOutput _output;
    private readonly ClipStore _clips;
    private readonly ILog _log;
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Playing> _playing = [];
    private int _lastId;
    private float _masterVolume = 1;

    public SoundPlayer(IAudioOutput output, IClipLibrary library, ILog log)
        : this(output, new ClipStore(library), log)
    {
    }

    public SoundPlayer(IAudioOutput output, ClipStore clips, ILog log)
    {
        _output = output ?? throw new ArgumentNullException(nameof(output));
        _clips = clips ?? throw new ArgumentNullException(nameof(clips));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public bool IsReady => _output.IsReady;

    /// <summary>0..1, over every sound, also those already playing.</summary>
    public float MasterVolume
    {
        get => _masterVolume;
        set
        {
            _masterVolume = Math.Clamp(value, 0f, 1f);
            foreach (var playing in _playing.Values)
                playing.Voice.Volume = playing.Volume * _masterVolume;
        }
    }

    /// <summary>
    /// Makes every clip of the library, on half the machine's cores so that they are all ready within the first
    /// second or so. Safe to run while sounds are played.
    /// </summary>
    public Task PreloadAsync(CancellationToken cancellation = default) => Task.Run(() =>
    {
        var options = new ParallelOptions
        {
            CancellationToken = cancellation,
            MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2),
        };
        Parallel.ForEach(_clips.Names, options, name => _ = Clip(name));
    }, cancellation);

    /// <summary>The clip of that name, made if need be; null for a name the library lacks or a recipe that failed.</summary>
    public AudioClip? Clip(string name) => _clips.Get(name, _log);

    public SoundHandle PlayOneShot(string name, float volume = 1, float pitch = 1) => Start(name, volume, pitch, false);

    public SoundHandle PlayLoop(string name, float volume = 1) => Start(name, volume, 1, true);

    public bool IsPlaying(SoundHandle handle) =>
        _playing.TryGetValue(handle.Id, out var playing) && playing.Voice.IsPlaying;

    public void Stop(SoundHandle handle)
    {
        if (_playing.Remove(handle.Id, out var playing))
            playing.Voice.Stop();
    }

    public void StopAll()
    {
        foreach (var playing in _playing.Values)
            playing.Voice.Stop();
        _playing.Clear();
    }

    /// <summary>Once a frame: lets the output refill its buffers and forgets sounds that have ended.</summary>
    public void Update()
    {
        _output.Update();
        foreach (var (id, playing) in _playing)
        {
            if (!playing.Voice.IsPlaying)
                _playing.Remove(id);
        }
    }

    private SoundHandle Start(string name, float volume, float pitch, bool loop)
    {
        var clip = Clip(name);
        if (clip is null)
        {
            if (_reported.Add(name))
                _log.Error($"Sound clip \"{name}\" does not exist; it plays nothing");
            return SoundHandle.None;
        }
        volume = Math.Clamp(volume, 0f, 1f);
        var voice = _output.Play(clip, volume * _masterVolume, pitch, loop);
        var handle = new SoundHandle(++_lastId);
        _playing[handle.Id] = new Playing(voice, volume);
        return handle;
    }

    private sealed record Playing(IVoice Voice, float Volume);
}
