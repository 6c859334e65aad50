/*
 * Turns clicks on three length buttons and OFF into events. The panel starts inactive, and Open
 * writes the captions before showing it. It neither closes itself nor touches the series: AutoPlay
 * listens to both events, closes the panel and sets the count.
 */
using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>The auto-play choices above the AUTO button: three series lengths and OFF.</summary>
internal sealed class AutoPanel : Node
{
    private readonly KitButton[] _choices = new KitButton[3];

    public AutoPanel() : base("Auto Panel")
    {
        Active = false;
        Position = new Vector2(280, -180);
        Add(new Plate(new Vector2(250, 400), PlateMaterial.Glass, PlateShape.Panel, "Auto Plate"));
        for (var i = 0; i < 3; i++)
        {
            // A for loop shares one i among its passes, so a handler capturing i itself would
            // report 3 for each button; the copy keeps 0, 1 or 2.
            var choice = i;
            _choices[i] = Add(new KitButton("", ButtonColor.Purple, new Vector2(190, 74), name: $"Button Auto {i + 1}") { Y = 135 - i * 88 });
            _choices[i].Clicked += () => Chosen?.Invoke(choice);
        }
        Off = Add(new KitButton("OFF", ButtonColor.Red, new Vector2(190, 74), name: "Button Auto Off") { Y = -129 });
        Off.Clicked += () => OffPressed?.Invoke();
    }

    public KitButton Off { get; }

    /// <summary>A series length was chosen: 0, 1 or 2 for the first, second or third.</summary>
    public event Action<int>? Chosen;
    public event Action? OffPressed;

    public void Open(IReadOnlyList<int> lengths)
    {
        // The list must hold at least three lengths; a shorter one throws here, before the panel
        // becomes active.
        for (var i = 0; i < 3; i++) _choices[i].Caption = lengths[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
        Active = true;
    }

    public void Close() => Active = false;
}
