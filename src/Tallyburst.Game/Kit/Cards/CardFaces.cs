/*
 * Builds a face from back to front on a canvas that CardArt has already scaled, so all positions
 * are in CardLayout's design units. Paint lays the paper, the glow of a wild card, both indexes,
 * one middle (court, ace or pips) and last the ribbon. Paper and Star also serve CardBacks.
 * Nothing is kept between calls, and each method that moves the canvas restores it before
 * returning.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using static Tallyburst.Game.Kit.Cards.CardLayout;

namespace Tallyburst.Game.Kit.Cards;

/// <summary>Paints a card's face in design units: the paper, the two corner indexes and the middle.</summary>
internal static class CardFaces
{
    public static void Paint(SKCanvas c, PlayingCard card, CardFaceSet set)
    {
        var inks = CardInks.Of(set);
        Paper(c, inks);
        // The joker leaves here, before any suit ink is looked up, so it gets neither index nor
        // wild decoration.
        if (card.IsJoker)
        {
            CourtFigures.Joker(c);
            return;
        }
        var ink = inks.Ink(card.Suit);
        // Being wild adds to a card rather than replacing its middle: the glow must go under the
        // index and the ribbon over the middle.
        if (card.IsWild) WildGround(c);
        Index(c, card, ink, card.IsWild);
        var save = c.Save();
        // Half a turn about the card's centre sends (x, y) to (Width - x, Height - y), so the same
        // call draws the opposite corner upside down.
        c.RotateDegrees(180, Width / 2, Height / 2);
        Index(c, card, ink, card.IsWild);
        c.RestoreToCount(save);
        if (card.IsCourt) CourtFigures.Paint(c, card, inks);
        else if (card.Rank == PlayingCard.Ace) Ace(c, card.Suit, ink, set);
        else Pips(c, card, ink);
        if (card.IsWild) WildRibbon(c);
    }

    public static void Paper(SKCanvas c, CardInks inks)
    {
        var shape = new SKRoundRect(new SKRect(0, 0, Width, Height), Corner);
        // The shadow falls outside the card's rectangle, into the 10 design units of bleed that
        // CardArt records around it.
        Shading.Blur(c, shape, SKColors.Black.WithAlpha(90), 5, dy: 4);
        Shading.Fill(c, shape, Shading.Vertical(shape.Rect, [inks.PaperTop, inks.PaperBottom]));
        // Insetting a 2-unit line by 1 keeps its outer side on the card's outline; the radius
        // shrinks by the same 1 so the curves stay parallel.
        Shading.Stroke(c, new SKRoundRect(new SKRect(1, 1, Width - 1, Height - 1), Corner - 1), inks.Edge, 2);
    }

    private static void Index(SKCanvas c, PlayingCard card, SKColor ink, bool wild)
    {
        var face = Fonts.Instance[FontWeight.Bold];
        var text = card.RankText;
        using var paint = new SKPaint { IsAntialias = true, Color = ink };
        var width = TextLayout.Measure(text, face, RankSize);
        // "10" is squeezed to the width of one figure, so every index keeps the same column.
        var squeeze = text.Length > 1 ? 0.72f : 1f;
        var save = c.Save();
        // With the origin on the index column, the squeeze works about the text's middle: a "10"
        // measuring 40 runs from -14.4 to 14.4 and stays centred.
        c.Translate(IndexX, RankBaseline);
        c.Scale(squeeze, 1);
        if (wild)
        {
            using var halo = new SKPaint { IsAntialias = true, Color = Palette.Gold, Style = SKPaintStyle.Stroke, StrokeWidth = 7, StrokeJoin = SKStrokeJoin.Round };
            // The halo goes first, so the ink covers the inner half of its stroke and only the
            // outer half shows around the figure.
            TextLayout.Draw(c, text, -width / 2, 0, face, RankSize, halo);
        }
        TextLayout.Draw(c, text, -width / 2, 0, face, RankSize, paint);
        c.RestoreToCount(save);
        // Placed after the restore, so the suit mark is never squeezed along with a "10". On a
        // wild card the star comes before it and lies underneath.
        var pip = new SKRect(IndexX - IndexSuitSize / 2, IndexSuitTop, IndexX + IndexSuitSize / 2, IndexSuitTop + IndexSuitSize);
        if (wild) Star(c, new SKPoint(IndexX + 22, IndexSuitTop - 2), 10, Palette.GoldDeep);
        SuitShapes.Draw(c, card.Suit, pip, ink);
    }

    private static void Pips(SKCanvas c, PlayingCard card, SKColor ink)
    {
        foreach (var (x, y) in CardLayout.Pips(card.Rank))
        {
            var box = new SKRect(x - PipWidth / 2, y - PipHeight / 2, x + PipWidth / 2, y + PipHeight / 2);
            // Pips below the middle stand on their heads. The margin of 1 keeps a pip on the
            // middle line upright, even if its position is slightly off through rounding.
            SuitShapes.Draw(c, card.Suit, box, ink, flipped: y > Height / 2 + 1);
        }
    }

    private static void Ace(SKCanvas c, CardSuit suit, SKColor ink, CardFaceSet set)
    {
        var size = suit == CardSuit.Spade ? 118f : 92f;
        // The box is size wide and 1.12 times as high, centred on the card: 118 by about 132 for
        // the spade, 92 by about 103 for the others.
        var box = new SKRect(Width / 2 - size / 2, Height / 2 - size * 0.56f, Width / 2 + size / 2, Height / 2 + size * 0.56f);
        if (suit == CardSuit.Spade)
        {
            // The ace of spades wears a gold ring, as the deck's signature card.
            using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = set == CardFaceSet.Classic ? Palette.GoldDeep : new SKColor(0x13, 0x8a, 0x36) };
            c.DrawCircle(Width / 2, Height / 2, 86, ring);
            // The same paint draws a thinner inner ring. The outer one ends at 84 and this one at
            // 78.75, so about 5 units of paper show between them.
            ring.StrokeWidth = 1.5f;
            c.DrawCircle(Width / 2, Height / 2, 78, ring);
        }
        SuitShapes.Draw(c, suit, box, ink);
        using var shine = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(120) };
        c.DrawOval(new SKRect(box.Left + size * 0.2f, box.Top + size * 0.28f, box.Left + size * 0.36f, box.Top + size * 0.42f), shine);
    }

    /// <summary>A wild card glows: a gold sunburst behind the middle and a gold inner frame.</summary>
    private static void WildGround(SKCanvas c)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // The gold is opaque at the centre, weaker at 0.55 of the radius (93.5) and gone at 170,
        // so it melts into the paper.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(Width / 2, Height / 2), 170,
            [new SKColor(0xff, 0xf0, 0xa0), new SKColor(0xff, 0xd8, 0x60, 0xa0), new SKColor(0xff, 0xd8, 0x60, 0)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRoundRect(new SKRect(8, 8, Width - 8, Height - 8), Corner - 6), paint);
        paint.Shader = null;
        paint.Color = new SKColor(0xff, 0xc2, 0x2e, 0x70);
        for (var i = 0; i < 16; i++)
        {
            var save = c.Save();
            // Sixteen rays at 22.5 degrees fill the circle. Each angle counts from the upright
            // canvas, so the restore at the end of the pass is needed to stop the turns adding up.
            c.RotateDegrees(i * 22.5f, Width / 2, Height / 2);
            using var ray = new SKPathBuilder();
            ray.MoveTo(Width / 2 - 7, Height / 2);
            ray.LineTo(Width / 2, Height / 2 - 150);
            ray.LineTo(Width / 2 + 7, Height / 2);
            ray.Close();
            using var path = ray.Detach();
            c.DrawPath(path, paint);
            c.RestoreToCount(save);
        }
        Shading.Stroke(c, new SKRoundRect(new SKRect(9, 9, Width - 9, Height - 9), Corner - 7), Palette.GoldDeep, 5);
    }

    /// <summary>The "WILD" ribbon across the middle, folded at both ends.</summary>
    private static void WildRibbon(SKCanvas c)
    {
        const float top = 148, bottom = 202;
        using var paint = new SKPaint { IsAntialias = true };
        using (var fold = new SKPathBuilder())
        {
            // The tail hangs 10 below the band, with its outer edge notched in from 14 to 26. It
            // reaches to 44 while the band starts at 32, so 12 units are tucked under the band
            // drawn later. The next line mirrors it.
            fold.MoveTo(14, top + 10); fold.LineTo(44, top + 10); fold.LineTo(44, bottom + 10); fold.LineTo(14, bottom + 10); fold.LineTo(26, (top + bottom) / 2 + 10); fold.Close();
            fold.MoveTo(Width - 14, top + 10); fold.LineTo(Width - 44, top + 10); fold.LineTo(Width - 44, bottom + 10); fold.LineTo(Width - 14, bottom + 10); fold.LineTo(Width - 26, (top + bottom) / 2 + 10); fold.Close();
            using var path = fold.Detach();
            paint.Color = new SKColor(0x8a, 0x0c, 0x1e);
            c.DrawPath(path, paint);
        }
        var band = new SKRoundRect(new SKRect(32, top, Width - 32, bottom), 6);
        Shading.Blur(c, band, SKColors.Black.WithAlpha(110), 4, dy: 3);
        Shading.Fill(c, band, Shading.Vertical(band.Rect, [new SKColor(0xff, 0x5a, 0x4a), new SKColor(0xd0, 0x14, 0x2a), new SKColor(0x9a, 0x0c, 0x1e)], [0, 0.5f, 1]));
        Shading.Stroke(c, band, Palette.Gold, 3);
        var face = Fonts.Instance[FontWeight.Bold];
        const float size = 44;
        var width = TextLayout.Measure("WILD", face, size);
        // Text is placed by its baseline, so it is lowered to centre the capitals: 175 + 44 * 0.36
        // = 190.84.
        var baseline = (top + bottom) / 2 + size * 0.36f;
        using var outline = new SKPaint { IsAntialias = true, Color = new SKColor(0x5a, 0x06, 0x12), Style = SKPaintStyle.Stroke, StrokeWidth = 6, StrokeJoin = SKStrokeJoin.Round };
        // The outline comes first; the gold letters then cover its inner half and leave 3 units
        // around them.
        TextLayout.Draw(c, "WILD", Width / 2 - width / 2, baseline, face, size, outline);
        // The gradient spans only the 33 units above the baseline, so the letters take its full
        // range.
        paint.Shader = Shading.Gold(new SKRect(0, baseline - size * 0.75f, Width, baseline));
        TextLayout.Draw(c, "WILD", Width / 2 - width / 2, baseline, face, size, paint);
    }

    public static void Star(SKCanvas c, SKPoint centre, float radius, SKColor color)
    {
        using var b = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            // Ten corners 36 degrees apart alternate between the full radius and 0.45 of it,
            // starting straight up: radius 32 gives tips at 32 and notches at 14.4.
            var r = i % 2 == 0 ? radius : radius * 0.45f;
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var p = new SKPoint(centre.X + r * MathF.Cos(a), centre.Y + r * MathF.Sin(a));
            if (i == 0) b.MoveTo(p); else b.LineTo(p);
        }
        b.Close();
        using var path = b.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        c.DrawPath(path, paint);
    }
}
