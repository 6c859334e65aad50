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
        if (reel == 1) _smoke = _thinning = 1;
    }

    protected override void Update(float dt)
    {
        for (var i = 0; i < _flash.Length; i++) _flash[i] = Math.Max(0, _flash[i] - dt * 3);
        _thinning = Math.Max(0, _thinning - dt * 0.8f);
        // The smoke drifts slowly: it is shown moved on 30 times a second, on the frames the reels' blurred run
        // shares, and at once when a cannon fires or the smoke has gone.
        if (_thinning <= 0 || Stage.Time.Steps(SmokeSteps)) _smoke = _thinning;
    }

    private const int SmokeSteps = 30;

    /// <summary>How thick the smoke is by now; <see cref="_smoke"/> is how thick it is shown.</summary>
    private float _thinning;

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
        var c = ctx.Canvas;
        var paint = _paint;
        // The flashes take their colours from their shader alone.
        paint.Color = SKColors.Black;
        for (var i = 0; i < _flash.Length; i++)
        {
            if (_flash[i] <= 0) continue;
            var (centre, r) = Flash(i);
            using var shader = SKShader.CreateRadialGradient(centre, r,
                [new SKColor(255, 250, 210, (byte)(230 * _flash[i])), new SKColor(255, 150, 30, (byte)(160 * _flash[i])), new SKColor(255, 80, 0, 0)],
                [0, 0.45f, 1], SKShaderTileMode.Clamp);
            paint.Shader = shader;
            c.DrawCircle(centre, r, paint);
            paint.Shader = null;
        }
        if (_smoke <= 0) return;
        // Smoke at both muzzles, rising as it fades.
        paint.Color = new SKColor(220, 220, 230, (byte)(150 * _smoke));
        paint.MaskFilter = _blur;
        foreach (var side in Sides)
            for (var k = 0; k < Puffs; k++)
            {
                var (centre, r) = Puff(side, k);
                c.DrawCircle(centre, r, paint);
            }
        paint.MaskFilter = null;
    }

    /// <summary>
    /// The flashes and the two clouds of smoke, each in its own box: the reels between them are not drawn again
    /// for the smoke's sake.
    /// </summary>
    protected override bool DrawnParts(List<SKRect> parts)
    {
        for (var i = 0; i < _flash.Length; i++)
        {
            if (_flash[i] <= 0) continue;
            var (centre, r) = Flash(i);
            parts.Add(Around(centre, r));
        }
        if (_smoke <= 0) return true;
        foreach (var side in Sides)
        {
            var cloud = SKRect.Empty;
            for (var k = 0; k < Puffs; k++)
            {
                var (centre, r) = Puff(side, k);
                var puff = Around(centre, r + 3 * BlurSigma);
                cloud = cloud.IsEmpty ? puff : SKRect.Union(cloud, puff);
            }
            parts.Add(cloud);
        }
        return true;
    }

    private static SKRect Around(SKPoint centre, float r) => new(centre.X - r, centre.Y - r, centre.X + r, centre.Y + r);

    private (SKPoint Centre, float Radius) Flash(int reel)
    {
        var cell = _room.Theme.Look.Cell;
        var reels = _room.Reels.Size;
        var x = -reels.X / 2 + (reel + 0.5f) * cell.Width;
        var y = -_room.Theme.Look.ReelsY - reels.Y / 2 - 10;
        return (new SKPoint(x, y), 60 + (1 - _flash[reel]) * 50);
    }

    private (SKPoint Centre, float Radius) Puff(int side, int k)
    {
        var x = side * 640 - side * (1 - _smoke) * 40;
        var y = 200 - (1 - _smoke) * 120;
        return (new SKPoint(x + side * k * 26, y - k * 22), 34 + k * 10 + (1 - _smoke) * 30);
    }

    private static readonly int[] Sides = [-1, 1];
    private const int Puffs = 4;
    private const float BlurSigma = 10;

    // Kept, so that a frame of the smoke makes no paint and no filter.
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly SKMaskFilter _blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, BlurSigma);

    protected override void OnDestroyed()
    {
        _paint.Dispose();
        _blur.Dispose();
    }
}
