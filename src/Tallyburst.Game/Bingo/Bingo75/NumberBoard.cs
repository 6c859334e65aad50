using SkiaSharp;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Bingo.Bingo75;

/// <summary>The 75-ball room's board: dark grey numbers on cream, called ones white on a lit magenta cell.</summary>
internal static class NumberBoard
{
    public static readonly CalledBoardLook Look = new()
    {
        Plate = PlateMaterial.Wood,
        Paper = [new SKColor(0xf6, 0xee, 0xd8), new SKColor(0xd8, 0xc8, 0xa4)],
        PaperRim = new SKColor(0x8a, 0x6a, 0x3a),
        Lit = [new SKColor(0xd0, 0x2c, 0x78), new SKColor(0x9a, 0x08, 0x48)],
        LitRim = new SKColor(0x4a, 0x02, 0x20),
        Text = new SKColor(50, 50, 50),
        LetterTone = column => BingoArt.ColumnTones[column],
    };

    public static CalledBoard Create() => new(Look, "Number Board");
}
