using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Scratch.Foil;

/// <summary>
/// Shows a working foil, stretched over the node's box. The foil is held as square tiles, each an image of its own:
/// a stroke remakes only the tiles its block crossed, so only those reach the screen again.
/// </summary>
public sealed class FoilView : Node
{
    public const int TileSize = 64;

    private readonly SKPaint _paint = new() { IsAntialias = false };
    private FoilPixels? _foil;
    private SKImage?[] _tiles = [];
    private bool[] _stale = [];
    private int _columns;
    private int _rows;

    public FoilView(string name = "Foil") : base(name) { }

    /// <summary>How many tile images were made since the foil was set; a stroke adds only those it crossed.</summary>
    public int TilesMade { get; private set; }

    public FoilPixels? Foil
    {
        get => _foil;
        set
        {
            _foil = value;
            DisposeTiles();
            TilesMade = 0;
            if (value == null) return;
            _columns = (value.Width + TileSize - 1) / TileSize;
            _rows = (value.Height + TileSize - 1) / TileSize;
            _tiles = new SKImage?[_columns * _rows];
            _stale = new bool[_tiles.Length];
            Array.Fill(_stale, true);
        }
    }

    /// <summary>A block of the foil was rewritten: the tiles it touches are remade at the next draw.</summary>
    public void Changed(FoilBlock block)
    {
        if (_foil == null || block.IsEmpty) return;
        // Tile rows count from the top of the foil, as its bytes do.
        var top = _foil.Height - block.Top;
        var bottom = _foil.Height - block.Y - 1;
        for (var row = Math.Max(0, top / TileSize); row <= Math.Min(_rows - 1, bottom / TileSize); row++)
            for (var col = Math.Max(0, block.X / TileSize); col <= Math.Min(_columns - 1, (block.Right - 1) / TileSize); col++)
                _stale[row * _columns + col] = true;
    }

    protected override void Draw(DrawContext ctx)
    {
        if (_foil is not { } foil) return;
        var sx = Size.X / foil.Width;
        var sy = Size.Y / foil.Height;
        var paint = ctx.ImagePaint(_paint) ?? _paint;
        for (var row = 0; row < _rows; row++)
        {
            for (var col = 0; col < _columns; col++)
            {
                var i = row * _columns + col;
                if (_stale[i]) Remake(foil, row, col);
                var x = col * TileSize;
                var y = row * TileSize;
                var w = Math.Min(TileSize, foil.Width - x);
                var h = Math.Min(TileSize, foil.Height - y);
                var dest = new SKRect(-Size.X / 2 + x * sx, -Size.Y / 2 + y * sy, -Size.X / 2 + (x + w) * sx, -Size.Y / 2 + (y + h) * sy);
                ctx.Canvas.DrawImage(_tiles[i]!, dest, new SKSamplingOptions(SKFilterMode.Linear), paint);
            }
        }
    }

    private void Remake(FoilPixels foil, int row, int col)
    {
        var i = row * _columns + col;
        var x = col * TileSize;
        var y = row * TileSize;
        var w = Math.Min(TileSize, foil.Width - x);
        var h = Math.Min(TileSize, foil.Height - y);
        var bytes = new byte[w * h * 4];
        for (var r = 0; r < h; r++)
            Buffer.BlockCopy(foil.Bytes, ((y + r) * foil.Width + x) * 4, bytes, r * w * 4, w * 4);
        _tiles[i]?.Dispose();
        _tiles[i] = SKImage.FromPixelCopy(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul), bytes);
        _stale[i] = false;
        TilesMade++;
    }

    private void DisposeTiles()
    {
        foreach (var tile in _tiles) tile?.Dispose();
        _tiles = [];
    }

    protected override void OnDestroyed()
    {
        DisposeTiles();
        _paint.Dispose();
    }

    /// <summary>A foil picture rendered once into pixels at exactly the foil's size.</summary>
    public static FoilPixels Render(int width, int height, Action<SKCanvas, SKSize> paint)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas, new SKSize(width, height));
        }
        var bytes = bitmap.GetPixelSpan().ToArray();
        // The foil must cover every pixel: a pixel that shows through would count as scratched before any stroke.
        for (var i = 3; i < bytes.Length; i += 4)
            if (bytes[i] != 255) throw new InvalidOperationException("A foil picture must be opaque over its whole area.");
        return new FoilPixels(width, height, bytes);
    }
}
