using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Kit.Cards;

namespace Tallyburst.Game.MiniGames.Solitaire;

/// <summary>A reward's "+$n" that rises a world unit a second from its pile and fades out in two seconds.</summary>
internal sealed class RisingText : Label
{
    public RisingText(string text) : base(text, 44, "risingText")
    {
        Size = new Vector2(160, 60);
        Color = Palette.GoldLight;
        GradientBottom = Palette.Gold;
        OutlineColor = Palette.GoldInk;
        OutlineWidth = 4;
    }

    public void Rise()
    {
        Animate().MoveBy(new Vector2(0, 2 * SolitaireLayout.Unit), 2).FadeTo(0, 2).Then().Call(Destroy);
    }
}

/// <summary>Gold stars bursting from a foundation as a card pays; gone after three seconds.</summary>
internal sealed class Sparkles : Node
{
    private const int Count = 10;

    public Sparkles() : base("Sparkles")
    {
        var star = StarArt.Star(40);
        for (var i = 0; i < Count; i++)
            Add(new ImageNode(star, "Spark") { Size = new Vector2(i % 2 == 0 ? 40 : 26), UniformScale = 0.3f });
    }

    /// <summary>Bursts, once the sparkles lie on the table.</summary>
    public void Start()
    {
        for (var i = 0; i < Count; i++)
        {
            var angle = i * MathF.Tau / Count;
            Children[i].Animate().MoveTo(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (i % 2 == 0 ? 90 : 60), 0.6f, Ease.OutQuad)
                .ScaleTo(1, 0.3f).Then().FadeTo(0, 0.6f);
        }
        After(3, Destroy);
    }
}

/// <summary>
/// One firework of the win: a rocket climbs from the bottom of the table and bursts into suit marks that drift
/// down and fade. It removes itself after six seconds.
/// </summary>
internal sealed class SolitaireFirework : Node
{
    private const float Climb = 0.9f, Height = 520, Burst = 3.2f, Gravity = 160;
    private const int Sparks = 22;
    private readonly SolitaireSuit _suit;
    private readonly Vector2[] _velocity = new Vector2[Sparks];
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private float _t;

    public SolitaireFirework(SolitaireSuit suit, float delay) : base("Firework_kd")
    {
        _suit = suit;
        _t = -delay;
        Size = new Vector2(900, 1400);
        for (var i = 0; i < Sparks; i++)
        {
            var angle = i * MathF.Tau / Sparks;
            var speed = i % 2 == 0 ? 300 : 200;
            _velocity[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
        }
    }

    public void Start() => After(6, Destroy);

    protected override void Update(float dt) => _t += dt;

    protected override void Draw(DrawContext ctx)
    {
        if (_t < 0) return;
        var c = ctx.Canvas;
        var ink = SolitaireArt.InkOf(_suit);
        var bright = _suit == SolitaireSuit.Spade ? new SKColor(0xf0, 0xf0, 0xff) : Kit.Tones.Lighter(ink, 0.35f);
        // Drawing frame: y down, origin at the launch point.
        if (_t < Climb)
        {
            var y = -Height * (_t / Climb) * (2 - _t / Climb);
            _paint.Color = Palette.GoldLight.WithAlpha(200);
            c.DrawCircle(0, y, 7, _paint);
            _paint.Color = Palette.Gold.WithAlpha(90);
            c.DrawRect(-2, y, 4, 60, _paint);
            return;
        }
        var t = _t - Climb;
        if (t > Burst) return;
        var fade = 1 - t / Burst;
        var size = 34 * (0.6f + 0.4f * fade);
        for (var i = 0; i < Sparks; i++)
        {
            var p = _velocity[i] * t * (1 - t / (2 * Burst));
            var at = new SKPoint(p.X, -Height + p.Y + Gravity * t * t / 2);
            var box = new SKRect(at.X - size / 2, at.Y - size / 2, at.X + size / 2, at.Y + size / 2);
            SuitShapes.Draw(c, SolitaireArt.ToCardSuit(_suit), box, (i % 2 == 0 ? ink : bright).WithAlpha((byte)(255 * fade)));
        }
        _paint.Color = SKColors.White.WithAlpha((byte)(200 * Math.Max(0, 1 - t * 3)));
        c.DrawCircle(0, -Height, 60 * Math.Min(1, t * 4), _paint);
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
