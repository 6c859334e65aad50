/*
 * Scripts two pictures of the gift overlay, before and after a pick.
 */
using Tallyburst.Game.Core;
using static Tallyburst.Game.Core.ScreenShot;

namespace Tallyburst.Game.MiniGames.ChristmasGift;

/// <summary>The Christmas gift over the lobby, shut and opened.</summary>
internal static class ChristmasGiftScreens
{
    /// <summary>
    /// The final 1.6 s outlasts the 1.5 s between opening and result, so prizes show.
    /// </summary>
    public static IReadOnlyList<ScreenShot> All { get; } =
    [
        new("christmas-gift", [Ready, "overlay XmasMiniGame", "wait 1"]),
        new("christmas-gift-open", [Ready, "overlay XmasMiniGame", "wait 1", "click Xmas Box 2", "until 03:59 60", "wait 1.6"]),
    ];
}
