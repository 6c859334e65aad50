using System.Diagnostics;
using Tallyburst.Engine.Diagnostics;

namespace Tallyburst.Desktop;

/// <summary>Hands a checked web or mail address to the desktop's own opener (a browser or mail program).</summary>
internal static class SystemOpener
{
    public static void Open(Uri address, ILog log)
    {
        try
        {
            if (OperatingSystem.IsWindows())
                Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });
            else
                // The address goes as one argument, never through a shell.
                Process.Start(new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { ArgumentList = { address.AbsoluteUri } });
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Warn($"The address could not be opened: {ex.Message}");
        }
    }
}
