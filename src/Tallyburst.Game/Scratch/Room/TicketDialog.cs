using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Scratch.Rules;

namespace Tallyburst.Game.Scratch.Room;

/// <summary>
/// The room's message: one short text on a large button over the middle of the ticket. Pressing it closes it and
/// gives the room its buttons back. It covers only itself, so the price buttons stay within reach beside it.
/// </summary>
internal sealed class TicketDialog : Button
{
    public const string PleaseBuy = "Please, Buy Ticket";
    public const string MinimumPrice = "Minimum price $1";
    public const string NotEnoughCash = "Not enough Cash!";

    // A quarter in from the left, a little below a third down, half the canvas wide.
    public static readonly SKRect Box = SKRect.Create(480, 424, 960, 232);

    private readonly Label _text;

    public TicketDialog() : base("Ticket Dialog")
    {
        Size = new Vector2(Box.Width, Box.Height);
        Position = Canvas.CentreOf(Box);
        Add(new Plate(Size, PlateMaterial.Glass, PlateShape.Panel, "Dialog Plate"));
        _text = Add(new Label(" ", 84, "Dialog Text")
        {
            Size = new Vector2(Box.Width - 80, Box.Height - 60),
            Color = Palette.Text,
            OutlineColor = Palette.TitleOutline,
            OutlineWidth = 5,
        });
        Active = false;
    }

    public bool IsShown => Active;
    public string Text => _text.Text;

    /// <summary>Shows a text; a second text while shown replaces the first.</summary>
    public void Show(string text)
    {
        _text.Text = text;
        if (Active) return;
        Active = true;
        UniformScale = 0.85f;
        Animate(realtime: true).ScaleTo(1, 0.25f, Ease.OutBack);
    }

    public void Hide() => Active = false;
}
