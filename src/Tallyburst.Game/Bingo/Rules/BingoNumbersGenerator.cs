using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Bingo.Rules;

/// <summary>Five pools, one per letter, each of its fifteen numbers; a number taken never returns.</summary>
internal sealed class BingoNumbersGenerator(IRandom random)
{
    private readonly List<int>[] _pools = Enumerable.Range(0, 5)
        .Select(l => Enumerable.Range(BingoNumbersRanges.From((BingoLetter)l), BingoNumbersRanges.PerLetter).ToList()).ToArray();

    public bool CanGenerateNumberForLetter(BingoLetter letter) => _pools[(int)letter].Count > 0;

    public bool CanGenerateAny => _pools.Any(p => p.Count > 0);

    /// <summary>A number of the letter, uniform over what its pool still holds, taken out of the pool.</summary>
    public int GenerateUniqueNumberForLetter(BingoLetter letter)
    {
        var pool = _pools[(int)letter];
        if (pool.Count == 0)
            throw new InvalidOperationException($"All numbers for letter {BingoLetterCaster.BingoLetterToString(letter)} were already generated");
        var index = random.Range(0, pool.Count);
        var number = pool[index];
        pool.RemoveAt(index);
        return number;
    }
}

/// <summary>
/// The hand-daubed bingo's calls: a letter uniform over those with numbers left, then a number of it. Not uniform
/// over the numbers: a letter with one number left is drawn as often as one with fifteen.
/// </summary>
internal sealed class BingoBallGenerator(IRandom random)
{
    private readonly BingoNumbersGenerator _numbers = new(random);

    public bool CanGenerateBalls() => _numbers.CanGenerateAny;

    public BingoLetter GenerateRandomBingoLetter() => BingoLetterCaster.IntToBingoLetter(random.Range(0, 5));

    public BingoBall GenerateRandomBingoBall()
    {
        while (CanGenerateBalls())
        {
            var letter = GenerateRandomBingoLetter();
            if (_numbers.CanGenerateNumberForLetter(letter))
                return new BingoBall(letter, _numbers.GenerateUniqueNumberForLetter(letter));
        }
        throw new InvalidOperationException("All balls were already generated");
    }
}

/// <summary>The hand-daubed card's numbers: a grid [row, column], five distinct numbers of each column's letter.</summary>
internal static class BingoCardNumbersGenerator
{
    public static int[,] GenerateRandomBingoCardNumbers(IRandom random)
    {
        var numbers = new BingoNumbersGenerator(random);
        var grid = new int[5, 5];
        for (var row = 0; row < 5; row++)
            for (var column = 0; column < 5; column++)
                grid[row, column] = numbers.GenerateUniqueNumberForLetter((BingoLetter)column);
        return grid;
    }
}
