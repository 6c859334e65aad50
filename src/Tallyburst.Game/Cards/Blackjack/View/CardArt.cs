using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Cards.Blackjack.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Cards.Blackjack.View;

/// <summary>The card pictures of the table: a face for each suit and rank, and the back shown on the hole card.</summary>
internal static class CardArt
{
    /// <summary>A card's size in canvas units; its corner index reads in a strip of 36 units beside the next card.</summary>
    public static readonly Vector2 Size = new(140, 196);

    private static readonly string[] RankText = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    public static Sprite Face(CardData card) =>
        KitArt.Get(("bj-face", card.suit, card.rank), static k => PictureSprite.Record(new SKSize(Size.X, Size.Y), c => PaintFace(c, k.suit, k.rank), 8));

    public static Sprite Back() => KitArt.Get("bj-back", static _ => PictureSprite.Record(new SKSize(Size.X, Size.Y), PaintBack, 8));

    private static SKRoundRect Outline() => new(new SKRect(0, 0, Size.X, Size.Y), 12);

    private static void PaintFace(SKCanvas c, CardData.Suit suit, CardData.Rank rank)
    {
        var shape = Outline();
        Shading.Blur(c, shape, SKColors.Black.WithAlpha(90), 5, 3);
        Shading.Fill(c, shape, Shading.Vertical(shape.Rect, [new SKColor(0xff, 0xff, 0xff), new SKColor(0xee, 0xea, 0xe0)]));
        Shading.Stroke(c, shape, new SKColor(0x9a, 0x92, 0x84), 2);
        var ink = SuitShapes.IsRed(suit) ? new SKColor(0xc8, 0x10, 0x24) : new SKColor(0x16, 0x14, 0x22);
        using var paint = new SKPaint { IsAntialias = true, Color = ink };
        using var font = new SKFont(Tallyburst.Engine.Drawing.Fonts.Instance[FontWeight.Bold], 32);
        var text = RankText[(int)rank];
        // The corner index keeps to the left 36 units, so an overlapping card leaves it readable.
        var width = font.MeasureText(text);
        if (width > 30) font.ScaleX = 30 / width;
        c.DrawText(text, 19, 36, SKTextAlign.Center, font, paint);
        using (var small = SuitShapes.Path(suit, new SKPoint(19, 56), 24)) c.DrawPath(small, paint);
        using (var big = SuitShapes.Path(suit, new SKPoint(Size.X / 2 + 8, Size.Y / 2 + 10), rank >= CardData.Rank.Jack ? 54 : 70)) c.DrawPath(big, paint);
        if (rank >= CardData.Rank.Jack)
        {
            // Court cards carry their letter large over a gold frame.
            var frame = new SKRoundRect(new SKRect(40, 30, Size.X - 16, Size.Y - 20), 8);
            Shading.Stroke(c, frame, Palette.GoldDeep, 3);
            using var letter = new SKFont(Tallyburst.Engine.Drawing.Fonts.Instance[FontWeight.Bold], 46);
            c.DrawText(text, Size.X / 2 + 12, 82, SKTextAlign.Center, letter, paint);
        }
        Shading.Gloss(c, shape.Rect, 12, 0.4f);
    }

    private static void PaintBack(SKCanvas c)
    {
        var shape = Outline();
        Shading.Blur(c, shape, SKColors.Black.WithAlpha(90), 5, 3);
        Shading.Fill(c, shape, SKColors.White);
        var inner = new SKRoundRect(new SKRect(8, 8, Size.X - 8, Size.Y - 8), 8);
        Shading.Fill(c, inner, Shading.Vertical(inner.Rect, [new SKColor(0xd8, 0x2a, 0x3c), new SKColor(0x8a, 0x0c, 0x1e)]));
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = new SKColor(0xff, 0xc8, 0xcc, 120) };
        using (new SKAutoCanvasRestore(c))
        {
            c.ClipRoundRect(inner, antialias: true);
            for (var d = -Size.Y; d < Size.X + Size.Y; d += 16)
            {
                c.DrawLine(d, 0, d + Size.Y, Size.Y, paint);
                c.DrawLine(d, Size.Y, d + Size.Y, 0, paint);
            }
        }
        Shading.Stroke(c, inner, Palette.Gold, 3);
        using var pip = SuitShapes.Path(CardData.Suit.Spades, new SKPoint(Size.X / 2, Size.Y / 2), 44);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = Palette.GoldLight;
        c.DrawPath(pip, paint);
        Shading.Stroke(c, shape, new SKColor(0x9a, 0x92, 0x84), 2);
        Shading.Gloss(c, shape.Rect, 12, 0.5f);
    }
}
