using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.Core;

/// <summary>
/// The game's pictures, read once for the whole run and shared by every scene. The kit's picture store keys what
/// it draws on these pictures, so a library made afresh for each build would keep every build's art for good.
/// </summary>
internal static class GameArt
{
    private static ArtLibrary? s_library;

    /// <summary>The shared library; a missing picture is logged once, to the log of the first caller.</summary>
    public static ArtLibrary Library(ILog log)
    {
        if (s_library is { } library) return library;
        Interlocked.CompareExchange(ref s_library, new ArtLibrary(typeof(GameApp).Assembly, log), null);
        return s_library;
    }
}
