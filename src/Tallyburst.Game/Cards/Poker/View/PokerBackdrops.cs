/*
 * Holds the two BackdropStyle values of the poker tables: a set of gradient colours and a Scenery
 * callback that paints the room. Each callback runs the private painters from back to front on the
 * canvas it is given, so the order of its calls is the layering and a later painter covers the
 * earlier ones. The painters share no state; they work from the area passed in and from fixed
 * coordinates about the origin, with y growing downwards. The card beds must agree with the card
 * positions in PokerTableView, where the same heights carry the opposite sign.
 */
using SkiaSharp;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Cards.Poker.View;

/// <summary>
/// The two poker rooms. The single-hand table stands in a velvet card parlour before a gold-trimmed machine
/// cabinet; the ten-hand table in a blue high-limit lounge under chandeliers. Both end in a felt table with a
/// padded rail, where the cards lie.
/// </summary>
internal static class PokerBackdrops
{
    public static readonly BackdropStyle Parlour = new()
    {
        SkyTop = new SKColor(0x2a, 0x04, 0x10),
        SkyMiddle = new SKColor(0x5c, 0x0a, 0x1e),
        SkyBottom = new SKColor(0x2a, 0x06, 0x0c),
        Stars = 0,
        Spotlights = true,
        Vignette = new SKColor(0x10, 0x00, 0x04),
        Scenery = (c, area) =>
        {
            // The wall comes first, then the cabinet in front of it, then the felt over the
            // cabinet's foot, and last the beds printed on the felt. Moving Felt after CardBeds
            // would paint the beds out.
            Wallpaper(c, area, new SKColor(0x7a, 0x10, 0x28, 0x60));
            Wainscot(c, area, new SKColor(0x4a, 0x1a, 0x0c), Palette.GoldDeep);
            Cabinet(c, new SKColor(0x3a, 0x08, 0x18), new SKColor(0x14, 0x02, 0x08));
            Felt(c, area, new SKColor(0x1a, 0x8a, 0x48), new SKColor(0x0a, 0x4a, 0x26), new SKColor(0x5a, 0x24, 0x0c));
            // These numbers repeat BuildOneHand: cards 184 wide, 236 apart, centred at x 0 and y
            // -238 there, which is +238 here. A change to either place needs the same change in
            // the other.
            CardBeds(c, new SKPoint(0, 238), 236, 184, new SKColor(0x06, 0x3a, 0x1c));
        },
    };

    public static readonly BackdropStyle Lounge = new()
    {
        SkyTop = new SKColor(0x04, 0x0c, 0x2a),
        SkyMiddle = new SKColor(0x0c, 0x22, 0x5a),
        SkyBottom = new SKColor(0x04, 0x0a, 0x24),
        Stars = 0,
        Spotlights = false,
        Vignette = new SKColor(0x00, 0x02, 0x10),
        Scenery = (c, area) =>
        {
            Sunburst(c, area);
            Chandelier(c, new SKPoint(-560, -470));
            Chandelier(c, new SKPoint(560, -470));
            Wainscot(c, area, new SKColor(0x10, 0x18, 0x3a), Palette.Gold);
            Felt(c, area, new SKColor(0x1c, 0x4a, 0xa8), new SKColor(0x0a, 0x1e, 0x5a), new SKColor(0x2a, 0x14, 0x0a));
            // These match the main hand of BuildTenHands: cards 156 wide, 172 apart, centred at x
            // 280 and y -206 there, +206 here.
            CardBeds(c, new SKPoint(280, 206), 172, 156, new SKColor(0x06, 0x12, 0x44));
        },
    };

    /// <summary>Damask: rows of soft diamonds over the wall.</summary>
    private static void Wallpaper(SKCanvas c, SKRect area, SKColor ink)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ink };
        // Rows are 90 apart, and each odd row starts 60 further right, half the 120 column step,
        // which staggers the diamonds. Row 0 starts at area.Left - 60 and row 1 at area.Left. The
        // columns overshoot both sides because a diamond reaches 26 from its centre and would
        // otherwise be missing at the edges.
        for (var y = area.Top; y < 200; y += 90)
            for (var x = area.Left - 60 + ((int)((y - area.Top) / 90) % 2) * 60; x < area.Right + 60; x += 120)
            {
                using var b = new SKPathBuilder();
                // The control points lie nearer the centre than the straight lines between the
                // tips, so the four sides bend inwards.
                b.MoveTo(x, y - 30); b.QuadTo(x + 10, y - 6, x + 26, y); b.QuadTo(x + 10, y + 6, x, y + 30); b.QuadTo(x - 10, y + 6, x - 26, y); b.QuadTo(x - 10, y - 6, x, y - 30); b.Close();
                using var path = b.Detach();
                c.DrawPath(path, paint);
            }
    }

    /// <summary>An art-deco fan of rays behind the lounge's tables.</summary>
    private static void Sunburst(SKCanvas c, SKRect area)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var centre = new SKPoint(0, 200);
        for (var i = 0; i < 24; i++)
        {
            // With y down, angles from PI to 2 PI point upwards. Each ray is 3.75 degrees wide in
            // a step of 7.5, so rays and gaps are equal: ray 0 covers 180 to 183.75 degrees, ray
            // 23 covers 352.5 to 356.25.
            var a0 = MathF.PI + i * MathF.PI / 24;
            var a1 = a0 + MathF.PI / 48;
            using var b = new SKPathBuilder();
            b.MoveTo(centre);
            b.LineTo(centre.X + 2400 * MathF.Cos(a0), centre.Y + 2400 * MathF.Sin(a0));
            b.LineTo(centre.X + 2400 * MathF.Cos(a1), centre.Y + 2400 * MathF.Sin(a1));
            b.Close();
            using var path = b.Detach();
            paint.Color = new SKColor(0x4a, 0x8a, 0xff, 0x1c);
            c.DrawPath(path, paint);
        }
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        paint.Color = new SKColor(0xff, 0xd2, 0x3f, 0x40);
        // Seven half rings, with radii 300 to 1260. Starting at 180 degrees and sweeping 180 draws
        // the upper half, and passing false leaves out the lines to the centre.
        for (var r = 300f; r < 1400; r += 160) c.DrawArc(new SKRect(centre.X - r, centre.Y - r, centre.X + r, centre.Y + r), 180, 180, false, paint);
    }

    private static void Chandelier(SKCanvas c, SKPoint at)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = new SKColor(0xff, 0xd8, 0x80, 0x50);
        // The blur belongs to the glow alone. It is cleared before the ring is drawn, since the
        // same paint is used throughout and would soften the metal and the drops too.
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 60);
        c.DrawCircle(at.X, at.Y + 60, 170, paint);
        paint.MaskFilter = null;
        paint.Shader = Shading.Gold(new SKRect(at.X - 120, at.Y + 30, at.X + 120, at.Y + 90));
        c.DrawOval(new SKRect(at.X - 130, at.Y + 40, at.X + 130, at.Y + 80), paint);
        // A shader takes precedence over the paint's colour, so it has to go before the drops and
        // bulbs can show theirs.
        paint.Shader = null;
        for (var i = -3; i <= 3; i++)
        {
            var x = at.X + i * 38;
            // The drops hang lower towards the middle: the outer ones (i = -3 and 3) sit at at.Y +
            // 90 and the centre one at at.Y + 126. Their x runs from -114 to 114 about the centre,
            // inside the ring's half width of 130.
            var y = at.Y + 90 + (3 - Math.Abs(i)) * 12;
            // Set again on each pass because the bulb below leaves its own colour in the shared
            // paint.
            paint.Color = new SKColor(0xdd, 0xee, 0xff, 0xd0);
            using var b = new SKPathBuilder();
            b.MoveTo(x, y - 18); b.LineTo(x + 8, y); b.LineTo(x, y + 22); b.LineTo(x - 8, y); b.Close();
            using var drop = b.Detach();
            c.DrawPath(drop, paint);
            paint.Color = new SKColor(0xff, 0xf4, 0xc8);
            c.DrawCircle(x, at.Y + 40, 7, paint);
        }
    }

    /// <summary>The wooden lower wall with its gold rule.</summary>
    private static void Wainscot(SKCanvas c, SKRect area, SKColor wood, SKColor trim)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var top = 180f;
        // The gradient is laid over 180 to 360 only, while the rectangle runs on to area.Bottom,
        // so the shading keeps its scale whatever the height of the area.
        paint.Shader = Shading.Vertical(new SKRect(area.Left, top, area.Right, 360), [Tones.Lighter(wood, 0.2f), wood, Tones.Darker(wood, 0.4f)], [0, 0.5f, 1]);
        c.DrawRect(new SKRect(area.Left, top, area.Right, area.Bottom), paint);
        paint.Shader = null;
        paint.Color = trim;
        c.DrawRect(new SKRect(area.Left, top - 6, area.Right, top), paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        paint.Color = trim.WithAlpha(110);
        // Panels are 220 wide in a step of 260, which leaves 40 between them. The last one may run
        // past area.Right.
        for (var x = area.Left + 40; x < area.Right; x += 260)
            c.DrawRoundRect(new SKRoundRect(new SKRect(x, top + 24, x + 220, top + 160), 10), paint);
    }

    /// <summary>The machine cabinet: a tall arched body with a marquee of bulbs, behind the paytable.</summary>
    private static void Cabinet(SKCanvas c, SKColor body, SKColor shade)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var rect = new SKRect(-830, -470, 830, 330);
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(rect.Left, rect.Bottom);
            b.LineTo(rect.Left, rect.Top + 140);
            // A cubic curve reaches only three quarters of the way to its control points, so they
            // are set above the rectangle. From ends at y -330 with controls at -510 the arch
            // peaks at -465, close to rect.Top at -470.
            b.CubicTo(rect.Left, rect.Top - 40, rect.Right, rect.Top - 40, rect.Right, rect.Top + 140);
            b.LineTo(rect.Right, rect.Bottom);
            b.Close();
            using var path = b.Detach();
            // One path serves three passes: a blurred shadow, the body, then the gold edge. Each
            // pass clears the filter or shader it set, and the style returns to Fill at the end
            // because the bulbs use the same paint.
            paint.Color = SKColors.Black.WithAlpha(120);
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 30);
            c.DrawPath(path, paint);
            paint.MaskFilter = null;
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(rect.Left, 0), new SKPoint(rect.Right, 0),
                [shade, body, Tones.Lighter(body, 0.15f), body, shade], [0, 0.2f, 0.5f, 0.8f, 1], SKShaderTileMode.Clamp);
            c.DrawPath(path, paint);
            paint.Shader = null;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 10;
            paint.Shader = Shading.Gold(rect);
            c.DrawPath(path, paint);
            paint.Shader = null;
            paint.Style = SKPaintStyle.Fill;
        }
        // The marquee's bulbs along the arch.
        for (var i = 0; i <= 28; i++)
        {
            var t = i / 28f;
            var x = rect.Left + 40 + t * (rect.Width - 80);
            // A half sine follows the arch: x runs from -790 to 790 while y goes from -370 at both
            // ends to -480 in the middle.
            var y = rect.Top + 100 - MathF.Sin(t * MathF.PI) * 110;
            paint.Color = new SKColor(0xff, 0xe0, 0x70, 0x60);
            c.DrawCircle(x, y, 13, paint);
            // Even bulbs are pale and odd ones orange; with 29 bulbs both ends come out pale.
            paint.Color = i % 2 == 0 ? new SKColor(0xff, 0xf6, 0xc8) : new SKColor(0xff, 0xb8, 0x3a);
            c.DrawCircle(x, y, 7, paint);
        }
    }

    /// <summary>
    /// The five places printed in the felt where the hand is dealt: a sunk bed with a gold line round it, under a
    /// pool of lamp light. The centre is in the backdrop's frame (y down).
    /// </summary>
    private static void CardBeds(SKCanvas c, SKPoint centre, float pitch, float width, SKColor bed)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var height = Kit.Cards.CardArt.HeightFor(width);
        // The lamp's pool over the hand.
        paint.Shader = SKShader.CreateRadialGradient(centre, pitch * 3.2f,
            [SKColors.White.WithAlpha(46), SKColors.White.WithAlpha(14), SKColors.White.WithAlpha(0)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        // The light has faded to nothing at 3.2 pitches from the centre, just inside the oval's
        // half width of 3.4, so no edge shows at the sides.
        c.DrawOval(new SKRect(centre.X - pitch * 3.4f, centre.Y - height * 1.1f, centre.X + pitch * 3.4f, centre.Y + height * 1.1f), paint);
        paint.Shader = null;
        // The beds keep a little felt between them however close the cards lie.
        var margin = Math.Min(10, (pitch - width) / 2 - 3);
        for (var i = -2; i <= 2; i++)
        {
            // The margin comes to 10 in the parlour, where (236 - 184) / 2 - 3 = 23 is capped, and
            // to 5 in the lounge, where (172 - 156) / 2 - 3 = 5. That leaves 32 and 6 of felt
            // between neighbouring beds.
            var r = SKRect.Create(centre.X + i * pitch - width / 2 - margin, centre.Y - height / 2 - margin, width + 2 * margin, height + 2 * margin);
            var bedShape = new SKRoundRect(r, width * 0.1f);
            Shading.Fill(c, bedShape, bed.WithAlpha(110));
            Shading.InnerShade(c, bedShape, 6);
            Shading.Stroke(c, bedShape, Palette.GoldDeep.WithAlpha(170), 2.5f);
            // The second line stands 6 outside the bed, so it needs room. The parlour's gap of 32
            // has it; in the lounge's gap of 6 the lines of two neighbours would overlap, and the
            // margin test leaves them out.
            if (margin >= 8) Shading.Stroke(c, new SKRoundRect(SKRect.Inflate(r, 6, 6), width * 0.12f), Palette.Gold.WithAlpha(60), 1.5f);
        }
    }

    /// <summary>The felt where the cards lie, its light pool, and the padded rail in front.</summary>
    private static void Felt(SKCanvas c, SKRect area, SKColor felt, SKColor shade, SKColor rail)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var top = 20f;
        var rect = new SKRect(area.Left, top, area.Right, area.Bottom);
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(area.Left, top + 120);
            // The curve passes halfway between its ends and its control point: with ends at y 140
            // and the control at -40, the table's far edge rises to 50 in the middle when the area
            // is centred on x 0.
            b.QuadTo(0, top - 60, area.Right, top + 120);
            b.LineTo(area.Right, area.Bottom);
            b.LineTo(area.Left, area.Bottom);
            b.Close();
            using var path = b.Detach();
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(0, 220), 1100, [Tones.Lighter(felt, 0.15f), felt, shade], [0, 0.5f, 1], SKShaderTileMode.Clamp);
            c.DrawPath(path, paint);
            paint.Shader = null;
            // From here to the end of the block the same closed path is stroked in layers, each
            // over the one before, so the order builds the rail up.
            paint.Style = SKPaintStyle.Stroke;
            // A padded leather rail: its shadow on the felt, the rounded pad, a shine along its top and a stitched seam.
            Shading.Blur(c, path, SKColors.Black.WithAlpha(90), 10, new SKPoint(0, 14), stroke: 40);
            // The stroke is centred on the felt's edge, so the pad reaches 20 to either side of
            // it.
            paint.StrokeWidth = 40;
            paint.Shader = Shading.Vertical(new SKRect(0, top - 40, 0, top + 140), [Tones.Lighter(rail, 0.35f), rail, Tones.Darker(rail, 0.5f)], [0, 0.5f, 1]);
            c.DrawPath(path, paint);
            paint.Shader = null;
            paint.StrokeWidth = 5;
            paint.Color = SKColors.White.WithAlpha(46);
            // Save and Restore confine the shift to this one line. The shine sits 9 above the
            // centre of the pad, within its half width of 20.
            c.Save();
            c.Translate(0, -9);
            c.DrawPath(path, paint);
            c.Restore();
            paint.StrokeWidth = 2;
            paint.Color = Tones.Lighter(rail, 0.5f).WithAlpha(150);
            paint.PathEffect = SKPathEffect.CreateDash([10, 8], 0);
            c.DrawPath(path, paint);
            // The dashes are for the seam only; left in place they would break up the gold line
            // too.
            paint.PathEffect = null;
            paint.StrokeWidth = 3;
            paint.Color = Palette.GoldDeep.WithAlpha(200);
            c.Save();
            // A shift of 20 is half the rail's width, which puts the gold line where the pad meets
            // the felt.
            c.Translate(0, 20);
            c.DrawPath(path, paint);
            c.Restore();
        }
        // The paint was last used for strokes; without this the weave would be drawn as outlines
        // instead of filled strips.
        paint.Style = SKPaintStyle.Fill;
        // A faint woven line pattern in the felt.
        paint.Color = SKColors.White.WithAlpha(10);
        for (var y = top + 60; y < rect.Bottom; y += 14) c.DrawRect(new SKRect(rect.Left, y, rect.Right, y + 2), paint);
    }

}
