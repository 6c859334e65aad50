using System.Globalization;
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Input;

namespace Tallyburst.Game.MiniGames.SlidePuzzle;

/// <summary>One piece of the puzzle's picture, with its number faintly in a corner; a tap asks the game to slide it.</summary>
internal sealed class SlideTile : ImageNode
{
    private readonly Label _number;
    private readonly Action<SlideTile> _tapped;

    public SlideTile(int number, Sprite piece, float side, Action<SlideTile> tapped) : base(piece, "Number_" + number.ToString(CultureInfo.InvariantCulture))
    {
        Number = number;
        _tapped = tapped;
        Size = new Vector2(side - 4);
        Interactive = true;
        Add(new ImageNode(SlideArt.Bevel(side - 4), "Bevel") { Size = Size });
        _number = Add(new Label(number.ToString(CultureInfo.InvariantCulture), side / 4, "Number")
        {
            // In the tile's corner, light on a dark outline, so that it reads on sky and grass alike.
            Position = new Vector2(side / 2 - side / 7, side / 2 - side / 7),
            Size = new Vector2(side / 3.5f),
            Color = Kit.Palette.Text,
            OutlineColor = Kit.Palette.Well,
            OutlineWidth = 5,
        });
    }

    public int Number { get; }

    public bool ShowsNumber
    {
        get => _number.Active;
        set => _number.Active = value;
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (e.Inside) _tapped(this);
    }
}
