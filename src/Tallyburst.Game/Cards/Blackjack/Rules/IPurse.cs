namespace Tallyburst.Game.Cards.Blackjack.Rules;

/// <summary>The player's credits in cents, which stakes leave and returns reach.</summary>
public interface IPurse
{
    long Credits { get; set; }
}

/// <summary>A purse of its own, for a table played with no game state.</summary>
public sealed class Purse(long credits) : IPurse
{
    public long Credits { get; set; } = credits;
}
