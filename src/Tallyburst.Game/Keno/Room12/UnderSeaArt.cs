/*
 * Gathers the sea room's colours and pictures into the look its frame is drawn with. LookWith
 * builds a new KenoLook on each call and takes its backdrop, win picture and legend picture from
 * the art library by key. The cell colours are made once, and every look shares that same object.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room12;

/// <summary>The sea floor's look: deep blue water, coral plates, sea-glass cells and coral-pink marks.</summary>
internal static class UnderSeaArt
{
    public static readonly SKColor Aqua = new(0x35, 0xd6, 0xe8);
    public static readonly SKColor Coral = new(0xff, 0x6a, 0x8a);

    /// <summary>
    /// Static fields are set in the order they are written, so Aqua must stay above this one:
    /// DrawnRing reads it here and would otherwise get an empty colour.
    /// </summary>
    public static readonly CellLook Cells = new()
    {
        Normal = [new SKColor(0x3a, 0xa8, 0xe0), new SKColor(0x0a, 0x3a, 0x98)],
        Marked = [new SKColor(0xff, 0x9a, 0xb0), new SKColor(0xe0, 0x3a, 0x6a)],
        Hit = [new SKColor(0xff, 0xe8, 0x6a), new SKColor(0xff, 0x7a, 0x1a)],
        BonusHit = [new SKColor(0xa8, 0xff, 0x9a), new SKColor(0x3f, 0xb8, 0x4a)],
        Drawn = new SKColor(0x06, 0x1e, 0x50),
        DrawnRing = Aqua,
        Outline = new SKColor(0x04, 0x16, 0x40),
    };

    /// <summary>
    /// The legend is fixed text, so a change to the room's pay rule has to be repeated here by
    /// hand.
    /// </summary>
    public static KenoLook LookWith(ArtLibrary art) => new()
    {
        Backdrop = new BackdropStyle
        {
            SkyTop = new SKColor(0x35, 0xd6, 0xe8),
            SkyMiddle = new SKColor(0x1a, 0x7a, 0xd0),
            SkyBottom = new SKColor(0x0a, 0x3a, 0x98),
            Stars = 0,
            Spotlights = false,
            Scenery = BackdropStyle.Place(art["keno/room12/backdrop"]),
        },
        Title = "UNDER THE SEA",
        TitleFill = [SKColors.White, new SKColor(0xb0, 0xf6, 0xff), Aqua, new SKColor(0x1a, 0x7a, 0xd0)],
        Cells = Cells,
        Plates = PlateMaterial.Coral,
        WinPicture = art["keno/room12/win"],
        Legend = "8 to 10 spots, no hit: a free draw that always pays",
        LegendPicture = art["keno/room12/props-bubble"],
    };
}
