namespace Tallyburst.Game.Keno.Room03;

/// <summary>What a falling ball of the ball park is doing.</summary>
internal enum DropPhase { Waiting, Falling, Rebounding, Settling, Resting }

/// <summary>
/// The fall of one drawn ball, counted in fixed steps: down 40 a step from its start height, back up 8 a step
/// to 24, then down 4 a step by 20, so it comes to rest 4 above its place. All balls fall together; the start
/// heights stagger them so they land in slot order.
/// </summary>
internal sealed class DropFall
{
    public const float BaseHeight = 350;
    public const float FallStep = 40, ReboundStep = 8, Rebound = 24, SettleStep = 4, Settle = 20;

    private float _fallen, _rebound, _settled;

    public DropFall(int slot, int speed)
    {
        StartHeight = BaseHeight + GapOf(speed) * (slot + ExtraGaps(slot, speed));
    }

    public float StartHeight { get; }
    public DropPhase Phase { get; private set; } = DropPhase.Waiting;

    /// <summary>The height above the resting place.</summary>
    public float Height => Phase switch
    {
        DropPhase.Waiting => StartHeight,
        DropPhase.Falling => StartHeight - _fallen,
        DropPhase.Rebounding => _rebound,
        _ => Rebound - _settled,
    };

    /// <summary>The height of one gap by game speed.</summary>
    public static float GapOf(int speed) => speed switch { 2 => 320, 1 => 400, _ => 500 };

    /// <summary>The pauses before slots 7, 14, 18 and 19, in gaps.</summary>
    public static int ExtraGaps(int slot, int speed)
    {
        if (speed is < 0 or > 2) return 0;
        int[] gaps = speed == 2 ? [0, 2, 4, 7, 11] : [0, 3, 6, 9, 13];
        return slot switch { < 7 => gaps[0], < 14 => gaps[1], < 18 => gaps[2], 18 => gaps[3], _ => gaps[4] };
    }

    public void Start() => Phase = DropPhase.Falling;

    /// <summary>One step; returns the phase it ended, if any (the bottom of the fall, or the rest).</summary>
    public DropPhase? Step()
    {
        switch (Phase)
        {
            case DropPhase.Falling:
                _fallen = Math.Min(StartHeight, _fallen + FallStep);
                if (_fallen < StartHeight) return null;
                Phase = DropPhase.Rebounding;
                return DropPhase.Falling;
            case DropPhase.Rebounding:
                _rebound = Math.Min(Rebound, _rebound + ReboundStep);
                if (_rebound >= Rebound) Phase = DropPhase.Settling;
                return null;
            case DropPhase.Settling:
                _settled = Math.Min(Settle, _settled + SettleStep);
                if (_settled < Settle) return null;
                Phase = DropPhase.Resting;
                return DropPhase.Settling;
            default:
                return null;
        }
    }

    /// <summary>Puts the ball at rest at once.</summary>
    public void Finish()
    {
        _settled = Settle;
        Phase = DropPhase.Resting;
    }
}
