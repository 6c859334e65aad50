/*
 * Lists the face game's two scripted screenshots, one of the start panel and one three seconds
 * after the start button is clicked.
 */
using Tallyburst.Game.Core;
using static Tallyburst.Game.Core.ScreenShot;

namespace Tallyburst.Game.MiniGames.FaceGame;

/// <summary>The face game at rest and in play.</summary>
internal static class FaceGameScreens
{
    public static IReadOnlyList<ScreenShot> All { get; } =
    [
        new("face-game", [Ready, "load Level01", "wait 1"]),
        new("face-game-play", [Ready, "load Level01", "wait 1", "click Button Start", "wait 3"]),
    ];
}
