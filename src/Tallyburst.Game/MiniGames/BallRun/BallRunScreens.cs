/*
 * Pairs each picture name with the scripted steps that bring the scene to that moment.
 */
using Tallyburst.Game.Core;
using static Tallyburst.Game.Core.ScreenShot;

namespace Tallyburst.Game.MiniGames.BallRun;

/// <summary>The crate dash at rest, in play and over.</summary>
internal static class BallRunScreens
{
    /// <summary>
    /// Play's 3.2 s spans crate drops about 1, 1.98 and 2.94 s after Start.
    /// </summary>
    public static IReadOnlyList<ScreenShot> All { get; } =
    [
        new("crate-dash", [Ready, "load BallRun_Scene", "wait 1"]),
        new("crate-dash-play", [Ready, "load BallRun_Scene", "wait 1", "click Button Start", "wait 3.2"]),
        new("crate-dash-over", [Ready, "load BallRun_Scene", "wait 1", "click Button Start", "until DODGED 120", "wait 0.6"]),
    ];
}
