using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room12;

/// <summary>
/// The coral board that tells what a game without a hit earns: for 8, 9 and 10 marks the balls of the extra
/// draw. The row of the card's marks turns red when a game earns it, until the next paid game.
/// </summary>
internal sealed class ExtraDrawBoard : Node
{
    public static readonly SKColor Normal = SKColors.White;
    /// <summary>The earned row's red, light enough to read on its dark well.</summary>
    public static readonly SKColor Lit = new(255, 84, 84);
    public const int FirstMarks = 8, LastMarks = 10;

    private readonly Label[] _marks = new Label[LastMarks - FirstMarks + 1];
    private readonly Label[] _balls = new Label[LastMarks - FirstMarks + 1];

    public ExtraDrawBoard() : base("Extra Draw Table")
    {
        // Each row lies in a dark well, so that its words read on the bright coral at 20 pixels or more in a
        // window of 1280 x 720; the heading says "no hit", so the rows need only the marks and the balls.
        Size = new Vector2(380, 250);
        Add(new Plate(Size, PlateMaterial.Coral, PlateShape.Panel, "Extra Draw Plate"));
        Add(new Label("NO HIT? EXTRA DRAW!", 30.5f, "Extra Draw Title") { Size = new Vector2(350, 37), Y = 88, Color = Contrast.DarkInk });
        for (var m = FirstMarks; m <= LastMarks; m++)
        {
            var row = m - FirstMarks;
            var y = 32 - row * 54f;
            var count = m.ToString(CultureInfo.InvariantCulture);
            Add(new Plate(new Vector2(350, 46), PlateMaterial.Glass, PlateShape.Pill, $"Extra Draw Row {row}") { Y = y });
            _marks[row] = Add(new Label($"{count} SPOTS", 30.5f, $"Payout Mark Text {row}") { Align = TextAlign.Left, Size = new Vector2(150, 37), Position = new Vector2(-85, y), Color = Normal });
            _balls[row] = Add(new Label($"{(m + Room12Rule.ExtraDrawBase).ToString(CultureInfo.InvariantCulture)} BALLS", 30.5f, $"Payout Mark Multi Text {row}") { Align = TextAlign.Right, Size = new Vector2(150, 37), Position = new Vector2(85, y), Color = Palette.TextGold });
        }
    }

    public bool IsLit(int marks) => Row(marks) is { } row && _marks[row].Color == Lit;

    public void Light(int marks)
    {
        if (Row(marks) is not { } row) return;
        _marks[row].Color = _balls[row].Color = Lit;
    }

    public void Unlight()
    {
        for (var i = 0; i < _marks.Length; i++)
        {
            _marks[i].Color = Normal;
            _balls[i].Color = Palette.TextGold;
        }
    }

    private static int? Row(int marks) => marks is >= FirstMarks and <= LastMarks ? marks - FirstMarks : null;
}
