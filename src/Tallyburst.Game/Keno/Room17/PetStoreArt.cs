/*
 * Supplies the room's colours and the KenoLook that Room17Mgr returns from CreateLook. Look builds
 * a new object on each call with pictures from the art library, while the cell colours sit in one
 * static CellLook that those looks share.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room13;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room17;

/// <summary>The pet store's look: sky-blue shop windows, biscuit cells, candy-pink lettering and the puppy's win.</summary>
internal static class PetStoreArt
{
    public static readonly SKColor Sky = new(0x7a, 0xc8, 0xf0);
    /// <summary>
    /// Also the colour of the dashed edge that HalfBacking draws around the chosen half.
    /// </summary>
    public static readonly SKColor Candy = new(0xff, 0x5a, 0x7a);
    public static readonly SKColor Cocoa = new(0x5a, 0x34, 0x14);

    /// <summary>
    /// Must stay below Candy and Cocoa: static fields initialise in textual order, so placed higher
    /// it would copy them while they are still default, fully transparent colours.
    /// </summary>
    public static readonly CellLook Cells = new()
    {
        Normal = [new SKColor(0xf4, 0xe6, 0xcc), new SKColor(0xc9, 0x98, 0x5a)],
        Marked = [new SKColor(0xbf, 0xf0, 0xff), new SKColor(0x3b, 0x9d, 0xe8)],
        Hit = [new SKColor(0xff, 0xc8, 0xd6), Candy],
        Drawn = new SKColor(0x8a, 0x62, 0x3c),
        DrawnRing = new SKColor(0xff, 0xc2, 0x1a),
        Text = Cocoa,
        HitText = new SKColor(0x6a, 0x10, 0x28),
        Outline = Cocoa,
    };

    public static KenoLook Look(ArtLibrary art) => new()
    {
        Backdrop = new BackdropStyle
        {
            SkyTop = new SKColor(0xbf, 0xf0, 0xff),
            SkyMiddle = Sky,
            SkyBottom = new SKColor(0xc9, 0x85, 0x3a),
            Stars = 0,
            Spotlights = false,
            Vignette = new SKColor(0x3a, 0x20, 0x08, 90),
            Scenery = BackdropStyle.Place(art["keno/room17/backdrop"]),
        },
        Title = "PUPPY PICK",
        TitleFill = [SKColors.White, new SKColor(0xff, 0xb3, 0xc8), Candy, new SKColor(0xa6, 0x3a, 0x4f)],
        Cells = Cells,
        Plates = PlateMaterial.Wood,
        WinPicture = art["keno/room17/win"],
        Legend = "Take LEFT or RIGHT: 0 or 20 balls there pay most",
        LegendPicture = art["keno/room17/props-bone"],
    };
}
