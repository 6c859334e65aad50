/*
 * Lays out the double-up panel in its constructor and leaves it inactive until its owner shows it.
 * Every guess button goes through `Guess`, which turns a click into the single `Guessed` event, so
 * the owner listens in one place. The panel holds no rules or amounts: the owner deals to `Card`,
 * fills `History`, writes the texts and decides when guesses are allowed. Positions are measured
 * from the panel's centre with y growing upwards.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Cards.Poker.Flow;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Kit.Cards;

namespace Tallyburst.Game.Cards.Poker.View;

/// <summary>
/// The colour-or-suit double-up over the table: the big card, black and red, the four suits, the history of the
/// last five aces, the stake with its doubled and quadrupled amounts, the credits and the result.
/// </summary>
internal sealed class ColourPanel : Node
{
    /// <summary>
    /// Nodes that overlap are added from back to front: the cover, the wooden plate, then the card
    /// and later the result plate that lies across it.
    /// </summary>
    public ColourPanel() : base("Double Up Panel")
    {
        Add(new ModalCover(new SKColor(0, 0, 0, 170), "Double Up Cover"));
        Add(new Plate(new Vector2(1500, 760), PlateMaterial.Wood, PlateShape.Panel, "Double Up Plate") { Y = -20 });
        Add(new TitleText("DOUBLE UP", new Vector2(640, 100), 66, "Double Up Title") { Y = 300 });
        Card = Add(new PokerCardView(230, "Double Up Card", pressable: false) { Position = new Vector2(0, 40) });
        Black = Guess("BLACK x2", ButtonColor.Grey, "Button DU Black", new Vector2(-400, 120), ColourGuess.Black);
        Red = Guess("RED x2", ButtonColor.Red, "Button DU Red", new Vector2(400, 120), ColourGuess.Red);
        // Each colour's two suits stand under its button, in the button's colour.
        var suits = new[]
        {
            (CardSuit.Spade, ColourGuess.Spade, "Spade", ButtonColor.Grey), (CardSuit.Club, ColourGuess.Clover, "Clova", ButtonColor.Grey),
            (CardSuit.Heart, ColourGuess.Heart, "Heart", ButtonColor.Red), (CardSuit.Diamond, ColourGuess.Diamond, "Diamond", ButtonColor.Red),
        };
        // The order of the table above becomes the order of `Suits`: spade, club, heart, diamond.
        for (var i = 0; i < suits.Length; i++)
        {
            // The first two suits get x = -480 and -320, the last two 320 and 480, so each pair is
            // centred on its colour button at -400 or 400. Buttons 150 wide at steps of 160 leave
            // a gap of 10.
            var (suit, guess, word, color) = suits[i];
            // Wide enough that "x4" stands beside its suit at full size.
            var x = i < 2 ? -480 + i * 160 : 320 + (i - 2) * 160;
            var button = Guess("x4", color, $"Button DU {word}", new Vector2(x, -30), guess, new Vector2(150, 120));
            button.Icon = SuitIcon(suit);
            Suits.Add(button);
        }
        // `AmountRow` hands its label back through `out`, which can't target a property, so locals
        // carry the labels to the properties.
        AmountRow("BET", new Vector2(-470, -170), out var bet);
        AmountRow("x2 WIN", new Vector2(0, -170), out var two);
        AmountRow("x4 WIN", new Vector2(470, -170), out var four);
        (Stake, TwoWin, FourWin) = (bet, two, four);
        // `SetAmounts` does not touch the credits; they are written through `Cash`.
        AmountRow("CREDIT", new Vector2(-470, -278), out var cash);
        Cash = cash;
        // The result lies across the lower part of the card, below the ace's index and pip, clear of the amounts.
        ResultPlate = Add(new Plate(new Vector2(330, 76), PlateMaterial.Glass, PlateShape.Pill, "Double Up Result Plate") { Position = new Vector2(0, -62), Active = false });
        // A child of the plate, so it appears and disappears with it.
        Result = ResultPlate.Add(new Label("", 44, "Double Up Result") { Size = new Vector2(300, 56), Color = Palette.TextGold, OutlineColor = Palette.Well, OutlineWidth = 4 });
        // No handler is attached here and `Guessed` is not raised for it; the owner listens to
        // this button itself.
        Exit = Add(new KitButton("COLLECT", ButtonColor.Green, new Vector2(300, 96), ButtonShape.Round, "Button DU Exit") { Position = new Vector2(470, -280), FontSize = 38 });
        Add(new Label("LAST CARDS", 30, "History Caption") { Size = new Vector2(240, 36), Position = new Vector2(-130, -228), Color = Palette.GoldLight, OutlineColor = Palette.TitleOutline, OutlineWidth = 3 });
        // Centres run from -130 to 214 in steps of 86, which leaves 10 between cards 76 wide.
        for (var i = 0; i < 5; i++)
        {
            var at = new Vector2(-130 + i * 86, -306);
            // The empty frame stays visible at the same spot, so a place without a card still
            // shows its outline.
            Add(EmptyPlace(76, at, $"DU History Place {i + 1}"));
            // A place shows a card only once one was dealt there.
            History.Add(Add(new CardNode(76, $"DU History {i + 1}") { Position = at, FaceUp = true, Active = false }));
        }
        Active = false;
    }

    public PokerCardView Card { get; }
    public KitButton Black { get; }
    public KitButton Red { get; }
    public List<KitButton> Suits { get; } = [];
    public KitButton Exit { get; }
    public Label Stake { get; }
    public Label TwoWin { get; }
    public Label FourWin { get; }
    public Label Cash { get; }
    public Label Result { get; }
    public Plate ResultPlate { get; }
    public List<CardNode> History { get; } = [];

    /// <summary>Raised with the guess a button stands for.</summary>
    public event Action<ColourGuess>? Guessed;

    /// <summary>
    /// Leaves `Exit` as it is, so collecting is switched separately from guessing.
    /// </summary>
    public void SetGuessesEnabled(bool enabled)
    {
        Black.Enabled = enabled;
        Red.Enabled = enabled;
        foreach (var suit in Suits) suit.Enabled = enabled;
    }

    /// <summary>"YOU WIN" or "YOU LOSE" on its plate; an empty text takes the plate away.</summary>
    public void ShowResult(string text)
    {
        // The text must not be null, as its length decides whether the plate shows.
        Result.Text = text;
        ResultPlate.Active = text.Length > 0;
    }

    /// <summary>
    /// Takes finished texts; the doubling and the number format are the caller's work.
    /// </summary>
    public void SetAmounts(string stake, string two, string four)
    {
        Stake.Text = stake;
        TwoWin.Text = two;
        FourWin.Text = four;
    }

    /// <summary>
    /// Creates a button, adds it to the panel and ties it to one guess. Each call captures its own
    /// `guess`, so the buttons made in the suit loop don't share a value. Without a size it is 280
    /// by 110, the size of the two colour buttons.
    /// </summary>
    private KitButton Guess(string caption, ButtonColor color, string name, Vector2 at, ColourGuess guess, Vector2? size = null)
    {
        var button = Add(new KitButton(caption, color, size ?? new Vector2(280, 110), name: name) { Position = at, FontSize = 34 });
        // The event is read at the moment of the click, so listeners may join after construction,
        // and a click without any does nothing.
        button.Clicked += () => Guessed?.Invoke(guess);
        return button;
    }

    /// <summary>
    /// Builds one pill with a small caption above the centre (y 24) and an empty amount below it (y
    /// -14), and returns only the amount, the part that changes later.
    /// </summary>
    private void AmountRow(string caption, Vector2 at, out Label amount)
    {
        var plate = Add(new Plate(new Vector2(380, 96), PlateMaterial.Glass, PlateShape.Pill, caption + " Plate") { Position = at });
        plate.Add(new Label(caption, 30, caption + " Caption") { Size = new Vector2(220, 36), Y = 24, Color = Palette.TextSoft });
        amount = plate.Add(new Label("", 36, caption + " Amount") { Size = new Vector2(330, 44), Y = -14, Color = Palette.TextGold });
    }

    /// <summary>
    /// Only builds the node; the caller has to add it. The height comes from `CardArt.HeightFor`,
    /// so the frame follows the card's proportions when the width changes.
    /// </summary>
    private static DrawnNode EmptyPlace(float width, Vector2 at, string name)
    {
        var size = new Vector2(width, CardArt.HeightFor(width));
        return new DrawnNode((ctx, node) =>
        {
            // The paints are made and disposed within each draw, with their colours passed through
            // the context at that time.
            using var fill = new SKPaint { IsAntialias = true, Color = ctx.Apply(new SKColor(0, 0, 0, 60)) };
            using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = ctx.Apply(Palette.GoldLight.WithAlpha(120)) };
            var box = new SKRoundRect(node.Bounds, width * 0.08f);
            ctx.Canvas.DrawRoundRect(box, fill);
            ctx.Canvas.DrawRoundRect(box, edge);
        }, name)
        { Size = size, Position = at };
    }

    /// <summary>
    /// Records the suit as a picture of 56 by 60 with a margin of 2 on each side. It is drawn in
    /// the text colour for all four suits, as the button behind it already carries black or red.
    /// </summary>
    private static Engine.Drawing.Sprite SuitIcon(CardSuit suit) =>
        Engine.Drawing.PictureSprite.Record(new SKSize(56, 60), c => SuitShapes.Draw(c, suit, new SKRect(2, 2, 54, 58), Palette.Text));
}
