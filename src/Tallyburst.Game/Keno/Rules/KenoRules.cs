using Tallyburst.Game.Keno.Rules.Halves;

namespace Tallyburst.Game.Keno.Rules;

/// <summary>The rule of each keno room by its number, for the rooms and the developer tools alike.</summary>
internal static class KenoRules
{
    private static readonly Dictionary<int, KenoRule> ByRoom = new()
    {
        [1] = new Room1Rule(),
        [2] = new Room2Rule(),
        [3] = new Room3Rule(),
        [4] = new Room4Rule(),
        [7] = new Room7Rule(),
        [9] = new Room9Rule(),
        [10] = new Room10Rule(),
        [11] = new Room11Rule(),
        [12] = new Room12Rule(),
        [13] = new Room13Rule(),
        [14] = new Room14Rule(),
        [15] = new Room15Rule(),
        [16] = new Room16Rule(),
        [17] = new Room17Rule(),
        [18] = new Room18Rule(),
    };

    /// <summary>Null for a room whose rule does not exist.</summary>
    public static KenoRule? ForRoom(int room) => ByRoom.GetValueOrDefault(room);
}
