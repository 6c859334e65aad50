/*
 * Lists the scripted screenshots of the solitaire, each a name with the steps that lead to its
 * picture.
 */
using Tallyburst.Game.Core;
using static Tallyburst.Game.Core.ScreenShot;

namespace Tallyburst.Game.MiniGames.Solitaire;

/// <summary>The solitaire at rest, in play, paused and won.</summary>
internal static class SolitaireScreens
{
    /// <summary>
    /// Each script starts from Ready and loads the game itself, so none relies on where another
    /// ended. The waits between steps give the scene time to settle before the next input or the
    /// picture.
    /// </summary>
    public static IReadOnlyList<ScreenShot> All { get; } =
    [
        new("solitaire", [Ready, "load SolitaireGame", "wait 1"]),
        new("solitaire-play", [Ready, "load SolitaireGame", "wait 1", "click ButtonStartFree", "wait 1", "drag -639 103 -328 340", "click -639 135", "click 113 340", "click 113 340", "wait 0.5", "hold -55 340 -305 -193"]),
        new("solitaire-paused", [Ready, "load SolitaireGame", "wait 1", "click ButtonStartFree", "wait 1", "key p", "wait 0.5"]),
        new("solitaire-won", [Ready, "load SolitaireGame", "wait 1", "click ButtonStartFree", "wait 1", "key q", "wait 2.2"]),
    ];
}
