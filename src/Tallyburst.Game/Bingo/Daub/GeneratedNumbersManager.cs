using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Bingo.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Bingo.Daub;

/// <summary>
/// The board of the 75 numbers in five columns, which records every called ball: the ground truth of every claim.
/// A called number turns red with white digits and gains a ring.
/// </summary>
public sealed class GeneratedNumbersManager : Node
{
    private static readonly Vector2 Cell = new(52, 40);
    private readonly bool[] _generated = new bool[75];
    private readonly ImageNode[] _lit = new ImageNode[75];
    private readonly Label[] _labels = new Label[75];

    public GeneratedNumbersManager() : base("GeneratedNumbersManager")
    {
        Size = new Vector2(5 * 58 + 30, 16 * 44 + 30);
        Add(new Plate(Size, PlateMaterial.Stone, PlateShape.Panel, "Board Plate"));
        var paper = PictureSprite.Record(new SKSize(Cell.X, Cell.Y), c => Paint(c, [new SKColor(0xfa, 0xff, 0xf4), new SKColor(0xd6, 0xe6, 0xd0)], new SKColor(0x5a, 0x7a, 0x6a)), 2);
        var red = PictureSprite.Record(new SKSize(Cell.X, Cell.Y), c => Paint(c, [new SKColor(0xff, 0x5a, 0x4a), DaubArt.Called], new SKColor(0x6a, 0x04, 0x0c)), 2);
        var top = Size.Y / 2 - 15 - 22;
        for (var column = 0; column < 5; column++)
        {
            var x = (column - 2) * 58f;
            Add(new Label(BingoLetterCaster.BingoLetterToString((BingoLetter)column), 32, "Board Letter")
            {
                Position = new Vector2(x, top),
                Size = new Vector2(50, 38),
                Color = SKColors.White,
                GradientBottom = new SKColor(0xff, 0xc0, 0x60),
                OutlineColor = new SKColor(0x3a, 0x1a, 0x04),
                OutlineWidth = 3,
            });
            for (var row = 0; row < 15; row++)
            {
                var n = column * 15 + row + 1;
                var at = new Vector2(x, top - 44 * (row + 1));
                Add(new ImageNode(paper, "Board Cell") { Position = at, Size = Cell });
                _lit[n - 1] = Add(new ImageNode(red, "Board Called") { Position = at, Size = Cell, Active = false });
                _labels[n - 1] = Add(new Label(n.ToString(CultureInfo.InvariantCulture), 26, "Board " + n.ToString(CultureInfo.InvariantCulture))
                {
                    Position = at,
                    Size = new Vector2(46, 32),
                    Color = DaubArt.Ink,
                });
            }
        }
    }

    public bool CheckIfNumberWasGenerated(int number) => _generated[number - 1];

    public void OnBingoBallGenerated(object? sender, BingoBallGeneratedEventArgs e)
    {
        var i = e.Ball.Number - 1;
        _generated[i] = true;
        _lit[i].Active = true;
        _labels[i].Color = SKColors.White;
    }

    private static void Paint(SKCanvas c, SKColor[] tones, SKColor rim)
    {
        var r = new SKRoundRect(new SKRect(1.5f, 1.5f, Cell.X - 1.5f, Cell.Y - 1.5f), Cell.Y / 2 - 2);
        Shading.Fill(c, r, Shading.Vertical(r.Rect, tones));
        Shading.Gloss(c, r.Rect, Cell.Y / 2 - 2, 0.5f);
        Shading.Stroke(c, r, rim, 2);
    }
}
