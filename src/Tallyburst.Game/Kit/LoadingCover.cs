using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Kit;

/// <summary>
/// Covers the whole window while something loads: the night, a turning ring of gold dots, an optional caption and
/// an optional progress bar. It swallows every press, fades in and out, and keeps turning whatever the game's time
/// scale, since it turns a fixed step every frame.
/// </summary>
internal sealed class LoadingCover : Node
{
    private readonly ImageNode _mark;
    private readonly Node _bar;
    private readonly Label _caption;
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private float? _progress;
    private float _turn;
    private Tween? _fade;

    public LoadingCover(string caption = "", string name = "Loading Cover") : base(name)
    {
        Cover = Add(new ModalCover(new SKColor(0x0c, 0x04, 0x26, 235)));
        _mark = Add(new ImageNode(SpinnerArt.Ring(140), "Mark") { Y = 40 });
        _caption = Add(new Label(caption, 34, "Caption") { Size = new Vector2(900, 60), Y = -75, Color = Palette.TextSoft });
        _bar = Add(new Node("Progress") { Y = -140, Active = false });
        var track = _bar.Add(new Plate(new Vector2(520, 36), PlateMaterial.Glass, PlateShape.Pill, "Track"));
        _bar.Add(new DrawnNode((ctx, _) =>
            BarFill.Draw(ctx, new SKRect(-track.Size.X / 2 + 5, -13, track.Size.X / 2 - 5, 13), _progress ?? 0, _paint), "Fill"));
        Active = false;
    }

    public ModalCover Cover { get; }

    public string Caption
    {
        get => _caption.Text;
        set => _caption.Text = value;
    }

    /// <summary>0 to 1 shows the bar; null hides it.</summary>
    public float? Progress
    {
        get => _progress;
        set
        {
            _progress = value is { } v ? Math.Clamp(float.IsFinite(v) ? v : 0, 0, 1) : null;
            _bar.Active = _progress != null;
        }
    }

    public bool IsShown { get; private set; }

    /// <summary>Degrees the mark turns a second.</summary>
    public float TurnSpeed { get; set; } = 300;

    public void Show()
    {
        _fade?.Cancel();
        IsShown = true;
        if (!Active) Alpha = 0.05f;
        Active = true;
        _fade = Animate(realtime: true).FadeTo(1, 0.2f).Tween;
    }

    public void Hide()
    {
        if (!IsShown) return;
        IsShown = false;
        _fade?.Cancel();
        if (OwnerScene is { IsOnScreen: false })
        {
            // Its scene has not been on screen yet: no one saw it come, so it goes at once.
            Active = false;
            return;
        }
        // At the same pace from wherever the fade-in has got to: a cover that has barely come goes as quickly.
        _fade = Animate(realtime: true).FadeTo(0, 0.3f * Math.Clamp(Alpha, 0, 1)).Then().Call(() => Active = false).Tween;
    }

    protected override void Update(float dt)
    {
        // Turns in whole dot steps, as a loading mark ticks, at a fixed rate per frame rather than by game time.
        _turn += TurnSpeed * FrameTime.FrameSeconds;
        var step = 360f / SpinnerArt.Dots;
        _mark.Rotation = -MathF.Floor(_turn / step) * step;
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
