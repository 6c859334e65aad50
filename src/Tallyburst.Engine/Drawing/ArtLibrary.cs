using System.Reflection;
using SkiaSharp;
using Svg.Skia;
using Tallyburst.Engine.Diagnostics;

namespace Tallyburst.Engine.Drawing;

/// <summary>
/// SVG pictures embedded in an assembly under "assets/...", loaded once by name ("lobby/tile-keno1").
/// A missing picture is logged once and drawn as nothing.
/// </summary>
public sealed class ArtLibrary(Assembly assembly, ILog log)
{
    // Each name is read once: a caller that asks for a picture another thread is reading waits for that reading.
    private readonly Dictionary<string, Lazy<Sprite?>> _cache = new(StringComparer.Ordinal);
    private static readonly Sprite Empty = PictureSprite.Record(new SKSize(1, 1), _ => { });

    public IEnumerable<string> Names => assembly.GetManifestResourceNames()
        .Where(n => n.StartsWith("assets/", StringComparison.Ordinal) && n.EndsWith(".svg", StringComparison.Ordinal))
        .Select(n => n["assets/".Length..^".svg".Length]);

    public bool Contains(string name) => assembly.GetManifestResourceInfo($"assets/{name}.svg") != null;

    /// <summary>
    /// Reads a tiny picture on a worker, so that the SVG reader's own first-call cost (most of it compiling its code)
    /// is paid while the program starts its other parts rather than by the first real picture.
    /// </summary>
    public static Task WarmUp() => Task.Run(() =>
    {
        using var stream = new MemoryStream("<svg xmlns='http://www.w3.org/2000/svg' width='2' height='2'><rect width='2' height='2' fill='#fff'/></svg>"u8.ToArray());
        using var svg = new SKSvg();
        svg.Load(stream);
    });

    public Sprite this[string name] => Get(name) ?? Empty;

    /// <summary>
    /// Reads the named pictures on worker threads, several at once (on half the cores, so that the thread pool keeps
    /// workers for the rest of a program's start), so that later look-ups find them read.
    /// </summary>
    public Task PreloadAsync(IEnumerable<string> names)
    {
        var wanted = names.ToList();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        return Task.Run(() => Parallel.ForEach(wanted, options, name => Get(name)));
    }

    public Sprite? Get(string name)
    {
        Lazy<Sprite?>? entry;
        lock (_cache)
            if (!_cache.TryGetValue(name, out entry))
                _cache[name] = entry = new Lazy<Sprite?>(() => Load(name), LazyThreadSafetyMode.ExecutionAndPublication);
        // Read outside the lock, so that several pictures can be read at once.
        return entry.Value;
    }

    private Sprite? Load(string name)
    {
        using var stream = assembly.GetManifestResourceStream($"assets/{name}.svg");
        if (stream == null)
        {
            log.Error($"Picture '{name}' does not exist.");
            return null;
        }
        try
        {
            var svg = new SKSvg();
            var picture = svg.Load(stream);
            if (picture == null) throw new InvalidDataException("the file holds no picture");
            return new PictureSprite(picture, picture.CullRect.Size);
        }
        catch (Exception ex)
        {
            log.Warn($"Picture '{name}' could not be read: {ex.Message}");
            return null;
        }
    }
}
