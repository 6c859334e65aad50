/*
 * Gathers the colours, pictures and words of the sushi bar's keno room. LookWith puts them into
 * one KenoLook, taking the backdrop and the win picture from the art library by key and the
 * legend's picture from SushiPictures. The colours are fixed here, so only the two library entries
 * depend on the argument.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room11;

/// <summary>The sushi bar's look: a warm wooden counter under paper lanterns, rice-white cells and salmon marks.</summary>
internal static class SushiBarArt
{
    public static readonly SKColor Salmon = new(0xff, 0x8a, 0x5a);

    public static readonly CellLook Cells = new()
    {
        Normal = [new SKColor(0x4a, 0x5c, 0xb0), new SKColor(0x22, 0x2e, 0x6a)],
        Marked = [new SKColor(0xff, 0xb0, 0x88), new SKColor(0xe0, 0x4a, 0x28)],
        Hit = [new SKColor(0xff, 0xe8, 0x6a), new SKColor(0xff, 0x96, 0x10)],
        BonusHit = [new SKColor(0xa8, 0xff, 0x9a), new SKColor(0x1c, 0xb0, 0x5a)],
        Drawn = new SKColor(0x1a, 0x1e, 0x44),
        DrawnRing = new SKColor(0xff, 0xd9, 0xa0),
        Outline = new SKColor(0x3a, 0x1e, 0x0a),
    };

    /// <summary>
    /// Builds a new KenoLook on each call. Picture 1 is the gold roll, the x4 piece, so the legend
    /// shows the highest of the three prizes it names.
    /// </summary>
    public static KenoLook LookWith(ArtLibrary art) => new()
    {
        Backdrop = new BackdropStyle
        {
            SkyTop = new SKColor(0x3a, 0x1e, 0x0a),
            SkyMiddle = new SKColor(0x8a, 0x50, 0x28),
            SkyBottom = new SKColor(0x3a, 0x1e, 0x0a),
            Stars = 0,
            Spotlights = false,
            Scenery = BackdropStyle.Place(art["keno/room11/backdrop"]),
        },
        Title = "SUSHI BAR",
        TitleFill = [SKColors.White, new SKColor(0xff, 0xd9, 0xa0), Salmon, new SKColor(0xe8, 0x20, 0x3a)],
        Cells = Cells,
        Plates = PlateMaterial.Wood,
        WinPicture = art["keno/room11/win"],
        Legend = "Three alike sushi on the reel: pay x2, x3 or x4",
        LegendPicture = SushiPictures.Of(1),
    };
}
