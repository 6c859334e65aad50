/*
 * Draws a ball as a shared picture from BallArt under a child label, so a new text needs no new
 * picture. Colour and diameter choose the picture, while the label is sized once, in the
 * constructor.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Kit;

/// <summary>A numbered ball: a shared sphere picture of its colour and size, with its number (or "?") as a label.</summary>
internal sealed class Ball : Node
{
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly Label _number;

    public Ball(BallColor color, float diameter, string text = "?", string name = "") : base(name)
    {
        Color = color;
        Size = new Vector2(diameter, diameter);
        // For a diameter of 100 the disc is 62 across, the label box 58.9 by 49.6 and the text
        // size 36.
        var disc = diameter * BallArt.DiscShare;
        _number = Add(new Label(text, diameter * 0.36f, "Number")
        {
            Color = Palette.TextInk,
            Size = new Vector2(disc * 0.95f, disc * 0.8f),
        });
    }

    public Ball(BallColor color, float diameter, int number, string name = "")
        : this(color, diameter, number.ToString(System.Globalization.CultureInfo.InvariantCulture), name) { }

    public BallColor Color { get; set; }

    /// <summary>The number shown, or "?" for a ball not yet revealed.</summary>
    public string Text
    {
        get => _number.Text;
        set => _number.Text = value;
    }

    public Label NumberLabel => _number;

    protected override int? DrawState => (int)Color;

    /// <summary>
    /// The picture was recorded with the same bleed, so the target must grow by it too; otherwise
    /// the ball would shrink inside its bounds.
    /// </summary>
    protected override void Draw(DrawContext ctx) =>
        BallArt.Ball(Color, Size.X).Draw(ctx.Canvas, SKRect.Inflate(Bounds, BallArt.Bleed, BallArt.Bleed), ctx.ImagePaint(_paint));

    protected override void OnDestroyed() => _paint.Dispose();
}
