using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.Kit;

/// <summary>How a backdrop looks: its sky, its stars and lights, and the scenery of the place.</summary>
internal sealed record BackdropStyle
{
    public SKColor SkyTop { get; init; } = Palette.NightTop;
    public SKColor SkyMiddle { get; init; } = Palette.NightMiddle;
    public SKColor SkyBottom { get; init; } = Palette.NightBottom;
    public int Stars { get; init; } = 70;
    public bool Spotlights { get; init; } = true;
    public SKColor Vignette { get; init; } = Palette.Vignette;

    /// <summary>
    /// Paints the place between the sky and the vignette, in canvas coordinates (origin at the centre, y down) over
    /// the given visible area. Null paints the house skyline.
    /// </summary>
    public Action<SKCanvas, SKRect>? Scenery { get; init; }

    public static readonly BackdropStyle House = new();

    /// <summary>
    /// Scenery from one painted place, 2400 by 1080 canvas units whose middle 1920 is the canvas. A wider window
    /// sees more of its sides; a window wider still, or squarer than the canvas, sees it enlarged about the middle
    /// until it covers every edge.
    /// </summary>
    public static Action<SKCanvas, SKRect> Place(Sprite place) => (canvas, area) => place.Draw(canvas, Cover(area), null);

    public static SKRect Cover(SKRect area)
    {
        const float Width = 2400, Height = 1080;
        var scale = MathF.Max(1, MathF.Max(area.Width / Width, area.Height / Height));
        var half = new SKSize(Width * scale / 2, Height * scale / 2);
        return new SKRect(area.MidX - half.Width, area.MidY - half.Height, area.MidX + half.Width, area.MidY + half.Height);
    }
}

/// <summary>
/// Paints a screen's backdrop with depth over the whole visible area, which may be wider or taller than the canvas.
/// The picture is recorded once per visible size. Scenes call <see cref="Draw"/> from their backdrop hook.
/// </summary>
internal sealed class Backdrop(BackdropStyle? style = null)
{
    private Sprite? _sprite;
    private SKRect _area;

    public BackdropStyle Style { get; } = style ?? BackdropStyle.House;

    public void Draw(DrawContext ctx)
    {
        var area = ctx.VisibleCanvas;
        if (_sprite == null || area != _area)
        {
            _area = area;
            _sprite = PictureSprite.Record(area.Size, c =>
            {
                c.Translate(-area.Left, -area.Top);
                // The place's pictures stay vectors in the recording: the backdrop becomes one image at the size
                // it shows, rather than each picture first becoming an image of the canvas's own size.
                using (PictureSprite.AsVectors()) Paint(c, area);
            });
        }
        _sprite.Draw(ctx.Canvas, area, null);
    }

    private void Paint(SKCanvas c, SKRect area)
    {
        var s = Style;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = Shading.Vertical(area, [s.SkyTop, s.SkyMiddle, s.SkyBottom], [0, 0.5f, 1]);
        c.DrawRect(area, paint);
        paint.Shader = null;
        if (s.Spotlights) BackdropLights.Spotlights(c, area);
        BackdropLights.Stars(c, area, s.Stars);
        if (s.Scenery != null) s.Scenery(c, area);
        else BackdropLights.Skyline(c, area);
        // The vignette: the edges of the room fall into darkness, drawing the eye to the middle.
        var radius = MathF.Max(area.Width, area.Height) * 0.75f;
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(area.MidX, area.MidY), radius,
            [s.Vignette.WithAlpha(0), s.Vignette.WithAlpha(0), s.Vignette.WithAlpha(190)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(area, paint);
    }
}
