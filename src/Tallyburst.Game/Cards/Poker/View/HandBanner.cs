/*
 * Shows one hand's result as a coloured ribbon with text, hidden until `Show` is called. `Show`
 * picks the colour by paytable row and sets the text; `DrawRibbon` derives all its shades from
 * `Color` when it draws, and the label lies over it. `Hide` empties the text but keeps the colour
 * until the next `Show`.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Cards.Poker.View;

/// <summary>A hand's win ribbon on the ten-hand table, in the colour of the row it won, with the hand's name.</summary>
internal sealed class HandBanner : Node
{
    /// <summary>One colour a paytable row, by row.</summary>
    public static readonly SKColor[] RowColors =
    [
        new(255, 200, 100), new(175, 255, 100), new(255, 144, 100), new(100, 163, 255), new(213, 100, 255), new(255, 255, 255), new(255, 100, 117),
        new(105, 255, 100), new(0, 255, 255), new(255, 160, 0), new(35, 140, 255), new(196, 6, 250), new(255, 255, 255),
    ];

    private readonly Label _text;

    /// <summary>
    /// The font is 58% of the height but at least 30: a height of 80 gives 46.4, a height of 40
    /// would give 23.2 and gets 30. The label is 36 narrower than the band, which keeps words off
    /// its ends.
    /// </summary>
    public HandBanner(Vector2 size, string name) : base(name)
    {
        Size = size;
        Add(new DrawnNode(DrawRibbon, name + " Ribbon") { Size = size });
        _text = Add(new Label("", Math.Max(30, size.Y * 0.58f), name + " Text") { Size = size - new Vector2(36, 6), Color = Palette.TextInk });
        Active = false;
    }

    public SKColor Color { get; set; } = RowColors[0];

    public string Text
    {
        get => _text.Text;
        set => _text.Text = value;
    }

    /// <summary>
    /// A row outside the list takes the nearest colour instead of failing: -1 gets the first, 13 or
    /// more the last.
    /// </summary>
    public void Show(int row, string text)
    {
        Color = RowColors[Math.Clamp(row, 0, RowColors.Length - 1)];
        Text = text;
        Active = true;
    }

    public void Hide()
    {
        Text = "";
        Active = false;
    }

    /// <summary>
    /// Draws the dark tails first, then the band over their inner ends, then its edge. The tails
    /// reach half the height past each side and 8 below, so the ribbon needs room beyond its own
    /// `Size`.
    /// </summary>
    private void DrawRibbon(DrawContext ctx, DrawnNode node)
    {
        var r = node.Bounds;
        var c = ctx.Canvas;
        using var paint = new SKPaint { IsAntialias = true };
        using (var b = new SKPathBuilder())
        {
            // Swallow-tailed ends below the band give it depth.
            var tail = r.Height * 0.5f;
            // With a height of 40 the tail ends 20 outside the band and its notch cuts back to 8
            // outside. The inner side runs 14 under the band, so no gap shows at the join.
            b.MoveTo(r.Left - tail, r.Top + 8); b.LineTo(r.Left + 14, r.Top + 8); b.LineTo(r.Left + 14, r.Bottom + 8); b.LineTo(r.Left - tail, r.Bottom + 8); b.LineTo(r.Left - tail * 0.4f, r.MidY + 8); b.Close();
            b.MoveTo(r.Right + tail, r.Top + 8); b.LineTo(r.Right - 14, r.Top + 8); b.LineTo(r.Right - 14, r.Bottom + 8); b.LineTo(r.Right + tail, r.Bottom + 8); b.LineTo(r.Right + tail * 0.4f, r.MidY + 8); b.Close();
            using var path = b.Detach();
            paint.Color = ctx.Apply(Tones.Darker(Color, 0.45f));
            c.DrawPath(path, paint);
        }
        var band = new SKRoundRect(r, 6);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom),
            [ctx.Apply(Tones.Lighter(Color, 0.45f)), ctx.Apply(Color), ctx.Apply(Tones.Darker(Color, 0.2f))], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        c.DrawRoundRect(band, paint);
        // A shader takes precedence over the paint's colour, so it has to go before the edge is
        // stroked.
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2.5f;
        paint.Color = ctx.Apply(Tones.Darker(Color, 0.55f));
        c.DrawRoundRect(band, paint);
    }

}
