using System.Collections;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Input;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Engine.Scenes;

/// <summary>
/// An object of the scene tree. Positions are in canvas units relative to the parent, y up; rotation is in degrees,
/// counter-clockwise. A node's own drawing happens in a local frame centred on its position with y down, so text
/// and pictures come out upright. <see cref="Size"/> is the node's box, centred on its position, used for hits,
/// clipping and layout.
/// </summary>
public class Node
{
    private readonly List<Node> _children = [];
    private bool _destroyed;

    public Node(string name = "")
    {
        Name = name;
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;

    public Vector2 Position { get; set; }
    public float Rotation { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;
    public Vector2 Size { get; set; }
    public SKColor Tint { get; set; } = SKColors.White;
    public float Alpha { get; set; } = 1f;
    public bool Active { get; set; } = true;
    public bool ClipChildren { get; set; }

    /// <summary>Receives pointer events and hides whatever lies beneath it from them.</summary>
    public bool Interactive { get; set; }

    public bool IsDestroyed => _destroyed;

    /// <summary>Set by a container for a child that is out of sight this frame; it is then neither drawn nor hit.</summary>
    internal bool Culled { get; set; }

    public float X { get => Position.X; set => Position = new Vector2(value, Position.Y); }
    public float Y { get => Position.Y; set => Position = new Vector2(Position.X, value); }
    public float UniformScale { get => Scale.X; set => Scale = new Vector2(value, value); }

    public bool ActiveInHierarchy
    {
        get
        {
            for (var n = this; n != null; n = n.Parent) if (!n.Active || n._destroyed) return false;
            return true;
        }
    }

    public virtual Scene? OwnerScene => Parent?.OwnerScene;
    public Stage Stage => OwnerScene?.Stage ?? throw new InvalidOperationException($"Node '{Name}' is not in a loaded scene.");

    public T Add<T>(T child) where T : Node
    {
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        return child;
    }

    public T Insert<T>(int index, T child) where T : Node
    {
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Insert(Math.Clamp(index, 0, _children.Count), child);
        return child;
    }

    public void RemoveFromParent()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    public void BringToFront()
    {
        if (Parent == null) return;
        var p = Parent;
        p._children.Remove(this);
        p._children.Add(this);
    }

    /// <summary>Removes the node and its subtree; their timed calls, routines and tweens end with them.</summary>
    public void Destroy()
    {
        if (_destroyed) return;
        var stage = OwnerScene?.Stage;
        RemoveFromParent();
        DestroyTree(stage);
    }

    internal void DestroyTree(Stage? stage)
    {
        _destroyed = true;
        if (stage != null)
        {
            stage.Scheduler.CancelOwner(this);
            stage.Tweens.CancelOwner(this);
            stage.Input.Forget(this);
        }
        OnDestroyed();
        foreach (var c in _children.ToArray()) c.DestroyTree(stage);
    }

    protected virtual void OnDestroyed() { }

    /// <summary>Depth-first search of the subtree (this node included) by name.</summary>
    public Node? Find(string name)
    {
        if (Name == name) return this;
        foreach (var c in _children)
        {
            var found = c.Find(name);
            if (found != null) return found;
        }
        return null;
    }

    public T? Find<T>(string name) where T : Node => Find(name) as T;

    public IEnumerable<Node> Descendants()
    {
        foreach (var c in _children)
        {
            yield return c;
            foreach (var d in c.Descendants()) yield return d;
        }
    }

    // ----- time -----

    public IHandle After(double seconds, Action action) => Stage.Scheduler.After(this, seconds, action);
    public IHandle Every(double interval, Action action, double firstDelay = -1) =>
        Stage.Scheduler.Every(this, firstDelay < 0 ? interval : firstDelay, interval, action);
    public IHandle StartRoutine(IEnumerator routine) => Stage.Scheduler.Start(this, routine);
    public void CancelCalls(Action action) => Stage.Scheduler.CancelCalls(this, action);
    public TweenBuilder Animate(bool realtime = false) => new(this, Stage.Tweens.Create(this, realtime));

    // ----- per frame -----

    internal void UpdateTree(float dt)
    {
        if (!Active || _destroyed) return;
        Update(dt);
        // Children may be added or removed while they update.
        for (var i = 0; i < _children.Count; i++) _children[i].UpdateTree(dt);
    }

    protected virtual void Update(float dt) { }

    // ----- drawing -----

    /// <summary>
    /// Keeps the node at the window's top or bottom edge, rather than the canvas's, when the window is squarer
    /// than the canvas: a bar then reaches the edge instead of floating in a band of backdrop.
    /// </summary>
    public EdgeAnchor Anchor { get; set; }

    private float AnchorShift() => Anchor switch
    {
        EdgeAnchor.Top => OwnerScene?.AttachedStage?.Spare.Height ?? 0,
        EdgeAnchor.Bottom => -(OwnerScene?.AttachedStage?.Spare.Height ?? 0),
        _ => 0,
    };

    /// <summary>The transform from the parent's drawing frame to this node's drawing frame.</summary>
    public SKMatrix LocalMatrix
    {
        get
        {
            var m = SKMatrix.CreateTranslation(Position.X, -(Position.Y + AnchorShift()));
            if (Rotation != 0) m = m.PreConcat(SKMatrix.CreateRotationDegrees(-Rotation));
            if (Scale != Vector2.One) m = m.PreConcat(SKMatrix.CreateScale(Scale.X, Scale.Y));
            return m;
        }
    }

    /// <summary>The transform from this node's drawing frame to the canvas drawing frame (origin centre, y down).</summary>
    public SKMatrix WorldMatrix
    {
        get
        {
            var m = LocalMatrix;
            for (var p = Parent; p != null; p = p.Parent) m = p.LocalMatrix.PreConcat(m);
            return m;
        }
    }

    /// <summary>
    /// A canvas point (origin centre, y up) as a position among this node's children, e.g. to put a crosshair
    /// where the pointer is: <c>cross.Position = field.ToLocal(Stage.Input.PointerPosition)</c>.
    /// </summary>
    public Vector2 ToLocal(Vector2 canvas)
    {
        if (!WorldMatrix.TryInvert(out var inverse)) return Vector2.Zero;
        var p = inverse.MapPoint(canvas.X, -canvas.Y);
        return new Vector2(p.X, -p.Y);
    }

    /// <summary>
    /// A position among this node's children as a canvas point (origin centre, y up), the inverse of
    /// <see cref="ToLocal"/>; <c>ToCanvas(Vector2.Zero)</c> is where the node's centre stands on the canvas.
    /// </summary>
    public Vector2 ToCanvas(Vector2 local)
    {
        var p = WorldMatrix.MapPoint(local.X, -local.Y);
        return new Vector2(p.X, -p.Y);
    }

    public SKRect Bounds => new(-Size.X / 2, -Size.Y / 2, Size.X / 2, Size.Y / 2);

    internal void DrawTree(DrawContext ctx)
    {
        if (!Active || _destroyed || Culled || Alpha <= 0) return;
        // A pass that redraws one rectangle of a kept frame skips what lies wholly outside it, and over the retained
        // layer what the layer holds.
        bool under = true, over = true;
        if (ctx.Damage is { } damage)
        {
            (var skip, under, over) = damage.Filter(this, ctx);
            if (skip) return;
        }
        var canvas = ctx.Canvas;
        var save = canvas.Save();
        canvas.Concat(LocalMatrix);
        var inner = ctx.Enter(Alpha, Tint);
        if (ClipChildren) canvas.ClipRect(Bounds, antialias: true);
        if (ClipChildren && canvas.IsClipEmpty)
        {
            canvas.RestoreToCount(save);
            return;
        }
        if (under) Draw(inner);
        for (var i = 0; i < _children.Count; i++) _children[i].DrawTree(inner);
        if (over) DrawOver(inner);
        canvas.RestoreToCount(save);
    }

    protected virtual void Draw(DrawContext ctx) { }

    /// <summary>Drawn after the children, e.g. a frame over clipped content.</summary>
    protected virtual void DrawOver(DrawContext ctx) { }

    /// <summary>
    /// A value that changes whenever what the node draws of its own changes, other than through its place, size,
    /// tint and alpha: the window redraws only what changed, so a node that draws from state of its own says so
    /// here. Null means the node cannot tell, and its drawing is taken again every frame. A node that draws
    /// nothing of its own needs none; one that overrides its drawing is taken as changing unless it overrides this.
    /// </summary>
    protected internal virtual int? DrawState => DrawsItself(GetType()) ? null : 0;

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, bool> s_drawsItself = new();

    /// <summary>Whether nodes of the type draw over their children as well as beneath them.</summary>
    internal static bool DrawsOver(Type type) => s_drawsOver.GetOrAdd(type, static t =>
        t.GetMethod(nameof(DrawOver), System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic, [typeof(DrawContext)])?.DeclaringType != typeof(Node));

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, bool> s_drawsOver = new();

    private static bool DrawsItself(Type type) => s_drawsItself.GetOrAdd(type, static t =>
    {
        const System.Reflection.BindingFlags Flags = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic;
        return t.GetMethod(nameof(Draw), Flags, [typeof(DrawContext)])?.DeclaringType != typeof(Node)
            || t.GetMethod(nameof(DrawOver), Flags, [typeof(DrawContext)])?.DeclaringType != typeof(Node);
    });

    /// <summary>
    /// For a node that draws many small things apart (particles): adds the local rectangles they cover and returns
    /// true, so that a change redraws those alone rather than the box around them all.
    /// </summary>
    protected internal virtual bool DrawnParts(List<SKRect> parts) => false;

    /// <summary>
    /// Asked when <see cref="DrawState"/> has changed since the node was last seen: a node that knows where in its
    /// own drawing the change lies (an image written a block at a time) adds those local rectangles and returns true,
    /// so that a change of its state alone redraws them rather than its whole box. Whatever it has gathered since it
    /// was last asked is let go either way.
    /// </summary>
    protected internal virtual bool ChangedParts(List<SKRect> parts) => false;

    /// <summary>
    /// Whether the node's own drawing, as its <see cref="DrawState"/> stands, paints every pixel of its bounds
    /// opaque: a frame redrawn over the retained layer then copies nothing of the layer beneath it.
    /// </summary>
    protected internal virtual bool PaintsBounds => false;

    /// <summary>
    /// Walks the subtree as <see cref="DrawTree"/> draws it, handing each drawn node to the damage tracker with the
    /// device transform, inherited alpha and tint, and device clip it is drawn with; returns the device rectangle
    /// that the subtree's drawing covers.
    /// </summary>
    internal SKRectI Survey(FrameDamage damage, DrawContext ctx, SKMatrix parent, SKRect clip, int index)
    {
        if (!Active || _destroyed || Culled || Alpha <= 0) return SKRectI.Empty;
        var matrix = parent.PreConcat(LocalMatrix);
        var inner = ctx.Enter(Alpha, Tint);
        if (ClipChildren)
        {
            clip.Intersect(matrix.MapRect(Bounds));
            if (clip.IsEmpty) return SKRectI.Empty;
        }
        var entry = damage.Visit(this, inner, matrix, clip, index);
        var covered = entry.Own;
        for (var i = 0; i < _children.Count; i++) covered = FrameDamage.Join(covered, _children[i].Survey(damage, inner, matrix, clip, i));
        entry.Subtree = covered;
        damage.Leave(this, entry);
        return covered;
    }

    /// <summary>The node's own drawing alone, children left out; for measuring where it draws.</summary>
    internal void DrawOwn(DrawContext ctx)
    {
        Draw(ctx);
        DrawOver(ctx);
    }

    // ----- input -----

    /// <summary>Whether a point of the local drawing frame (y down) lies on the node.</summary>
    public virtual bool HitTest(SKPoint local) => Bounds.Contains(local);

    protected internal virtual void OnPointerDown(PointerEvent e) { }
    protected internal virtual void OnPointerDrag(PointerEvent e) { }
    protected internal virtual void OnPointerUp(PointerEvent e) { }
    protected internal virtual void OnPointerEnter() { }
    protected internal virtual void OnPointerExit() { }

    /// <summary>Returns true when the wheel was used; otherwise it goes to the parent.</summary>
    protected internal virtual bool OnWheel(float delta) => false;

    protected internal virtual void OnKey(Key key) { }
    protected internal virtual void OnText(string text) { }
    protected internal virtual void OnFocusLost() { }

    public override string ToString() => string.IsNullOrEmpty(Name) ? GetType().Name : $"{GetType().Name} '{Name}'";
}
