namespace Tallyburst.Game.Keno.Frame;

/// <summary>Which choice panel lies open over the room's controls.</summary>
internal enum KenoPanel
{
    None,
    Bet,
    Auto,
}
