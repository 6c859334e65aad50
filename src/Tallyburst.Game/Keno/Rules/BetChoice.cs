namespace Tallyburst.Game.Keno.Rules;

/// <summary>A bet after a change: the unit in force, the stake of one bet in cents, and whether the unit is stored.</summary>
internal readonly record struct BetChoice(int Unit, long Stake, bool Store);
