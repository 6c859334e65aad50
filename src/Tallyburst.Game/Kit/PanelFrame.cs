using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Kit;

/// <summary>
/// The chrome every panel shares, in the lobby and over the games: a cover that dims the screen and swallows every
/// press beneath it, a gold-trimmed plate with title lettering, and a round close button in the corner. Content goes
/// into <see cref="Body"/>, whose origin is the plate's centre. Hidden until opened; it pops open and closes at once.
/// </summary>
internal class PanelFrame : Node
{
    public PanelFrame(string title, Vector2 size, string closeName, PlateMaterial material = PlateMaterial.Glass, string name = "") : base(name)
    {
        Active = false;
        Cover = Add(new ModalCover(new SKColor(0x05, 0x01, 0x1a, 175)));
        Body = Add(new Node("Panel") { Size = size });
        Plate = Body.Add(new Plate(size, material, PlateShape.Panel, "Plate"));
        Title = Body.Add(new TitleText(title, new Vector2(size.X - 260, 100), 70, "Title") { Y = size.Y / 2 - 72 });
        CloseButton = Body.Add(new KitButton("X", ButtonColor.Red, new Vector2(92, 92), ButtonShape.Round, closeName)
        {
            Position = new Vector2(size.X / 2 - 40, size.Y / 2 - 40),
            FontSize = 40,
        });
    }

    public ModalCover Cover { get; }
    public Node Body { get; }
    public Plate Plate { get; }
    public TitleText Title { get; }
    public KitButton CloseButton { get; }

    public bool IsShown => Active;

    public void Show()
    {
        if (Active) return;
        BringToFront();
        // A panel opens in the middle of the screen, wherever the node that holds it stands (the friends list
        // belongs to the name area at the top left).
        if (Parent?.WorldMatrix.TryInvert(out var inverse) == true)
        {
            var centre = inverse.MapPoint(0, 0);
            Position = new Vector2(centre.X, -centre.Y);
        }
        Pop();
    }

    /// <summary>Opens the panel where it stands, popping it open.</summary>
    public void Pop()
    {
        Active = true;
        Body.UniformScale = 0.85f;
        Body.Animate(realtime: true).ScaleTo(1, 0.28f, Ease.OutBack);
    }

    public void Hide() => Active = false;
}
