/*
 * Gathers the jungle room's colours, texts and pictures into the look that Room13Mgr returns from
 * CreateLook. Look builds a new KenoLook on each call, with pictures taken from the art library by
 * key, while the cell colours are one shared object.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room13;

/// <summary>The jungle's look: the canopy behind the card, leaf-green cells, wooden plates and the monkey's win.</summary>
internal static class JungleArt
{
    public static readonly SKColor Leaf = new(0x4c, 0xb0, 0x2c);
    public static readonly SKColor Canopy = new(0x0c, 0x2a, 0x10);
    public static readonly SKColor Banana = new(0xff, 0xd8, 0x3a);

    /// <summary>
    /// Sets its own text colours, white in general and dark brown on the bright orange of a hit,
    /// and leaves BonusHit at whatever CellLook gives by default.
    /// </summary>
    public static readonly CellLook Cells = new()
    {
        Normal = [new SKColor(0x5a, 0xa8, 0x3a), new SKColor(0x2a, 0x6a, 0x1c)],
        Marked = [new SKColor(0xff, 0xe8, 0x6a), new SKColor(0xe0, 0xa0, 0x10)],
        Hit = [new SKColor(0xff, 0x9a, 0x3a), new SKColor(0xd8, 0x40, 0x10)],
        Drawn = new SKColor(0x1a, 0x34, 0x10),
        DrawnRing = new SKColor(0xc8, 0xff, 0x7a),
        Text = SKColors.White,
        HitText = new SKColor(0x4a, 0x12, 0x00),
        Outline = new SKColor(0x1a, 0x3a, 0x0c),
    };

    /// <summary>
    /// The legend's x3, x2 and x5 are plain text, while the factor shown after a game comes from
    /// Room13Rule.FactorAt, so the two must be changed together. The banana picture is also the
    /// marker on the last spot.
    /// </summary>
    public static KenoLook Look(ArtLibrary art) => new()
    {
        Backdrop = new BackdropStyle
        {
            SkyTop = Canopy,
            SkyMiddle = new SKColor(0x1c, 0x4a, 0x1c),
            SkyBottom = new SKColor(0x2c, 0x3a, 0x12),
            Stars = 0,
            Spotlights = false,
            Scenery = BackdropStyle.Place(art["keno/room13/backdrop"]),
        },
        Title = "MONKEY LAST SPOT",
        TitleFill = [new SKColor(0xff, 0xfa, 0xd0), Banana, new SKColor(0xf0, 0x9a, 0x10), new SKColor(0x9a, 0x50, 0x08)],
        Cells = Cells,
        Plates = PlateMaterial.Wood,
        WinPicture = art["keno/room13/win"],
        Legend = "Last mark drawn 1st x3, 2nd to 19th x2, 20th x5",
        LegendPicture = art["keno/room13/props-banana"],
    };
}
