using SkiaSharp;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Bingo.Daub;

/// <summary>
/// The board of the 75 numbers, which records every called ball: the ground truth of every claim. A called number
/// turns red with white digits.
/// </summary>
internal sealed class GeneratedNumbersManager : Node
{
    private static readonly CalledBoardLook Look = new()
    {
        Plate = PlateMaterial.Metal,
        Paper = [new SKColor(0xfa, 0xff, 0xf4), new SKColor(0xd6, 0xe6, 0xd0)],
        PaperRim = new SKColor(0x5a, 0x7a, 0x6a),
        // Deep enough at the top that the white digits keep 4.5:1 over the whole pill.
        Lit = [new SKColor(0xc4, 0x1c, 0x2a), DaubArt.Called],
        LitRim = new SKColor(0x6a, 0x04, 0x0c),
        Text = DaubArt.Ink,
        LetterTone = _ => new SKColor(0xff, 0xc0, 0x60),
        // Wide pills, so that two digits sit inside the round ends with a margin of paper around them.
        ColumnPitch = 64,
        CellWidth = 60,
        CellHeight = 50,
        RowPitch = 54,
        CornerShare = 0.5f,
    };

    private readonly bool[] _generated = new bool[75];
    private readonly CalledBoard _board;

    public GeneratedNumbersManager() : base("GeneratedNumbersManager")
    {
        _board = Add(new CalledBoard(Look, "Board"));
        Size = _board.Size;
    }

    public bool CheckIfNumberWasGenerated(int number) => _generated[number - 1];

    public void OnBingoBallGenerated(object? sender, BingoBallGeneratedEventArgs e)
    {
        _generated[e.Ball.Number - 1] = true;
        _board.MarkCalled(e.Ball.Number);
    }
}
