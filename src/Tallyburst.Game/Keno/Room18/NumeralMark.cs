using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Frame;

namespace Tallyburst.Game.Keno.Room18;

/// <summary>
/// A cell's numeral in the ink of the cell's number. Its strokes are recorded as a picture when the ink changes
/// (a mark, a hit) and drawn from that picture in between, with the cell's fade applied to the whole.
/// </summary>
internal sealed class NumeralMark : Node
{
    private const float Bleed = 4;

    private readonly KenoCell _cell;
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private (SKColor Ink, SKColor Edge) _inks;
    private Sprite? _picture;

    public NumeralMark(KenoCell cell, SKSize box) : base("Numeral")
    {
        _cell = cell;
        Size = new Vector2(box.Width, box.Height);
    }

    protected override void Draw(DrawContext ctx)
    {
        if (_picture == null || _inks != (_cell.Text.Color, _cell.Text.OutlineColor)) Record();
        _picture!.Draw(ctx.Canvas, SKRect.Inflate(Bounds, Bleed, Bleed), ctx.ImagePaint(_paint));
    }

    private void Record()
    {
        var (ink, edge) = _inks = (_cell.Text.Color, _cell.Text.OutlineColor);
        var box = new SKSize(Size.X, Size.Y);
        var number = _cell.Number;
        _picture = PictureSprite.Record(box, c =>
        {
            c.Translate(box.Width / 2, box.Height / 2);
            NumeralArt.Draw(c, number, box, ink, edge);
        }, Bleed);
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
