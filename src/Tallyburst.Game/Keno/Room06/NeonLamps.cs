using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room06;

/// <summary>
/// Two columns of thirteen neon lamps beside the card. While a game is to be played they chase: every other
/// lamp lit, the columns in opposite phase, flipping each 0.5 s. After a win they all flash together each 0.3 s
/// until the next game.
/// </summary>
internal sealed class NeonLamps : Node
{
    public const int PerColumn = 13;

    private readonly bool[] _lit = new bool[PerColumn * 2];
    private bool _phase;

    public NeonLamps(float columnX, float top, float pitch) : base("Neon Lamps")
    {
        for (var i = 0; i < PerColumn * 2; i++)
        {
            var index = i;
            var x = i < PerColumn ? -columnX : columnX;
            Add(new DrawnNode((ctx, _) => Lamp(_lit[index], index < PerColumn).Draw(ctx.Canvas, LampBox, null), $"Neon {(i < PerColumn ? "Left" : "Right")} {i % PerColumn}")
            {
                State = () => _lit[index] ? 1 : 0,
                Size = new Vector2(30, 30),
                Position = new Vector2(x, top - i % PerColumn * pitch),
            });
        }
    }

    public IReadOnlyList<bool> Lit => _lit;

    public bool Winning { get; private set; }

    /// <summary>The play chase, first step after 0.5 s.</summary>
    public void Play()
    {
        Stage.Scheduler.CancelOwner(this);
        Winning = false;
        _phase = false;
        Every(0.5, Chase, firstDelay: 0.5);
    }

    /// <summary>The win flash, first step at once.</summary>
    public void Win()
    {
        Stage.Scheduler.CancelOwner(this);
        Winning = true;
        _phase = false;
        Flash();
        Every(0.3, Flash, firstDelay: 0.3);
    }

    private void Chase()
    {
        _phase = !_phase;
        for (var i = 0; i < _lit.Length; i++)
        {
            var even = i % PerColumn % 2 == 0;
            var left = i < PerColumn;
            _lit[i] = _phase == (even == left);
        }
    }

    private void Flash()
    {
        _phase = !_phase;
        Array.Fill(_lit, _phase);
    }

    private const float LampBleed = 30;
    private static readonly SKRect LampBox = new(-15 - LampBleed, -15 - LampBleed, 15 + LampBleed, 15 + LampBleed);

    /// <summary>A lamp, lit or dark, of either column's colour: four pictures recorded once and shared by every lamp.</summary>
    private static Sprite Lamp(bool lit, bool left) => KitArt.Get(("room06-lamp", lit, left), static k => PictureSprite.Record(new SKSize(30, 30), c =>
    {
        c.Translate(15, 15);
        DrawLamp(c, k.lit, k.left);
    }, LampBleed));

    private static void DrawLamp(SKCanvas canvas, bool lit, bool left)
    {
        var colour = left ? DiceArt.Magenta : DiceArt.Cyan;
        if (lit)
        {
            using var glow = new SKPaint { IsAntialias = true, Color = colour.WithAlpha(170), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9) };
            canvas.DrawCircle(0, 0, 15, glow);
        }
        using var bulb = new SKPaint { IsAntialias = true };
        bulb.Shader = SKShader.CreateRadialGradient(new SKPoint(-3, -3), 12,
            lit ? [SKColors.White, colour] : [colour.WithAlpha(90), new SKColor(0x1a, 0x08, 0x30)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(0, 0, 10, bulb);
    }
}
