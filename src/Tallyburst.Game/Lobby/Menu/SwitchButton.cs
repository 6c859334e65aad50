using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Lobby.Menu;

/// <summary>
/// A switch of the menu: a button with its caption, and beside it a toggle that tells its state by shape as well as
/// colour: on, a lit green track with the knob at its right end and ON; off, a dark track with the knob at its left
/// end and OFF. A press on the toggle works the switch as a press on its caption does.
/// </summary>
internal sealed class SwitchButton : KitButton
{
    private static readonly Vector2 Track = new(170, 72);
    private readonly Label _state;
    private readonly Node _off;

    public SwitchButton(string caption, string name) : base(caption, ButtonColor.Blue, new Vector2(460, 112), name: name)
    {
        FontSize = 40;
        var at = new Vector2(Size.X / 2 + 40 + Track.X / 2, 4);
        _off = Add(new DrawnNode((ctx, n) => DrawToggle(ctx, n.Bounds, false), "Off Toggle") { Size = Track, Position = at });
        OnMark = Add(new DrawnNode((ctx, n) => DrawToggle(ctx, n.Bounds, true), "On Mark") { Size = Track, Position = at });
        _state = Add(new Label("", 30, "State") { Size = new Vector2(80, 40), Position = at, Color = Palette.Text, OutlineColor = Palette.Well, OutlineWidth = 2 });
    }

    public Node OnMark { get; }

    public bool IsOn => OnMark.Active;

    /// <summary>The toggle beside the caption is pressed as much as the caption: a player reaches for the switch.</summary>
    public override bool HitTest(SKPoint local) =>
        base.HitTest(local) || _off.LocalMatrix.TryInvert(out var inverse) && _off.Bounds.Contains(inverse.MapPoint(local));

    public void ShowOn(bool on)
    {
        OnMark.Active = on;
        _off.Active = !on;
        _state.Text = on ? "ON" : "OFF";
        // The word sits in the half of the track the knob leaves free.
        _state.X = _off.X + (on ? -Track.X / 4 + 6 : Track.X / 4 - 6);
        _state.Color = on ? SKColors.White : Palette.TextSoft;
    }

    private static void DrawToggle(DrawContext ctx, SKRect b, bool on)
    {
        var c = ctx.Canvas;
        var track = new SKRoundRect(b, b.Height / 2);
        Shading.Blur(c, track, ctx.Apply(SKColors.Black.WithAlpha(110)), 6, 4);
        SKColor[] tones = on
            ? [new SKColor(0x7a, 0xf0, 0x6a), new SKColor(0x2c, 0xb8, 0x30), new SKColor(0x14, 0x7a, 0x1c)]
            : [new SKColor(0x1a, 0x12, 0x3a), new SKColor(0x2a, 0x20, 0x52)];
        Shading.Fill(c, track, Shading.Vertical(b, [.. tones.Select(ctx.Apply)]));
        Shading.InnerShade(c, track, on ? 6 : 10);
        Shading.Stroke(c, track, ctx.Apply(on ? new SKColor(0x0c, 0x4a, 0x10) : Palette.GoldDeep), 3);
        // The knob: a light ball with a soft shadow, at the end of its state.
        var r = b.Height / 2 - 7;
        var centre = new SKPoint(on ? b.Right - r - 7 : b.Left + r + 7, b.MidY);
        using var p = new SKPaint { IsAntialias = true, Color = ctx.Apply(SKColors.Black.WithAlpha(90)) };
        c.DrawCircle(centre.X + 1, centre.Y + 4, r, p);
        p.Color = ctx.Apply(SKColors.White);
        p.Shader = Shading.Sphere(new SKPoint(centre.X - r * 0.35f, centre.Y - r * 0.4f), r * 1.5f,
            ctx.Apply(SKColors.White), ctx.Apply(new SKColor(0xec, 0xe8, 0xf4)), ctx.Apply(new SKColor(0xa8, 0xa0, 0xc0)));
        c.DrawCircle(centre, r, p);
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 2;
        p.Color = ctx.Apply(new SKColor(0x4a, 0x40, 0x6a));
        c.DrawCircle(centre, r, p);
    }
}
