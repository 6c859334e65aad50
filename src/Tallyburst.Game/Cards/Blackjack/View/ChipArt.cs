using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Cards.Blackjack.View;

/// <summary>Casino chips in the four colours of the table's chip values, alone or stacked, lit from the upper left.</summary>
internal static class ChipArt
{
    /// <summary>Face, edge and ink of the chips of 100, 10K, 1M and 100M, in that order.</summary>
    private static readonly (SKColor Light, SKColor Body, SKColor Dark)[] Colours =
    [
        (new SKColor(0x7c, 0xc4, 0xff), new SKColor(0x1f, 0x6f, 0xd8), new SKColor(0x0c, 0x2f, 0x6e)),
        (new SKColor(0xff, 0x8a, 0x7a), new SKColor(0xd3, 0x20, 0x2e), new SKColor(0x68, 0x0a, 0x12)),
        (new SKColor(0x9b, 0xf0, 0x7a), new SKColor(0x22, 0x9a, 0x3c), new SKColor(0x0b, 0x46, 0x18)),
        (new SKColor(0x8a, 0x7f, 0xa8), new SKColor(0x2b, 0x22, 0x3f), new SKColor(0x0c, 0x08, 0x16)),
    ];

    public const int Kinds = 4;

    public static SKColor InkOf(int kind) => Colours[kind].Dark;

    /// <summary>One chip seen from above, of the given kind and diameter.</summary>
    public static Sprite Chip(int kind, float diameter) =>
        KitArt.Get(("bj-chip", kind, diameter), static k => PictureSprite.Record(new SKSize(k.diameter, k.diameter), c =>
        {
            using (new SKAutoCanvasRestore(c)) Paint(c, k.kind, new SKPoint(k.diameter / 2, k.diameter / 2), k.diameter / 2);
        }, 10));

    /// <summary>A short stack of chips on the felt, the top one showing its face: the stake on a bet spot.</summary>
    public static Sprite Stack(int kind, float diameter, int count)
    {
        return KitArt.Get(("bj-stack", kind, diameter, count), static k =>
        {
            var lift = k.diameter * 0.09f;
            var h = k.diameter * 0.8f + lift * (k.count - 1);
            return PictureSprite.Record(new SKSize(k.diameter, h), c =>
            {
                var r = k.diameter / 2;
                for (var i = 0; i < k.count; i++)
                {
                    var cy = h - r * 0.8f - i * lift;
                    using (new SKAutoCanvasRestore(c))
                    {
                        // A chip lying flat: squashed to an ellipse, its edge showing as a dark band below it.
                        c.Translate(r, cy);
                        c.Scale(1, 0.8f);
                        Paint(c, k.kind, SKPoint.Empty, r, lying: true);
                    }
                }
            }, 12);
        });
    }

    private static void Paint(SKCanvas c, int kind, SKPoint o, float r, bool lying = false)
    {
        var (light, body, dark) = Colours[kind];
        using var paint = new SKPaint { IsAntialias = true };
        // A soft shadow beneath.
        paint.Color = SKColors.Black.WithAlpha(110);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r * 0.08f);
        c.DrawCircle(o.X + r * 0.04f, o.Y + r * (lying ? 0.16f : 0.08f), r, paint);
        paint.MaskFilter = null;
        if (lying)
        {
            paint.Color = dark;
            c.DrawCircle(o.X, o.Y + r * 0.11f, r, paint);
        }
        // The edge, with six white inserts around it.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(o.X - r * 0.35f, o.Y - r * 0.4f), r * 1.5f, [light, body, dark], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        c.DrawCircle(o, r, paint);
        paint.Shader = null;
        paint.Color = new SKColor(0xf6, 0xf2, 0xe6);
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3;
            using var b = new SKPathBuilder();
            var w = 0.2f;
            b.MoveTo(o.X + MathF.Cos(a - w) * r * 0.98f, o.Y + MathF.Sin(a - w) * r * 0.98f);
            b.LineTo(o.X + MathF.Cos(a + w) * r * 0.98f, o.Y + MathF.Sin(a + w) * r * 0.98f);
            b.LineTo(o.X + MathF.Cos(a + w) * r * 0.82f, o.Y + MathF.Sin(a + w) * r * 0.82f);
            b.LineTo(o.X + MathF.Cos(a - w) * r * 0.82f, o.Y + MathF.Sin(a - w) * r * 0.82f);
            b.Close();
            using var p = b.Detach();
            c.DrawPath(p, paint);
        }
        // The inlay: a lighter disc inside a dashed ring.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(o.X, o.Y - r * 0.7f), new SKPoint(o.X, o.Y + r * 0.7f),
            [new SKColor(0xff, 0xfd, 0xf4), new SKColor(0xe4, 0xdc, 0xc8)], SKShaderTileMode.Clamp);
        c.DrawCircle(o, r * 0.74f, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = r * 0.06f;
        paint.Color = body;
        paint.PathEffect = SKPathEffect.CreateDash([r * 0.16f, r * 0.1f], 0);
        c.DrawCircle(o, r * 0.66f, paint);
        paint.PathEffect = null;
        paint.Color = dark;
        paint.StrokeWidth = r * 0.04f;
        c.DrawCircle(o, r * 0.74f, paint);
        c.DrawCircle(o, r * 0.985f, paint);
        paint.Style = SKPaintStyle.Fill;
        // One highlight at the upper left.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(o.X - r * 0.4f, o.Y - r * 0.5f), r * 0.6f,
            [SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)], null, SKShaderTileMode.Clamp);
        c.DrawCircle(o, r, paint);
    }
}
