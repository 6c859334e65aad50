using System.Globalization;
using System.Text;

namespace Tallyburst.Game.Keno.Rules.MultiCard;

/// <summary>A multi-card game settled before any ball falls: the draw, each card's result and the win.</summary>
internal sealed record MultiCardOutcome(IReadOnlyList<int> Numbers, IReadOnlyList<CardResult> Cards, long Unit, long Charge)
{
    /// <summary>The win in cents: the unit times bet count times cell, over the cards in play.</summary>
    public long Pay => Cards.Aggregate(0L, (sum, card) => sum + card.Pay);

    /// <summary>A ball hits when some card in play marks its number.</summary>
    public bool IsHit(int slot) =>
        slot >= 0 && slot < Numbers.Count && Cards.Any(card => card.InPlay && card.Marks.Contains(Numbers[slot]));

    /// <summary>A card's hits once the balls up to this slot have settled; 0 for a card not in play.</summary>
    public int HitsThrough(int card, int slot)
    {
        var result = Cards[card];
        if (!result.InPlay) return 0;
        return Numbers.Take(Math.Min(slot + 1, Numbers.Count)).Count(number => result.Marks.Contains(number));
    }

    /// <summary>The game log's selection: the marks of each card in play in card order, each followed by a comma.</summary>
    public string LogSelection => Join(card => card.Marks.Count);

    /// <summary>The game log's hits: the hits of each card in play in card order, each followed by a comma.</summary>
    public string LogHits => Join(card => card.Hits);

    private string Join(Func<CardResult, int> value)
    {
        var text = new StringBuilder();
        foreach (var card in Cards.Where(card => card.InPlay))
        {
            text.Append(value(card).ToString(CultureInfo.InvariantCulture)).Append(',');
        }
        return text.ToString();
    }
}
