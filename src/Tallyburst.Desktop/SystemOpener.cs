using System.Diagnostics;

namespace Tallyburst.Desktop;

/// <summary>
/// Hands a checked web or mail address to the desktop's own opener (a browser or mail program). An opener that
/// cannot be started throws, so that the game can tell the player rather than seem to do nothing.
/// </summary>
internal static class SystemOpener
{
    public static void Open(Uri address)
    {
        if (OperatingSystem.IsWindows())
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        else
            // The address goes as one argument, never through a shell.
            Process.Start(new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { ArgumentList = { address.AbsoluteUri } })?.Dispose();
    }
}
