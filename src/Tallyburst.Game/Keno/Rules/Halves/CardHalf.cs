namespace Tallyburst.Game.Keno.Rules.Halves;

/// <summary>Which half of the card is played; the values are those the stored setting keeps.</summary>
internal enum CardHalf
{
    None = 0,
    First = 1,
    Second = 2,
}
