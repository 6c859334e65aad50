/*
 * Puts the bingo room together and connects its controls to one game controller, which takes the
 * decisions. BuildGame adds the panels, hands them to the controller, wires the events and only
 * then opens the game. Presses then flow from the controls to the controller, a win comes back
 * through its Won event to the banner, and each Update passes the elapsed time on to it.
 */
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Bingo.Bingo75;

/// <summary>The 75-ball bingo room: the hall, the buy panel, the game screen, the result and the exit question.</summary>
internal sealed class BingoScene(Func<ServerLink?> link, bool developer) : GameScene(SceneName, link)
{
    public static readonly SceneId SceneName = new("BingoScene");
    private readonly Backdrop _backdrop = new(BingoHall.Evening);

    /// <summary>
    /// This and the panels below are null until BuildGame has run, despite their non-null types.
    /// </summary>
    public BG75GameController Game { get; private set; } = null!;
    public BingoScreen Screen { get; private set; } = null!;
    public BuyPanel Buy { get; private set; } = null!;
    public ResultPanel Result { get; private set; } = null!;
    public WinBanner Banner { get; private set; } = null!;
    public Dialog ExitQuestion { get; private set; } = null!;

    public const string LeaveQuestion = "Leave this game for the card shop?";
    public const string LeaveInPlayQuestion = LeaveQuestion + "\nA game in play is not paid.";

    protected override string LoadingCaption => "Loading...";

    protected override void BuildGame()
    {
        Screen = Add(new BingoScreen(developer));
        Buy = Add(new BuyPanel());
        Result = Add(new ResultPanel());
        Banner = Add(new WinBanner { Y = 150 });
        ExitQuestion = Add(new Dialog("EXIT", LeaveQuestion, "YES", "NO", name: "m_objWindowsExit"));
        // The controller takes the panels as arguments, so they must be built before it.
        Game = new BG75GameController(this, Screen, Buy, Result, Posts);
        Wire();
        Game.Open();
        C.Replies.Credits.Listen(this, Game.CreditsArrived);
    }

    /// <summary>
    /// Handlers are added and not removed here, so a second call would make each press act twice.
    /// </summary>
    private void Wire()
    {
        var g = Game;
        Buy.PriceDown.Clicked += g.ClickedBG75SelectLeftBuyTicket;
        Buy.PriceUp.Clicked += g.ClickedBG75SelectRightBuyTicket;
        foreach (var choice in Buy.Choices)
        {
            var name = choice.Name;
            choice.Clicked += () => g.ClickedBG75BuyTicket(name);
        }
        Buy.Start.Clicked += g.ClickedBG75StartOnBuyTicket;
        Buy.Store.Clicked += () => g.ClickedBG75ItemShopOnBuyTicket(Loading.Show, Loading.Hide);
        Buy.Lobby.Clicked += LeaveToLobby;
        Screen.Start.Clicked += () =>
        {
            this.Sound().PlaySoundEffect("ButtonClick");
            g.BG75GameStart();
        };
        Screen.Shuffle.Clicked += g.ClickedShuffleButton;
        // Only a game whose balls are being called is lost by leaving; new cards not yet started cost nothing.
        Screen.Exit.Clicked += () => g.ClickedExitButton(() =>
        {
            // The phase is read when the controller runs this callback, not at wiring, so one
            // dialog serves both wordings.
            ExitQuestion.Message = g.Phase == BingoPhase.Calling ? LeaveInPlayQuestion : LeaveQuestion;
            ExitQuestion.Open();
        });
        ExitQuestion.Answered += yes =>
        {
            if (yes) g.WindowsExitYes();
            else this.Sound().PlaySoundEffect("ButtonClick");
        };
        for (var i = 0; i < 4; i++)
        {
            // Each handler needs its own copy: the loop shares one i, which is 4 once the loop
            // ends, so all the claims would otherwise pass 4 instead of 0 to 3.
            var card = i;
            Screen.Cards[i].Claim.Clicked += () => g.ClickedBingo(card);
        }
        Screen.Items.Open.Clicked += g.ClickedOpenItem;
        Result.Lobby.Clicked += g.ClickLobbyOnResult;
        Result.PlayAgain.Clicked += g.ClickPlayAgainOnResult;
        Result.Exit.Clicked += g.ClickExitOnResult;
        g.Won += dollars => Banner.Show("BINGO!", BG75GameController.Dollars(dollars), 2.5f);
    }

    protected override void DrawBackdrop(DrawContext ctx) => _backdrop.Draw(ctx);

    protected override void Update(float dt)
    {
        Game.Update(dt);
    }
}
