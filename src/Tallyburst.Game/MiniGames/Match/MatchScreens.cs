/*
 * Scripts two shots of the match game, one freshly dealt and one with two cards turned. The steps
 * repeat names given in MatchGame, such as Button Start and Match Card 1, so a renaming there has
 * to be made here too.
 */
using Tallyburst.Game.Core;
using static Tallyburst.Game.Core.ScreenShot;

namespace Tallyburst.Game.MiniGames.Match;

/// <summary>The match game at rest and in play.</summary>
internal static class MatchScreens
{
    public static IReadOnlyList<ScreenShot> All { get; } =
    [
        new("match", [Ready, "overlay MatchMiniGame", "until PRIZE 60", "wait 1"]),
        new("match-play", [Ready, "overlay MatchMiniGame", "until PRIZE 60", "wait 1", "click Button Start", "until 03:59 60", "click Match Card 1", "wait 0.3", "click Match Card 2", "wait 0.3"]),
    ];
}
