using System.Numerics;
using Raylib_cs;
using SkiaSharp;

namespace Tallyburst.Desktop;

/// <summary>
/// Skia's own CPU renderer: the kept frame lies in memory, in the platform's own pixel order (the one Skia draws
/// fastest), and each frame sends the window's GL the rectangles it drew, then draws that texture over the window
/// through a shader that puts the channels back in GL's order. Where GL is itself a software rasteriser, this
/// spares it Skia's GL drawing, which it would run on the processor anyway. Where the window's back buffer keeps
/// the frame it showed (found by <see cref="Probe"/>), only the rectangles drawn go over it.
/// </summary>
internal sealed class RasterWindowSurface : IWindowSurface
{
    private const string SwapChannels =
        """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main() { finalColor = vec4(texture(texture0, fragTexCoord).bgr, 1.0); }
        """;

    private readonly bool _swapped = SKImageInfo.PlatformColorType == SKColorType.Bgra8888;
    private Shader _shader;
    private SKSurface? _kept;
    private Texture2D _texture;
    private byte[] _upload = [];
    private int _width, _height;
    private Color _probeColour;

    public bool Probed { get; private set; }

    public bool KeepsBackBuffer { get; private set; }

    public SKCanvas Begin(int width, int height)
    {
        if (_kept == null || width != _width || height != _height)
        {
            Release();
            _kept = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul))
                    ?? throw new InvalidOperationException("Skia could not keep a frame of the window's size.");
            _kept.Canvas.Clear(SKColors.Black);
            var blank = Raylib.GenImageColor(width, height, Color.Black);
            _texture = Raylib.LoadTextureFromImage(blank);
            Raylib.UnloadImage(blank);
            if (_swapped && _shader.Id == 0) _shader = Raylib.LoadShaderFromMemory(null, SwapChannels);
            _width = width;
            _height = height;
        }
        return _kept.Canvas;
    }

    public unsafe void End(IReadOnlyList<SKRectI> drawn)
    {
        var pixels = _kept!.PeekPixels();
        var source = new ReadOnlySpan<byte>((void*)pixels.GetPixels(), pixels.BytesSize);
        foreach (var region in drawn)
        {
            var area = SKRectI.Intersect(region, new SKRectI(0, 0, _width, _height));
            if (area.IsEmpty) continue;
            // The upload takes tightly packed rows: the drawn rows of the rectangle, side by side.
            var row = area.Width * 4;
            if (_upload.Length < row * area.Height) _upload = new byte[row * area.Height];
            for (var y = 0; y < area.Height; y++)
                source.Slice((area.Top + y) * pixels.RowBytes + area.Left * 4, row).CopyTo(_upload.AsSpan(y * row, row));
            fixed (byte* data = _upload)
                Raylib.UpdateTextureRec(_texture, new Rectangle(area.Left, area.Top, area.Width, area.Height), data);
        }
        if (_swapped) Raylib.BeginShaderMode(_shader);
        // The window's size in its own units, which a high-density display sets apart from the framebuffer's pixels.
        var (sx, sy) = ((float)Raylib.GetScreenWidth() / _width, (float)Raylib.GetScreenHeight() / _height);
        if (!KeepsBackBuffer || drawn.Count == 0) Show(new SKRectI(0, 0, _width, _height));
        else
            foreach (var region in drawn) Show(SKRectI.Intersect(region, new SKRectI(0, 0, _width, _height)));
        if (_swapped) Raylib.EndShaderMode();

        void Show(SKRectI r)
        {
            if (r.IsEmpty) return;
            Raylib.DrawTexturePro(_texture, new Rectangle(r.Left, r.Top, r.Width, r.Height),
                new Rectangle(r.Left * sx, r.Top * sy, r.Width * sx, r.Height * sy), Vector2.Zero, 0, Color.White);
        }
    }

    public unsafe void Probe(int step, int width, int height)
    {
        Begin(width, height);
        var shades = IWindowSurface.ProbeShades;
        if (step < shades.Length)
        {
            var shade = shades[step];
            _probeColour = new Color(shade.Red, shade.Green, shade.Blue, (byte)255);
            Raylib.ClearBackground(_probeColour);
            return;
        }
        // The whole back buffer is read, once: the one pixel wanted is its middle one (rows come bottom first).
        var pixels = Rlgl.ReadScreenPixels(width, height);
        var at = pixels + ((height / 2) * width + width / 2) * 4;
        KeepsBackBuffer = at[0] == _probeColour.R && at[1] == _probeColour.G && at[2] == _probeColour.B;
        Raylib.MemFree(pixels);
        Probed = true;
    }

    public SKSurface? NewLayer(SKImageInfo info) => SKSurface.Create(info.WithColorType(SKImageInfo.PlatformColorType));

    private void Release()
    {
        _kept?.Dispose();
        _kept = null;
        if (_texture.Id != 0) Raylib.UnloadTexture(_texture);
        _texture = default;
    }

    public void Dispose()
    {
        Release();
        if (_shader.Id != 0) Raylib.UnloadShader(_shader);
        _shader = default;
    }
}
