namespace Tallyburst.Game.Cards.Blackjack.Rules;

/// <summary>Ranks written as a player names them ("A 2 10 J Q K"), for stacking the front of a shoe.</summary>
internal static class ShoeText
{
    private static readonly string[] Words = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    /// <summary>The ranks in order; an unknown word, or more of a rank than the shoe holds, is an error that names it.</summary>
    public static IReadOnlyList<CardData.Rank> Parse(string text)
    {
        var ranks = new List<CardData.Rank>();
        foreach (var word in text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries))
        {
            var index = Array.FindIndex(Words, w => string.Equals(w, word, StringComparison.OrdinalIgnoreCase));
            if (index < 0) throw new FormatException($"'{word}' is no rank (A, 2 to 10, J, Q, K)");
            ranks.Add((CardData.Rank)index);
        }
        var most = BlackjackTable.DeckCount * 4;
        foreach (var group in ranks.GroupBy(r => r))
            if (group.Count() > most) throw new FormatException($"the shoe holds only {most} cards of rank {Words[(int)group.Key]}");
        return ranks;
    }
}
