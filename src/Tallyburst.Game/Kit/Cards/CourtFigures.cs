/*
 * Draws the pictures of the court cards and the joker on a canvas laid out in card units. Paint
 * fills a tinted frame, draws one half figure twice, the second time turned about the frame's
 * centre, and inks the seam and border last. Figure picks the parts by rank and fixes their order
 * from back to front. Its part helpers share one SKPaint: each hands it back in fill style with no
 * shader, while colour, stroke width and cap carry over to the next. Joker is a separate picture
 * in whole-card coordinates, where only the corner index is repeated upside down.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using static Tallyburst.Game.Kit.Cards.CardLayout;

namespace Tallyburst.Game.Kit.Cards;

/// <summary>
/// The king, queen and jack as half figures mirrored about the middle, so that they read either way up, and the
/// jester of the joker. Each is drawn in the upper half of the frame, in the frame's own units (138 x 141).
/// </summary>
internal static class CourtFigures
{
    /// <summary>
    /// Centred on the 250 by 350 card: its middle is (125, 175), so a half turn about that point
    /// lays the frame exactly on itself.
    /// </summary>
    private static readonly SKRect Frame = new(58, 34, 192, 316);
    /// <summary>
    /// These must follow Frame: 192 - 58 = 134, and half of 316 - 34 = 282 is 141. The parts of a
    /// figure are placed in these units from the half's top left corner, about the upright axis x =
    /// 67.
    /// </summary>
    private const float HalfWidth = 134, HalfHeight = 141;
    private static readonly SKColor Skin = new(0xf8, 0xd2, 0xaa), SkinEdge = new(0xb8, 0x78, 0x50), Line = new(0x2a, 0x1a, 0x18);

    /// <summary>
    /// Expects a court card, rank 11 to 13; the rank is not checked here, and another one would
    /// give a bare-headed figure in a robe. The suit's number indexes Robes and Trims, so both need
    /// a colour for each suit in the enum's order.
    /// </summary>
    public static void Paint(SKCanvas c, PlayingCard card, CardInks inks)
    {
        var ink = inks.Ink(card.Suit);
        var robe = inks.Robes[(int)card.Suit];
        var trim = inks.Trims[(int)card.Suit];
        var shape = new SKRoundRect(Frame, 8);
        Shading.Fill(c, shape, Shading.Vertical(Frame, [Tones.Lighter(robe, 0.88f), Tones.Lighter(robe, 0.72f), Tones.Lighter(robe, 0.88f)], [0, 0.5f, 1]));
        for (var half = 0; half < 2; half++)
        {
            // The turn comes before the clip and the shift, so it carries both with it: on the
            // second pass the same upper rectangle lands on the lower half, and the figure needs
            // no second set of coordinates.
            var save = c.Save();
            if (half == 1) c.RotateDegrees(180, Frame.MidX, Frame.MidY);
            // Still in card units, so it must precede the shift. It cuts off whatever the figure
            // draws outside the frame or across the middle line.
            c.ClipRect(new SKRect(Frame.Left, Frame.Top, Frame.Right, Frame.MidY));
            c.Translate(Frame.Left, Frame.Top);
            // The pivot is the middle of the fold, (67, 141), which stays put while the rest grows
            // up and outward. The robe's left edge at x = 6 moves to 67 - 61 * 1.12 = -1.3, just
            // past the frame, and the clip trims it.
            var figure = c.Save();
            // The figure stands a little larger than its half, so that its shoulders meet the mirrored one's.
            c.Scale(1.12f, 1.12f, HalfWidth / 2, HalfHeight);
            Figure(c, card.Rank, robe, trim);
            c.RestoreToCount(figure);
            // Drawn once the enlargement is undone, so the mark keeps its 24 by 26 size, and after
            // the figure, so that no part covers it.
            SuitShapes.Draw(c, card.Suit, new SKRect(6, 6, 30, 32), ink);
            c.RestoreToCount(save);
        }
        // The clip is gone by now, so the seam and the border are stroked whole and hide the cut
        // edges of both halves.
        using var line = new SKPaint { IsAntialias = true, Color = ink, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        c.DrawLine(Frame.Left, Frame.MidY, Frame.Right, Frame.MidY, line);
        line.StrokeWidth = 3;
        c.DrawRoundRect(shape, line);
    }

    /// <summary>
    /// Later parts cover earlier ones, so the order of calls is part of the picture.
    /// </summary>
    private static void Figure(SKCanvas c, int rank, SKColor robe, SKColor trim)
    {
        using var p = new SKPaint { IsAntialias = true };
        // What the figure holds stands behind its shoulder.
        if (rank == PlayingCard.King) Sword(c, p);
        if (rank == PlayingCard.Jack) Halberd(c, p);
        // Long hair goes in before the robe, which then covers its ends. The jack's short curls
        // are drawn from Head instead, over the edge of the face.
        if (rank == PlayingCard.Queen) Hair(c, p, new SKColor(0xc8, 0x84, 0x2a), long_: true);
        Robe(c, p, robe, trim, ermine: rank == PlayingCard.King);
        // The arm that holds the sword, the halberd or the rose, its hand closed round it.
        Arm(c, p, robe, rank switch
        {
            PlayingCard.King => (new SKPoint(98, 112), new SKPoint(112, 118)),
            PlayingCard.Jack => (new SKPoint(40, 112), new SKPoint(24, 104)),
            _ => (new SKPoint(42, 116), new SKPoint(30, 118)),
        });
        // The head follows the robe, so that the neck lies over the collar, and precedes the
        // beard, crown and cap, which overlap the face.
        Head(c, p, rank);
        if (rank == PlayingCard.King) { Beard(c, p); Crown(c, p, tall: true); }
        // The rose comes after the arm, so its stem crosses over the queen's hand; the sword's
        // grip and the halberd's shaft lie under theirs.
        if (rank == PlayingCard.Queen) { Crown(c, p, tall: false); Necklace(c, p); Rose(c, p); }
        if (rank == PlayingCard.Jack) Cap(c, p, robe);
    }

    private static void Robe(SKCanvas c, SKPaint p, SKColor robe, SKColor trim, bool ermine)
    {
        using var b = new SKPathBuilder();
        // The hem sits at 143, two units below the fold, so the clip removes the bottom edge of
        // the outline and the two halves join without a line of their own.
        b.MoveTo(6, HalfHeight + 2);
        b.CubicTo(8, 112, 20, 100, 44, 97);
        b.LineTo(90, 97);
        b.CubicTo(114, 100, 126, 112, 128, HalfHeight + 2);
        b.Close();
        using var path = b.Detach();
        p.Shader = Shading.Vertical(new SKRect(0, 95, HalfWidth, HalfHeight), [Tones.Lighter(robe, 0.25f), robe, Tones.Darker(robe, 0.3f)], [0, 0.5f, 1]);
        c.DrawPath(path, p);
        p.Shader = null;
        // A band of trim down the front and across the chest.
        p.Color = trim;
        // Runs from x = 58 to 76, centred on the axis at 67, and down to 100 + 43 = 143, level
        // with the hem.
        c.DrawRect(58, 100, 18, HalfHeight - 98, p);
        p.Color = Tones.Darker(trim, 0.35f);
        // Gives three buttons, at y = 108, 120 and 132; the next, 144, would be past the fold.
        for (var y = 108f; y < HalfHeight; y += 12) c.DrawCircle(67, y, 2.6f, p);
        if (ermine)
        {
            p.Color = SKColors.White;
            c.DrawRoundRect(new SKRoundRect(new SKRect(30, 94, 104, 108), 7), p);
            p.Color = Line;
            for (var x = 38f; x < 100; x += 12) c.DrawOval(new SKRect(x - 1.6f, 98, x + 1.6f, 104), p);
        }
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 2;
        p.Color = Tones.Darker(robe, 0.5f);
        // The outline is stroked after the trim and ermine, so that they do not cover it.
        c.DrawPath(path, p);
        p.Style = SKPaintStyle.Fill;
    }

    /// <summary>
    /// The hand must land on what is held: the king's at (112, 118) is on the grip, which spans x
    /// 109 to 115, and the jack's at (24, 104) on the shaft, x 21 to 26.
    /// </summary>
    private static void Arm(SKCanvas c, SKPaint p, SKColor robe, (SKPoint Shoulder, SKPoint Hand) arm)
    {
        p.Style = SKPaintStyle.Stroke;
        p.StrokeCap = SKStrokeCap.Round;
        p.StrokeWidth = 15;
        p.Color = Tones.Darker(robe, 0.45f);
        // The same line is drawn twice, 15 wide in a dark tone and then 11 wide in a light one,
        // which leaves a dark edge of 2 units on either side.
        c.DrawLine(arm.Shoulder, arm.Hand, p);
        p.StrokeWidth = 11;
        p.Color = Tones.Lighter(robe, 0.15f);
        c.DrawLine(arm.Shoulder, arm.Hand, p);
        p.Style = SKPaintStyle.Fill;
        p.Color = Skin;
        c.DrawCircle(arm.Hand, 7, p);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 1.4f;
        p.Color = SkinEdge;
        c.DrawCircle(arm.Hand, 7, p);
        p.Style = SKPaintStyle.Fill;
    }

    private static void Head(SKCanvas c, SKPaint p, int rank)
    {
        p.Color = Skin;
        // The neck goes first because the face oval, reaching down to 94, hides its top from 84.
        c.DrawRect(60, 84, 14, 16, p);
        var face = new SKRect(46, 44, 88, 94);
        // The bright spot is up and left of the face's centre at (67, 69), which makes the light
        // seem to fall from that side.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(60, 58), 40, [new SKColor(0xff, 0xe4, 0xc8), Skin, new SKColor(0xe8, 0xb0, 0x84)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        c.DrawOval(face, p);
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 1.6f;
        p.Color = SkinEdge;
        c.DrawOval(face, p);
        // Brows, eyes, nose and mouth.
        p.Color = Line;
        p.StrokeWidth = 2.2f;
        p.StrokeCap = SKStrokeCap.Round;
        c.DrawLine(53, 62, 62, 61, p);
        c.DrawLine(72, 61, 81, 62, p);
        p.StrokeWidth = 1.6f;
        c.DrawLine(67, 66, 65, 76, p);
        c.DrawLine(65, 76, 69, 76, p);
        p.Style = SKPaintStyle.Fill;
        c.DrawOval(new SKRect(55, 65, 61, 70), p);
        c.DrawOval(new SKRect(73, 65, 79, 70), p);
        p.Color = SKColors.White;
        // The glints sit one unit up and left of each eye's centre, for example (57, 66.5) in the
        // eye centred on (58, 67.5).
        c.DrawCircle(57, 66.5f, 1, p);
        c.DrawCircle(75, 66.5f, 1, p);
        if (rank == PlayingCard.Queen)
        {
            p.Color = new SKColor(0xd8, 0x20, 0x40);
            c.DrawOval(new SKRect(61, 80, 73, 85), p);
            p.Color = new SKColor(0xff, 0x9a, 0x9a, 0x90);
            c.DrawCircle(53, 76, 4, p);
            c.DrawCircle(81, 76, 4, p);
        }
        else
        {
            p.Color = new SKColor(0xa0, 0x30, 0x30);
            c.DrawRect(62, 81, 10, 2.4f, p);
        }
        if (rank == PlayingCard.Jack)
        {
            // Short curls at the ears and a thin moustache.
            Hair(c, p, new SKColor(0x7a, 0x46, 0x1c), long_: false);
            p.Color = new SKColor(0x5a, 0x30, 0x12);
            c.DrawOval(new SKRect(58, 77, 67, 80), p);
            c.DrawOval(new SKRect(67, 77, 76, 80), p);
        }
    }

    /// <summary>
    /// Long hair is one outline that falls outside the face and is notched below the chin line at y
    /// = 86; short hair is three overlapping discs a side, stepping 1.5 outward and 8 down.
    /// </summary>
    private static void Hair(SKCanvas c, SKPaint p, SKColor color, bool long_)
    {
        p.Shader = Shading.Vertical(new SKRect(0, 40, 0, 120), [Tones.Lighter(color, 0.3f), color, Tones.Darker(color, 0.25f)], [0, 0.5f, 1]);
        if (long_)
        {
            using var b = new SKPathBuilder();
            b.MoveTo(44, 56);
            b.CubicTo(34, 80, 40, 104, 30, 124);
            b.LineTo(50, 118);
            b.LineTo(54, 86);
            b.LineTo(80, 86);
            b.LineTo(84, 118);
            b.LineTo(104, 124);
            b.CubicTo(94, 104, 100, 80, 90, 56);
            b.CubicTo(84, 38, 50, 38, 44, 56);
            b.Close();
            using var path = b.Detach();
            c.DrawPath(path, p);
        }
        else
        {
            for (var i = 0; i < 3; i++)
            {
                c.DrawCircle(46 - i * 1.5f, 62 + i * 8, 6, p);
                c.DrawCircle(88 + i * 1.5f, 62 + i * 8, 6, p);
            }
        }
        p.Shader = null;
    }

    private static void Beard(SKCanvas c, SKPaint p)
    {
        using var b = new SKPathBuilder();
        // The outline runs from one cheek round the chin to the other and back along an upper edge
        // that dips to y = 86, which keeps it below the mouth at 81 to 83.4.
        b.MoveTo(46, 68);
        b.CubicTo(44, 96, 56, 114, 67, 118);
        b.CubicTo(78, 114, 90, 96, 88, 68);
        b.CubicTo(84, 82, 78, 86, 67, 86);
        b.CubicTo(56, 86, 50, 82, 46, 68);
        b.Close();
        using var path = b.Detach();
        p.Shader = Shading.Vertical(new SKRect(0, 68, 0, 118), [SKColors.White, new SKColor(0xd8, 0xd8, 0xe4), new SKColor(0xa8, 0xa8, 0xbc)], [0, 0.5f, 1]);
        c.DrawPath(path, p);
        p.Shader = null;
        p.Color = new SKColor(0x88, 0x88, 0xa0);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 1.4f;
        c.DrawPath(path, p);
        // The moustache sweeps out over the beard.
        p.StrokeWidth = 4.5f;
        p.StrokeCap = SKStrokeCap.Round;
        p.Color = new SKColor(0xe8, 0xe8, 0xf0);
        c.DrawLine(67, 79, 55, 82, p);
        c.DrawLine(67, 79, 79, 82, p);
        p.Style = SKPaintStyle.Fill;
    }

    /// <summary>
    /// Both crowns span x 44 to 90, a little wider than the face. The tall one has five equal
    /// points; the low one has three, the middle one 5 units higher than its neighbours.
    /// </summary>
    private static void Crown(SKCanvas c, SKPaint p, bool tall)
    {
        var top = tall ? 18f : 34f;
        var band = tall ? 44f : 46f;
        using var b = new SKPathBuilder();
        b.MoveTo(44, band + 4);
        b.LineTo(44, band - 6);
        var points = tall ? 5 : 3;
        for (var i = 0; i < points; i++)
        {
            // The half step puts the tip midway across its share of the width: with five points
            // each share is 9.2, so the first tip is at 48.6 and the valley after it at 53.2. The
            // last valley falls on x = 90, where the right side drops to the base.
            var x = 44 + (i + 0.5f) * 46f / points;
            b.LineTo(x, tall ? top : top + (i == 1 ? 0 : 5));
            b.LineTo(44 + (i + 1) * 46f / points, band - 6);
        }
        b.LineTo(90, band + 4);
        b.Close();
        using var path = b.Detach();
        p.Shader = Shading.Gold(new SKRect(0, top, 0, band + 4));
        c.DrawPath(path, p);
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 1.6f;
        p.Color = Palette.GoldInk;
        c.DrawPath(path, p);
        p.Style = SKPaintStyle.Fill;
        for (var i = 0; i < points; i++)
        {
            var x = 44 + (i + 0.5f) * 46f / points;
            p.Color = tall ? Palette.Gold : SKColors.White;
            // Repeats the tip's position from the outline loop, raised by 2, so a change to one
            // formula has to be made in the other.
            c.DrawCircle(x, (tall ? top : top + (i == 1 ? 0 : 5)) - 2, tall ? 3.2f : 3, p);
        }
        p.Color = new SKColor(0xd0, 0x14, 0x2a);
        c.DrawOval(new SKRect(62, band - 3, 72, band + 3), p);
        if (tall)
        {
            p.Color = new SKColor(0x20, 0x60, 0xd0);
            c.DrawCircle(51, band, 2.6f, p);
            c.DrawCircle(83, band, 2.6f, p);
        }
    }

    private static void Necklace(SKCanvas c, SKPaint p)
    {
        p.Color = SKColors.White;
        for (var i = 0; i <= 8; i++)
        {
            // Nine pearls run along an arc from 0.15 to 0.85 of a half turn. Since y grows
            // downward, the sine makes the string hang: the ends are near y = 100.5 and the middle
            // pearl, i = 4, is at (67, 106).
            var a = MathF.PI * (0.15f + 0.7f * i / 8);
            c.DrawCircle(67 - 20 * MathF.Cos(a), 96 + 10 * MathF.Sin(a), 2.4f, p);
        }
    }

    private static void Rose(SKCanvas c, SKPaint p)
    {
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 2.5f;
        p.Color = new SKColor(0x2a, 0x8a, 0x2e);
        c.DrawLine(24, 90, 34, 130, p);
        p.Style = SKPaintStyle.Fill;
        c.DrawOval(new SKRect(26, 104, 40, 112), p);
        p.Color = new SKColor(0xe0, 0x1c, 0x48);
        c.DrawCircle(23, 86, 9, p);
        p.Color = new SKColor(0xff, 0x6a, 0x8a);
        c.DrawCircle(21, 84, 4.5f, p);
    }

    private static void Sword(SKCanvas c, SKPaint p)
    {
        // The shading runs across the blade's width, x 106 to 118, rather than along its length.
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(106, 0), new SKPoint(118, 0), [SKColors.White, new SKColor(0xa8, 0xb0, 0xc8), new SKColor(0x70, 0x78, 0x90)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(112, 8); b.LineTo(118, 20); b.LineTo(118, 96); b.LineTo(106, 96); b.LineTo(106, 20); b.Close();
            using var blade = b.Detach();
            c.DrawPath(blade, p);
        }
        p.Shader = Shading.Gold(new SKRect(0, 94, 0, 104));
        c.DrawRoundRect(new SKRoundRect(new SKRect(96, 94, 128, 101), 3), p);
        // The grip ends at y = 120, under the king's hand, which reaches 118 + 7 = 125.
        c.DrawRect(109, 100, 6, 20, p);
        p.Shader = null;
    }

    private static void Halberd(SKCanvas c, SKPaint p)
    {
        p.Color = new SKColor(0x8a, 0x52, 0x22);
        // The shaft runs to y = 142, past the fold, so it does not stop short of the seam. Its top
        // is covered by the head drawn next.
        c.DrawRect(21, 20, 5, 122, p);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(8, 0), new SKPoint(40, 0), [SKColors.White, new SKColor(0x90, 0x98, 0xb0)], null, SKShaderTileMode.Clamp);
        using var b = new SKPathBuilder();
        b.MoveTo(23.5f, 6); b.LineTo(28, 22); b.CubicTo(40, 24, 44, 34, 42, 46); b.CubicTo(36, 38, 30, 38, 26, 40);
        b.LineTo(21, 40); b.CubicTo(16, 38, 10, 36, 8, 30); b.CubicTo(12, 26, 16, 24, 19, 22); b.Close();
        using var head = b.Detach();
        c.DrawPath(head, p);
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 1.4f;
        p.Color = new SKColor(0x50, 0x58, 0x70);
        c.DrawPath(head, p);
        p.Style = SKPaintStyle.Fill;
    }

    private static void Cap(SKCanvas c, SKPaint p, SKColor robe)
    {
        // A feather sweeps up and back from a soft cap.
        using (var b = new SKPathBuilder())
        {
            // The feather is drawn before the cap, whose oval then hides the quill end near (80,
            // 46).
            b.MoveTo(78, 44); b.CubicTo(96, 20, 112, 14, 124, 10); b.CubicTo(114, 26, 100, 40, 82, 48); b.Close();
            using var feather = b.Detach();
            p.Color = new SKColor(0xff, 0xf4, 0xd8);
            c.DrawPath(feather, p);
            p.Style = SKPaintStyle.Stroke;
            p.StrokeWidth = 1.2f;
            p.Color = new SKColor(0xb8, 0x98, 0x60);
            c.DrawPath(feather, p);
            p.Style = SKPaintStyle.Fill;
        }
        var cap = new SKRect(40, 30, 94, 56);
        p.Shader = Shading.Vertical(cap, [Tones.Lighter(robe, 0.3f), robe, Tones.Darker(robe, 0.35f)], [0, 0.5f, 1]);
        c.DrawOval(cap, p);
        p.Shader = Shading.Gold(new SKRect(0, 48, 0, 56));
        c.DrawRoundRect(new SKRoundRect(new SKRect(44, 47, 90, 55), 4), p);
        p.Shader = null;
    }

    /// <summary>The joker: a jester in a three-pointed belled cap over a ruff, with the word beneath.</summary>
    public static void Joker(SKCanvas c)
    {
        // This paint is Joker's own; it starts in fill style and is switched to stroke only for
        // the outline of the face and the smile.
        using var p = new SKPaint { IsAntialias = true };
        var frame = new SKRoundRect(new SKRect(34, 34, Width - 34, Height - 34), 10);
        Shading.Fill(c, frame, Shading.Vertical(frame.Rect, [new SKColor(0xfff4d6), new SKColor(0xffe0a0)]));
        Shading.Stroke(c, frame, Palette.GoldDeep, 3);
        var red = new SKColor(0xd3, 0x12, 0x2c);
        var green = new SKColor(0x1c, 0x8a, 0x3a);
        var blue = new SKColor(0x24, 0x48, 0xb0);
        // The ruff.
        for (var i = 0; i < 7; i++)
        {
            p.Color = i % 2 == 0 ? SKColors.White : new SKColor(0xe8, 0xe4, 0xf4);
            // Centres go from 71 to 179, evenly about the middle at 125. They are 18 apart with
            // radius 14, so each disc overlaps the one before it.
            c.DrawCircle(71 + i * 18, 232, 14, p);
        }
        // The cap's three points, each with its bell.
        (float Tip, SKColor Color, float X, float Y)[] points = [(0, red, 52, 112), (1, green, 125, 72), (2, blue, 198, 112)];
        // The number 0, 1 or 2 shifts the base and bends the curves: the side points lean outward
        // and the middle one stands upright. Their bases overlap, so a later point covers part of
        // an earlier one.
        foreach (var (tip, color, x, y) in points)
        {
            using var b = new SKPathBuilder();
            b.MoveTo(84 + tip * 10, 160);
            b.CubicTo(80 + tip * 20, 120, x + (tip - 1) * -10, y + 30, x, y);
            b.CubicTo(x + 10 - tip * 10, y + 40, 130 + tip * 8, 120, 144 + tip * 12 - 20, 160);
            b.Close();
            using var path = b.Detach();
            p.Shader = Shading.Vertical(new SKRect(0, y, 0, 160), [Tones.Lighter(color, 0.3f), color, Tones.Darker(color, 0.3f)], [0, 0.5f, 1]);
            c.DrawPath(path, p);
            p.Shader = Shading.Gold(new SKRect(x - 8, y - 8, x + 8, y + 8));
            c.DrawCircle(x, y, 8, p);
            p.Shader = null;
        }
        p.Shader = Shading.Gold(new SKRect(0, 150, 0, 166));
        // The band lies over the foot of all three points at y = 160, hiding their flat ends; the
        // face is then drawn over its lower edge.
        c.DrawRoundRect(new SKRoundRect(new SKRect(78, 152, 172, 166), 6), p);
        p.Shader = null;
        // The face, grinning.
        var face = new SKRect(90, 160, 160, 228);
        p.Color = Skin;
        c.DrawOval(face, p);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 1.6f;
        p.Color = SkinEdge;
        c.DrawOval(face, p);
        p.Color = Line;
        p.StrokeWidth = 3;
        p.StrokeCap = SKStrokeCap.Round;
        using (var smile = new SKPathBuilder())
        {
            // A quadratic curve goes only halfway to its control point, so the smile's lowest
            // point is y = 211, not 222.
            smile.MoveTo(104, 200); smile.QuadTo(125, 222, 146, 200);
            using var path = smile.Detach();
            c.DrawPath(path, p);
        }
        p.Style = SKPaintStyle.Fill;
        c.DrawOval(new SKRect(108, 180, 116, 190), p);
        c.DrawOval(new SKRect(134, 180, 142, 190), p);
        p.Color = red;
        c.DrawCircle(125, 197, 5, p);
        p.Color = new SKColor(0xff, 0x8a, 0x9a, 0xa0);
        c.DrawCircle(101, 202, 5, p);
        c.DrawCircle(149, 202, 5, p);
        // The word, in gold lettering on the bottom of the frame.
        var font = Fonts.Instance[FontWeight.Bold];
        const float size = 40;
        var width = TextLayout.Measure("JOKER", font, size);
        using var outline = new SKPaint { IsAntialias = true, Color = new SKColor(0x5a, 0x06, 0x12), Style = SKPaintStyle.Stroke, StrokeWidth = 6, StrokeJoin = SKStrokeJoin.Round };
        // The wide outline goes first and the red fill covers its inner half, leaving about 3
        // units of dark edge. Both passes need the same position and size to line up.
        TextLayout.Draw(c, "JOKER", Width / 2 - width / 2, 292, font, size, outline);
        p.Color = red;
        TextLayout.Draw(c, "JOKER", Width / 2 - width / 2, 292, font, size, p);
        JokerIndex(c, red);
        var save = c.Save();
        // The turn is about the whole card's centre, so the index point (17, 34) lands on (233,
        // 316) in the opposite corner.
        c.RotateDegrees(180, Width / 2, Height / 2);
        JokerIndex(c, red);
        c.RestoreToCount(save);
    }

    /// <summary>The joker's corner: a star where a rank would stand, and the letters of its name beneath.</summary>
    private static void JokerIndex(SKCanvas c, SKColor red)
    {
        CardFaces.Star(c, new SKPoint(IndexX - 14, 34), 16, red);
        var font = Fonts.Instance[FontWeight.Bold];
        using var p = new SKPaint { IsAntialias = true, Color = red };
        const string word = "JOKER";
        for (var i = 0; i < word.Length; i++)
        {
            var s = word[i].ToString();
            // Each letter is measured alone and centred on x = 17, halfway between the card's edge
            // and the frame at 34. The step of 19 for size 18 puts the five letters at y = 70, 89,
            // 108, 127 and 146.
            TextLayout.Draw(c, s, IndexX - 14 - TextLayout.Measure(s, font, 18) / 2, 70 + i * 19, font, 18, p);
        }
    }
}
