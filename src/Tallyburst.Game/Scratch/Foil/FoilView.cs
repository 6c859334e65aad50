using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Scratch.Foil;

/// <summary>
/// Shows a working foil, stretched over the node's box, through an image whose pixels the game writes: a stroke
/// writes only the block it rubbed, and only the tiles of that block reach the screen at the next draw.
/// </summary>
internal sealed class FoilView : Node
{
    private PixelImage? _image;
    private FoilPixels? _foil;
    private byte[] _block = [];

    public FoilView(string name = "Foil") : base(name) { }

    /// <summary>Pixels sent to the screen's copy since the view was made; a stroke adds only the tiles it crossed.</summary>
    public long PixelsSent => _image?.PixelsSent ?? 0;

    /// <summary>The foil shown; setting one writes it whole, as a fresh ticket's foil.</summary>
    public FoilPixels? Foil
    {
        get => _foil;
        set
        {
            _foil = value;
            if (value == null) return;
            if (_image == null || _image.Width != value.Width || _image.Height != value.Height)
            {
                _image?.Dispose();
                _image = new PixelImage(value.Width, value.Height);
            }
            Changed(new FoilBlock(0, 0, value.Width, value.Height));
        }
    }

    /// <summary>A block of the foil was rewritten: it is written to the image, its colours taken back out of their alpha.</summary>
    public void Changed(FoilBlock block)
    {
        if (_foil is not { } foil || _image == null || block.IsEmpty) return;
        var top = foil.Height - block.Top;
        var size = block.Width * block.Height * 4;
        if (_block.Length < size) _block = new byte[size];
        var bytes = foil.Bytes;
        var i = 0;
        for (var row = top; row < top + block.Height; row++)
        {
            var o = (row * foil.Width + block.X) * 4;
            for (var x = 0; x < block.Width; x++, o += 4, i += 4)
            {
                var a = bytes[o + 3];
                _block[i + 3] = a;
                for (var ch = 0; ch < 3; ch++)
                    _block[i + ch] = a == 0 ? (byte)0 : (byte)Math.Min(255, (bytes[o + ch] * 255 + a / 2) / a);
            }
        }
        var written = new SKRectI(block.X, top, block.Right, top + block.Height);
        _image.Write(written, _block.AsSpan(0, size));
        _written = _written.IsEmpty ? written : SKRectI.Union(_written, written);
    }

    // The image's pixels written since the window last asked what changed.
    private SKRectI _written;

    /// <summary>A stroke redraws the box round the pixels it wrote (and their filtered neighbours), not the whole foil.</summary>
    protected override bool ChangedParts(List<SKRect> parts)
    {
        var written = _written;
        _written = SKRectI.Empty;
        if (_image == null || written.IsEmpty) return false;
        var (sx, sy) = (Bounds.Width / _image.Width, Bounds.Height / _image.Height);
        parts.Add(new SKRect(Bounds.Left + (written.Left - 1) * sx, Bounds.Top + (written.Top - 1) * sy,
            Bounds.Left + (written.Right + 1) * sx, Bounds.Top + (written.Bottom + 1) * sy));
        return true;
    }

    /// <summary>The image shown and each write to it.</summary>
    protected override int? DrawState => _image == null ? 0 : HashCode.Combine(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(_image), _image.Version);

    protected override void Draw(DrawContext ctx) => _image?.Draw(ctx.Canvas, Bounds, ctx.ImagePaint(_paint));

    private readonly SKPaint _paint = new() { IsAntialias = true };

    protected override void OnDestroyed()
    {
        _image?.Dispose();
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
