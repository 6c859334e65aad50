using System.Collections;
using System.Globalization;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Cards.Poker.Rules;
using Tallyburst.Game.Cards.Poker.View;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;

namespace Tallyburst.Game.Cards.Poker.Flow;

/// <summary>The guess of the single-hand table: it stakes the whole win on a card's colour (x2) or its suit (x4).</summary>
internal enum ColourGuess { Black, Red, Spade, Heart, Diamond, Clover }

/// <summary>
/// The colour-or-suit double-up. The outcome is drawn first and the revealed card, always an ace, agrees with it.
/// The stake is charged before the panel opens (by the table's press) and comes back only by collecting; a guess
/// settles the stake at once, and the card only shows it. The last five suits are kept in the stored settings as
/// its history.
/// </summary>
internal sealed class ColourDoubleUp(PokerMgr table, PokerTableView view)
{
    private CommonMgr C => table.Owner.Session();

    public long m_BetDU { get; private set; }
    public int m_nSelectCardType { get; private set; }
    public bool IsOpen { get; private set; }

    public void Open(long stake)
    {
        table.Owner.Sound().PlaySoundEffect("RedeemCash");
        m_BetDU = stake;
        m_nSelectCardType = 0;
        var panel = view.ColourPanel;
        panel.SetGuessesEnabled(true);
        panel.Exit.Enabled = true;
        panel.ShowResult("");
        ShowAmounts();
        DUCardUpdate();
        panel.Card.ShowBack();
        table.EnterDoubleUp(PokerPhase.ColourDoubleUp);
        table.UpdateCash();
        C.Replies.Credits.Raise();
        panel.Cash.Text = PokerTableView.Money(C.m_credits);
        IsOpen = true;
        view.ShowColourPanel(true);
    }

    public void Guess(ColourGuess guess)
    {
        var panel = view.ColourPanel;
        table.Owner.Sound().PlaySoundEffect("poker_card");
        panel.SetGuessesEnabled(false);
        var colour = guess is ColourGuess.Black or ColourGuess.Red;
        if (colour) panel.ShowResult("");
        panel.Card.ShowBack();
        var r = C.Random.Range(0, 100);
        var won = r < (colour ? 50 : 25);
        var suit = colour ? ColourSuit(guess, won, C.Random.Range(0, 2)) : won ? SuitOf(guess) : OtherSuit(guess, C.Random.Range(0, 3));
        m_BetDU = won ? Math.Min(Cents.Times(m_BetDU, colour ? 2 : 4), DataMgr.CreditCap) : 0;
        m_nSelectCardType = suit;
        panel.Card.SetCardInfoData(new CardInfoData(suit, 1), false);
        panel.Card.ShowFrontDoubleUpCard();
        view.Host.StartRoutine(won ? CoroutineCardWinDU() : CoroutineCardLoseDU());
    }

    private static int SuitOf(ColourGuess guess) => guess switch
    {
        ColourGuess.Spade => CardInfoData.SPADE_TYPE,
        ColourGuess.Heart => CardInfoData.HEART_TYPE,
        ColourGuess.Diamond => CardInfoData.DIAMOND_TYPE,
        _ => CardInfoData.CLOVER_TYPE,
    };

    /// <summary>Black shows a spade or a clover, red a heart or a diamond; a loss shows the other colour.</summary>
    private static int ColourSuit(ColourGuess guess, bool won, int c)
    {
        var black = guess == ColourGuess.Black == won;
        return black ? (c == 0 ? CardInfoData.SPADE_TYPE : CardInfoData.CLOVER_TYPE) : (c == 0 ? CardInfoData.HEART_TYPE : CardInfoData.DIAMOND_TYPE);
    }

    /// <summary>A lost suit guess shows one of the three other suits, in suit order.</summary>
    private static int OtherSuit(ColourGuess guess, int c)
    {
        var others = new[] { 1, 2, 3, 4 }.Where(s => s != SuitOf(guess)).ToArray();
        return others[c];
    }

    private IEnumerator CoroutineCardWinDU()
    {
        yield return Wait.Seconds(0.8);
        var panel = view.ColourPanel;
        table.Owner.Sound().PlaySoundEffect("Scratch_win");
        panel.SetGuessesEnabled(true);
        panel.Exit.Enabled = true;
        MoveHistory();
        ShowAmounts();
        view.ShowWin(table.Bets.Unit > 0 ? (m_BetDU / table.Bets.Unit).ToString(CultureInfo.InvariantCulture) : "0");
        panel.ShowResult("YOU WIN");
    }

    private IEnumerator CoroutineCardLoseDU()
    {
        yield return Wait.Seconds(0.8);
        var panel = view.ColourPanel;
        table.Owner.Sound().PlaySoundEffect("p1_DoubleUpFail");
        panel.SetGuessesEnabled(false);
        MoveHistory();
        ShowAmounts();
        panel.Exit.Enabled = true;
        view.ShowWin("0");
        panel.ShowResult("YOU LOSE");
    }

    /// <summary>The table goes: the automatic choice is to collect what the guesses so far have settled.</summary>
    public void Finish() => Collect();

    /// <summary>Collects whatever stake is settled and closes; a game's win is gambled once.</summary>
    public void Collect()
    {
        if (!IsOpen) return;
        table.Owner.Sound().PlaySoundEffect("poker_card");
        table.ReturnStake(m_BetDU);
        C.Replies.Credits.Raise();
        table.DoubleUpOffered = false;
        view.ColourPanel.ShowResult("");
        IsOpen = false;
        view.ShowColourPanel(false);
        table.LeaveDoubleUp();
    }

    /// <summary>The stake as it stands with what one more colour or suit win would make of it.</summary>
    private void ShowAmounts() =>
        view.ColourPanel.SetAmounts(PokerTableView.Money(m_BetDU), PokerTableView.Money(Cents.Times(m_BetDU, 2)), PokerTableView.Money(Cents.Times(m_BetDU, 4)));

    private void MoveHistory()
    {
        var history = C.Poker.DoubleUpHistory;
        for (var place = history.First; place < history.Last; place++)
            history[place] = history[place + 1];
        history[history.Last] = m_nSelectCardType;
        DUCardUpdate();
    }

    /// <summary>
    /// Shows the history's aces; a place where no card was dealt yet (0) stays empty, and one that holds anything
    /// else keeps the picture it has.
    /// </summary>
    public void DUCardUpdate()
    {
        var history = C.Poker.DoubleUpHistory;
        int[] slots = [.. history.Numbers.Select(place => history[place])];
        for (var i = 0; i < slots.Length; i++)
        {
            var place = view.ColourPanel.History[i];
            if (slots[i] == 0)
                place.Active = false;
            else if (slots[i] is >= 1 and <= 4)
            {
                place.Show(Kit.Cards.PlayingCard.Of(PokerCardView.SuitOf(slots[i]), 1));
                place.Active = true;
            }
        }
    }
}
