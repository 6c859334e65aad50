using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Cards.Blackjack.View;

/// <summary>
/// A chip button along the bottom: its value in the table's own count ("100" for a dollar), lit while the credits
/// cover it and betting is open, dimmed otherwise. It rises under the pointer and sinks when pressed.
/// </summary>
internal sealed class ChipOnClick : Button
{
    /// <summary>The chips' values in cents and their captions, by index.</summary>
    public static readonly long[] Values = [100, 10_000, 1_000_000, 100_000_000];
    public static readonly string[] Captions = ["100", "10K", "1M", "100M"];

    public const float CaptionSize = 30;

    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly Label _caption;
    private readonly int _index;

    public ChipOnClick(int index, float diameter) : base("Button Chip " + Captions[index])
    {
        _index = index;
        Size = new Vector2(diameter, diameter);
        // The value spans the inlay, across its dashed ring: "100M" stands as tall as "100".
        _caption = Add(new Label(Captions[index], CaptionSize, "Caption")
        {
            Size = new Vector2(diameter * 0.72f, diameter * 0.34f),
            Color = ChipArt.InkOf(index),
        });
    }

    public long chipValue => Values[_index];

    protected override void Update(float dt)
    {
        var lift = State switch { ButtonState.Hover => 6f, ButtonState.Pressed => -2f, _ => 0f };
        _caption.Y = lift;
        // A dimmed chip is drawn at four tenths of its colour.
        Tint = Enabled ? SKColors.White : new SKColor(0x66, 0x66, 0x66);
    }

    /// <summary>The chip rises and sinks with the pointer; that is all it draws from.</summary>
    protected override int? DrawState => (int)State;

    protected override void Draw(DrawContext ctx)
    {
        var lift = State switch { ButtonState.Hover => 6f, ButtonState.Pressed => -2f, _ => 0f };
        var r = Bounds;
        r.Offset(0, -lift);
        r.Inflate(10, 10);
        ChipArt.Chip(_index, Size.X).Draw(ctx.Canvas, r, ctx.ImagePaint(_paint));
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
