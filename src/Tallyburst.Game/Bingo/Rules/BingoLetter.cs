namespace Tallyburst.Game.Bingo.Rules;

/// <summary>The five letters over a card's columns; a letter's value is its column.</summary>
internal enum BingoLetter
{
    B = 0,
    I = 1,
    N = 2,
    G = 3,
    O = 4,
}

/// <summary>The numbers of each letter, fifteen a column: B 1-15 up to O 61-75.</summary>
internal static class BingoNumbersRanges
{
    public const int FromB = 1, ToB = 15, FromI = 16, ToI = 30, FromN = 31, ToN = 45, FromG = 46, ToG = 60, FromO = 61, ToO = 75;
    public const int PerLetter = 15, Highest = 75;

    public static int From(BingoLetter letter) => (int)letter * PerLetter + 1;

    public static int To(BingoLetter letter) => (int)letter * PerLetter + PerLetter;

    /// <summary>The letter whose range holds a number of 1..75.</summary>
    public static BingoLetter LetterOf(int number) =>
        BingoBallNumberValidator.IsBingoBallNumberValid(number)
            ? (BingoLetter)((number - 1) / PerLetter)
            : throw new ArgumentOutOfRangeException(nameof(number), number, "A bingo number lies in 1..75.");
}

internal static class BingoBallNumberValidator
{
    public static bool IsBingoBallNumberValid(int number) => number is >= 1 and <= BingoNumbersRanges.Highest;
}

/// <summary>Letters to and from their column and their one-letter text.</summary>
internal static class BingoLetterCaster
{
    private static readonly string[] Texts = ["B", "I", "N", "G", "O"];

    public static BingoLetter IntToBingoLetter(int index) =>
        index is >= 0 and <= 4 ? (BingoLetter)index : throw new InvalidCastException($"Can't cast index {index} to bingo letter");

    public static string BingoLetterToString(BingoLetter letter) => Texts[(int)letter];
}
