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
    public static readonly SKColor Lit = new(255, 0, 0);
    public const int FirstMarks = 8, LastMarks = 10;

    private readonly Label[] _marks = new Label[LastMarks - FirstMarks + 1];
    private readonly Label[] _balls = new Label[LastMarks - FirstMarks + 1];

    public ExtraDrawBoard() : base("Extra Draw Table")
    {
        Size = new Vector2(380, 250);
        Add(new Plate(Size, PlateMaterial.Coral, PlateShape.Panel, "Extra Draw Plate"));
        Add(new Label("NO HIT? EXTRA DRAW!", 26, "Extra Draw Title") { Size = new Vector2(340, 36), Y = 88, Color = new SKColor(0xff, 0xf0, 0x8a) });
        for (var m = FirstMarks; m <= LastMarks; m++)
        {
            var row = m - FirstMarks;
            var y = 30 - row * 52f;
            var count = m.ToString(CultureInfo.InvariantCulture);
            _marks[row] = Add(new Label($"{count} SPOTS, 0 HIT", 24, $"Payout Mark Text {row}") { Size = new Vector2(190, 34), Position = new Vector2(-80, y), Color = Normal });
            _balls[row] = Add(new Label($"{(m + Room12Rule.ExtraDrawBase).ToString(CultureInfo.InvariantCulture)} BALLS", 24, $"Payout Mark Multi Text {row}") { Size = new Vector2(130, 34), Position = new Vector2(110, y), Color = Normal });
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
        for (var i = 0; i < _marks.Length; i++) _marks[i].Color = _balls[i].Color = Normal;
    }

    private static int? Row(int marks) => marks is >= FirstMarks and <= LastMarks ? marks - FirstMarks : null;
}
