using System.Globalization;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Lobby;

/// <summary>What follows the system settings: one of the web notices, or the paytables with or without the review prompt.</summary>
public enum VersionOutcome
{
    UpdateNotice = 0,
    Notice = 1,
    BonusNotice = 2,
    MoreAppNotice = 3,

    /// <summary>The server knows another version that is not newer: paytables only, no notice, no review prompt.</summary>
    PayoutOnly,

    /// <summary>Nothing to tell: paytables, and the review prompt when the server asks for it.</summary>
    PayoutAndReview,
}

internal static class VersionCheck
{
    /// <summary>The first of the version step's cases that matches the server's values.</summary>
    public static VersionOutcome Decide(CommonMgr c)
    {
        if (!string.Equals(c.APP_VERSION_DB, c.APP_VERSION_CLIENT, StringComparison.Ordinal))
            return IsNewer(c.APP_VERSION_DB, c.APP_VERSION_CLIENT) ? VersionOutcome.UpdateNotice : VersionOutcome.PayoutOnly;
        if (c.APP_NOICE_DB != 0)
            return VersionOutcome.Notice;
        if (c.APP_BONUS_DB != 0)
            return VersionOutcome.BonusNotice;
        if (c.APP_MOREAPP_DB is 1 or 2)
            return VersionOutcome.MoreAppNotice;
        return VersionOutcome.PayoutAndReview;
    }

    // A version that is no whole number is never newer, so a garbled reply cannot demand an update.
    private static bool IsNewer(string? server, string client) =>
        long.TryParse(server, NumberStyles.Integer, CultureInfo.InvariantCulture, out var s)
        && long.TryParse(client, NumberStyles.Integer, CultureInfo.InvariantCulture, out var mine)
        && s > mine;
}
