namespace Tallyburst.Engine.Audio;

/// <summary>One clip sounding on an output. Once stopped or finished it stays stopped.</summary>
public interface IVoice
{
    bool IsPlaying { get; }

    /// <summary>0..1, before the device's own volume.</summary>
    float Volume { get; set; }

    /// <summary>Playback rate: 2 is an octave up and twice as fast.</summary>
    float Pitch { get; set; }

    void Stop();
}
