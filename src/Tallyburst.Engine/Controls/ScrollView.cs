using System.Numerics;
using Tallyburst.Engine.Input;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Engine.Controls;

/// <summary>
/// A clipped window onto <see cref="Content"/>, moved by the wheel or by dragging, with inertia after a fling.
/// The content's origin is its top left corner; its children go right (+x) and down (-y) from there.
/// Children out of sight are skipped, so long lists stay smooth.
/// </summary>
public class ScrollView : Node
{
    private Vector2 _offset;
    private Vector2 _contentSize;
    private Vector2 _velocity;
    private Vector2 _lastDrag;
    private bool _dragging;
    private double _lastDragTime;

    public ScrollView(Vector2 size, bool horizontal, string name = "") : base(name)
    {
        Size = size;
        Horizontal = horizontal;
        ClipChildren = true;
        Interactive = true;
        Content = Add(new Node("Content"));
        Layout();
    }

    public Node Content { get; }
    public bool Horizontal { get; }
    /// <summary>The content's extent; setting it lays the content out again, so that what lies out of sight is skipped from the first frame.</summary>
    public Vector2 ContentSize
    {
        get => _contentSize;
        set
        {
            _contentSize = value;
            Layout();
        }
    }
    public float WheelStep { get; set; } = 120;

    /// <summary>How far the content has been moved from its start, in canvas units (always positive along the axis).</summary>
    public float Offset
    {
        get => Horizontal ? _offset.X : _offset.Y;
        set
        {
            _offset = Horizontal ? new Vector2(Clamp(value), 0) : new Vector2(0, Clamp(value));
            _velocity = Vector2.Zero;
            Layout();
        }
    }

    public float MaxOffset => Math.Max(0, Horizontal ? ContentSize.X - Size.X : ContentSize.Y - Size.Y);

    /// <summary>0 at the start, 1 at the end.</summary>
    public float NormalizedOffset
    {
        get => MaxOffset <= 0 ? 0 : Offset / MaxOffset;
        set => Offset = value * MaxOffset;
    }

    public bool IsMoving => _dragging || _velocity.LengthSquared() > 1;

    protected internal override bool OnWheel(float delta)
    {
        if (MaxOffset <= 0) return false;
        Offset -= delta * WheelStep;
        return true;
    }

    protected internal override void OnPointerDown(PointerEvent e) => BeginDrag(e.CanvasPosition);
    protected internal override void OnPointerDrag(PointerEvent e) => DragTo(e.CanvasPosition);
    protected internal override void OnPointerUp(PointerEvent e) => EndDrag(e.CanvasPosition);

    internal void BeginDrag(Vector2 at)
    {
        _dragging = true;
        _lastDrag = at;
        _velocity = Vector2.Zero;
        _lastDragTime = Stage.Time.RealTime;
    }

    internal void DragTo(Vector2 at)
    {
        if (!_dragging) return;
        var delta = at - _lastDrag;
        _lastDrag = at;
        var along = Horizontal ? -delta.X : delta.Y;
        var before = Offset;
        _offset = Horizontal ? new Vector2(Clamp(before + along), 0) : new Vector2(0, Clamp(before + along));
        var now = Stage.Time.RealTime;
        var dt = (float)Math.Max(1.0 / 240, now - _lastDragTime);
        _lastDragTime = now;
        var speed = along / dt;
        var v = Horizontal ? _velocity.X : _velocity.Y;
        v = v * 0.5f + speed * 0.5f;
        _velocity = Horizontal ? new Vector2(v, 0) : new Vector2(0, v);
        Layout();
    }

    internal void EndDrag(Vector2 at)
    {
        DragTo(at);
        _dragging = false;
        // A pause before release means no fling.
        if (Stage.Time.RealTime - _lastDragTime > 0.1) _velocity = Vector2.Zero;
    }

    protected override void Update(float dt)
    {
        if (!_dragging && _velocity.LengthSquared() > 1)
        {
            var step = FrameSeconds();
            var v = Horizontal ? _velocity.X : _velocity.Y;
            var next = Clamp(Offset + v * step);
            if (next <= 0 || next >= MaxOffset) v = 0;
            v *= MathF.Pow(0.05f, step); // loses 95% of its speed a second
            _velocity = Horizontal ? new Vector2(v, 0) : new Vector2(0, v);
            _offset = Horizontal ? new Vector2(next, 0) : new Vector2(0, next);
        }
        Layout();
    }

    private static float FrameSeconds() => Timing.FrameTime.FrameSeconds;

    private float Clamp(float value) => Math.Clamp(value, 0, MaxOffset);

    private void Layout()
    {
        Content.Position = new Vector2(-Size.X / 2 - _offset.X, Size.Y / 2 + _offset.Y);
        // Skip children that lie wholly outside the window.
        foreach (var child in Content.Children)
        {
            var half = child.Size * child.Scale / 2;
            var x = child.Position.X - _offset.X;
            var y = -child.Position.Y - _offset.Y;
            child.Culled = Horizontal
                ? x + half.X < -Size.X * 0.1f || x - half.X > Size.X * 1.1f
                : y + half.Y < -Size.Y * 0.1f || y - half.Y > Size.Y * 1.1f;
        }
    }
}
