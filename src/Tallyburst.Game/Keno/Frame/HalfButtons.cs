using Tallyburst.Engine.Controls;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Keno.Rules.Halves;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>
/// The two buttons that fill the card of a half-card room with one whole half. They stand where the other rooms
/// have wipe and quick pick, which such a room has no use for, and they lock with the rest of the controls.
/// </summary>
internal sealed class HalfButtons
{
    private readonly KenoRoom _room;
    private readonly CardHalves _halves;
    private readonly Label _halfLabel;
    private readonly Func<CardHalf, string> _labelOf;

    /// <summary>The line over the card that names the chosen half, on a plate of its own above the card.</summary>
    public static Label Caption(Engine.Scenes.Node layer, string text, SkiaSharp.SKColor color)
    {
        var plate = layer.Add(new Plate(new System.Numerics.Vector2(560, 54), PlateMaterial.Glass, PlateShape.Pill, "Half Plate") { Position = new System.Numerics.Vector2(0, 322) });
        return plate.Add(new Label(text, 30, "Half Label") { Size = new System.Numerics.Vector2(520, 40), Color = color });
    }

    public HalfButtons(KenoRoom room, ControlBar controls, CardHalves halves, (string First, string Second) captions, Label halfLabel, Func<CardHalf, string> labelOf)
    {
        _room = room;
        _halves = halves;
        _halfLabel = halfLabel;
        _labelOf = labelOf;
        controls.Wipe.Active = controls.QuickPick.Active = false;
        First = controls.Add(new KitButton(captions.First, ButtonColor.Orange, controls.Wipe.Size, name: "Button " + captions.First) { Position = controls.Wipe.Position });
        Second = controls.Add(new KitButton(captions.Second, ButtonColor.Orange, controls.QuickPick.Size, name: "Button " + captions.Second) { Position = controls.QuickPick.Position });
        First.Clicked += () => Choose(CardHalf.First);
        Second.Clicked += () => Choose(CardHalf.Second);
    }

    public KitButton First { get; }
    public KitButton Second { get; }

    public void Apply(bool free) => First.Enabled = Second.Enabled = free;

    /// <summary>Shows the half the card holds on the label.</summary>
    public void ShowHalf() => _halfLabel.Text = _labelOf(_halves.Stored(_room.Game.Card));

    /// <summary>Fills the card with a half; the half already on the card stays as it is.</summary>
    public void Choose(CardHalf half)
    {
        var game = _room.Game;
        if (game.Phase != KenoPhase.Idle) return;
        _room.Sound().PlaySoundEffect("ButtonClick");
        game.Cards.HideWin();
        if (_halves.Stored(game.Card) == half) return;
        game.Card.Clear();
        foreach (var number in _halves.Card(half).Marks) game.Card.Toggle(number);
        _room.Card.ShowMarks(game.Card);
        game.Cards.SaveCard();
        _room.Paytable.ShowHits(game.Card.Count, 0);
        game.UpdateRows();
        ShowHalf();
        game.ApplyControls();
    }
}
