/*
 * Lays out the grid once and rewrites its amounts in Show, while the lights test whichever face
 * was stored last, and stay dark before the first.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Game.Scratch.Rules;

namespace Tallyburst.Game.Scratch.Ticket;

/// <summary>Nine amounts in a three-by-three grid.</summary>
internal sealed class MatchThreeView : FaceView
{
    /// <summary>
    /// Kept for the texts by box index; the base class's private list of the same name serves the
    /// ink colour.
    /// </summary>
    private readonly Label[] _amounts = new Label[MatchThreeFace.Boxes];
    private MatchThreeFace? _face;

    public MatchThreeView(Vector2 size, float ratio, ScratchLook look) : base(size, ratio, look)
    {
        // Whole-number division comes first: box 5 gives column 2 and row 1, so x = 2/3 and y =
        // 1/3.
        var cells = Enumerable.Range(0, 9).Select(b => Cell(b % 3 / 3f, b / 3 / 3f, 1 / 3f, 1 / 3f)).ToArray();
        AddBackings(cells);
        for (var b = 0; b < cells.Length; b++)
        {
            var box = b;
            AddLight(cells[b], () => _face?.IsLit(box) == true);
            _amounts[b] = AddText(cells[b], 40, look.AmountColor, amount: true, $"Box {b}");
        }
    }

    public override void Show(TicketFace face)
    {
        _face = (MatchThreeFace)face;
        for (var b = 0; b < _amounts.Length; b++) _amounts[b].Text = Times(_face.Values[b]);
    }
}
