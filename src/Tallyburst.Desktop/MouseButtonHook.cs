using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tallyburst.Desktop;

/// <summary>
/// Hears the left button as the windowing layer reports each change, before the window library folds a frame's
/// changes into one state, and passes every change on to the library's own handler. The layer is linked into the
/// library without exports, so its functions are found through the library's symbol table, checked against two
/// functions it does export; where any of that fails the window reads the button once a frame as before.
/// </summary>
internal static unsafe class MouseButtonHook
{
    private const int LeftButton = 0;
    private static PointerButtons? _target;
    private static delegate* unmanaged<IntPtr, int, int, int, void> _chained;
    private static bool _installed;

    /// <summary>Sends the window's button changes to the queue; false where the library offers no way to.</summary>
    public static bool Install(PointerButtons target)
    {
        if (!OperatingSystem.IsLinux()) return false;
        // Each run of the window makes new input; the handler is installed once and follows the newest queue.
        if (_installed)
        {
            _target = target;
            return true;
        }
        try
        {
            var library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
            var init = NativeLibrary.GetExport(library, "InitWindow");
            var close = NativeLibrary.GetExport(library, "CloseWindow");
            if (MappedFile(init) is not { } path || ElfSymbols.Read(File.ReadAllBytes(path)) is not { } symbols) return false;
            if (symbols.Function("InitWindow") is not { } initAt || symbols.Function("CloseWindow") is not { } closeAt) return false;
            var origin = (ulong)init - initAt;
            if (origin + closeAt != (ulong)close) return false;
            if (symbols.Function("glfwGetCurrentContext") is not { } currentAt
                || symbols.Function("glfwSetMouseButtonCallback") is not { } setAt) return false;
            var window = ((delegate* unmanaged<IntPtr>)(IntPtr)(origin + currentAt))();
            if (window == IntPtr.Zero) return false;
            _target = target;
            var set = (delegate* unmanaged<IntPtr, delegate* unmanaged<IntPtr, int, int, int, void>, delegate* unmanaged<IntPtr, int, int, int, void>>)(IntPtr)(origin + setAt);
            _chained = set(window, &OnButton);
            _installed = true;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [UnmanagedCallersOnly]
    private static void OnButton(IntPtr window, int button, int action, int mods)
    {
        // Press is 1 and release 0; a layer that one day repeats a held button reports 2, which is no change.
        if (button == LeftButton && action is 0 or 1) _target?.Add(action == 1, Raylib.GetMousePosition());
        if (_chained != null) _chained(window, button, action, mods);
    }

    /// <summary>The file mapped at an address of this process.</summary>
    private static string? MappedFile(IntPtr address)
    {
        var at = (ulong)address;
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6) continue;
            var range = fields[0].Split('-');
            if (range.Length != 2
                || !ulong.TryParse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var start)
                || !ulong.TryParse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var end)) continue;
            if (at >= start && at < end) return fields[5].StartsWith('/') ? fields[5] : null;
        }
        return null;
    }
}
