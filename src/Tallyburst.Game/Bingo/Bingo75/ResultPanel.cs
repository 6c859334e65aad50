using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Bingo.Bingo75;

/// <summary>
/// The end of a game: cards and price, the four counts, the Double Pay, what the coin squares paid during the game,
/// the win and the credits after it.
/// </summary>
internal sealed class ResultPanel : Node
{
    private static readonly Vector2 PanelSize = new(900, 760);
    public const string NoWinText = "No bingo this time. Good luck next game!";
    private readonly Label[] _counts = new Label[4];
    private readonly Label _winCaption;

    public ResultPanel() : base("Result Panel")
    {
        Add(new ModalCover(new SKColor(0x05, 0x01, 0x1a, 170), "Result Cover"));
        var panel = Add(new Node("Result Box") { Size = PanelSize });
        panel.Add(new Plate(PanelSize, PlateMaterial.Wood, PlateShape.Panel, "Result Plate"));
        Title = panel.Add(new TitleText("RESULT", new Vector2(700, 110), 80, "Result Title") { Y = PanelSize.Y / 2 - 20 });
        var left = -PanelSize.X / 2 + 80;
        // The counts sit in a dark inlay of their own, so that their light ink reads on the wood.
        panel.Add(new Plate(new Vector2(PanelSize.X - 100, 370), PlateMaterial.Glass, PlateShape.Panel, "Result Rows") { Y = 100 });
        const float top = 258, step = 44;
        Cards = Row(panel, "CARDS", top, left, "m_txtTotalCardResult");
        Price = Row(panel, "PRICE", top - step, left, "m_txtCardPriceResult");
        string[] names = ["SINGLE", "DOUBLE", "TRIPLE", "MEGA"];
        for (var i = 0; i < 4; i++)
            _counts[i] = Row(panel, names[i], top - (2 + i) * step, left, $"m_txtTotalBingo{i + 1}Result");
        DoublePay = Row(panel, "DOUBLE PAY", top - 6 * step, left, "m_txtItemDoublePayoutOnResult");
        // Paid square by square as the balls came; listed here so that the result accounts for every credit won.
        CoinSquares = Row(panel, "COIN SQUARES", top - 7 * step, left, CoinSquaresName);
        var win = panel.Add(new Plate(new Vector2(760, 96), PlateMaterial.Glass, PlateShape.Pill, "Win Plate") { Y = -130 });
        _winCaption = win.Add(new Label("WIN", 30, "Win Caption") { X = -300, Size = new Vector2(100, 40), Color = Palette.TextSoft });
        Win = win.Add(new Label("", 58, "m_txtTotalWinResult") { X = 60, Size = new Vector2(560, 76), Color = Palette.GoldLight, GradientBottom = Palette.Gold, OutlineColor = Palette.GoldInk, OutlineWidth = 4 });
        Credits = panel.Add(new CreditsPlate(new Vector2(520, 70), "", "m_txtMyCashInResult") { Y = -222 });
        var buttonsY = -PanelSize.Y / 2 + 70;
        Lobby = panel.Add(new KitButton("PICK CARDS", ButtonColor.Purple, new Vector2(220, 92), name: "Result Lobby") { Position = new Vector2(-320, buttonsY) });
        Exit = panel.Add(new KitButton("CLOSE", ButtonColor.Blue, new Vector2(220, 92), name: "Result Exit") { Position = new Vector2(-80, buttonsY) });
        PlayAgain = panel.Add(new KitButton("PLAY AGAIN", ButtonColor.Green, new Vector2(330, 110), name: "Result Play Again") { Position = new Vector2(240, buttonsY), FontSize = 40 });
        Active = false;
    }

    public TitleText Title { get; }
    public Label Cards { get; }
    public Label Price { get; }
    public IReadOnlyList<Label> Counts => _counts;
    public const string CoinSquaresName = "Coin Squares Result";

    public Label DoublePay { get; }
    public Label CoinSquares { get; }
    public Label Win { get; }
    public CreditsPlate Credits { get; }
    public KitButton Lobby { get; }
    public KitButton Exit { get; }
    public KitButton PlayAgain { get; }

    /// <summary>The win in gold; a game that won nothing says so kindly, in plain light ink, with no amount to celebrate.</summary>
    public void ShowWin(string amount, bool won)
    {
        _winCaption.Active = won;
        Win.Text = won ? amount : NoWinText;
        Win.X = won ? 60 : 0;
        Win.Size = won ? new Vector2(560, 76) : new Vector2(700, 60);
        Win.FontSize = won ? 58 : 34;
        Win.Color = won ? Palette.GoldLight : Palette.Text;
        Win.GradientBottom = won ? Palette.Gold : null;
        Win.OutlineWidth = won ? 4 : 0;
    }

    public void SetEnabled(bool enabled) => Lobby.Enabled = Exit.Enabled = PlayAgain.Enabled = enabled;

    private static Label Row(Node panel, string caption, float y, float left, string name)
    {
        panel.Add(new Label(caption, 30, "Result Caption") { Position = new Vector2(left + 150, y), Size = new Vector2(300, 40), Align = TextAlign.Left, Color = Palette.TextSoft });
        return panel.Add(new Label("0", 34, name) { Position = new Vector2(260, y), Size = new Vector2(260, 42), Align = TextAlign.Right, Color = Palette.Text });
    }
}
