using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Frame;

namespace Tallyburst.Game.Keno.Room14;

/// <summary>
/// The ghosts that haunt drawn numbers that were not marked: one kind bobs up and down, the other drifts
/// from side to side and fades in and out. Lies over the card and takes no presses.
/// </summary>
internal sealed class GhostCells : Node
{
    private readonly CardView _card;
    private readonly Sprite _ghost;
    private readonly Dictionary<int, int> _haunted = [];

    public GhostCells(CardView card, Sprite ghost) : base("Ghost Cells")
    {
        _card = card;
        _ghost = ghost;
    }

    /// <summary>The numbers haunted now, each with its kind of ghost (0 or 1).</summary>
    public IReadOnlyDictionary<int, int> Haunted => _haunted;

    public void Haunt(int number, int kind) => _haunted[number] = kind;

    public void Clear() => _haunted.Clear();

    // The ghosts move every frame while any haunt the card; each is redrawn in its own small place.
    protected override int? DrawState => _haunted.Count == 0 ? 0 : null;

    protected override bool DrawnParts(List<SKRect> parts)
    {
        foreach (var number in _haunted.Keys)
        {
            var at = Haunt(number);
            // The ghost's box, with the reach of its bob or drift.
            parts.Add(new SKRect(at.X - 17, -at.Y - 20, at.X + 17, -at.Y + 20));
        }
        return true;
    }

    // Where a ghost haunts: the cell's upper corner, clear of the number it marks.
    private Vector2 Haunt(int number)
    {
        var cell = _card[number];
        return cell.RestPosition + new Vector2(cell.Size.X * 0.39f, cell.Size.Y * 0.2f);
    }

    protected override void Draw(DrawContext ctx)
    {
        var t = (float)Stage.Time.Time;
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var (number, kind) in _haunted)
        {
            var at = Haunt(number);
            var phase = number * 0.7f;
            var offset = kind == 0
                ? new Vector2(0, MathF.Sin(t * 3 + phase) * 4)
                : new Vector2(MathF.Sin(t * 2 + phase) * 4, 0);
            var alpha = kind == 0 ? 0.9f : 0.55f + 0.35f * MathF.Sin(t * 2.5f + phase);
            paint.Color = SKColors.White.WithAlpha((byte)(255 * alpha * ctx.Alpha));
            // Node positions are y up; the drawing frame is y down.
            var x = at.X + offset.X;
            var y = -(at.Y + offset.Y);
            _ghost.Draw(ctx.Canvas, new SKRect(x - 11, y - 13, x + 11, y + 13), paint);
        }
    }
}
