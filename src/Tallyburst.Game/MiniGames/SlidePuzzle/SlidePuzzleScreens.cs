/*
 * Lists the scripts that photograph the slide puzzle: each opens the game as an overlay, some
 * press buttons by the names SlidePuzzleGame gives them, and the waits leave time to load and
 * shuffle.
 */
using Tallyburst.Game.Core;
using static Tallyburst.Game.Core.ScreenShot;

namespace Tallyburst.Game.MiniGames.SlidePuzzle;

/// <summary>The slide puzzle's choice and its boards.</summary>
internal static class SlidePuzzleScreens
{
    public static IReadOnlyList<ScreenShot> All { get; } =
    [
        new("slide-puzzle", [Ready, "overlay SlidePuzzleGame", "wait 1"]),
        new("slide-puzzle-board", [Ready, "overlay SlidePuzzleGame", "wait 1", "click Button Free Puzzle", "wait 4"]),
        new("slide-puzzle-4x4", [Ready, "overlay SlidePuzzleGame", "wait 1", "click Button Free Puzzle", "wait 1", "click Button 4x4", "wait 4"]),
    ];
}
