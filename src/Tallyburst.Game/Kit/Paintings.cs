/*
 * Draws small framed pictures straight onto a canvas, with sizes mostly given as shares of the box
 * so that one composition serves many sizes. Hang draws shadow, frame, picture and outlines in
 * that order, and calls Paint for the picture; Paint can also be used alone. Paint clips to the
 * box, moves the origin to its corner, runs one subject's painter and lays a varnish over the
 * result. The painters work back to front with one shared paint, so each step must leave it
 * filling and without a shader for the next.
 */
using SkiaSharp;

namespace Tallyburst.Game.Kit;

/// <summary>
/// Paintings to hang on a room's walls, each composed in code in a box of its own: hills under a sun, a boat at
/// sea, flowers in a vase and a mountain under the moon, in bevelled gilt frames.
/// </summary>
internal static class Paintings
{
    /// <summary>
    /// Tones of the frame alone; Hang runs them in opposite orders to shape the bevel.
    /// </summary>
    private static readonly SKColor Gold = new(0xe8, 0xb8, 0x48), GoldDark = new(0x8a, 0x5a, 0x18), GoldLight = new(0xff, 0xe8, 0x9a);

    /// <summary>
    /// A new subject needs its own case in Paint, since a value without one is painted as the
    /// mountain.
    /// </summary>
    public enum Subject { Hills, Sea, Vase, Mountain }

    /// <summary>A painting in a bevelled gilt frame that casts its shadow down the wall.</summary>
    public static void Hang(SKCanvas c, SKRect art, Subject subject)
    {
        // The frame lies outside the art box, 14 on every side: art of 100 by 80 takes up 128 by
        // 108, and the shadow reaches further right and down. Callers must leave that room.
        var outer = SKRect.Inflate(art, 14, 14);
        using var p = new SKPaint { IsAntialias = true };
        p.Color = SKColors.Black.WithAlpha(120);
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
        c.DrawRect(outer.Left + 6, outer.Top + 10, outer.Width, outer.Height, p);
        // The blur would otherwise stay on the paint and soften the frame as well.
        p.MaskFilter = null;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(outer.Left, outer.Top), new SKPoint(outer.Right, outer.Bottom), [GoldLight, Gold, GoldDark], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(outer, p);
        // The same three tones run the other way, so the inner 6 of the moulding is dark where the
        // outer 8 is light. That reversal makes the frame look bevelled.
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(outer.Left, outer.Top), new SKPoint(outer.Right, outer.Bottom), [GoldDark, Gold, GoldLight], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(SKRect.Inflate(art, 6, 6), p);
        p.Shader = null;
        // Comes after the frame, whose rectangles are filled right across the art box and would
        // cover the picture.
        Paint(c, art, subject);
        // The outlines go last: a stroke of 2 is centred on its edge, so it laps 1 over the
        // picture and 1 over the frame and tidies the join.
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 2;
        p.Color = new SKColor(0x4a, 0x2a, 0x08);
        c.DrawRect(art, p);
        c.DrawRect(outer, p);
    }

    /// <summary>The picture alone, filling the box.</summary>
    public static void Paint(SKCanvas c, SKRect r, Subject subject)
    {
        c.Save();
        // The clip is set before the move, while r is still in the caller's coordinates. It is
        // needed because hills and slopes are drawn past the box's sides; Restore undoes clip and
        // move together.
        c.ClipRect(r);
        c.Translate(r.Left, r.Top);
        var w = r.Width;
        var h = r.Height;
        using var p = new SKPaint { IsAntialias = true };
        switch (subject)
        {
            case Subject.Hills: Hills(c, p, w, h); break;
            case Subject.Sea: Sea(c, p, w, h); break;
            case Subject.Vase: Vase(c, p, w, h); break;
            default: Mountain(c, p, w, h); break;
        }
        // Old varnish: warm at the centre, darker at the edges.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.4f, h * 0.35f), MathF.Max(w, h) * 0.8f,
            [SKColors.Transparent, new SKColor(0x2a, 0x10, 0x00, 110)], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, p);
        p.Shader = null;
        c.Restore();
    }

    private static void Sky(SKCanvas c, SKPaint p, float w, float h, SKColor top, SKColor bottom)
    {
        // The blend ends at 70% of the height and the clamp carries the bottom colour on below it,
        // so the horizon colour is reached before the ground begins.
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h * 0.7f), [top, bottom], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, p);
        // A shader takes the place of the paint's colour, so it must be cleared before the next
        // plain shape.
        p.Shader = null;
    }

    /// <summary>
    /// Adds one ridge across the full width. A larger baseY puts it lower; shift slides the crest
    /// sideways as a share of the width while both ends stay fixed.
    /// </summary>
    private static void Hill(SKCanvas c, SKPaint p, float w, float h, float baseY, float peak, float shift, SKColor light, SKColor dark)
    {
        using var b = new SKPathBuilder();
        // Starts and ends 10 outside the box, so the clip cuts the sides and no smoothed edge
        // shows.
        b.MoveTo(-10, h);
        b.LineTo(-10, baseY);
        // The peak only places the control points, and the curve rises to about 0.81 of it. With h
        // at 100 the far hill has baseY 66 and peak 22, so its crest lies near 48, not 44.
        b.CubicTo(w * (0.2f + shift), baseY - peak, w * (0.5f + shift), baseY - peak, w * (0.75f + shift), baseY - peak * 0.4f);
        b.QuadTo(w * 0.95f, baseY - peak * 0.1f, w + 10, baseY);
        b.LineTo(w + 10, h);
        b.Close();
        using var path = b.Detach();
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, baseY - peak), new SKPoint(0, h), [light, dark], SKShaderTileMode.Clamp);
        c.DrawPath(path, p);
        p.Shader = null;
    }

    private static void Hills(SKCanvas c, SKPaint p, float w, float h)
    {
        Sky(c, p, w, h, new SKColor(0x5a, 0x9a, 0xe8), new SKColor(0xf8, 0xe0, 0xa8));
        p.Color = new SKColor(0xff, 0xe0, 0x6a);
        c.DrawCircle(w * 0.72f, h * 0.28f, w * 0.12f, p);
        p.Color = new SKColor(0xff, 0xf4, 0xc0, 120);
        // A wider, translucent disc over the sun leaves a halo 0.06 of the width beyond its rim.
        c.DrawCircle(w * 0.72f, h * 0.28f, w * 0.18f, p);
        // The far ridge goes first, so the nearer and lower one overlaps it.
        Hill(c, p, w, h, h * 0.66f, h * 0.22f, 0.1f, new SKColor(0x8a, 0xc8, 0x6a), new SKColor(0x3a, 0x7a, 0x3a));
        Hill(c, p, w, h, h * 0.84f, h * 0.2f, -0.15f, new SKColor(0x6a, 0xb0, 0x3a), new SKColor(0x1e, 0x5a, 0x1e));
        // A tree on the near hill.
        p.Color = new SKColor(0x4a, 0x2a, 0x14);
        // The trunk runs down to 0.74 of the height, past the near hill's crest at about 0.68, so
        // the tree stands on the slope and does not float.
        c.DrawRect(w * 0.24f, h * 0.62f, w * 0.03f, h * 0.12f, p);
        p.Color = new SKColor(0x2a, 0x6a, 0x22);
        c.DrawCircle(w * 0.255f, h * 0.58f, w * 0.09f, p);
        p.Color = new SKColor(0x5a, 0x9a, 0x3a);
        c.DrawCircle(w * 0.235f, h * 0.555f, w * 0.045f, p);
    }

    private static void Sea(SKCanvas c, SKPaint p, float w, float h)
    {
        Sky(c, p, w, h, new SKColor(0xe8, 0x7a, 0x5a), new SKColor(0xff, 0xd0, 0x8a));
        p.Color = new SKColor(0xff, 0xf0, 0xb0);
        c.DrawCircle(w * 0.3f, h * 0.5f, w * 0.14f, p);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, h * 0.55f), new SKPoint(0, h), [new SKColor(0x3a, 0x6a, 0xb8), new SKColor(0x12, 0x26, 0x5a)], SKShaderTileMode.Clamp);
        // Drawn after the sun, so the water cuts off its lower part and the sun appears to be
        // setting.
        c.DrawRect(0, h * 0.55f, w, h * 0.45f, p);
        p.Shader = null;
        p.Color = new SKColor(0xff, 0xe8, 0xb0, 150);
        // Glints shrink from 0.2 to 0.11 of the width as they come nearer, while their middles
        // stay between 0.3 and 0.315, under the sun at 0.3.
        for (var i = 0; i < 4; i++) c.DrawRect(w * (0.2f + i * 0.02f), h * (0.6f + i * 0.08f), w * (0.2f - i * 0.03f), h * 0.015f, p);
        // A sailing boat.
        p.Color = new SKColor(0x5a, 0x24, 0x10);
        Polygon(c, p, w, h, (0.5f, 0.68f), (0.86f, 0.68f), (0.8f, 0.76f), (0.56f, 0.76f));
        p.Color = new SKColor(0xfa, 0xf0, 0xdc);
        Polygon(c, p, w, h, (0.68f, 0.24f), (0.68f, 0.65f), (0.52f, 0.65f));
        p.Color = new SKColor(0x3a, 0x1a, 0x08);
        // The mast starts at the sail's upright edge and ends at 0.68 of the height, the hull's
        // top line; move one and the others must follow.
        c.DrawRect(w * 0.68f, h * 0.22f, w * 0.015f, h * 0.46f, p);
    }

    private static void Vase(SKCanvas c, SKPaint p, float w, float h)
    {
        Sky(c, p, w, h, new SKColor(0x3a, 0x2a, 0x4a), new SKColor(0x6a, 0x4a, 0x5a));
        p.Color = new SKColor(0x5a, 0x36, 0x1c);
        c.DrawRect(0, h * 0.78f, w, h * 0.22f, p);
        foreach (var (x, y, col) in new[] { (0.32f, 0.28f, new SKColor(0xff, 0x5a, 0x6a)), (0.55f, 0.22f, new SKColor(0xff, 0xd0, 0x4a)), (0.7f, 0.34f, new SKColor(0xf0, 0x8a, 0xff)), (0.45f, 0.4f, new SKColor(0xff, 0xa0, 0x4a)) })
        {
            p.Color = new SKColor(0x2a, 0x6a, 0x2a);
            p.Style = SKPaintStyle.Stroke;
            p.StrokeWidth = w * 0.02f;
            // All stems meet at one point just below the vase's rim, and the vase is painted later
            // to cover their ends.
            c.DrawLine(w * x, h * y, w * 0.5f, h * 0.55f, p);
            // Without the return to filling, the petals and everything after them would be drawn
            // as outlines.
            p.Style = SKPaintStyle.Fill;
            for (var k = 0; k < 5; k++)
            {
                var a = k * MathF.PI * 2 / 5;
                p.Color = col;
                // Five petals 72 degrees apart. Both offsets use the width, so the flower stays
                // round in a box that is not square.
                c.DrawCircle(w * x + MathF.Cos(a) * w * 0.05f, h * y + MathF.Sin(a) * w * 0.05f, w * 0.045f, p);
            }
            p.Color = new SKColor(0xff, 0xf4, 0xb0);
            c.DrawCircle(w * x, h * y, w * 0.03f, p);
        }
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(w * 0.36f, 0), new SKPoint(w * 0.64f, 0),
            [new SKColor(0x6a, 0xb8, 0xe8), new SKColor(0x1a, 0x4a, 0x8a)], SKShaderTileMode.Clamp);
        // Reaches 0.82 of the height, below the table's back edge at 0.78, so the vase stands on
        // the table.
        c.DrawOval(new SKRect(w * 0.36f, h * 0.52f, w * 0.64f, h * 0.82f), p);
        p.Shader = null;
        p.Color = SKColors.White.WithAlpha(120);
        c.DrawOval(new SKRect(w * 0.4f, h * 0.57f, w * 0.46f, h * 0.66f), p);
    }

    private static void Mountain(SKCanvas c, SKPaint p, float w, float h)
    {
        Sky(c, p, w, h, new SKColor(0x0e, 0x16, 0x4a), new SKColor(0x4a, 0x5a, 0xa8));
        p.Color = new SKColor(0xff, 0xfa, 0xe0);
        c.DrawCircle(w * 0.26f, h * 0.22f, w * 0.09f, p);
        p.Color = new SKColor(0xff, 0xff, 0xff, 200);
        foreach (var (x, y) in new[] { (0.6f, 0.12f), (0.8f, 0.25f), (0.45f, 0.3f), (0.9f, 0.1f) }) c.DrawCircle(w * x, h * y, w * 0.012f, p);
        using var b = new SKPathBuilder();
        b.MoveTo(-5, h * 0.85f);
        // The summit, repeated as the first corner of the snow cap below; change both together.
        b.LineTo(w * 0.58f, h * 0.3f);
        b.LineTo(w + 5, h * 0.8f);
        b.LineTo(w + 5, h);
        b.LineTo(-5, h);
        b.Close();
        using var peak = b.Detach();
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, h * 0.3f), new SKPoint(0, h), [new SKColor(0x7a, 0x7a, 0xb8), new SKColor(0x1a, 0x1a, 0x3a)], SKShaderTileMode.Clamp);
        c.DrawPath(peak, p);
        p.Shader = null;
        p.Color = new SKColor(0xf0, 0xf4, 0xff);
        Polygon(c, p, w, h, (0.58f, 0.3f), (0.7f, 0.42f), (0.62f, 0.4f), (0.56f, 0.45f), (0.47f, 0.42f));
    }

    /// <summary>Fills a polygon whose corners are given as shares of the picture's width and height.</summary>
    private static void Polygon(SKCanvas c, SKPaint p, float w, float h, params (float X, float Y)[] corners)
    {
        // Joins the corners in the order given and closes back to the first, using the paint's
        // current style and colour. At least one corner is required, as the first is read without
        // a check. In a box of 200 by 100, (0.5, 0.68) lands at (100, 68).
        using var b = new SKPathBuilder();
        b.MoveTo(w * corners[0].X, h * corners[0].Y);
        foreach (var (x, y) in corners.Skip(1)) b.LineTo(w * x, h * y);
        b.Close();
        using var path = b.Detach();
        c.DrawPath(path, p);
    }
}
