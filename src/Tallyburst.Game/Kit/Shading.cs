using SkiaSharp;

namespace Tallyburst.Game.Kit;

/// <summary>The strokes every kit picture is made of: gradients, soft shadows, glows and the glossy upper light.</summary>
internal static class Shading
{
    public static SKShader Vertical(SKRect r, SKColor[] colors, float[]? stops = null) =>
        SKShader.CreateLinearGradient(new SKPoint(r.Left, r.Top), new SKPoint(r.Left, r.Bottom), colors, stops, SKShaderTileMode.Clamp);

    /// <summary>Polished gold: bright at the top, a darker band below the middle, catching light again at the bottom.</summary>
    public static SKShader Gold(SKRect r) => Vertical(r,
        [Palette.GoldLight, Palette.Gold, Palette.GoldDeep, Palette.GoldEdge], [0, 0.33f, 0.67f, 1]);

    /// <summary>A sphere lit from the upper left.</summary>
    public static SKShader Sphere(SKPoint centre, float radius, SKColor light, SKColor body, SKColor dark) =>
        SKShader.CreateRadialGradient(new SKPoint(centre.X - radius * 0.28f, centre.Y - radius * 0.4f), radius * 1.6f,
            [light, body, dark], [0, 0.5f, 1], SKShaderTileMode.Clamp);

    public static void Fill(SKCanvas c, SKRoundRect shape, SKShader shader)
    {
        var paint = Fresh();
        paint.Shader = shader;
        c.DrawRoundRect(shape, paint);
        paint.Shader = null;
    }

    public static void Fill(SKCanvas c, SKRoundRect shape, SKColor color)
    {
        var paint = Fresh();
        paint.Color = color;
        c.DrawRoundRect(shape, paint);
    }

    /// <summary>A rectangle with even corners filled: as the round-rect fill, with no shape object made for it.</summary>
    public static void Fill(SKCanvas c, SKRect rect, float radius, SKColor color)
    {
        var paint = Fresh();
        paint.Color = color;
        c.DrawRoundRect(rect, radius, radius, paint);
    }

    public static void Stroke(SKCanvas c, SKRect rect, float radius, SKColor color, float width)
    {
        var paint = Fresh();
        paint.Color = color;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        c.DrawRoundRect(rect, radius, radius, paint);
    }

    public static void Stroke(SKCanvas c, SKRoundRect shape, SKColor color, float width)
    {
        var paint = Fresh();
        paint.Color = color;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        c.DrawRoundRect(shape, paint);
    }

    public static void Stroke(SKCanvas c, SKRoundRect shape, SKShader shader, float width)
    {
        var paint = Fresh();
        paint.Shader = shader;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        c.DrawRoundRect(shape, paint);
        paint.Shader = null;
    }

    // One paint a thread, set afresh for each fill and stroke: rooms draw some of these every frame, and a paint
    // made for each would be garbage every frame.
    [ThreadStatic] private static SKPaint? t_paint;

    /// <summary>A shape filled with a shader and outlined in a darker tone of its own.</summary>
    public static void Fill(SKCanvas c, SKPath path, SKShader shader, SKColor outline, float width)
    {
        var paint = Fresh();
        paint.Shader = shader;
        c.DrawPath(path, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.Color = outline;
        c.DrawPath(path, paint);
    }

    private static SKPaint Fresh()
    {
        var paint = t_paint ??= new SKPaint();
        paint.Reset();
        paint.IsAntialias = true;
        return paint;
    }

    /// <summary>A blurred copy of the shape (or, with a stroke width, of its outline), as a shadow or a glow.</summary>
    public static void Blur(SKCanvas c, SKRoundRect shape, SKColor color, float sigma, float dy = 0, float stroke = 0)
    {
        using var paint = BlurPaint(color, sigma, stroke);
        var moved = new SKRoundRect(shape);
        moved.Offset(0, dy);
        c.DrawRoundRect(moved, paint);
    }

    /// <summary>A blurred copy of a path moved by an offset (or, with a stroke width, of its outline): its shadow.</summary>
    public static void Blur(SKCanvas c, SKPath path, SKColor color, float sigma, SKPoint offset, float stroke = 0)
    {
        using var paint = BlurPaint(color, sigma, stroke);
        var save = c.Save();
        c.Translate(offset.X, offset.Y);
        c.DrawPath(path, paint);
        c.RestoreToCount(save);
    }

    private static SKPaint BlurPaint(SKColor color, float sigma, float stroke) => new()
    {
        IsAntialias = true,
        Color = color,
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma),
        Style = stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill,
        StrokeWidth = stroke,
    };

    /// <summary>The glossy band of light across the upper part of a face, and a thin bright rim along its top.</summary>
    public static void Gloss(SKCanvas c, SKRect face, float radius, float strength = 1)
    {
        var inset = Math.Min(6, face.Height * 0.1f);
        var band = new SKRect(face.Left + inset, face.Top + inset * 0.6f, face.Right - inset, face.Top + face.Height * 0.46f);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = Vertical(band, [SKColors.White.WithAlpha((byte)(110 * strength)), SKColors.White.WithAlpha((byte)(40 * strength))]);
            c.DrawRoundRect(new SKRoundRect(band, Math.Max(2, radius - inset), Math.Max(2, radius - inset)), paint);
        }
        var rim = new SKRoundRect(SKRect.Inflate(face, -1.5f, -1.5f), Math.Max(1, radius - 1.5f));
        Stroke(c, rim, Vertical(face, [SKColors.White.WithAlpha((byte)(150 * strength)), SKColors.White.WithAlpha(0)], [0, 0.35f]), 2);
    }

    /// <summary>Darkens the lower inside of a panel so its face seems to sink below its rim.</summary>
    public static void InnerShade(SKCanvas c, SKRoundRect shape, float depth)
    {
        var save = c.Save();
        c.ClipRoundRect(shape, antialias: true);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = depth * 2,
            Color = SKColors.Black.WithAlpha(110),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, depth * 0.6f),
        };
        var moved = new SKRoundRect(shape);
        moved.Offset(0, depth * 0.5f);
        c.DrawRoundRect(moved, paint);
        c.RestoreToCount(save);
    }
}
