using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Input;

namespace Tallyburst.Game.MiniGames.Memory;

/// <summary>One tile of the memory board; a press on it goes to the game, which decides what it means.</summary>
internal sealed class MemoryTile : ImageNode
{
    public const float PulseSeconds = 0.1f;
    private readonly Action<MemoryTile, PointerEvent> _pressed;
    private readonly Sprite _dark, _lit, _wrong;

    public MemoryTile(int index, float side, Action<MemoryTile, PointerEvent> pressed) : base(null, "Memory Tile " + index)
    {
        Index = index;
        _pressed = pressed;
        _dark = MemoryArt.Tile(side, MemoryArt.Face.Dark);
        _lit = MemoryArt.Tile(side, MemoryArt.Face.Lit);
        _wrong = MemoryArt.Tile(side, MemoryArt.Face.Wrong);
        Sprite = _dark;
        Size = new Vector2(side);
        Interactive = true;
    }

    public int Index { get; }

    /// <summary>Lit in this level.</summary>
    public bool IsLit { get; set; }

    /// <summary>Found by the player, or revealed after a wrong tap.</summary>
    public bool IsHit { get; set; }

    public void ShowDark() => Sprite = _dark;

    public void ShowLit() => Sprite = _lit;

    public void ShowWrong() => Sprite = _wrong;

    /// <summary>Shrinks to half and back, a tenth of a second each way.</summary>
    public void Pulse(Action? then = null)
    {
        UniformScale = 1;
        var tween = Animate().ScaleTo(0.5f, PulseSeconds).Then().ScaleTo(1f, PulseSeconds);
        if (then != null) tween.Then().Call(then);
    }

    protected override void OnPointerDown(PointerEvent e) => _pressed(this, e);
}
