using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.Slots.Frame;

/// <summary>
/// A machine's symbol pictures in their three looks: as drawn, blurred along the reel for a spin, and the glowing
/// win box that frames a winning cell. The blur and the box are made from the pictures, so they always match.
/// </summary>
internal sealed class SymbolArt
{
    private readonly Sprite[] _plain;
    private readonly Sprite[] _blurred;
    private readonly Sprite[] _boxes;

    public SymbolArt(ArtLibrary art, SlotLook look)
    {
        var cell = look.Cell;
        _plain = look.Symbols.Select(name => art[name]).ToArray();
        _blurred = _plain.Select(s => Blurred(s, cell)).ToArray();
        _boxes = look.WinGlow.Select(c => WinBox(c, cell)).ToArray();
    }

    /// <summary>How many symbols the machine has.</summary>
    public int Count => _plain.Length;

    public Sprite Plain(int symbol) => _plain[Math.Clamp(symbol, 0, _plain.Length - 1)];
    public Sprite Blurred(int symbol) => _blurred[Math.Clamp(symbol, 0, _blurred.Length - 1)];
    public Sprite Box(int symbol) => _boxes[Math.Clamp(symbol, 0, _boxes.Length - 1)];

    private static Sprite Blurred(Sprite sprite, SKSize cell) => PictureSprite.Record(cell, c =>
    {
        // Streaks along the reel's travel: the picture smeared up and down, a little faded.
        using var paint = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(1.5f, cell.Height * 0.07f), Color = SKColors.White.WithAlpha(235) };
        c.SaveLayer(paint);
        sprite.Draw(c, new SKRect(0, 0, cell.Width, cell.Height), null);
        c.Restore();
    });

    private static Sprite WinBox(SKColor glow, SKSize cell) => PictureSprite.Record(cell, c =>
    {
        var r = new SKRect(6, 6, cell.Width - 6, cell.Height - 6);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        paint.Color = glow.WithAlpha(150);
        paint.StrokeWidth = 14;
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7);
        c.DrawRoundRect(r, 22, 22, paint);
        paint.MaskFilter = null;
        paint.StrokeWidth = 6;
        paint.Color = glow;
        c.DrawRoundRect(r, 22, 22, paint);
        paint.StrokeWidth = 2;
        paint.Color = SKColors.White.WithAlpha(220);
        c.DrawRoundRect(SKRect.Inflate(r, -3, -3), 19, 19, paint);
    }, 12);
}
