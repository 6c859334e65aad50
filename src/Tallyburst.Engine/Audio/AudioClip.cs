namespace Tallyburst.Engine.Audio;

/// <summary>
/// A finished sound: mono 16-bit samples at <see cref="SampleRate"/>, half the memory of the floats it is made from
/// and all that a sound device plays. A loopable clip's last sample runs on into its first, so an output may repeat
/// it back to back.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    /// <summary>Full scale: a sample of 1 is stored as this, and -1 as its negative.</summary>
    public const float FullScale = short.MaxValue;

    /// <summary>Takes samples in -1..1; anything beyond is held at full scale.</summary>
    public AudioClip(string name, ReadOnlySpan<float> samples, bool loopable)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        Samples = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            Samples[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * FullScale);
        Loopable = loopable;
    }

    public string Name { get; }

    /// <summary>Shared, not copied: outputs read it directly, so nobody may write to it.</summary>
    public short[] Samples { get; }

    public bool Loopable { get; }

    public double Seconds => (double)Samples.Length / SampleRate;

    /// <summary>The samples back in -1..1, a copy: for measuring a clip, not for playing it.</summary>
    public float[] ToFloats()
    {
        var floats = new float[Samples.Length];
        for (var i = 0; i < floats.Length; i++)
            floats[i] = Samples[i] / FullScale;
        return floats;
    }
}
