/*
 * Lays out the numbers 1 to 75 in five columns and shows which have been called. The constructor
 * takes a CalledBoardLook, records one paper and one lit cell picture, and stacks paper, hidden
 * lit cell and label at each position. MarkCalled and Clear then only switch the lit cells and
 * recolour the labels. The lit cell's Active flag is the sole record of a call, and IsCalled reads
 * it back.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Bingo.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Bingo;

/// <summary>How a board of the 75 numbers looks in its room.</summary>
internal sealed record CalledBoardLook
{
    public required PlateMaterial Plate { get; init; }
    public required SKColor[] Paper { get; init; }
    public required SKColor PaperRim { get; init; }
    public required SKColor[] Lit { get; init; }
    public required SKColor LitRim { get; init; }
    public required SKColor Text { get; init; }
    /// <summary>
    /// Called with the column index, 0 to 4, once per column while the board is built.
    /// </summary>
    public required Func<int, SKColor> LetterTone { get; init; }
    /// <summary>
    /// Pitches run from centre to centre, so they must exceed the cell size to leave a gap: by
    /// default 5 across and 4 down.
    /// </summary>
    public float ColumnPitch { get; init; } = 55;
    public float CellWidth { get; init; } = 50;
    public float CellHeight { get; init; } = 46;
    public float RowPitch { get; init; } = 50;
    /// <summary>
    /// The corner radius as a share of the cell's height: 0.22 of 46 is about 10.
    /// </summary>
    public float CornerShare { get; init; } = 0.22f;
}

/// <summary>
/// The 75 numbers under their letters, fifteen to a column. A number not yet called is dark on pale paper; a called
/// one is white on its room's lit cell, so that the two differ in brightness as well as colour.
/// </summary>
internal sealed class CalledBoard : Node
{
    // Each number's digits stand at least 22 canvas units tall, to read at a glance in the smallest window.
    private const float NumberSize = 32;
    private readonly Vector2 _cell;
    private readonly CalledBoardLook _look;
    /// <summary>
    /// Number n is held at index n - 1, here and in _lit.
    /// </summary>
    private readonly Label[] _labels = new Label[75];
    private readonly ImageNode[] _lit = new ImageNode[75];

    public CalledBoard(CalledBoardLook look, string name) : base(name)
    {
        _look = look;
        // Must be set before the pictures are recorded, because PaintCell reads both _cell and
        // _look.
        _cell = new Vector2(look.CellWidth, look.CellHeight);
        // Sixteen rows are the letters plus fifteen numbers, with 12 of border on each side; the
        // defaults give 299 by 824.
        Size = new Vector2(look.ColumnPitch * 5 + 24, look.RowPitch * 16 + 24);
        Add(new Plate(Size, look.Plate, PlateShape.Panel, "Board Plate"));
        // Centre of the letter row, with y running up: 375 by default, which puts the last number
        // row at -375.
        var top = Size.Y / 2 - 12 - look.RowPitch / 2;
        var paper = PictureSprite.Record(new SKSize(_cell.X, _cell.Y), c => PaintCell(c, look.Paper, look.PaperRim), 2);
        var lit = PictureSprite.Record(new SKSize(_cell.X, _cell.Y), c => PaintCell(c, look.Lit, look.LitRim), 2);
        for (var column = 0; column < 5; column++)
        {
            var x = (column - 2) * look.ColumnPitch;
            Add(new Label(BingoLetterCaster.BingoLetterToString((BingoLetter)column), 32, "Board Letter")
            {
                Position = new Vector2(x, top),
                Size = new Vector2(50, 44),
                Color = SKColors.White,
                GradientBottom = look.LetterTone(column),
                OutlineColor = new SKColor(0x24, 0x0c, 0x04),
                OutlineWidth = 3,
            });
            for (var row = 0; row < 15; row++)
            {
                // Numbers run down each column: column 2, row 0 is 31, and column 4, row 14 is 75.
                var n = column * 15 + row + 1;
                var at = new Vector2(x, top - look.RowPitch * (row + 1));
                Add(new ImageNode(paper, "Board Paper") { Position = at, Size = _cell });
                // Added between paper and label, so that once active it covers the paper and
                // leaves the number on top.
                _lit[n - 1] = Add(new ImageNode(lit, "Board Lit") { Position = at, Size = _cell, Active = false });
                _labels[n - 1] = Add(new Label(n.ToString(CultureInfo.InvariantCulture), NumberSize, "Board " + n.ToString(CultureInfo.InvariantCulture))
                {
                    Position = at,
                    Size = new Vector2(_cell.X - 2, 42),
                    Color = look.Text,
                });
            }
        }
    }

    /// <summary>
    /// Takes 1 to 75; another number falls outside the array and throws, as in MarkCalled.
    /// </summary>
    public bool IsCalled(int number) => _lit[number - 1].Active;

    /// <summary>
    /// Undoes both halves of MarkCalled, since a white label left on pale paper would be hard to
    /// read.
    /// </summary>
    public void Clear()
    {
        for (var i = 0; i < 75; i++)
        {
            _lit[i].Active = false;
            _labels[i].Color = _look.Text;
        }
    }

    /// <summary>
    /// Marking the same number twice changes nothing further.
    /// </summary>
    public void MarkCalled(int number)
    {
        _lit[number - 1].Active = true;
        _labels[number - 1].Color = SKColors.White;
    }

    /// <summary>
    /// Draws in the cell's own coordinates from its upper left corner; the 1.5 inset leaves room
    /// for the rim.
    /// </summary>
    private void PaintCell(SKCanvas c, SKColor[] tones, SKColor rim)
    {
        var radius = _cell.Y * _look.CornerShare;
        var r = new SKRoundRect(new SKRect(1.5f, 1.5f, _cell.X - 1.5f, _cell.Y - 1.5f), radius);
        Shading.Fill(c, r, Shading.Vertical(r.Rect, tones));
        Shading.Gloss(c, r.Rect, radius, 0.5f);
        Shading.Stroke(c, r, rim, 2);
    }
}
