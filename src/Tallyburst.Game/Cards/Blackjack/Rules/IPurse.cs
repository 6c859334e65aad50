using Tallyburst.Game.Core;

namespace Tallyburst.Game.Cards.Blackjack.Rules;

/// <summary>The player's credits in cents, which stakes leave and returns reach.</summary>
internal interface IPurse
{
    long Credits { get; }

    /// <summary>Takes a stake; false, with nothing taken, when the purse refuses it.</summary>
    bool Take(long cents);

    /// <summary>Takes the bet a new round is dealt on; the start of a play, which the game's records count.</summary>
    bool TakeBet(long cents) => Take(cents);

    /// <summary>Stakes and winnings coming back.</summary>
    void Give(long cents);
}

/// <summary>A purse of its own, for a table played with no game state; it refuses only a stake it does not cover.</summary>
internal sealed class Purse(long credits) : IPurse
{
    public long Credits { get; set; } = credits;

    public bool Take(long cents)
    {
        if (cents < 0 || cents > Credits) return false;
        Credits -= cents;
        return true;
    }

    public void Give(long cents) => Credits = Cents.Plus(Credits, Math.Max(0, cents));
}
