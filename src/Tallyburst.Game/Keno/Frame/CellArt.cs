using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>The pictures of a card's cells, recorded once per look, state and size.</summary>
internal static class CellArt
{
    public const float Bleed = 10;

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<SKColor[], SKColor[]> s_readable = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// A face's tones as painted: the room's own where its ink or light or dark ink reads on every part of the face,
    /// its gloss included; else deepened under light digits or lightened under dark ones, by the smaller step, until they read on it.
    /// </summary>
    public static SKColor[] Readable(SKColor[] tones, SKColor ink) => s_readable.GetOrAdd(tones, t => Adjust(t, ink));

    /// <summary>The tones that lie behind a number on a raised face: its gradient, and its upper part under the gloss.</summary>
    public static SKColor[] Seen(SKColor[] tones) => [Tones.Lighter(tones[0], Glossed), .. tones];

    private const float Glossed = 0.2f;

    private static SKColor[] Adjust(SKColor[] tones, SKColor ink)
    {
        const double goal = Contrast.Readable * Contrast.SeenMargin;
        if (Worst(ink, tones) >= goal || Worst(Contrast.LightInk, tones) >= goal || Worst(Contrast.DarkInk, tones) >= goal) return tones;
        // Each tone moves only as far as it must, so a gradient keeps its fall where it can: the part that already
        // reads stays as the room painted it. The smaller change wins, but a strong colour (racing red, baize green)
        // keeps its strength: it deepens under light digits unless that takes much more.
        var deeper = tones.Select((t, i) => Tint(t, i == 0, k => Deeper(t, k), Contrast.LightInk, goal)).ToArray();
        var paler = tones.Select((t, i) => Tint(t, i == 0, k => Tones.Lighter(t, k), Contrast.DarkInk, goal)).ToArray();
        var deep = deeper.Average(d => d.Step);
        var pale = paler.Average(p => p.Step);
        var strong = tones.Average(t => Math.Max(t.Red, Math.Max(t.Green, t.Blue)) - Math.Min(t.Red, Math.Min(t.Green, t.Blue))) > 70;
        var deepen = deep <= pale || (strong && deep <= pale + 0.2f);
        return (deepen ? deeper : paler).Select(d => d.Tone).ToArray();
    }

    /// <summary>The least tint of a tone (the top one under the gloss as well) that lets the ink read on it.</summary>
    private static (SKColor Tone, float Step) Tint(SKColor tone, bool glossed, Func<float, SKColor> tint, SKColor ink, double goal)
    {
        for (var k = 0f; k < 1; k += 0.02f)
        {
            var t = tint(k);
            if (Contrast.Ratio(ink, t) >= goal && (!glossed || Contrast.Ratio(ink, Tones.Lighter(t, Glossed)) >= goal)) return (t, k);
        }
        return (tint(1), 1);
    }

    // Darker and no duller: the value falls and the colour grows more intense, so red deepens to crimson, not brown.
    private static SKColor Deeper(SKColor c, float k)
    {
        c.ToHsv(out var h, out var sat, out var v);
        return SKColor.FromHsv(h, Math.Min(100, sat * (1 + k * 0.6f)), v * (1 - k), c.Alpha);
    }

    private static double Worst(SKColor ink, SKColor[] tones) => Seen(tones).Min(t => Contrast.Ratio(ink, t));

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
                Raised(c, face, radius, state == CellState.Hit ? look.Hit : Readable(look.BonusHit, look.HitText), look.Outline, glow: true, look.Gloss);
                if (state == CellState.Hit) Burst(c, face, look.Hit);
                break;
            case CellState.Marked:
                Raised(c, face, radius, Readable(look.Marked, look.Text), look.Outline, glow: false, look.Gloss);
                // Where the number stands low the room writes across the top of the cell, and the corner is its own.
                if (look.NumberDrop == 0)
                {
                    using var dot = new SKPaint { IsAntialias = true, Color = SKColors.White };
                    c.DrawCircle(face.Right - size.Height * 0.17f, face.Top + size.Height * 0.19f, size.Height * 0.08f, dot);
                }
                break;
            default:
                Raised(c, face, radius, Readable(look.Normal, look.Text), look.Outline, glow: false, look.Gloss);
                break;
        }
    }

    private static void Raised(SKCanvas c, SKRect face, float radius, SKColor[] tones, SKColor outline, bool glow, float gloss)
    {
        var lip = face.Height * 0.1f;
        var body = new SKRoundRect(new SKRect(face.Left, face.Top, face.Right, face.Bottom - lip), radius);
        var under = new SKRoundRect(new SKRect(face.Left, face.Top + lip, face.Right, face.Bottom), radius);
        if (glow) Shading.Blur(c, under, tones[0].WithAlpha(200), 7);
        Shading.Blur(c, under, new SKColor(0, 0, 0, 110), 4, 3);
        Shading.Fill(c, under, Tones.Darker(tones[1], 0.45f));
        Shading.Fill(c, body, Shading.Vertical(body.Rect, tones));
        Shading.Gloss(c, body.Rect, radius, gloss);
        Shading.Stroke(c, body, outline.WithAlpha(150), 1.5f);
    }

    private static void Sunk(SKCanvas c, SKRect face, float radius, CellLook look)
    {
        var well = new SKRoundRect(SKRect.Inflate(face, -2, -2), radius);
        Shading.Fill(c, well, look.Drawn);
        Shading.InnerShade(c, well, face.Height * 0.12f);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = look.DrawnRing };
        // Round the number, wherever on the cell it stands: a ring in the middle, an oval held within the well where
        // the number stands lower.
        var drop = face.Height * look.NumberDrop;
        if (drop == 0) c.DrawCircle(face.MidX, face.MidY, face.Height * 0.36f, ring);
        else
        {
            var ry = face.Height * 0.46f - Math.Abs(drop);
            var rx = face.Width * 0.42f;
            c.DrawOval(new SKRect(face.MidX - rx, face.MidY + drop - ry, face.MidX + rx, face.MidY + drop + ry), ring);
        }
    }

    /// <summary>The burst's light tone: the hit's own colour nearly bleached, so that dark digits read best on it.</summary>
    public static SKColor BurstOf(SKColor[] hit) => Tones.Lighter(hit[0], 0.9f);

    // An eight-pointed burst behind the number, wide enough to hold two digits whole inside its inner points, so a
    // hit reads by its shape and not only by its colour.
    private static void Burst(SKCanvas c, SKRect face, SKColor[] hit)
    {
        using var path = new SKPathBuilder();
        var body = face.Height * 0.9f;
        var wide = Math.Min(face.Width / face.Height, 1.45f);
        var r1 = body * 0.5f;
        var r2 = body * 0.4f;
        var mid = new SKPoint(face.MidX, face.Top + body / 2);
        for (var i = 0; i < 16; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / 8;
            var r = i % 2 == 0 ? r1 : r2;
            var p = new SKPoint(mid.X + r * wide * MathF.Cos(a), mid.Y + r * MathF.Sin(a));
            if (i == 0) path.MoveTo(p); else path.LineTo(p);
        }
        path.Close();
        using var shape = path.Detach();
        var light = BurstOf(hit);
        using var paint = new SKPaint { IsAntialias = true, Color = light };
        c.DrawPath(shape, paint);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, StrokeJoin = SKStrokeJoin.Round, Color = Tones.Darker(hit[^1], 0.3f) };
        c.DrawPath(shape, rim);
    }
}
