/*
 * Lays the bet units out as a grid of buttons over a cover that takes presses beside the plate,
 * and reports a pick or a wish to close through events. The panel changes no bet and does not hide
 * itself; BetActions does both in its handlers. Open must run for each showing, because only there
 * are the buttons matched to the credits.
 */
using System.Globalization;
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>The nineteen bet units to pick from; a unit the credits cannot cover is greyed and takes no press.</summary>
internal sealed class BetPanel : Node
{
    private readonly KitButton[] _units = new KitButton[BetUnits.Count];

    public BetPanel() : base("Bet Panel")
    {
        Active = false;
        var cover = Add(new ModalCover(new SkiaSharp.SKColor(0x05, 0x01, 0x1a, 150)));
        cover.Pressed += () => CloseRequested?.Invoke();
        var plate = Add(new Plate(new Vector2(1000, 560), PlateMaterial.Glass, PlateShape.Panel, "Bet Plate") { Y = 20 });
        plate.Add(new TitleText("CHOOSE YOUR BET", new Vector2(700, 90), 56, "Bet Title") { Y = 210 });
        for (var i = 0; i < BetUnits.Count; i++)
        {
            // Units count from 1 while the array counts from 0; the local also gives each click
            // handler its own value.
            var unit = i + 1;
            // Five to a row: unit 7 has i = 6, so column 1 and row 1, which puts it at x = -185, y
            // = 17.
            var button = plate.Add(new KitButton(BetUnits.CaptionOf(unit), ButtonColor.Orange, new Vector2(170, 74), name: NameOf(unit))
            {
                Position = new Vector2((i % 5 - 2) * 185, 105 - i / 5 * 88),
            });
            button.Clicked += () => Picked?.Invoke(unit);
            _units[i] = button;
        }
        // Sits on the same grid at column 4, row 3, the place just after the nineteenth unit.
        var close = plate.Add(new KitButton("CLOSE", ButtonColor.Grey, new Vector2(170, 74), name: "Button Bet Close") { Position = new Vector2(370, -159) });
        close.Clicked += () => CloseRequested?.Invoke();
    }

    public static string NameOf(int unit) => $"Bet6 Select Button ({unit.ToString(CultureInfo.InvariantCulture)})";

    public event Action<int>? Picked;
    public event Action? CloseRequested;

    public void Open(long credits)
    {
        for (var i = 0; i < _units.Length; i++) _units[i].Enabled = BetUnits.Affords(i + 1, credits);
        Active = true;
    }

    public void Close() => Active = false;
}
