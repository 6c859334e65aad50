namespace Tallyburst.Engine.Audio;

/// <summary>Makes clips by name. Making one may take a while, so callers cache the result.</summary>
public interface IClipLibrary
{
    IReadOnlyCollection<string> Names { get; }

    /// <summary>The clip of that name, newly made, or null when the library has no such name.</summary>
    AudioClip? Create(string name);
}
