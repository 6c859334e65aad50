using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Kit;

/// <summary>
/// A win as an event: turning rays, a ribbon with title lettering ("BIG WIN" or any title), the amount on a gold
/// plate and a burst of coins. It pops in, stays a while, then fades out.
/// </summary>
public sealed class WinBanner : Node
{
    private readonly Node _body;
    private readonly ImageNode _rays;
    private readonly TitleText _title;
    private readonly Label _amount;
    private readonly ParticleEmitter _coins;
    private Tween? _tween;
    private IHandle? _stay;

    public WinBanner(string name = "Win Banner") : base(name)
    {
        Size = new Vector2(980, 520);
        _rays = Add(new ImageNode(WinArt.Rays(900), "Rays") { Size = new Vector2(900, 900), Y = 20, Alpha = 0.85f });
        _coins = Add(new ParticleEmitter(new ParticleSettings
        {
            Sprite = BallArt.Coin(64),
            Life = (1.3f, 2.1f),
            Speed = (650, 1150),
            Direction = 90,
            Spread = 62,
            Size = (34, 60),
            Spin = (-260, 260),
            Gravity = -1500,
            Drag = 0.3f,
            EndScale = 0.9f,
            FadeFrom = 0.75f,
            EmitArea = new Vector2(300, 40),
        }, "Coins"));
        _body = Add(new Node("Body"));
        _body.Add(new ImageNode(WinArt.Ribbon(new SKSize(940, 190)), "Ribbon") { Y = 30 });
        _title = _body.Add(new TitleText("BIG WIN", new Vector2(620, 130), 104, "Title") { Y = 52 });
        var plate = _body.Add(new Plate(new Vector2(520, 96), PlateMaterial.Glass, PlateShape.Pill, "Amount Plate") { Y = -110 });
        _amount = plate.Add(new Label("", 64, "Amount")
        {
            Size = new Vector2(470, 84),
            Color = Palette.GoldLight,
            GradientBottom = Palette.Gold,
            OutlineColor = Palette.GoldInk,
            OutlineWidth = 3,
            ShadowColor = Palette.Well,
            ShadowOffset = new SKPoint(0, 4),
        });
        Active = false;
    }

    public string Title => _title.Text;
    public string Amount => _amount.Text;
    public bool IsShowing { get; private set; }

    /// <summary>Raised when the banner has faded away.</summary>
    public event Action? Finished;

    /// <summary>Pops the banner in, throws coins, and fades it out after the given time.</summary>
    public void Show(string title, string amount, float seconds = 3)
    {
        _tween?.Cancel();
        _stay?.Cancel();
        _title.Text = title;
        _amount.Text = amount;
        IsShowing = true;
        Active = true;
        Alpha = 1;
        _body.UniformScale = 0.3f;
        _rays.UniformScale = 0.2f;
        _body.Animate(realtime: true).ScaleTo(1, 0.45f, Ease.OutBack);
        _rays.Animate(realtime: true).ScaleTo(1, 0.6f, Ease.OutCubic);
        _coins.Burst(46);
        _coins.Rate = 24;
        After(0.9, () => _coins.Rate = 0);
        _stay = After(seconds, Hide);
    }

    public void Hide()
    {
        if (!IsShowing) return;
        IsShowing = false;
        _stay?.Cancel();
        _coins.Rate = 0;
        _tween?.Cancel();
        _tween = Animate(realtime: true).FadeTo(0, 0.4f).Then().Call(() =>
        {
            Active = false;
            Finished?.Invoke();
        }).Tween;
    }

    protected override void Update(float dt) => _rays.Rotation -= 20 * FrameTime.FrameSeconds;
}
