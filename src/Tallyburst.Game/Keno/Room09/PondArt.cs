/*
 * Holds the colours of the pond room and assembles them with its pictures into one KenoLook. Look
 * takes the art library as an argument and keeps nothing between calls. The colour fields stand
 * apart from it because EggGrid also paints with them directly.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room09;

/// <summary>The pond's look: a spring meadow pond, shell-white cells, painted eggs and a wide egg paytable.</summary>
internal static class PondArt
{
    /// <summary>
    /// EggGrid uses it solid for headings and the egg's rim, and thinned to alpha 20 and 70 for the
    /// column wells.
    /// </summary>
    public static readonly SKColor Shell = new(0xff, 0xf4, 0xd8);
    /// <summary>
    /// Frames a paying row in EggGrid, solid on the edge and at alpha 70 inside.
    /// </summary>
    public static readonly SKColor Yolk = new(0xff, 0xc8, 0x2a);
    public static readonly SKColor Pond = new(0x2a, 0x9a, 0xc8);

    public static readonly CellLook Cells = new()
    {
        Normal = [new SKColor(0xfa, 0xfc, 0xff), new SKColor(0xb4, 0xdc, 0xf0)],
        Marked = [new SKColor(0x9a, 0xe8, 0x8a), new SKColor(0x2c, 0xa0, 0x4a)],
        Hit = [new SKColor(0xff, 0xec, 0x7a), new SKColor(0xff, 0xa8, 0x1a)],
        Drawn = new SKColor(0x6a, 0x9c, 0xb8),
        DrawnRing = new SKColor(0xff, 0x8a, 0xc8),
        Text = new SKColor(0x1c, 0x4a, 0x6a),
        Outline = new SKColor(0x1c, 0x6a, 0x8a),
    };


    /// <summary>
    /// Each call builds a new KenoLook, yet the Cells object inside is the one shared instance, so
    /// altering it would reach every look.
    /// </summary>
    public static KenoLook Look(ArtLibrary art)
    {
        var backdrop = art["keno/room09/backdrop"];
        return new KenoLook
        {
            Backdrop = new BackdropStyle
            {
                SkyTop = new SKColor(0x8a, 0xd8, 0xff),
                SkyMiddle = new SKColor(0xbc, 0xec, 0xff),
                SkyBottom = new SKColor(0x7a, 0xd0, 0x8a),
                Stars = 0,
                Spotlights = false,
                Scenery = BackdropStyle.Place(backdrop),
            },
            Title = "BUBBLE POND",
            TitleFill = [SKColors.White, new SKColor(0xff, 0xe8, 0xf6), new SKColor(0xff, 0x7a, 0xc0), new SKColor(0xc8, 0x2a, 0x8a)],
            Cells = Cells,
            Plates = PlateMaterial.Glass,
            WinPicture = art["keno/room09/win"],
            Legend = "Five eggs hide on the card: more drawn, more pay",
            LegendPicture = art["keno/room09/props-bubble-egg"],
        };
    }
}
