using System.Globalization;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Lobby.Notices;

/// <summary>The four web notices, in the order the lobby considers them.</summary>
internal enum NoticeKind { Update = 0, Notice = 1, Bonus = 2, AnotherApp = 3 }

/// <summary>The server's switches read as the notices need them.</summary>
internal static class NoticeRules
{
    /// <summary>Whether the server offers a newer version. A version that is no whole number is not newer.</summary>
    public static bool ServerIsNewer(CommonMgr c) =>
        Number(c.APP_VERSION_DB) is { } server && Number(c.APP_VERSION_CLIENT) is { } client && server > client;

    /// <summary>The caption of the action button; null for a kind outside the four.</summary>
    public static string? ButtonLabel(int kind) => kind switch
    {
        0 => "UPDATE",
        1 => "Okay",
        2 => "GET NOW",
        3 => "GO",
        _ => null,
    };

    public static string Title(int kind) => kind switch
    {
        1 => "NOTICE",
        2 => "BONUS GIFT",
        3 => "NEW GAME",
        _ => "UPDATE",
    };

    private static long? Number(string? text) =>
        long.TryParse(text?.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : null;
}
