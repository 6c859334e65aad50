namespace Tallyburst.Engine.Audio;

/// <summary>
/// A table of recipes by clip name. Making a clip runs its recipe and finishes it: an effect loses its silent tail,
/// gets short fades at both ends and is brought to the common loudness; a loop is only brought to the loudness,
/// since fades would put a dip at its seam.
/// </summary>
public sealed class ClipLibrary : IClipLibrary
{
    private const double FadeInSeconds = 0.002;
    private const double FadeOutSeconds = 0.012;
    private const double TailFloor = 0.001;

    private readonly Dictionary<string, Func<Sound>> _recipes = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Names => _recipes.Keys;

    /// <summary>Adds a recipe; a name may be given once only.</summary>
    public ClipLibrary Add(string name, Func<Sound> recipe)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(recipe);
        if (!_recipes.TryAdd(name, recipe))
            throw new ArgumentException($"Clip {name} is already in the table", nameof(name));
        return this;
    }

    public AudioClip? Create(string name)
    {
        if (!_recipes.TryGetValue(name, out var recipe))
            return null;
        var sound = recipe();
        var samples = sound.IsLoop ? sound.ToArray() : TrimmedAndFaded(sound);
        Loudness.Normalise(samples);
        return new AudioClip(name, samples, sound.IsLoop);
    }

    private static float[] TrimmedAndFaded(Sound sound)
    {
        var span = sound.Samples;
        var peak = Loudness.Peak(span);
        var end = span.Length;
        while (end > 0 && Math.Abs(span[end - 1]) < peak * TailFloor)
            end--;
        var samples = span[..end].ToArray();
        Fade(samples, Oscillator.SampleCount(FadeInSeconds), fromStart: true);
        Fade(samples, Oscillator.SampleCount(FadeOutSeconds), fromStart: false);
        return samples;
    }

    // A raised cosine starts and ends flat, so the fade itself adds no click.
    private static void Fade(float[] samples, int length, bool fromStart)
    {
        length = Math.Min(length, samples.Length);
        for (var n = 0; n < length; n++)
        {
            var gain = (float)(0.5 - 0.5 * Math.Cos(Math.PI * n / length));
            samples[fromStart ? n : samples.Length - 1 - n] *= gain;
        }
    }
}
