using SkiaSharp;

namespace Tallyburst.Game.Kit;

/// <summary>
/// How well one colour reads on another, as the ratio of their relative luminances (1 to 21). Digits the
/// player must read keep at least <see cref="Readable"/> against what lies behind them.
/// </summary>
internal static class Contrast
{
    public const double Readable = 4.5;

    // A chosen ink must clear the mark with room to spare: smoothed edges and what is drawn near a number take
    // a little of its contrast on the screen.
    private const double Margin = 1.3;

    private static readonly SKColor Light = new(0xff, 0xff, 0xff);
    private static readonly SKColor Dark = new(0x14, 0x0c, 0x28);

    /// <summary>The lightest and the darkest ink a number takes where its own does not read.</summary>
    public static SKColor LightInk => Light;

    public static SKColor DarkInk => Dark;

    public static double Ratio(SKColor a, SKColor b)
    {
        var la = Luminance(a);
        var lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    public static double Luminance(SKColor c) => 0.2126 * Linear(c.Red) + 0.7152 * Linear(c.Green) + 0.0722 * Linear(c.Blue);

    /// <summary>The preferred ink if it reads on the ground, else light or dark ink, whichever reads better.</summary>
    public static SKColor InkOn(SKColor ground, SKColor preferred) =>
        Ratio(preferred, ground) >= Readable * Margin ? preferred : Ratio(Light, ground) >= Ratio(Dark, ground) ? Light : Dark;

    /// <summary>
    /// The preferred ink if it reads on every tone of a ground painted as a gradient, else light or dark ink,
    /// whichever reads better on its worst tone. The tones are what the ink is seen on, its lightest and darkest
    /// already among them, so they need less room to spare.
    /// </summary>
    public static SKColor InkOn(IReadOnlyList<SKColor> tones, SKColor preferred)
    {
        double Worst(SKColor ink) => tones.Min(t => Ratio(ink, t));
        return Worst(preferred) >= Readable * SeenMargin ? preferred : Worst(Light) >= Worst(Dark) ? Light : Dark;
    }

    public const double SeenMargin = 1.05;

    /// <summary>
    /// The outline of a number that must read over a busy ground: dark in every case, a halo round light ink and
    /// a bolder stroke for dark ink, so that it never lightens the ground that dark ink reads against.
    /// </summary>
    public static SKColor Outline => Dark.WithAlpha(230);

    private static double Linear(byte channel)
    {
        var v = channel / 255.0;
        return v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
    }
}
