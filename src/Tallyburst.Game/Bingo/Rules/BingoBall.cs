/*
 * Pairs a letter with a number checked to lie in 1..75.
 */
namespace Tallyburst.Game.Bingo.Rules;

/// <summary>A called ball: its letter and its number.</summary>
internal sealed record BingoBall
{
    public BingoBall(BingoLetter letter, int number)
    {
        // The letter is taken as given; BingoBallGenerator draws the number from that letter's own
        // pool, so they agree.
        if (!BingoBallNumberValidator.IsBingoBallNumberValid(number))
            throw new ArgumentOutOfRangeException(nameof(number), number, $"Unable to create bingo ball for number {number}");
        Letter = letter;
        Number = number;
    }

    public BingoLetter Letter { get; }
    public int Number { get; }
}
