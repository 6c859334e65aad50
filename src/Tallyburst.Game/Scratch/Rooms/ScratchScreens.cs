using Tallyburst.Game.Core;
using Tallyburst.Game.Scratch.Room;
using static Tallyburst.Game.Core.ScreenShot;

namespace Tallyburst.Game.Scratch.Rooms;

/// <summary>A scratch room at rest, its ticket bought, scratched and opened, and the question a tap on the ticket asks.</summary>
internal static class ScratchScreens
{
    /// <summary>The numbers room's extra screens: a ticket that loses, and the pays shown beside a raised bet.</summary>
    public static ScreenShot[] Room3 { get; } =
    [
        // At the shots' seed the first ticket wins and the second loses.
        new("scratch-room3-lose", [Ready, $"load {ScratchRoomSettings.SceneOf(3)}", "wait 1", "click Button Buy", "wait 0.3", "click Button Open", "wait 5", "click Button Buy", "wait 0.3", "click Button Open", "wait 2.2"]),
        new("scratch-pays", [Ready, $"load {ScratchRoomSettings.SceneOf(3)}", "wait 1", "click Button Bet Up", "click Button Auto Play Panel", "wait 0.5"]),
    ];

    /// <param name="strokes">Two strokes of the coin that scratch part of the ticket.</param>
    /// <param name="tap">A tap on the ticket before it is bought.</param>
    public static IReadOnlyList<ScreenShot> Ticket(int room, string[] strokes, string tap, params ScreenShot[] more)
    {
        var name = $"scratch-room{room}";
        string[] open = [Ready, $"load {ScratchRoomSettings.SceneOf(room)}", "wait 1"];
        return
        [
            new(name, open),
            new(name + "-bought", [.. open, "click Button Buy", "wait 0.5"]),
            new(name + "-scratched", [.. open, "click Button Buy", "wait 0.3", .. strokes, "wait 0.3"]),
            new(name + "-result", [.. open, "click Button Buy", "wait 0.3", "click Button Open", "wait 2.2"]),
            .. more,
            new(name + "-dialog", [.. open, tap, "wait 0.5"]),
        ];
    }
}
