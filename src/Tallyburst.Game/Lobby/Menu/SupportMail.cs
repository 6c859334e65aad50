using System.Globalization;
using System.Net;

namespace Tallyburst.Game.Lobby.Menu;

/// <summary>The support mail: a mailto address whose subject and body carry the player's name and device id.</summary>
internal static class SupportMail
{
    public const string Subject = "[Tallyburst]";
    public const string BodyFormat = "\n\nDon't delete your data.\n\nNAME : {0}\nID : {1}\n";

    /// <summary>Escapes a text as a form value, with spaces as "%20" rather than "+", which mail programs read as a plus.</summary>
    public static string MyEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20", StringComparison.Ordinal);

    public static string Address(string mailbox, string? userName, string deviceId) =>
        "mailto:" + mailbox + "?subject=" + MyEscapeURL(Subject) + "&body="
        + MyEscapeURL(string.Format(CultureInfo.InvariantCulture, BodyFormat, userName, deviceId));
}
