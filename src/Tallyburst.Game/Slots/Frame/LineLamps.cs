using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Slots.Frame;

/// <summary>
/// The numbered lamps of the pay lines beside the reels: grey while off, lit gold with a glow while their line
/// wins. On the beach every number stands at both ends; on the pirate the lamps share the two sides.
/// </summary>
internal sealed class LineLamps : Node
{
    private readonly int _lines;
    private readonly bool _bothEnds;
    private readonly bool[] _lit;
    private readonly float _width;
    private readonly float _height;

    public LineLamps(int lines, bool bothEnds, Vector2 reels) : base("Line Lamps")
    {
        _lines = lines;
        _bothEnds = bothEnds;
        _lit = new bool[lines];
        _width = reels.X;
        _height = reels.Y;
        Size = reels + new Vector2(240, 0);
    }

    /// <summary>Hides the lit numbers while they blink.</summary>
    public bool Dimmed { get; set; }

    public bool IsLit(int line) => line >= 0 && line < _lines && _lit[line];

    public void AllOff() => Array.Clear(_lit);

    public void AllOn() => Array.Fill(_lit, true);

    public void Light(int line, bool only = true)
    {
        if (only) AllOff();
        if (line >= 0 && line < _lines) _lit[line] = true;
    }

    /// <summary>Which lamps are lit, and whether they blink dark.</summary>
    protected override int? DrawState
    {
        get
        {
            var hash = new HashCode();
            hash.Add(Dimmed);
            for (var i = 0; i < _lit.Length; i++) hash.Add(_lit[i]);
            return hash.ToHashCode();
        }
    }

    /// <summary>How many lamps stand on a side.</summary>
    private int PerSide => _bothEnds ? _lines : (_lines + 1) / 2;

    // More than seven lamps a side stand in two columns, so that their numbers stay large.
    private int Columns => PerSide > 7 ? 2 : 1;

    private int Rows => (PerSide + Columns - 1) / Columns;

    // The paints, the lamp faces (lit and grey, drawn about the lamp's centre) and the numbers, shaped, are made once;
    // an idle frame makes nothing.
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly SKMaskFilter _glow = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
    private SKShader? _litFace, _greyFace;
    private SKFont? _font;
    private (SKTextBlob Blob, float Half)[]? _numbers;

    protected override void Draw(DrawContext ctx)
    {
        var c = ctx.Canvas;
        var radius = Math.Min(23f, _height / (Rows * 2.1f));
        _font ??= new SKFont(ctx.Fonts[FontWeight.Bold], radius * 1.05f);
        _numbers ??= Numbers(_font);
        _litFace ??= Face(radius, [Palette.GoldLight, Palette.Gold, Palette.GoldInk]);
        _greyFace ??= Face(radius, [new SKColor(150, 150, 160), new SKColor(96, 96, 104), new SKColor(50, 50, 58)]);
        for (var i = 0; i < _lines; i++)
        {
            var lit = _lit[i] && !Dimmed;
            var index = _bothEnds || i < PerSide ? i : i - PerSide;
            var y = -_height / 2 + _height / Rows * (index % Rows + 0.5f);
            var x = _width / 2 + 34 + index / Rows * 52;
            if (_bothEnds)
            {
                Lamp(ctx, c, new SKPoint(-x, y), radius, i, lit);
                Lamp(ctx, c, new SKPoint(x, y), radius, i, lit);
            }
            else Lamp(ctx, c, new SKPoint(i < PerSide ? -x : x, y), radius, i, lit);
        }
    }

    private void Lamp(DrawContext ctx, SKCanvas c, SKPoint p, float radius, int i, bool lit)
    {
        var paint = _paint;
        if (lit)
        {
            paint.Color = ctx.Apply(Palette.Gold.WithAlpha(120));
            paint.MaskFilter = _glow;
            c.DrawCircle(p.X, p.Y, radius + 5, paint);
            paint.MaskFilter = null;
        }
        c.Save();
        c.Translate(p.X, p.Y);
        // A lit face shows through at the glow's strength, over the glow.
        paint.Color = ctx.Apply(lit ? Palette.Gold.WithAlpha(120) : SKColors.Black);
        paint.Shader = lit ? _litFace : _greyFace;
        c.DrawCircle(0, 0, radius, paint);
        c.Restore();
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        paint.Color = ctx.Apply(lit ? Palette.GoldInk : new SKColor(30, 30, 36));
        c.DrawCircle(p.X, p.Y, radius, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = ctx.Apply(lit ? new SKColor(60, 20, 0) : new SKColor(235, 235, 240));
        var (blob, half) = _numbers![i];
        c.DrawText(blob, p.X - half, p.Y + _font!.Size * 0.36f, paint);
    }

    /// <summary>Each lamp's number shaped once, with half its width to centre it on the lamp.</summary>
    private (SKTextBlob, float)[] Numbers(SKFont font) =>
        [.. Enumerable.Range(1, _lines).Select(n => n.ToString(CultureInfo.InvariantCulture)).Select(text => (SKTextBlob.Create(text, font)!, font.MeasureText(text) / 2))];

    private static SKShader Face(float radius, SKColor[] colours) =>
        SKShader.CreateRadialGradient(new SKPoint(-radius * 0.3f, -radius * 0.35f), radius * 1.3f, colours, [0, 0.55f, 1], SKShaderTileMode.Clamp);

    protected override void OnDestroyed()
    {
        _paint.Dispose();
        _glow.Dispose();
        _litFace?.Dispose();
        _greyFace?.Dispose();
        _font?.Dispose();
        foreach (var (blob, _) in _numbers ?? []) blob.Dispose();
    }
}
