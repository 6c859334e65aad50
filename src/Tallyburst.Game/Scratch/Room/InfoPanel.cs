using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Scratch.Rules;

namespace Tallyburst.Game.Scratch.Room;

/// <summary>
/// How the room's ticket is won and what it pays at the price shown: the eight prizes in four pairs, each pair a
/// button that closes the panel. It covers the room while open.
/// </summary>
internal sealed class InfoPanel : Node
{
    private readonly KitButton[] _rows = new KitButton[4];
    private readonly Label _price;

    public InfoPanel(string title, string howToWin) : base("Auto Play Panel")
    {
        Active = false;
        Add(new ModalCover(new SKColor(0x05, 0x01, 0x1a, 180)));
        var size = new Vector2(900, 820);
        Add(new Plate(size, PlateMaterial.Glass, PlateShape.Panel, "Info Plate"));
        Add(new TitleText(title, new Vector2(760, 100), 64, "Info Title") { Y = 320 });
        Add(new Label(howToWin, 32, "How To Win") { Wrap = true, Size = new Vector2(780, 110), Y = 205, Color = Palette.Text });
        _price = Add(new Label("", 28, "Info Price") { Size = new Vector2(780, 40), Y = 125, Color = Palette.TextGold });
        for (var i = 0; i < _rows.Length; i++)
        {
            _rows[i] = Add(new KitButton("", i % 2 == 0 ? ButtonColor.Blue : ButtonColor.Purple, new Vector2(760, 84), name: $"Button Count {i + 1}") { Y = 50 - i * 96 });
            _rows[i].FontSize = 30;
        }
        Add(new Label("Tap any row to close", 30, "Info Close") { Size = new Vector2(600, 36), Y = -330, Color = Palette.TextSoft });
    }

    public IReadOnlyList<KitButton> CountButtons => _rows;

    /// <summary>Writes the prizes of the table at a price.</summary>
    public void ShowPrices(int price, IReadOnlyList<int> table)
    {
        _price.Text = "Ticket " + MoneyText.Short(price) + ": 3 tickets in 10 win";
        for (var i = 0; i < _rows.Length; i++)
        {
            var a = table[2 * i];
            var b = table[2 * i + 1];
            _rows[i].Caption = $"x{a}  =  {MoneyText.Short(Cents.Times(a, price))}        x{b}  =  {MoneyText.Short(Cents.Times(b, price))}";
        }
    }
}
