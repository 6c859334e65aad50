/*
 * Draws the result marks and the round plates under the sums as sprites. Mark and Sum ask KitArt
 * for a picture by a key made of a name and the kind or look, and pass a recorder that calls
 * PaintMark or PaintSum. Word and Tones give each kind its text and colours, so the picture and
 * the label that HandSpot lays over it agree. Both painters reuse a single paint, so the order of
 * their steps matters.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Cards.Blackjack.View;

/// <summary>The five result marks a hand can show, each of its own shape and colour as well as its word.</summary>
internal enum MarkKind { Blackjack, Bust, Push, Win, Lose }

/// <summary>The picture under a hand's sum: neutral in play, and changed when the hand wins or pushes.</summary>
internal enum SumLook { Neutral, Win, Push }

/// <summary>Pictures of the marks and sum plates.</summary>
internal static class MarkArt
{
    public static readonly SKSize MarkSize = new(250, 96);
    public const float SumDiameter = 92;

    /// <summary>
    /// The last arm serves Lose and also any kind added without an arm of its own; Tones falls back
    /// in the same way.
    /// </summary>
    public static string Word(MarkKind kind) => kind switch
    {
        MarkKind.Blackjack => "BLACKJACK!",
        MarkKind.Bust => "BUST",
        MarkKind.Push => "PUSH",
        MarkKind.Win => "WIN",
        _ => "LOSE",
    };

    /// <summary>
    /// Top and Bottom make the fill's gradient and Lip the outline; LipOf gives the same lip to the
    /// label's outline and shadow.
    /// </summary>
    private static (SKColor Top, SKColor Bottom, SKColor Lip) Tones(MarkKind kind) => kind switch
    {
        MarkKind.Blackjack => (Palette.GoldLight, Palette.GoldDeep, Palette.GoldInk),
        MarkKind.Bust => (Palette.RedTop, Palette.RedBottom, Palette.RedLip),
        MarkKind.Push => (Palette.BlueTop, Palette.BlueBottom, Palette.BlueLip),
        MarkKind.Win => (Palette.GreenTop, Palette.GreenBottom, Palette.GreenLip),
        _ => (Palette.GreyTop, Palette.GreyBottom, Palette.GreyLip),
    };

    public static SKColor LipOf(MarkKind kind) => Tones(kind).Lip;

    /// <summary>
    /// The static lambda captures nothing and reads the kind from the key, so whatever alters the
    /// picture has to be part of the key.
    /// </summary>
    public static Sprite Mark(MarkKind kind) => KitArt.Get(("bj-mark", kind), static k => PictureSprite.Record(MarkSize, c => PaintMark(c, k.kind), 14));

    private static void PaintMark(SKCanvas c, MarkKind kind)
    {
        var (top, bottom, lip) = Tones(kind);
        var w = MarkSize.Width;
        var h = MarkSize.Height;
        using var paint = new SKPaint { IsAntialias = true };
        using var builder = new SKPathBuilder();
        switch (kind)
        {
            case MarkKind.Blackjack:
            case MarkKind.Bust:
                // A burst: points all round, sharp for a bust, rounder for a blackjack.
                var points = kind == MarkKind.Bust ? 22 : 28;
                // Even steps are tips at full radius, odd steps are the dips between them. Width
                // and height have separate radii, which stretches the burst into an oval. For a
                // bust, i = 0 gives (246, 48) and i = 1, at 0.8, about (221, 53).
                for (var i = 0; i < points * 2; i++)
                {
                    var a = i * MathF.PI / points;
                    var r = i % 2 == 0 ? 1f : kind == MarkKind.Bust ? 0.8f : 0.88f;
                    var p = new SKPoint(w / 2 + MathF.Cos(a) * (w / 2 - 4) * r, h / 2 + MathF.Sin(a) * (h / 2 - 4) * r);
                    if (i == 0) builder.MoveTo(p); else builder.LineTo(p);
                }
                builder.Close();
                break;
            case MarkKind.Win:
                // A ribbon with notched tails.
                builder.MoveTo(4, 14);
                builder.LineTo(w - 4, 14);
                // Each tail is cut in by 22 at mid height: the right notch lies at x 228, the left
                // one at x 26.
                builder.LineTo(w - 26, h / 2);
                builder.LineTo(w - 4, h - 14);
                builder.LineTo(4, h - 14);
                builder.LineTo(26, h / 2);
                builder.Close();
                break;
            case MarkKind.Push:
                // The radius is 34, half the shape's height of 68, so the ends are full half
                // circles.
                builder.AddRoundRect(new SKRoundRect(new SKRect(16, 14, w - 16, h - 14), (h - 28) / 2));
                break;
            default:
                builder.AddRoundRect(new SKRoundRect(new SKRect(30, 18, w - 30, h - 18), 10));
                break;
        }
        using var path = builder.Detach();
        paint.Color = SKColors.Black.WithAlpha(110);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
        // The restore keeps the shadow's shift of 5 from carrying over to the fill and outline.
        using (new SKAutoCanvasRestore(c))
        {
            c.Translate(0, 5);
            c.DrawPath(path, paint);
        }
        // With the blur left on, the fill and the outline would be soft as well.
        paint.MaskFilter = null;
        paint.Shader = Shading.Vertical(path.Bounds, [top, bottom]);
        c.DrawPath(path, paint);
        // The outline's colour shows only once the gradient is removed.
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 4;
        paint.Color = lip;
        c.DrawPath(path, paint);
        // Back to filling, or the gloss below would be just the outline of a rectangle.
        paint.Style = SKPaintStyle.Fill;
        using (new SKAutoCanvasRestore(c))
        {
            // Clipping keeps the gloss, a plain rectangle over the top 42 percent (about 40 of
            // 96), inside the mark's shape. The gloss comes last, so it also lightens the inner
            // half of the outline there.
            c.ClipPath(path, antialias: true);
            paint.Color = SKColors.White.WithAlpha(70);
            c.DrawRect(new SKRect(0, 0, w, h * 0.42f), paint);
        }
    }

    public static Sprite Sum(SumLook look) => KitArt.Get(("bj-sum", look), static k => PictureSprite.Record(new SKSize(SumDiameter, SumDiameter), c => PaintSum(c, k.look), 10));

    private static void PaintSum(SKCanvas c, SumLook look)
    {
        // With r = 46 the gold disc has radius 43 and the face 36, which leaves a gold rim 7 wide.
        var r = SumDiameter / 2;
        var o = new SKPoint(r, r);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = SKColors.Black.WithAlpha(120);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
        c.DrawCircle(r + 2, r + 4, r - 4, paint);
        paint.MaskFilter = null;
        paint.Shader = Shading.Gold(new SKRect(0, 0, SumDiameter, SumDiameter));
        c.DrawCircle(o, r - 3, paint);
        var (light, body) = look switch
        {
            SumLook.Win => (new SKColor(0xe4, 0xff, 0xc8), new SKColor(0xa8, 0xe8, 0x7c)),
            SumLook.Push => (new SKColor(0xe2, 0xf0, 0xff), new SKColor(0x9c, 0xc8, 0xff)),
            _ => (new SKColor(0xff, 0xfd, 0xf2), new SKColor(0xe6, 0xde, 0xc8)),
        };
        // The gradient runs from y 10 to 82, exactly the height of the face.
        paint.Shader = Shading.Vertical(new SKRect(0, 10, SumDiameter, SumDiameter - 10), [light, body]);
        c.DrawCircle(o, r - 10, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        paint.Color = Palette.GoldInk;
        c.DrawCircle(o, r - 10, paint);
        if (look == SumLook.Push)
        {
            // A push is also told by a second ring; a win by the star's points around the rim.
            c.DrawCircle(o, r - 15, paint);
        }
        paint.Style = SKPaintStyle.Fill;
        if (look == SumLook.Win)
        {
            // Eight dots sit at radius 40, in the middle of the rim. The quarter turn taken off
            // the angle puts the first at the top, at (46, 6), and the rest follow every 45
            // degrees.
            paint.Color = Palette.GoldLight;
            for (var i = 0; i < 8; i++)
            {
                var a = i * MathF.PI / 4 - MathF.PI / 2;
                c.DrawCircle(r + MathF.Cos(a) * (r - 6), r + MathF.Sin(a) * (r - 6), 3.5f, paint);
            }
        }
    }
}
