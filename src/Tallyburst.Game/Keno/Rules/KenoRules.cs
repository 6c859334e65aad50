namespace Tallyburst.Game.Keno.Rules;

/// <summary>The rule of each keno room by its number, for the rooms and the developer tools alike.</summary>
public static class KenoRules
{
    private static readonly Dictionary<int, KenoRule> ByRoom = new()
    {
        [1] = new Room1Rule(),
        [2] = new Room2Rule(),
        [3] = new Room3Rule(),
        [4] = new Room4Rule(),
    };

    /// <summary>Null for a room whose rule does not exist.</summary>
    public static KenoRule? ForRoom(int room) => ByRoom.GetValueOrDefault(room);
}
