/*
 * Builds the double-or-nothing panel once, hidden, and turns its button clicks into two events. It
 * holds no stake, odds or payout: MiniBonus subscribes to the events, then opens the panel,
 * enables the balls, writes the results and shows the exit through the exposed controls.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>Double or nothing: two closed balls, one worth x2 and one x0, the amount at stake and the way out.</summary>
internal sealed class MiniBonusPanel : Node
{
    public MiniBonusPanel() : base("Mini Bonus Panel")
    {
        Active = false;
        Add(new ModalCover(new SKColor(0x05, 0x01, 0x1a, 170)));
        Body = Add(new Node("Mini Bonus Center"));
        Body.Add(new Plate(new Vector2(820, 560), PlateMaterial.Neon, PlateShape.Panel, "Mini Bonus Plate"));
        Body.Add(new TitleText("DOUBLE OR NOTHING", new Vector2(700, 90), 58, "Mini Bonus Title") { Y = 210 });
        Body.Add(new Label("Pick a ball: one doubles your win, one takes it.", 26, "Mini Bonus Hint") { Size = new Vector2(700, 34), Y = 145, Color = Palette.TextSoft });
        for (var i = 0; i < 2; i++)
        {
            // Each handler needs its own copy: closures share a for loop's variable, so both balls
            // would otherwise report 2, its value after the loop.
            var index = i;
            var ball = Body.Add(new Button($"Mini Bonus Ball {i + 1}") { Size = new Vector2(180, 180), Position = new Vector2(i == 0 ? -170 : 170, 15), Enabled = false });
            ball.Add(new Ball(i == 0 ? BallColor.Purple : BallColor.Pink, 170, "?", "Ball"));
            ball.Clicked += () => Picked?.Invoke(index);
            Balls[i] = ball;
            // Taking the ball's X keeps the label centred beneath it: the ball's lower edge is at
            // 15 - 90 = -75, the label's top at -110 + 25 = -85.
            Results[i] = Body.Add(new Label("?", 40, $"Mini Bonus Result {i + 1}") { Size = new Vector2(160, 50), Position = new Vector2(ball.X, -110), Color = Palette.TextGold });
        }
        var well = Body.Add(new Plate(new Vector2(380, 72), PlateMaterial.Glass, PlateShape.Pill, "Mini Bonus Amount Well") { Y = -180 });
        Amount = well.Add(new Label("$0.00", 40, "Mini Bonus Amount") { Size = new Vector2(340, 56), Color = Palette.TextGold });
        Exit = Body.Add(new KitButton("COLLECT", ButtonColor.Green, new Vector2(220, 76), name: "Button Mini Bonus Exit") { Position = new Vector2(290, -180) });
        Exit.Clicked += () => ExitPressed?.Invoke();
    }

    /// <summary>
    /// Scaled alone for the pop-in (0.5 up to 1.1, back to 1), while the cover, its sibling, keeps
    /// its size.
    /// </summary>
    public Node Body { get; }
    public Button[] Balls { get; } = new Button[2];
    public Label[] Results { get; } = new Label[2];
    public Label Amount { get; }
    public KitButton Exit { get; }

    /// <summary>
    /// Carries 0 or 1, the same index that Balls, Results and the deal's Multipliers use.
    /// </summary>
    public event Action<int>? Picked;
    public event Action? ExitPressed;
}
