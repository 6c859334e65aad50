using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules.Rooms05to12;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room10;

/// <summary>The laboratory's look: steel-blue benches, humming coils, cells of dark glass and a four-table paytable.</summary>
public static class LabArt
{
    public static readonly SKColor Spark = new(0xb8, 0xf4, 0xff);
    public static readonly SKColor Red = new(0xff, 0x4a, 0x4a);
    public static readonly SKColor Green = new(0x75, 0xff, 0x3a);
    public static readonly SKColor Blue = new(0x2a, 0xc8, 0xff);

    public static readonly string[] TableNames = ["MIX", "RED", "GREEN", "BLUE"];
    public static readonly SKColor[] TableTint = [new(0xff, 0xe0, 0x6a), Red, Green, Blue];

    public static SKColor ColourOf(BallColour colour) => colour switch
    {
        BallColour.Red => Red,
        BallColour.Green => Green,
        _ => Blue,
    };

    public static readonly CellLook Cells = new()
    {
        Normal = [new SKColor(0x4a, 0x5c, 0x78), new SKColor(0x1c, 0x26, 0x3a)],
        Marked = [new SKColor(0xc8, 0x8a, 0xff), new SKColor(0x6a, 0x2a, 0xc8)],
        Hit = [new SKColor(0xf6, 0xff, 0xff), new SKColor(0x8a, 0xd8, 0xf0)],
        Drawn = new SKColor(0x12, 0x18, 0x28),
        DrawnRing = Spark,
        Text = SKColors.White,
        HitText = new SKColor(0x10, 0x2a, 0x4a),
        Outline = new SKColor(0x0a, 0x10, 0x20),
    };

    /// <summary>Four columns need more width than the standard rows, so the card moves a little right.</summary>
    public static readonly KenoLayout Layout = KenoLayout.Standard with
    {
        Ticker = new Vector2(-724, 392),
        Paytable = new Vector2(-724, 112),
        PaytableSize = new Vector2(392, 480),
        WinAmount = new Vector2(-724, -172),
        Legend = new Vector2(-724, -302),
        LegendSize = new Vector2(392, 168),
        Card = new Vector2(12, -22),
        CardPlateSize = new Vector2(1050, 640),
    };

    public static KenoLook Look(ArtLibrary art)
    {
        var backdrop = art["keno/room10/backdrop"];
        return new KenoLook
        {
            Backdrop = new BackdropStyle
            {
                SkyTop = new SKColor(0x06, 0x0c, 0x1c),
                SkyMiddle = new SKColor(0x10, 0x22, 0x3c),
                SkyBottom = new SKColor(0x1c, 0x2a, 0x44),
                Stars = 0,
                Spotlights = false,
                Scenery = (c, _) => backdrop.Draw(c, new SKRect(-1200, -540, 1200, 540), null),
            },
            Title = "VOLT LABORATORY",
            TitleFill = [SKColors.White, Spark, new SKColor(0x3a, 0xb0, 0xff), new SKColor(0x1a, 0x4a, 0xc8)],
            Cells = Cells,
            Plates = PlateMaterial.Glass,
            WinPicture = art["keno/room10/win"],
            Legend = "Red, green and blue tables add up. A hit last ball pays x2, x3 or x4",
            LegendPicture = art["keno/room10/props-lightning-bolt"],
        };
    }
}
