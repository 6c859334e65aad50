namespace Tallyburst.Game.Keno.Rules;

/// <summary>The colour of a draw position in the colour-ball room, with the code it is kept under.</summary>
internal enum BallColour
{
    Red = 1,
    Green = 2,
    Blue = 3,
}
