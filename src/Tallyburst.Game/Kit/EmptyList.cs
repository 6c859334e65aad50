using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Kit;

/// <summary>
/// A list with nobody on it, designed rather than left blank: the list's own picture in a soft glow, lettering
/// that invites the player, and a line on a plate that says why the list is empty and how it fills.
/// </summary>
internal sealed class EmptyList : Node
{
    public EmptyList(Sprite? picture, string title, string line, float width = 980, string name = "Empty List") : base(name)
    {
        Add(new ImageNode(WinArt.Rays(620), "Empty Glow") { Size = new Vector2(620, 620), Y = 150, Alpha = 0.35f });
        Add(new ImageNode(picture, "Empty Picture") { Size = new Vector2(280, 280), Y = 150, PreserveAspect = true });
        Add(new TitleText(title, new Vector2(width - 80, 120), 92, "Empty Title") { Y = -50 });
        var note = Add(new Plate(new Vector2(width, 130), PlateMaterial.Glass, PlateShape.Pill, "Empty Note") { Y = -210 });
        Text = note.Add(new Label(line, 34, "Empty Text")
        {
            Wrap = true,
            Size = new Vector2(width - 100, 100),
            Color = Palette.TextGold,
        });
    }

    public Label Text { get; }
}
