/*
 * Holds the palette, pip layouts and picture choices that the dice parlour's other classes draw
 * from, so that dice, lamps and cells match. Die takes its face colours and pip places here,
 * NeonLamps its two tube colours, and Room6Mgr the fruits and the finished look. Nothing here
 * changes after it is set up, and the art library is passed in by the caller.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room06;

/// <summary>The neon dice parlour: ivory dice, magenta and cyan tubes, and a fruit for each mark group.</summary>
internal static class DiceArt
{
    public static readonly SKColor Night = new(0x0c, 0x05, 0x30);
    public static readonly SKColor Plum = new(0x2a, 0x0a, 0x58);
    /// <summary>
    /// NeonLamps paints its left column in this and its right column in Cyan; the title and the
    /// cells use both as well.
    /// </summary>
    public static readonly SKColor Magenta = new(0xff, 0x3f, 0xd8);
    public static readonly SKColor Cyan = new(0x35, 0xe8, 0xff);
    public static readonly SKColor Cherry = new(0xe8, 0x20, 0x3a);
    public static readonly SKColor Lemon = new(0xff, 0xe0, 0x66);
    public static readonly SKColor Leaf = new(0x3f, 0xb8, 0x4a);

    /// <summary>
    /// Top and bottom colours of the die's gradient. Treat the entries as fixed: Die records each
    /// blank face once and reuses it, so a later change would not show.
    /// </summary>
    public static readonly SKColor[] Face = [new(0xff, 0xfb, 0xf2), new(0xe2, 0xd8, 0xcc)];
    /// <summary>
    /// Used only once a die has stopped on a marked number; while it rolls it keeps the plain face,
    /// so the result is not given away.
    /// </summary>
    public static readonly SKColor[] HitFace = [new(0xff, 0xf4, 0xa8), new(0xff, 0xb8, 0x2a)];
    /// <summary>
    /// Cyan's values with alpha 120, and HitGlow is Magenta's with 200. They are written out, not
    /// derived, so a new tube colour must be changed here too.
    /// </summary>
    public static readonly SKColor Glow = new(0x35, 0xe8, 0xff, 120);
    public static readonly SKColor HitGlow = new(0xff, 0x3f, 0xd8, 200);
    public static readonly SKColor Rim = new(0x6a, 0x2a, 0x8a);
    /// <summary>
    /// Drawn at full strength while rolling; a resting die lowers the alpha to 170.
    /// </summary>
    public static readonly SKColor Pip = new(0x2a, 0x0a, 0x58);
    public static readonly SKColor Ink = new(0x2a, 0x0a, 0x58);
    public static readonly SKColor HitInk = new(0x8a, 0x10, 0x30);

    /// <summary>
    /// Must stay below Cyan and Magenta: static fields are set in textual order, and above them it
    /// would read empty colours.
    /// </summary>
    public static readonly CellLook Cells = new()
    {
        Normal = [new SKColor(0x3a, 0x16, 0x78), new SKColor(0x1e, 0x08, 0x4a)],
        Marked = [new SKColor(0xff, 0x7a, 0xe8), new SKColor(0xb8, 0x1a, 0x9a)],
        Hit = [new SKColor(0xff, 0xf0, 0x9a), new SKColor(0xff, 0xa8, 0x1a)],
        Drawn = new SKColor(0x12, 0x06, 0x2a),
        DrawnRing = Cyan,
        Text = new SKColor(0xf4, 0xe8, 0xff),
        HitText = new SKColor(0x6a, 0x08, 0x30),
        Outline = Magenta,
    };

    /// <summary>The pip places of a face, in quarter sides from the centre.</summary>
    public static (float X, float Y)[] PipsOf(int pips) => Pips[pips is >= 1 and <= 5 ? pips - 1 : 5];

    // Made once: a die's face is drawn every frame it rolls.
    private static readonly (float X, float Y)[][] Pips =
    [
        [(0, 0)],
        [(-1, -1), (1, 1)],
        [(-1, -1), (0, 0), (1, 1)],
        [(-1, -1), (1, -1), (-1, 1), (1, 1)],
        [(-1, -1), (1, -1), (0, 0), (-1, 1), (1, 1)],
        [(-1, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (1, 1)],
    ];

    /// <summary>The fruit of each mark group: cherries for A, a lemon for B, a watermelon for C.</summary>
    public static Sprite[] Fruits(ArtLibrary art) =>
        [art["keno/room06/props-cherries"], art["keno/room06/props-lemon"], art["keno/room06/props-watermelon"]];

    /// <summary>
    /// Builds a new look on each call around the one shared Cells. Stars and spotlights are off,
    /// leaving the placed backdrop picture over the sky colours.
    /// </summary>
    public static KenoLook Look(ArtLibrary art) => new()
    {
        Backdrop = new BackdropStyle
        {
            SkyTop = Night,
            SkyMiddle = Plum,
            SkyBottom = new SKColor(0x4a, 0x0a, 0x6a),
            Stars = 0,
            Spotlights = false,
            Vignette = new SKColor(0x05, 0x00, 0x18, 140),
            Scenery = BackdropStyle.Place(art["keno/room06/backdrop"]),
        },
        Title = "LUCKY 3-6-9",
        TitleFill = [new SKColor(0xff, 0xe8, 0xfb), Magenta, new SKColor(0x9a, 0x2a, 0xff), Cyan],
        Cells = Cells,
        Plates = PlateMaterial.Glass,
        WinPicture = art["keno/room06/win"],
        Legend = "Mark 3 fruit groups of 3: every way pays at once",
        LegendPicture = art["keno/room06/props-die"],
    };
}
