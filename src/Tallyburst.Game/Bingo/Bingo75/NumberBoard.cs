using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Bingo.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Bingo.Bingo75;

/// <summary>
/// The board of the 75 numbers under their letters: a number not yet called is dark grey on pale paper; a called one
/// is white on a lit, raised cell.
/// </summary>
public sealed class NumberBoard : Node
{
    private static readonly Vector2 Cell = new(50, 40);
    private const float Pitch = 44, ColumnPitch = 55;
    private static readonly SKColor NotCalled = new(50, 50, 50);
    private readonly Label[] _labels = new Label[75];
    private readonly ImageNode[] _lit = new ImageNode[75];

    public NumberBoard() : base("Number Board")
    {
        Size = new Vector2(ColumnPitch * 5 + 24, Pitch * 16 + 24);
        Add(new Plate(Size, PlateMaterial.Wood, PlateShape.Panel, "Board Plate"));
        var top = Size.Y / 2 - 12 - Pitch / 2;
        var paper = PictureSprite.Record(new SKSize(Cell.X, Cell.Y), c => PaintCell(c, [new SKColor(0xf6, 0xee, 0xd8), new SKColor(0xd8, 0xc8, 0xa4)], new SKColor(0x8a, 0x6a, 0x3a)), 2);
        var lit = PictureSprite.Record(new SKSize(Cell.X, Cell.Y), c => PaintCell(c, [new SKColor(0xf0, 0x3c, 0x8a), new SKColor(0x9a, 0x08, 0x48)], new SKColor(0x4a, 0x02, 0x20)), 2);
        for (var column = 0; column < 5; column++)
        {
            var x = (column - 2) * ColumnPitch;
            Add(new Label(BingoLetterCaster.BingoLetterToString((BingoLetter)column), 32, "Board Letter")
            {
                Position = new Vector2(x, top),
                Size = new Vector2(50, 38),
                Color = SKColors.White,
                GradientBottom = BingoArt.ColumnTones[column],
                OutlineColor = new SKColor(0x24, 0x0c, 0x04),
                OutlineWidth = 3,
            });
            for (var row = 0; row < 15; row++)
            {
                var n = column * 15 + row + 1;
                var at = new Vector2(x, top - Pitch * (row + 1));
                Add(new ImageNode(paper, "Board Paper") { Position = at, Size = Cell });
                _lit[n - 1] = Add(new ImageNode(lit, "Board Lit") { Position = at, Size = Cell, Active = false });
                _labels[n - 1] = Add(new Label(n.ToString(CultureInfo.InvariantCulture), 26, "Board " + n.ToString(CultureInfo.InvariantCulture))
                {
                    Position = at,
                    Size = new Vector2(46, 32),
                    Color = NotCalled,
                });
            }
        }
    }

    public bool IsCalled(int number) => _lit[number - 1].Active;

    public void Clear()
    {
        for (var i = 0; i < 75; i++)
        {
            _lit[i].Active = false;
            _labels[i].Color = NotCalled;
        }
    }

    public void MarkCalled(int number)
    {
        _lit[number - 1].Active = true;
        _labels[number - 1].Color = SKColors.White;
    }

    private static void PaintCell(SKCanvas c, SKColor[] tones, SKColor rim)
    {
        var r = new SKRoundRect(new SKRect(1.5f, 1.5f, Cell.X - 1.5f, Cell.Y - 1.5f), 9);
        Shading.Fill(c, r, Shading.Vertical(r.Rect, tones));
        Shading.Gloss(c, r.Rect, 9, 0.5f);
        Shading.Stroke(c, r, rim, 2);
    }
}
