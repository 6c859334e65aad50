using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Engine.Controls;

public enum TextAlign { Left, Center, Right }

/// <summary>
/// Text in a box of <see cref="Node.Size"/>: one line or wrapped, with an optional outline and shadow, shrunk to fit
/// the box when it is too long. A box of zero width never shrinks.
/// </summary>
public class Label : Node
{
    private string _text = "";
    private LayoutCache? _layout;
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly GradientCache _gradients = new();

    public Label(string text = "", float fontSize = 32, string name = "") : base(name)
    {
        _text = text;
        FontSize = fontSize;
    }

    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (_text == value) return;
            _text = value;
            _layout?.Dispose();
            _layout = null;
        }
    }

    public float FontSize { get; set; }
    public FontWeight Weight { get; set; } = FontWeight.Bold;
    public SKColor Color { get; set; } = SKColors.White;

    /// <summary>A vertical gradient fill from <see cref="Color"/> (top) to this colour (bottom).</summary>
    public SKColor? GradientBottom { get; set; }
    public SKColor OutlineColor { get; set; } = SKColors.Transparent;
    public float OutlineWidth { get; set; }
    public SKColor ShadowColor { get; set; } = SKColors.Transparent;
    public SKPoint ShadowOffset { get; set; } = new(0, 3);
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Wrap { get; set; }
    public bool ShrinkToFit { get; set; } = true;
    public float LineSpacing { get; set; } = 1.15f;

    /// <summary>The font size actually used after shrinking.</summary>
    public float ShownFontSize => Layout().Size;

    public IReadOnlyList<string> Lines => Layout().Lines;

    protected internal override int? DrawState
    {
        get
        {
            var h = new HashCode();
            h.Add(_text);
            h.Add(FontSize);
            h.Add(Weight);
            h.Add(Color);
            h.Add(GradientBottom);
            h.Add(OutlineColor);
            h.Add(OutlineWidth);
            h.Add(ShadowColor);
            h.Add(ShadowOffset);
            h.Add(Align);
            h.Add(Wrap);
            h.Add(ShrinkToFit);
            h.Add(LineSpacing);
            return h.ToHashCode();
        }
    }

    protected override void Draw(DrawContext ctx)
    {
        if (_text.Length == 0) return;
        var layout = Layout();
        var face = ctx.Fonts[Weight];
        var (ascent, descent) = TextLayout.Metrics(face, layout.Size);
        var lineHeight = layout.Size * LineSpacing;
        var blockHeight = lineHeight * (layout.Lines.Count - 1) + ascent + descent;
        var y = -blockHeight / 2 + ascent;
        var canvas = ctx.Canvas;
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            var width = layout.Widths[i];
            var x = Align switch
            {
                TextAlign.Left => -Size.X / 2,
                TextAlign.Right => Size.X / 2 - width,
                _ => -width / 2,
            };
            DrawLine(ctx, canvas, layout.BlobOf(i, face), line, x, y, face, layout.Size, ascent, descent);
            y += lineHeight;
        }
    }

    private void DrawLine(DrawContext ctx, SKCanvas canvas, SKTextBlob? blob, string line, float x, float y, SKTypeface face, float size, float ascent, float descent)
    {

        _paint.Shader = null;
        _paint.ImageFilter = null;
        if (ShadowColor.Alpha > 0)
        {
            _paint.Style = SKPaintStyle.StrokeAndFill;
            _paint.StrokeWidth = OutlineWidth * 2;
            _paint.Color = ctx.Apply(ShadowColor);
            canvas.Save();
            canvas.Translate(ShadowOffset.X, ShadowOffset.Y);
            DrawRun(canvas, blob, line, x, y, face, size);
            canvas.Restore();
        }
        if (OutlineWidth > 0 && OutlineColor.Alpha > 0)
        {
            _paint.Style = SKPaintStyle.Stroke;
            _paint.StrokeWidth = OutlineWidth * 2;
            _paint.StrokeJoin = SKStrokeJoin.Round;
            _paint.Color = ctx.Apply(OutlineColor);
            DrawRun(canvas, blob, line, x, y, face, size);
        }
        _paint.Style = SKPaintStyle.Fill;
        if (GradientBottom is { } bottom)
        {
            _paint.Color = SKColors.White.WithAlpha((byte)(255 * ctx.Alpha));
            _paint.Shader = _gradients.Get(ctx.Apply(Color).WithAlpha(255), ctx.Apply(bottom).WithAlpha(255), y - ascent, y + descent);
        }
        else _paint.Color = ctx.Apply(Color);
        DrawRun(canvas, blob, line, x, y, face, size);
        _paint.Shader = null;
    }

    private void DrawRun(SKCanvas canvas, SKTextBlob? blob, string line, float x, float y, SKTypeface face, float size)
    {
        if (blob != null) canvas.DrawText(blob, x, y, _paint);
        else TextLayout.Draw(canvas, line, x, y, face, size, _paint);
    }

    private LayoutCache Layout()
    {
        var face = Fonts.Instance[Weight];
        if (_layout is { } l && l.Matches(FontSize, Size, Weight, Wrap)) return l;
        var size = FontSize;
        var wraps = Wrap && Size.X > 0;
        // Unwrapped lines do not depend on the size, so shrinking only measures them again.
        var lines = wraps ? TextLayout.Wrap(_text, face, size, Size.X) : [.. _text.Replace("\r\n", "\n").Split('\n')];
        while (ShrinkToFit && size > 6 && (TooWide(lines, face, size) || TooTall(lines.Count, size)))
        {
            size = Math.Max(6, size * 0.94f);
            if (wraps) lines = TextLayout.Wrap(_text, face, size, Size.X);
        }
        var widths = new float[lines.Count];
        for (var i = 0; i < widths.Length; i++) widths[i] = TextLayout.Measure(lines[i], face, size);
        _layout?.Dispose();
        _layout = new LayoutCache(FontSize, Size, Weight, Wrap, size, lines, widths);
        return _layout;
    }

    private bool TooWide(List<string> lines, SKTypeface face, float size)
    {
        if (Size.X <= 0) return false;
        foreach (var line in lines)
            if (TextLayout.Measure(line, face, size) > Size.X + 0.5f) return true;
        return false;
    }

    private bool TooTall(int lineCount, float size) => Size.Y > 0 && (lineCount - 1) * size * LineSpacing + size * 1.2f > Size.Y + 0.5f;

    private sealed record LayoutCache(float Requested, System.Numerics.Vector2 Box, FontWeight Weight, bool Wrapped, float Size, List<string> Lines, float[] Widths) : IDisposable
    {
        // Made on first draw, so that a label that is measured but never shown makes none.
        private readonly SKTextBlob?[] _blobs = new SKTextBlob?[Lines.Count];
        private readonly bool[] _made = new bool[Lines.Count];

        public bool Matches(float requested, System.Numerics.Vector2 box, FontWeight weight, bool wrap) =>
            requested == Requested && box == Box && weight == Weight && wrap == Wrapped;

        public SKTextBlob? BlobOf(int line, SKTypeface face)
        {
            if (!_made[line])
            {
                _blobs[line] = TextLayout.Blob(Lines[line], face, Size);
                _made[line] = true;
            }
            return _blobs[line];
        }

        public void Dispose()
        {
            foreach (var blob in _blobs) blob?.Dispose();
            Array.Clear(_made);
        }
    }

    protected override void OnDestroyed()
    {
        _layout?.Dispose();
        _paint.Dispose();
        _gradients.Dispose();
    }
}
