/*
 * Holds the ball park's palette, builds the room's look from it and draws the glove for a struck
 * number. Room3Mgr asks for the look, while the props and neon bulbs read the palette directly, so
 * a colour changed here changes them too. The static members build on one another from top to
 * bottom, so their order matters.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room03;

/// <summary>The ball park's look: the stadium at night under its lights, grass-green cells, a glove for a hit.</summary>
internal static class BallParkArt
{
    public static readonly SKColor Night = new(0x06, 0x12, 0x40);
    public static readonly SKColor Chalk = new(0xff, 0xf6, 0xc2);
    /// <summary>
    /// Used by the marked cells as well as the seams of the glove's ball, so both change together.
    /// </summary>
    public static readonly SKColor Stitch = new(0xe8, 0x20, 0x3a);
    public static readonly SKColor LightOn = new(0xff, 0xf3, 0xa0);
    public static readonly SKColor LightOff = new(0x3a, 0x30, 0x22);

    /// <summary>
    /// Copies Stitch and Chalk as it is built, so both must be declared above it.
    /// </summary>
    public static readonly CellLook Cells = new()
    {
        Normal = [new SKColor(0x4c, 0xc0, 0x5e), new SKColor(0x1c, 0x6e, 0x2e)],
        Marked = [new SKColor(0xff, 0x6a, 0x7c), Stitch],
        Hit = [new SKColor(0xff, 0xf0, 0x9a), new SKColor(0xff, 0xb0, 0x1e)],
        Drawn = new SKColor(0x12, 0x2a, 0x4a),
        DrawnRing = Chalk,
        Outline = new SKColor(0x0a, 0x3a, 0x18),
    };

    public static KenoLook Look(ArtLibrary art) => new()
    {
        Backdrop = new BackdropStyle
        {
            SkyTop = Night,
            SkyMiddle = new SKColor(0x0d, 0x2a, 0x7a),
            SkyBottom = new SKColor(0x1f, 0x4f, 0xb0),
            Stars = 40,
            Spotlights = false,
            Scenery = BackdropStyle.Place(art["keno/room03/backdrop"]),
        },
        Title = "BALL PARK KENO",
        TitleFill = [SKColors.White, Chalk, new SKColor(0xff, 0xd2, 0x4a), new SKColor(0xd8, 0x8a, 0x10)],
        Cells = Cells,
        Plates = PlateMaterial.Wood,
        WinPicture = art["keno/room03/win"],
        WinSteps = new WinPictureSteps(Grow: 0.03f, Settle: 0.01f, FadesOut: false),
        Legend = "Last ball hits: 4 extra balls, one sure to hit",
        LegendPicture = art["keno/room03/props-bat"],
    };

    /// <summary>The stadium picture is wider than the canvas so a wide window still shows stands, not a seam.</summary>
    /// <summary>The glove a strike ball leaves on its number: a brown leather mitt with the ball in its pocket.</summary>
    public static Sprite Glove { get; } = PictureSprite.Record(new SKSize(64, 64), c =>
    {
        using var leather = new SKPaint { IsAntialias = true, Color = new SKColor(0xa8, 0x5a, 0x22) };
        using var dark = new SKPaint { IsAntialias = true, Color = new SKColor(0x5a, 0x2a, 0x0c), Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f };
        // Four fingers and a thumb around the palm.
        for (var i = 0; i < 4; i++)
        {
            // The two middle fingers reach highest: the offset from 1.5 gives tops at 10.5, 7.5,
            // 7.5 and 10.5, with y growing downwards. Each is 9 wide and touches the next.
            var finger = new SKRoundRect(new SKRect(14 + i * 9, 6 + Math.Abs(1.5f - i) * 3, 23 + i * 9, 36), 4.5f);
            c.DrawRoundRect(finger, leather);
            c.DrawRoundRect(finger, dark);
        }
        var thumb = new SKRoundRect(new SKRect(2, 26, 18, 40), 7);
        c.DrawRoundRect(thumb, leather);
        c.DrawRoundRect(thumb, dark);
        // Drawn after the fingers and thumb so that it hides their lower ends: the fingers run
        // down to 36 and the palm starts at 24.
        var palm = new SKRoundRect(new SKRect(10, 24, 52, 60), 16);
        c.DrawRoundRect(palm, leather);
        c.DrawRoundRect(palm, dark);
        using var ball = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawCircle(32, 40, 11, ball);
        using var stitch = new SKPaint { IsAntialias = true, Color = Stitch, Style = SKPaintStyle.Stroke, StrokeWidth = 1.6f };
        // Sweeps from -60 to 60 degrees, the right side of its oval, and the next arc takes the
        // left side of its own. The seams therefore bulge towards each other, at x 29 and 35, and
        // their ends stay inside the ball's radius of 11.
        c.DrawArc(new SKRect(17, 30, 29, 50), -60, 120, false, stitch);
        c.DrawArc(new SKRect(35, 30, 47, 50), 120, 120, false, stitch);
    }, 4);
}
