/*
 * Lays out one bingo card and mirrors game state onto it. The constructor places the letters and
 * squares column by column, then the count plate, claim button and hand along the bottom. Show
 * copies a Bingo75Card into the squares and keeps no reference to it, so it has to be called again
 * after the card changes. The count, the claim and the rewards are separate from that and have
 * their own methods.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Bingo.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Bingo.Bingo75;

/// <summary>
/// A card on the game screen: the five letters, the 25 squares, the name of the count it holds, and its claim
/// button with the hand that points at it while a claim waits.
/// </summary>
internal sealed class CardView : Node
{
    public static readonly Vector2 CardSize = new(470, 450);
    /// <summary>
    /// The pitches are the 82 by 58 cell plus a gap of 4 each way; change them together with
    /// CardSquareView.CellSize.
    /// </summary>
    private const float Header = 52, ColumnPitch = 86, RowPitch = 62;
    /// <summary>
    /// Indexed by BingoLines' square number, the same number the card's data uses.
    /// </summary>
    private readonly CardSquareView[] _squares = new CardSquareView[BingoLines.Squares];
    private readonly Plate _countPlate;
    private readonly Label _count;

    public CardView(int number, bool developer) : base("Card " + number.ToString(CultureInfo.InvariantCulture))
    {
        Size = CardSize;
        Add(PictureNode.Of(CardSize, c =>
        {
            // Moves the origin to the top left corner for PaintCard. The header depth passed is
            // 64, as the letters' strip starts 12 below the top edge.
            c.Translate(-CardSize.X / 2, -CardSize.Y / 2);
            BingoArt.PaintCard(c, new SKSize(CardSize.X, CardSize.Y), Header + 12);
        }, "Card Plate", 16));
        var top = CardSize.Y / 2 - 12;
        for (var column = 0; column < 5; column++)
        {
            var x = (column - 2) * ColumnPitch;
            // The column index is cast straight to the letter, so the enum's values must run in
            // column order from 0.
            Add(new Label(BingoLetterCaster.BingoLetterToString((BingoLetter)column), 44, "Letter")
            {
                Position = new Vector2(x, top - Header / 2 + 2),
                Size = new Vector2(70, 46),
                Color = SKColors.White,
                GradientBottom = BingoArt.ColumnTones[column],
                OutlineColor = new SKColor(0x14, 0x02, 0x30),
                OutlineWidth = 3,
            });
            for (var row = 0; row < 5; row++)
            {
                // The slot comes from BingoLines, not from the loop order, so view and rules agree
                // on the numbering.
                var square = BingoLines.Square(column, row);
                // Row centres run from 126 down to -122, which leaves room for the bottom strip at
                // -193.
                _squares[square] = Add(new CardSquareView(square) { Position = new Vector2(x, top - Header - 4 - RowPitch / 2 - row * RowPitch) });
            }
        }
        var bottom = -CardSize.Y / 2 + 32;
        _countPlate = Add(new Plate(new Vector2(190, 50), PlateMaterial.Glass, PlateShape.Pill, "Count Plate") { Position = new Vector2(-124, bottom), Active = false });
        _count = _countPlate.Add(new Label("", 30, "Count") { Size = new Vector2(170, 40), OutlineColor = new SKColor(0x10, 0x04, 0x30), OutlineWidth = 3 });
        // Starts disabled, in step with the hidden hand; SetClaimLit changes the two together.
        Claim = Add(new KitButton("BINGO!", ButtonColor.Orange, new Vector2(184, 54), name: "Bingo Claim " + number.ToString(CultureInfo.InvariantCulture))
        {
            Position = new Vector2(72, bottom),
            // The cards stand a little smaller than drawn; the caption keeps its size on the screen.
            FontSize = 34,
            Enabled = false,
        });
        Hand = Add(new ImageNode(BingoArt.Hand(70), "Hand") { Size = new Vector2(70, 49), Position = new Vector2(200, bottom), Active = false });
        Developer = Add(new Label("", 24, "Developer Count") { Position = new Vector2(-200, top - 8), Size = new Vector2(60, 30), Color = Palette.TextGold, Active = developer });
    }

    public KitButton Claim { get; }
    public ImageNode Hand { get; }
    public Label Developer { get; }

    public CardSquareView SquareAt(int square) => _squares[square];

    /// <summary>
    /// Asks the plate first because HideCount leaves the old name in the label; a hidden plate
    /// reads as empty.
    /// </summary>
    public string CountText => _countPlate.Active ? _count.Text : "";

    public void Show(Bingo75Card card)
    {
        for (var s = 0; s < BingoLines.Squares; s++) _squares[s].Show(card, s);
    }

    /// <summary>The name of a count and its colour: Single, Double, Triple, Mega; 0 leaves the label as it was.</summary>
    public void ShowCount(int count)
    {
        // A negative count is ignored as well. A name already showing stays, so clearing it takes
        // HideCount.
        if (count <= 0) return;
        _countPlate.Active = true;
        (_count.Text, _count.Color) = count switch
        {
            1 => ("Single", new SKColor(255, 78, 252)),
            2 => ("Double", new SKColor(162, 255, 0)),
            3 => ("Triple", new SKColor(6, 232, 255)),
            _ => ("Mega", new SKColor(253, 229, 91)),
        };
    }

    public void HideCount() => _countPlate.Active = false;

    /// <summary>The claim button lit (with its hand) or grey.</summary>
    public void SetClaimLit(bool lit)
    {
        Claim.Enabled = lit;
        Hand.Active = lit;
    }

    public void ResetRewards()
    {
        // Hides the labels and puts them back at height 0, ready to rise again.
        foreach (var s in _squares) s.HideReward();
    }
}
