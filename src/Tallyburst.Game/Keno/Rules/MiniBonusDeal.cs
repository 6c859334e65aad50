using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// Double or nothing on a game's win: two closed balls, one worth x2 and one x0, dealt when the win is
/// staked and before the player picks.
/// </summary>
internal sealed class MiniBonusDeal
{
    private readonly int[] _multipliers = [0, 2];

    public MiniBonusDeal(long stake, IRandom random)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(stake);
        Stake = stake;
        SwapShuffle.Shuffle<int>(_multipliers, random);
    }

    /// <summary>The win of the game before, taken from the credits when the panel opens.</summary>
    public long Stake { get; }

    /// <summary>The multipliers of ball 1 and ball 2.</summary>
    public IReadOnlyList<int> Multipliers => _multipliers;

    /// <summary>What the picked ball (0 or 1) gives back in cents.</summary>
    public long PayFor(int pickedBall) => Cents.Times(_multipliers[pickedBall], Stake);
}
