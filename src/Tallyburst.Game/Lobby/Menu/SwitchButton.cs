using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Lobby.Rewards;

namespace Tallyburst.Game.Lobby.Menu;

/// <summary>A switch of the menu: a button with its caption, and an on mark (a green tick) with ON or OFF beside it.</summary>
internal sealed class SwitchButton : KitButton
{
    private readonly Label _state;

    public SwitchButton(string caption, string name) : base(caption, ButtonColor.Blue, new Vector2(520, 120), name: name)
    {
        FontSize = 40;
        OnMark = Add(new DrawnNode((ctx, n) => CheckArt.Tick(ctx, n.Size.X / 2), "On Mark") { Size = new Vector2(70, 70), Position = new Vector2(330, 8) });
        var well = Add(new Plate(new Vector2(110, 46), PlateMaterial.Glass, PlateShape.Pill, "State Well") { Position = new Vector2(330, -46) });
        _state = well.Add(new Label("", 28, "State") { Size = new Vector2(90, 36), Color = Palette.TextGold });
    }

    public Node OnMark { get; }

    public bool IsOn => OnMark.Active;

    public void ShowOn(bool on)
    {
        OnMark.Active = on;
        _state.Text = on ? "ON" : "OFF";
    }
}
