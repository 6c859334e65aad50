using Tallyburst.Game.Core;

namespace Tallyburst.Game.Cards.Blackjack.Rules;

/// <summary>
/// The player's side of the table: the two hands and their stakes, the insurance, and the money of every decision.
/// Chips placed before the deal lie on the bet spot and leave the purse with the deal; a double down, a split and
/// the insurance leave it when they are taken, and any of them can be refused. The settlement returns stakes and
/// winnings in one sum.
/// </summary>
internal sealed class Player_BJ
{
    private readonly IPurse purse;

    public Player_BJ(IPurse purse)
    {
        this.purse = purse;
        currentHand = standardHand;
    }

    public PlayerHand standardHand { get; } = new();
    public PlayerHand splitHand { get; } = new();
    public PlayerHand currentHand { get; private set; }

    public IReadOnlyList<PlayerHand> Hands => [standardHand, splitHand];

    public long currentBet => standardHand.Stake;
    public long splitBet => splitHand.Stake;
    public long insuredBet { get; private set; }
    public bool evenMoney { get; private set; }
    public bool splitGame { get; private set; }
    public bool endingGame { get; private set; }

    /// <summary>The bet on the spot has left the purse: the round is dealt.</summary>
    public bool BetCharged { get; private set; }

    /// <summary>What further chips may come from: the purse, less the chips on the spot that the deal has still to take.</summary>
    public long Available => BetCharged ? purse.Credits : Math.Max(0, purse.Credits - currentBet);

    /// <summary>The last settlement, until the table is reset.</summary>
    public Settlement? Settled { get; private set; }

    public IPurse Purse => purse;

    public bool IsIdle() => NoneScored && currentBet == 0;

    private bool NoneScored => standardHand.currentScore == 0 && splitHand.currentScore == 0;

    public bool CanHit() => currentHand.CanHit();

    /// <summary>The standard hand is a natural.</summary>
    public bool IsNatural21() => standardHand.IsNatural21();

    /// <summary>In a split game both hands have ended; otherwise the hand in play.</summary>
    public bool IsEnded() => splitGame ? standardHand.IsEnded() && splitHand.IsEnded() : currentHand.IsEnded();

    public bool DoubleDownAvailable() => !endingGame && currentHand.DoubleDownAvailable() && !currentHand.IsEnded();

    public bool SplitAvailable() => !splitGame && !endingGame && currentHand.SplitAvailable() && !currentHand.IsEnded();

    /// <summary>The insurance stake: the exact half of the bet, rounded down.</summary>
    public long InsuranceStake => currentBet / 2;

    /// <summary>Puts chips on the bet spot before the deal; refused (false) when the purse does not cover them too.</summary>
    public bool AddBet(long amount)
    {
        if (amount <= 0 || BetCharged || Available < amount) return false;
        standardHand.Stake = Cents.Plus(standardHand.Stake, amount);
        return true;
    }

    /// <summary>Takes the chips off the spot; returns how much. Nothing had left the purse for them.</summary>
    public long ClearBet()
    {
        var bet = currentBet;
        if (BetCharged) purse.Give(bet);
        BetCharged = false;
        standardHand.Stake = 0;
        return bet;
    }

    /// <summary>The deal takes the bet on the spot from the purse; false, and nothing dealt, when it is refused.</summary>
    public bool ChargeBet()
    {
        if (BetCharged) return true;
        if (currentBet <= 0 || !purse.TakeBet(currentBet)) return false;
        BetCharged = true;
        return true;
    }

    public TableCard DealCard(CardData card) => currentHand.DealCard(card);

    public void StandOnCurrentHand() => currentHand.Stand();

    /// <summary>Doubles the current hand's stake from the purse; the hand then stands and takes one more card.</summary>
    public bool DoubleDown()
    {
        var stake = currentHand.Stake;
        if (purse.Credits < stake || !DoubleDownAvailable() || !purse.Take(stake)) return false;
        currentHand.Stake = Cents.Plus(stake, stake);
        currentHand.doubleDown = true;
        currentHand.Stand();
        return true;
    }

    /// <summary>
    /// Takes the split hand's stake, as much as the bet, from the purse and moves the second card of the standard
    /// hand into the split hand; null, with nothing moved, when the purse refuses the stake.
    /// </summary>
    public TableCard? Split()
    {
        var stake = currentBet;
        if (purse.Credits < stake || !SplitAvailable() || !purse.Take(stake)) return null;
        splitHand.Stake = stake;
        splitGame = true;
        var card = standardHand.TakeCard(1);
        splitHand.StartSplit(card);
        currentHand = standardHand;
        return card;
    }

    /// <summary>Play moves to the split hand once the standard hand has ended.</summary>
    public void NextHand()
    {
        if (splitGame) currentHand = splitHand;
    }

    /// <summary>Takes the insurance stake; refused (false) when the purse does not cover it.</summary>
    public bool Insurance()
    {
        var stake = InsuranceStake;
        if (purse.Credits < stake || !purse.Take(stake)) return false;
        insuredBet = stake;
        return true;
    }

    /// <summary>A natural takes even money: nothing is charged, and the settlement returns twice the bet.</summary>
    public void TakeEvenMoney() => evenMoney = true;

    /// <summary>Settles the round once: every ended hand that is not bust against the dealer, then insurance.</summary>
    public Settlement AwardWinnings(int dealerScore, bool dealerNatural)
    {
        if (Settled != null) return Settled;
        endingGame = true;
        long total = 0;
        var insurancePaid = false;
        var winType = Settlement.Loss;
        var anyWon = false;
        if (insuredBet > 0 && dealerNatural)
        {
            insurancePaid = true;
            total = Cents.Plus(insuredBet, insuredBet);
        }
        foreach (var hand in Hands)
        {
            if (hand == splitHand && !splitGame) continue;
            var result = Judge(hand, dealerScore, dealerNatural);
            hand.Result = result;
            hand.ResultBlackjack = hand.IsNatural21() && result is HandResult.Win or HandResult.Push;
            hand.Returned = result switch
            {
                HandResult.Win => GetWinnings(hand),
                HandResult.Push => hand.Stake,
                _ => 0,
            };
            total = Cents.Plus(total, hand.Returned);
            if (result == HandResult.Win)
            {
                winType = Settlement.Win;
                anyWon = true;
            }
            else if (result == HandResult.Push) winType = Settlement.Push;
        }
        if (evenMoney)
        {
            // The natural is paid one to one whatever the dealer holds; the hand returns what the purse takes.
            total = Cents.Plus(currentBet, currentBet);
            standardHand.Returned = total;
        }
        purse.Give(total);
        Settled = new Settlement(total, winType, insurancePaid, evenMoney, anyWon, currentBet, splitGame);
        evenMoney = false;
        return Settled;
    }

    private static HandResult Judge(PlayerHand hand, int dealerScore, bool dealerNatural)
    {
        if (hand.IsBust()) return HandResult.Bust;
        if (!hand.IsEnded()) return HandResult.Lose;
        var natural = hand.IsNatural21();
        var score = hand.currentScore;
        if (dealerScore > 21 || (natural && !dealerNatural) || score > dealerScore) return HandResult.Win;
        if (score == dealerScore && !(dealerNatural && !natural)) return HandResult.Push;
        return HandResult.Lose;
    }

    /// <summary>A win returns twice the stake; a natural pays 3 to 2, the half cent dropped.</summary>
    public static long GetWinnings(PlayerHand hand)
    {
        var doubled = Cents.Plus(hand.Stake, hand.Stake);
        return hand.IsNatural21() ? Cents.Plus(doubled, hand.Stake / 2) : doubled;
    }

    /// <summary>Clears the player's side for the next round.</summary>
    public void ResetTable()
    {
        standardHand.ResetHand();
        splitHand.ResetHand();
        insuredBet = 0;
        evenMoney = false;
        splitGame = false;
        endingGame = false;
        BetCharged = false;
        Settled = null;
        currentHand = standardHand;
    }
}
