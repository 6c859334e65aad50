using System.Runtime.InteropServices;

namespace Tallyburst.Engine.Diagnostics;

/// <summary>
/// The C heap under the drawing library. Pictures are made by worker threads, each of which gets a heap arena of
/// its own, and freed images leave their arenas holding the pages; a trim hands those pages back to the system.
/// </summary>
public static class NativeHeap
{
    /// <summary>Gives unused pages of every arena back to the system; does nothing off glibc.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl) keeps its own ways; nothing to hand back here.
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);
}
