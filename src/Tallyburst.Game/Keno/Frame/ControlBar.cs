using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>The controls along the bottom of a room: wipe, quick pick, the bet, speed, auto play, the zoo plate's place and PLAY.</summary>
internal sealed class ControlBar : Node
{
    public ControlBar(bool developer) : base("Controls")
    {
        // The whole row keeps to the window's bottom edge, its buttons with it.
        var bar = Add(new BottomBar { Anchor = EdgeAnchor.None });
        Y = 0;
        Anchor = EdgeAnchor.Bottom;
        var y = bar.Y + 2;
        Wipe = Add(new KitButton("WIPE CARD", ButtonColor.Blue, new Vector2(210, 86), name: "Button Wipe") { Position = new Vector2(-829, y) });
        QuickPick = Add(new KitButton("QUICK PICK", ButtonColor.Blue, new Vector2(206, 86), name: "Button Quick Pick") { Position = new Vector2(-617, y) });
        // The caption and the amount each read at 20 pixels or more in a window of 1280 x 720.
        Add(new Plate(new Vector2(300, 88), PlateMaterial.Glass, PlateShape.Pill, "Bet Well") { Position = new Vector2(-294, y) });
        BetUnit = Add(new Button("Button Bet Unit") { Size = new Vector2(190, 88), Position = new Vector2(-294, y) });
        BetUnit.Add(new Label("BET", 30.5f, "Bet Caption") { Size = new Vector2(170, 37), Y = 21, Color = Palette.TextSoft });
        BetText = BetUnit.Add(new Label("$0.00", 36, "Bet Text") { Size = new Vector2(180, 44), Y = -19, Color = Palette.TextGold });
        BetDown = Add(new KitButton("-", ButtonColor.Orange, new Vector2(84, 84), ButtonShape.Rounded, "Button Bet Down") { Position = new Vector2(-464, y), FontSize = 44 });
        BetUp = Add(new KitButton("+", ButtonColor.Orange, new Vector2(84, 84), ButtonShape.Rounded, "Button Bet Up") { Position = new Vector2(-124, y), FontSize = 44 });
        Speed = Add(new KitButton(">>", ButtonColor.Purple, new Vector2(120, 86), name: "Button Speed") { Position = new Vector2(-8, y), FontSize = 34 });
        Auto = Add(new KitButton("AUTO OFF", ButtonColor.Purple, new Vector2(196, 86), name: "Button Auto") { Position = new Vector2(160, y) });
        AnimalPlace = new Vector2(424, y);
        Play = Add(new KitButton("PLAY", ButtonColor.Green, new Vector2(330, 110), name: "Button Play") { Position = new Vector2(768, y + 4), FontSize = 56 });
        // The rate test is the developer's: it stands over PLAY, above the bar, where no player sees it.
        Test = Add(new KitButton("TEST", ButtonColor.Grey, new Vector2(120, 70), name: "Button Test") { Position = new Vector2(768, y + 104), Active = developer });
    }

    /// <summary>Where the zoo plate stands in the bar, between auto play and PLAY, the same in every room.</summary>
    public Vector2 AnimalPlace { get; }

    public KitButton Wipe { get; }
    public KitButton QuickPick { get; }
    public Button BetUnit { get; }
    public Label BetText { get; }
    public KitButton BetDown { get; }
    public KitButton BetUp { get; }
    public KitButton Speed { get; }
    public KitButton Auto { get; }

    /// <summary>The games left of a series, or "OFF".</summary>
    public string AutoText
    {
        get => Auto.Caption[5..];
        set => Auto.Caption = "AUTO " + value;
    }
    public KitButton Play { get; }
    public KitButton Test { get; }
}
