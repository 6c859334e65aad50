/*
 * Draws the solitaire's backgrounds, pile frames and pause card in code. Each picture method
 * passes its size and a drawing routine to PictureSprite.Record, and paints from back to front, so
 * later steps cover earlier ones. One SKPaint serves a whole picture: a shader, blur, dash or
 * stroke style set for one step stays until it is cleared, so moving a step can change those after
 * it. Table lends its paint to Crest, and Frame takes its suit mark from ToCardSuit and InkOf. The
 * speckles come from fixed seeds, so a picture of a given size looks the same each time.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Kit.Cards;

namespace Tallyburst.Game.MiniGames.Solitaire;

/// <summary>The solitaire's pictures: the card salon, the felt table in its wooden rim, and the frames of the piles.</summary>
internal static class SolitaireArt
{
    /// <summary>
    /// Matches the suits by name, so the two enums need not number them alike. The last arm takes
    /// the club and any value not named.
    /// </summary>
    public static CardSuit ToCardSuit(SolitaireSuit suit) => suit switch
    {
        SolitaireSuit.Diamond => CardSuit.Diamond,
        SolitaireSuit.Heart => CardSuit.Heart,
        SolitaireSuit.Spade => CardSuit.Spade,
        _ => CardSuit.Club,
    };

    /// <summary>
    /// Gives each suit its own ink, with blue diamonds and green clubs. Whether a card may be laid
    /// on another goes by IsRed in KlondikeTable, not by these colours.
    /// </summary>
    public static SKColor InkOf(SolitaireSuit suit) => suit switch
    {
        SolitaireSuit.Diamond => new SKColor(0x2a, 0x6a, 0xe0),
        SolitaireSuit.Heart => new SKColor(0xe0, 0x2a, 0x3a),
        SolitaireSuit.Spade => new SKColor(0x22, 0x22, 0x2a),
        _ => new SKColor(0x1e, 0x9a, 0x4a),
    };

    /// <summary>The salon around the table: panelled walls in lamplight, a patterned carpet beneath.</summary>
    public static Sprite Salon(SKSize size) => PictureSprite.Record(size, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var w = size.Width; var h = size.Height;
        // With a shader set, only the alpha of the paint's colour counts. White makes it opaque,
        // so the gradient shows at full strength.
        p.Color = SKColors.White;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            [new SKColor(0x3a, 0x12, 0x1a), new SKColor(0x24, 0x08, 0x10)], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, p);
        // Cleared because a shader would otherwise override the plain colours that follow.
        p.Shader = null;
        // Wall panels with a gold bead.
        for (var x = 20f; x < w; x += 220)
        {
            // Panels are 180 wide every 220, which leaves gaps of 40. They end at 0.56 of the
            // height, just above the rail at 0.6. The last may run over the right edge: at a width
            // of 1920 it starts at 1780 and ends at 1960.
            p.Color = new SKColor(0x4a, 0x18, 0x22);
            c.DrawRoundRect(x, h * 0.06f, 180, h * 0.5f, 8, 8, p);
            p.Style = SKPaintStyle.Stroke;
            p.StrokeWidth = 3;
            p.Color = new SKColor(0xc8, 0x9a, 0x3c, 90);
            // Inset by 10 on every side, hence 20 less in width and height than the panel.
            c.DrawRoundRect(x + 10, h * 0.06f + 10, 160, h * 0.5f - 20, 6, 6, p);
            p.Style = SKPaintStyle.Fill;
        }
        // Carpet below the dado rail.
        p.Color = new SKColor(0x5a, 0x34, 0x18);
        c.DrawRect(0, h * 0.6f, w, 18, p);
        p.Color = new SKColor(0x2a, 0x0c, 0x14);
        // The height overshoots the lower edge, which spares working out what is left below the
        // rail.
        c.DrawRect(0, h * 0.6f + 18, w, h, p);
        p.Color = new SKColor(0xc8, 0x9a, 0x3c, 36);
        // One step right or down raises the sum by 1, so suits cycle along rows and columns and
        // repeat on diagonals. At a height of 1000 the first row is y = 660, or 8.25: x = 0 gives
        // 8 % 4 = 0 and x = 80 gives 1. The loops run 80 past the edges so that marks cut by them
        // are drawn too.
        for (var x = 0f; x < w + 80; x += 80)
            for (var y = h * 0.66f; y < h + 80; y += 80)
                SuitShapes.Draw(c, (CardSuit)((int)(x / 80 + y / 80) % 4), new SKRect(x - 14, y - 14, x + 14, y + 14), new SKColor(0xc8, 0x9a, 0x3c, 40));
        // Lamplight pools and a vignette.
        foreach (var lx in new[] { w * 0.15f, w * 0.85f })
        {
            // Back to opaque, since the alpha of 36 left from the carpet would dim the lamplight
            // to about a seventh.
            p.Color = SKColors.White;
            p.Shader = SKShader.CreateRadialGradient(new SKPoint(lx, h * 0.2f), h * 0.45f,
                [new SKColor(0xff, 0xc8, 0x70, 70), SKColors.Transparent], SKShaderTileMode.Clamp);
            // Painting the whole area is harmless: the gradient is transparent at its radius, and
            // Clamp keeps it so beyond.
            c.DrawRect(0, 0, w, h, p);
        }
        p.Color = SKColors.White;
        // The radius reaches past the corners, so they stay short of the full alpha of 150. At
        // 1920 × 1080 the radius is 1344 and a corner lies about 1101 away, giving roughly 123.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2, h / 2), Math.Max(w, h) * 0.7f,
            [SKColors.Transparent, new SKColor(0, 0, 0, 150)], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, p);
    });

    /// <summary>The table top: a thick polished rim around green felt lit from above, with a gold inlay line.</summary>
    public static Sprite Table(SKSize size) => PictureSprite.Record(size, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var w = size.Width; var h = size.Height;
        // The felt is inset by the rim, and its corner radius is radius - rim = 44, which keeps
        // its corners concentric with the outer ones.
        const float rim = 46, radius = 90;
        p.Color = new SKColor(0, 0, 0, 120);
        // Blurs the shadow alone. The filter must be cleared before the wood, or the table's edge
        // would come out soft as well.
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14);
        c.DrawRoundRect(10, 18, w - 20, h - 20, radius, radius, p);
        p.MaskFilter = null;
        p.Color = SKColors.White;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w * 0.3f, h),
            [new SKColor(0xa8, 0x62, 0x2e), new SKColor(0x6e, 0x36, 0x16), new SKColor(0x4a, 0x22, 0x0c)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        c.DrawRoundRect(0, 0, w, h, radius, radius, p);
        p.Shader = null;
        // The grain of the rim.
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 2;
        p.Color = new SKColor(0x3a, 0x18, 0x08, 70);
        // Each line lies 7 further in with a radius 7 smaller, so the curves stay parallel. The
        // fifth is 35 in with radius 55, still within the 46 of the rim.
        for (var i = 1; i < 6; i++)
            c.DrawRoundRect(i * 7, i * 7, w - i * 14, h - i * 14, radius - i * 7, radius - i * 7, p);
        p.Color = new SKColor(0xff, 0xd8, 0xa0, 120);
        p.StrokeWidth = 3;
        c.DrawRoundRect(3, 3, w - 6, h - 6, radius, radius, p);
        p.Style = SKPaintStyle.Fill;
        var felt = new SKRect(rim, rim, w - rim, h - rim);
        p.Color = SKColors.White;
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(felt.MidX * 0.85f, felt.MidY * 0.8f), felt.Width * 0.65f,
            [new SKColor(0x2e, 0x9a, 0x52), new SKColor(0x16, 0x6e, 0x36), new SKColor(0x0a, 0x44, 0x20)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        c.DrawRoundRect(felt, radius - rim, radius - rim, p);
        p.Shader = null;
        // Felt nap: fine speckles.
        var noise = new Tallyburst.Engine.Timing.SeededRandom(7);
        // The fixed seed puts the 2400 speckles in the same places at every recording; even ones
        // are light and odd ones dark.
        for (var i = 0; i < 2400; i++)
        {
            p.Color = i % 2 == 0 ? new SKColor(255, 255, 255, 10) : new SKColor(0, 0, 0, 16);
            c.DrawCircle(felt.Left + noise.Range(0f, felt.Width), felt.Top + noise.Range(0f, felt.Height), 1.4f, p);
        }
        // Inner shadow of the rim on the felt.
        p.Style = SKPaintStyle.Stroke;
        // A stroke is centred on its path, so half of this width falls on the felt and half on the
        // rim, and the blur softens both sides.
        p.StrokeWidth = 18;
        p.Color = new SKColor(0, 0, 0, 70);
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
        c.DrawRoundRect(felt, radius - rim, radius - rim, p);
        p.MaskFilter = null;
        p.StrokeWidth = 3;
        p.Color = new SKColor(0xe8, 0xc0, 0x5a, 150);
        // SKRect is a struct, so this is a copy, and shrinking it leaves felt as it is for the
        // lamp and the crest below.
        var inlay = felt;
        inlay.Inflate(-18, -18);
        c.DrawRoundRect(inlay, radius - rim - 10, radius - rim - 10, p);
        p.Style = SKPaintStyle.Fill;
        // The lamp over the table leaves a warm pool where the piles lie.
        p.Color = SKColors.White;
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(felt.Left + felt.Width * 0.36f, felt.Top + felt.Height * 0.38f), felt.Width * 0.46f,
            [new SKColor(0xff, 0xe6, 0xa0, 40), SKColors.Transparent], SKShaderTileMode.Clamp);
        c.DrawRect(felt, p);
        p.Shader = null;
        // Crest expects a filling paint with no shader, which the lines before ensure, and returns
        // it filling for the studs.
        Crest(c, p, new SKPoint(felt.Left + felt.Width * 0.8f, felt.Top + felt.Height * 0.83f), felt.Width * 0.13f, felt.Height * 0.12f);
        // Brass studs along the rim.
        var studs = new List<SKPoint>();
        // Nine studs along the top and nine along the bottom, between the rounded corners. The
        // product is a float before it is divided, so nothing is truncated: a width of 1780 gives
        // x = 90, 290 and so on to 1690.
        for (var i = 0; i <= 8; i++)
        {
            var x = radius + (w - 2 * radius) * i / 8;
            studs.Add(new SKPoint(x, rim / 2));
            studs.Add(new SKPoint(x, h - rim / 2));
        }
        // Four more on each side, set in the middle of the rim like the others, make 26 in all.
        for (var i = 0; i <= 3; i++)
        {
            var y = radius + (h - 2 * radius) * i / 3;
            studs.Add(new SKPoint(rim / 2, y));
            studs.Add(new SKPoint(w - rim / 2, y));
        }
        foreach (var stud in studs)
        {
            p.Color = new SKColor(0, 0, 0, 90);
            c.DrawCircle(stud.X + 1.5f, stud.Y + 2.5f, 7, p);
            p.Color = SKColors.White;
            // Built anew for each stud because the sphere's shading is placed around that stud's
            // own centre.
            p.Shader = Shading.Sphere(stud, 7, Palette.GoldLight, Palette.Gold, Palette.GoldDeep);
            c.DrawCircle(stud, 7, p);
            // Without this the next stud's shadow would be painted with this stud's gold.
            p.Shader = null;
        }
    });

    /// <summary>The house crest stitched into the felt: a gold-threaded oval with the four suits about a star.</summary>
    private static void Crest(SKCanvas c, SKPaint p, SKPoint centre, float rx, float ry)
    {
        // rx and ry are half the width and half the height, so the oval is twice as large each
        // way. The marks and stars below are sized from ry.
        var oval = new SKRect(centre.X - rx, centre.Y - ry, centre.X + rx, centre.Y + ry);
        // Pressed into the nap: dark on its lower right, lit on its upper left.
        p.Color = new SKColor(0, 0x20, 0x0c, 60);
        c.DrawOval(oval, p);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 3;
        p.Color = new SKColor(0, 0x18, 0x08, 110);
        // A negative inflation shrinks. The static call returns a new rectangle, so each ring is
        // measured from the same outer oval.
        c.DrawOval(SKRect.Inflate(oval, -2, -2), p);
        p.Color = new SKColor(0xe8, 0xc0, 0x5a, 110);
        p.PathEffect = SKPathEffect.CreateDash([10, 7], 0);
        c.DrawOval(SKRect.Inflate(oval, -10, -10), p);
        // Cleared so that the inner ring is a solid line.
        p.PathEffect = null;
        p.StrokeWidth = 2;
        p.Color = new SKColor(0xe8, 0xc0, 0x5a, 70);
        c.DrawOval(SKRect.Inflate(oval, -22, -22), p);
        p.Style = SKPaintStyle.Fill;
        // Half a mark's side, since the rectangles below extend this far each way from their
        // centre.
        var mark = ry * 0.3f;
        var suits = new[] { CardSuit.Spade, CardSuit.Heart, CardSuit.Club, CardSuit.Diamond };
        for (var i = 0; i < 4; i++)
        {
            // The factors -1.5, -0.5, 0.5 and 1.5 put the marks at -0.63, -0.21, 0.21 and 0.63 of
            // rx. The middle two are raised a little, as Y grows downwards here, so the row forms
            // a shallow arch.
            var at = new SKPoint(centre.X + (i - 1.5f) * rx * 0.42f, centre.Y + (i is 0 or 3 ? 0 : -ry * 0.12f));
            SuitShapes.Draw(c, suits[i], new SKRect(at.X - mark, at.Y - mark, at.X + mark, at.Y + mark), new SKColor(0xe8, 0xc0, 0x5a, 80));
        }
        using var star = StarArt.Path(new SKPoint(centre.X, centre.Y - ry * 0.55f), ry * 0.16f, ry * 0.07f);
        p.Color = new SKColor(0xe8, 0xc0, 0x5a, 110);
        c.DrawPath(star, p);
        using var star2 = StarArt.Path(new SKPoint(centre.X, centre.Y + ry * 0.5f), ry * 0.12f, ry * 0.05f);
        c.DrawPath(star2, p);
    }

    /// <summary>
    /// An empty pile's place on the felt: a stitched outline, with the suit's mark on a foundation, a ring of arrows
    /// on the deck (a tap there turns the waste over) and a gold edge on the waste.
    /// </summary>
    public static Sprite Frame(PileKind kind, SolitaireSuit suit, SKSize size) => PictureSprite.Record(size, c =>
    {
        // The suit matters on a foundation alone. Table piles match no case in the switch and keep
        // just the dashed outline.
        using var p = new SKPaint { IsAntialias = true };
        // The inset of 2 leaves room for the outer half, 1.5, of the 3-wide outline, so the edge
        // does not cut it.
        var box = new SKRect(2, 2, size.Width - 2, size.Height - 2);
        var r = size.Width * 0.08f;
        p.Color = new SKColor(0, 0x30, 0x14, 110);
        c.DrawRoundRect(box, r, r, p);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 3;
        p.Color = kind == PileKind.Waste ? new SKColor(0xe8, 0xc0, 0x5a, 190) : new SKColor(0xd8, 0xff, 0xe0, 120);
        // The waste keeps a solid line, and its gold edge sets it apart from the dashed outlines
        // of the other kinds.
        if (kind != PileKind.Waste) p.PathEffect = SKPathEffect.CreateDash([9, 6], 0);
        c.DrawRoundRect(box, r, r, p);
        p.PathEffect = null;
        var mid = new SKPoint(box.MidX, box.MidY);
        // Half the mark's side, so a suit or ring takes up 60% of the frame's width.
        var mark = size.Width * 0.3f;
        switch (kind)
        {
            case PileKind.Foundation:
                SuitShapes.Draw(c, ToCardSuit(suit), new SKRect(mid.X - mark, mid.Y - mark, mid.X + mark, mid.Y + mark), InkOf(suit).WithAlpha(150));
                // The outline left the paint stroking; the letter has to be filled.
                p.Style = SKPaintStyle.Fill;
                p.Color = new SKColor(0xff, 0xff, 0xff, 120);
                using (var font = new SKFont(Fonts.Instance[FontWeight.Bold], size.Width * 0.22f))
                    c.DrawText("A", box.Left + size.Width * 0.1f, box.Top + size.Width * 0.26f, SKTextAlign.Left, font, p);
                break;
            case PileKind.Deck:
                p.StrokeWidth = size.Width * 0.07f;
                p.StrokeCap = SKStrokeCap.Round;
                p.Color = new SKColor(0xd8, 0xff, 0xe0, 150);
                var ring = new SKRect(mid.X - mark, mid.Y - mark, mid.X + mark, mid.Y + mark);
                // Angles run clockwise from the right, so the arc starts at the upper right and
                // covers 300 degrees round to the upper left, leaving a 60 degree gap at the top.
                c.DrawArc(ring, -60, 300, false, p);
                p.Style = SKPaintStyle.Fill;
                using (var head = new SKPathBuilder())
                {
                    // The point where the arc starts, with -π/3 being the same -60 degrees in
                    // radians; change both together. At a width of 100, mark is 30 and this lies
                    // 15 right of and about 26 above the middle. The arrowhead is built around it
                    // and points right.
                    var tip = new SKPoint(mid.X + mark * MathF.Cos(-MathF.PI / 3), mid.Y + mark * MathF.Sin(-MathF.PI / 3));
                    head.MoveTo(tip.X + mark * 0.45f, tip.Y - mark * 0.05f);
                    head.LineTo(tip.X - mark * 0.2f, tip.Y - mark * 0.4f);
                    head.LineTo(tip.X - mark * 0.05f, tip.Y + mark * 0.4f);
                    head.Close();
                    using var path = head.Detach();
                    c.DrawPath(path, p);
                }
                break;
        }
    });

    /// <summary>The pause card: a dark plate with the card suits around its lettering.</summary>
    public static Sprite PauseCard(SKSize size) => PictureSprite.Record(size, c =>
    {
        // The layers nest by insets with shrinking corner radii: card 0 and 40, gold frame 5 and
        // 36, inner shade 10 and 32, stitching 26 and 22. Change an inset and its radius together
        // to keep the corners parallel.
        using var p = new SKPaint { IsAntialias = true };
        var box = new SKRect(0, 0, size.Width, size.Height);
        // A piece of the table's own felt: lit from the upper left, its nap speckled, sunk under a gold frame.
        p.Color = SKColors.White;
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(size.Width * 0.35f, size.Height * 0.3f), size.Width * 0.75f,
            [new SKColor(0x2a, 0x78, 0x44), new SKColor(0x12, 0x4a, 0x26), new SKColor(0x06, 0x22, 0x10)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        c.DrawRoundRect(box, 40, 40, p);
        p.Shader = null;
        var noise = new Tallyburst.Engine.Timing.SeededRandom(11);
        for (var i = 0; i < 700; i++)
        {
            p.Color = i % 2 == 0 ? new SKColor(255, 255, 255, 12) : new SKColor(0, 0, 0, 18);
            // The margin of 20 keeps the speckles clear of the card's edge and its gold frame.
            c.DrawCircle(noise.Range(20f, size.Width - 20), noise.Range(20f, size.Height - 20), 1.4f, p);
        }
        Shading.InnerShade(c, new SKRoundRect(SKRect.Inflate(box, -10, -10), 32), 14);
        // Drawn after the shade, so the gold lies over the shade's outer edge.
        Shading.Stroke(c, new SKRoundRect(SKRect.Inflate(box, -5, -5), 36), Shading.Gold(box), 10);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 3;
        p.Color = new SKColor(0xe8, 0xc0, 0x5a, 150);
        p.PathEffect = SKPathEffect.CreateDash([12, 8], 0);
        c.DrawRoundRect(SKRect.Inflate(box, -26, -26), 22, 22, p);
        p.PathEffect = null;
        p.Style = SKPaintStyle.Fill;
        var s = size.Height * 0.16f;
        var suits = new[] { CardSuit.Spade, CardSuit.Heart, CardSuit.Club, CardSuit.Diamond };
        for (var i = 0; i < 4; i++)
        {
            // Centres at 20, 40, 60 and 80% of the width. The marks reach from 72 to 88% of the
            // height, as s is 16% of it.
            var x = size.Width * (0.2f + 0.2f * i);
            // Here the suits have two colours, red and near white, not the four inks of InkOf,
            // since dark ink would hardly show on this ground.
            SuitShapes.Draw(c, suits[i], new SKRect(x - s / 2, size.Height * 0.72f, x + s / 2, size.Height * 0.72f + s),
                suits[i] is CardSuit.Heart or CardSuit.Diamond ? new SKColor(0xe0, 0x3a, 0x4a) : new SKColor(0xf0, 0xf0, 0xf0));
        }
    });
}
