using Tallyburst.Engine.Diagnostics;

namespace Tallyburst.Game.Lobby.WebPage;

/// <summary>
/// The opener the game uses: it refuses every address that is not an absolute web or mail address, and passes
/// the rest to the platform's launcher.
/// </summary>
public sealed class CheckedUrlOpener(Action<Uri> launch, ILog log) : IUrlOpener
{
    public bool Open(string url)
    {
        if (!LinkCheck.IsOpenable(url))
        {
            log.Warn("An address that is not a web or mail address was not opened.");
            return false;
        }
        try
        {
            launch(new Uri(url, UriKind.Absolute));
            return true;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or IOException)
        {
            log.Error("The address could not be opened: " + e.Message);
            return false;
        }
    }
}
