namespace Tallyburst.Game.Keno.Rules.MultiCard;

/// <summary>The multi-card counterpart of the room rules: room 5 plays four cards, room 8 twenty.</summary>
internal static class MultiCardRules
{
    private static readonly Dictionary<int, MultiCardRule> ByRoom = new()
    {
        [5] = new MultiCardRule(4),
        [8] = new MultiCardRule(20),
    };

    /// <summary>Null for a room that is not a multi-card room.</summary>
    public static MultiCardRule? ForRoom(int room) => ByRoom.GetValueOrDefault(room);
}
