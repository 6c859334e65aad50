using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Lobby.Rewards;

/// <summary>
/// The reward shown after a claim: turning rays behind a ribbon with the reward's name, the amount on a gold plate,
/// coins falling, and an OK button. It lies over its panel and swallows the input beneath it.
/// </summary>
internal sealed class RewardResult : Node
{
    private IHandle? _turning;

    public RewardResult(string okName, string name) : base(name)
    {
        Active = false;
        Add(new ModalCover(new SKColor(0x05, 0x01, 0x1a, 150)));
        Effect = Add(new ImageNode(WinArt.Rays(900), "Effect") { Y = 40 });
        Add(new ImageNode(WinArt.Ribbon(new SKSize(760, 150)), "Ribbon") { Y = 90 });
        TitleLabel = Add(new TitleText("", new Vector2(560, 96), 64, "Result Title") { Y = 96 });
        var amountPlate = Add(new Plate(new Vector2(420, 110), PlateMaterial.Glass, PlateShape.Pill, "Amount Plate") { Y = -60 });
        AmountLabel = amountPlate.Add(new Label("", 60, "Result Amount") { Size = new Vector2(380, 90), Color = Palette.TextGold, OutlineColor = Palette.GoldInk, OutlineWidth = 2 });
        OkButton = Add(new KitButton("OK", ButtonColor.Green, new Vector2(260, 96), name: okName) { Y = -210, FontSize = 40 });
    }

    public ImageNode Effect { get; }
    public TitleText TitleLabel { get; }
    public Label AmountLabel { get; }
    public KitButton OkButton { get; }

    public bool IsShown => Active;

    /// <summary>Shows the reward and starts the rays turning, 5 degrees every tenth of a second.</summary>
    public void Show(string title, string amount)
    {
        TitleLabel.Text = title;
        AmountLabel.Text = amount;
        _turning?.Cancel();
        _turning = Every(0.1, Rotate);
        Active = true;
        BringToFront();
        OkButton.UniformScale = 0.6f;
        OkButton.Animate(realtime: true).ScaleTo(1, 0.35f, Ease.OutBack);
    }

    /// <summary>Turns the rays one step.</summary>
    public void Rotate() => Effect.Rotation += 5;

    public void Hide()
    {
        _turning?.Cancel();
        _turning = null;
        Active = false;
    }
}
