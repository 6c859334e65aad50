/*
 * Draws the sliding puzzle's artwork in code: the studio backdrop, the easel, the raised edge for
 * a tile and a default picture to play on. Each is a drawing routine handed to
 * PictureSprite.Record, and the default picture is then also rasterised into an SKImage. The
 * studio is painted from back to front and passes its canvas and its one SKPaint to the helpers
 * for the window, the canvases and the stool. That paint is the state they share: each helper sets
 * its own colours and hands it back filling, with no shader or mask filter. The class itself keeps
 * no fields.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.MiniGames.SlidePuzzle;

/// <summary>The puzzle's pictures: the painter's studio, the easel, and the built-in picture to play on.</summary>
internal static class SlideArt
{
    /// <summary>A painter's studio by day: plastered wall, a tall window, a rug on the boards.</summary>
    public static Sprite Studio(SKSize size) => PictureSprite.Record(size, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var w = size.Width; var h = size.Height;
        var floor = h * 0.78f;
        // While a shader is set, only the alpha of the paint's colour still counts, and it scales
        // the whole gradient. Opaque white goes in before a gradient so that a translucent colour
        // left by an earlier step cannot fade it.
        p.Color = SKColors.White;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, floor),
            [new SKColor(0x3c, 0x6e, 0x7a), new SKColor(0x5e, 0x92, 0x96)], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, floor, p);
        // A shader overrides the paint's colour, so it has to be cleared before flat colours are
        // drawn again.
        p.Shader = null;
        // The tall window with its light falling in.
        var window = new SKRect(w * 0.76f, h * 0.08f, w * 0.94f, h * 0.62f);
        Window(c, p, window);
        using (var light = new SKPathBuilder())
        {
            // The beam starts on the window's left edge and slants down and leftwards, spreading
            // to 0.30 to 0.62 of the width at the bottom of the picture.
            light.MoveTo(window.Left, window.Top + window.Height * 0.1f);
            light.LineTo(window.Left, window.Bottom);
            light.LineTo(w * 0.62f, h);
            light.LineTo(w * 0.30f, h);
            light.Close();
            using var shape = light.Detach();
            p.Color = SKColors.White;
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(window.Left, window.Top), new SKPoint(w * 0.45f, h),
                [new SKColor(0xff, 0xf4, 0xd0, 70), new SKColor(0xff, 0xf4, 0xd0, 10)], SKShaderTileMode.Clamp);
            c.DrawPath(shape, p);
            p.Shader = null;
        }
        // Plaster laid by hand: broad soft patches a shade lighter or darker.
        var random = new Random(41);
        // The fixed seed gives the same patches at each recording. They depend on the order of the
        // random draws (x, y, size, then tone), so adding or moving a draw shifts all the patches
        // after it.
        for (var i = 0; i < 60; i++)
        {
            var at = new SKPoint(random.NextSingle() * w, random.NextSingle() * floor);
            // The size argument runs from 40 to just under 130 in plain units, so unlike the
            // positions it does not grow with the picture.
            Kit.Tickets.Scenery.Glow(c, at, 40 + random.NextSingle() * 90, random.Next(2) == 0 ? new SKColor(255, 255, 255, 12) : new SKColor(0, 0x20, 0x28, 14));
        }
        // Framed paintings on the wall.
        Kit.Paintings.Hang(c, SKRect.Create(w * 0.03f, h * 0.25f, w * 0.1f, h * 0.17f), Kit.Paintings.Subject.Hills);
        Kit.Paintings.Hang(c, SKRect.Create(w * 0.16f, h * 0.3f, w * 0.075f, h * 0.12f), Kit.Paintings.Subject.Vase);
        // Boards and a rug.
        p.Color = SKColors.White;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, floor), new SKPoint(0, h),
            [new SKColor(0x9a, 0x64, 0x38), new SKColor(0x5a, 0x36, 0x1c)], SKShaderTileMode.Clamp);
        c.DrawRect(0, floor, w, h - floor, p);
        p.Shader = null;
        p.Color = new SKColor(0x3a, 0x22, 0x10, 120);
        // The gap between boards is fixed, so a taller picture gets more boards, not wider ones.
        // At a height of 1000 the floor starts at 780 and the seams fall at 810, 854, 898, 942 and
        // 986.
        for (var y = floor + 30; y < h; y += 44) c.DrawRect(0, y, w, 3, p);
        // Drawn over the line where wall meets floor to hide it, and run 10 units past both sides
        // so that its ends stay out of the picture.
        Kit.Tickets.Scenery.Shelf(c, new SKRect(-10, floor - 22, w + 10, floor + 2), new SKColor(0xe8, 0xe0, 0xd0));
        Canvases(c, p, w * 0.03f, floor + 20, h * 0.2f);
        PaintTable(c, p, w * 0.85f, floor + 40, h * 0.13f);
        p.Color = new SKColor(0xa8, 0x2c, 0x3c);
        c.DrawOval(w * 0.36f, h * 0.93f, w * 0.3f, h * 0.06f, p);
        p.Color = new SKColor(0xe8, 0xb0, 0x48, 160);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 6;
        c.DrawOval(w * 0.36f, h * 0.93f, w * 0.26f, h * 0.045f, p);
        p.Style = SKPaintStyle.Fill;
        // The rug's ring left an alpha of 160, which would weaken the darkening below.
        p.Color = SKColors.White;
        // Drawn last so that it darkens the furniture as well as the room. At 1600 by 900 the
        // corners lie about 918 from the centre against a radius of 1120, so they get some four
        // fifths of the full shade.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2, h / 2), w * 0.7f, [SKColors.Transparent, new SKColor(10, 16, 20, 120)], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, p);
    });

    /// <summary>Blank canvases leaning on the wall, the front one turned out to show a landscape begun.</summary>
    private static void Canvases(SKCanvas c, SKPaint p, float left, float foot, float height)
    {
        // Painted from the back forwards, each canvas covering part of the one before. At a height
        // of 200 they are 150, 134 and 118 wide, 200, 180 and 160 tall, and start 44 apart.
        for (var i = 0; i < 3; i++)
        {
            var width = height * (0.75f - i * 0.08f);
            var x = left + i * height * 0.22f;
            var board = new SKRect(x, foot - height * (1 - i * 0.1f), x + width, foot);
            c.Save();
            // Turning about the middle of the lower edge keeps the canvas on its foot line. The
            // angles are -4, -2 and 0 degrees, so the front one stands straight.
            c.RotateDegrees(-4 + i * 2, board.MidX, board.Bottom);
            Kit.Shading.Blur(c, new SKRoundRect(board, 3), new SKColor(0, 0, 0, 110), 8, 6);
            if (i == 2)
            {
                Kit.Paintings.Paint(c, board, Kit.Paintings.Subject.Sea);
                Kit.Shading.Stroke(c, new SKRoundRect(board, 3), new SKColor(0xf4, 0xee, 0xe0), 6);
            }
            else
            {
                // The back of a canvas: raw linen over a pine stretcher.
                Kit.Shading.Fill(c, new SKRoundRect(board, 3), Kit.Shading.Vertical(board, [new SKColor(0xe8, 0xdc, 0xc0), new SKColor(0xc8, 0xb8, 0x98)]));
                var bar = new SKColor(0xb8, 0x8a, 0x50);
                p.Color = bar;
                // The two crossing bars are 10 thick, centred on the board, and stop 8 short of
                // its edges, where the outer stretcher is drawn over their ends.
                c.DrawRect(board.Left + 8, board.MidY - 5, board.Width - 16, 10, p);
                c.DrawRect(board.MidX - 5, board.Top + 8, 10, board.Height - 16, p);
                Kit.Shading.Stroke(c, new SKRoundRect(SKRect.Inflate(board, -4, -4), 2), bar, 8);
            }
            c.Restore();
        }
    }

    /// <summary>A painter's stool by the window: a jar of brushes and a palette with its dabs of colour.</summary>
    private static void PaintTable(SKCanvas c, SKPaint p, float x, float foot, float height)
    {
        var wood = new SKColor(0x8a, 0x52, 0x28);
        var top = new SKRect(x - height * 0.45f, foot - height, x + height * 0.45f, foot - height + 16);
        p.Color = Kit.Tones.Darker(wood, 0.3f);
        // The legs start under the 16-unit top and are 16 shorter than the stool, so they end
        // exactly at foot.
        foreach (var leg in new[] { -0.35f, 0.35f }) c.DrawRect(x + height * leg - 6, top.Bottom, 12, height - 16, p);
        Kit.Tickets.Scenery.Shelf(c, top, wood);
        var jar = new SKRect(x - height * 0.3f, top.Top - height * 0.3f, x - height * 0.1f, top.Top);
        // The brushes come before the jar because its glass is translucent and has to lie over
        // their lower ends. Each one turns about the middle of the jar's base, so they fan out
        // from a single point.
        foreach (var (tilt, tip) in new[] { (-12f, new SKColor(0xe0, 0x3a, 0x4a)), (0f, new SKColor(0x2e, 0x8a, 0xe8)), (10f, new SKColor(0xf4, 0xb8, 0x22)) })
        {
            c.Save();
            c.RotateDegrees(tilt, jar.MidX, jar.Bottom);
            p.Color = new SKColor(0xc8, 0x8a, 0x48);
            // The handle begins 0.28 of the height above the rim and is 0.3 long, so it reaches
            // 0.02 into the jar. The tip drawn next overlaps its upper end.
            c.DrawRect(jar.MidX - 3, jar.Top - height * 0.28f, 6, height * 0.3f, p);
            p.Color = tip;
            c.DrawRoundRect(jar.MidX - 5, jar.Top - height * 0.34f, 10, height * 0.1f, 5, 5, p);
            c.Restore();
        }
        Kit.Shading.Fill(c, new SKRoundRect(jar, 6), Kit.Shading.Vertical(jar, [new SKColor(0xd8, 0xf0, 0xff, 200), new SKColor(0x8a, 0xb8, 0xd8, 220)]));
        Kit.Shading.Gloss(c, jar, 6, 0.8f);
        // The palette dips 2 units below the stool's upper edge so that it seems to lie on the
        // wood.
        var palette = new SKRect(x - height * 0.02f, top.Top - 18, x + height * 0.42f, top.Top + 2);
        p.Color = new SKColor(0xd8, 0xa8, 0x68);
        c.DrawOval(palette, p);
        SKColor[] dabs = [new(0xe0, 0x3a, 0x4a), new(0xf4, 0xb8, 0x22), new(0x2a, 0xb0, 0x5a), new(0x2e, 0x8a, 0xe8), new(0xf4, 0xf4, 0xf4)];
        for (var i = 0; i < dabs.Length; i++)
        {
            p.Color = dabs[i];
            c.DrawOval(SKRect.Create(palette.Left + 14 + i * palette.Width * 0.16f, palette.MidY - 6, 14, 8), p);
        }
    }

    /// <summary>
    /// A window set deep in the wall: a shaded reveal, a view of sky, hills and a tree, a bevelled frame with its
    /// mullions, a sill that stands out with a pot on it, and curtains gathered at both sides.
    /// </summary>
    private static void Window(SKCanvas c, SKPaint p, SKRect window)
    {
        // The frame's thickness is the unit for the sill, pot, flowers, curtains and rail too, so
        // changing it resizes them all.
        var frame = window.Width * 0.07f;
        var glass = SKRect.Inflate(window, -frame, -frame);
        p.Color = SKColors.Black.WithAlpha(90);
        // The blur softens only the shadow; left on the paint, it would smear everything drawn
        // with it afterwards.
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
        c.DrawRect(window.Left + 8, window.Top + 12, window.Width, window.Height, p);
        p.MaskFilter = null;
        // The view.
        p.Color = SKColors.White;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, glass.Top), new SKPoint(0, glass.Bottom),
            [new SKColor(0x6a, 0xb8, 0xf0), new SKColor(0xc8, 0xec, 0xff), new SKColor(0xff, 0xf2, 0xc8)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(glass, p);
        p.Shader = null;
        c.Save();
        // The hills reach well past the glass, and the clip cuts them to the pane. It must be
        // lifted again before the frame, which lies outside the glass.
        c.ClipRect(glass);
        p.Color = SKColors.White.WithAlpha(220);
        // Each entry holds the centre as fractions of the glass and a radius as a fraction of its
        // width. The circle sits on a flat oval four radii wide: the first cloud's base runs from
        // 0.07 to 0.43 of the width.
        foreach (var (fx, fy, r) in new[] { (0.25f, 0.18f, 0.09f), (0.38f, 0.16f, 0.07f), (0.72f, 0.3f, 0.06f), (0.82f, 0.31f, 0.05f) })
        {
            c.DrawCircle(glass.Left + glass.Width * fx, glass.Top + glass.Height * fy, glass.Width * r, p);
            c.DrawOval(new SKRect(glass.Left + glass.Width * (fx - r * 2), glass.Top + glass.Height * fy, glass.Left + glass.Width * (fx + r * 2), glass.Top + glass.Height * (fy + 0.04f)), p);
        }
        p.Color = new SKColor(0x8a, 0xc0, 0x9a);
        // The oval's centre lies on the lower edge of the glass, so only its upper half shows as a
        // hill.
        c.DrawOval(new SKRect(glass.Left - glass.Width * 0.3f, glass.Top + glass.Height * 0.7f, glass.Left + glass.Width * 0.8f, glass.Bottom + glass.Height * 0.3f), p);
        p.Color = new SKColor(0x5a, 0xa0, 0x4a);
        c.DrawOval(new SKRect(glass.Left + glass.Width * 0.3f, glass.Top + glass.Height * 0.78f, glass.Right + glass.Width * 0.4f, glass.Bottom + glass.Height * 0.3f), p);
        p.Color = new SKColor(0x5a, 0x3a, 0x1e);
        // The trunk is centred at 0.68 of the width, like the crown that covers its top. Its foot
        // at 0.82 of the height is below the near hill's outline there, about 0.79, so the tree
        // stands on the slope.
        c.DrawRect(glass.Left + glass.Width * 0.66f, glass.Top + glass.Height * 0.66f, glass.Width * 0.04f, glass.Height * 0.16f, p);
        p.Color = SKColors.White;
        p.Shader = Kit.Shading.Sphere(new SKPoint(glass.Left + glass.Width * 0.68f, glass.Top + glass.Height * 0.62f), glass.Width * 0.14f,
            new SKColor(0x9a, 0xd8, 0x6a), new SKColor(0x3a, 0x8a, 0x3a), new SKColor(0x1a, 0x4a, 0x22));
        c.DrawCircle(glass.Left + glass.Width * 0.68f, glass.Top + glass.Height * 0.62f, glass.Width * 0.14f, p);
        p.Shader = null;
        // A sheen across the panes.
        using (var sheen = new SKPathBuilder())
        {
            sheen.MoveTo(glass.Left, glass.Top + glass.Height * 0.3f);
            sheen.LineTo(glass.Left + glass.Width * 0.45f, glass.Top);
            sheen.LineTo(glass.Left + glass.Width * 0.65f, glass.Top);
            sheen.LineTo(glass.Left, glass.Top + glass.Height * 0.55f);
            sheen.Close();
            using var path = sheen.Detach();
            p.Color = SKColors.White.WithAlpha(50);
            c.DrawPath(path, p);
        }
        c.Restore();
        // The frame and mullions, lit on their upper and left edges.
        var wood = new[] { new SKColor(0xc8, 0x8a, 0x52), new SKColor(0x8a, 0x56, 0x2c), new SKColor(0x5a, 0x34, 0x18) };
        using (var builder = new SKPathBuilder())
        {
            // The two rectangles run in opposite directions, so under the winding fill rule they
            // cancel out inside the glass and leave a hole. With equal directions the frame would
            // paint over the view.
            builder.AddRect(window);
            builder.AddRect(glass, SKPathDirection.CounterClockwise);
            using var outer = builder.Detach();
            p.Color = SKColors.White;
            // This shader stays on for the mullions as well, so they take their tone from the same
            // diagonal as the frame around them.
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(window.Left, window.Top), new SKPoint(window.Right, window.Bottom), wood, SKShaderTileMode.Clamp);
            c.DrawPath(outer, p);
        }
        var bar = frame * 0.45f;
        c.DrawRect(glass.MidX - bar / 2, glass.Top, bar, glass.Height, p);
        c.DrawRect(glass.Left, glass.MidY - bar / 2, glass.Width, bar, p);
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 2;
        p.Color = new SKColor(0x3a, 0x20, 0x0c);
        c.DrawRect(window, p);
        c.DrawRect(glass, p);
        // The pot and its flowers, and the caller's later shapes, rely on the paint filling again.
        p.Style = SKPaintStyle.Fill;
        // The sill and a pot of flowers on it.
        var sill = new SKRect(window.Left - frame * 0.8f, window.Bottom - frame * 0.2f, window.Right + frame * 0.8f, window.Bottom + frame * 0.7f);
        Kit.Shading.Blur(c, new SKRoundRect(sill, 4, 4), SKColors.Black.WithAlpha(120), 8, 10);
        Kit.Shading.Fill(c, new SKRoundRect(sill, 4, 4), Kit.Shading.Vertical(sill, wood));
        // The pot's base is the sill's upper edge, so it stands in front of the lower frame and a
        // little of the glass.
        var pot = new SKRect(glass.Left + glass.Width * 0.12f, sill.Top - frame * 1.6f, glass.Left + glass.Width * 0.34f, sill.Top);
        foreach (var (fx, col) in new[] { (0.3f, new SKColor(0xff, 0x5a, 0x6a)), (0.55f, new SKColor(0xff, 0xd0, 0x4a)), (0.78f, new SKColor(0xf0, 0x8a, 0xff)) })
        {
            p.Color = new SKColor(0x3a, 0x7a, 0x2a);
            // The stems run a tenth of a frame below the rim, and the pot drawn after them hides
            // their ends.
            c.DrawRect(pot.Left + pot.Width * fx - 2, pot.Top - frame * 1.2f, 4, frame * 1.3f, p);
            p.Color = col;
            c.DrawCircle(pot.Left + pot.Width * fx, pot.Top - frame * 1.2f, frame * 0.45f, p);
        }
        using (var potPath = new SKPathBuilder())
        {
            potPath.MoveTo(pot.Left, pot.Top);
            potPath.LineTo(pot.Right, pot.Top);
            potPath.LineTo(pot.Right - pot.Width * 0.12f, pot.Bottom);
            potPath.LineTo(pot.Left + pot.Width * 0.12f, pot.Bottom);
            potPath.Close();
            using var path = potPath.Detach();
            p.Color = SKColors.White;
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(pot.Left, 0), new SKPoint(pot.Right, 0), [new SKColor(0xe8, 0x8a, 0x5a), new SKColor(0x9a, 0x44, 0x22)], SKShaderTileMode.Clamp);
            c.DrawPath(path, p);
            p.Shader = null;
        }
        // Curtains gathered at both sides, folds shaded.
        foreach (var side in new[] { -1f, 1f })
        {
            // The curtain reaches as far outside the window as inside it. For a window 100 wide
            // the frame is 7, so the left one spans -15.4 to 15.4 around the window's edge.
            var edge = side < 0 ? window.Left - frame * 2.2f : window.Right + frame * 2.2f;
            var inner = side < 0 ? window.Left + frame * 2.2f : window.Right - frame * 2.2f;
            var top = window.Top - frame * 1.2f;
            using var b = new SKPathBuilder();
            b.MoveTo(edge, top);
            b.LineTo(inner, top);
            // Full at the top, drawn in by a tie-back at two thirds, then falling loose to below the sill.
            var tie = window.Top + window.Height * 0.62f;
            // The tie point lies a quarter of the way from the outer edge to the inner one, so a
            // curtain 30.8 wide narrows to 7.7 here.
            b.CubicTo(inner, top + window.Height * 0.3f, (inner + edge * 3) / 4, tie - frame * 2, (inner + edge * 3) / 4, tie);
            // The control points on both sides of the tie share its x, so the curve passes through
            // it vertically without a kink. The hem then widens to half the full width.
            b.CubicTo((inner + edge * 3) / 4, tie + frame * 2, (inner + edge) / 2, sill.Bottom, (inner + edge) / 2, sill.Bottom + frame * 2);
            b.LineTo(edge, sill.Bottom + frame * 2);
            b.Close();
            using var curtain = b.Detach();
            // The gradient runs from the outer edge to the inner one, so the right curtain's folds
            // mirror the left's.
            Kit.Shading.Fill(c, curtain, SKShader.CreateLinearGradient(new SKPoint(edge, 0), new SKPoint(inner, 0),
                [new SKColor(0x8a, 0x1a, 0x2a), new SKColor(0xd8, 0x3a, 0x4a), new SKColor(0xa8, 0x22, 0x34), new SKColor(0xe8, 0x5a, 0x6a), new SKColor(0x8a, 0x1a, 0x2a)],
                [0, 0.3f, 0.5f, 0.75f, 1], SKShaderTileMode.Clamp), new SKColor(0x5a, 0x0a, 0x16), 2);
        }
        // The rail.
        var rail = new SKRect(window.Left - frame * 1.6f, window.Top - frame * 1.5f, window.Right + frame * 1.6f, window.Top - frame * 1.0f);
        // The rail comes last because the curtains' upper edge lies within its height and has to
        // be hidden behind it.
        Kit.Shading.Fill(c, new SKRoundRect(rail, rail.Height / 2, rail.Height / 2), Kit.Shading.Gold(rail));
    }

    /// <summary>The raised edge laid over every piece: lit along its top and left, shaded along its bottom and right.</summary>
    public static Sprite Bevel(float side) => Kit.KitArt.Get(("slide-bevel", side), static k => PictureSprite.Record(new SKSize(k.side, k.side), c =>
    {
        // The static factory cannot capture side, so the size is read from the key; the picture
        // thus always matches the key it was asked for under.
        var s = k.side;
        // Below a side of about 86 the edge stays at 3 so that it remains visible; a side of 200
        // gives 7.
        var edge = MathF.Max(3, s * 0.035f);
        using var p = new SKPaint { IsAntialias = true };
        using (var lit = new SKPathBuilder())
        {
            // An L-shaped band along the top and left, cut diagonally at the top right and bottom
            // left corners.
            lit.MoveTo(0, 0);
            lit.LineTo(s, 0);
            lit.LineTo(s - edge, edge);
            lit.LineTo(edge, edge);
            lit.LineTo(edge, s - edge);
            lit.LineTo(0, s);
            lit.Close();
            using var path = lit.Detach();
            p.Color = SKColors.White.WithAlpha(120);
            c.DrawPath(path, p);
        }
        using (var shade = new SKPathBuilder())
        {
            // Uses the same two diagonals as the lit band, so the translucent shapes meet without
            // overlapping; an overlap would show as a darker or lighter wedge.
            shade.MoveTo(s, s);
            shade.LineTo(0, s);
            shade.LineTo(edge, s - edge);
            shade.LineTo(s - edge, s - edge);
            shade.LineTo(s - edge, edge);
            shade.LineTo(s, 0);
            shade.Close();
            using var path = shade.Detach();
            p.Color = SKColors.Black.WithAlpha(110);
            c.DrawPath(path, p);
        }
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 1.5f;
        p.Color = new SKColor(0x2a, 0x16, 0x08, 200);
        // A stroke is centred on its outline, so insetting by half its width of 1.5 puts the outer
        // rim exactly on the tile's edge.
        c.DrawRect(0.75f, 0.75f, s - 1.5f, s - 1.5f, p);
    }));

    /// <summary>The easel's legs and ledge, drawn behind the board.</summary>
    public static Sprite Easel(SKSize size) => PictureSprite.Record(size, c =>
    {
        using var p = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, Style = SKPaintStyle.Stroke };
        var w = size.Width; var h = size.Height;
        p.StrokeWidth = w * 0.05f;
        p.Color = new SKColor(0x6a, 0x40, 0x1e);
        // The middle leg is drawn first and ends at 0.9 of the height, so it reads as standing
        // behind the two that follow.
        c.DrawLine(w * 0.5f, 0, w * 0.5f, h * 0.9f, p);
        p.Color = new SKColor(0x8a, 0x56, 0x2a);
        c.DrawLine(w * 0.46f, 0, w * 0.08f, h, p);
        c.DrawLine(w * 0.54f, 0, w * 0.92f, h, p);
        // The legs are stroked lines, but the ledge is a solid bar and needs the paint to fill.
        p.Style = SKPaintStyle.Fill;
        p.Color = new SKColor(0x7a, 0x4a, 0x22);
        c.DrawRect(w * 0.02f, h * 0.80f, w * 0.96f, h * 0.04f, p);
    });

    /// <summary>
    /// The picture played when none comes from the server: a balloon over hills at sunset, with birds, clouds and
    /// a windmill, so that every sixteenth holds something to place by eye.
    /// </summary>
    public static SKImage BuiltInPicture(int side)
    {
        // All coordinates below are in a fixed 512 by 512 space; the requested side matters only
        // when the recording is drawn at the end.
        var picture = PictureSprite.Record(new SKSize(512, 512), c =>
        {
            using var p = new SKPaint { IsAntialias = true };
            p.Color = SKColors.White;
            // The sky's gradient ends at 360, and clamping carries its last colour on down to the
            // bottom behind the hills.
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 360),
                [new SKColor(0x3a, 0x3a, 0x9a), new SKColor(0xe8, 0x6a, 0x8a), new SKColor(0xff, 0xc8, 0x6a)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, 512, 512, p);
            p.Shader = null;
            p.Color = new SKColor(0xff, 0xf0, 0xb0);
            c.DrawCircle(400, 300, 46, p);
            p.Color = SKColors.White.WithAlpha(220);
            foreach (var (x, y) in new[] { (20f, 30f), (150f, 18f), (300f, 40f), (460f, 20f), (90f, 100f), (380f, 110f) })
                c.DrawCircle(x, y, 2.5f, p);
            p.Color = new SKColor(0xff, 0xe4, 0xee, 200);
            // The third number scales a cloud's size and the offset of its second puff, not its
            // position.
            foreach (var (x, y, s) in new[] { (60f, 170f, 1f), (330f, 150f, 1.3f), (470f, 200f, 0.8f) })
            {
                c.DrawOval(x, y, 44 * s, 16 * s, p);
                c.DrawOval(x + 24 * s, y - 10 * s, 26 * s, 14 * s, p);
            }
            // The balloon.
            p.Color = SKColors.White;
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(170, 0), new SKPoint(310, 0),
                [new SKColor(0xff, 0x4a, 0x5a), new SKColor(0xff, 0xd2, 0x3c), new SKColor(0x3c, 0xb8, 0xff)], SKShaderTileMode.Clamp);
            c.DrawOval(240, 120, 68, 80, p);
            p.Shader = null;
            p.Color = new SKColor(0x5a, 0x3a, 0x1a);
            p.StrokeWidth = 2;
            // The ropes start inside the balloon's outline and end at 232, two units below the
            // basket's rim, so the basket drawn next covers their ends.
            c.DrawLine(200, 180, 226, 232, p);
            c.DrawLine(280, 180, 254, 232, p);
            c.DrawRect(224, 230, 32, 24, p);
            // Birds.
            p.Style = SKPaintStyle.Stroke;
            p.StrokeWidth = 3;
            p.Color = new SKColor(0x2a, 0x1a, 0x3a);
            foreach (var (x, y) in new[] { (70f, 60f), (100f, 74f), (400f, 70f), (440f, 56f) })
            {
                c.DrawLine(x - 10, y - 6, x, y, p);
                c.DrawLine(x, y, x + 10, y - 6, p);
            }
            // Without this the hills, the tower and the flowers would come out as mere outlines.
            p.Style = SKPaintStyle.Fill;
            // Hills, a windmill and a path.
            p.Color = new SKColor(0x4a, 0x8a, 0x4a);
            c.DrawOval(120, 440, 240, 110, p);
            p.Color = new SKColor(0x2e, 0x6a, 0x3a);
            c.DrawOval(420, 470, 220, 100, p);
            p.Color = new SKColor(0xf0, 0xe0, 0xc0);
            c.DrawRect(90, 330, 24, 70, p);
            p.Color = new SKColor(0x6a, 0x3a, 0x2a);
            c.Save();
            // Moves the origin to the middle of the tower's top, so the sails turn about that
            // point.
            c.Translate(102, 330);
            for (var i = 0; i < 4; i++)
            {
                // The turns add up, so the four passes draw the same bar at 90, 180, 270 and 360
                // degrees.
                c.RotateDegrees(90);
                c.DrawRect(-4, 0, 8, 52, p);
            }
            c.Restore();
            p.Color = new SKColor(0xd8, 0xb8, 0x7a);
            c.DrawOval(300, 500, 30, 60, p);
            p.Color = new SKColor(0xff, 0x6a, 0x8a);
            foreach (var (x, y) in new[] { (40f, 470f), (200f, 480f), (380f, 440f), (480f, 490f) })
                c.DrawCircle(x, y, 7, p);
        });
        // The side must be at least 1, as no surface can be made for an empty image.
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        // Scales the 512-unit recording to the surface: at a side of 1024 everything doubles. What
        // hangs over the 512 square, such as the foot of the path, falls outside and is cut off.
        picture.Draw(surface.Canvas, new SKRect(0, 0, side, side), null);
        // The snapshot stays valid after the surface is disposed, and the caller owns it and must
        // dispose of it.
        return surface.Snapshot();
    }
}
