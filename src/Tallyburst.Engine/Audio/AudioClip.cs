namespace Tallyburst.Engine.Audio;

/// <summary>
/// A finished sound: mono samples in -1..1 at <see cref="SampleRate"/>. A loopable clip's last sample runs on into
/// its first, so an output may repeat it back to back.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    public AudioClip(string name, float[] samples, bool loopable)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(samples);
        Name = name;
        Samples = samples;
        Loopable = loopable;
    }

    public string Name { get; }

    /// <summary>Shared, not copied: outputs read it directly, so nobody may write to it.</summary>
    public float[] Samples { get; }

    public bool Loopable { get; }

    public double Seconds => (double)Samples.Length / SampleRate;
}
