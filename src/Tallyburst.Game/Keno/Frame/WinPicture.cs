using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>How a room's win picture moves: how far it grows and settles per step, and whether it fades away.</summary>
internal sealed record WinPictureSteps(float Grow = 0.03f, float Settle = 0.015f, bool FadesOut = true);

/// <summary>
/// The win picture: it pops in at half size, grows past full size, settles, waits, then grows on while it
/// fades. Showing or hiding it first stops whatever step was still running, so two wins never fight over it.
/// </summary>
internal sealed class WinPicture : Node
{
    private readonly ImageNode _picture;
    private readonly WinPictureSteps _steps;
    private IHandle? _running;

    public WinPicture(Sprite normal, Sprite bonus, Vector2 size, WinPictureSteps steps, string name = "Win Effect") : base(name)
    {
        Normal = normal;
        Bonus = bonus;
        _steps = steps;
        Size = size;
        _picture = Add(new ImageNode(normal, "Picture") { Size = size, PreserveAspect = true });
        Amount = _picture.Add(new Label("", 64, "Amount")
        {
            Size = new Vector2(size.X * 0.6f, 80),
            Y = -size.Y * 0.16f,
            Color = Palette.GoldLight,
            GradientBottom = Palette.Gold,
            OutlineColor = Palette.GoldInk,
            OutlineWidth = 3,
        });
        Active = false;
    }

    public Sprite Normal { get; }
    public Sprite Bonus { get; }
    public Label Amount { get; }
    public bool IsShown => Active;

    public void Show(string amount, bool freeGame, bool quick)
    {
        _running?.Cancel();
        _picture.Sprite = freeGame ? Bonus : Normal;
        Amount.Text = amount;
        Active = true;
        Alpha = 1;
        UniformScale = 0.5f;
        var interval = quick ? 0.005 : 0.01;
        _running = Every(interval, () => Grow(interval));
    }

    public void Hide()
    {
        _running?.Cancel();
        _running = null;
        Active = false;
        Alpha = 1;
    }

    private void Grow(double interval)
    {
        UniformScale += _steps.Grow;
        if (UniformScale < 1.2f) return;
        UniformScale = 1.2f;
        _running?.Cancel();
        _running = Every(interval, Settle);
    }

    private void Settle()
    {
        UniformScale -= _steps.Settle;
        if (UniformScale > 1.0f) return;
        UniformScale = 1.0f;
        _running?.Cancel();
        _running = _steps.FadesOut ? Every(0.005, FadeOut, firstDelay: 2) : null;
    }

    private void FadeOut()
    {
        UniformScale += 0.01f;
        if (Alpha > 0) Alpha = Math.Max(0, Alpha - 0.01f);
        if (UniformScale < 2.0f) return;
        UniformScale = 2.0f;
        Hide();
    }
}
