using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.MultiCard;

/// <summary>
/// The corner badge of a number: the letter of the card that marks it, or, where several painted cards
/// mark it, the shared-mark picture of stacked cards instead.
/// </summary>
internal sealed class CardBadge : Node
{
    private SKColor _colour = SKColors.White;

    public CardBadge(Vector2 cellSize) : base("Image Way")
    {
        Size = new Vector2(36, 36);
        Position = new Vector2(cellSize.X / 2 - 11, cellSize.Y / 2 - 9);
        Add(new DrawnNode((ctx, n) => (Shared?.Active == true ? SharedDisc(n.Size.X) : Disc(_colour, n.Size.X)).Draw(ctx.Canvas, n.Bounds, null), "Badge Disc") { Size = Size, State = () => HashCode.Combine(_colour, Shared?.Active) });
        Letter = Add(new Label("", 30, "Text Way") { Size = new Vector2(36, 36) });
        Shared = Add(PictureNode.Of(Size, DrawShared, "Image"));
        Shared.Active = false;
        Active = false;
    }

    public Label Letter { get; }
    public ImageNode Shared { get; }

    public void ShowLetter(string letter, SKColor colour)
    {
        Active = true;
        _colour = colour;
        Letter.Text = letter;
        Letter.Color = colour;
        Shared.Active = false;
    }

    public void ShowShared()
    {
        Active = true;
        Letter.Text = "";
        Shared.Active = true;
    }

    public void Hide()
    {
        Active = false;
        Letter.Text = "";
        Shared.Active = false;
    }

    /// <summary>
    /// The shared mark's disc is dark with a thin gold rim: where most numbers are shared it stays quiet, and the
    /// white discs of numbers one card marks stand out from it.
    /// </summary>
    private static Sprite SharedDisc(float side) => KitArt.Get(("keno-badge-shared", side), static k => PictureSprite.Record(new SKSize(k.side, k.side), c =>
    {
        using var fill = new SKPaint { IsAntialias = true, Color = new SKColor(0x1c, 0x16, 0x20, 235) };
        using var rim = new SKPaint { IsAntialias = true, Color = new SKColor(0xe0, 0xb4, 0x50), Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        c.DrawCircle(k.side / 2, k.side / 2, k.side / 2 - 2, fill);
        c.DrawCircle(k.side / 2, k.side / 2, k.side / 2 - 2, rim);
    }));

    /// <summary>The white disc with a rim of the card's colour, recorded once for each colour and size.</summary>
    private static Sprite Disc(SKColor rimColour, float side) => KitArt.Get(("keno-badge", rimColour, side), static k => PictureSprite.Record(new SKSize(k.side, k.side), c =>
    {
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(240) };
        using var rim = new SKPaint { IsAntialias = true, Color = k.rimColour, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        c.DrawCircle(k.side / 2, k.side / 2, k.side / 2 - 2, fill);
        c.DrawCircle(k.side / 2, k.side / 2, k.side / 2 - 2, rim);
    }));

    // Two small cards, one over the other: the number belongs to more than one card.
    private static void DrawShared(SKCanvas c)
    {
        using var back = new SKPaint { IsAntialias = true, Color = new SKColor(0x3a, 0x6a, 0xe8) };
        using var front = new SKPaint { IsAntialias = true, Color = new SKColor(0xe8, 0x3a, 0x4a) };
        using var edge = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f };
        var a = new SKRect(-10, -10, 3, 7);
        var b = new SKRect(-3, -6, 10, 11);
        c.DrawRoundRect(a, 2, 2, back);
        c.DrawRoundRect(a, 2, 2, edge);
        c.DrawRoundRect(b, 2, 2, front);
        c.DrawRoundRect(b, 2, 2, edge);
    }
}
