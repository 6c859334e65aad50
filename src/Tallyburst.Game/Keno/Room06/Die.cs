using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room06;

/// <summary>
/// One die of the rack. At rest it lies as it last fell, a pip face up and a little askew, waiting for the roll;
/// rolling, it tumbles through pip faces at its own pace;
/// stopped, it shows the number of its ball slot, gold when the number is marked.
/// </summary>
internal sealed class Die : Node
{
    public const float Side = 70;

    private float _roll;
    private float _rollSpeed;

    public Die(int slot) : base($"Die {slot}")
    {
        Slot = slot;
        Size = new Vector2(Side, Side);
        Add(new DrawnNode((ctx, _) => DrawFace(ctx.Canvas), "Die Face")
        {
            Size = Size,
            // The face changes with its look (plain or hit) and, rolling, with the pips it shows.
            State = () => HashCode.Combine(State, IsHit, State == DieState.Rolling ? (int)_roll % 6 : 0),
        });
        Number = Add(new Label("", 34, "Die Number") { Size = new Vector2(Side - 8, 40), Color = DiceArt.Ink });
        Rest();
    }

    public int Slot { get; }
    public Label Number { get; }
    public DieState State { get; private set; }
    public int Drawn { get; private set; }
    public bool IsHit { get; private set; }

    /// <summary>A pip face up and no number; each die of the rack lies on its own face and at its own slant.</summary>
    public void Rest()
    {
        State = DieState.Resting;
        Number.Text = "";
        Rotation = Slot * 37 % 13 - 6;
    }

    private int RestingPips => 1 + Slot * 5 % 6;

    /// <summary>Starts tumbling with the drawn number it will show, from a random point of its roll and at a random pace.</summary>
    public void Roll(int number, bool hit, float start, float speed)
    {
        Drawn = number;
        IsHit = hit;
        _roll = start;
        _rollSpeed = speed;
        Number.Text = "";
        State = DieState.Rolling;
    }

    public void Stop()
    {
        State = DieState.Stopped;
        Rotation = 0;
        Number.Text = Drawn.ToString(CultureInfo.InvariantCulture);
        Number.Color = IsHit ? DiceArt.HitInk : DiceArt.Ink;
    }

    protected override void Update(float dt)
    {
        if (State != DieState.Rolling) return;
        _roll += dt * _rollSpeed * 6;
        Rotation = MathF.Sin(_roll * 2.1f) * 14;
    }

    private const float FaceBleed = 30;

    private void DrawFace(SKCanvas canvas)
    {
        // The blank face, plain or hit, is recorded once for each and shared by every die.
        var blank = KitArt.Get(("room06-die", State == DieState.Stopped && IsHit), static k => PictureSprite.Record(new SKSize(Side, Side), c =>
        {
            c.Translate(Side / 2, Side / 2);
            DrawBlank(c, k.Item2);
        }, FaceBleed));
        blank.Draw(canvas, new SKRect(-Side / 2 - FaceBleed, -Side / 2 - FaceBleed, Side / 2 + FaceBleed, Side / 2 + FaceBleed), null);
        if (State == DieState.Rolling) DrawPips(canvas, 1 + (int)_roll % 6, DiceArt.Pip);
        else if (State == DieState.Resting) DrawPips(canvas, RestingPips, DiceArt.Pip.WithAlpha(170));
    }

    private static void DrawBlank(SKCanvas canvas, bool hit)
    {
        var face = hit ? DiceArt.HitFace : DiceArt.Face;
        var rect = new SKRect(-Side / 2, -Side / 2, Side / 2, Side / 2);
        using var glow = new SKPaint { IsAntialias = true, Color = hit ? DiceArt.HitGlow : DiceArt.Glow, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8) };
        canvas.DrawRoundRect(rect, 14, 14, glow);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), face, SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(rect, 14, 14, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        paint.Color = DiceArt.Rim;
        canvas.DrawRoundRect(rect, 14, 14, paint);
    }

    private readonly SKPaint _pip = new() { IsAntialias = true };

    protected override void OnDestroyed() => _pip.Dispose();

    private void DrawPips(SKCanvas canvas, int pips, SKColor ink)
    {
        var pip = _pip;
        pip.Color = ink;
        const float d = Side * 0.25f;
        foreach (var (x, y) in DiceArt.PipsOf(pips)) canvas.DrawCircle(x * d, y * d, 6, pip);
    }
}

internal enum DieState { Resting, Rolling, Stopped }
