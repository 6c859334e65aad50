namespace Tallyburst.Game.Keno.Rules;

/// <summary>What a tap on a number did to the card.</summary>
public enum MarkChange
{
    Marked,
    Unmarked,

    /// <summary>The card already holds its most marks; nothing changed.</summary>
    Full,

    /// <summary>Not a number of the card; nothing changed.</summary>
    NotANumber,
}
