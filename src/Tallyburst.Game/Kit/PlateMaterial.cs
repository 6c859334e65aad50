namespace Tallyburst.Game.Kit;

/// <summary>What a plate is made of: the house's dark glass, or the stuff of a themed room.</summary>
internal enum PlateMaterial { Glass, Wood, Stone, Coral, Metal, Neon }

/// <summary>
/// Panel: a table or message plate. Card: a thick gold frame drawn over its content (lobby tiles, the card).
/// Pill: a dark rounded well with a thin trim that holds a value, like the credits display.
/// </summary>
internal enum PlateShape { Panel, Card, Pill }
