/*
 * Holds the room's colours and builds the KenoLook that Room1Mgr hands to the frame. The look
 * gathers the cell colours, the backdrop, whose scenery is painted by ShowroomHall, and three
 * pictures recorded from drawing code here. ShowroomHall and ShowroomProps take Pink and Cyan from
 * here too, so a change to either recolours the hall, the ball run and the signs together.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room01;

/// <summary>The showroom's look: a violet hall of neon, glass cells that glow, and a neon sign for a win.</summary>
internal static class ShowroomArt
{
    public static readonly SKColor Pink = new(0xff, 0x3c, 0xc8);
    public static readonly SKColor Cyan = new(0x3c, 0xf0, 0xff);
    public static readonly SKColor Violet = new(0x1a, 0x06, 0x3c);

    /// <summary>
    /// Hit is gold and BonusHit green, matching the yellow and green that RunBall gives a hit ball
    /// in a paid and a free game; change them together.
    /// </summary>
    public static readonly CellLook Cells = new()
    {
        Normal = [new SKColor(0x3a, 0x52, 0xe8), new SKColor(0x1c, 0x22, 0x9a)],
        Marked = [new SKColor(0xff, 0x78, 0xe0), new SKColor(0xc8, 0x14, 0x9a)],
        Hit = [new SKColor(0xff, 0xe8, 0x6a), new SKColor(0xff, 0x96, 0x10)],
        BonusHit = [new SKColor(0xa8, 0xff, 0x9a), new SKColor(0x1c, 0xb0, 0x5a)],
        Drawn = new SKColor(0x1e, 0x10, 0x4a),
        DrawnRing = Cyan,
        Outline = new SKColor(0x10, 0x0a, 0x50),
    };

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below the colours and Cells.
    /// Moved above them, it would pick up a null Cells and blank colours.
    /// </summary>
    public static KenoLook Look { get; } = new()
    {
        Backdrop = new BackdropStyle
        {
            SkyTop = new SKColor(0x0c, 0x02, 0x24),
            SkyMiddle = new SKColor(0x2a, 0x08, 0x5a),
            SkyBottom = new SKColor(0x52, 0x0c, 0x6e),
            Stars = 0,
            Spotlights = true,
            Scenery = ShowroomHall.Paint,
        },
        Title = "NEON SHOWROOM",
        TitleFill = [new SKColor(0xff, 0xf0, 0xff), new SKColor(0xff, 0x8a, 0xe8), Pink, new SKColor(0xb0, 0x20, 0xd0)],
        Cells = Cells,
        Plates = PlateMaterial.Neon,
        WinPicture = NeonSign("WIN!", Pink, Cyan),
        BonusWinPicture = NeonSign("DOUBLE WIN!", new SKColor(0x5a, 0xff, 0x8a), Cyan),
        Legend = "Last ball wins: 12 free games at double pay",
        LegendPicture = LastBallBadge(),
    };

    /// <summary>A glowing sign of tube lettering in a frame: the room's win picture.</summary>
    private static Sprite NeonSign(string text, SKColor tube, SKColor frame) =>
        PictureSprite.Record(new SKSize(760, 420), c =>
        {
            var box = new SKRoundRect(new SKRect(30, 30, 730, 330), 60);
            Shading.Fill(c, box, new SKColor(0x14, 0x02, 0x2e, 235));
            Glow(c, box, frame, 10);
            using var font = new SKFont(Fonts.Instance[FontWeight.Bold], 130);
            // Shrinks wide text to 620 units but never enlarges short text: a width of 775 gives
            // 0.8 and a font size of 104, while 500 stays at 130.
            var scale = Math.Min(1, 620 / font.MeasureText(text));
            font.Size *= scale;
            using var halo = new SKPaint { IsAntialias = true, Color = tube.WithAlpha(170), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 16) };
            // The baseline sits 0.35 of the font size below 140, which keeps the capitals centred
            // near that height after shrinking.
            c.DrawText(text, 380, 140 + font.Size * 0.35f, SKTextAlign.Center, font, halo);
            using var core = new SKPaint { IsAntialias = true, Color = SKColors.White };
            using var edge = new SKPaint { IsAntialias = true, Color = tube, Style = SKPaintStyle.Stroke, StrokeWidth = 8 };
            c.DrawText(text, 380, 140 + font.Size * 0.35f, SKTextAlign.Center, font, edge);
            // Drawn last, the white fill hides the inner half of the 8-unit stroke and leaves
            // about 4 units of colour round each letter.
            c.DrawText(text, 380, 140 + font.Size * 0.35f, SKTextAlign.Center, font, core);
        }, 20);

    private static void Glow(SKCanvas c, SKRoundRect shape, SKColor color, float width)
    {
        // The order builds the tube: a wide blur, a white band, then a thinner coloured line on
        // top. A width of 10 gives 3.5 and 2 units.
        Shading.Blur(c, shape, color.WithAlpha(200), 12, 0, width);
        Shading.Stroke(c, shape, SKColors.White.WithAlpha(230), width * 0.35f);
        Shading.Stroke(c, shape, color, width * 0.2f);
    }

    /// <summary>The gold "20" ball of the legend: the last ball is the one that counts.</summary>
    private static Sprite LastBallBadge() =>
        PictureSprite.Record(new SKSize(96, 96), c =>
        {
            // The target is the 90-unit ball's square, 3 to 93, widened by the art's bleed on each
            // side so that the ball itself keeps its size.
            BallArt.Ball(BallColor.Yellow, 90).Draw(c, new SKRect(3 - BallArt.Bleed, 3 - BallArt.Bleed, 93 + BallArt.Bleed, 93 + BallArt.Bleed), null);
            using var font = new SKFont(Fonts.Instance[FontWeight.Bold], 32);
            using var ink = new SKPaint { IsAntialias = true, Color = Palette.TextInk };
            c.DrawText("20", 48, 59, SKTextAlign.Center, font, ink);
        }, 8);
}
