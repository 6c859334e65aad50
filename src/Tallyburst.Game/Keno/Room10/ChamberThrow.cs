using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room10;

/// <summary>
/// The laboratory's draw. The balls live in a closed glass chamber beside the card and are never taken out:
/// each game throws them up one by one from where they lie, and they fall back onto the pile. A ball counts
/// as it is thrown, and its number's cell on the card takes the colour of its draw position, ringed when it
/// is a hit.
/// </summary>
internal sealed class ChamberThrow : BallShow
{
    public static readonly Vector2 Chamber = new(760, 20);
    public const float Floor = -180, Pitch = 60, FlightSeconds = 0.9f, Peak = 420;

    private readonly LabBall[] _balls = new LabBall[KenoBoard.Drawn];
    private readonly Dictionary<int, (BallColour Colour, bool Hit, double At)> _cells = [];
    private readonly Dictionary<int, DrawnNode> _marks = [];
    private int _games;

    public ChamberThrow() : base("Chamber Throw")
    {
        Size = new Vector2(1920, 1080);
        for (var i = 0; i < _balls.Length; i++) _balls[i] = Add(new LabBall(i) { Position = PileOf(i) });
    }

    /// <summary>A slot was shown and counted.</summary>
    public event Action<int>? SlotShown;

    public int Shown { get; private set; }

    /// <summary>The drawn numbers marked on the card, by the colour of their position and whether they hit.</summary>
    public IReadOnlyDictionary<int, (BallColour Colour, bool Hit)> CellColours => _cells.ToDictionary(c => c.Key, c => (c.Value.Colour, c.Value.Hit));

    public static Vector2 PileOf(int place) => new(Chamber.X + (place % 5 - 2) * Pitch, Floor + place / 5 * (Pitch - 8));

    // The balls never leave the chamber, so nothing has to fall away before a game.
    protected override void PutAway() => Shown = 0;

    /// <summary>Takes the colours off the card.</summary>
    public void ClearCard()
    {
        _cells.Clear();
        foreach (var mark in _marks.Values) mark.Destroy();
        _marks.Clear();
    }

    protected override void Begin(KenoOutcome outcome, BallStage stage)
    {
        ClearCard();
        _games++;
        for (var i = 0; i < _balls.Length; i++)
        {
            var colour = (BallColour)outcome.Layout[i];
            _balls[i].Dress(outcome.Numbers[i], outcome.IsHit(i) ? colour : null);
        }
        if (stage.Quiet)
        {
            foreach (var ball in _balls) Throw(ball);
            return;
        }
        for (var i = 0; i < _balls.Length; i++)
        {
            var ball = _balls[i];
            After(DrawPace.LaunchAt(i, stage.Speed), () => Throw(ball));
        }
    }

    protected override void Finish(KenoOutcome outcome)
    {
        foreach (var ball in _balls)
        {
            if (IsCounted(ball.Slot)) continue;
            Stage.Scheduler.CancelOwner(this);
            ball.Land();
            Count(ball, sound: false);
        }
    }

    private void Throw(LabBall ball)
    {
        if (IsCounted(ball.Slot)) return;
        // Each game lays the pile anew, so the balls change places as they fall back.
        var place = (ball.Slot * 7 + _games * 3) % _balls.Length;
        if (Quiet) ball.Land(PileOf(place));
        else ball.Throw(PileOf(place), FlightSeconds, Peak);
        Count(ball, sound: !Quiet);
    }

    private void Count(LabBall ball, bool sound)
    {
        if (Outcome is not { } outcome || !Claim(ball.Slot)) return;
        var hit = outcome.IsHit(ball.Slot);
        _cells[ball.Number] = ((BallColour)outcome.Layout[ball.Slot], hit, Stage.Time.Time);
        Mark(ball.Number);
        Shown++;
        if (sound) this.Sound().PlaySoundEffect(hit ? "r10_ball_hit" : "r10_ball_nohit");
        Tell(ball.Slot);
        SlotShown?.Invoke(ball.Slot);
    }

    // Each number's mark is a node of its own, beneath the balls, so that a fresh spark redraws its cell alone.
    private void Mark(int number)
    {
        if (_marks.ContainsKey(number)) return;
        _marks[number] = Insert(_marks.Count, new DrawnNode((ctx, _) => DrawMark(ctx, number), $"Mark {number}")
        {
            State = () =>
            {
                if (!_cells.TryGetValue(number, out var cell)) return 0;
                var age = Stage.Time.Time - cell.At;
                return HashCode.Combine(cell.Colour, cell.Hit, age < SparkSeconds ? SparkStep(age) : -1);
            },
        });
    }

    private const double SparkSeconds = 0.5;

    /// <summary>
    /// The spark grows and fades in steps of a thirtieth of a second: each step draws the mark again, and the cells
    /// beneath the spark's reach with it, and twice as many steps would look no smoother.
    /// </summary>
    private const double SparkStepsPerSecond = 30;

    private static int SparkStep(double age) => (int)(age * SparkStepsPerSecond);

    // The marks stay on the card after a game and are drawn live: their paints and the spark's blur are kept.
    private readonly SKPaint _ring = new() { IsAntialias = true, Style = SKPaintStyle.Stroke };
    private readonly SKPaint _glow = new() { IsAntialias = true };
    private readonly SKMaskFilter _blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);

    /// <summary>How far the halo reaches past its box: half its stroke and three times its blur, and a little more.</summary>
    private const float HaloReach = 4 + 3 * 8 + 2;

    private readonly SKPaint _haloPaint = new() { IsAntialias = true };

    private void DrawMark(DrawContext ctx, int number)
    {
        if (Host == null || !_cells.TryGetValue(number, out var cell)) return;
        var (colour, hit, at) = cell;
        var c = ctx.Canvas;
        var ring = _ring;
        var glow = _glow;
        glow.MaskFilter = _blur;
        var centre = Host.CellCentre(number);
        var p = new SKPoint(centre.X, -centre.Y);
        var tint = LabArt.ColourOf(colour);
        // A fresh number flashes with a spark that fades in half a second.
        var age = (float)(SparkStep(Stage.Time.Time - at) / SparkStepsPerSecond);
        if (age < SparkSeconds)
        {
            glow.Color = ctx.Apply(LabArt.Spark.WithAlpha((byte)(220 * (1 - age / SparkSeconds))));
            c.DrawCircle(p, 40 + 30 * age, glow);
        }
        ring.StrokeWidth = hit ? 6 : 3;
        ring.Color = ctx.Apply(tint.WithAlpha(hit ? (byte)255 : (byte)200));
        c.DrawRoundRect(new SKRect(p.X - 44, p.Y - 29, p.X + 44, p.Y + 29), 12, 12, ring);
        LabArt.DrawPip(c, colour, new SKPoint(p.X - 31, p.Y - 16), 9, ctx.Apply(tint), ctx.Apply(LabArt.PipEdge));
        if (!hit) return;
        // The hit's halo glows round the cell, not over it, so its number keeps its contrast; it is made once for
        // each colour, since a fresh spark draws the mark again at every step.
        var halo = KitArt.Get(("room10-halo", colour), static k => PictureSprite.Record(new SKSize(96, 66), h =>
        {
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = LabArt.ColourOf(k.colour), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8) };
            h.DrawRoundRect(new SKRoundRect(new SKRect(0, 0, 96, 66), 15), paint);
        }, HaloReach));
        GlowArt.Draw(ctx, halo, new SKRect(p.X - 48 - HaloReach, p.Y - 33 - HaloReach, p.X + 48 + HaloReach, p.Y + 33 + HaloReach), 160, _haloPaint);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _ring.Dispose();
        _glow.Dispose();
        _blur.Dispose();
        _haloPaint.Dispose();
    }
}
