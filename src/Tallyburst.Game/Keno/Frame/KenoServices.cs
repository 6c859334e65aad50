using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>What the program hands every keno room: its pictures, and whether the developer's extras show.</summary>
public sealed record KenoServices(ArtLibrary Art, bool Developer);
