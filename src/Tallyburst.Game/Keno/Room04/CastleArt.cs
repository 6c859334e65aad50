/*
 * Supplies the castle room's colours and its whole visual style. Room4Mgr.CreateLook calls Look
 * with the art library, and each call builds a new KenoLook around the one shared Cells instance.
 * Pictures are fetched by key from the library, while the colours are fixed here.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room04;

/// <summary>The knight's castle: torchlit stone, pale sandstone cells with dark numbers, and dragon eggs that multiply the pay.</summary>
internal static class CastleArt
{
    public static readonly SKColor Banner = new(0xc8, 0x1e, 0x28);
    /// <summary>
    /// EggCells.DrawEgg writes the same red, green and blue out for a drawn egg's glow, so a change
    /// here does not reach it.
    /// </summary>
    public static readonly SKColor Ember = new(0xff, 0x8a, 0x1a);
    public static readonly SKColor Ink = new(0x26, 0x26, 0x26);

    /// <summary>
    /// Static fields initialise in textual order, so Ember and Ink must stay above this one or it
    /// would copy their default, empty colours.
    /// </summary>
    public static readonly CellLook Cells = new()
    {
        Normal = [new SKColor(0xf4, 0xe6, 0xc6), new SKColor(0xc8, 0xb0, 0x86)],
        Marked = [new SKColor(0xa8, 0xd0, 0xff), new SKColor(0x5a, 0x8a, 0xd8)],
        Hit = [new SKColor(0xff, 0x9a, 0x5a), new SKColor(0xc8, 0x2c, 0x1a)],
        Drawn = new SKColor(0x5a, 0x4e, 0x3e),
        DrawnRing = Ember,
        Text = Ink,
        HitText = SKColors.White,
        Outline = new SKColor(0xff, 0xff, 0x00, 0x80),
    };

    /// <summary>
    /// The legend's factors are plain text; keep them in step with Room4Rule.EggFactor and the
    /// labels in Room4Mgr.BuildGame.
    /// </summary>
    public static KenoLook Look(ArtLibrary art) => new()
    {
        Backdrop = new BackdropStyle
        {
            SkyTop = new SKColor(0x10, 0x14, 0x2c),
            SkyMiddle = new SKColor(0x2a, 0x26, 0x3c),
            SkyBottom = new SKColor(0x16, 0x12, 0x18),
            Stars = 0,
            Spotlights = false,
            Scenery = BackdropStyle.Place(art["keno/room04/backdrop"]),
        },
        Title = "KNIGHT'S CASTLE",
        TitleFill = [new SKColor(0xff, 0xf0, 0xd0), new SKColor(0xff, 0xc0, 0x6a), Ember, new SKColor(0x9a, 0x2a, 0x10)],
        Cells = Cells,
        Plates = PlateMaterial.Stone,
        WinPicture = art["keno/room04/win"],
        WinSteps = new WinPictureSteps(0.02f, 0.01f, FadesOut: false),
        Legend = "Draw 1, 2 or 3 dragon eggs: pays x2, x3 or x5",
        LegendPicture = art["keno/room04/props-egg-red"],
    };
}
