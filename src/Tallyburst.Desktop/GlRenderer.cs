using System.Runtime.InteropServices;

namespace Tallyburst.Desktop;

/// <summary>What the window's GL says it draws with, and whether that is a rasteriser in software.</summary>
internal static class GlRenderer
{
    private const uint Renderer = 0x1F01;

    /// <summary>Words of the renderer strings of GL drivers that draw on the processor.</summary>
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software Rasterizer", "GDI Generic", "Basic Render"];

    /// <summary>The renderer string of the current GL context, or null where it cannot be read.</summary>
    public static unsafe string? Name()
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1";
        if (!NativeLibrary.TryLoad(library, out var handle) || !NativeLibrary.TryGetExport(handle, "glGetString", out var getString))
            return null;
        var text = ((delegate* unmanaged<uint, nint>)getString)(Renderer);
        return text == 0 ? null : Marshal.PtrToStringUTF8(text);
    }

    public static bool IsSoftware(string? name) =>
        name != null && SoftwareNames.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));
}
