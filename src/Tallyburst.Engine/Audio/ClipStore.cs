using System.Collections.Concurrent;
using Tallyburst.Engine.Diagnostics;

namespace Tallyburst.Engine.Audio;

/// <summary>
/// The clips of one library, each made once and then kept. Clips are fixed data, so every player of a process can
/// share one store: a game started again in the same process (a test, a benchmark) makes none of them twice.
/// Safe to use from several threads; a clip asked for while another thread makes it waits for that one.
/// </summary>
public sealed class ClipStore
{
    private readonly IClipLibrary _library;
    private readonly ConcurrentDictionary<string, Lazy<AudioClip?>> _clips = new(StringComparer.Ordinal);

    public ClipStore(IClipLibrary library) => _library = library ?? throw new ArgumentNullException(nameof(library));

    public IReadOnlyCollection<string> Names => _library.Names;

    /// <summary>
    /// The clip of that name, made if need be; null for a name the library lacks or a recipe that failed, which the
    /// given log hears of when the clip is first asked for.
    /// </summary>
    public AudioClip? Get(string name, ILog log) =>
        _clips.GetOrAdd(name, n => new Lazy<AudioClip?>(() => Make(n, log), LazyThreadSafetyMode.ExecutionAndPublication))
            .Value;

    private AudioClip? Make(string name, ILog log)
    {
        try
        {
            return _library.Create(name);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or ArithmeticException)
        {
            log.Error($"Sound clip \"{name}\" could not be made: {e.Message}");
            return null;
        }
    }
}
