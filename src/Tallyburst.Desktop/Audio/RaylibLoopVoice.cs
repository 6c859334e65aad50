using Raylib_cs;
using Tallyburst.Engine.Audio;

namespace Tallyburst.Desktop.Audio;

/// <summary>
/// A loop fed to a raylib stream a buffer at a time, reading the clip round and round, so the end runs straight on
/// into the start. Each buffer holds about a tenth of a second, enough to ride out a slow frame.
/// </summary>
internal sealed unsafe class RaylibLoopVoice : IVoice
{
    private const int BufferFrames = 4096;

    private readonly AudioClip _clip;
    private readonly short[] _buffer = new short[BufferFrames];
    private AudioStream _stream;
    private int _position;
    private float _volume;
    private float _pitch;
    private bool _stopped;

    public RaylibLoopVoice(AudioClip clip, float volume, float pitch)
    {
        _clip = clip;
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, 16, 1);
        Volume = volume;
        Pitch = pitch;
        Refill();
        Raylib.PlayAudioStream(_stream);
    }

    public bool IsPlaying => !_stopped;

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = value;
            if (!_stopped)
                Raylib.SetAudioStreamVolume(_stream, value);
        }
    }

    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = value;
            if (!_stopped)
                Raylib.SetAudioStreamPitch(_stream, value);
        }
    }

    /// <summary>Tops up whichever of the stream's two buffers has been played.</summary>
    public void Refill()
    {
        for (var n = 0; n < 2 && !_stopped && Raylib.IsAudioStreamProcessed(_stream); n++)
        {
            var samples = _clip.Samples;
            for (var i = 0; i < BufferFrames; i++)
            {
                _buffer[i] = samples[_position];
                _position = (_position + 1) % samples.Length;
            }
            fixed (short* data = _buffer)
                Raylib.UpdateAudioStream(_stream, data, BufferFrames);
        }
    }

    public void Stop()
    {
        if (_stopped)
            return;
        _stopped = true;
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        _stream = default;
    }
}
