using Tallyburst.Game.Cards.Poker.Rules;
using Tallyburst.Game.Cards.Poker.View;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;

namespace Tallyburst.Game.Cards.Poker.Flow;

/// <summary>
/// The ten-hand table's double-up, played on the five main cards: the dealer's card (4 to 10) face up, and four
/// face down, two lower and two higher; a higher pick doubles the stake, a lower one loses it. The ace always
/// loses. The stake is charged before the game opens (by the table's press); a pick settles it at once, and what
/// it comes to (doubled or nothing) is owed until the game closes, or paid by the table if it goes first.
/// </summary>
internal sealed class HighCardDoubleUp(PokerMgr table, PokerTableView view)
{
    private readonly int[] _types = new int[4];
    private readonly int[] _numbers = new int[4];
    private int _dealerNumber = 1;

    private CommonMgr C => table.Owner.Session();

    public long m_BetDU { get; private set; }
    public bool IsOpen { get; private set; }
    public bool m_bDoubleClickComplete { get; private set; }
    public int DealerNumber => _dealerNumber;
    public IReadOnlyList<int> Numbers => _numbers;

    public void Open(long stake)
    {
        table.Owner.Sound().PlaySoundEffect("RedeemCash");
        m_BetDU = stake;
        view.Banners[0].Active = false;
        view.HideNotice();
        table.EnterDoubleUp(PokerPhase.HighCardDoubleUp);
        table.UpdateCash();
        C.Replies.Credits.Raise();
        m_bDoubleClickComplete = false;
        IsOpen = true;
        view.HighPanel.Active = true;
        foreach (var pick in view.HighPicks) pick.Active = true;
        InitHighCardGame();
    }

    private void InitHighCardGame()
    {
        view.Top.Title.Text = "SELECT HIGH CARD";
        for (var i = 1; i < 5; i++)
        {
            view.Main[i].ShowBack();
            view.Main[i].SetWinningMarkActive(false);
        }
        var random = C.Random;
        var dealerType = random.Range(0, 4) + 1;
        _dealerNumber = random.Range(0, 7) + 4;
        _numbers[0] = random.Range(0, _dealerNumber - 1) + 1;
        _numbers[1] = random.Range(0, _dealerNumber - 1) + 1;
        _numbers[2] = random.Range(_dealerNumber, 13) + 1;
        _numbers[3] = random.Range(_dealerNumber, 13) + 1;
        for (var i = 0; i < 4; i++) _types[i] = i + 1;
        // Four random swaps each: uneven, as the game has always dealt them.
        SwapShuffle.Shuffle(_numbers.AsSpan(), random, 4);
        SwapShuffle.Shuffle(_types.AsSpan(), random, 4);
        var dealer = view.Main[0];
        dealer.SetCardInfoData(new CardInfoData(dealerType, _dealerNumber), false);
        dealer.SetWinningMarkActive(false);
        dealer.ShowFront();
        for (var i = 0; i < 4; i++) view.Main[i + 1].SetCardInfoData(new CardInfoData(_types[i], _numbers[i]), false);
    }

    /// <summary>A pick of card 1 to 4; later picks in the same game change nothing.</summary>
    public void Pick(int card)
    {
        if (!IsOpen || m_bDoubleClickComplete) return;
        var won = Settle(card);
        foreach (var pick in view.HighPicks) pick.Active = false;
        view.Main[card].ShowFront();
        view.Host.After(0.5, () => Result(card, won));
    }

    /// <summary>The table goes before a pick: the automatic choice is the first card.</summary>
    public void Finish()
    {
        if (IsOpen && !m_bDoubleClickComplete) Settle(1);
    }

    /// <summary>Settles the pick of a card: the stake doubles on a higher card and is lost on a lower, and is owed.</summary>
    private bool Settle(int card)
    {
        m_bDoubleClickComplete = true;
        var won = _numbers[card - 1] > _dealerNumber;
        if (won)
        {
            m_BetDU = Math.Min(Cents.Times(m_BetDU, 2), DataMgr.CreditCap);
            table.m_nHighWinMulti = (int)Math.Min(table.m_nHighWinMulti * 2L, int.MaxValue);
        }
        else
        {
            m_BetDU = 0;
            table.m_nHighWinMulti = 1;
        }
        table.Owe(m_BetDU);
        return won;
    }

    private void Result(int card, bool won)
    {
        if (won)
        {
            table.Owner.Sound().PlaySoundEffect("Scratch_win");
            view.Top.Title.Text = "YOU WIN";
            view.ShowWin(table.Bets.Unit > 0 ? (m_BetDU / table.Bets.Unit).ToString(System.Globalization.CultureInfo.InvariantCulture) : "0");
        }
        else
        {
            table.Owner.Sound().PlaySoundEffect("p1_DoubleUpFail");
            view.ShowWin("0");
            view.Top.Title.Text = "YOU LOSE";
        }
        var others = Enumerable.Range(1, 4).Where(k => k != card).ToArray();
        view.Host.After(won ? 1.1 : 1.0, () => Reveal(others, 0));
    }

    private void Reveal(int[] others, int step)
    {
        view.Main[others[step]].ShowFront();
        if (step < others.Length - 1) view.Host.After(0.15, () => Reveal(others, step + 1));
        else view.Host.After(1.0, CloseHighCardGame);
    }

    private void CloseHighCardGame()
    {
        table.PayOwedStake();
        C.Replies.Credits.Raise();
        m_bDoubleClickComplete = false;
        if (table.m_nHighWinMulti == 1) table.DoubleUpOffered = false;
        IsOpen = false;
        view.HighPanel.Active = false;
        table.LeaveDoubleUp();
    }
}
