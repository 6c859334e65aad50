using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Engine.Timing;

/// <summary>Builds a tween on a node; the tween starts on the next frame.</summary>
public readonly struct TweenBuilder
{
    private readonly Node _node;

    internal TweenBuilder(Node node, Tween tween)
    {
        _node = node;
        Tween = tween;
    }

    public Tween Tween { get; }

    public TweenBuilder MoveTo(Vector2 to, float duration, EaseCurve? ease = null)
    {
        var n = _node;
        var curve = ease ?? Ease.OutQuad;
        Track(() => n.Position.X, to.X, duration, curve, v => n.Position = new Vector2(v, n.Position.Y));
        return Track(() => n.Position.Y, to.Y, duration, curve, v => n.Position = new Vector2(n.Position.X, v));
    }

    public TweenBuilder MoveBy(Vector2 by, float duration, EaseCurve? ease = null)
    {
        var n = _node;
        var offset = Vector2.Zero;
        return Value(0, 1, duration, ease ?? Ease.OutQuad, t =>
        {
            var next = by * t;
            n.Position += next - offset;
            offset = next;
        });
    }

    public TweenBuilder ScaleTo(float to, float duration, EaseCurve? ease = null) => ScaleTo(new Vector2(to), duration, ease);

    public TweenBuilder ScaleTo(Vector2 to, float duration, EaseCurve? ease = null)
    {
        var n = _node;
        var curve = ease ?? Ease.OutQuad;
        Track(() => n.Scale.X, to.X, duration, curve, v => n.Scale = new Vector2(v, n.Scale.Y));
        return Track(() => n.Scale.Y, to.Y, duration, curve, v => n.Scale = new Vector2(n.Scale.X, v));
    }

    public TweenBuilder RotateTo(float degrees, float duration, EaseCurve? ease = null)
    {
        var n = _node;
        return Track(() => n.Rotation, degrees, duration, ease ?? Ease.OutQuad, v => n.Rotation = v);
    }

    public TweenBuilder FadeTo(float alpha, float duration, EaseCurve? ease = null)
    {
        var n = _node;
        return Track(() => n.Alpha, alpha, duration, ease ?? Ease.Linear, v => n.Alpha = v);
    }

    /// <summary>Animates any value from a fixed start.</summary>
    public TweenBuilder Value(float from, float to, float duration, EaseCurve ease, Action<float> set)
    {
        Tween.AddTrack(new ValueTrack(() => from, to, duration, ease, set, fixedStart: true, start: from));
        return this;
    }

    public TweenBuilder Delay(float seconds)
    {
        Tween.AddTrack(new DelayTrack(seconds));
        return this;
    }

    public TweenBuilder Call(Action action)
    {
        Tween.AddTrack(new CallTrack(action));
        return this;
    }

    /// <summary>What follows starts when everything before has ended.</summary>
    public TweenBuilder Then()
    {
        Tween.NewStep();
        return this;
    }

    /// <summary>Repeats the whole chain; 0 repeats until cancelled.</summary>
    public TweenBuilder Loop(int times = 0)
    {
        Tween.Loops = times;
        return this;
    }

    /// <summary>
    /// Runs when the chain has ended. A tween that the action starts begins in the same frame with the time this
    /// frame had left, so that a run of short chained tweens keeps its stated pace.
    /// </summary>
    public TweenBuilder OnComplete(Action action)
    {
        Tween.Completed += action;
        return this;
    }

    private TweenBuilder Track(Func<float> get, float to, float duration, EaseCurve ease, Action<float> set)
    {
        Tween.AddTrack(new ValueTrack(get, to, duration, ease, set, fixedStart: false));
        return this;
    }

    private static SKColor Lerp(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
}
