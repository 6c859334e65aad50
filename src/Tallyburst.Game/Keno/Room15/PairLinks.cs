using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Room15;

/// <summary>
/// The card's pairs joined like the stars of a constellation: a line runs between the two numbers of each
/// pair, and glows gold once both are drawn. A pair split over two rows leaves the card at one edge and
/// comes back at the other. Takes no presses.
/// </summary>
internal sealed class PairLinks : Node
{
    private readonly CardView _card;
    private readonly Func<KenoCard> _marks;
    private KenoOutcome? _outcome;
    private int _revealed = -1;

    public PairLinks(CardView card, Func<KenoCard> marks) : base("Pair Links")
    {
        _card = card;
        _marks = marks;
    }

    /// <summary>The game whose drawn numbers light the links, through this slot.</summary>
    public void Follow(KenoOutcome? outcome, int slot)
    {
        _outcome = outcome;
        _revealed = slot;
    }

    // The links change with the marks and with the numbers drawn so far.
    protected override int? DrawState
    {
        get
        {
            var state = new HashCode();
            foreach (var mark in _marks().Marks) state.Add(mark);
            state.Add(_outcome);
            state.Add(_revealed);
            return state.ToHashCode();
        }
    }

    protected override void Draw(DrawContext ctx)
    {
        var marks = _marks().Marks;
        var c = ctx.Canvas;
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        for (var pair = 0; pair + 1 < marks.Count && pair < 2 * PairCard.Pairs; pair += 2)
        {
            var complete = _outcome != null && Drawn(marks[pair]) && Drawn(marks[pair + 1]);
            line.StrokeWidth = complete ? 10 : 6;
            line.Color = ctx.Apply(complete ? new SKColor(0xff, 0xe0, 0x60, 230) : new SKColor(0xa0, 0xd0, 0xff, 150));
            var a = _card[marks[pair]].RestPosition;
            var b = _card[marks[pair + 1]].RestPosition;
            // A bridge spans the gap between the two cells (node positions are y up; the drawing frame is y down).
            var reach = _card[marks[pair]].Size.X / 2 - 12;
            if (MathF.Abs(a.Y - b.Y) < 1)
            {
                c.DrawLine(a.X + reach, -a.Y, b.X - reach, -b.Y, line);
                continue;
            }
            c.DrawLine(a.X + reach, -a.Y, a.X + reach + 24, -a.Y, line);
            c.DrawLine(b.X - reach - 24, -b.Y, b.X - reach, -b.Y, line);
        }
    }

    private bool Drawn(int number)
    {
        var outcome = _outcome!;
        for (var slot = 0; slot <= _revealed && slot < outcome.Numbers.Count; slot++)
        {
            if (outcome.Numbers[slot] == number) return true;
        }
        return false;
    }
}
