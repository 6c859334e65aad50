using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Slots.Frame;

/// <summary>
/// The controls along the bottom: the bet with its steps, the small win label, maximum bet,
/// auto with its stop and count, the big green spin and the pay table; the way out and the balance stand in the
/// room's top left corner and are reached through the bar. The flow says which take a press.
/// </summary>
internal sealed class SlotBar : Node
{
    public const float BarY = -540 + BottomBar.Height / 2;

    public SlotBar(bool maxBet, WayOut wayOut) : base("Slot Bar")
    {
        // The whole row keeps to the window's bottom edge, its buttons with it.
        Add(new BottomBar { Anchor = EdgeAnchor.None });
        Anchor = EdgeAnchor.Bottom;
        Exit = wayOut.Button;
        Credits = wayOut.Credits;
        BetDown = Add(new KitButton("-", ButtonColor.Blue, new Vector2(80, 80), ButtonShape.Round, "Button Bet Down") { Position = new Vector2(-860, BarY) });
        var bet = Add(new Plate(new Vector2(170, 84), PlateMaterial.Glass, PlateShape.Pill, "Bet Plate") { Position = new Vector2(-732, BarY) });
        bet.Add(new Label("BET", 30, "Bet Caption") { Size = new Vector2(150, 36), Y = 22, Color = Palette.TextSoft });
        Bet = bet.Add(new Label("", 36, "Bet") { Size = new Vector2(150, 44), Y = -13, Color = Palette.TextGold });
        BetUp = Add(new KitButton("+", ButtonColor.Blue, new Vector2(80, 80), ButtonShape.Round, "Button Bet Up") { Position = new Vector2(-604, BarY) });
        var win = Add(new Plate(new Vector2(440, 84), PlateMaterial.Glass, PlateShape.Pill, "Win Plate") { Position = new Vector2(-230, BarY) });
        win.Add(new Label("WIN", 30, "Win Caption") { Size = new Vector2(150, 36), Y = 22, Color = Palette.TextSoft });
        Win = win.Add(new Label("", 36, "Win") { Size = new Vector2(400, 44), Y = -13, Color = Palette.TextGold });
        if (maxBet) MaxBet = Add(new KitButton("MAX BET", ButtonColor.Orange, new Vector2(180, 84), name: "Button Max Bet") { Position = new Vector2(240, BarY), FontSize = 30 });
        Auto = Add(new KitButton("AUTO", ButtonColor.Purple, new Vector2(140, 84), name: "Button Auto") { Position = new Vector2(424, BarY) });
        AutoStop = Add(new KitButton("STOP", ButtonColor.Pink, new Vector2(140, 84), name: "Button Auto Stop") { Position = new Vector2(424, BarY), Active = false });
        AutoLeft = AutoStop.Add(new Label("", 30, "Auto Left") { Size = new Vector2(120, 36), Y = 66, Color = Palette.TextGold, OutlineColor = Palette.Well, OutlineWidth = 3 });
        Spin = Add(new KitButton("SPIN", ButtonColor.Green, new Vector2(280, 112), name: "Button Spin") { Position = new Vector2(655, BarY + 6) });
        Spin.FontSize = 48;
        PayTable = Add(new KitButton("PAYS", ButtonColor.Blue, new Vector2(130, 84), name: "Button Pay Table") { Position = new Vector2(878, BarY) });
        Cover = Add(new GreyCover(new Vector2(1920, BottomBar.Height)) { Position = new Vector2(0, BarY), Active = false });
        // Auto stop keeps working over the cover.
        AutoStop.BringToFront();
    }

    public KitButton Exit { get; }
    public CreditsPlate Credits { get; }
    public KitButton BetDown { get; }
    public KitButton BetUp { get; }
    public Label Bet { get; }
    public Label Win { get; }
    public KitButton? MaxBet { get; }
    public KitButton Auto { get; }
    public KitButton AutoStop { get; }
    public Label AutoLeft { get; }
    public KitButton Spin { get; }
    public KitButton PayTable { get; }

    /// <summary>Lies over the controls while a pick is due or running, and swallows their presses.</summary>
    public GreyCover Cover { get; }
}

/// <summary>A dim veil that takes every press on its box.</summary>
internal sealed class GreyCover : Node
{
    public GreyCover(Vector2 size) : base("Grey Cover")
    {
        Size = size;
        Interactive = true;
    }

    protected override void Draw(Tallyburst.Engine.Drawing.DrawContext ctx)
    {
        using var paint = new SKPaint { Color = ctx.Apply(new SKColor(20, 16, 40, 150)) };
        ctx.Canvas.DrawRect(Bounds, paint);
    }
}
