using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Scratch.Rules;

namespace Tallyburst.Game.Scratch.Room;

/// <summary>
/// The room's message: one short text over the middle of the ticket, on the house's gold-trimmed plate, its text in
/// title lettering beside a green OK key. The whole plate is one button: pressing anywhere on it closes it and gives
/// the room its buttons back. It covers only itself, so the price buttons stay within reach beside it.
/// </summary>
internal sealed class TicketDialog : Button
{
    public const string PleaseBuy = "Please, Buy Ticket";
    public const string MinimumPrice = "Minimum price $1";
    public const string NotEnoughCash = "Not enough Cash!";

    // A quarter in from the left, a little below a third down, half the canvas wide.
    public static readonly SKRect Box = SKRect.Create(480, 424, 960, 232);

    private static readonly Vector2 KeySize = new(210, 100);
    private readonly TitleText _text;
    private readonly KitButton _key;

    public TicketDialog() : base("Ticket Dialog")
    {
        Size = new Vector2(Box.Width, Box.Height);
        Position = Canvas.CentreOf(Box);
        // A deep soft shadow and a faint warm glow lift the plate off the ticket it stands over.
        Add(PictureNode.Of(Size, c =>
        {
            var r = new SKRoundRect(SKRect.Create(-Box.Width / 2, -Box.Height / 2, Box.Width, Box.Height), 28);
            Shading.Blur(c, r, Palette.Gold.WithAlpha(70), 26);
            Shading.Blur(c, r, SKColors.Black.WithAlpha(170), 18, 14);
        }, "Dialog Shadow", 60));
        Add(new Plate(Size, PlateMaterial.Glass, PlateShape.Panel, "Dialog Plate"));
        var keyX = Box.Width / 2 - 60 - KeySize.X / 2;
        var textWidth = keyX - KeySize.X / 2 - 40 + Box.Width / 2 - 50;
        _text = Add(new TitleText(" ", new Vector2(textWidth, 120), 76, "Dialog Text")
        {
            X = -Box.Width / 2 + 50 + textWidth / 2,
            Y = 4,
            Fill = [SKColors.White, Palette.GoldLight, Palette.Gold],
        });
        // The key is a picture of the plate's own press: the plate takes the pointer and the key shows its state.
        _key = Add(new KitButton("OK", ButtonColor.Green, KeySize, name: "Dialog Key") { X = keyX, FontSize = 44, Interactive = false });
        Active = false;
    }

    protected override void Update(float dt) => _key.PinnedState = State;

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
