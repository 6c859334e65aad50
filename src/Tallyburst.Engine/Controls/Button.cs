using Tallyburst.Engine.Input;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Engine.Controls;

public enum ButtonState { Normal, Hover, Pressed, Disabled }

/// <summary>
/// A pressable control. It clicks when released over itself after a press that began on it; a disabled button
/// takes the press (so what lies beneath gets nothing) but does not click. Its look comes from the subclass or
/// from children that read <see cref="State"/>.
/// </summary>
public class Button : Node
{
    public Button(string name = "") : base(name)
    {
        Interactive = true;
    }

    public bool Enabled { get; set; } = true;
    public event Action? Clicked;

    /// <summary>A press is cancelled when the pointer travels this far (canvas units), so drags of a list do not click.</summary>
    public float DragTolerance { get; set; } = 30;

    private System.Numerics.Vector2 _pressAt;
    private bool _dragged;

    public ButtonState State
    {
        get
        {
            if (!Enabled) return ButtonState.Disabled;
            var input = OwnerScene?.Stage.Input;
            if (input == null) return ButtonState.Normal;
            if (input.IsPressing(this)) return ButtonState.Pressed;
            return input.IsHovered(this) ? ButtonState.Hover : ButtonState.Normal;
        }
    }

    protected internal override void OnPointerDown(PointerEvent e)
    {
        _pressAt = e.CanvasPosition;
        _dragged = false;
        // Let an enclosing scroll view follow a drag that starts on the button.
        FindScroller()?.BeginDrag(e.CanvasPosition);
    }

    protected internal override void OnPointerDrag(PointerEvent e)
    {
        if (System.Numerics.Vector2.Distance(_pressAt, e.CanvasPosition) > DragTolerance) _dragged = true;
        FindScroller()?.DragTo(e.CanvasPosition);
    }

    protected internal override void OnPointerUp(PointerEvent e)
    {
        FindScroller()?.EndDrag(e.CanvasPosition);
        if (!Enabled || !e.Inside || _dragged) return;
        Click();
    }

    /// <summary>Acts as a click; what a real release on the button does.</summary>
    protected virtual void Click() => Clicked?.Invoke();

    private ScrollView? FindScroller()
    {
        for (var p = Parent; p != null; p = p.Parent) if (p is ScrollView s) return s;
        return null;
    }
}
