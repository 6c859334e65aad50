/*
 * Gives Room14Mgr.CreateLook the colours, pictures and wording of its room in one KenoLook. Look
 * builds a new one on each call, taking its pictures by key from the art library passed in, while
 * the cell colours are set up once and reused.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room14;

/// <summary>The haunted manor's look: a moonlit hall, violet stone cells, stone plates and a ghostly win.</summary>
internal static class ManorArt
{
    public static readonly SKColor Moon = new(0xf4, 0xf0, 0xc8);
    public static readonly SKColor Violet = new(0x5a, 0x2a, 0x8a);

    /// <summary>
    /// Hit runs from pale to mid green, where the white of Text would be hard to read, so HitText
    /// is a dark green.
    /// </summary>
    public static readonly CellLook Cells = new()
    {
        Normal = [new SKColor(0x6a, 0x5a, 0x8a), new SKColor(0x34, 0x28, 0x4e)],
        Marked = [new SKColor(0xff, 0xa8, 0x3a), new SKColor(0xc8, 0x58, 0x0a)],
        Hit = [new SKColor(0xd8, 0xff, 0x8a), new SKColor(0x5a, 0xc0, 0x2a)],
        Drawn = new SKColor(0x14, 0x0c, 0x22),
        DrawnRing = new SKColor(0xb0, 0xe8, 0xff),
        Text = SKColors.White,
        HitText = new SKColor(0x1a, 0x3a, 0x08),
        Outline = new SKColor(0x1a, 0x10, 0x2a),
    };

    /// <summary>
    /// The legend is plain text, not worked out from Room14Rule, so a change to the square slots or
    /// their factors must be repeated here. Its 1st, 10th, 11th and 20th are slots 0, 9, 10 and 19,
    /// which PaintShelf rings in gold.
    /// </summary>
    public static KenoLook Look(ArtLibrary art) => new()
    {
        Backdrop = new BackdropStyle
        {
            SkyTop = new SKColor(0x08, 0x04, 0x18),
            SkyMiddle = new SKColor(0x1a, 0x0c, 0x34),
            SkyBottom = new SKColor(0x24, 0x10, 0x2a),
            Stars = 0,
            Spotlights = false,
            Scenery = BackdropStyle.Place(art["keno/room14/backdrop"]),
        },
        Title = "MYSTERIOUS MANOR",
        TitleFill = [new SKColor(0xf4, 0xf0, 0xff), new SKColor(0xc8, 0xa8, 0xff), Violet, new SKColor(0x2a, 0x0a, 0x4a)],
        Cells = Cells,
        Plates = PlateMaterial.Stone,
        WinPicture = art["keno/room14/win"],
        Legend = "Marks drawn 1st, 10th, 11th, 20th: x2, x3, x4, x8",
        LegendPicture = art["keno/room14/props-ghost"],
    };
}
