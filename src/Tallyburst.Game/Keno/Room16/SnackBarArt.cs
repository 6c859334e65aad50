/*
 * Gathers the colours, art and texts that give the room its appearance into the KenoLook that
 * Room16Mgr returns from CreateLook.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room16;

/// <summary>The snack bar's look: a diner at night, ketchup-red and mustard cells, wooden counter plates and the cook's win.</summary>
internal static class SnackBarArt
{
    /// <summary>
    /// These two must stay above Cells: static fields are initialised in the order they are
    /// written, and Cells would otherwise pick up empty colours. Room16Mgr also uses Mustard for
    /// the hit count.
    /// </summary>
    public static readonly SKColor Ketchup = new(0xe0, 0x30, 0x28);
    public static readonly SKColor Mustard = new(0xff, 0xc8, 0x30);

    public static readonly CellLook Cells = new()
    {
        Normal = [new SKColor(0xf8, 0xf0, 0xe0), new SKColor(0xd8, 0xc8, 0xb0)],
        Marked = [new SKColor(0xff, 0x6a, 0x50), Ketchup],
        Hit = [new SKColor(0xff, 0xf0, 0x80), Mustard],
        Drawn = new SKColor(0x4a, 0x2a, 0x20),
        DrawnRing = new SKColor(0xff, 0xd0, 0x60),
        Text = new SKColor(0x4a, 0x1a, 0x10),
        HitText = new SKColor(0x6a, 0x20, 0x00),
        Outline = new SKColor(0x7a, 0x20, 0x18),
    };

    /// <summary>
    /// The legend's factors are plain text, with x24 being 2 × 3 × 4, so they have to be changed by
    /// hand along with Room16Rule's pair factors.
    /// </summary>
    public static KenoLook Look(ArtLibrary art) => new()
    {
        Backdrop = new BackdropStyle
        {
            SkyTop = new SKColor(0x2a, 0x10, 0x14),
            SkyMiddle = new SKColor(0x5a, 0x1a, 0x18),
            SkyBottom = new SKColor(0x3a, 0x14, 0x10),
            Stars = 0,
            Spotlights = false,
            Scenery = BackdropStyle.Place(art["keno/room16/backdrop"]),
        },
        Title = "FOOD PAIRS",
        TitleFill = [new SKColor(0xff, 0xfa, 0xe0), Mustard, new SKColor(0xf0, 0x80, 0x20), new SKColor(0xa0, 0x20, 0x10)],
        Cells = Cells,
        Plates = PlateMaterial.Wood,
        WinPicture = art["keno/room16/win"],
        Legend = "Both foods of a pair: x2, x3, x4; all three x24",
        LegendPicture = art["keno/room16/props-burger"],
    };
}
