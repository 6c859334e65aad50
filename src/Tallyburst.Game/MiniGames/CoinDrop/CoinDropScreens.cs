using Tallyburst.Game.Core;
using static Tallyburst.Game.Core.ScreenShot;

namespace Tallyburst.Game.MiniGames.CoinDrop;

/// <summary>The coin drop over the lobby, at rest, falling and won, and as the lobby's offer opens it.</summary>
internal static class CoinDropScreens
{
    public static IReadOnlyList<ScreenShot> All { get; } =
    [
        new("coin-drop", [Ready, "overlay CoinDropGame", "wait 1"]),
        new("coin-drop-fall", [Ready, "overlay CoinDropGame", "wait 1", "click Button Drop", "until 03:59 60", "wait 0.8"]),
        new("coin-drop-win", [Ready, "overlay CoinDropGame", "wait 1", "click Button Drop", "until 03:59 60", "wait 8"]),
        new("coin-drop-from-lobby", [Ready, "wait 1", "click Button Free Game", "wait 2"], Offer: 13),
    ];
}
