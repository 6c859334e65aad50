using Tallyburst.Server.Settings;

namespace Tallyburst.Server.Data;

/// <summary>
/// The bonus gift, review and another-app offers as one player sees them: on while the server makes the
/// offer, and off for good once that player has taken it.
/// </summary>
internal static class Offers
{
    public const long BonusGift = 10_000;

    public static bool BonusOffered(ServerSettings settings, PlayerRecord player) => settings.Bonus == 1 && !player.BonusPaid;

    public static int Review(ServerSettings settings, PlayerRecord player) => player.ReviewDone ? 0 : settings.Review;

    public static int MoreGame(ServerSettings settings, PlayerRecord player) => player.MoregameDone ? 0 : settings.MoreGame;
}
