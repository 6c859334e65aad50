using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Cards.Poker.Flow;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Cards.Poker.View;

/// <summary>
/// The bet-unit window: sixteen steps of the ladder under a cover that swallows presses. It slides up to show
/// and back down out of sight; a step the credits do not cover cannot be picked.
/// </summary>
internal sealed class UnitWindow : Node
{
    public const float ShownY = -35, HiddenY = -1800;

    private readonly Node _window;

    public UnitWindow() : base("Bet Chip Select Panel")
    {
        Add(new ModalCover(new SKColor(0, 0, 0, 150), "Unit Cover"));
        _window = Add(new Node("Bet Chip Select Window") { Y = HiddenY });
        _window.Add(new Plate(new Vector2(1180, 640), PlateMaterial.Wood, PlateShape.Panel, "Unit Window Plate"));
        _window.Add(new TitleText("BET UNIT", new Vector2(600, 90), 60, "Unit Title") { Y = 250 });
        for (var step = 1; step <= BetLadder.Steps; step++)
        {
            var column = (step - 1) % 4;
            var row = (step - 1) / 4;
            var button = _window.Add(new KitButton(Label(step), ButtonColor.Orange, new Vector2(240, 96), name: BetLadder.NameOf(step))
            {
                Position = new Vector2(-405 + column * 270, 140 - row * 112),
                FontSize = 34,
            });
            Buttons.Add(button);
        }
        Close = _window.Add(new KitButton("CLOSE", ButtonColor.Purple, new Vector2(220, 80), name: "Button Unit Close") { Y = -268 });
        Active = false;
    }

    public List<KitButton> Buttons { get; } = [];
    public KitButton Close { get; }
    public float WindowY => _window.Y;

    private static string Label(int step) => BetLadder.ConvertBetCashToCent(BetLadder.Cents(step));

    /// <summary>Opens with the steps the credits cover enabled.</summary>
    public void Show(long credits)
    {
        Active = true;
        _window.Animate().MoveTo(new Vector2(0, ShownY), 0.25f, Ease.Linear);
        for (var i = 0; i < Buttons.Count; i++) Buttons[i].Enabled = credits >= BetLadder.Cents(i + 1);
    }

    public void Hide() =>
        _window.Animate().MoveTo(new Vector2(0, HiddenY), 0.3f, Ease.Linear).OnComplete(() => After(0.15, () => Active = false));
}
