using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Slots.Frame;
using Tallyburst.Game.Slots.Rules;

namespace Tallyburst.Game.Slots.Features;

/// <summary>
/// The retro's lights: a strip of eight lamps on each neon column that alternate every half second and flash
/// together while wins play, and the seven bet steps lit on the right column, the current one bright and marked.
/// </summary>
internal sealed class RetroLights : Node
{
    private readonly SlotRoom _room;
    private bool _phase;

    public RetroLights(SlotRoom room) : base("Retro Lights")
    {
        _room = room;
        Size = new Vector2(1920, 1080);
    }

    private SlotMachine Slot => _room.Machine;

    protected override void Update(float dt)
    {
        // Every half second, on the steps of the other ambient motion.
        if (Stage.Time.Steps(2)) _phase = !_phase;
    }

    /// <summary>The lamps' phase, whether wins play, and the bet step marked.</summary>
    protected override int? DrawState => HashCode.Combine(_phase, Slot.State == SlotState.PlayingWins, Slot.Credits.BetPerLineIndex, Slot.Config.Bets.Length);

    // The lights' drawing is recorded once for each look and drawn from the recording, so that a frame makes nothing.
    private readonly SKPictureRecorder _recorder = new();
    private SKPicture? _recorded;
    private int _recordedState;

    protected override void Draw(DrawContext ctx)
    {
        var state = DrawState ?? 0;
        if (_recorded == null || state != _recordedState)
        {
            _recorded?.Dispose();
            var canvas = _recorder.BeginRecording(new SKRect(-960, -540, 960, 540));
            Paint(canvas, ctx);
            _recorded = _recorder.EndRecording();
            _recordedState = state;
        }
        ctx.Canvas.DrawPicture(_recorded);
    }

    protected override void OnDestroyed()
    {
        _recorded?.Dispose();
        _recorder.Dispose();
    }

    private void Paint(SKCanvas c, DrawContext ctx)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var wins = Slot.State == SlotState.PlayingWins;
        // Eight lamps down the left column.
        for (var i = 0; i < 8; i++)
        {
            var on = wins ? _phase : (i % 2 == 0) == _phase;
            Lamp(c, paint, new SKPoint(-700, -250 + i * 70), 16, on ? new SKColor(255, 80, 220) : new SKColor(90, 30, 90), on);
        }
        // The bet steps down the right column, highest at the top.
        var bets = Slot.Config.Bets;
        using var font = new SKFont(ctx.Fonts[FontWeight.Bold], 26);
        for (var i = 0; i < bets.Length; i++)
        {
            var current = i == Slot.Credits.BetPerLineIndex;
            var y = 230 - i * 78;
            var plate = new SKRect(700 - 58, y - 26, 700 + 58, y + 26);
            paint.Color = current ? new SKColor(255, 226, 122) : new SKColor(255, 226, 122, 102);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = current ? 5 : 3;
            c.DrawRoundRect(plate, 24, 24, paint);
            paint.Style = SKPaintStyle.Fill;
            paint.Color = current ? new SKColor(60, 10, 80, 230) : new SKColor(30, 6, 50, 150);
            c.DrawRoundRect(SKRect.Inflate(plate, -3, -3), 21, 21, paint);
            paint.Color = current ? Palette.GoldLight : new SKColor(255, 240, 250, 190);
            c.DrawText(MoneyText.Count(bets[i].Value), 700, y + 9, SKTextAlign.Center, font, paint);
            // The marker: a lit arrow beside the step in play.
            if (current)
            {
                using var arrow = new SKPathBuilder();
                arrow.MoveTo(700 - 74, y);
                arrow.LineTo(700 - 94, y - 14);
                arrow.LineTo(700 - 94, y + 14);
                arrow.Close();
                using var shape = arrow.Detach();
                paint.Color = new SKColor(53, 232, 255);
                c.DrawPath(shape, paint);
            }
        }
    }

    private static void Lamp(SKCanvas c, SKPaint paint, SKPoint p, float r, SKColor color, bool on)
    {
        if (on)
        {
            paint.Color = color.WithAlpha(140);
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
            c.DrawCircle(p, r + 6, paint);
            paint.MaskFilter = null;
        }
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(p.X - r * 0.3f, p.Y - r * 0.35f), r * 1.3f,
            [on ? SKColors.White : color, color, Tones.Darker(color, 0.5f)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        c.DrawCircle(p, r, paint);
        paint.Shader = null;
    }
}
