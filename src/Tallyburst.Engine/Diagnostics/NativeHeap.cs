using System.Runtime.InteropServices;

namespace Tallyburst.Engine.Diagnostics;

/// <summary>
/// The C heap under the drawing library, and what the process hands back to the system when a screen goes.
/// </summary>
public static class NativeHeap
{
    /// <summary>Blocks at least this large get pages of their own, given back the moment they are freed.</summary>
    private const int OwnPagesFrom = 128 * 1024;

    /// <summary>
    /// Free space at the top of the main heap kept for the next frame rather than handed back at once. The GL
    /// driver's command bins for a frame are many blocks just under <see cref="OwnPagesFrom"/>, some megabytes
    /// a frame in a busy room, freed when the frame is done: with the C library's own threshold (128 KB while the
    /// mmap threshold is fixed) the heap was shrunk after every frame and grown again in the next, each new page
    /// faulted in while the driver copied into it. What a screen leaves there goes back at the screen's change
    /// (<see cref="Trim"/> takes every free page, whatever this threshold).
    /// </summary>
    private const int KeepFreeUpTo = 32 * 1024 * 1024;

    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    /// <summary>
    /// Called once at start, before the pictures are made. An image's pixels get pages of their own, which go
    /// back to the system when the image is freed. glibc otherwise raises that threshold to the largest block freed
    /// so far, after which images come out of the heap arenas of the worker threads that make them; there the small
    /// blocks that live on between them keep the freed pages, which no trim hands back (some 50 MB after a run
    /// through every scene). Fixing that threshold also fixes the trim threshold at its small default, so the top
    /// of the heap is given its own, larger one (<see cref="KeepFreeUpTo"/>). Does nothing off glibc.
    /// </summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = MallOpt(MmapThreshold, OwnPagesFrom);
            _ = MallOpt(TrimThreshold, KeepFreeUpTo);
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
