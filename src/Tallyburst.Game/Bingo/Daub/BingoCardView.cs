/*
 * Builds one playable card and judges its claim. The constructor lays out the letters and cells,
 * and the cells' Marked and Unmarked events keep _marked up to date, so a claim reads that grid
 * and not the views. The button leads to OnBingoButtonPressed, which locks the card, tests the
 * grid against the shared board, swaps the numbers for a result panel and raises one of two
 * events. BingoCardsCollection listens to both to learn when the last card is done. The scene also
 * switches input from outside: off when the cards are dealt, on after the count-in.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Bingo.Rules;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Bingo.Daub;

/// <summary>
/// A hand-daubed card: 25 numbers under B I N G O (no free centre), marked by taps whether called or not, and its
/// BINGO button. A claim is checked against the board once; then the card shows its win or its bad bingo and stops.
/// </summary>
internal sealed class BingoCardView : Node
{
    /// <summary>
    /// Comes to 5 * 76 + 40 = 420 wide and 5 * 76 + 170 = 550 high; the extra height holds the
    /// letter band above the cells and the button below them.
    /// </summary>
    public static readonly Vector2 CardSize = new(5 * CardNumberView.Pitch + 40, 5 * CardNumberView.Pitch + 170);
    private const float Header = 56;
    private readonly CardNumberView[,] _cells = new CardNumberView[5, 5];
    /// <summary>
    /// Holds a cell's number while it is marked and DaubClaim.Unmarked otherwise, under the same
    /// row and column as _cells.
    /// </summary>
    private readonly int[,] _marked = new int[5, 5];
    private readonly GeneratedNumbersManager _board;
    private readonly Node _numbers;
    private readonly Node _win, _bad;

    /// <summary>
    /// The index goes into the names of the card, its cells and its button, and the scripted clicks
    /// in DaubScreens find them by those names.
    /// </summary>
    public BingoCardView(int index, GeneratedNumbersManager board, IRandom random) : base("Daub Card " + index.ToString(CultureInfo.InvariantCulture))
    {
        _board = board;
        Size = CardSize;
        Add(PictureNode.Of(CardSize, c =>
        {
            c.Translate(-CardSize.X / 2, -CardSize.Y / 2);
            DaubArt.PaintCard(c, new SKSize(CardSize.X, CardSize.Y), Header + 10);
        }, "Card Plate", 16));
        var top = CardSize.Y / 2 - 16;
        for (var column = 0; column < 5; column++)
            Add(new Label(BingoLetterCaster.BingoLetterToString((BingoLetter)column), 44, "Letter")
            {
                // Column 2 is the middle one at x = 0, so the letters and the cells below them run
                // from -152 to 152.
                Position = new Vector2((column - 2) * CardNumberView.Pitch, top - Header / 2 + 2),
                Size = new Vector2(64, 48),
                Color = SKColors.White,
                OutlineColor = new SKColor(0x6a, 0x22, 0x02),
                OutlineWidth = 4,
            });
        _numbers = Add(new Node("Numbers Panel"));
        var numbers = BingoCardNumbersGenerator.GenerateRandomBingoCardNumbers(random);
        for (var row = 0; row < 5; row++)
            for (var column = 0; column < 5; column++)
            {
                // Names count from 1 with the row first, so "Cell 52" is row 4, column 1 in the
                // arrays. Y grows upwards: row 0 stands at 259 - 56 - 8 - 38 = 157 and each row is
                // 76 lower, down to -147.
                var cell = _numbers.Add(new CardNumberView($"Daub {index} Cell {row + 1}{column + 1}")
                {
                    Position = new Vector2((column - 2) * CardNumberView.Pitch, top - Header - 8 - CardNumberView.Pitch / 2 - row * CardNumberView.Pitch),
                });
                cell.Initialize((BingoLetter)column, row, numbers[row, column]);
                // The letter's value is its column index, so the cast gives the second index. The
                // handler does not ask the board; whether the number was called matters only at
                // the claim.
                cell.Marked += c => _marked[c.Row, (int)c.Letter] = c.Number;
                cell.Unmarked += c => _marked[c.Row, (int)c.Letter] = DaubClaim.Unmarked;
                _cells[row, column] = cell;
                _marked[row, column] = DaubClaim.Unmarked;
            }
        Bingo = Add(new KitButton("BINGO!", ButtonColor.Orange, new Vector2(260, 70), name: $"Daub {index} Bingo") { Y = -CardSize.Y / 2 + 50, FontSize = 38 });
        Bingo.Clicked += OnBingoButtonPressed;
        _win = Add(ResultPanel("WINNER!", WinNote, Palette.GoldLight, "Win Bingo Panel"));
        _bad = Add(ResultPanel("BAD BINGO", "No full line called", new SKColor(0xff, 0xb0, 0xb0), "Bad Bingo Panel"));
    }

    /// <summary>The game is played for fun: a winner is told so, since no credits come of it.</summary>
    public const string WinNote = "A true bingo, in free play";

    public bool Finished { get; private set; }
    public bool IsWinBingo { get; private set; }
    public KitButton Bingo { get; }

    public event Action<BingoCardView>? BadBingoStated, WinBingoStated;

    public CardNumberView Cell(int row, int column) => _cells[row, column];

    public int NumberAt(int row, int column) => _cells[row, column].Number;

    public void DisableCard() => SetInput(false);

    public void EnableCard() => SetInput(true);

    /// <summary>
    /// The board is asked through the delegate while the claim is tested, so the balls called up to
    /// this moment count.
    /// </summary>
    public bool CheckForBingo() => DaubClaim.IsWin(_marked, _board.CheckIfNumberWasGenerated);

    /// <summary>
    /// Finished and IsWinBingo must be set before either event is raised: BingoCardsCollection
    /// reads them in its handler to see whether all cards are done and how many won. Disabling the
    /// card first also turns off the button, so a tap cannot claim twice.
    /// </summary>
    public void OnBingoButtonPressed()
    {
        Finished = true;
        DisableCard();
        IsWinBingo = CheckForBingo();
        _numbers.Active = false;
        _win.Active = IsWinBingo;
        _bad.Active = !IsWinBingo;
        if (IsWinBingo)
        {
            this.Sound().PlaySoundEffect("DaubWin");
            WinBingoStated?.Invoke(this);
        }
        else
        {
            this.Sound().PlaySoundEffect("DaubBad");
            BadBingoStated?.Invoke(this);
        }
    }

    private void SetInput(bool enabled)
    {
        Bingo.Enabled = enabled;
        foreach (var cell in _cells) cell.Enabled = enabled;
    }

    /// <summary>
    /// Both panels are built hidden with the card, and the claim only switches one of them on.
    /// </summary>
    private static Node ResultPanel(string title, string note, SKColor tone, string name)
    {
        var panel = new Node(name) { Active = false, Y = 20 };
        panel.Add(new Plate(new Vector2(CardSize.X - 60, 300), PlateMaterial.Glass, PlateShape.Panel, "Result Plate"));
        panel.Add(new TitleText(title, new Vector2(CardSize.X - 90, 100), 64, "Result Title") { Y = 40, Fill = [SKColors.White, tone, tone] });
        panel.Add(new Label(note, 30, "Result Note") { Y = -70, Size = new Vector2(CardSize.X - 100, 40), Color = Palette.Text });
        return panel;
    }
}
