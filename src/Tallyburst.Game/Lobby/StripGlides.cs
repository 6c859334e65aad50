using Tallyburst.Engine;

namespace Tallyburst.Game.Lobby;

/// <summary>
/// The jump buttons' glides, one step a frame, in world units of the content's x: back to the first keno tile
/// at a run; to the poker machines with a small overshoot that settles back onto them.
/// </summary>
internal static class StripGlides
{
    private const float U = Stage.UnitsPerWorld;

    /// <summary>Back to the start, half a unit a step.</summary>
    public static Func<bool> KenoMoveRight(GameStrip strip, float firstKenoX) => () =>
    {
        var x = strip.ContentX + 0.5f;
        strip.ContentX = x;
        // The start is the strip's end stop, so the glide ends there even though it aims two units further.
        return x - 2.0f >= firstKenoX || strip.Offset <= 0;
    };

    public static Func<bool> ToPoker(GameStrip strip, float firstPokerX)
    {
        Func<bool>? settle = null;
        var approach = strip.ContentX < firstPokerX ? Right(strip, firstPokerX, () => settle = Right2(strip, firstPokerX))
            : Left(strip, firstPokerX, () => settle = Left2(strip, firstPokerX));
        return () => settle?.Invoke() ?? approach();
    }

    // Each approach returns false while it runs; on arrival it hands over to its settling step.
    private static Func<bool> Right(GameStrip strip, float first, Action arrived) => () =>
    {
        var candidate = strip.ContentX + 0.2f;
        if (candidate - 0.6f >= first)
            arrived();
        else
            strip.ContentX = candidate;
        return false;
    };

    private static Func<bool> Right2(GameStrip strip, float first) => () =>
    {
        var candidate = strip.ContentX - 0.02f;
        if (first >= candidate)
        {
            strip.ContentX = first;
            return true;
        }
        strip.ContentX = candidate;
        return false;
    };

    private static Func<bool> Left(GameStrip strip, float first, Action arrived) => () =>
    {
        var candidate = strip.ContentX - 0.5f;
        if (first >= candidate + 1.5f)
            arrived();
        else
            strip.ContentX = candidate;
        return false;
    };

    private static Func<bool> Left2(GameStrip strip, float first) => () =>
    {
        var candidate = strip.ContentX + 0.03f;
        if (first <= candidate)
        {
            strip.ContentX = first;
            return true;
        }
        strip.ContentX = candidate;
        return false;
    };

    /// <summary>The content x that shows the poker machines first.</summary>
    public static float PokerX(GameStrip strip) => -strip.PokerOffset / U;
}
