using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Tallyburst.Engine.Drawing;

public enum FontWeight { Regular, Medium, SemiBold, Bold }

/// <summary>
/// The house typeface (Inter, from a resource assembly embedded in this one) and a fallback to the system's fonts
/// for scripts that Inter lacks, such as players' names.
/// </summary>
public sealed class Fonts
{
    private static readonly Lazy<Fonts> Shared = new(() => new Fonts());
    private readonly SKTypeface[] _faces;
    private readonly Dictionary<int, SKTypeface?> _fallbacks = [];
    private readonly SKFont _probe = new();

    private Fonts()
    {
        var files = ReadInterFiles();
        _faces =
        [
            Load(files, "Inter-Regular.ttf"),
            Load(files, "Inter-Medium.ttf"),
            Load(files, "Inter-SemiBold.ttf"),
            Load(files, "Inter-Bold.ttf"),
        ];
    }

    public static Fonts Instance => Shared.Value;

    public SKTypeface this[FontWeight weight] => _faces[(int)weight];

    /// <summary>A typeface that can draw the code point: the given one if it can, else a system font, else the given one.</summary>
    public SKTypeface For(SKTypeface preferred, int codePoint)
    {
        if (codePoint < 0x250) return preferred;
        lock (_probe)
        {
            _probe.Typeface = preferred;
            if (_probe.ContainsGlyph(codePoint)) return preferred;
        }
        lock (_fallbacks)
        {
            if (!_fallbacks.TryGetValue(codePoint, out var face))
            {
                face = SKFontManager.Default.MatchCharacter(codePoint);
                _fallbacks[codePoint] = face;
            }
            return face ?? preferred;
        }
    }

    private static SKTypeface Load(Dictionary<string, byte[]> files, string name)
    {
        if (files.TryGetValue(name, out var bytes))
        {
            var face = SKTypeface.FromData(SKData.CreateCopy(bytes));
            if (face != null) return face;
        }
        return SKTypeface.Default;
    }

    // The resource assembly keeps its files in one managed resource: int32 index length, int32 version, int32 count,
    // then for each file a length-prefixed path, int32 offset and int32 size; offsets count from the end of the index.
    private static Dictionary<string, byte[]> ReadInterFiles()
    {
        var result = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        using var dll = Assembly.GetExecutingAssembly().GetManifestResourceStream("Inter.resources");
        if (dll == null) return result;
        var image = new byte[dll.Length];
        dll.ReadExactly(image);
        var blob = ReadManagedResource(image, "!AvaloniaResources");
        if (blob == null) return result;
        using var reader = new BinaryReader(new MemoryStream(blob));
        var indexLength = reader.ReadInt32();
        var start = 4 + indexLength;
        reader.ReadInt32();
        var count = reader.ReadInt32();
        for (var i = 0; i < count; i++)
        {
            var path = reader.ReadString();
            var offset = reader.ReadInt32();
            var size = reader.ReadInt32();
            if (start + offset + size > blob.Length) continue;
            result[Path.GetFileName(path)] = blob.AsSpan(start + offset, size).ToArray();
        }
        return result;
    }

    private static byte[]? ReadManagedResource(byte[] image, string name)
    {
        using var pe = new PEReader(new MemoryStream(image));
        var md = pe.GetMetadataReader();
        var resources = pe.PEHeaders.CorHeader!.ResourcesDirectory;
        foreach (var handle in md.ManifestResources)
        {
            var res = md.GetManifestResource(handle);
            if (md.GetString(res.Name) != name) continue;
            var section = pe.GetSectionData(resources.RelativeVirtualAddress);
            var reader = section.GetReader((int)res.Offset, resources.Size - (int)res.Offset);
            var length = reader.ReadInt32();
            return reader.ReadBytes(length);
        }
        return null;
    }
}
