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

    /// <summary>
    /// Raises the soft limit of descriptors to the hard one, the most the process may have: each connection takes
    /// one, and the soft limit a shell hands on is often far below what the system allows.
    /// </summary>
    /// <returns>The soft limit before and after, and the hard limit; null where the system sets no such limit.</returns>
    public static (ulong Before, ulong After, ulong Hard)? RaiseToHardLimit()
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())) return null;
        var resource = OperatingSystem.IsLinux() ? 7 : 8;
        try
        {
            if (GetRLimit(resource, out var limit) != 0) return null;
            var before = limit.Current;
            if (limit.Current < limit.Maximum)
            {
                var raised = limit with { Current = limit.Maximum };
                if (SetRLimit(resource, in raised) == 0) limit = raised;
            }
            return (before, limit.Current, limit.Maximum);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private record struct RLimit(ulong Current, ulong Maximum);

    [DllImport("libc", EntryPoint = "getrlimit")]
    private static extern int GetRLimit(int resource, out RLimit limit);

    [DllImport("libc", EntryPoint = "setrlimit")]
    private static extern int SetRLimit(int resource, in RLimit limit);
}
