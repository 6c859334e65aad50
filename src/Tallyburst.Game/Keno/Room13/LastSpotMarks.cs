using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room13;

/// <summary>
/// What the jungle writes on its card: a banana on the last spot, and the small "1" and "20" on the numbers
/// drawn first and last. It lies over the card's cells and takes no presses.
/// </summary>
internal sealed class LastSpotMarks : Node
{
    private readonly CardView _card;
    private readonly ImageNode _marker;
    private readonly Label _first;
    private readonly Label _last;

    public LastSpotMarks(CardView card, Sprite banana) : base("Last Spot Marks")
    {
        _card = card;
        _marker = Add(new ImageNode(banana, "Image Egg") { Size = new Vector2(50, 50), PreserveAspect = true, Active = false });
        _first = Add(OrderLabel("Number Index First"));
        _last = Add(OrderLabel("Number Index Last"));
    }

    /// <summary>The number the marker sits on; 0 when there is no last spot.</summary>
    public int Spot { get; private set; }

    public Label First => _first;
    public Label Last => _last;

    public void MarkSpot(int number)
    {
        Spot = number;
        _marker.Active = number > 0;
        if (number == 0) return;
        _marker.Position = _card[number].RestPosition + new Vector2(32, 18);
        _marker.Animate().ScaleTo(1.25f, 0.1f).Then().ScaleTo(1f, 0.2f, Tallyburst.Engine.Timing.Ease.OutBack);
    }

    /// <summary>Writes a draw place ("1" or "20") in the corner of a drawn number's cell.</summary>
    public void ShowOrder(int number, int place)
    {
        var label = place == 1 ? _first : _last;
        label.Text = place.ToString(CultureInfo.InvariantCulture);
        // High in the corner, above the number's digits rather than beside them.
        label.Position = _card[number].RestPosition + new Vector2(-31, 23);
        label.Active = true;
    }

    public void ClearOrder() => _first.Active = _last.Active = false;

    private static Label OrderLabel(string name) => new("", 28, name)
    {
        Size = new Vector2(44, 34),
        Color = new SKColor(0xff, 0xf4, 0xb0),
        OutlineColor = new SKColor(0x2a, 0x14, 0x00),
        OutlineWidth = 4,
        Active = false,
    };
}
