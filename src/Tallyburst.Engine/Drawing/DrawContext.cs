using SkiaSharp;

namespace Tallyburst.Engine.Drawing;

/// <summary>
/// What a node draws with: the canvas (already in the node's frame), the alpha and tint inherited from its
/// ancestors, and the number of device pixels per canvas unit, so cached pictures are made at the size they show.
/// </summary>
public readonly struct DrawContext
{
    public DrawContext(SKCanvas canvas, float pixelScale, SKRect visibleCanvas, Fonts fonts)
    {
        Canvas = canvas;
        PixelScale = pixelScale;
        VisibleCanvas = visibleCanvas;
        Fonts = fonts;
        Alpha = 1;
        Tint = SKColors.White;
    }

    public SKCanvas Canvas { get; private init; }

    /// <summary>Device pixels per canvas unit at the root; multiply by a node's own scale for its pixels.</summary>
    public float PixelScale { get; }

    /// <summary>The part of the canvas frame (origin centre, y down) that the window shows; wider or taller than 1920 x 1080.</summary>
    public SKRect VisibleCanvas { get; }

    public Fonts Fonts { get; }
    public float Alpha { get; init; }
    public SKColor Tint { get; init; }

    internal DrawContext Enter(float alpha, SKColor tint) => this with
    {
        Alpha = Alpha * Math.Clamp(alpha, 0, 1),
        Tint = tint == SKColors.White ? Tint : Multiply(Tint, tint),
    };

    internal DrawContext On(SKCanvas canvas) => this with { Canvas = canvas };

    /// <summary>When a pass redraws one rectangle of a kept frame: the tracker that knows where each node draws.</summary>
    internal FrameDamage? Damage { get; init; }

    /// <summary>The device rectangle the pass redraws.</summary>
    internal SKRectI Pass { get; init; }

    /// <summary>Whether the pass draws everything, only what lies outside the retained layer, or the layer alone.</summary>
    internal Layering Layering { get; init; }

    /// <summary>A colour with the inherited tint and alpha applied.</summary>
    public SKColor Apply(SKColor color)
    {
        var c = Tint == SKColors.White ? color : Multiply(color, Tint);
        return c.WithAlpha((byte)Math.Round(c.Alpha * Alpha));
    }

    /// <summary>A paint for pictures: modulates by tint and alpha, with no cost when neither applies.</summary>
    public SKPaint? ImagePaint(SKPaint reuse)
    {
        if (Alpha >= 1 && Tint == SKColors.White) return null;
        reuse.ColorFilter = Tint == SKColors.White ? null : TintFilters.For(Tint);
        reuse.Color = SKColors.White.WithAlpha((byte)Math.Round(255 * Alpha));
        return reuse;
    }

    private static SKColor Multiply(SKColor a, SKColor b) => new(
        (byte)(a.Red * b.Red / 255), (byte)(a.Green * b.Green / 255), (byte)(a.Blue * b.Blue / 255), (byte)(a.Alpha * b.Alpha / 255));
}

/// <summary>What a pass over a kept frame draws of each node.</summary>
internal enum Layering
{
    /// <summary>Everything.</summary>
    All,

    /// <summary>What the retained layer does not hold, over a copy of it.</summary>
    Live,

    /// <summary>The retained layer alone.</summary>
    Layer,
}
