using System.Runtime.InteropServices;

namespace Tallyburst.Desktop;

/// <summary>
/// Whether the X display that DISPLAY names can be opened. The window library goes on after it fails to open
/// one and then crashes, so the game asks first.
/// </summary>
internal static unsafe class X11Display
{
    /// <summary>False when the X library says no, or is not there, as the window library then cannot open one either.</summary>
    public static bool CanOpen()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return false;
        try
        {
            if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
                return true;
            var display = ((delegate* unmanaged<IntPtr, IntPtr>)open)(IntPtr.Zero);
            if (display == IntPtr.Zero)
                return false;
            ((delegate* unmanaged<IntPtr, int>)close)(display);
            return true;
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }
}
