using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room18;

/// <summary>The wall in the mountains: a sunset over green ridges, sandstone cells, lacquer-red lettering and stone plates.</summary>
internal static class GreatWallArt
{
    public static readonly SKColor Sandstone = new(0xd9, 0xb9, 0x8a);
    public static readonly SKColor Lacquer = new(0xe8, 0x20, 0x3a);
    public static readonly SKColor Ink = new(0x2a, 0x16, 0x0a);
    public static readonly SKColor Gold = new(0xff, 0xd0, 0x5a);

    public static readonly CellLook Cells = new()
    {
        Normal = [new SKColor(0xe8, 0xd6, 0xb4), new SKColor(0xb8, 0x94, 0x62)],
        Marked = [new SKColor(0xe0, 0x3c, 0x3c), new SKColor(0x96, 0x10, 0x1e)],
        Hit = [new SKColor(0xff, 0xf0, 0x9a), new SKColor(0xe8, 0xa0, 0x10)],
        Drawn = new SKColor(0x4a, 0x3a, 0x2a),
        DrawnRing = Gold,
        Text = SKColors.White,
        HitText = new SKColor(0x6a, 0x10, 0x08),
        Outline = Ink,
        // The numeral takes the top of the cell; the number stands below it.
        NumberDrop = 0.24f,
        // Lacquer has a soft sheen: a bright gloss would wash out the white numerals it lies under.
        Gloss = 0.35f,
    };

    public static KenoLook Look(ArtLibrary art) => new()
    {
        Backdrop = new BackdropStyle
        {
            SkyTop = new SKColor(0xff, 0x9a, 0x5a),
            SkyMiddle = new SKColor(0xff, 0xe0, 0xa0),
            SkyBottom = new SKColor(0x3a, 0x8a, 0x5a),
            Stars = 0,
            Spotlights = false,
            Vignette = new SKColor(0x2a, 0x10, 0x20, 100),
            Scenery = BackdropStyle.Place(art["keno/room18/backdrop"]),
        },
        Title = "DRAGON WALL",
        TitleFill = [new SKColor(0xff, 0xf4, 0xc0), Gold, Lacquer, new SKColor(0x7a, 0x0a, 0x14)],
        Cells = Cells,
        Plates = PlateMaterial.Stone,
        WinPicture = art["keno/room18/win"],
        Legend = "The 32 edges are your card: few or many hits pay",
        LegendPicture = art["keno/room18/props-lantern"],
    };
}
