using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Slots.Rules;

/// <summary>
/// The bonus pick of five boxes: twelve multipliers shuffled by swaps, the first five in the boxes. The first box
/// opened is never empty: at that moment one other box is emptied and another raised by the factor. The pick
/// ends at the first empty box and pays the sum of the opened boxes times the bet per line.
/// </summary>
internal sealed class PickRule
{
    public const int Boxes = 5;
    public static readonly int[] DefaultMultipliers = [2, 5, 10, 15, 20, 30, 40, 50, 80, 100, 120, 150];
    public const int DefaultRaise = 8;

    private readonly int[] _rates = new int[12];
    private readonly bool[] _opened = new bool[Boxes];

    public IReadOnlyList<int> Rates => _rates;
    public IReadOnlyList<bool> Opened => _opened;
    public int LastOpened { get; private set; } = -1;
    public bool Ended { get; private set; }
    public int OpenedCount => _opened.Count(o => o);

    /// <summary>Deals a new pick from the machine's multipliers.</summary>
    public void Start(IReadOnlyList<int> multipliers, IRandom random)
    {
        for (var i = 0; i < _rates.Length; i++) _rates[i] = i < multipliers.Count ? multipliers[i] : 0;
        SwapShuffle.Shuffle(_rates.AsSpan(), random);
        Array.Clear(_opened);
        LastOpened = -1;
        Ended = false;
    }

    /// <summary>Opens box i and returns its multiplier (0 is the empty box that ends the pick).</summary>
    public int Open(int box, int raise, IRandom random)
    {
        if (Ended || box < 0 || box >= Boxes || _opened[box]) throw new InvalidOperationException("That box cannot be opened now.");
        if (OpenedCount == 0)
        {
            int a, b;
            do a = random.Range(0, Boxes); while (a == box);
            _rates[a] = 0;
            do b = random.Range(0, Boxes); while (b == box || b == a);
            _rates[b] = (int)Math.Min(int.MaxValue, (long)_rates[b] * raise);
        }
        _opened[box] = true;
        LastOpened = box;
        if (_rates[box] == 0) Ended = true;
        return _rates[box];
    }

    /// <summary>The sum of the opened boxes' multipliers.</summary>
    public long Sum()
    {
        long s = 0;
        for (var i = 0; i < Boxes; i++) if (_opened[i]) s += _rates[i];
        return s;
    }

    public long Pay(long betPerLine) => Cents.Times(Sum(), betPerLine);

    /// <summary>A box not yet opened, drawn at random, as the automatic pick chooses.</summary>
    public int RandomUnopened(IRandom random)
    {
        int box;
        do box = random.Range(0, Boxes); while (_opened[box]);
        return box;
    }
}
