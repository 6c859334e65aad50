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
    private readonly Dictionary<string, Sprite?> _cache = new(StringComparer.Ordinal);
    private static readonly Sprite Empty = PictureSprite.Record(new SKSize(1, 1), _ => { });

    public IEnumerable<string> Names => assembly.GetManifestResourceNames()
        .Where(n => n.StartsWith("assets/", StringComparison.Ordinal) && n.EndsWith(".svg", StringComparison.Ordinal))
        .Select(n => n["assets/".Length..^".svg".Length]);

    public bool Contains(string name) => assembly.GetManifestResourceInfo($"assets/{name}.svg") != null;

    public Sprite this[string name] => Get(name) ?? Empty;

    /// <summary>Reads the named pictures on worker threads, several at once, so that later look-ups find them read.</summary>
    public Task PreloadAsync(IEnumerable<string> names)
    {
        var wanted = names.ToList();
        return Task.Run(() => Parallel.ForEach(wanted, name => Get(name)));
    }

    public Sprite? Get(string name)
    {
        lock (_cache)
            if (_cache.TryGetValue(name, out var cached)) return cached;
        // Read outside the lock, so that several pictures can be read at once; the first one stored wins.
        var sprite = Load(name);
        lock (_cache)
        {
            if (_cache.TryGetValue(name, out var cached)) return cached;
            _cache[name] = sprite;
            return sprite;
        }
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
