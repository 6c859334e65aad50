using Tallyburst.Engine.Storage;

namespace Tallyburst.Game.Lobby.Menu;

/// <summary>
/// The addresses the lobby opens. The store and mail addresses are settings (keys below) that default to a short
/// page on the game server and a mailbox that a deployment replaces; the lobby's own pages are on the game server.
/// </summary>
internal sealed record LobbyLinks
{
    public const string StoreKey = "STORE_PAGE_URL";
    public const string MoreAppsKey = "MORE_APPS_URL";
    public const string SupportMailKey = "SUPPORT_MAIL";
    public const string DefaultSupportMail = "support@tallyburst.example";

    public required string StorePage { get; init; }
    public required string MoreAppsPage { get; init; }
    public required string SupportMailbox { get; init; }
    public required string PrivacyPage { get; init; }
    public required string RankPage { get; init; }
    public required string RichPage { get; init; }

    /// <param name="server">The game server's base address.</param>
    public static LobbyLinks For(Uri server, SettingsStore? settings = null)
    {
        var store = new Uri(server, "Dunmarch/store.html").AbsoluteUri;
        return new LobbyLinks
        {
            StorePage = Setting(settings, StoreKey, store),
            MoreAppsPage = Setting(settings, MoreAppsKey, store),
            SupportMailbox = Setting(settings, SupportMailKey, DefaultSupportMail),
            PrivacyPage = new Uri(server, "Dunmarch/PrivacyPolicy2.html").AbsoluteUri,
            RankPage = new Uri(server, "Dunmarch/htmlADDphp.php").AbsoluteUri,
            RichPage = new Uri(server, "Dunmarch/htmlADDphp_collection.php").AbsoluteUri,
        };
    }

    private static string Setting(SettingsStore? settings, string key, string fallback)
    {
        var value = settings?.GetString(key, fallback) ?? fallback;
        return string.IsNullOrWhiteSpace(value) ? fallback : value;
    }
}
