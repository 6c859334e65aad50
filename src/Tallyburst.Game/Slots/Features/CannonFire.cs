using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Slots.Frame;

namespace Tallyburst.Game.Slots.Features;

/// <summary>
/// The pirate's landings: each reel that lands bursts in a flash of powder over its column, and the first one
/// fires both cannons, whose smoke drifts up and thins.
/// </summary>
internal sealed class CannonFire : Node
{
    private readonly SlotRoom _room;
    private readonly float[] _flash;
    private float _smoke;

    public CannonFire(SlotRoom room) : base("Cannon Fire")
    {
        _room = room;
        _flash = new float[room.Machine.Config.NumberOfReels];
        Size = new System.Numerics.Vector2(1920, 1080);
        room.Flow.ReelLanded += Landed;
    }

    private void Landed(int reel)
    {
        if (reel >= 1 && reel <= _flash.Length) _flash[reel - 1] = 1;
        if (reel == 1) _smoke = 1;
    }

    protected override void Update(float dt)
    {
        for (var i = 0; i < _flash.Length; i++) _flash[i] = Math.Max(0, _flash[i] - dt * 3);
        _smoke = Math.Max(0, _smoke - dt * 0.8f);
    }

    /// <summary>Each flash and the smoke as they fade; nothing at all once they are out.</summary>
    protected override int? DrawState
    {
        get
        {
            var hash = new HashCode();
            for (var i = 0; i < _flash.Length; i++) hash.Add(_flash[i]);
            hash.Add(_smoke);
            return hash.ToHashCode();
        }
    }

    protected override void Draw(DrawContext ctx)
    {
        // Out, there is nothing to draw.
        if (_smoke <= 0 && Array.TrueForAll(_flash, f => f <= 0)) return;
        var c = ctx.Canvas;
        using var paint = new SKPaint { IsAntialias = true };
        var cell = _room.Theme.Look.Cell;
        var reels = _room.Reels.Size;
        for (var i = 0; i < _flash.Length; i++)
        {
            if (_flash[i] <= 0) continue;
            var x = -reels.X / 2 + (i + 0.5f) * cell.Width;
            var y = -_room.Theme.Look.ReelsY - reels.Y / 2 - 10;
            var r = 60 + (1 - _flash[i]) * 50;
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r,
                [new SKColor(255, 250, 210, (byte)(230 * _flash[i])), new SKColor(255, 150, 30, (byte)(160 * _flash[i])), new SKColor(255, 80, 0, 0)],
                [0, 0.45f, 1], SKShaderTileMode.Clamp);
            c.DrawCircle(x, y, r, paint);
        }
        paint.Shader = null;
        if (_smoke <= 0) return;
        // Smoke at both muzzles, rising as it fades.
        foreach (var side in new[] { -1, 1 })
        {
            var x = side * 640 - side * (1 - _smoke) * 40;
            var y = 200 - (1 - _smoke) * 120;
            for (var k = 0; k < 4; k++)
            {
                paint.Color = new SKColor(220, 220, 230, (byte)(150 * _smoke));
                paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
                c.DrawCircle(x + side * k * 26, y - k * 22, 34 + k * 10 + (1 - _smoke) * 30, paint);
            }
        }
        paint.MaskFilter = null;
    }
}
