namespace Tallyburst.Engine.Audio;

/// <summary>Names one sound started by <see cref="SoundPlayer"/>. The default handle names nothing.</summary>
public readonly record struct SoundHandle(int Id)
{
    public static SoundHandle None => default;

    public bool IsNone => Id == 0;
}
