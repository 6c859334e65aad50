/*
 * Gives Room15Mgr.CreateLook the colours, pictures and wording of its room in one KenoLook. The
 * moving props, the star chart and the pair lines are drawn elsewhere, by ObservatoryProps and
 * PairLinks.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room13;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room15;

/// <summary>The starry observatory's look: a night dome, midnight-blue cells, glass plates and the astronomer's win.</summary>
internal static class ObservatoryArt
{
    public static readonly SKColor Night = new(0x06, 0x0a, 0x2a);

    /// <summary>
    /// Hit is gold, near the colour PairLinks gives the line of a completed pair, so the two read
    /// together; HitText is dark brown to stand out on it.
    /// </summary>
    public static readonly CellLook Cells = new()
    {
        Normal = [new SKColor(0x3a, 0x4a, 0x9a), new SKColor(0x18, 0x20, 0x5a)],
        Marked = [new SKColor(0x9a, 0xe0, 0xff), new SKColor(0x2a, 0x8a, 0xd8)],
        Hit = [new SKColor(0xff, 0xf0, 0x9a), new SKColor(0xf0, 0xb0, 0x20)],
        Drawn = new SKColor(0x0a, 0x0c, 0x24),
        DrawnRing = new SKColor(0xc8, 0xb0, 0xff),
        Text = SKColors.White,
        HitText = new SKColor(0x4a, 0x2a, 0x00),
        Outline = new SKColor(0x0a, 0x10, 0x30),
    };

    /// <summary>
    /// Stars is 0 because ObservatoryProps.PaintSky scatters 260 stars of its own. The legend must
    /// agree with PairCard.Tap, which handles the taps, and with the classes in PairClassRows,
    /// where "1 PAIR +2" is one whole pair and two single hits.
    /// </summary>
    public static KenoLook Look(ArtLibrary art) => new()
    {
        Backdrop = new BackdropStyle
        {
            SkyTop = Night,
            SkyMiddle = new SKColor(0x12, 0x18, 0x4a),
            SkyBottom = new SKColor(0x1a, 0x10, 0x3a),
            Stars = 0,
            Spotlights = false,
            Scenery = BackdropStyle.Place(art["keno/room15/backdrop"]),
        },
        Title = "FOUR PAIRS",
        TitleFill = [new SKColor(0xff, 0xff, 0xff), new SKColor(0xc0, 0xe0, 0xff), new SKColor(0x6a, 0x8a, 0xff), new SKColor(0x2a, 0x2a, 0x8a)],
        Cells = Cells,
        Plates = PlateMaterial.Glass,
        WinPicture = art["keno/room15/win"],
        Legend = "A tap marks a pair: pairs and single hits pay",
        LegendPicture = art["keno/room15/props-telescope"],
    };
}
