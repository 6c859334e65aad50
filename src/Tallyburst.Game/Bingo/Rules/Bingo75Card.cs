using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Bingo.Rules;

/// <summary>
/// One card of the 75-ball bingo: 25 squares numbered column x 5 + row, five numbers from each column's shuffled
/// fifteen (four in N, whose centre is free and always daubed), daubed by the called balls, and the item squares
/// that the power items place on it.
/// </summary>
internal sealed class Bingo75Card
{
    private readonly int[] _numbers = new int[BingoLines.Squares];
    private readonly bool[] _daubed = new bool[BingoLines.Squares];
    private readonly BingoItem[] _items = new BingoItem[BingoLines.Squares];

    public Bingo75Card() => Reset();

    public int NumberAt(int square) => _numbers[square];

    public bool IsDaubed(int square) => _daubed[square];

    public BingoItem ItemAt(int square) => _items[square];

    /// <summary>Deals new numbers after a reset: each column the first five of its pool after a swap shuffle.</summary>
    public void Deal(IRandom random)
    {
        Reset();
        var pools = new int[5][];
        for (var column = 0; column < 5; column++)
        {
            pools[column] = Enumerable.Range(column * 15 + 1, 15).ToArray();
            SwapShuffle.Shuffle(pools[column].AsSpan(), random);
        }
        for (var row = 0; row < 5; row++)
            for (var column = 0; column < 5; column++)
            {
                var square = BingoLines.Square(column, row);
                _numbers[square] = square == BingoLines.Centre ? 0 : pools[column][row];
            }
    }

    /// <summary>Clears every daub and item; the numbers stay, the centre is daubed.</summary>
    public void Reset()
    {
        Array.Clear(_daubed);
        Array.Clear(_items);
        _daubed[BingoLines.Centre] = true;
    }

    /// <summary>
    /// Daubs the first square that carries the number and is not yet daubed; -1 when there is none (not on the card,
    /// or already daubed, as an Extra Daub square is).
    /// </summary>
    public int Daub(int number)
    {
        for (var square = 0; square < BingoLines.Squares; square++)
        {
            if (square == BingoLines.Centre || _numbers[square] != number || _daubed[square]) continue;
            _daubed[square] = true;
            return square;
        }
        return -1;
    }

    /// <summary>
    /// Places an item on a random square that is neither the centre, daubed nor carrying one, drawing squares 0..24
    /// until one qualifies; -1 when none does. An Extra Daub daubs its square at once.
    /// </summary>
    public int PlaceItem(BingoItem item, IRandom random)
    {
        if (item == BingoItem.None) throw new ArgumentOutOfRangeException(nameof(item));
        if (!Enumerable.Range(0, BingoLines.Squares).Any(IsFree)) return -1;
        int square;
        do square = random.Range(0, BingoLines.Squares);
        while (!IsFree(square));
        _items[square] = item;
        if (item == BingoItem.ExtraDaub) _daubed[square] = true;
        return square;
    }

    public bool IsComplete(int line) => BingoLines.IsComplete(BingoLines.All[line], IsDaubed);

    /// <summary>How many of the thirteen patterns are complete, 0 to 13.</summary>
    public int PatternCount => BingoLines.CountComplete(IsDaubed);

    private bool IsFree(int square) => square != BingoLines.Centre && _items[square] == BingoItem.None && !_daubed[square];
}
