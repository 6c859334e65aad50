using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Kit;

/// <summary>
/// The player's level: a gold star with the level number over the left end of a bar that fills towards the next
/// level, with the share as text ("64.0%"). A new value is reached smoothly rather than at once.
/// </summary>
internal sealed class LevelGauge : Node
{
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly Label _level;
    private readonly Label _percent;
    private readonly Plate _bar;
    private float _target;

    public LevelGauge(Vector2? size = null, string name = "Level Gauge") : base(name)
    {
        Size = size ?? new Vector2(390, 90);
        var star = Size.Y;
        var barHeight = MathF.Round(Size.Y * 0.56f);
        _bar = Add(new Plate(new Vector2(Size.X - star / 2, barHeight), PlateMaterial.Glass, PlateShape.Pill, "Bar") { X = star / 4 });
        Add(new DrawnNode((ctx, _) => DrawFill(ctx), "Fill") { State = () => ShownValue.GetHashCode() });
        Add(new ImageNode(StarArt.Star(star), "Star") { X = -Size.X / 2 + star / 2 });
        _level = Add(new Label("1", star * 0.36f, "Level")
        {
            Size = new Vector2(star * 0.5f, star * 0.4f),
            X = -Size.X / 2 + star / 2,
            Y = -star * 0.04f,
            OutlineColor = Palette.GoldInk,
            OutlineWidth = 2.5f,
            ShadowColor = Palette.GoldInk,
        });
        _percent = Add(new Label("0.0%", Math.Max(22, barHeight * 0.56f), "Percent")
        {
            Size = new Vector2(_bar.Size.X - star / 2, barHeight),
            X = star / 2,
            OutlineColor = Palette.Well,
            OutlineWidth = 2,
            ShadowColor = Palette.Well,
        });
    }

    public int Level
    {
        get => int.Parse(_level.Text, CultureInfo.InvariantCulture);
        set => _level.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The share of the way to the next level, 0 to 1.</summary>
    public float Value
    {
        get => _target;
        set => _target = Math.Clamp(float.IsFinite(value) ? value : 0, 0, 1);
    }

    /// <summary>The share shown this frame, on its way to <see cref="Value"/>.</summary>
    public float ShownValue { get; private set; }

    /// <summary>
    /// Shows a reading of the level: the share, reached smoothly, and the level's words, of which the star has room
    /// for the number alone ("Lv 3" shows 3). A part that is null stays as it was.
    /// </summary>
    public void Show(float? share, string? level)
    {
        if (share is { } value) Value = value;
        if (level is { } words) _level.Text = words.StartsWith("Lv ", StringComparison.Ordinal) ? words[3..] : words;
    }

    /// <summary>Shows the value at once, with no run up to it.</summary>
    public void Jump(float value)
    {
        Value = value;
        ShownValue = _target;
        ShowText();
    }

    protected override void Update(float dt)
    {
        if (ShownValue == _target) return;
        var step = 1 - MathF.Exp(-6 * Math.Max(dt, 1e-4f));
        ShownValue += (_target - ShownValue) * step;
        if (MathF.Abs(_target - ShownValue) < 0.0005f) ShownValue = _target;
        ShowText();
    }

    private void ShowText() => _percent.Text = (ShownValue * 100).ToString("0.0", CultureInfo.InvariantCulture) + "%";

    private void DrawFill(DrawContext ctx)
    {
        const float inset = 5;
        var h = _bar.Size.Y - 2 * inset;
        var left = _bar.X - _bar.Size.X / 2 + inset;
        BarFill.Draw(ctx, new SKRect(left, -h / 2, left + _bar.Size.X - 2 * inset, h / 2), ShownValue, _paint);
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
