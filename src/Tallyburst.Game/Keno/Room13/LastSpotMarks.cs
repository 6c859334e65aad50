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
    private readonly ImageNode _firstTag;
    private readonly ImageNode _lastTag;

    public LastSpotMarks(CardView card, Sprite banana) : base("Last Spot Marks")
    {
        _card = card;
        _marker = Add(new ImageNode(banana, "Image Egg") { Size = new Vector2(50, 50), PreserveAspect = true, Active = false });
        _firstTag = Add(OrderTag());
        _lastTag = Add(OrderTag());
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
        var tag = place == 1 ? _firstTag : _lastTag;
        label.Text = place.ToString(CultureInfo.InvariantCulture);
        // High in the corner, above the number's digits rather than beside them, on a tag of its own so that it reads
        // as pinned to the cell rather than spilled over its edge.
        label.Position = tag.Position = _card[number].RestPosition + new Vector2(-34, 30);
        label.Active = tag.Active = true;
    }

    public void ClearOrder() => _first.Active = _last.Active = _firstTag.Active = _lastTag.Active = false;

    private static ImageNode OrderTag()
    {
        var tag = PictureNode.Of(new Vector2(46, 32), PaintTag, "Order Tag", bleed: 6);
        tag.Active = false;
        return tag;
    }

    /// <summary>A little tag of dark wood with a pale rim, like the board's own (drawing frame: y down, centred).</summary>
    private static void PaintTag(SKCanvas c)
    {
        var rect = new SKRect(-23, -16, 23, 16);
        var tag = new SKRoundRect(rect, 12);
        Shading.Blur(c, tag, new SKColor(0, 0, 0, 140), 4, 3);
        Shading.Fill(c, tag, Shading.Vertical(rect, [new SKColor(0x7a, 0x4a, 0x1c), new SKColor(0x3a, 0x1e, 0x08)]));
        Shading.Stroke(c, tag, new SKColor(0xff, 0xe0, 0x8a), 2);
    }

    private static Label OrderLabel(string name) => new("", 28, name)
    {
        Size = new Vector2(44, 34),
        Color = new SKColor(0xff, 0xf4, 0xb0),
        OutlineColor = new SKColor(0x2a, 0x14, 0x00),
        OutlineWidth = 4,
        Active = false,
    };
}
