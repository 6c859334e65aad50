namespace Tallyburst.Game.Kit.Cards;

/// <summary>The four suits, in no game's order: each game maps its own numbering onto them.</summary>
internal enum CardSuit { Spade, Heart, Diamond, Club }

/// <summary>The two looks of the faces: the classic two-colour set and a four-colour set on ivory.</summary>
internal enum CardFaceSet { Classic, FourColour }

/// <summary>The two backs: a ruby lattice and a sapphire sunburst.</summary>
internal enum CardBack { Ruby, Sapphire }

/// <summary>
/// A card as the pictures see it: a suit and a rank from 1 (ace) to 13 (king), or the joker. A wild card shows its
/// wild face, so that a wild deuce reads apart from a plain one at a glance.
/// </summary>
internal readonly record struct PlayingCard(CardSuit Suit, int Rank, bool IsJoker = false, bool IsWild = false)
{
    public const int Ace = 1, Jack = 11, Queen = 12, King = 13;

    public static PlayingCard Joker { get; } = new(CardSuit.Spade, 0, IsJoker: true);

    public static PlayingCard Of(CardSuit suit, int rank, bool wild = false)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(rank, Ace);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(rank, King);
        return new PlayingCard(suit, rank, IsWild: wild);
    }

    public bool IsRed => !IsJoker && Suit is CardSuit.Heart or CardSuit.Diamond;

    public bool IsCourt => !IsJoker && Rank >= Jack;

    /// <summary>The rank as the corner shows it: "A", "2" to "10", "J", "Q", "K".</summary>
    public string RankText => IsJoker ? "" : Rank switch
    {
        Ace => "A",
        Jack => "J",
        Queen => "Q",
        King => "K",
        _ => Rank.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    public override string ToString() => IsJoker ? "Joker" : $"{RankText}{Suit}{(IsWild ? " wild" : "")}";
}
