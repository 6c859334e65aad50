/*
 * Lists the gallery's scripted screenshots, each a name followed by the steps that lead to the
 * picture, in the order they run.
 */
using Tallyburst.Game.Core;
using static Tallyburst.Game.Core.ScreenShot;

namespace Tallyburst.Game.MiniGames.Ducks;

/// <summary>The duck gallery's menu, and its game in play, paused and over.</summary>
internal static class DuckScreens
{
    /// <summary>
    /// The steps spell out the scene and the button as text, so they must match
    /// DuckMenuController's SceneName and GoButtonName.
    /// </summary>
    public static IReadOnlyList<ScreenShot> All { get; } =
    [
        new("duck-menu", [Ready, "load DuckMenu", "wait 1"]),
        new("duck-gallery-play", [Ready, "load DuckMenu", "wait 1", "click Button Go", "wait 4.6", "click -150 250", "wait 0.2"]),
        new("duck-gallery-paused", [Ready, "load DuckMenu", "wait 1", "click Button Go", "wait 3", "key back", "wait 0.5"]),
        new("duck-gallery-over", [Ready, "load DuckMenu", "wait 1", "click Button Go", "wait 4.6", "click -150 250", "until SCORE 40", "wait 0.5"]),
    ];
}
