namespace Tallyburst.Game.Core;

// The stored settings of the player and the games. Their keys, defaults and load rules are the table of
// StoredSettings; these fields are only where the values live while the game runs.
internal sealed partial class CommonMgr
{
    public string? USER_NAME = "";

    /// <summary>The player's credits in cents, as the <see cref="Wallet"/> holds them; only the wallet changes them.</summary>
    public long m_credits => Wallet.Balance;

    public int m_chipUnit = 4;
    public int m_MenuMusic = 0;
    public int m_MenuSound = 1;
    public int m_RouletteBetIndex = 0;
    public int m_DAY1_GIFT_5 = 0;
    public int m_DAY1_GIFT_10 = 0;

    /// <summary>Progress of daily goal N at index N - 1; its target is the same entry of <see cref="g_Day1GoalMax"/>.</summary>
    public readonly int[] m_DAY1_GOAL = new int[19];

    /// <summary>Never stored: nothing reads it.</summary>
    public int m_PianoGameSpeed;
}
