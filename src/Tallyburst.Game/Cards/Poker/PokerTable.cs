using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Cards.Poker.Flow;
using Tallyburst.Game.Cards.Poker.View;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Cards.Poker;

/// <summary>
/// A video-poker table: the single-hand table or the ten-hand one, as the lobby chose, playing the machine it
/// chose. The scene builds the view, wires its buttons to the flow and answers the bank and the replies that
/// change the credits; the frame under it charges, pays and leaves.
/// </summary>
internal sealed class PokerTable(SceneId name, Func<ServerLink?> link) : GameScene(name, link)
{
    public static readonly SceneId SingleScene = new("PokerRoom1_Scene"), MultiScene = new("PokerRoom3_Scene");
    public const double ProbeSeconds = 5;

    private readonly Func<ServerLink?> _link = link;
    private Backdrop? _backdrop;
    private bool _probing;

    public static void Register(SceneCatalog catalog, Func<ServerLink?> link)
    {
        catalog.Register(SingleScene, () => new PokerTable(SingleScene, link));
        catalog.Register(MultiScene, () => new PokerTable(MultiScene, link));
    }

    public PokerMgr Manager { get; private set; } = null!;
    public PokerTableView View { get; private set; } = null!;

    protected override void BuildGame()
    {
        var multi = C.Poker.MultiHand != 0;
        _backdrop = new Backdrop(multi ? PokerBackdrops.Lounge : PokerBackdrops.Parlour);
        View = new PokerTableView(this, multi);
        Manager = new PokerMgr(this, View, multi);
        Wire();
        C.Replies.Credits.Listen(this, Manager.CreditsArrived);
    }

    protected override void Started() => Manager.Start();

    /// <summary>A hand dealt and not drawn is drawn with its holds, and a double-up under way takes its automatic choice.</summary>
    protected override void FinishPlay() => Manager?.Finish();

    protected override void DrawBackdrop(DrawContext ctx) => _backdrop?.Draw(ctx);

    protected override void Update(float dt)
    {
        if (!Manager.m_bHandMulti) View.StepNotice(dt, Manager.m_isPlayingGame);
        var c = C;
    }

    private void Wire()
    {
        var m = Manager;
        var v = View;
        v.Top.LeftButton.Clicked += LeaveToLobby;
        v.Top.BankButton.Clicked += ClickedBank;
        v.DealButton.Clicked += m.DealButtonClicked;
        v.DrawButton.Clicked += m.DrawButtonClicked;
        v.BetButton.Clicked += m.BetButtonClicked;
        v.BetMaxButton.Clicked += m.BetMaxButtonClicked;
        v.SpeedButton.Clicked += m.ClickedSpeedButton;
        if (v.HandButton != null) v.HandButton.Clicked += m.ClickedMultiHandButton;
        v.DoubleUpButton.Clicked += m.DoubleUpButtonClicked;
        v.ChipsButton.Clicked += () =>
        {
            this.Sound().PlaySoundEffect("ButtonClick");
            v.UnitWindow.Show(C.m_credits);
        };
        foreach (var button in v.UnitWindow.Buttons)
        {
            var name = button.Name;
            button.Clicked += () => m.PickUnit(name);
        }
        v.UnitWindow.Close.Clicked += () =>
        {
            this.Sound().PlaySoundEffect("ButtonClick");
            v.UnitWindow.Hide();
            C.SaveAllDatas();
        };
        // A tap on a main card toggles its hold, then the hold reaches the small hands.
        for (var i = 0; i < v.Main.Length; i++)
        {
            var index = i;
            v.Main[i].HoldToggled += _ => m.CopyHoldToSmallHands(index);
        }
        v.ColourPanel.Guessed += m.Colour.Guess;
        v.ColourPanel.Exit.Clicked += m.Colour.Collect;
        for (var i = 0; i < v.HighPicks.Length; i++)
        {
            var card = i + 1;
            v.HighPicks[i].Clicked += () => m.HighCard.Pick(card);
        }
    }

    /// <summary>
    /// The piggy bank: the game server is asked first. With no answer in time, or a failed answer while a game or a
    /// double-up runs, a notice says so and the table stays as it is; a failed answer at an idle table goes back
    /// to the lobby, which connects again.
    /// </summary>
    private void ClickedBank()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        Loading.Show();
        After(2, Loading.Hide);
        if (_probing) return;
        if (_link() is not { } link)
        {
            AskForBank();
            return;
        }
        _probing = true;
        // The player is told once, by the time-out or by the failed answer, whichever comes first.
        var told = false;
        var timeout = After(ProbeSeconds, () =>
        {
            if (told) return;
            told = true;
            ShowNeedsInternet();
        });
        link.Get(ProbedServerStatus.ProbeScript, reply =>
        {
            if (IsDestroyed) return;
            _probing = false;
            timeout.Cancel();
            if (!reply.Failed)
            {
                AskForBank();
                return;
            }
            if (Manager.Phase != PokerPhase.Idle)
            {
                Loading.Hide();
                if (!told) ShowNeedsInternet();
                told = true;
                return;
            }
            LeaveOffline();
        });
    }

    private void ShowNeedsInternet() => StartRoutine(C.ShowKenoPopupCoroutine(PokerMgr.NeedsInternet, Core.Popup.GameNotice.Title));
}
