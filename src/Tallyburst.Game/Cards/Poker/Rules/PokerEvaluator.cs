namespace Tallyburst.Game.Cards.Poker.Rules;

/// <summary>
/// Judges five cards by a machine's rules: it tries the machine's hand tests in order and returns the code of the
/// first that holds, leaving the marks of the winning cards. What is wild reaches the shared tests only through
/// four hooks (suit, sequence, groups, the wild test), so one set of tests serves natural and wild machines.
/// The groups and marks describe the last hand judged; a caller reads them before judging another.
/// </summary>
internal sealed class PokerEvaluator(PokerMachine machine)
{
    private const int Joker = HandCode.JOKER_NUMBER;
    private readonly bool[] _marks = new bool[5];
    private readonly List<int> _sizes = [];
    private readonly List<int> _numbers = [];

    public PokerMachine Machine { get; } = machine;

    private WildKind Wild => Machine.Wild;

    /// <summary>The marks of the last judged hand, one a position; the array itself, not a copy.</summary>
    public bool[] GetWinningCardIndexes() => _marks;

    public int FindHands(CardInfoData[] cards)
    {
        Array.Fill(_marks, false);
        GetSameNumberMaxCount(cards);
        foreach (var rule in Machine.Rules)
            if (Holds(rule.Predicate, cards)) return rule.Code;
        return HandCode.HIGH_CARD;
    }

    /// <summary>The paytable row of a code on this machine, or -1 for a code it does not pay.</summary>
    public int GetHandCategoryIndex(int code) => Machine.IndexOf(code);

    private bool Holds(HandPredicate predicate, CardInfoData[] c) => predicate switch
    {
        HandPredicate.RoyalStraightFlush => MarkAll(!HasWildCard(c) && IsAllSameSuit(c) && IsNaturalRoyal(c)),
        HandPredicate.WildRoyalStraightFlush => MarkAll(IsAllSameSuit(c) && IsWildRoyal(c)),
        HandPredicate.StraightFlush => MarkAll(IsAllSameSuit(c) && IsSequence(c)),
        HandPredicate.Straight => MarkAll(IsSequence(c)),
        HandPredicate.FiveKind => MarkAll(Sizes(5)),
        HandPredicate.FourKind => MarkGroup(c, Sizes(4)),
        HandPredicate.ThreeKind => MarkGroup(c, Sizes(3)),
        HandPredicate.FullHouse => MarkAll(Sizes(2, 3)),
        HandPredicate.Flush => MarkAll(IsAllSameSuit(c)),
        HandPredicate.TwoPair => MarkGroup(c, Sizes(2, 2)),
        HandPredicate.JacksOrBetter => MarkGroup(c, Sizes(2) && GroupNumber is 1 or >= 11),
        HandPredicate.KingsOrBetter => MarkGroup(c, Sizes(2) && GroupNumber is 1 or >= 13),
        HandPredicate.FiveKindWith1Deuce => MarkAll(Sizes(5) && Count(c, HandCode.WILD_CARD_NUMBER) == 1),
        HandPredicate.FiveAces => MarkGroup(c, Sizes(5) && GroupNumber == 1),
        HandPredicate.Five3Thru5 => MarkGroup(c, Sizes(5) && GroupNumber is >= 3 and <= 5),
        HandPredicate.Five6ThruKing => MarkGroup(c, Sizes(5) && GroupNumber >= 6),
        HandPredicate.FourDeuces => MarkGroup(c, Count(c, HandCode.WILD_CARD_NUMBER) >= 4),
        // Marks through the four-deuces test even when the ace is missing; the next test then holds with them.
        HandPredicate.FourDeucesWithAce => Holds(HandPredicate.FourDeuces, c) && c.Any(k => k.number is 1 or 14),
        HandPredicate.FourAces => MarkGroup(c, Sizes(4) && GroupNumber == 1),
        HandPredicate.Four2s3s4s => MarkGroup(c, Sizes(4) && GroupNumber is >= 2 and <= 4),
        HandPredicate.Four5sThruKings => MarkGroup(c, Sizes(4) && GroupNumber >= 5),
        HandPredicate.FourJsQsKs => MarkGroup(c, Sizes(4) && GroupNumber >= 11),
        HandPredicate.Four2sThru10s => MarkGroup(c, Sizes(4) && GroupNumber is >= 2 and <= 10),
        HandPredicate.FourAcesWith234 => MarkAll(Sizes(4) && GroupNumber == 1 && c.Any(k => k.number is >= 2 and <= 4)),
        HandPredicate.Four2s3s4sWithAce234 => MarkAll((Sizes(4) || Sizes(5)) && GroupNumber is >= 2 and <= 4
            && c.Any(k => k.number is >= 1 and <= 4 && k.number != GroupNumber)),
        _ => throw new ArgumentOutOfRangeException(nameof(predicate), predicate, null),
    };

    private int GroupNumber => _numbers.Count > 0 ? _numbers[0] : 0;

    private bool Sizes(int a) => _sizes.Count == 1 && _sizes[0] == a;

    private bool Sizes(int a, int b) => _sizes.Count == 2 && _sizes[0] == a && _sizes[1] == b;

    private static int Count(CardInfoData[] c, int number) => c.Count(k => k.number == number);

    private bool MarkAll(bool holds)
    {
        if (holds) Array.Fill(_marks, true);
        return holds;
    }

    private bool MarkGroup(CardInfoData[] c, bool holds)
    {
        if (!holds) return false;
        foreach (var number in _numbers)
            for (var i = 0; i < c.Length; i++)
                if (c[i].number == number) _marks[i] = true;
        return true;
    }

    private static bool IsNaturalRoyal(CardInfoData[] c)
    {
        var n = c.Select(k => k.number).Order().ToArray();
        if (n[0] != 1 || n[^1] != 13) return false;
        for (var i = 2; i < n.Length; i++)
            if (n[i] != n[i - 1] + 1) return false;
        return true;
    }

    private bool IsWildRoyal(CardInfoData[] c)
    {
        var copy = ConvertATo14(c) ?? [.. c.Select(k => k.Copy())];
        ConvertWildToJoker(copy);
        var numbers = copy.Select(k => k.number).ToList();
        var jokers = numbers.Count(n => n == Joker);
        for (var i = 0; i < 5; i++)
        {
            if (numbers.Contains(10 + i)) continue;
            if (jokers-- == 0) return false;
        }
        return true;
    }

    /// <summary>A run on the cards as they are (ace low), or on the copy with aces as 14 (ace high).</summary>
    private bool IsSequence(CardInfoData[] c) => IsNumericalSequence(c) || ConvertATo14(c) is { } high && IsNumericalSequence(high);

    /// <summary>A copy with every ace as 14, or null when the hand holds no ace.</summary>
    private static CardInfoData[]? ConvertATo14(CardInfoData[] c) =>
        c.Any(k => k.number == 1) ? [.. c.Select(k => new CardInfoData(k.type, k.number == 1 ? 14 : k.number))] : null;

    // ----- the hooks -----

    private bool HasWildCard(CardInfoData[] c) => Wild switch
    {
        WildKind.Deuces => c.Any(k => k.number == HandCode.WILD_CARD_NUMBER),
        WildKind.Joker => c.Any(k => k.number == Joker),
        _ => false,
    };

    /// <summary>On a deuces machine every 2 becomes a joker in place; the joker already is one.</summary>
    private void ConvertWildToJoker(CardInfoData[] c)
    {
        if (Wild != WildKind.Deuces) return;
        foreach (var k in c)
            if (k.number == HandCode.WILD_CARD_NUMBER) k.number = Joker;
    }

    /// <summary>The numbers as the hooks read them: on a deuces machine each 2 reads as a joker.</summary>
    private int[] Numbers(CardInfoData[] c) =>
        [.. c.Select(k => Wild == WildKind.Deuces && k.number == HandCode.WILD_CARD_NUMBER ? Joker : k.number)];

    private bool IsAllSameSuit(CardInfoData[] c)
    {
        if (Wild == WildKind.None) return c.All(k => k.type == c[0].type);
        var numbers = Numbers(c);
        var suit = 0;
        for (var i = 0; i < c.Length; i++)
            if (numbers[i] != Joker) { suit = c[i].type; break; }
        for (var i = 0; i < c.Length; i++)
            if (numbers[i] != Joker && c[i].type != suit) return false;
        return true;
    }

    /// <summary>The natural numbers make one run once the wild cards fill its gaps.</summary>
    private bool IsNumericalSequence(CardInfoData[] c)
    {
        var n = Numbers(c).Order().ToArray();
        var wild = Wild == WildKind.None ? 0 : n.Count(x => x == Joker);
        for (var i = 1; i < n.Length; i++)
        {
            var (a, b) = (n[i - 1], n[i]);
            if (Wild != WildKind.None && (a == Joker || b == Joker)) continue;
            if (b == a + 1) continue;
            var gap = b - a - 1;
            if (gap < 1) return false;
            wild -= gap;
            if (wild < 0) return false;
        }
        return true;
    }

    /// <summary>The groups of equal numbers; wild cards join the largest, or pair the ace or else the highest card.</summary>
    private void GetSameNumberMaxCount(CardInfoData[] c)
    {
        _numbers.Clear();
        _sizes.Clear();
        var n = Numbers(c).Order().ToArray();
        var wildCards = Wild != WildKind.None;
        var run = 1;
        for (var i = 1; i < n.Length; i++)
        {
            var (a, b) = (n[i - 1], n[i]);
            if (wildCards && (a == Joker || b == Joker)) continue;
            if (a == b)
            {
                run++;
                if (!_numbers.Contains(a)) _numbers.Add(a);
            }
            else if (run > 1)
            {
                _sizes.Add(run);
                run = 1;
            }
        }
        if (run > 1) _sizes.Add(run);
        _sizes.Sort();
        if (!wildCards) return;
        var wild = n.Count(x => x == Joker);
        if (wild == 0) return;
        if (_sizes.Count > 0)
        {
            _sizes[^1] += wild;
            return;
        }
        _sizes.Add(wild + 1);
        _numbers.Add(n.Contains(1) ? 1 : n.Where(x => x != Joker).DefaultIfEmpty(0).Max());
    }
}
