using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Storage;
using Tallyburst.Game.Core.Net;

namespace Tallyburst.Game.Slots.Frame;

/// <summary>What the program hands every machine: its pictures, the developer switch, the server link and the device store for the pots.</summary>
internal sealed record SlotServices(ArtLibrary Art, bool Developer, Func<ServerLink?> Link, SettingsStore Store);
