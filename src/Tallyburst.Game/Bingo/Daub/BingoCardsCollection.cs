namespace Tallyburst.Game.Bingo.Daub;

/// <summary>The cards of this game; once every card has claimed it tells how many won.</summary>
internal sealed class BingoCardsCollection
{
    private readonly List<BingoCardView> _cards = [];

    public IReadOnlyList<BingoCardView> Cards => _cards;

    /// <summary>Raised once, by the claim that finishes the last card, with the number of winning cards.</summary>
    public event Action<int>? AllCardsFinishToPlay;

    /// <summary>Raised by every claim that holds a true bingo.</summary>
    public event Action? BingoClaimed;

    public void AddCard(BingoCardView card)
    {
        card.BadBingoStated -= CheckEndGame;
        card.WinBingoStated -= CheckEndGame;
        card.BadBingoStated += CheckEndGame;
        card.WinBingoStated -= Claimed;
        card.WinBingoStated += Claimed;
        card.WinBingoStated += CheckEndGame;
        _cards.Add(card);
    }

    public void ClearCollection()
    {
        foreach (var card in _cards)
        {
            card.BadBingoStated -= CheckEndGame;
            card.WinBingoStated -= Claimed;
            card.WinBingoStated -= CheckEndGame;
        }
        _cards.Clear();
    }

    public void DisableAllCards() => _cards.ForEach(c => c.DisableCard());

    public void EnableAllCards() => _cards.ForEach(c => c.EnableCard());

    private void Claimed(BingoCardView _) => BingoClaimed?.Invoke();

    private void CheckEndGame(BingoCardView _)
    {
        if (_cards.Any(c => !c.Finished)) return;
        AllCardsFinishToPlay?.Invoke(Math.Max(0, _cards.Count(c => c.Finished && c.IsWinBingo)));
    }
}
