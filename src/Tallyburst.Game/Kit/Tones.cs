using SkiaSharp;

namespace Tallyburst.Game.Kit;

/// <summary>Colour arithmetic for states and shading: lighter for hover, greyer for disabled.</summary>
internal static class Tones
{
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t),
        (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t),
        (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    public static SKColor Lighter(SKColor c, float t) => Mix(c, SKColors.White.WithAlpha(c.Alpha), t);

    public static SKColor Darker(SKColor c, float t) => Mix(c, SKColors.Black.WithAlpha(c.Alpha), t);

    /// <summary>Drains most of the colour and some of the light, the look of something that cannot be used.</summary>
    public static SKColor Muted(SKColor c)
    {
        var grey = (byte)(c.Red * 0.3f + c.Green * 0.59f + c.Blue * 0.11f);
        return Darker(Mix(c, new SKColor(grey, grey, grey, c.Alpha), 0.8f), 0.3f);
    }
}
