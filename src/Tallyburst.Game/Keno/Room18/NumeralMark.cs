using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Frame;

namespace Tallyburst.Game.Keno.Room18;

/// <summary>
/// A cell's numeral in the ink of the cell's number. Its strokes are made into one path when the cell is made and
/// drawn with the node's own paint, so that a frame makes neither paths nor paints.
/// </summary>
internal sealed class NumeralMark : Node
{
    private readonly KenoCell _cell;
    private readonly SKPaint _paint = new();
    private readonly SKPath _strokes;
    private readonly float _side;

    public NumeralMark(KenoCell cell, SKSize box) : base("Numeral")
    {
        _cell = cell;
        Size = new Vector2(box.Width, box.Height);
        _strokes = NumeralArt.Strokes(cell.Number, box, out _side);
    }

    protected override void Draw(DrawContext ctx) =>
        NumeralArt.Stroke(ctx.Canvas, _strokes, _side, _paint, ctx.Apply(_cell.Text.Color), ctx.Apply(_cell.Text.OutlineColor));

    protected override void OnDestroyed()
    {
        _paint.Dispose();
        _strokes.Dispose();
    }
}
