namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// What one game is played with, fixed when the stake is charged: the card as it was then, the stake
/// of that charge, the room's redraw rate and the visit's paytable. A free game is charged nothing but
/// pays on the stake of the game that earned it.
/// </summary>
internal sealed class KenoRound
{
    public KenoRound(KenoCard card, long stake, int rate, KenoPaytable paytable, bool isFreeGame = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(stake);
        Card = card.Copy();
        Stake = stake;
        Rate = rate;
        Paytable = paytable;
        IsFreeGame = isFreeGame;
    }

    public KenoCard Card { get; }
    public long Stake { get; }
    public int Rate { get; }
    public KenoPaytable Paytable { get; }
    public bool IsFreeGame { get; }

    /// <summary>A free game on the same card, stake, rate and paytable.</summary>
    public KenoRound AsFreeGame() => new(Card, Stake, Rate, Paytable, isFreeGame: true);
}
