using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Cards.Blackjack.View;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Kit;
using L = Tallyburst.Game.Cards.Blackjack.View.BlackjackLayout;

namespace Tallyburst.Game.Cards.Blackjack;

/// <summary>
/// The blackjack table: the felt with the dealer's shoe, rack and discard tray, the dealer's row, the player's
/// panel with its two hands, the controls, and the welcome and exit windows. The round itself is <see cref="BlackjackGame"/>;
/// the frame under the table charges its stakes, and a round the table leaves under way is finished and paid.
/// </summary>
internal sealed class BlackjackScene(Func<ServerLink?> link, bool developer) : GameScene(SceneName, link)
{
    public static readonly SceneId SceneName = new("GameMobile_Blackjack");

    private Backdrop? _backdrop;

    internal TopBar Top { get; private set; } = null!;
    internal HandRow DealerRow { get; private set; } = null!;
    internal Node PlayerPanel { get; private set; } = null!;
    internal HandSpot[] Spots { get; private set; } = null!;
    internal InsuranceSpot Insurance { get; private set; } = null!;
    internal UIStates UI { get; private set; } = null!;
    internal Dialog WelcomeWindow { get; private set; } = null!;
    internal Dialog ExitWindow { get; private set; } = null!;

    public BlackjackGame Game { get; private set; } = null!;

    protected override void BuildGame()
    {
        _backdrop = new Backdrop(FeltArt.Style);
        Add(new ImageNode(FeltArt.Rack(), "Chip Rack") { Position = new Vector2(0, 392), Size = new Vector2(584, 94) });
        Add(new ImageNode(FeltArt.DiscardTray(), "Discard Tray") { Position = L.DiscardPile + new Vector2(0, -10), Size = new Vector2(248, 178) });
        DealerRow = Add(new HandRow("Dealer Row", new Vector2(-330, 0)) { Y = L.DealerRow });
        PlayerPanel = Add(new Node("PlayerPanel"));
        Spots = [PlayerPanel.Add(new HandSpot(1, L.Hand1Anchor)), PlayerPanel.Add(new HandSpot(2, L.Hand2Anchor))];
        Spots[1].Row.SecondHand = true;
        // The second hand's spot shows only in a split.
        Spots[1].Active = false;
        // Chips travel over both rows of cards.
        foreach (var spot in Spots)
        {
            spot.RestingChip.BringToFront();
            spot.TravellingChip.BringToFront();
        }
        Insurance = Add(new InsuranceSpot());
        // The shoe stands over the cards leaving it.
        Add(new ImageNode(FeltArt.Shoe(), "Shoe") { Position = L.ShoePoint + new Vector2(90, -20), Size = new Vector2(292, 222) });
        UI = Add(new UIStates(developer));
        Top = Add(new TopBar("EXIT", "BLACKJACK"));
        Top.LeftButton.Name = "Button Exit";
        Top.Gauge.Active = false;
        Top.BankButton.Caption = "STORE";
        Top.BankButton.Name = "Button Store";
        Top.BankButton.Color = ButtonColor.Orange;
        Top.Title.X = 300;
        WelcomeWindow = Add(new Dialog("WELCOME!", WelcomeText, "LET'S PLAY", size: new Vector2(820, 520), name: "Welcome Window"));
        WelcomeWindow.Plate.Parent!.Add(DealerPortrait.Node(new Vector2(-300, 20)));
        WelcomeWindow.MessageLabel.X = 90;
        WelcomeWindow.MessageLabel.Size = new Vector2(560, 260);
        ExitWindow = Add(new Dialog("EXIT", ExitText, "YES", "NO", name: "Exit Window"));
        Game = new BlackjackGame(this);
        this.Session().Replies.Credits.Listen(this, Game.CreditsChanged);
    }

    /// <summary>What the exit window asks: a round under way does not stay behind, it is played out as if every hand stood.</summary>
    public const string ExitText = "Leave the table?\nA hand in play stands and is paid.";

    /// <summary>The dealer's greeting and the house rules, a line each.</summary>
    public const string WelcomeText = "Welcome to my table!\nBlackjack pays 3 to 2\nDealer stands on all 17s\nInsurance pays 1 to 1";

    protected override void Started()
    {
        Game.Open();
        WelcomeWindow.Open();
    }

    /// <summary>A round under way is played out as if every hand stood, and paid.</summary>
    protected override void FinishPlay() => Game?.Finish();

    protected override void DrawBackdrop(DrawContext ctx) => _backdrop?.Draw(ctx);

    internal void ShowCredits(long cents) => Top.Credits.Amount = MoneyText.Count(cents);
}
