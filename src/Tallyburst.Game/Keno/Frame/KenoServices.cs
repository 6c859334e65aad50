using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Core.Net;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>
/// What the program hands every keno room: its pictures, whether the developer's extras show, and the run's
/// connection to the game server (none in a run without one; the room then posts nothing).
/// </summary>
internal sealed record KenoServices(ArtLibrary Art, bool Developer, Func<ServerLink?> Link);
