using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Keno.Rules.MultiCard;

namespace Tallyburst.Game.Keno.MultiCard;

/// <summary>The cards of a multi-card room with their bet counts, and how they are kept between visits.</summary>
internal sealed class MultiCardDeck
{
    /// <summary>The view of every card at once; 0 and up is the view of one card.</summary>
    public const int AllCards = -1;

    private readonly MultiCardSetup _setup;
    private readonly int[] _bets;

    public MultiCardDeck(MultiCardSetup setup)
    {
        _setup = setup;
        Cards = Enumerable.Range(0, setup.CardCount).Select(_ => new KenoCard()).ToArray();
        _bets = new int[setup.CardCount];
    }

    public IReadOnlyList<KenoCard> Cards { get; }
    public int[] Bets => _bets;
    public int Count => Cards.Count;
    public int View { get; set; } = AllCards;
    public bool ShowsAll => View == AllCards;
    public int TotalBets => _bets.Sum();

    public bool InPlay(int card) => _bets[card] > 0;

    public void Load(CommonMgr c)
    {
        for (var i = 0; i < Count; i++)
        {
            Cards[i].Clear();
            foreach (var mark in StoredCard.Parse(_setup.StoredCards[i].Get(c.Keno)).Marks) Cards[i].Toggle(mark);
            _bets[i] = Math.Clamp(_setup.StoredBets[i].Get(c.Keno), 0, MultiCardRound.MostBets);
        }
    }

    public void SaveCards(CommonMgr c)
    {
        for (var i = 0; i < Count; i++) _setup.StoredCards[i].Set(c.Keno, StoredCard.Format(Cards[i]));
        c.SaveAllDatas();
    }

    public void SaveBets(CommonMgr c)
    {
        for (var i = 0; i < Count; i++) _setup.StoredBets[i].Set(c.Keno, _bets[i]);
        c.SaveAllDatas();
    }
}
