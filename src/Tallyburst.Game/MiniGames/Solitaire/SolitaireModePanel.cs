/*
 * Builds the start panel once, in its constructor, and then serves as a set of handles: the
 * buttons and labels that change are kept as properties, while the cover, plate, title and cards
 * stay private to the tree. No click handler is attached here and no choice between paid play and
 * purchase is made, so the code that owns the panel does both through those properties. Positions
 * are relative to the plate's centre, with Y growing upwards.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Kit.Cards;

namespace Tallyburst.Game.MiniGames.Solitaire;

/// <summary>
/// The panel a visit starts behind, over the dealt table: the free play with its countdown, the paid play with the
/// plays left, or the shop's pack when none is left.
/// </summary>
internal sealed class SolitaireModePanel : Node
{
    public SolitaireModePanel() : base("m_PanelModeGame")
    {
        // The cover is added before the plate so that it lies beneath it, dimming the table with a
        // dark green at alpha 150 of 255.
        Add(new ModalCover(new SKColor(4, 20, 10, 150)));
        var plate = Add(new Plate(new Vector2(980, 600), PlateMaterial.Wood, PlateShape.Card, "Mode Plate"));
        plate.Add(new TitleText("SOLITAIRE", new Vector2(760, 130), 100, "Mode Title") { Y = 210 });
        plate.Add(new Label("Every card turned up or laid on its suit pays!", 32, "Mode Rules") { Y = 118, Size = new Vector2(880, 50), Color = Palette.Text, OutlineColor = Palette.TitleOutline, OutlineWidth = 3 });
        // The two aces mirror each other: the same distance from the centre, with opposite angles.
        foreach (var (x, suit, angle) in new[] { (-400f, CardSuit.Spade, -12f), (400f, CardSuit.Heart, 12f) })
        {
            var fan = plate.Add(new CardNode(110, "Mode Card") { Position = new Vector2(x, 200), Rotation = angle });
            fan.Show(PlayingCard.Of(suit, PlayingCard.Ace));
            fan.FaceSet = CardFaceSet.FourColour;
        }
        // The prizes and price sit in a dark well let into the wood, where light figures read.
        plate.Add(new Plate(new Vector2(900, 160), PlateMaterial.Glass, PlateShape.Panel, "Prize Well") { Y = -108 });
        // The button's name comes from a SolitaireGame constant, so a lookup by name and this
        // panel stay in step.
        FreeButton = plate.Add(new KitButton("START", ButtonColor.Green, new Vector2(400, 116), ButtonShape.Round, SolitaireGame.FreeButtonName) { Position = new Vector2(-220, 10) });
        FreeButton.FontSize = 46;
        plate.Add(new Label("FREE PLAY  ·  $100", 32, "Free Prize") { Position = new Vector2(-220, -80), Size = new Vector2(420, 50), Color = Palette.TextGold, OutlineColor = Palette.TitleOutline, OutlineWidth = 3 });
        PaidButton = plate.Add(new KitButton("PLAY", ButtonColor.Blue, new Vector2(400, 116), ButtonShape.Round, SolitaireGame.PaidButtonName) { Position = new Vector2(220, 10) });
        PaidButton.FontSize = 46;
        // Shares its place and size with PaidButton, so just one of the two should be active at a
        // time; added later, this one would cover the other.
        BuyButton = plate.Add(new KitButton("BUY 3 PLAYS", ButtonColor.Orange, new Vector2(400, 116), ButtonShape.Round, SolitaireGame.BuyButtonName) { Position = new Vector2(220, 10) });
        BuyButton.FontSize = 40;
        // Starts empty, as does PriceText below it; the owner writes both. At Y -80 and -130 they
        // stay inside the well, which spans -188 to -28.
        CountText = plate.Add(new Label("", 32, "SolAvailibleText") { Position = new Vector2(220, -80), Size = new Vector2(420, 50), Color = Palette.TextGold, OutlineColor = Palette.TitleOutline, OutlineWidth = 3 });
        PriceText = plate.Add(new Label("", 30, "m_PriceText") { Position = new Vector2(220, -130), Size = new Vector2(420, 46), Color = Palette.Text, OutlineColor = Palette.TitleOutline, OutlineWidth = 3 });
        Welcome = plate.Add(new Label("Welcome to Solitaire", 40, "m_textRewardTitle")
        {
            Y = -215,
            Size = new Vector2(800, 60),
            Color = Palette.GoldLight,
            GradientBottom = Palette.Gold,
            OutlineColor = Palette.GoldInk,
            OutlineWidth = 3,
        });
    }

    public KitButton FreeButton { get; }
    public KitButton PaidButton { get; }
    public KitButton BuyButton { get; }
    public Label CountText { get; }
    public Label PriceText { get; }
    public Label Welcome { get; }
}
