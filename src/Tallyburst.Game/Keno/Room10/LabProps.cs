using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room10;

/// <summary>
/// The laboratory's apparatus: the closed ball chamber under its coil, the spark beam that strikes down into
/// it while a game runs, two warning lamps that take turns, and the bench with its flasks and gauge.
/// </summary>
internal sealed class LabProps : Node
{
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly SKPaint _glowPaint = new() { IsAntialias = true };

    /// <summary>The beam climbs 15 of 255 every 0.04 s and sinks 5 every 0.02 s.</summary>
    public const float FadeInPerSecond = 15 / 0.04f, FadeOutPerSecond = 5 / 0.02f;

    public const double LampStart = 1, LampStep = 0.6;

    private readonly Sprite _hero, _flaskGreen, _flaskPurple, _gauge;
    private const float CoinSeconds = 1.6f;
    private readonly Sprite _coin = BallArt.Coin(40);
    private float _beam;
    private int _direction;
    private double _coinsFrom = double.NegativeInfinity;

    public LabProps(ArtLibrary art) : base("Lab Props")
    {
        _hero = art["keno/room10/hero"];
        _flaskGreen = art["keno/room10/props-flask-green"];
        _flaskPurple = art["keno/room10/props-flask-purple"];
        _gauge = art["keno/room10/props-gauge"];
        Size = new Vector2(1920, 1080);
        Add(new DrawnNode((ctx, _) => DrawChamber(ctx), "Chamber") { State = () => 0 });
        // The two warning lamps over the chamber's cap, each in its own box, so that their turns redraw no more.
        foreach (var first in new[] { true, false })
        {
            Add(new DrawnNode((ctx, _) => DrawWarningLamp(ctx, LampLit(first)), first ? "Lamp 1" : "Lamp 2")
            {
                State = () => LampLit(first) ? 1 : 0,
                Position = new Vector2(ChamberThrow.Chamber.X + (first ? -1 : 1) * LampOffset.X, -LampOffset.Y),
            });
        }
        Add(new BeamNode(this, ground: false));
        Add(new BeamNode(this, ground: true));
        Add(new DrawnNode((ctx, _) => DrawFront(ctx), "Front") { State = () => CoinsShown ? Stage.Time.Time.GetHashCode() : 0 });
    }

    /// <summary>The beam's strength, 0 to 255.</summary>
    public float Beam => _beam;

    public bool BeamRising => _direction > 0;

    /// <summary>Lamp 1 is lit (lamp 2 is lit when it is not, once the lamps have started).</summary>
    public bool FirstLampLit { get; private set; }

    public bool LampsStarted { get; private set; }

    public void StartLamps() => Every(LampStep, () =>
    {
        LampsStarted = true;
        FirstLampLit = !FirstLampLit;
    }, firstDelay: LampStart);

    /// <summary>The beam rises; a fade-out still running ends at once first, so the two never share the value.</summary>
    public void BeamIn()
    {
        if (_direction < 0) _beam = 0;
        _direction = 1;
    }

    public void BeamOut() => _direction = -1;

    /// <summary>Coins spill out of the chamber's top when a last ball multiplies the pay; the next PLAY sweeps them away.</summary>
    public void SpillCoins() => _coinsFrom = Stage.Time.Time;

    public bool CoinsShown => Stage.Time.Time - _coinsFrom < CoinSeconds;

    public void HideCoins() => _coinsFrom = double.NegativeInfinity;

    protected override void Update(float dt)
    {
        if (_direction > 0) _beam = Math.Min(255, _beam + FadeInPerSecond * dt);
        else if (_direction < 0)
        {
            _beam = Math.Max(0, _beam - FadeOutPerSecond * dt);
            if (_beam <= 0) _direction = 0;
        }
    }

    /// <summary>The chamber around its centre line: its glass, caps, coil and lamps, which change only when a lamp does.</summary>
    private static readonly SKRect ChamberBox = new(-240, -530, 240, 330);

    private static readonly SKRect Glass = new(ChamberThrow.Chamber.X - 180, -360, ChamberThrow.Chamber.X + 180, 290);

    // Layers apart, so that each is redrawn only when it changes: the chamber with its lamps, the beam while it
    // shines (its bolt and its glow on the ground), and the hero, the coins while they spill, and the props in front.
    private void DrawChamber(DrawContext ctx)
    {
        var chamber = KitArt.Get("room10-chamber", static _ =>
            PictureSprite.Record(ChamberBox.Size, p =>
            {
                p.Translate(-ChamberBox.Left, -ChamberBox.Top);
                PaintChamber(p);
            }));
        var box = ChamberBox;
        box.Offset(ChamberThrow.Chamber.X, 0);
        chamber.Draw(ctx.Canvas, box, ctx.ImagePaint(_paint));
    }

    internal static readonly SKPoint BeamFrom = new(Glass.MidX, Glass.Top - 100), BeamTo = new(Glass.MidX, Glass.Bottom - 20);

    // How far the bolt's kinks swing either side, and how far its glow and the glow on the ground reach past what
    // they stroke (half the stroke and three times the blur).
    private const float KinkSwing = 34, BoltReach = 11 + 3 * 12, GroundReach = 3 * 18;

    /// <summary>
    /// The beam while it shines, in two nodes: the bolt changes when its strength or its kinks do and damages only
    /// the column it swings in; the glow on the ground beneath it changes with its strength alone.
    /// </summary>
    private sealed class BeamNode(LabProps props, bool ground) : Node(ground ? "Beam Ground" : "Beam")
    {
        protected override int? DrawState => props._beam <= 0 ? 0 : ground ? props.BeamAlpha : HashCode.Combine(props.BeamAlpha, Kinks((float)Stage.Time.Time));

        protected override bool DrawnParts(List<SKRect> parts)
        {
            if (props._beam <= 0) return true;
            const float side = KinkSwing + BoltReach;
            parts.Add(ground
                ? new SKRect(BeamTo.X - 120 - GroundReach, BeamTo.Y - 20 - GroundReach, BeamTo.X + 120 + GroundReach, BeamTo.Y + 20 + GroundReach)
                : new SKRect(BeamFrom.X - side, BeamFrom.Y - BoltReach, BeamFrom.X + side, BeamTo.Y + BoltReach));
            return true;
        }

        protected override void Draw(DrawContext ctx)
        {
            if (props._beam <= 0) return;
            if (ground) props.DrawGround(ctx.Canvas, ctx, BeamTo);
            else props.DrawBolt(ctx.Canvas, ctx, BeamFrom, BeamTo, (float)Stage.Time.Time);
        }
    }

    private void DrawFront(DrawContext ctx)
    {
        var c = ctx.Canvas;
        var x = ChamberThrow.Chamber.X;
        // The hero stands at the chamber's foot, in front of the glass and clear of the card beside it; the flasks
        // stand together at the other foot, inside a 4:3 window, and the gauge sits on the top cap, over the card.
        _hero.Draw(c, new SKRect(x - 185, 110, x - 5, 330), null);
        if (CoinsShown) DrawCoins(c, Glass, (float)(Stage.Time.Time - _coinsFrom));
        _flaskPurple.Draw(c, new SKRect(x + 130, 180, x + 186, 290), null);
        _flaskGreen.Draw(c, new SKRect(x + 80, 160, x + 150, 290), null);
        _gauge.Draw(c, new SKRect(x - 232, -378, x - 162, -308), null);
    }

    private bool LampLit(bool first) => LampsStarted && FirstLampLit == first;

    /// <summary>Where the lamps stand from the chamber's centre line, y down: over the cap, near either side of the glass.</summary>
    private static readonly SKPoint LampOffset = new(180 - 20, -360 - 52);

    // A lit lamp's glow reaches 30 plus three times its blur from its centre.
    private const float LampReach = 30 + 3 * 14;

    private void DrawWarningLamp(DrawContext ctx, bool lit)
    {
        var lamp = KitArt.Get(("room10-lamp", lit), static k => PictureSprite.Record(new SKSize(2 * LampReach, 2 * LampReach), p =>
        {
            p.Translate(LampReach, LampReach);
            DrawLamp(p, SKPoint.Empty, k.lit);
        }));
        lamp.Draw(ctx.Canvas, new SKRect(-LampReach, -LampReach, LampReach, LampReach), ctx.ImagePaint(_paint));
    }

    /// <summary>The chamber without its lamps: a tall glass case with steel caps, y down in canvas units, centred on x = 0.</summary>
    private static void PaintChamber(SKCanvas c)
    {
        const float x = 0;
        var glass = new SKRect(x - 180, -360, x + 180, 290);
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(glass.Left, 0), new SKPoint(glass.Right, 0),
            [new SKColor(0x6a, 0xc8, 0xff, 70), new SKColor(0x14, 0x3a, 0x6a, 150), new SKColor(0x6a, 0xc8, 0xff, 70)], SKShaderTileMode.Clamp)
        };
        c.DrawRoundRect(new SKRoundRect(glass, 24), fill);
        using var steel = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 40),
            [new SKColor(0xd8, 0xe4, 0xf0), new SKColor(0x5a, 0x6a, 0x80)], SKShaderTileMode.Mirror)
        };
        // The caps overhang the glass a little, short of the card's edge on the left.
        const float overhang = 8;
        c.DrawRoundRect(new SKRoundRect(new SKRect(glass.Left - overhang, glass.Top - 30, glass.Right + overhang, glass.Top + 6), 10), steel);
        c.DrawRoundRect(new SKRoundRect(new SKRect(glass.Left - overhang, glass.Bottom - 6, glass.Right + overhang, glass.Bottom + 30), 10), steel);
        // The coil over the chamber.
        using var copper = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, Color = new SKColor(0xe8, 0x8a, 0x3a) };
        for (var k = 0; k < 6; k++) c.DrawOval(new SKRect(x - 46, glass.Top - 110 + k * 14, x + 46, glass.Top - 96 + k * 14), copper);
        using var ball = new SKPaint { IsAntialias = true, Color = new SKColor(0xc8, 0xd8, 0xe8) };
        c.DrawCircle(x, glass.Top - 130, 28, ball);
    }

    private static void DrawLamp(SKCanvas c, SKPoint at, bool lit)
    {
        using var paint = new SKPaint { IsAntialias = true };
        if (lit)
        {
            paint.Color = new SKColor(0xff, 0x3a, 0x2a, 160);
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14);
            c.DrawCircle(at, 30, paint);
            paint.MaskFilter = null;
        }
        paint.Color = lit ? new SKColor(0xff, 0x8a, 0x6a) : new SKColor(0x5a, 0x1a, 0x1a);
        c.DrawCircle(at, 16, paint);
    }

    private byte BeamAlpha => (byte)Math.Clamp(_beam, 0, 255);

    /// <summary>Which of the bolt's shapes shows at a time: a new one 24 times a second.</summary>
    private static int Kinks(float t) => (int)(t * 24);

    /// <summary>
    /// A jagged bolt that takes new kinks many times a second, with a glow around it. Each shape is rasterised once,
    /// at full strength and on the device's pixel grid, into an image of its glow and one of its core, and drawn
    /// from them at the beam's strength: a frame draws the bolt again in every redrawn region it crosses (a ball
    /// flying past it makes several), and a blurred path is a pass of its own each time.
    /// </summary>
    private void DrawBolt(SKCanvas c, DrawContext ctx, SKPoint from, SKPoint to, float t)
    {
        var bolt = _bolt.For(Kinks(t), c.TotalMatrix, from, to);
        if (bolt == null) return;
        var alpha = BeamAlpha;
        c.Save();
        c.ResetMatrix();
        c.DrawImage(bolt.Glow, bolt.At.X, bolt.At.Y, ImageSampling.Nearest, GlowArt.Paint(ctx, (byte)(alpha / 2), _boltPaint));
        c.DrawImage(bolt.Core, bolt.At.X, bolt.At.Y, ImageSampling.Nearest, GlowArt.Paint(ctx, alpha, _boltPaint));
        c.Restore();
    }

    /// <summary>The bolt's path for one shape of its kinks.</summary>
    internal static SKPath BoltPath(int seed, SKPoint from, SKPoint to)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(from);
        for (var k = 1; k < 12; k++)
        {
            var f = k / 12f;
            var jitter = MathF.Sin(seed * 12.9898f + k * 78.233f) * KinkSwing;
            builder.LineTo(from.X + jitter, from.Y + (to.Y - from.Y) * f);
        }
        builder.LineTo(to);
        return builder.Detach();
    }

    /// <summary>
    /// The images of the bolt's shape of the moment, for one device transform: the last shape is let go when the
    /// next is made, so that the beam holds two images however long it shines.
    /// </summary>
    internal sealed class BoltImages : IDisposable
    {
        private (int Seed, SKMatrix Matrix)? _key;
        private SKSurface? _surface;
        private SKSizeI _size;

        public SKImage Glow { get; private set; } = null!;
        public SKImage Core { get; private set; } = null!;

        /// <summary>Where the images' top left corner lands on the device.</summary>
        public SKPointI At { get; private set; }

        public BoltImages? For(int seed, SKMatrix matrix, SKPoint from, SKPoint to)
        {
            if (_key == (seed, matrix)) return this;
            Release();
            var box = matrix.MapRect(new SKRect(from.X - KinkSwing - BoltReach, from.Y - BoltReach, from.X + KinkSwing + BoltReach, to.Y + BoltReach));
            var device = SKRectI.Ceiling(box, true);
            if (device.Width <= 0 || device.Height <= 0) return null;
            if (_surface == null || _size != device.Size)
            {
                _surface?.Dispose();
                _surface = SKSurface.Create(new SKImageInfo(device.Width, device.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
                _size = device.Size;
                if (_surface == null) return null;
            }
            At = device.Location;
            using var path = BoltPath(seed, from, to);
            var c = _surface.Canvas;
            c.ResetMatrix();
            c.Translate(-device.Left, -device.Top);
            c.Concat(in matrix);
            using var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 22, Color = Spark, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12) };
            Glow = Draw(c, path, glow);
            using var core = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, StrokeJoin = SKStrokeJoin.Round, Color = SKColors.White };
            Core = Draw(c, path, core);
            _key = (seed, matrix);
            return this;
        }

        private SKImage Draw(SKCanvas c, SKPath path, SKPaint paint)
        {
            c.Clear(SKColors.Transparent);
            c.DrawPath(path, paint);
            return _surface!.Snapshot();
        }

        private void Release()
        {
            _key = null;
            Glow?.Dispose();
            Core?.Dispose();
            Glow = Core = null!;
        }

        public void Dispose()
        {
            Release();
            _surface?.Dispose();
        }
    }

    private readonly BoltImages _bolt = new();
    private readonly SKPaint _boltPaint = new();

    /// <summary>The glow the beam casts where it strikes.</summary>
    private void DrawGround(SKCanvas c, DrawContext ctx, SKPoint to)
    {
        // Made once at full strength and drawn at the beam's.
        var glow = KitArt.Get("room10-ground", static _ => PictureSprite.Record(new SKSize(240, 40), p =>
        {
            using var ground = new SKPaint { IsAntialias = true, Color = Spark, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 18) };
            p.DrawOval(new SKRect(0, 0, 240, 40), ground);
        }, GroundReach));
        GlowArt.Draw(ctx, glow, new SKRect(to.X - 120 - GroundReach, to.Y - 20 - GroundReach, to.X + 120 + GroundReach, to.Y + 20 + GroundReach), (byte)(BeamAlpha * 0.6f), _glowPaint);
    }

    /// <summary>Twelve coins thrown up from the coil that tumble down past the chamber.</summary>
    private void DrawCoins(SKCanvas c, SKRect glass, float age)
    {
        for (var k = 0; k < 12; k++)
        {
            var vx = (k - 5.5f) * 38;
            var vy = -520 - k % 4 * 60;
            var x = glass.MidX + vx * age;
            var y = glass.Top - 120 + vy * age + 900 * age * age;
            _coin.Draw(c, new SKRect(x - 20, y - 20, x + 20, y + 20), null);
        }
    }

    private static SKColor Spark => LabArt.Spark;

    protected override void OnDestroyed()
    {
        _paint.Dispose();
        _glowPaint.Dispose();
        _boltPaint.Dispose();
        _bolt.Dispose();
    }
}
