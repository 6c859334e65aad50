using Tallyburst.Game.Core;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>
/// The level toward which every paid game's stake counts. Reaching the threshold of the level goes up one
/// and starts the points again from zero; points above the threshold are dropped.
/// </summary>
internal static class LevelMeter
{
    /// <summary>Recomputes the level and shows it; true when the level is to be posted.</summary>
    public static bool Apply(CommonMgr c, LevelGauge gauge)
    {
        int threshold;
        if (c.LEVEL_MY is < 0 or > 9)
        {
            if (c.LEVEL_MY < 0 || c.LEVEL_MY >= c.LEVEL_UP_MAX)
            {
                if (c.LEVEL_MY >= c.LEVEL_UP_MAX) ShowMax(gauge);
                return true;
            }
            threshold = c.LEVEL_UP_POINT[10];
        }
        else
        {
            threshold = c.LEVEL_UP_POINT[c.LEVEL_MY];
        }
        if (c.LEVEL_MY_POINT >= threshold)
        {
            // The new level shows at the next game; the full gauge tells of the step up now.
            c.LEVEL_MY += 1;
            c.LEVEL_MY_POINT = 0;
            gauge.Jump(1);
            return true;
        }
        gauge.Value = (float)c.LEVEL_MY_POINT / threshold;
        gauge.Level = c.LEVEL_MY + 1;
        return true;
    }

    private static void ShowMax(LevelGauge gauge)
    {
        gauge.Jump(1);
        if (gauge.Find<Tallyburst.Engine.Controls.Label>("Level") is { } star) star.Text = "MAX";
    }
}
