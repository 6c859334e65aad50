/*
 * Builds and fills the face of a symbol-pair ticket. The constructor makes the nodes once, row by
 * row, and Show only swaps sprites and texts in them, so it can run again for each new face. The
 * lights query the face Show stored last.
 */
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Game.Scratch.Rules;

namespace Tallyburst.Game.Scratch.Ticket;

/// <summary>Five rows, each two symbol cells a quarter of the width wide and a prize cell over the right half.</summary>
internal sealed class SymbolPairView : FaceView
{
    private readonly ImageNode[] _left = new ImageNode[SymbolPairFace.Rows];
    private readonly ImageNode[] _right = new ImageNode[SymbolPairFace.Rows];
    private readonly Label[] _prizes = new Label[SymbolPairFace.Rows];
    /// <summary>
    /// Rendered once, in the order of look.Symbols, because the face's symbol numbers index this
    /// array directly.
    /// </summary>
    private readonly Engine.Drawing.Sprite[] _symbols;
    /// <summary>
    /// Null until the first Show; the lights' "== true" test then reads as unlit.
    /// </summary>
    private SymbolPairFace? _face;

    public SymbolPairView(Vector2 size, float ratio, ScratchLook look) : base(size, ratio, look)
    {
        // The fractions assume five rows: row 2 starts at 2 / 5 = 0.4 of the height.
        var rows = Enumerable.Range(0, SymbolPairFace.Rows).Select(r => (
            Left: Cell(0, r / 5f, 0.25f, 0.2f), Right: Cell(0.25f, r / 5f, 0.25f, 0.2f), Prize: Cell(0.5f, r / 5f, 0.5f, 0.2f))).ToArray();
        AddBackings(rows.SelectMany(r => new[] { r.Left, r.Right, r.Prize }));
        var symbolSize = Math.Min(rows[0].Left.Width, rows[0].Left.Height) * 0.86f;
        _symbols = look.Symbols.Select(s => s(symbolSize)).ToArray();
        for (var r = 0; r < rows.Length; r++)
        {
            // A copy for each pass, as the lambdas would otherwise share r and read its final
            // value.
            var row = r;
            AddLight(rows[r].Left, () => _face?.IsLit(row) == true);
            AddLight(rows[r].Right, () => _face?.IsLit(row) == true);
            AddLight(rows[r].Prize, () => _face?.IsLit(row) == true, Kit.Palette.GreenTop);
            // Taking 8% off each side leaves a box 84% of the cell's width and height.
            _left[r] = AddPicture(SkiaSharp.SKRect.Inflate(rows[r].Left, -rows[r].Left.Width * 0.08f, -rows[r].Left.Height * 0.08f), $"Row {r} Left");
            _right[r] = AddPicture(SkiaSharp.SKRect.Inflate(rows[r].Right, -rows[r].Right.Width * 0.08f, -rows[r].Right.Height * 0.08f), $"Row {r} Right");
            _prizes[r] = AddText(rows[r].Prize, 44, look.AmountColor, amount: true, $"Row {r} Prize");
        }
    }

    public override void Show(TicketFace face)
    {
        _face = (SymbolPairFace)face;
        for (var r = 0; r < SymbolPairFace.Rows; r++)
        {
            _left[r].Sprite = _symbols[_face.Left[r]];
            _right[r].Sprite = _symbols[_face.Right[r]];
            _prizes[r].Text = Times(_face.Prizes[r]);
        }
    }
}
