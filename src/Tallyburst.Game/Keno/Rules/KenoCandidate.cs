using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// One candidate draw of distinct numbers in draw order, 20 unless a room draws more. The draw refills
/// the same candidate for every try, so a room that redraws many times allocates nothing while it does.
/// </summary>
internal sealed class KenoCandidate
{
    private readonly int[] _numbers;

    public KenoCandidate(int count = KenoBoard.Drawn)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, KenoBoard.Numbers);
        _numbers = new int[count];
    }

    public ReadOnlySpan<int> Numbers => _numbers;

    /// <summary>One bit per drawn number.</summary>
    public UInt128 Mask { get; private set; }

    /// <summary>The last number drawn, the last ball of the reveal.</summary>
    public int Last => _numbers[^1];

    public bool Holds(int number) => KenoBoard.IsNumber(number) && (Mask & KenoBoard.Bit(number)) != UInt128.Zero;

    public int HitsOn(KenoCard card) => (int)UInt128.PopCount(Mask & card.Mask);

    /// <summary>Draws numbers 1 to 80 one at a time, drawing again whenever a number repeats.</summary>
    public void Refill(IRandom random)
    {
        var mask = UInt128.Zero;
        var count = 0;
        while (count < _numbers.Length)
        {
            var number = random.Range(0, KenoBoard.Numbers) + 1;
            var bit = KenoBoard.Bit(number);
            if ((mask & bit) != UInt128.Zero) continue;
            mask |= bit;
            _numbers[count++] = number;
        }
        Mask = mask;
    }
}
