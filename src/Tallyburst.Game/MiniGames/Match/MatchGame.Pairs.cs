/*
 * Carries a tapped card through its turn and settles each pair. Match_CardOpen records the card in
 * the first or second slot, and Match_CardOpenEnd either frees the table for the second tap or
 * compares the two faces. A found pair goes through the Match_CardSuccess methods, a wrong one
 * through Match_ShowTwoCardSmall and the two steps after it, linked by tween callbacks. Cards stay
 * disabled from each tap until its chain ends, so the shared touch indexes cannot change halfway.
 */
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;

namespace Tallyburst.Game.MiniGames.Match;

// Turning cards two at a time: a wrong pair turns back and costs $20 of the prize, a found pair leaves the table.
internal sealed partial class MatchGame
{
    public void Match_CardOpen(int c)
    {
        Match_EnableAllCard(false);
        this.Sound().PlaySoundEffect("Match_Pop1");
        var face = m_MatchCardIndex[c];
        if (m_MatchTouchFirstCard)
        {
            m_MatchTouchSecondCard = true;
            m_MatchTouchIndex_2 = c;
            m_MatchSecondCardIndex = face;
        }
        else
        {
            m_MatchTouchFirstCard = true;
            m_MatchTouchIndex_1 = c;
            m_MatchFirstCardIndex = face;
        }
        var card = _cards[c];
        // The face is swapped in when the card is at its smallest, a tenth of full size, so the
        // change of picture is hardly seen.
        card.Shrink(0.08f).Then().Call(() => card.ShowFace(_faces[face]!)).ScaleTo(System.Numerics.Vector2.One, 0.12f, Engine.Timing.Ease.Linear)
            .Then().Call(() => Match_CardOpenEnd(c));
    }

    private void Match_CardOpenEnd(int c)
    {
        if (!m_MatchTouchSecondCard)
        {
            Match_EnableAllCard(true);
            // Match_EnableAllCard has just enabled this card too; left so, a second tap on it
            // would pair it with itself.
            _cards[c].Enabled = false;
            return;
        }
        // Compared before the faces are reset to -1 below. The touch indexes are kept, since the
        // delayed steps still need them to find the two cards.
        var same = m_MatchFirstCardIndex == m_MatchSecondCardIndex;
        m_MatchTouchFirstCard = m_MatchTouchSecondCard = false;
        m_MatchFirstCardIndex = m_MatchSecondCardIndex = -1;
        if (same)
            After(0.5, () =>
            {
                Match_CardSuccess_1();
                Match_CardSuccess_2();
            });
        else
            After(0.5, Match_ShowTwoCardSmall);
    }

    public void Match_ShowTwoCardSmall()
    {
        if (m_MatchTouchIndex_1 < 0 || m_MatchTouchIndex_2 < 0) return;
        // Nine wrong pairs take 20000 down to 2000; a tenth finds the prize no longer above 2000
        // and leaves it.
        if (m_MatchGetCash > 2000)
        {
            m_MatchGetCash -= 2000;
            _cash.Text = MoneyText.Short(m_MatchGetCash);
        }
        var first = _cards[m_MatchTouchIndex_1];
        var second = _cards[m_MatchTouchIndex_2];
        first.Shrink(0.08f);
        second.Shrink(0.08f).Then().Call(Match_ShowTwoCardBig);
    }

    public void Match_ShowTwoCardBig()
    {
        var first = _cards[m_MatchTouchIndex_1];
        var second = _cards[m_MatchTouchIndex_2];
        first.ShowBack();
        second.ShowBack();
        first.Grow(0.12f);
        second.Grow(0.12f).Then().Call(Match_ShowTwoCardBigEnd);
    }

    public void Match_ShowTwoCardBigEnd()
    {
        m_MatchTouchFirstCard = m_MatchTouchSecondCard = false;
        m_MatchFirstCardIndex = m_MatchSecondCardIndex = -1;
        Match_EnableAllCard(true);
        this.Sound().PlaySoundEffect("Match_Fail");
    }

    public void Match_CardSuccess_1()
    {
        if (m_MatchTouchIndex_1 < 0) return;
        var card = _cards[m_MatchTouchIndex_1];
        card.Shrink(0.08f).Then().Call(() => card.Active = false);
    }

    public void Match_CardSuccess_2()
    {
        if (m_MatchTouchIndex_2 < 0) return;
        var card = _cards[m_MatchTouchIndex_2];
        // Started in the same frame as the first card's, so this one ends just after it.
        card.Shrink(0.08f).Then().Call(Match_CardSuccessEnd_2);
    }

    private void Match_CardSuccessEnd_2()
    {
        _cards[m_MatchTouchIndex_2].Active = false;
        this.Sound().PlaySoundEffect("SpinCollect");
        Match_EnableAllCard(true);
        // The first card is already inactive here, so no active card means the fifth pair was
        // found. Only then is the prize paid and IsPaying, set at the start, cleared.
        if (_cards.Any(c => c.Active)) return;
        After(0.5, Match_ShowResult);
        Pay(m_MatchGetCash);
        ShowCredits();
        IsPaying = false;
    }

    public void Match_ShowResult()
    {
        this.Sound().PlaySoundEffect("Scratch_win");
        _result.Active = true;
        _result.UniformScale = 0.6f;
        _result.Animate().ScaleTo(1, 0.4f, Engine.Timing.Ease.OutBack);
        Frame.Exit.Active = true;
    }
}
