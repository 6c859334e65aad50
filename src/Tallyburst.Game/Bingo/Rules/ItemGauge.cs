using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Bingo.Rules;

/// <summary>
/// The power-item gauge: one step for each called ball that daubs an active card, full at 10 steps with one or
/// two cards and at 13 with three or four (8% a step, then 100%). Opening it empties it; while it drains, balls add
/// nothing. The draws of the item on offer are here too.
/// </summary>
internal sealed class ItemGauge(int cards)
{
    public int Cards { get; } = cards;

    /// <summary>Steps gathered; it stops one past full.</summary>
    public int Steps { get; private set; }

    public bool Draining { get; set; }

    public int FullAt => Cards <= 2 ? 10 : 13;

    public bool IsFull => Steps >= FullAt;

    /// <summary>The fill the gauge runs to at the current step, 0..1.</summary>
    public float Target => Steps >= FullAt ? 1f : Cards <= 2 ? Steps / 10f : Steps * 0.08f;

    public string Label => $"{(Cards <= 2 ? Math.Min(Steps, 10) * 10 : Math.Min(Steps * 8, 100))}%";

    /// <summary>
    /// A step for a ball that daubed a card. Returns false when it changes nothing (draining, or already past full);
    /// <paramref name="filled"/> tells whether this step filled the gauge.
    /// </summary>
    public bool Step(out bool filled)
    {
        filled = false;
        if (Draining) return false;
        Steps++;
        if (Steps > FullAt)
        {
            Steps = FullAt + 1;
            return false;
        }
        filled = Steps == FullAt;
        return true;
    }

    /// <summary>Opens a full gauge: it empties and starts draining. False when it is not full.</summary>
    public bool Open()
    {
        if (Steps < 10) return false;
        Steps = 0;
        Draining = true;
        return true;
    }

    public void Reset()
    {
        Steps = 0;
        Draining = false;
    }

    /// <summary>The first item of a game: Extra Daub 1 in 5, Double Pay 1 in 5, Coin Square 3 in 5.</summary>
    public static BingoItem FirstItem(IRandom random) => random.Range(0, 5) switch
    {
        0 => BingoItem.ExtraDaub,
        1 => BingoItem.DoublePay,
        _ => BingoItem.CoinSquare,
    };

    /// <summary>The item after an open: a Double Pay only while none was opened in this game.</summary>
    public static BingoItem NextItem(IRandom random, bool doublePayOpened) => doublePayOpened
        ? random.Range(0, 3) == 0 ? BingoItem.ExtraDaub : BingoItem.CoinSquare
        : random.Range(0, 4) switch
        {
            0 => BingoItem.ExtraDaub,
            1 => BingoItem.DoublePay,
            _ => BingoItem.CoinSquare,
        };

    /// <summary>The card that takes an opened Double Pay, 0-based.</summary>
    public static int DoublePayCard(int cards, IRandom random) => cards <= 1 ? 0 : random.Range(0, cards);
}
