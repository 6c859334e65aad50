using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Kit;

/// <summary>
/// A win as an event: turning rays, a ribbon with title lettering ("BIG WIN" or any title), the amount on a gold
/// plate and a burst of coins. It pops in, stays a while, then fades out. <see cref="Celebrate"/> sizes the event
/// to the stake and counts the amount up; <see cref="Console"/> says a win of nothing kindly, on a quiet plate
/// with no rays and no coins.
/// </summary>
internal sealed class WinBanner : Node
{
    private readonly Node _body;
    private readonly ImageNode _rays;
    private readonly TitleText _title;
    private readonly Label _amount;
    private readonly ParticleEmitter _coins;
    private readonly Node _calm;
    private readonly Label _calmTitle;
    private readonly Label _calmLine;
    private Tween? _tween;
    private IHandle? _stay;
    private Func<long, string>? _format;
    private long _countTo;
    private float _counted, _countFor;

    public WinBanner(string name = "Win Banner") : base(name)
    {
        Size = new Vector2(980, 520);
        _rays = Add(new ImageNode(WinArt.Rays(900), "Rays") { Size = new Vector2(900, 900), Y = 20, Alpha = 0.85f });
        _coins = Add(new ParticleEmitter(CoinShower.Settings(new Vector2(300, 40)), "Coins"));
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
        _calm = Add(new Node("Calm") { Active = false });
        var note = _calm.Add(new Plate(new Vector2(760, 230), PlateMaterial.Glass, PlateShape.Panel, "Calm Plate"));
        _calmTitle = note.Add(new Label("", 54, "Calm Title")
        {
            Size = new Vector2(680, 70),
            Y = 40,
            Color = Palette.Text,
            OutlineColor = Palette.Well,
            OutlineWidth = 2,
        });
        _calmLine = note.Add(new Label("", 32, "Calm Line") { Size = new Vector2(680, 80), Y = -50, Color = Palette.TextSoft, Wrap = true });
        Active = false;
    }

    public string Title => _title.Text;
    public string Amount => _amount.Text;
    public bool IsShowing { get; private set; }

    /// <summary>Whether the banner shows a win in its celebration dress, rather than a kind word for nothing won.</summary>
    public bool IsCelebrating => IsShowing && _body.Active;

    /// <summary>Raised when the banner has faded away.</summary>
    public event Action? Finished;

    /// <summary>Pops the banner in, throws coins, and fades it out after the given time.</summary>
    public void Show(string title, string amount, float seconds = 3) => Pop(title, amount, seconds, 46);

    private void Pop(string title, string amount, float seconds, int coins)
    {
        Open(seconds, calm: false);
        _format = null;
        _title.Text = title;
        _amount.Text = amount;
        _body.UniformScale = 0.3f;
        _rays.UniformScale = 0.2f;
        _body.Animate(realtime: true).ScaleTo(1, 0.45f, Ease.OutBack);
        _rays.Animate(realtime: true).ScaleTo(1, 0.6f, Ease.OutCubic);
        _coins.Burst(coins);
        _coins.Rate = coins >= 46 ? 24 : 0;
        After(0.9, () => _coins.Rate = 0);
    }

    /// <summary>
    /// A win sized to its stake: from twenty stakes the banner, titled by its size unless a title is given, with
    /// the amount counted up from nothing; from three stakes a burst of coins; below that nothing here (the game's
    /// own count-up tells it). A win of nothing shows nothing either: say it with <see cref="Console"/>.
    /// </summary>
    /// <returns>The size the win was shown at.</returns>
    public WinSize Celebrate(long win, long stake, Func<long, string> format, string? title = null, float seconds = 3)
    {
        var size = WinScale.Of(win, stake);
        title ??= WinScale.Title(size);
        if (title != null && size != WinSize.Nothing)
        {
            // A titled win below the banner's own sizes (a small bonus) comes with fewer coins.
            Pop(title, format(0), seconds, size >= WinSize.Big ? Math.Max(46, WinScale.Coins(win, stake)) : size == WinSize.Good ? 30 : 14);
            (_format, _countTo, _counted) = (format, win, 0);
            _countFor = Math.Clamp(0.6f + size switch { WinSize.Mega => 1f, WinSize.Big => 0.5f, _ => 0 }, 0.6f, seconds * 0.6f);
        }
        else if (size == WinSize.Good)
        {
            // Coins alone: the banner stays away, so the game's own count-up is the amount.
            Open(1.6f, calm: false);
            _body.Active = _rays.Active = false;
            _coins.Burst(WinScale.Coins(win, stake));
        }
        return size;
    }

    /// <summary>A win of nothing, said kindly: a quiet plate, no rays, no coins, no amount.</summary>
    public void Console(string title, string line = "", float seconds = 2.5f)
    {
        Open(seconds, calm: true);
        _format = null;
        _calmTitle.Text = title;
        _calmLine.Text = line;
        _calm.UniformScale = 0.85f;
        _calm.Animate(realtime: true).ScaleTo(1, 0.3f, Ease.OutCubic);
    }

    private void Open(float seconds, bool calm)
    {
        _tween?.Cancel();
        _stay?.Cancel();
        IsShowing = true;
        Active = true;
        Alpha = 1;
        _body.Active = _rays.Active = !calm;
        _calm.Active = calm;
        _coins.Rate = 0;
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

    protected override void Update(float dt)
    {
        if (_rays.Active) _rays.Rotation -= 20 * FrameTime.FrameSeconds;
        if (_format == null) return;
        _counted = Math.Min(_countFor, _counted + FrameTime.FrameSeconds);
        var t = _counted / _countFor;
        // Eased out, so that the last digits settle rather than stop.
        var shown = t >= 1 ? _countTo : (long)(_countTo * (1 - (1 - t) * (1 - t)));
        _amount.Text = _format(shown);
        if (t >= 1) _format = null;
    }
}
