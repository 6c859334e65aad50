/*
 * Shows one box of the bonus pick as a button that decides nothing itself: Open swaps the picture,
 * Reveal puts the result's text on the plate, and Close returns the box to its closed look for the
 * next pick.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Slots.Features;

/// <summary>One box of the pick: its closed picture to press, then its opened picture with the multiplier on a plate.</summary>
internal sealed class PickBox : Button
{
    private readonly ImageNode _picture;
    private readonly Plate _back;
    private readonly Label _label;
    private readonly Sprite _closed;
    private float _time;

    public PickBox(int index, Sprite closed, Vector2 size) : base("Pick Box " + (index + 1))
    {
        _closed = closed;
        Size = size;
        _picture = Add(new ImageNode(closed, "Box Picture") { Size = size, PreserveAspect = true });
        _back = Add(new Plate(new Vector2(size.X * 0.9f, 64), PlateMaterial.Glass, PlateShape.Pill, "Box Label Back") { Y = -size.Y / 2 + 20, Active = false });
        _label = _back.Add(new Label("", 40, "Box Label") { Size = new Vector2(size.X * 0.8f, 52), OutlineColor = Palette.Well, OutlineWidth = 4 });
    }

    public string Text => _label.Text;
    public bool IsOpen { get; private set; }

    public void Open(Sprite picture)
    {
        IsOpen = true;
        _picture.Sprite = picture;
        UniformScale = 0.8f;
        Animate().ScaleTo(1, 0.35f, Ease.OutBack);
    }

    /// <summary>
    /// Leaves IsOpen alone, so the caller opens the box first; a box still closed and enabled would
    /// go on breathing under its text.
    /// </summary>
    public void Reveal(string text, SKColor color, Sprite picture)
    {
        _picture.Sprite = picture;
        _back.Active = true;
        _label.Text = text;
        _label.Color = color;
    }

    public void Close()
    {
        IsOpen = false;
        _picture.Sprite = _closed;
        _back.Active = false;
        _label.Text = "";
    }

    protected override void Update(float dt)
    {
        // A closed box that may be picked breathes, to ask for the press.
        _time += dt;
        // Only the picture is scaled here, by up to 3% either way, so it does not fight the pop in
        // Open, which scales the whole box. The else branch brings a box stopped mid-breath back
        // to full size.
        if (!IsOpen && Enabled) _picture.UniformScale = 1 + 0.03f * MathF.Sin(_time * 5);
        else _picture.UniformScale = 1;
    }
}
