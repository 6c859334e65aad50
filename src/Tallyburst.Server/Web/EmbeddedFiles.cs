using System.Reflection;

namespace Tallyburst.Server.Web;

/// <summary>
/// Serves the pictures and fixed pages of <c>wwwroot</c>, which are built into the assembly, so an
/// embedded server needs no files beside the game. Each file gets its own route: a request path is
/// matched, never used to open anything.
/// </summary>
internal static class EmbeddedFiles
{
    private const string Root = "wwwroot/";

    private static readonly Dictionary<string, string> ContentTypes = new(StringComparer.OrdinalIgnoreCase)
    {
        [".png"] = "image/png",
        [".jpg"] = "image/jpeg",
        [".html"] = "text/html; charset=utf-8",
    };

    public static void Map(IEndpointRouteBuilder app)
    {
        var assembly = typeof(EmbeddedFiles).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Where(n => n.StartsWith(Root, StringComparison.Ordinal)))
        {
            var bytes = Read(assembly, name);
            var type = ContentTypes.GetValueOrDefault(Path.GetExtension(name), "application/octet-stream");
            app.MapGet("/" + name[Root.Length..], () => Results.Bytes(bytes, type));
        }
    }

    private static byte[] Read(Assembly assembly, string name)
    {
        using var stream = assembly.GetManifestResourceStream(name)!;
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
