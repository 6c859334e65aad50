using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Bingo.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Bingo.Bingo75;

/// <summary>The 25-piece preview that shows the winning patterns one after another: the pattern's pieces lit white.</summary>
internal sealed class PatternPreview : Node
{
    private const float Piece = 26, Pitch = 30;
    private readonly ImageNode[] _lit = new ImageNode[BingoLines.Squares];

    public PatternPreview() : base("Pattern Preview")
    {
        Size = new Vector2(Pitch * 5 + 20, Pitch * 5 + 20);
        var dim = PictureSprite.Record(new SKSize(Piece, Piece), c => Paint(c, new SKColor(92, 95, 95), new SKColor(0x3a, 0x3c, 0x3c)), 1);
        var lit = PictureSprite.Record(new SKSize(Piece, Piece), c => Paint(c, SKColors.White, new SKColor(0xc8, 0x9a, 0x20)), 1);
        for (var s = 0; s < BingoLines.Squares; s++)
        {
            var at = new Vector2((s / 5 - 2) * Pitch, (2 - s % 5) * Pitch);
            Add(new ImageNode(dim, "Piece") { Position = at, Size = new Vector2(Piece, Piece) });
            _lit[s] = Add(new ImageNode(lit, "Piece Lit") { Position = at, Size = new Vector2(Piece, Piece), Active = false });
        }
    }

    /// <summary>The preview pattern shown, 0..12 in the preview's own order, or -1 when all pieces are grey.</summary>
    public int Shown { get; private set; } = -1;

    public bool IsLit(int square) => _lit[square].Active;

    public void Show(int preview)
    {
        Shown = preview;
        foreach (var piece in _lit) piece.Active = false;
        if (preview < 0) return;
        foreach (var s in BingoLines.All[BingoLines.PreviewOrder[preview]]) _lit[s].Active = true;
        // Lines through the centre light it, though a card's centre is free.
        if (preview is 2 or 5 or 6 or 9) _lit[BingoLines.Centre].Active = true;
    }

    private static void Paint(SKCanvas c, SKColor face, SKColor rim)
    {
        var r = new SKRoundRect(new SKRect(1, 1, Piece - 1, Piece - 1), 6);
        Shading.Fill(c, r, face);
        Shading.Gloss(c, r.Rect, 6, 0.4f);
        Shading.Stroke(c, r, rim, 1.5f);
    }
}
