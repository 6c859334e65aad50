namespace Tallyburst.Game.Keno.Rules;

/// <summary>The four pay tables of the colour-ball room; they all pay when they reach their thresholds.</summary>
internal enum ColourTable
{
    /// <summary>On the total hits, when the hits show two colours or more.</summary>
    Mixed,
    Red,
    Green,
    Blue,
}
