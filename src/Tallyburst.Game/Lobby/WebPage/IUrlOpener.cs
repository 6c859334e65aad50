namespace Tallyburst.Game.Lobby.WebPage;

/// <summary>Hands an address to the system: a web page to the browser, a mail address to the mail program.</summary>
public interface IUrlOpener
{
    /// <summary>Opens the address; false when it was refused or could not be opened.</summary>
    bool Open(string url);
}
