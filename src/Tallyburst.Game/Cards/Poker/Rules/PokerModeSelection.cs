namespace Tallyburst.Game.Cards.Poker.Rules;

/// <summary>
/// The one door to video poker's rules: the machine the lobby chose, its judging and paytable, and the dealing.
/// The lobby sets <see cref="CurrentMode"/> before it loads a poker table; setting it binds that machine's own
/// record, so each machine is always judged, paid and titled by itself.
/// </summary>
internal static partial class PokerHandsManager
{
    private static PokerMode s_mode = PokerMode.JOKERS_WILD_MODE;

    public static PokerMode CurrentMode
    {
        get => s_mode;
        set
        {
            s_mode = value;
            Evaluator = new PokerEvaluator(PokerMachines.Of(value));
        }
    }

    /// <summary>The bound machine's evaluator; its marks are those of the last hand judged through the door.</summary>
    public static PokerEvaluator Evaluator { get; private set; } = new(PokerMachines.Of(PokerMode.JOKERS_WILD_MODE));

    public static PokerMachine Machine => Evaluator.Machine;

    /// <summary>The golden rule and the coins, for the whole run.</summary>
    public static PokerDealer Dealer { get; } = new();

    public static int FindHands(CardInfoData[] cards) => Evaluator.FindHands(cards);

    public static bool[] GetWinningCardIndexes() => Evaluator.GetWinningCardIndexes();

    public static string GetHandCategoryName(int code) => HandCode.GetHandCategoryName(code);

    public static int GetHandCategoryIndex(int code) => Evaluator.GetHandCategoryIndex(code);

    public static List<Dictionary<string, string>> GetHandCategories() => Machine.GetHandCategories();

    public static string GetModeName() => Machine.Title;

    public static void ShuffleCard(CardInfoData[] cards, Tallyburst.Engine.Timing.IRandom random, int? assistRate) =>
        Dealer.ShuffleCard(Machine, cards, random, assistRate);

    public static void ShuffleCardWithoutHold(CardInfoData[] cards, CardInfoData[] prevCards, Tallyburst.Engine.Timing.IRandom random, int? assistRate) =>
        Dealer.ShuffleCardWithoutHold(Evaluator, cards, prevCards, random, assistRate);

    public static void SetCuttentBetCount(int currentBet, int maxBet) => Dealer.SetCuttentBetCount(currentBet, maxBet);

    public static void SaveGameResult(int handCode) => Dealer.SaveGameResult(handCode);
}
