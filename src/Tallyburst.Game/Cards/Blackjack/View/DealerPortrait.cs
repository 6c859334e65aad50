/*
 * Draws the dealer as vector shapes on a 220 by 280 canvas and wraps the recorded picture in a
 * positioned image node. Node asks KitArt for the sprite by key and hands it Paint as the
 * recording routine. Paint works from back to front, so later shapes cover earlier ones: clothes,
 * neck, ears, face, hair, visor, then features. One paint object serves every shape, so each step
 * depends on the style and colour the step before it left behind.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Cards.Blackjack.View;

/// <summary>The dealer who greets the player: a smiling face under a green visor, a waistcoat and a red bow tie.</summary>
internal static class DealerPortrait
{
    /// <summary>
    /// Mirrored shapes in Paint have x values that add up to this width, as the ears' outer edges
    /// 44 and 176 do, so changing it moves the middle away from x = 110.
    /// </summary>
    private static readonly SKSize Size = new(220, 280);

    /// <summary>
    /// The node is 16 larger each way than the drawing, 220 + 2 * 8 = 236 and 280 + 2 * 8 = 296,
    /// which matches the 8 passed to Record; change them together.
    /// </summary>
    public static ImageNode Node(Vector2 at) => new(KitArt.Get("bj-dealer", static _ => PictureSprite.Record(Size, Paint, 8)), "Dealer") { Position = at, Size = new Vector2(236, 296) };

    private static void Paint(SKCanvas c)
    {
        using var p = new SKPaint { IsAntialias = true };
        // Fills with a vertical gradient over the path's bounds, then strokes the edge. The shader
        // is cleared first because it would override the outline colour, and the style returns to
        // Fill for the plain ovals and circles drawn directly later.
        void Fill(SKPath path, SKColor top, SKColor bottom, SKColor outline)
        {
            p.Style = SKPaintStyle.Fill;
            p.Shader = Shading.Vertical(path.Bounds, [top, bottom]);
            c.DrawPath(path, p);
            p.Shader = null;
            p.Style = SKPaintStyle.Stroke;
            p.StrokeWidth = 4;
            p.Color = outline;
            c.DrawPath(path, p);
            p.Style = SKPaintStyle.Fill;
        }
        // Detach hands the path to the caller, who must dispose it.
        SKPath Oval(float l, float t, float r, float b)
        {
            using var builder = new SKPathBuilder();
            builder.AddOval(new SKRect(l, t, r, b));
            return builder.Detach();
        }
        // Shoulders: a white shirt under a dark waistcoat.
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(20, 280);
            b.CubicTo(20, 200, 60, 178, 110, 178);
            b.CubicTo(160, 178, 200, 200, 200, 280);
            b.Close();
            using var body = b.Detach();
            Fill(body, new SKColor(0x3a, 0x2a, 0x5a), new SKColor(0x1a, 0x10, 0x30), new SKColor(0x0c, 0x06, 0x18));
        }
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(86, 182);
            b.LineTo(134, 182);
            b.LineTo(122, 280);
            b.LineTo(98, 280);
            b.Close();
            using var shirt = b.Detach();
            Fill(shirt, SKColors.White, new SKColor(0xdc, 0xd8, 0xe8), new SKColor(0x8a, 0x84, 0x9c));
        }
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(110, 196);
            b.LineTo(82, 182);
            b.LineTo(82, 212);
            b.Close();
            b.MoveTo(110, 196);
            b.LineTo(138, 182);
            b.LineTo(138, 212);
            b.Close();
            using var tie = b.Detach();
            Fill(tie, Palette.RedTop, Palette.RedBottom, Palette.RedLip);
        }
        // Neck, face, ears.
        using (var neck = Oval(92, 150, 128, 196)) Fill(neck, new SKColor(0xf0, 0xb8, 0x8a), new SKColor(0xd8, 0x96, 0x68), new SKColor(0x8a, 0x50, 0x2a));
        using (var ear = Oval(44, 96, 70, 130)) Fill(ear, new SKColor(0xf6, 0xc4, 0x98), new SKColor(0xe0, 0xa0, 0x74), new SKColor(0x8a, 0x50, 0x2a));
        using (var ear = Oval(150, 96, 176, 130)) Fill(ear, new SKColor(0xf6, 0xc4, 0x98), new SKColor(0xe0, 0xa0, 0x74), new SKColor(0x8a, 0x50, 0x2a));
        using (var face = Oval(56, 50, 164, 172)) Fill(face, new SKColor(0xfc, 0xd2, 0xa8), new SKColor(0xe8, 0xa8, 0x7c), new SKColor(0x8a, 0x50, 0x2a));
        // Hair at the sides, the visor above.
        p.Color = new SKColor(0x3a, 0x22, 0x12);
        // Drawn after the face and before the visor, whose band reaches down to y = 62 and
        // overlaps the hair's tops at 60.
        c.DrawOval(new SKRect(52, 60, 80, 100), p);
        c.DrawOval(new SKRect(140, 60, 168, 100), p);
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(40, 78);
            b.CubicTo(60, 40, 160, 40, 180, 78);
            b.CubicTo(150, 66, 70, 66, 40, 78);
            b.Close();
            b.AddRoundRect(new SKRoundRect(new SKRect(54, 40, 166, 62), 10));
            using var visor = b.Detach();
            Fill(visor, new SKColor(0x7c, 0xf0, 0x9a), new SKColor(0x1a, 0x8a, 0x3c), new SKColor(0x0a, 0x46, 0x1a));
        }
        // Eyes, cheeks, a moustache and a smile.
        p.Color = new SKColor(0x2a, 0x16, 0x0a);
        c.DrawCircle(88, 108, 7, p);
        c.DrawCircle(132, 108, 7, p);
        p.Color = SKColors.White;
        // Both glints sit 2 right and 3 up from their pupils, not mirrored, so the light seems to
        // come from one side.
        c.DrawCircle(90, 105, 2.5f, p);
        c.DrawCircle(134, 105, 2.5f, p);
        p.Color = new SKColor(0xff, 0x8a, 0x8a, 110);
        c.DrawCircle(76, 130, 10, p);
        c.DrawCircle(144, 130, 10, p);
        p.Color = new SKColor(0x3a, 0x22, 0x12);
        c.DrawOval(new SKRect(86, 128, 112, 142), p);
        c.DrawOval(new SKRect(108, 128, 134, 142), p);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 4;
        p.StrokeCap = SKStrokeCap.Round;
        p.Color = new SKColor(0x8a, 0x2a, 0x1a);
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(94, 150);
            // The curve reaches only halfway to its control point, so the smile's lowest point is
            // y = 156, not 162.
            b.QuadTo(110, 162, 126, 150);
            using var smile = b.Detach();
            c.DrawPath(smile, p);
        }
    }
}
