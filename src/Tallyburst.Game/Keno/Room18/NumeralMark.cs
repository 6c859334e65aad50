using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Frame;

namespace Tallyburst.Game.Keno.Room18;

/// <summary>
/// A cell's numeral in the ink of the cell's number, drawn from the picture kept for that ink and placed on whole
/// pixels so that its fine strokes stay sharp; a fade reaches it through the node's own paint.
/// </summary>
internal sealed class NumeralMark : Node
{
    private readonly KenoCell _cell;
    private readonly SKSize _box;
    private readonly SKRect _drawn;
    private readonly SKPaint _paint = new() { IsAntialias = true };

    public NumeralMark(KenoCell cell, SKSize box) : base("Numeral")
    {
        _cell = cell;
        _box = box;
        Size = new Vector2(box.Width, box.Height);
        var reach = box.Width / 2 + NumeralArt.Bleed(box);
        var rise = box.Height / 2 + NumeralArt.Bleed(box);
        _drawn = new SKRect(-reach, -rise, reach, rise);
    }

    /// <summary>How tall its signs stand, in the node's own units.</summary>
    public float SignHeight => NumeralArt.SignHeight(_box);

    // Drawn in the ink of its cell's text.
    protected override int? DrawState => HashCode.Combine(_cell.Number, _cell.Text.Color, _cell.Text.OutlineColor);

    protected override void Draw(DrawContext ctx) =>
        NumeralArt.Picture(_cell.Number, _box, _cell.Text.Color, _cell.Text.OutlineColor).DrawCrisp(ctx.Canvas, _drawn, ctx.ImagePaint(_paint));

    protected override void OnDestroyed() => _paint.Dispose();
}
