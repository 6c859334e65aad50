/*
 * Builds the vault room's look from fixed colours and three pictures fetched from the art library
 * by key. Look makes a new object at each call, but they all refer to the one Cells object created
 * when the class is first initialised.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room02;

/// <summary>The gold vault's look: riveted steel and lamplight, brass cells, gold coins for hits and a win of gold.</summary>
internal static class VaultArt
{
    /// <summary>
    /// Must stay above Cells: static fields initialise from top to bottom, and Cells copies this
    /// value for its ring. Placed lower, the ring would get a default, fully transparent colour.
    /// </summary>
    public static readonly SKColor Gold = new(0xff, 0xc2, 0x1a);

    public static readonly CellLook Cells = new()
    {
        Normal = [new SKColor(0x8a, 0x7a, 0x66), new SKColor(0x4a, 0x3c, 0x2c)],
        Marked = [new SKColor(0x4c, 0x9a, 0xff), new SKColor(0x12, 0x3c, 0x9a)],
        Hit = [new SKColor(0xff, 0xe8, 0x8a), new SKColor(0xd0, 0x8c, 0x10)],
        Drawn = new SKColor(0x2c, 0x22, 0x18),
        DrawnRing = Gold,
        Outline = new SKColor(0x2c, 0x20, 0x12),
    };

    /// <summary>
    /// The art library is passed in because the pictures, unlike the colours, can't be static.
    /// </summary>
    public static KenoLook Look(ArtLibrary art) => new()
    {
        Backdrop = new BackdropStyle
        {
            SkyTop = new SKColor(0x1a, 0x12, 0x0a),
            SkyMiddle = new SKColor(0x3c, 0x2c, 0x1a),
            SkyBottom = new SKColor(0x1a, 0x12, 0x0a),
            Stars = 0,
            Spotlights = false,
            Scenery = BackdropStyle.Place(art["keno/room02/backdrop"]),
        },
        Title = "GOLD VAULT",
        TitleFill = [new SKColor(0xff, 0xf6, 0xc8), new SKColor(0xff, 0xdd, 0x6a), Gold, new SKColor(0xa6, 0x6e, 0x0c)],
        Cells = Cells,
        Plates = PlateMaterial.Metal,
        WinPicture = art["keno/room02/win"],
        WinSteps = new WinPictureSteps(0.02f, 0.01f, FadesOut: false),
        Legend = "Last ball wins: every pay is worth x4",
        LegendPicture = art["keno/room02/props-coin"],
    };
}
