namespace Tallyburst.Game.Core;

/// <summary>
/// A family of values that the players' files and the server number from <see cref="First"/> to <see cref="Last"/>
/// (room 1 to 18, card 2 to 20): each is reached by its own number.
/// </summary>
internal sealed class Numbered<T>
{
    private readonly T[] _values;

    public Numbered(int first, int last, T initial)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(last, first);
        First = first;
        _values = new T[last - first + 1];
        Array.Fill(_values, initial);
    }

    /// <summary>A family whose member N starts as <paramref name="initial"/>(N).</summary>
    public Numbered(int first, int last, Func<int, T> initial) : this(first, last, default(T)!)
    {
        foreach (var number in Numbers)
            this[number] = initial(number);
    }

    public int First { get; }

    public int Last => First + _values.Length - 1;

    /// <summary>The numbers of the family, in order.</summary>
    public IEnumerable<int> Numbers => Enumerable.Range(First, _values.Length);

    public ref T this[int number]
    {
        get
        {
            if (number < First || number > Last)
                throw new ArgumentOutOfRangeException(nameof(number), number, $"The family runs from {First} to {Last}.");
            return ref _values[number - First];
        }
    }
}
