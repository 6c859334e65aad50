using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Scratch.Rules;

namespace Tallyburst.Game.Scratch.Ticket;

/// <summary>
/// The printed face under a foil: the backings of its cells, their amounts, numbers or symbols, and the highlights
/// that light the winning cells once the ticket is finished. The node covers the foil's box exactly.
/// </summary>
internal abstract class FaceView : Node
{
    private readonly List<(ImageNode Light, Func<bool> Lit)> _lights = [];
    private readonly List<Label> _amounts = [];

    protected FaceView(Vector2 size, float ratio, ScratchLook look) : base("Face")
    {
        Size = size;
        Ratio = ratio;
        Look = look;
    }

    protected float Ratio { get; }
    protected ScratchLook Look { get; }

    /// <summary>The opacity of the highlights of the lit cells.</summary>
    public float Highlight
    {
        set
        {
            foreach (var (light, lit) in _lights)
            {
                light.Active = lit() && value > 0;
                light.Alpha = value;
            }
        }
    }

    /// <summary>The ink of the prize amounts.</summary>
    public SKColor AmountColor
    {
        set
        {
            foreach (var label in _amounts) label.Color = value;
        }
    }

    /// <summary>Writes the face's cells anew.</summary>
    public abstract void Show(TicketFace face);

    /// <summary>The backings of every cell, recorded once as one picture under the rest.</summary>
    protected void AddBackings(IEnumerable<SKRect> cells)
    {
        var list = cells.ToList();
        Add(PictureNode.Of(Size, c =>
        {
            c.Translate(-Size.X / 2, -Size.Y / 2);
            foreach (var cell in list) Look.CellBack(c, cell);
        }, "Backings"));
    }

    /// <summary>A cell's box in the face's own units (origin top left, y down) from fractions of its width and height.</summary>
    protected SKRect Cell(float x, float y, float w, float h) => SKRect.Create(x * Size.X, y * Size.Y, w * Size.X, h * Size.Y);

    /// <summary>The node position of a box given in the face's own units.</summary>
    protected Vector2 At(SKRect box) => new(box.MidX - Size.X / 2, Size.Y / 2 - box.MidY);

    protected void AddLight(SKRect box, Func<bool> lit, SKColor? glow = null)
    {
        var light = Add(new ImageNode(ScratchArt.Highlight(box.Size, glow ?? Look.Glow), "Win Box") { Size = new Vector2(box.Width, box.Height), Position = At(box), Active = false });
        _lights.Add((light, lit));
    }

    /// <summary>A line of text in a box, at a font size in reference units (scaled by the ticket's ratio).</summary>
    protected Label AddText(SKRect box, float size, SKColor color, bool amount, string name)
    {
        var label = Add(new Label("", size * Ratio, name)
        {
            Size = new Vector2(box.Width * 0.94f, box.Height),
            Position = At(box),
            Color = color,
        });
        if (amount) _amounts.Add(label);
        return label;
    }

    protected ImageNode AddPicture(SKRect box, string name) =>
        Add(new ImageNode(null, name) { Size = new Vector2(box.Width, box.Height), Position = At(box), PreserveAspect = true });

    /// <summary>An amount as the ticket prints it: "x" and the multiple.</summary>
    protected static string Times(int multiple) => "x" + Core.MoneyText.Count(multiple);
}
