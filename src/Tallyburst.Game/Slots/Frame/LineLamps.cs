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
public sealed class LineLamps : Node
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

    /// <summary>Where lamp i stands: its side and its height.</summary>
    private int PerSide => _bothEnds ? _lines : (_lines + 1) / 2;

    // More than seven lamps a side stand in two columns, so that their numbers stay large.
    private int Columns => PerSide > 7 ? 2 : 1;

    private int Rows => (PerSide + Columns - 1) / Columns;

    private IEnumerable<Vector2> Places(int i)
    {
        var index = _bothEnds || i < PerSide ? i : i - PerSide;
        var step = _height / Rows;
        var y = -_height / 2 + step * (index % Rows + 0.5f);
        var x = _width / 2 + 34 + index / Rows * 52;
        if (_bothEnds)
        {
            yield return new Vector2(-x, y);
            yield return new Vector2(x, y);
        }
        else yield return new Vector2(i < PerSide ? -x : x, y);
    }

    protected override void Draw(DrawContext ctx)
    {
        var c = ctx.Canvas;
        using var paint = new SKPaint { IsAntialias = true };
        using var font = new SKFont(ctx.Fonts[FontWeight.Bold], 20);
        var radius = Math.Min(23f, _height / (Rows * 2.1f));
        font.Size = radius * 1.05f;
        for (var i = 0; i < _lines; i++)
        {
            var lit = _lit[i] && !Dimmed;
            foreach (var p in Places(i))
            {
                if (lit)
                {
                    paint.Color = ctx.Apply(Palette.Gold.WithAlpha(120));
                    paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
                    c.DrawCircle(p.X, p.Y, radius + 5, paint);
                    paint.MaskFilter = null;
                }
                paint.Shader = SKShader.CreateRadialGradient(new SKPoint(p.X - radius * 0.3f, p.Y - radius * 0.35f), radius * 1.3f,
                    lit ? [Palette.GoldLight, Palette.Gold, Palette.GoldInk] : [new SKColor(150, 150, 160), new SKColor(96, 96, 104), new SKColor(50, 50, 58)],
                    [0, 0.55f, 1], SKShaderTileMode.Clamp);
                c.DrawCircle(p.X, p.Y, radius, paint);
                paint.Shader = null;
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = 2;
                paint.Color = ctx.Apply(lit ? Palette.GoldInk : new SKColor(30, 30, 36));
                c.DrawCircle(p.X, p.Y, radius, paint);
                paint.Style = SKPaintStyle.Fill;
                paint.Color = ctx.Apply(lit ? new SKColor(60, 20, 0) : new SKColor(235, 235, 240));
                var text = (i + 1).ToString(CultureInfo.InvariantCulture);
                c.DrawText(text, p.X, p.Y + font.Size * 0.36f, SKTextAlign.Center, font, paint);
            }
        }
    }
}
