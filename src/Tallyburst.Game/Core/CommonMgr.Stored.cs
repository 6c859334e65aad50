namespace Tallyburst.Game.Core;

// The credits as the games read them, and a setting that is never stored. What the player and each game store is
// in their settings records (Player, Keno, Poker, ...), each listing its own keys, defaults and load rules.
internal sealed partial class CommonMgr
{
    /// <summary>The player's credits in cents, as the <see cref="Wallet"/> holds them; only the wallet changes them.</summary>
    public long m_credits => Wallet.Balance;

    /// <summary>Never stored: nothing reads it.</summary>
    public int m_PianoGameSpeed;
}
