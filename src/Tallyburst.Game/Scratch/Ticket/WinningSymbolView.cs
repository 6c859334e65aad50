/*
 * Builds a three-by-three grid of symbols and prizes once, then refills those same nodes whenever
 * Show receives a face, which the lights also consult.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Game.Scratch.Rules;

namespace Tallyburst.Game.Scratch.Ticket;

/// <summary>Nine boxes, each a symbol over its prize.</summary>
internal sealed class WinningSymbolView : FaceView
{
    private readonly ImageNode[] _symbols = new ImageNode[WinningSymbolFace.Boxes];
    private readonly Label[] _prizes = new Label[WinningSymbolFace.Boxes];
    private readonly Engine.Drawing.Sprite[] _pictures;
    private WinningSymbolFace? _face;

    public WinningSymbolView(Vector2 size, float ratio, ScratchLook look) : base(size, ratio, look)
    {
        // Integer division comes first in b / 3 / 3f: box 5 gets column 2 and row 1, so it starts
        // at 2/3 across and 1/3 down.
        var cells = Enumerable.Range(0, 9).Select(b => Cell(b % 3 / 3f, b / 3 / 3f, 1 / 3f, 1 / 3f)).ToArray();
        AddBackings(cells);
        _pictures = look.Symbols.Select(s => s(cells[0].Height * 0.62f)).ToArray();
        for (var b = 0; b < cells.Length; b++)
        {
            // Each light's lambda needs its own copy, since b is shared by the whole loop.
            var box = b;
            var cell = cells[b];
            AddLight(cell, () => _face?.IsLit(box) == true);
            // The picture spans 4% to 66% of the cell's height and the prize 64% to 92%, so their
            // boxes overlap slightly.
            _symbols[b] = AddPicture(SKRect.Create(cell.Left, cell.Top + cell.Height * 0.04f, cell.Width, cell.Height * 0.62f), $"Symbol {b}");
            _prizes[b] = AddText(SKRect.Create(cell.Left, cell.Top + cell.Height * 0.64f, cell.Width, cell.Height * 0.28f), 28, look.AmountColor, amount: true, $"Prize {b}");
        }
    }

    public override void Show(TicketFace face)
    {
        _face = (WinningSymbolFace)face;
        for (var b = 0; b < WinningSymbolFace.Boxes; b++)
        {
            _symbols[b].Sprite = _pictures[_face.Symbols[b]];
            _prizes[b].Text = Times(_face.Prizes[b]);
        }
    }
}
