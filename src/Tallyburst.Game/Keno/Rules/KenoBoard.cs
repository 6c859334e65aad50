namespace Tallyburst.Game.Keno.Rules;

/// <summary>The board every keno room plays on: its numbers, the draw's size and each number's bit.</summary>
internal static class KenoBoard
{
    /// <summary>Numbers on the card, 1 to 80.</summary>
    public const int Numbers = 80;

    /// <summary>Numbers drawn in one game.</summary>
    public const int Drawn = 20;

    public static bool IsNumber(int number) => number is >= 1 and <= Numbers;

    /// <summary>The bit of a number in an 80-number mask; bit 0 stays unused so a number is its own index.</summary>
    internal static UInt128 Bit(int number) => UInt128.One << number;
}
