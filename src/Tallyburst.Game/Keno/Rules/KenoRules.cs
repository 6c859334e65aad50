using Tallyburst.Game.Keno.Rules.Rooms05to12;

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
        [13] = new Rooms13to18.Room13Rule(),
        [14] = new Rooms13to18.Room14Rule(),
        [15] = new Rooms13to18.Room15Rule(),
        [16] = new Rooms13to18.Room16Rule(),
        [17] = new Rooms13to18.Room17Rule(),
        [18] = new Rooms13to18.Room18Rule(),
    };

    /// <summary>Null for a room whose rule does not exist.</summary>
    public static KenoRule? ForRoom(int room) => ByRoom.GetValueOrDefault(room);
}
