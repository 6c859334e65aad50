/*
 * Draws one tile that stands for a number of cards and shows whether it is the chosen one. The
 * constructor layers a painted picture, a grey cover, a caption and a tick, and keeps the cover
 * and tick so that SetChosen can swap them. The tile knows nothing of its neighbours and doesn't
 * change itself when pressed: its owner must call SetChosen on the old and the new choice.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Bingo.Bingo75;

/// <summary>One of the buy panel's four card-count choices: a fan of small cards, a grey cover unless chosen, and a tick.</summary>
internal sealed class CardCountChoice : Button
{
    private static readonly Vector2 ChoiceSize = new(200, 230);

    public CardCountChoice(int cards) : base($"CardSelect ({cards.ToString(CultureInfo.InvariantCulture)})")
    {
        Cards = cards;
        Size = ChoiceSize;
        // The shift by half the size moves the origin from the tile's centre to its top left
        // corner, which Paint's coordinates, 0 to 200 across and 0 to 230 down, rely on.
        Add(PictureNode.Of(ChoiceSize, c =>
        {
            c.Translate(-ChoiceSize.X / 2, -ChoiceSize.Y / 2);
            Paint(c, cards);
        }, "Choice Picture", 8));
        // Alpha 150 of 255 lets the fan show dimly through the cover.
        Gray = Add(new DrawnNode((ctx, n) =>
        {
            using var p = new SKPaint { IsAntialias = true, Color = new SKColor(0x10, 0x0c, 0x24, 150) };
            ctx.Canvas.DrawRoundRect(n.Bounds, 22, 22, p);
        }, "Gray Cover")
        { Size = ChoiceSize, State = static () => 0 });
        Add(new Label(cards == 1 ? "1 CARD" : $"{cards.ToString(CultureInfo.InvariantCulture)} CARDS", 30, "Choice Caption")
        {
            Y = -ChoiceSize.Y / 2 + 30,
            Size = new Vector2(180, 38),
            OutlineColor = new SKColor(0x14, 0x02, 0x30),
            OutlineWidth = 3,
        });
        // Starts hidden, so no tile looks chosen until SetChosen(true) is called.
        Tick = Add(new DrawnNode((ctx, _) => PaintTick(ctx.Canvas), "Tick") { Position = new Vector2(70, 80), Size = new Vector2(64, 64), Active = false, State = static () => 0 });
    }

    public int Cards { get; }
    public DrawnNode Gray { get; }
    public DrawnNode Tick { get; }

    public void SetChosen(bool chosen)
    {
        Gray.Active = !chosen;
        Tick.Active = chosen;
    }

    private static void Paint(SKCanvas c, int cards)
    {
        var frame = new SKRoundRect(new SKRect(4, 4, ChoiceSize.X - 4, ChoiceSize.Y - 4), 22);
        Shading.Fill(c, frame, Shading.Vertical(frame.Rect, [new SKColor(0x3c, 0x18, 0x7a), new SKColor(0x1a, 0x08, 0x40)]));
        Shading.Stroke(c, frame, Palette.GoldEdge, 3);
        for (var i = 0; i < cards; i++)
        {
            // Without this pair of Save and Restore the shift and turn of one card would carry
            // over to the next.
            c.Save();
            // Offsets lie evenly about the middle, 22 apart: two cards get -11 and 11, four get
            // -33, -11, 11 and 33. The same number sets the tilt, so the outer cards of four lean
            // 19.8 degrees.
            var spread = cards == 1 ? 0 : (i - (cards - 1) / 2f) * 22;
            c.Translate(ChoiceSize.X / 2 + spread, 90);
            // Turning after the shift spins the card about its own centre; the other order would
            // swing it around the tile's corner.
            c.RotateDegrees(spread * 0.6f);
            var card = new SKRoundRect(new SKRect(-46, -56, 46, 56), 10);
            Shading.Blur(c, card, SKColors.Black.WithAlpha(110), 4, 3);
            Shading.Fill(c, card, Shading.Gold(card.Rect));
            var inner = new SKRoundRect(SKRect.Inflate(card.Rect, -5, -5), 7);
            Shading.Fill(c, inner, Shading.Vertical(inner.Rect, [new SKColor(0xa8, 0x16, 0x4a), new SKColor(0x5a, 0x06, 0x24)]));
            using var dot = new SKPaint { IsAntialias = true, Color = new SKColor(0xff, 0xf6, 0xe2) };
            // Twenty-five marks of 12 by 12, from -38 to 36 across and -40 to 40 down, stay within
            // the inner face.
            for (var x = 0; x < 5; x++)
                for (var y = 0; y < 5; y++)
                    c.DrawRoundRect(new SKRect(-38 + x * 15.5f, -40 + y * 17, -26 + x * 15.5f, -28 + y * 17), 3, 3, dot);
            c.Restore();
        }
    }

    /// <summary>
    /// Works around the centre of its node, unlike Paint. The smaller light disc sits up and to the
    /// left, leaving a thicker dark rim at the lower right.
    /// </summary>
    private static void PaintTick(SKCanvas c)
    {
        using var p = new SKPaint { IsAntialias = true, Color = new SKColor(0x1f, 0x8a, 0x14) };
        c.DrawCircle(0, 0, 30, p);
        p.Color = Palette.GreenTop;
        c.DrawCircle(-2, -3, 25, p);
        // The open path must be stroked; with the fill style still set it would come out as a
        // solid triangle.
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 8;
        p.StrokeCap = SKStrokeCap.Round;
        p.StrokeJoin = SKStrokeJoin.Round;
        p.Color = SKColors.White;
        using var b = new SKPathBuilder();
        b.MoveTo(-13, 0);
        b.LineTo(-3, 10);
        b.LineTo(14, -10);
        using var path = b.Detach();
        c.DrawPath(path, p);
    }
}
