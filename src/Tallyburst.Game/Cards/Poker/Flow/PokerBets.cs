using Tallyburst.Game.Cards.Poker.Rules;
using Tallyburst.Game.Cards.Poker.View;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Cards.Poker.Flow;

/// <summary>
/// The coins a hand (1 to 5) and the bet unit in effect, taken from the stored unit index; 0 while there are
/// no credits, and 1 cent while the credits do not cover the stored step.
/// </summary>
internal sealed class PokerBets(PokerTable owner, PokerTableView view)
{
    public const int BET_MAX_COUNT = 5;

    private CommonMgr C => owner.Session();

    public int Coins { get; private set; } = 1;
    public int UnitIndex { get; private set; } = 1;

    /// <summary>The unit in cents; 0 while there are no credits.</summary>
    public long Unit { get; private set; } = 1;

    public void Start()
    {
        Coins = 1;
        UnitIndex = 1;
        Unit = 1;
        UpdateChipsButtonLabel(C.Player.ChipUnit);
        C.Part<PokerHandsManager>().SetCuttentBetCount(Coins, BET_MAX_COUNT);
    }

    /// <summary>Makes a step the table's unit; the stored index is never written here.</summary>
    public void UpdateChipsButtonLabel(int index)
    {
        UnitIndex = index;
        Unit = BetLadder.Cents(index);
        if (C.m_credits == 0) Unit = 0;
        else if (C.m_credits < Unit)
        {
            UnitIndex = 1;
            Unit = 1;
        }
        UpdateBetCountLabel();
    }

    /// <summary>A unit of 0 left from empty credits is taken afresh once credits are there again.</summary>
    public void RenewIfEmpty()
    {
        if (Unit == 0 && C.m_credits > 0) UpdateChipsButtonLabel(C.Player.ChipUnit);
    }

    public void StepCoins() => SetCoins(Coins + 1 > BET_MAX_COUNT ? 1 : Coins + 1);

    public void SetCoins(int coins)
    {
        Coins = coins;
        UpdateBetCountLabel();
        view.Paytable.SetCoins(Coins);
        C.Part<PokerHandsManager>().SetCuttentBetCount(Coins, BET_MAX_COUNT);
    }

    /// <summary>A step picked in the unit window; after a fall back to 1 cent the stored index is 1.</summary>
    public void Pick(int step)
    {
        UpdateChipsButtonLabel(step);
        C.Player.ChipUnit = UnitIndex;
    }

    /// <summary>The stake of one hand: the unit times the coins.</summary>
    public long HandStake => Cents.Times(Unit, Coins);

    /// <summary>The credits counted in units of the stored step (1 cent outside the ladder).</summary>
    public long GetCurrentCredits(long credits) => credits / BetLadder.Cents(C.Player.ChipUnit);

    public void UpdateBetCountLabel()
    {
        view.BetLabel.Text = "BET " + Coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        view.UnitLabel.Text = BetLadder.ConvertBetCashToCent(Unit);
    }
}
