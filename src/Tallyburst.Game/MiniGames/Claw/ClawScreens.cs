using Tallyburst.Game.Core;
using static Tallyburst.Game.Core.ScreenShot;

namespace Tallyburst.Game.MiniGames.Claw;

/// <summary>The claw as the lobby's offer opens it, at rest, pulled and catching.</summary>
internal static class ClawScreens
{
    public static IReadOnlyList<ScreenShot> All { get; } =
    [
        new("claw-from-lobby", [Ready, "wait 1", "click Button Free Game", "wait 5"], Offer: 14),
        new("claw", [Ready, "overlay ClawCoinGame", "wait 5"]),
        new("claw-pull", [Ready, "overlay ClawCoinGame", "wait 5", "click Button Pull", "until 03:59 60", "wait 2.2"]),
        new("claw-catch", [Ready, "overlay ClawCoinGame", "wait 5", "click Button Pull", "until 03:59 60", "wait 7"]),
    ];
}
