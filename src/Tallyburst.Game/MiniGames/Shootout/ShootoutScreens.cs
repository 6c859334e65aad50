/*
 * Lists three captures of the shootout overlay: untouched, shortly after two kicks, and after all
 * five, where the script waits for the text ShootoutGame writes at the end, so both spellings must
 * match.
 */
using Tallyburst.Game.Core;
using static Tallyburst.Game.Core.ScreenShot;

namespace Tallyburst.Game.MiniGames.Shootout;

/// <summary>The shootout at rest, kicking and scoring.</summary>
internal static class ShootoutScreens
{
    public static IReadOnlyList<ScreenShot> All { get; } =
    [
        new("shootout", [Ready, "overlay SocMiniGame", "wait 1"]),
        new("shootout-kicks", [Ready, "overlay SocMiniGame", "wait 1", "click Soc Ball (1)", "click Soc Ball (3)", "wait 0.25"]),
        new("shootout-goal", [Ready, "overlay SocMiniGame", "wait 1", "click Soc Ball (1)", "click Soc Ball (2)", "click Soc Ball (3)", "click Soc Ball (4)", "click Soc Ball (5)", "until Congraturations 60", "wait 1"]),
    ];
}
