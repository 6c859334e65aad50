using Tallyburst.Game.Core;
using static Tallyburst.Game.Core.ScreenShot;

namespace Tallyburst.Game.Bingo.Bingo75;

/// <summary>The bingo hall: the cards bought, at rest, in play with four cards and one, and the result.</summary>
internal static class Bingo75Screens
{
    public static IReadOnlyList<ScreenShot> All { get; } =
    [
        new("bingo-buy", [Ready, "load BingoScene", "wait 1"]),
        new("bingo-idle", [Ready, "load BingoScene", "wait 1", "click Buy Start", "wait 1.5"]),
        new("bingo-play", [Ready, "load BingoScene", "wait 1", "click Buy Start", "wait 1.5", "click m_btnStart", "wait 80"]),
        new("bingo-one-card", [Ready, "load BingoScene", "wait 1", "click CardSelect (1)", "click Buy Start", "wait 1.5", "click m_btnStart", "wait 40"]),
        new("bingo-result", [Ready, "load BingoScene", "wait 1", "click Buy Start", "wait 1.5", "click m_btnStart", "until PLAY AGAIN 300", "wait 2"]),
    ];
}
