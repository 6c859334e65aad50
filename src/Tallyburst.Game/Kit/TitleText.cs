using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Kit;

/// <summary>
/// Heavy title lettering: a gradient fill (gold to orange by default), a thick dark outline, a drop shadow and a
/// slight forward lean. It shrinks to fit its box, and is recorded once per text and size.
/// </summary>
internal sealed class TitleText : Node
{
    private static readonly SKColor[] GoldFill = [Palette.GoldLight, Palette.Gold, Palette.GoldDeep, Palette.GoldEdge];
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private string _text;
    private Sprite? _sprite;
    // Kept as its own tuple rather than as an object, so that comparing it each frame boxes nothing.
    private (string Text, float Size, Vector2 Box, float Tilt, SKColor Outline, SKColor[] Fill)? _spriteKey;

    public TitleText(string text, Vector2 size, float fontSize = 66, string name = "") : base(name)
    {
        _text = text;
        Size = size;
        FontSize = fontSize;
    }

    public string Text { get => _text; set => _text = value ?? ""; }
    public float FontSize { get; set; }

    /// <summary>The lean in degrees; 0 for upright letters.</summary>
    public float Tilt { get; set; } = 8;

    /// <summary>Colours of the fill from the top of the letters to their foot.</summary>
    public SKColor[] Fill { get; set; } = GoldFill;
    public SKColor OutlineColor { get; set; } = Palette.TitleOutline;

    /// <summary>The font size used after shrinking to the box.</summary>
    public float ShownFontSize
    {
        get
        {
            var face = Fonts.Instance[FontWeight.Bold];
            var size = FontSize;
            var lean = MathF.Tan(Tilt * MathF.PI / 180);
            // The outline and the lean widen the letters beyond their measured width.
            var need = TextLayout.Measure(_text, face, size) + size * (0.3f + lean * 0.75f);
            if (Size.X > 0 && need > Size.X) size *= Size.X / need;
            var tall = size * 1.15f;
            if (Size.Y > 0 && tall > Size.Y) size *= Size.Y / tall;
            return size;
        }
    }

    protected override int? DrawState => HashCode.Combine(_text, FontSize, Tilt, Fill, OutlineColor);

    protected override void Draw(DrawContext ctx)
    {
        if (_text.Length == 0) return;
        var size = ShownFontSize;
        var key = (_text, size, Size, Tilt, OutlineColor, Fill);
        if (_sprite == null || _spriteKey != key)
        {
            _sprite = Record(size);
            _spriteKey = key;
        }
        var bleed = size * 0.4f;
        _sprite.Draw(ctx.Canvas, SKRect.Inflate(Bounds, bleed, bleed), ctx.ImagePaint(_paint));
    }

    private Sprite Record(float size) => PictureSprite.Record(new SKSize(Size.X, Size.Y), c =>
    {
        var face = Fonts.Instance[FontWeight.Bold];
        var width = TextLayout.Measure(_text, face, size);
        var cap = size * 0.727f; // Inter's capital height
        c.Translate(Size.X / 2, Size.Y / 2);
        c.Skew(-MathF.Tan(Tilt * MathF.PI / 180), 0);
        var x = -width / 2;
        var y = cap / 2;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.Color = Tones.Darker(OutlineColor, 0.35f).WithAlpha(200);
        paint.StrokeWidth = size * 0.28f;
        TextLayout.Draw(c, _text, x, y + size * 0.09f, face, size, paint);
        paint.Color = OutlineColor;
        paint.StrokeWidth = size * 0.24f;
        TextLayout.Draw(c, _text, x, y, face, size, paint);
        paint.Shader = Shading.Vertical(new SKRect(0, -cap / 2 - size * 0.04f, 1, cap / 2 + size * 0.04f), Fill,
            Fill.Length == 4 ? [0, 0.4f, 0.72f, 1] : null);
        paint.StrokeWidth = size * 0.045f;
        TextLayout.Draw(c, _text, x, y, face, size, paint);
        // A sliver of white across the top of the letters: the light catching their upper edge.
        paint.Shader = Shading.Vertical(new SKRect(0, -cap / 2, 1, -cap / 2 + cap * 0.3f), [SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)]);
        paint.Style = SKPaintStyle.Fill;
        TextLayout.Draw(c, _text, x, y, face, size, paint);
    }, size * 0.4f);

    protected override void OnDestroyed() => _paint.Dispose();
}
