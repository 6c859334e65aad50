using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.MiniGames.FreeTurn;

/// <summary>
/// The frame of a free game that opens over the lobby: the lobby dimmed beneath, a gold-framed window with the
/// game's scenery inside, its title lettering, the countdown, the credits and the close button.
/// </summary>
internal sealed class FreeGameWindow : Node
{
    public static readonly Vector2 WindowSize = new(1500, 940);

    private static readonly float PlatesY = WindowSize.Y / 2 - 112;

    public FreeGameWindow(string title, Sprite scenery, string exitName) : base("Panel")
    {
        Add(new ModalCover(new SKColor(6, 2, 24, 190)));
        Window = Add(new Node("Window") { Size = WindowSize });
        var plate = Window.Add(new Plate(WindowSize, PlateMaterial.Glass, PlateShape.Card));
        Content = plate.Add(new Node("Content") { Size = WindowSize - new Vector2(plate.Rim * 2), ClipChildren = true });
        Content.Add(new ImageNode(scenery, "Scenery") { Size = Content.Size });
        Title = Window.Add(new TitleText(title, new Vector2(760, 120), 84, "Title") { Y = WindowSize.Y / 2 - 20 });
        // The two plates sit in the corners under the lettering, the balance wide enough for the largest one.
        var clock = Window.Add(new Plate(new Vector2(300, 70), PlateMaterial.Glass, PlateShape.Pill, "Countdown Plate")
        {
            Position = new Vector2(-WindowSize.X / 2 + 230, PlatesY),
        });
        Countdown = clock.Add(new Label("", 40, "Countdown") { Size = new Vector2(260, 56), Color = Palette.TextGold });
        Credits = Window.Add(new CreditsPlate(new Vector2(460, 70)) { Position = new Vector2(WindowSize.X / 2 - 320, PlatesY) });
        Exit = Window.Add(new KitButton("X", ButtonColor.Red, new Vector2(86, 86), ButtonShape.Round, exitName)
        {
            Position = new Vector2(WindowSize.X / 2 - 40, WindowSize.Y / 2 - 30),
        });
        Exit.FontSize = 44;
    }

    public Node Window { get; }

    /// <summary>Where the game's own pieces go, clipped to the inside of the frame; its origin is the window's centre.</summary>
    public Node Content { get; }

    public TitleText Title { get; }
    public Label Countdown { get; }
    public CreditsPlate Credits { get; }
    public KitButton Exit { get; }

    /// <summary>
    /// A short line that tells how the game is played, on a glass plate of its own inside the window so that it
    /// reads over any scenery; a plate of two lines is a panel, of one a pill.
    /// </summary>
    public Label Hint(string text, Vector2 position, Vector2 size, float fontSize = 34, string name = "Hint")
    {
        var shape = text.Contains('\n', StringComparison.Ordinal) ? PlateShape.Panel : PlateShape.Pill;
        var plate = Content.Add(new Plate(size, PlateMaterial.Glass, shape, name + " Plate") { Position = position });
        return plate.Add(new Label(text, fontSize, name)
        {
            Size = size - new Vector2(40, 16),
            Color = Palette.TextGold,
            OutlineColor = Palette.TitleOutline,
            OutlineWidth = 3,
            Wrap = true,
        });
    }

    /// <summary>The window pops open, as the house's panels do.</summary>
    public void Open()
    {
        Window.UniformScale = 0.85f;
        Window.Animate().ScaleTo(1, 0.3f, Engine.Timing.Ease.OutBack);
    }
}
