using Tallyburst.Game.Lobby.WebPage;

namespace Tallyburst.Game.Lobby.Menu;

/// <summary>
/// The lobby's opener as a player meets it: when an address cannot be handed to a browser or a mail program (none
/// is set up, or the system's opener is missing), a notice says so instead of the button seeming to do nothing.
/// </summary>
internal sealed class ToldOpener(IUrlOpener opener, ILobbyHost host) : IUrlOpener
{
    public const string Title = "NOTICE";
    public const string PageMessage = "The page could not be opened.\nPlease, check your web browser and try again.";
    public const string MailFormat = "The mail could not be opened.\nPlease, write to {0}.";

    public bool Open(string url)
    {
        if (opener.Open(url))
            return true;
        host.ShowPopup(Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeMailto
            ? string.Format(System.Globalization.CultureInfo.InvariantCulture, MailFormat, uri.UserInfo + "@" + uri.Host)
            : PageMessage, Title);
        return false;
    }
}
