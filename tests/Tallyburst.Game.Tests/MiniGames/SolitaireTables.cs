using Tallyburst.Game.MiniGames.Solitaire;

namespace Tallyburst.Game.Tests.MiniGames;

/// <summary>
/// Lays a solitaire table out from short card names: "H9" is the nine of hearts face up, "h9" face down; suits are
/// D, H, S and C, ranks A, 2 to 10, J, Q and K. Cards not named go face down onto the deck.
/// </summary>
internal static class SolitaireTables
{
    public static void Arrange(KlondikeTable table, params (string Pile, string Cards)[] layout)
    {
        foreach (var pile in table.Piles) pile.Clear();
        var placed = new HashSet<SolitaireCard>();
        foreach (var (name, cards) in layout)
        {
            var pile = table.Find(name) ?? throw new ArgumentException("no pile " + name);
            foreach (var token in cards.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var card = Card(table, token);
                card.FaceUp = char.IsUpper(token[0]);
                card.HasScored = false;
                pile.Add(card);
                placed.Add(card);
            }
        }
        foreach (var card in table.Cards.Where(c => !placed.Contains(c)))
        {
            card.FaceUp = false;
            card.HasScored = false;
            table.Deck.Add(card);
        }
    }

    public static SolitaireCard Card(KlondikeTable table, string token)
    {
        var suit = char.ToUpperInvariant(token[0]) switch
        {
            'D' => SolitaireSuit.Diamond,
            'H' => SolitaireSuit.Heart,
            'S' => SolitaireSuit.Spade,
            'C' => SolitaireSuit.Club,
            _ => throw new ArgumentException("no suit in " + token),
        };
        var rank = token[1..].ToUpperInvariant() switch
        {
            "A" => 1,
            "J" => 11,
            "Q" => 12,
            "K" => 13,
            var n => int.Parse(n, System.Globalization.CultureInfo.InvariantCulture),
        };
        return table.Cards.Single(c => c.Suit == suit && c.Rank == rank);
    }

    /// <summary>The card's short name, as <see cref="Arrange"/> reads it.</summary>
    public static string Token(SolitaireCard card)
    {
        var rank = card.Rank switch { 1 => "A", 11 => "J", 12 => "Q", 13 => "K", var n => n.ToString(System.Globalization.CultureInfo.InvariantCulture) };
        var suit = card.Suit.ToString()[..1];
        return (card.FaceUp ? suit : suit.ToLowerInvariant()) + rank;
    }

    public static string Tokens(SolitairePile pile) => string.Join(' ', pile.Cards.Select(Token));
}
