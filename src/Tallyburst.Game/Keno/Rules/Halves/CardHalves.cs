namespace Tallyburst.Game.Keno.Rules.Halves;

/// <summary>
/// A split of the card into two halves of 40 numbers, played as one card of 40 marks. A half enters the
/// card in ascending order; the card only ever holds no mark or one whole half.
/// </summary>
internal sealed class CardHalves
{
    public const int Marks = KenoBoard.Numbers / 2;

    /// <summary>LEFT is columns 1 to 5 of the ten-wide card, RIGHT columns 6 to 10.</summary>
    public static readonly CardHalves LeftRight = new(number => (number - 1) % 10 < 5);

    /// <summary>TOP is 1 to 40, BOTTOM 41 to 80.</summary>
    public static readonly CardHalves TopBottom = new(number => number <= Marks);

    private readonly Func<int, bool> _inFirst;

    private CardHalves(Func<int, bool> inFirst) => _inFirst = inFirst;

    /// <summary>The half a number belongs to; <see cref="CardHalf.None"/> for no number of the card.</summary>
    public CardHalf HalfOf(int number) =>
        !KenoBoard.IsNumber(number) ? CardHalf.None : _inFirst(number) ? CardHalf.First : CardHalf.Second;

    /// <summary>A card of the half's 40 marks, or an empty one for <see cref="CardHalf.None"/>.</summary>
    public KenoCard Card(CardHalf half) =>
        new(Enumerable.Range(1, KenoBoard.Numbers).Where(n => half != CardHalf.None && HalfOf(n) == half), Marks);

    /// <summary>The half a card holds: the half of its first mark when it holds all 40, else none.</summary>
    public CardHalf Stored(KenoCard card) => card.Count == Marks ? HalfOf(card.Marks[0]) : CardHalf.None;

    /// <summary>The card of a stored setting; a value other than 1 or 2 opens an empty card.</summary>
    public KenoCard Load(int stored) => Card(stored is 1 or 2 ? (CardHalf)stored : CardHalf.None);
}
