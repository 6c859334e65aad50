using Tallyburst.Game.Core;
using static Tallyburst.Game.Core.ScreenShot;

namespace Tallyburst.Game.MiniGames.FortuneWheel;

/// <summary>The fortune wheel over the lobby, at rest and spinning.</summary>
internal static class FortuneWheelScreens
{
    public static IReadOnlyList<ScreenShot> All { get; } =
    [
        new("fortune-wheel", [Ready, "overlay SpinMgr", "wait 1"]),
        new("fortune-wheel-spin", [Ready, "overlay SpinMgr", "wait 1", "click Button Spin", "until 03:59 60", "wait 1.5"]),
    ];
}
