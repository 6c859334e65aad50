using Raylib_cs;
using Tallyburst.Engine.Audio;
using Tallyburst.Engine.Diagnostics;

namespace Tallyburst.Desktop.Audio;

/// <summary>
/// The sound device through raylib. It opens the device itself; when there is none the game runs on silently. Each
/// clip becomes a raylib sound once, with aliases so that the same clip can overlap itself. Loops are fed through a
/// stream that reads the clip round and round, so a loop has no gap where it starts again.
/// </summary>
public sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    private readonly Dictionary<AudioClip, RaylibSoundSlots> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly List<RaylibLoopVoice> _loops = [];
    private readonly SilentAudioOutput _silent = new();
    private bool _disposed;

    private static bool LinuxHasNoSound()
    {
        if (!OperatingSystem.IsLinux()) return false;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        var soundServer = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))
                          || runtime != null && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")));
        return !soundServer && !Directory.Exists("/dev/snd");
    }

    public RaylibAudioOutput(ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (LinuxHasNoSound())
        {
            // Asking the sound library anyway only fills the terminal with its complaints.
            log.Warn("No sound device could be opened; the game runs without sound");
            return;
        }
        Raylib.InitAudioDevice();
        IsReady = Raylib.IsAudioDeviceReady();
        if (!IsReady)
            log.Warn("No sound device could be opened; the game runs without sound");
    }

    public bool IsReady { get; }

    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (!IsReady)
            return _silent.Play(clip, volume, pitch, loop);
        if (loop)
        {
            var voice = new RaylibLoopVoice(clip, volume, pitch);
            _loops.Add(voice);
            return voice;
        }
        if (!_sounds.TryGetValue(clip, out var slots))
        {
            slots = new RaylibSoundSlots(clip);
            _sounds.Add(clip, slots);
        }
        return slots.Play(volume, pitch);
    }

    public void Update()
    {
        if (!IsReady)
        {
            _silent.Update();
            return;
        }
        foreach (var loop in _loops)
            loop.Refill();
        _loops.RemoveAll(l => !l.IsPlaying);
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        if (!IsReady)
            return;
        foreach (var loop in _loops)
            loop.Stop();
        _loops.Clear();
        foreach (var slots in _sounds.Values)
            slots.Unload();
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }
}
