using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Slots.Frame;

namespace Tallyburst.Game.Lobby;

/// <summary>What the games' scenes are made with: the keno rooms' and the slot machines' shared services, the server link.</summary>
internal sealed record GameParts(KenoServices Keno, SlotServices Slots)
{
    public Func<ServerLink?> Link => Keno.Link;
    public bool Developer => Keno.Developer;
}
