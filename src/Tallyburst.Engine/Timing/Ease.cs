/*
 * Turns a tween's progress from 0 to 1 into an eased fraction, which ValueTrack multiplies by the
 * distance from start to end. EaseCurve carries an Ease together with its overshoot and hands both
 * to Easing.Apply, where one switch holds the formulas. Nothing here keeps state.
 */
namespace Tallyburst.Engine.Timing;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
    InExpo,
    OutExpo,
}

/// <summary>
/// An ease with its overshoot: how far the back eases swing past their ends (the others ignore it).
/// An <see cref="Ease"/> converts to one with the usual overshoot, so a tween takes either:
/// <c>MoveTo(p, 0.3f, Ease.OutBack)</c> or <c>MoveTo(p, 0.3f, Easing.OutBack(3))</c>.
/// </summary>
public readonly record struct EaseCurve(Ease Ease, float Overshoot = Easing.BackOvershoot)
{
    /// <summary>
    /// Going through the constructor fills in the usual overshoot; a zeroed struct would hold
    /// Linear with overshoot 0.
    /// </summary>
    public static implicit operator EaseCurve(Ease ease) => new(ease);

    public float Apply(float t) => Easing.Apply(Ease, t, Overshoot);
}

public static class Easing
{
    /// <summary>The overshoot of the back eases when none is given: about a tenth past the end.</summary>
    public const float BackOvershoot = 1.70158f;

    public static EaseCurve InBack(float overshoot) => new(Ease.InBack, overshoot);
    public static EaseCurve OutBack(float overshoot) => new(Ease.OutBack, overshoot);

    public static float Apply(Ease ease, float t, float overshoot = BackOvershoot)
    {
        // Holds late or early progress at the ends. The result may still leave 0..1, as the back
        // and elastic eases swing past.
        t = Math.Clamp(t, 0f, 1f);
        var back = overshoot;
        switch (ease)
        {
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1 - (1 - t) * (1 - t);
            // The halves meet at 0.5: t = 0.25 gives 0.125 and t = 0.75 gives 0.875.
            case Ease.InOutQuad: return t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2;
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: return 1 - MathF.Pow(1 - t, 3);
            case Ease.InOutCubic: return t < 0.5f ? 4 * t * t * t : 1 - MathF.Pow(-2 * t + 2, 3) / 2;
            case Ease.InSine: return 1 - MathF.Cos(t * MathF.PI / 2);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI / 2);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1) / 2;
            case Ease.InBack: return (back + 1) * t * t * t - back * t * t;
            case Ease.OutBack: return 1 + (back + 1) * MathF.Pow(t - 1, 3) + back * MathF.Pow(t - 1, 2);
            case Ease.InOutBack:
                {
                    var c2 = back * 1.525f;
                    return t < 0.5f
                        ? MathF.Pow(2 * t, 2) * ((c2 + 1) * 2 * t - c2) / 2
                        : (MathF.Pow(2 * t - 2, 2) * ((c2 + 1) * (t * 2 - 2) + c2) + 2) / 2;
                }
            case Ease.OutElastic:
                // At t = 1 the formula gives about 1.0005, so the ends are returned exactly.
                return t is 0 or 1 ? t : MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * (2 * MathF.PI / 3)) + 1;
            case Ease.OutBounce: return Bounce(t);
            // Without the test the curve would start at 2^-10, about 0.001, instead of 0; OutExpo
            // guards its end likewise.
            case Ease.InExpo: return t == 0 ? 0 : MathF.Pow(2, 10 * t - 10);
            case Ease.OutExpo: return t == 1 ? 1 : 1 - MathF.Pow(2, -10 * t);
            // Linear has no case of its own and lands here.
            default: return t;
        }
    }

    /// <summary>
    /// Four arcs of one parabola, each shifted to its own lowest point and lifted to reach 1 at its
    /// inner edges. The second meets the first at t = 1 / 2.75: 7.5625 * (0.5 / 2.75)^2 + 0.75 = 1.
    /// The constants must change together or the arcs no longer join.
    /// </summary>
    private static float Bounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d) return n * t * t;
        if (t < 2 / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5 / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
