using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Engine.Input;

/// <summary>
/// Turns the host's pointer, wheel and key events into node events. The topmost interactive node under the pointer
/// takes the press and keeps the pointer until release; a node that is hidden, inactive or covered gets nothing.
/// </summary>
public sealed class InputRouter(SceneDirector scenes)
{
    private Node? _pressed;
    private Node? _hovered;
    private Node? _focused;

    /// <summary>Where the pointer is on the canvas (origin centre, y up), pressed or not.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Whether the window hides the system's pointer: the topmost scene asks for it.</summary>
    public bool CursorHidden => scenes.Topmost?.HidesCursor == true;
    public bool IsPressed => _pressed != null;
    public Node? Focused => _focused;

    public void PointerDown(Vector2 canvas)
    {
        PointerPosition = canvas;
        var target = HitTest(canvas);
        if (_focused != null && _focused != target) SetFocus(null);
        _pressed = target;
        if (target != null) target.OnPointerDown(Make(PointerPhase.Down, canvas, target));
    }

    public void PointerMove(Vector2 canvas)
    {
        PointerPosition = canvas;
        if (_pressed != null)
        {
            if (!_pressed.ActiveInHierarchy) { _pressed = null; return; }
            _pressed.OnPointerDrag(Make(PointerPhase.Drag, canvas, _pressed));
            return;
        }
        var over = HitTest(canvas);
        if (over == _hovered) return;
        _hovered?.OnPointerExit();
        _hovered = over;
        _hovered?.OnPointerEnter();
    }

    public void PointerUp(Vector2 canvas)
    {
        PointerPosition = canvas;
        var target = _pressed;
        _pressed = null;
        if (target != null && target.ActiveInHierarchy) target.OnPointerUp(Make(PointerPhase.Up, canvas, target));
        PointerMove(canvas);
    }

    public void Wheel(Vector2 canvas, float delta)
    {
        for (var n = HitTest(canvas, wheel: true); n != null; n = n.Parent)
            if (n.ActiveInHierarchy && n.OnWheel(delta)) return;
    }

    /// <summary>
    /// A key press. A focused text field takes it; otherwise it goes to the topmost scene, since whatever lies over
    /// a screen keeps its keys from it too. A key held down repeats only into a text field.
    /// </summary>
    public void KeyPressed(Key key, bool repeat = false)
    {
        if (key == Key.Back)
        {
            if (!repeat) scenes.BackKey();
            return;
        }
        if (_focused is { } f && f.ActiveInHierarchy) f.OnKey(key);
        else if (!repeat) scenes.GameKey(key);
    }

    public void TextTyped(string text)
    {
        if (_focused is { } f && f.ActiveInHierarchy) f.OnText(text);
    }

    public void SetFocus(Node? node)
    {
        if (_focused == node) return;
        var old = _focused;
        _focused = node;
        old?.OnFocusLost();
    }

    public bool IsHovered(Node node) => _hovered == node;
    public bool IsPressing(Node node) => _pressed == node;

    internal void Forget(Node node)
    {
        if (_pressed == node) _pressed = null;
        if (_hovered == node) _hovered = null;
        if (_focused == node) _focused = null;
    }

    /// <summary>The node that a press at this canvas point would reach, or null.</summary>
    public Node? HitTest(Vector2 canvas, bool wheel = false)
    {
        var point = new SKPoint(canvas.X, -canvas.Y);
        var loaded = scenes.Loaded;
        for (var i = loaded.Count - 1; i >= 0; i--)
        {
            var scene = loaded[i];
            if (!scene.Active) continue;
            var hit = HitNode(scene, point, SKMatrix.Identity, wheel);
            if (hit != null) return hit;
        }
        return null;
    }

    private static Node? HitNode(Node node, SKPoint point, SKMatrix parent, bool wheel)
    {
        if (!node.Active || node.IsDestroyed || node.Culled || node.Alpha <= 0.001f) return null;
        var world = parent.PreConcat(node.LocalMatrix);
        if (!world.TryInvert(out var inverse)) return null;
        var local = inverse.MapPoint(point);
        if (node.ClipChildren && !node.Bounds.Contains(local)) return null;
        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var hit = HitNode(children[i], point, world, wheel);
            if (hit != null) return hit;
        }
        return node.Interactive && node.HitTest(local) ? node : null;
    }

    private static PointerEvent Make(PointerPhase phase, Vector2 canvas, Node target)
    {
        var inverse = target.WorldMatrix.TryInvert(out var inv) ? inv : SKMatrix.Identity;
        var local = inverse.MapPoint(new SKPoint(canvas.X, -canvas.Y));
        return new PointerEvent { Phase = phase, CanvasPosition = canvas, Local = local, Inside = target.HitTest(local) };
    }
}
