using System.Numerics;
using Tallyburst.Engine.Input;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.MiniGames.Claw;

/// <summary>A house button that reports being held: pressed as the pointer goes down on it, released as it comes up.</summary>
internal sealed class HoldButton(string caption, ButtonColor color, Vector2 size, string name) : KitButton(caption, color, size, ButtonShape.Round, name)
{
    public event Action? Pressed;
    public event Action? Released;

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (Enabled) Pressed?.Invoke();
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        base.OnPointerUp(e);
        Released?.Invoke();
    }
}
