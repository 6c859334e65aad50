using System.Globalization;
using System.Runtime.InteropServices;
using Tallyburst.Tools.CommandLine;

namespace Tallyburst.Tools.Bench;

/// <summary>
/// Where a process's resident memory lies, from its mappings: by file mapped (each library's pages) and the
/// anonymous rest, and the C heap over all its arenas; so that two runs can be set side by side mapping by mapping.
/// </summary>
internal static class ResidentMap
{
    /// <summary>Resident kilobytes of one kind of mapping: a file's name, or what the kernel calls an anonymous one.</summary>
    public sealed record Part(string Name, bool SystemLibrary, long RssKb, long AnonymousKb)
    {
        /// <summary>The pages read from the file itself, not those the process wrote (relocations, data).</summary>
        public long FileKb => RssKb - AnonymousKb;
    }

    /// <summary>The process's own mappings, grouped by what they map, largest first; empty off Linux.</summary>
    public static List<Part> Read()
    {
        if (!OperatingSystem.IsLinux()) return [];
        var parts = new Dictionary<string, (bool System, long Rss, long Anon)>();
        var name = "";
        var system = false;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var colon = line.IndexOf(':');
            // A mapping's header starts with its address range; its fields are "Name: N kB".
            if (colon < 0 || line.IndexOf(' ') < colon)
            {
                (name, system) = NameOf(line);
                continue;
            }
            var key = line[..colon];
            if (key is not ("Rss" or "Anonymous")) continue;
            var kb = long.Parse(line[(colon + 1)..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
            var sum = parts.GetValueOrDefault(name, (system, 0, 0));
            parts[name] = key == "Rss" ? sum with { Rss = sum.Rss + kb } : sum with { Anon = sum.Anon + kb };
        }
        return [.. parts.Select(p => new Part(p.Key, p.Value.System, p.Value.Rss, p.Value.Anon)).OrderByDescending(p => p.RssKb)];
    }

    /// <summary>The resident bytes of the system's own libraries' file pages (the GL driver's, the C library's).</summary>
    public static long SystemLibraryFileBytes(List<Part> parts) => parts.Where(p => p.SystemLibrary).Sum(p => p.FileKb) * 1024;

    /// <summary>The largest parts and the system's larger libraries, a line each, and the C heap.</summary>
    public static void Print(string label, List<Part> parts, int top = 24)
    {
        if (parts.Count == 0) return;
        ToolExit.Say($"  where the resident memory lies ({label}), by mapping: resident (written by the process)");
        foreach (var part in parts.Take(top))
            ToolExit.Say($"    {part.Name}{(part.SystemLibrary ? " (system)" : "")}: {Kb(part.RssKb)} ({Kb(part.AnonymousKb)})");
        // The system's libraries are what the window's GL leaves behind, so each that holds much is named.
        foreach (var part in parts.Skip(top).Where(p => p.SystemLibrary && p.RssKb >= 256))
            ToolExit.Say($"    {part.Name} (system): {Kb(part.RssKb)} ({Kb(part.AnonymousKb)})");
        var rest = parts.Skip(top).Where(p => !(p.SystemLibrary && p.RssKb >= 256)).ToList();
        ToolExit.Say($"    {rest.Count} others: {Kb(rest.Sum(p => p.RssKb))} ({Kb(rest.Sum(p => p.AnonymousKb))}), of them system libraries {Kb(rest.Where(p => p.SystemLibrary).Sum(p => p.RssKb))}");
        if (CHeap() is { } heap) ToolExit.Say($"    {heap}");
    }

    private static string Kb(long kb) => Ms.Bytes(kb * 1024.0);

    /// <summary>glibc's heap over all its arenas: taken from the system, in use, free, and blocks on pages of their own.</summary>
    private static string? CHeap()
    {
        try
        {
            var info = MallInfo2();
            return $"C heap: arenas {Ms.Bytes(info.Arena)} from the system, {Ms.Bytes(info.InUse)} in use and {Ms.Bytes(info.Free)} free in them; "
                + $"{info.OwnPagesBlocks} blocks on pages of their own, {Ms.Bytes(info.OwnPagesBytes)}";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>A mapping's file name, and whether it is a library of the system's; the kernel's name for the rest.</summary>
    private static (string Name, bool System) NameOf(string header)
    {
        var fields = header.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 6) return ("anonymous", false);
        var path = fields[5].Trim();
        // "[heap]", "[stack]"; the runtime's compiled code shows as a memfd.
        if (path.StartsWith('[') || path.StartsWith("/memfd:", StringComparison.Ordinal)) return (path, false);
        var system = path.Contains(".so", StringComparison.Ordinal)
            && !path.StartsWith(DotnetRoot, StringComparison.Ordinal) && !path.StartsWith(AppContext.BaseDirectory, StringComparison.Ordinal);
        return (Path.GetFileName(path), system);
    }

    /// <summary>The runtime's own folder (its host and shared frameworks), three above the framework's.</summary>
    private static readonly string DotnetRoot = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", ".."));

    [StructLayout(LayoutKind.Sequential)]
    private struct MallocInfo
    {
        public nuint Arena, OrdBlks, SmBlks, OwnPagesBlocks, OwnPagesBytes, USmBlks, FSmBlks, InUse, Free, KeepCost;
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern MallocInfo MallInfo2();
}
