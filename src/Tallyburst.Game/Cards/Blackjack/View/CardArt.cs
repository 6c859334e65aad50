using System.Numerics;
using Tallyburst.Game.Cards.Blackjack.Rules;
using Tallyburst.Game.Kit.Cards;

namespace Tallyburst.Game.Cards.Blackjack.View;

/// <summary>The table's cards are the kit's: its suits 0..3 (hearts, diamonds, spades, clubs) and ranks 0..12 map onto the kit's card.</summary>
internal static class CardArt
{
    /// <summary>A card's width in canvas units; from 130 on its corner index stands at least 22 units high.</summary>
    public const float Width = 140;

    public static readonly Vector2 Size = new(Width, Kit.Cards.CardArt.HeightFor(Width));

    public static CardSuit SuitOf(CardData.Suit suit) => suit switch
    {
        CardData.Suit.Hearts => CardSuit.Heart,
        CardData.Suit.Diamonds => CardSuit.Diamond,
        CardData.Suit.Spades => CardSuit.Spade,
        _ => CardSuit.Club,
    };

    public static PlayingCard Of(CardData card) => PlayingCard.Of(SuitOf(card.suit), (int)card.rank + 1);
}
