using Tallyburst.Game.Core;
using static Tallyburst.Game.Core.ScreenShot;

namespace Tallyburst.Game.MiniGames.MiniSlot;

/// <summary>The mini slot over the lobby, at rest, spinning and stopped, and as the lobby's offer opens it.</summary>
internal static class MiniSlotScreens
{
    public static IReadOnlyList<ScreenShot> All { get; } =
    [
        new("mini-slot", [Ready, "overlay MiniSlotGame", "wait 1"]),
        new("mini-slot-spin", [Ready, "overlay MiniSlotGame", "wait 1", "click Button Pull", "until 03:59 60", "wait 1.2"]),
        new("mini-slot-stopped", [Ready, "overlay MiniSlotGame", "wait 1", "click Pull Handle", "until 03:59 60", "wait 4.5"]),
        new("mini-slot-from-lobby", [Ready, "wait 1", "click Button Free Game", "wait 2"], Offer: 12),
    ];
}
