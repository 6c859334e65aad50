using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// The marked numbers in marking order. The order matters: it is stored, logged and decides how
/// many numbers a quick pick chooses.
/// </summary>
internal sealed class KenoCard
{
    private readonly List<int> _marks = [];

    public KenoCard(int capacity = 10)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(capacity, KenoBoard.Numbers);
        Capacity = capacity;
    }

    public KenoCard(IEnumerable<int> marks, int capacity = 10) : this(capacity)
    {
        foreach (var number in marks)
        {
            if (!Contains(number)) Toggle(number);
        }
    }

    public int Capacity { get; }
    public IReadOnlyList<int> Marks => _marks;
    public int Count => _marks.Count;

    /// <summary>One bit per marked number, so a draw counts its hits without a search.</summary>
    public UInt128 Mask { get; private set; }

    public bool Contains(int number) => KenoBoard.IsNumber(number) && (Mask & KenoBoard.Bit(number)) != UInt128.Zero;

    public MarkChange Toggle(int number)
    {
        if (!KenoBoard.IsNumber(number)) return MarkChange.NotANumber;
        if (Contains(number))
        {
            _marks.Remove(number);
            Mask &= ~KenoBoard.Bit(number);
            return MarkChange.Unmarked;
        }
        if (_marks.Count >= Capacity) return MarkChange.Full;
        _marks.Add(number);
        Mask |= KenoBoard.Bit(number);
        return MarkChange.Marked;
    }

    public void Clear()
    {
        _marks.Clear();
        Mask = UInt128.Zero;
    }

    /// <summary>
    /// Replaces the marks with as many random numbers as the card held, or a full card when it was empty.
    /// </summary>
    public void QuickPick(IRandom random)
    {
        var count = Count == 0 ? Capacity : Count;
        Clear();
        while (Count < count)
        {
            var number = random.Range(0, KenoBoard.Numbers) + 1;
            if (!Contains(number)) Toggle(number);
        }
    }

    public KenoCard Copy() => new(_marks, Capacity);
}
