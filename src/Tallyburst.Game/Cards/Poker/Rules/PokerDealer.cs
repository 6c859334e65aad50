using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Cards.Poker.Rules;

/// <summary>
/// Deals and refills hands. There is no deck: each card is drawn on its own and drawn again while it repeats a
/// card it must not. Holds the golden rule for the run: after a lost single-hand game, the next losing draw is
/// thrown away once with a machine's chance, whatever machine or table comes next.
/// </summary>
internal sealed class PokerDealer
{
    /// <summary>The most refills one draw tries before it keeps the last.</summary>
    public const int RefundRateLoopCount = 1000;

    private static readonly int[][] RedrawChances =
    [
        [27, 27, 27, 28, 28],
        [20, 19, 15, 15, 14],
        [20, 20, 15, 21, 20],
    ];

    private readonly CardInfoData[] _scratch = [new(), new(), new(), new(), new()];

    /// <summary>The code of the last judged single-hand game; 0 before any.</summary>
    public int PreviousHandCode { get; private set; }

    /// <summary>The golden rule has been tested since the last judged single-hand game.</summary>
    public bool DidRedraw { get; private set; }

    /// <summary>The coins bet, 1 to 5 once set.</summary>
    public int CurrentBetCount { get; private set; }

    public void SetCuttentBetCount(int currentBet, int maxBet) => CurrentBetCount = Math.Min(Math.Max(currentBet, 1), maxBet);

    /// <summary>The single-hand judge reports every game; a loss arms the golden rule, a win disarms it.</summary>
    public void SaveGameResult(int handCode)
    {
        PreviousHandCode = handCode;
        DidRedraw = false;
    }

    /// <summary>
    /// Deals five cards into emptied slots. <paramref name="assistRate"/> is the ten-hand table's assist
    /// percentage (0 to 98), or null on the single-hand table.
    /// </summary>
    public void ShuffleCard(PokerMachine machine, CardInfoData[] cards, IRandom random, int? assistRate)
    {
        var joker = machine.Wild == WildKind.Joker;
        var jokerPlaced = false;
        var card = new CardInfoData();
        for (var slot = 0; slot < cards.Length; slot++)
        {
            while (true)
            {
                Draw(card, joker, random);
                if (Rejects(machine, card, random, assistRate)) continue;
                if (joker && card.number == 14)
                {
                    if (jokerPlaced) continue;
                    jokerPlaced = true;
                }
                else if (cards.Any(c => c.IsEqualObject(card))) continue;
                cards[slot].SetObject(card);
                break;
            }
        }
        if (joker) JokersTo20(cards);
    }

    /// <summary>
    /// Fills the emptied slots of a held hand without repeating a held card or a card of the hand as dealt
    /// (<paramref name="prevCards"/>), judged through <paramref name="evaluator"/> for the golden rule.
    /// </summary>
    public void ShuffleCardWithoutHold(PokerEvaluator evaluator, CardInfoData[] cards, CardInfoData[] prevCards, IRandom random, int? assistRate)
    {
        for (var i = 0; i < 5; i++) _scratch[i].SetObject(cards[i]);
        for (var attempt = 0; attempt < RefundRateLoopCount; attempt++)
        {
            for (var i = 0; i < 5; i++) _scratch[i].SetObject(cards[i]);
            Refill(evaluator.Machine, _scratch, prevCards, random, assistRate);
            if (CheckGoldenRule(evaluator.Machine, evaluator.FindHands(_scratch), random)) break;
        }
        for (var i = 0; i < 5; i++) cards[i].SetObject(_scratch[i]);
    }

    private void Refill(PokerMachine machine, CardInfoData[] cards, CardInfoData[] prevCards, IRandom random, int? assistRate)
    {
        var joker = machine.Wild == WildKind.Joker;
        var jokers = joker ? cards.Count(c => c.number == HandCode.JOKER_NUMBER) : 0;
        var card = new CardInfoData();
        for (var slot = 0; slot < cards.Length; slot++)
        {
            if (!cards[slot].IsTypeNone()) continue;
            while (true)
            {
                Draw(card, joker, random);
                if (Rejects(machine, card, random, assistRate)) continue;
                if (joker && card.number == 14)
                {
                    // A discarded joker can come back, as long as none is held.
                    if (jokers > 0) continue;
                    jokers++;
                }
                else if (cards.Any(c => c.IsEqualObject(card)) || prevCards.Any(c => c.IsEqualObject(card))) continue;
                cards[slot].SetObject(card);
                break;
            }
        }
        if (joker) JokersTo20(cards);
    }

    private bool CheckGoldenRule(PokerMachine machine, int handCode, IRandom random)
    {
        if (handCode != HandCode.HIGH_CARD || DidRedraw || PreviousHandCode != HandCode.HIGH_CARD) return true;
        DidRedraw = true;
        return random.Range(0, 100) > GetRedrawProbability(machine);
    }

    public int GetRedrawProbability(PokerMachine machine) => RedrawChances[(int)machine.Redraw][Math.Clamp(CurrentBetCount, 1, 5) - 1];

    /// <summary>On the joker machine the draw has fourteen ranks, the fourteenth being the joker.</summary>
    private static void Draw(CardInfoData card, bool joker, IRandom random)
    {
        do card.Shuffle(joker ? 14 : 13, random);
        while (card.IsTypeNone());
    }

    /// <summary>The ten-hand assist: a card outside the machine's favoured ranks is drawn again when r &lt;= the rate.</summary>
    private static bool Rejects(PokerMachine machine, CardInfoData card, IRandom random, int? assistRate)
    {
        if (assistRate is not { } rate) return false;
        return machine.Assist switch
        {
            TenHandAssist.JacksToKings => card.number <= 10 && random.Range(0, 100) <= rate,
            TenHandAssist.Deuces => card.number != HandCode.WILD_CARD_NUMBER && random.Range(0, 100) <= rate,
            TenHandAssist.Kings => card.number != 13 && (random.Range(0, 100) <= rate || card.number == 14 && random.Range(0, 100) < 1),
            _ => false,
        };
    }

    private static void JokersTo20(CardInfoData[] cards)
    {
        foreach (var c in cards)
            if (c.number == 14) c.number = HandCode.JOKER_NUMBER;
    }
}
