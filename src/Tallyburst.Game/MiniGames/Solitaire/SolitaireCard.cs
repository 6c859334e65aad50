using System.Globalization;

namespace Tallyburst.Game.MiniGames.Solitaire;

/// <summary>The table's suits, in the order of the foundations from the left.</summary>
internal enum SolitaireSuit { Diamond, Heart, Spade, Club }

/// <summary>
/// One card of the solitaire deck: its suit and rank (1 the ace to 13 the king), whether it lies face up, the pile
/// that holds it, and whether it has already paid its foundation reward in this deal.
/// </summary>
internal sealed class SolitaireCard(SolitaireSuit suit, int rank)
{
    public SolitaireSuit Suit { get; } = suit;

    public int Rank { get; } = rank;

    public bool FaceUp { get; internal set; }

    public bool HasScored { get; internal set; }

    public SolitairePile? Pile { get; internal set; }

    public bool IsRed => Suit is SolitaireSuit.Diamond or SolitaireSuit.Heart;

    /// <summary>"0_1" is the ace of diamonds, "3_13" the king of clubs.</summary>
    public string Name => string.Format(CultureInfo.InvariantCulture, "{0}_{1}", (int)Suit, Rank);

    public override string ToString() => Name;
}
