/*
 * Counts how much of the clip has been played as the output advances it each update, and derives
 * from that whether the voice still sounds.
 */
namespace Tallyburst.Engine.Audio;

/// <summary>A voice of <see cref="SilentAudioOutput"/>: keeps time but makes no sound.</summary>
public sealed class SilentVoice : IVoice
{
    private double _played;
    private bool _stopped;

    internal SilentVoice(AudioClip clip, bool loop, float volume, float pitch)
    {
        Clip = clip;
        Loop = loop;
        Volume = volume;
        Pitch = pitch;
    }

    public AudioClip Clip { get; }

    public bool Loop { get; }

    public float Volume { get; set; }

    public float Pitch { get; set; }

    public bool IsPlaying => !_stopped && (Loop || _played < Clip.Seconds);

    public void Stop() => _stopped = true;

    /// <summary>
    /// Time is counted in clip seconds, so at pitch 2 a 1 s clip ends after 0.5 s. A negative pitch
    /// counts as 0 and holds the position.
    /// </summary>
    internal void Advance(double seconds) => _played += seconds * Math.Max(Pitch, 0f);
}
