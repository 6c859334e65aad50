using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>The pictures of a card's cells, recorded once per look, state and size.</summary>
internal static class CellArt
{
    public const float Bleed = 10;

    public static Sprite For(CellLook look, CellState state, SKSize size) =>
        KitArt.Get(("keno-cell", look, state, size), static k => PictureSprite.Record(k.size, c => Paint(c, k.look, k.state, k.size), Bleed));

    private static void Paint(SKCanvas c, CellLook look, CellState state, SKSize size)
    {
        var face = new SKRect(0, 0, size.Width, size.Height);
        var radius = size.Height * 0.2f;
        switch (state)
        {
            case CellState.Drawn:
                Sunk(c, face, radius, look);
                break;
            case CellState.Hit:
            case CellState.BonusHit:
                Raised(c, face, radius, state == CellState.Hit ? look.Hit : look.BonusHit, look.Outline, glow: true);
                Burst(c, face, state == CellState.Hit ? SKColors.White.WithAlpha(150) : new SKColor(0xff, 0xff, 0xe0, 170));
                break;
            case CellState.Marked:
                Raised(c, face, radius, look.Marked, look.Outline, glow: false);
                using (var dot = new SKPaint { IsAntialias = true, Color = SKColors.White })
                    c.DrawCircle(face.Right - size.Height * 0.17f, face.Top + size.Height * 0.19f, size.Height * 0.08f, dot);
                break;
            default:
                Raised(c, face, radius, look.Normal, look.Outline, glow: false);
                break;
        }
    }

    private static void Raised(SKCanvas c, SKRect face, float radius, SKColor[] tones, SKColor outline, bool glow)
    {
        var lip = face.Height * 0.1f;
        var body = new SKRoundRect(new SKRect(face.Left, face.Top, face.Right, face.Bottom - lip), radius);
        var under = new SKRoundRect(new SKRect(face.Left, face.Top + lip, face.Right, face.Bottom), radius);
        if (glow) Shading.Blur(c, under, tones[0].WithAlpha(200), 7);
        Shading.Blur(c, under, new SKColor(0, 0, 0, 110), 4, 3);
        Shading.Fill(c, under, Tones.Darker(tones[1], 0.45f));
        Shading.Fill(c, body, Shading.Vertical(body.Rect, tones));
        Shading.Gloss(c, body.Rect, radius, 0.8f);
        Shading.Stroke(c, body, outline.WithAlpha(150), 1.5f);
    }

    private static void Sunk(SKCanvas c, SKRect face, float radius, CellLook look)
    {
        var well = new SKRoundRect(SKRect.Inflate(face, -2, -2), radius);
        Shading.Fill(c, well, look.Drawn);
        Shading.InnerShade(c, well, face.Height * 0.12f);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = look.DrawnRing };
        c.DrawCircle(face.MidX, face.MidY, face.Height * 0.36f, ring);
    }

    // An eight-pointed burst behind the number, so a hit reads by its shape and not only by its colour.
    private static void Burst(SKCanvas c, SKRect face, SKColor color)
    {
        using var path = new SKPathBuilder();
        var r1 = face.Height * 0.47f;
        var r2 = face.Height * 0.3f;
        for (var i = 0; i < 16; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / 8;
            var r = i % 2 == 0 ? r1 : r2;
            var p = new SKPoint(face.MidX + r * MathF.Cos(a), face.MidY - face.Height * 0.04f + r * MathF.Sin(a));
            if (i == 0) path.MoveTo(p); else path.LineTo(p);
        }
        path.Close();
        using var shape = path.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        c.DrawPath(shape, paint);
    }
}
