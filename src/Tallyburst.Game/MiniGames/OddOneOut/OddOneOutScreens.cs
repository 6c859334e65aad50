/*
 * Lists three scripted captures of the odd-one-out game: the first goes in through the lobby's
 * free-game button, while the other two load its scene directly and press Start before moving or
 * waiting for a score.
 */
using Tallyburst.Game.Core;
using static Tallyburst.Game.Core.ScreenShot;

namespace Tallyburst.Game.MiniGames.OddOneOut;

/// <summary>Odd one out from the lobby's offer, in play and over.</summary>
internal static class OddOneOutScreens
{
    public static IReadOnlyList<ScreenShot> All { get; } =
    [
        new("odd-one-out", [Ready, "wait 1", "click Button Free Game", "wait 2"], Offer: 8),
        new("odd-one-out-play", [Ready, "load OddOneOutGame", "wait 1", "click Button Start", "wait 1", "key right", "key right", "key down"]),
        new("odd-one-out-over", [Ready, "load OddOneOutGame", "wait 1", "click Button Start", "until SCORE 30", "wait 0.5"]),
    ];
}
