namespace Tallyburst.Game.Cards.Blackjack.Rules;

/// <summary>One blackjack card: a suit and a rank, fixed when it is made.</summary>
public sealed class CardData(CardData.Suit suit, CardData.Rank rank)
{
    public enum Suit { Hearts, Diamonds, Spades, Clubs }

    public enum Rank { Ace, Two, Three, Four, Five, Six, Seven, Eight, Nine, Ten, Jack, Queen, King }

    public Suit suit { get; } = suit;
    public Rank rank { get; } = rank;

    /// <summary>Ace 1, two to ten their number, the court cards 10; a hand's score gives an ace its higher value itself.</summary>
    public int GetValue() => rank >= Rank.Jack ? 10 : (int)rank + 1;

    /// <summary>The face's name: the rank's word then the suit's word, in lower case ("acehearts").</summary>
    public string GetAssetName() => rank.ToString().ToLowerInvariant() + suit.ToString().ToLowerInvariant();

    public bool IsAce => rank == Rank.Ace;

    public override string ToString() => GetAssetName();
}
