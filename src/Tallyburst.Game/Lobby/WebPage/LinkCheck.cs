namespace Tallyburst.Game.Lobby.WebPage;

/// <summary>
/// Which addresses may leave the game. The system's opener also starts programs and opens files, so only
/// absolute web and mail addresses are handed to it.
/// </summary>
internal static class LinkCheck
{
    public static bool IsWebAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    public static bool IsOpenable(string? text) =>
        IsWebAddress(text) || (Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeMailto);
}
