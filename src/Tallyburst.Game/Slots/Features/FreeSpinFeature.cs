using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Slots.Frame;
using Tallyburst.Game.Slots.Rules;

namespace Tallyburst.Game.Slots.Features;

/// <summary>
/// The retro's free spins: two or three free stars on the line win 5 or 15; the title slides in from both sides,
/// the reels glow red, and each free spin pays twice its wins. The controls stay locked until the last free
/// spin's count-up has ended.
/// </summary>
internal sealed class FreeSpinFeature(SlotRoom room, int[] paidWeights, int[] freeWeights) : ISlotFeature
{
    public const float TitleRest = -350, TitleStart = -1300;
    private static readonly Vector2 SignSize = new(330, 96);

    private readonly FreeSpinRule _rule = new();
    private Plate _sign = null!;
    private Label _count = null!;
    private Node _title = null!;
    private TitleText _left = null!, _right = null!;
    private Node _glow = null!;
    private float _titleX = TitleStart;
    private IHandle? _slide;
    private bool _spinDue;

    public FreeSpinRule Rule => _rule;
    public Node Sign => _sign;
    public bool LocksControls => _rule.IsActive;

    private SlotMachine Slot => room.Machine;

    public void Build(Node layer)
    {
        var reels = room.Reels.Size;
        _glow = layer.Add(new DrawnNode((ctx, n) =>
        {
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 18, Color = ctx.Apply(new SKColor(255, 40, 70, 200)) };
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
            ctx.Canvas.DrawRoundRect(SKRect.Inflate(n.Bounds, 10, 10), 24, 24, paint);
        }, "Free Spin Glow")
        { Size = reels, Active = false });
        // The count has the bar's free stretch between the win and AUTO to itself, so that it keeps clear of the
        // balance and the signs above at any window's shape.
        _sign = room.Bar.Add(new Plate(SignSize, PlateMaterial.Neon, PlateShape.Pill, "Free Spin Sign") { Position = new Vector2(172, SlotBar.BarY), Active = false });
        _sign.Add(new Label("FREE SPINS", 30, "Free Spin Caption") { Size = new Vector2(170, 40), X = -58, Color = new SKColor(255, 120, 170) });
        _count = _sign.Add(new Label("", 56, "Free Spins Left") { Size = new Vector2(96, 70), X = 100, Color = Palette.GoldLight, OutlineColor = Palette.GoldInk, OutlineWidth = 3 });
        _title = room.Add(new Node("Free Spin Title") { Y = room.Title.Y, Active = false });
        _left = _title.Add(new TitleText("FREE", new Vector2(420, 110), 96, "Free Title Left") { Fill = [new SKColor(255, 230, 250), new SKColor(255, 90, 180), new SKColor(200, 20, 120), new SKColor(255, 120, 200)] });
        _right = _title.Add(new TitleText("SPINS", new Vector2(460, 110), 96, "Free Title Right") { Fill = _left.Fill });
        PlaceTitle();
    }

    public void SpinBegin() { }

    // Held cells are not used on this machine: every spin clears them.
    public void ScatterTotal(int total) => Slot.ResetFrozenPositions();

    public void WinComputed(SlotWin win)
    {
        if (!_rule.OnWin(win, Slot.Config, freeWeights)) return;
        _count.Text = _rule.Count.ToString(CultureInfo.InvariantCulture);
        _sign.Active = true;
    }

    public bool CountUpEnded(long win, int type)
    {
        room.Flow.ShowWinEffect(type, win);
        var d = type == 0 ? 1.5 : 5.5;
        switch (_rule.State)
        {
            case 1:
                Begin(d);
                break;
            case 2:
                if (_rule.NextSpin()) Due(d);
                else
                {
                    room.After(d, End);
                    room.Flow.AfterWin(type == 0 ? 3 : type == 4 ? 7.5 : 6.5);
                }
                break;
            default:
                room.Flow.AfterWin(type == 0 ? 1.5 : type == 4 ? 5.5 : 4);
                break;
        }
        return true;
    }

    public bool NoWin()
    {
        switch (_rule.State)
        {
            case 2:
                if (_rule.NextSpin()) Due(1);
                else
                {
                    room.After(1, End);
                    room.Flow.AfterNoWin(2.5);
                }
                break;
            case 1:
                Begin(1.5);
                break;
            default:
                room.Flow.AfterNoWin(1.2);
                break;
        }
        return true;
    }

    private void Begin(double delay)
    {
        _rule.NextSpin();
        _count.Text = _rule.Count.ToString(CultureInfo.InvariantCulture);
        _sign.Active = true;
        SlideTitle(true);
        Due(delay);
    }

    /// <summary>The series' next spin comes after the wait.</summary>
    private void Due(double delay)
    {
        _spinDue = true;
        room.After(delay, FreeSpin);
    }

    private void FreeSpin()
    {
        if (!_spinDue) return;
        _spinDue = false;
        _count.Text = _rule.Count.ToString(CultureInfo.InvariantCulture);
        Slot.Spin(true);
        room.After(1, () => Slot.FreeSpinStop());
    }

    public void Finish()
    {
        for (var guard = 0; _rule.IsActive && guard < 100_000; guard++)
        {
            if (_rule.State == 1 && !_spinDue)
            {
                _rule.NextSpin();
                _spinDue = true;
            }
            if (_spinDue)
            {
                // Its count-up's end (or its no-win) says whether another follows, as in play.
                _spinDue = false;
                Slot.Spin(true);
                room.Flow.RunOut();
            }
            else End();
        }
    }

    private void End()
    {
        if (!_rule.IsActive) return;
        _rule.End(Slot.Config, paidWeights);
        _sign.Active = false;
        SlideTitle(false);
        room.Flow.ApplyControls();
    }

    private void SlideTitle(bool inward)
    {
        _slide?.Cancel();
        if (inward)
        {
            _titleX = TitleStart;
            _title.Active = true;
            room.Title.Active = false;
            room.Sound().PlaySoundEffect("slot8_multiply_symbol");
        }
        _slide = room.Every(0.01, () =>
        {
            _titleX += inward ? 25 : -25;
            var done = inward ? _titleX >= TitleRest : _titleX <= TitleStart;
            if (done)
            {
                _titleX = inward ? TitleRest : TitleStart;
                _slide?.Cancel();
                _glow.Active = inward;
                if (!inward)
                {
                    _title.Active = false;
                    room.Title.Active = true;
                }
            }
            PlaceTitle();
        }, firstDelay: 0);
    }

    /// <summary>
    /// The two halves meet from both sides: "FREE" at x and "SPINS" at -x, less their own half widths, so that at
    /// rest they read as one title with a word's space between them.
    /// </summary>
    private void PlaceTitle()
    {
        _left.X = _titleX + 207;
        _right.X = -_titleX - 188;
    }
}
