namespace Tallyburst.Game.Cards.Poker.Rules;

/// <summary>
/// The one door to video poker's rules: the machine the lobby chose, its judging and paytable, and the dealing.
/// The lobby sets <see cref="CurrentMode"/> before it loads a poker table; setting it binds that machine's own
/// record, so each machine is always judged, paid and titled by itself. The run's state keeps one.
/// </summary>
internal sealed class PokerHandsManager
{
    private PokerMode _mode = PokerMode.JOKERS_WILD_MODE;

    public PokerMode CurrentMode
    {
        get => _mode;
        set
        {
            _mode = value;
            Evaluator = new PokerEvaluator(PokerMachines.Of(value));
        }
    }

    /// <summary>The bound machine's evaluator; its marks are those of the last hand judged through the door.</summary>
    public PokerEvaluator Evaluator { get; private set; } = new(PokerMachines.Of(PokerMode.JOKERS_WILD_MODE));

    public PokerMachine Machine => Evaluator.Machine;

    /// <summary>The golden rule and the coins, for the whole run.</summary>
    public PokerDealer Dealer { get; } = new();

    public int FindHands(CardInfoData[] cards) => Evaluator.FindHands(cards);

    public bool[] GetWinningCardIndexes() => Evaluator.GetWinningCardIndexes();

    public string GetHandCategoryName(int code) => HandCode.GetHandCategoryName(code);

    public int GetHandCategoryIndex(int code) => Evaluator.GetHandCategoryIndex(code);

    public List<Dictionary<string, string>> GetHandCategories() => Machine.GetHandCategories();

    public string GetModeName() => Machine.Title;

    public void ShuffleCard(CardInfoData[] cards, Tallyburst.Engine.Timing.IRandom random, int? assistRate) =>
        Dealer.ShuffleCard(Machine, cards, random, assistRate);

    public void ShuffleCardWithoutHold(CardInfoData[] cards, CardInfoData[] prevCards, Tallyburst.Engine.Timing.IRandom random, int? assistRate) =>
        Dealer.ShuffleCardWithoutHold(Evaluator, cards, prevCards, random, assistRate);

    public void SetCuttentBetCount(int currentBet, int maxBet) => Dealer.SetCuttentBetCount(currentBet, maxBet);

    public void SaveGameResult(int handCode) => Dealer.SaveGameResult(handCode);
}
