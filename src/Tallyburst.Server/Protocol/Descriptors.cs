using System.Runtime.InteropServices;

namespace Tallyburst.Server.Protocol;

/// <summary>
/// The file descriptors this process may still open. Every connection takes one, and a process that runs out of
/// them fails every accept, every file it opens and, in the end, itself; the cap on connections stays below what
/// is left once the server is listening.
/// </summary>
internal static class Descriptors
{
    /// <summary>The descriptors left (the soft limit less those open now), or null where the system sets no such limit.</summary>
    public static int? Free()
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())) return null;
        var open = OperatingSystem.IsLinux() ? "/proc/self/fd" : "/dev/fd";
        try
        {
            if (GetRLimit(OperatingSystem.IsLinux() ? 7 : 8, out var limit) != 0) return null;
            var used = Directory.EnumerateFileSystemEntries(open).Count();
            return (int)Math.Clamp((long)Math.Min(limit.Current, int.MaxValue) - used, 0, int.MaxValue);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct RLimit
    {
        public ulong Current;
        public ulong Maximum;
    }

    [DllImport("libc", EntryPoint = "getrlimit")]
    private static extern int GetRLimit(int resource, out RLimit limit);
}
