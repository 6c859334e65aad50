using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.MiniGames.FreeTurn;

/// <summary>
/// The prize card of a free game's window: rays of light, the lettering, one row a kind of prize (its picture and
/// count), a pay line, and the button that takes it. It covers the game beneath while it shows.
/// </summary>
internal sealed class PrizePopup : Node
{
    private static readonly SKColor[] ConfettiColours = [Palette.Gold, Palette.RedTop, Palette.GreenTop, Palette.BlueTop, Palette.PinkTop];
    private readonly Node _rows;
    private readonly Node _card;
    private readonly Node _confetti;
    private readonly Node _rays;
    private bool _turning;

    public PrizePopup(string title, string claimCaption, string claimName, string name = "Prize Popup") : base(name)
    {
        Add(new ModalCover(new SKColor(6, 2, 24, 150)));
        _card = Add(new Node("Card"));
        _rays = _card.Add(new ImageNode(WinArt.Rays(760), "Rays") { Size = new Vector2(760) });
        _card.Add(new Plate(new Vector2(620, 440), PlateMaterial.Glass, PlateShape.Card, "Plate"));
        _card.Add(new TitleText(title, new Vector2(560, 100), 70, "Title") { Y = 160 });
        _rows = _card.Add(new Node("Rows") { Y = 40 });
        PayLine = _card.Add(new Label("", 52, "Pay Line")
        {
            Y = -70,
            Size = new Vector2(560, 70),
            Color = Palette.TextGold,
            OutlineColor = Palette.TitleOutline,
            OutlineWidth = 4,
        });
        Claim = _card.Add(new KitButton(claimCaption, ButtonColor.Green, new Vector2(280, 96), ButtonShape.Rounded, claimName) { Y = -170 });
        Claim.FontSize = 44;
        _confetti = Add(new Node("Confetti"));
        Active = false;
    }

    public Label PayLine { get; }
    public KitButton Claim { get; }
    public bool IsShowing => Active;

    public void ClearRows()
    {
        foreach (var row in _rows.Children.ToList()) row.Destroy();
    }

    /// <summary>Adds a row of a picture and its text; the rows stand side by side in the middle.</summary>
    public void AddRow(Sprite icon, string text)
    {
        var row = _rows.Add(new Node("Row " + _rows.Children.Count));
        row.Add(new ImageNode(icon, "Icon") { Size = new Vector2(96), X = -50, PreserveAspect = true });
        row.Add(new Label(text, 56, "Amount") { X = 85, Size = new Vector2(150, 80), Align = TextAlign.Left, OutlineColor = Palette.TitleOutline, OutlineWidth = 4 });
        var count = _rows.Children.Count;
        for (var i = 0; i < count; i++) _rows.Children[i].X = (i - (count - 1) / 2f) * 260;
    }

    public void Show(bool confetti = false)
    {
        Active = true;
        _card.UniformScale = 0.6f;
        _card.Animate().ScaleTo(1, 0.35f, Easing.OutBack(2.5f));
        if (!_turning) _rays.Animate().RotateTo(360, 24, Ease.Linear).Loop();
        _turning = true;
        if (confetti) Burst();
    }

    public void Hide()
    {
        Active = false;
        foreach (var piece in _confetti.Children.ToList()) piece.Destroy();
    }

    // Paper scraps thrown up from behind the card, falling as they turn; drawn from a fixed seed, so every win looks alike.
    private void Burst()
    {
        var random = new Random(17);
        for (var i = 0; i < 60; i++)
        {
            var colour = ConfettiColours[i % ConfettiColours.Length];
            var piece = _confetti.Add(new ImageNode(Scrap(colour), "Scrap") { Size = new Vector2(18, 28) });
            var angle = random.NextSingle() * MathF.PI;
            var reach = 250 + random.NextSingle() * 350;
            var top = new Vector2(MathF.Cos(angle) * reach, 120 + MathF.Sin(angle) * 260);
            piece.Animate().MoveTo(top, 0.5f, Ease.OutQuad).RotateTo(random.Next(-360, 360), 2.2f, Ease.Linear)
                .Then().MoveTo(top + new Vector2(random.Next(-80, 80), -700), 1.7f, Ease.InQuad).FadeTo(0, 1.7f)
                .Then().Call(piece.Destroy);
        }
    }

    private static Sprite Scrap(SKColor colour) => KitArt.Get(("confetti", colour), static k => PictureSprite.Record(new SKSize(18, 28), c =>
    {
        using var p = new SKPaint { IsAntialias = true, Color = k.colour };
        c.DrawRoundRect(1, 1, 16, 26, 3, 3, p);
        p.Color = SKColors.White.WithAlpha(120);
        c.DrawRect(3, 3, 5, 20, p);
    }));
}
