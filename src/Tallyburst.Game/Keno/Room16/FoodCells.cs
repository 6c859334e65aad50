using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Room16;

/// <summary>
/// The foods laid on the card. A food number's cell shows its food under its number until the next
/// game or a wipe; once the draw reveals it, a ring of lights marks it.
/// </summary>
internal sealed class FoodCells : Node
{
    private readonly CardView _card;
    private readonly FoodPictures _foods;
    private readonly int[] _foodOf = new int[KenoBoard.Numbers];
    private readonly bool[] _revealed = new bool[KenoBoard.Numbers];

    public FoodCells(CardView card, FoodPictures foods) : base("Food Cells")
    {
        _card = card;
        _foods = foods;
        Array.Fill(_foodOf, -1);
        for (var n = 1; n <= KenoBoard.Numbers; n++)
        {
            var number = n;
            var cell = card[n];
            cell.AddEmblem(new DrawnNode((ctx, node) => PaintFood(ctx, cell, node, number), "Image Egg") { Active = false });
        }
    }

    /// <summary>The food (0 to 5) on a number, or -1.</summary>
    public int FoodOf(int number) => _foodOf[number - 1];

    public bool IsRevealed(int number) => _revealed[number - 1];

    public void Lay(int number, int food)
    {
        _foodOf[number - 1] = food;
        _revealed[number - 1] = false;
        var cell = _card[number];
        cell.Find("Image Egg")!.Active = true;
        cell.EmblemShown = true;
        cell.Animate().ScaleTo(1.18f, 0.1f).Then().ScaleTo(1f, 0.2f, Tallyburst.Engine.Timing.Ease.OutBack);
    }

    /// <summary>The draw has revealed a food number.</summary>
    public void Reveal(int number)
    {
        if (_foodOf[number - 1] >= 0) _revealed[number - 1] = true;
    }

    /// <summary>Every food off the card; the numbers show again.</summary>
    public void Clear()
    {
        for (var n = 1; n <= KenoBoard.Numbers; n++)
        {
            _foodOf[n - 1] = -1;
            _revealed[n - 1] = false;
            _card[n].Find("Image Egg")!.Active = false;
            _card[n].EmblemShown = false;
        }
    }

    private void PaintFood(DrawContext ctx, KenoCell cell, Node node, int number)
    {
        var food = _foodOf[number - 1];
        if (food < 0) return;
        var c = ctx.Canvas;
        var size = cell.Size;
        var h = cell.EmblemSize;
        var box = new SKRect(-h * 0.55f, -h * 0.45f, h * 0.55f, h * 0.45f);
        if (_revealed[number - 1])
        {
            // The lights ring the whole cell, round the number too; the dish keeps to its spot.
            using var back = new SKAutoCanvasRestore(c);
            c.Translate(-node.X, node.Y);
            // The drawn food glows in a ring of lights.
            using var glow = new SKPaint { IsAntialias = true, Color = ctx.Apply(new SKColor(0xff, 0xe0, 0x40, 200)), Style = SKPaintStyle.Stroke, StrokeWidth = 5 };
            c.DrawRoundRect(new SKRect(-size.X / 2 + 3, -size.Y / 2 + 3, size.X / 2 - 3, size.Y / 2 - 3), 12, 12, glow);
            var t = (float)Stage.Time.Time;
            using var bulb = new SKPaint { IsAntialias = true };
            for (var i = 0; i < 8; i++)
            {
                var on = (i + (int)(t * 6)) % 2 == 0;
                bulb.Color = ctx.Apply(on ? new SKColor(0xff, 0xff, 0xc0) : new SKColor(0xc0, 0x80, 0x20));
                var x = -size.X / 2 + 8 + i % 4 * (size.X - 16) / 3;
                var y = i < 4 ? -size.Y / 2 + 6 : size.Y / 2 - 6;
                c.DrawCircle(x, y, 3.5f, bulb);
            }
        }
        _foods.Paint(c, food, box, (byte)(255 * ctx.Alpha));
    }
}
