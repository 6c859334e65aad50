using System.Runtime.InteropServices;

namespace Tallyburst.Engine.Diagnostics;

/// <summary>
/// The C heap under the drawing library, and what the process hands back to the system when a screen goes.
/// </summary>
public static class NativeHeap
{
    /// <summary>Blocks at least this large get pages of their own, given back the moment they are freed.</summary>
    private const int OwnPagesFrom = 128 * 1024;

    private const int MmapThreshold = -3;

    /// <summary>
    /// Called once at start, before the pictures are made. An image's pixels get pages of their own, which go
    /// back to the system when the image is freed. glibc otherwise raises that threshold to the largest block freed
    /// so far, after which images come out of the heap arenas of the worker threads that make them; there the small
    /// blocks that live on between them keep the freed pages, which no trim hands back (some 50 MB after a run
    /// through every scene). Does nothing off glibc.
    /// </summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = MallOpt(MmapThreshold, OwnPagesFrom);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl) keeps its own ways.
        }
    }

    /// <summary>
    /// When a screen has replaced every scene: the managed heap that the screens before it grew is compacted and
    /// its empty part decommitted (an ordinary full collection keeps it, sized for the busiest screen so far), the
    /// native memory of what it held is finalized, and the C heap's unused pages are handed back.
    /// </summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        Trim();
    }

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

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int MallOpt(int parameter, int value);
}
