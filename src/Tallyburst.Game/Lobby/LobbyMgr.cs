using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Core.Replies;
using Tallyburst.Game.MiniGames;

namespace Tallyburst.Game.Lobby;

/// <summary>
/// The lobby's manager. It listens to the server's replies that it shows and asks the questions whose answers open
/// its screens; its handlers are what the lobby's buttons call. Start-up, room entry, the top bar and the decorations are each
/// a piece of their own; the panels that other parts of the lobby supply plug in through the hook properties.
/// </summary>
internal sealed class LobbyMgr : Node
{
    private readonly FreeTurnCountdown _countdown = new();

    public LobbyMgr(LobbyView view, DataMgr? data, ILog log) : base(nameof(LobbyMgr))
    {
        View = view;
        Data = data;
        Log = log;
        Credits = new CreditsBar(view);
        Credits.NameSaved += () => Run(d => d.Save_QX_Name());
        Credits.NameRefused += text => Popup(text, "NOTICE");
        Entry = new RoomEntry(this);
        Handshake = new LobbyHandshake(this);
        Decorations = new LobbyDecorations(view);
    }

    /// <summary>
    /// The news the lobby shows for as long as it stands; answers to its own questions come through <see cref="Ask"/>.
    /// The scene calls it once the manager is in it, since the replies are the run's.
    /// </summary>
    public void Listen(ReplySignals replies)
    {
        replies.Credits.Listen(this, Handshake.RefreshCredits);
        replies.Name.Listen(this, Credits.ShowName);
        replies.Day7Time.Listen(this, () => Rewards?.OnDay7Time());
        replies.Day1Time.Listen(this, () =>
        {
            Rewards?.OnDay1Time();
            View.GoalsBadge.Count = Rewards?.GoalsLeft ?? 0;
        });
        replies.Payout.Listen(this, HideLodingMarkAndPanel);
    }

    /// <summary>
    /// Asks the server through <paramref name="operation"/>; once <paramref name="answer"/> comes, <paramref name="then"/>
    /// runs, while this lobby stands. A lobby loaded since does not act on an answer to this one.
    /// </summary>
    public void Ask(ReplySignal answer, Func<DataMgr, System.Collections.IEnumerator> operation, Action then)
    {
        if (Data is null) return;
        answer.Once(this, then);
        Run(operation);
    }

    public LobbyView View { get; }

    /// <summary>The scene's server client; null when the game runs with no server at all, which counts as no network.</summary>
    public DataMgr? Data { get; }

    public ILog Log { get; }
    public CreditsBar Credits { get; }
    public RoomEntry Entry { get; }
    public LobbyHandshake Handshake { get; }
    public LobbyDecorations Decorations { get; }

    // Panels that other parts of the lobby supply; each is optional.
    public ILobbyRewards? Rewards { get; set; }
    public ILobbyNotices? Notices { get; set; }
    public ILobbyCollection? Collection { get; set; }
    public ILobbyMenu? Menu { get; set; }
    public ILobbyPages? Pages { get; set; }
    public ILobbyFreeGames? FreeGames { get; set; }

    public ILobbySocial? Social
    {
        get => Credits.Social;
        set => Credits.Social = value;
    }

    /// <summary>Whether the device can reach the game server now.</summary>
    public bool IsReachable => Data?.IsReachable ?? false;

    private CommonMgr C => this.Session();

    // ----- loading panel -----

    public void ShowLoading() => View.Loading.Show();

    public void CloseLoadingPanel() => View.Loading.Hide();

    public void HideLodingMarkAndPanel() => View.Loading.Hide();

    public void HideRoadingByOverTime() => View.Loading.Hide();

    /// <summary>The loading mark of a server-backed step: up at once, gone after 2 s at the latest.</summary>
    public void Mark()
    {
        ShowLoading();
        After(2, HideRoadingByOverTime);
    }

    // ----- shared popup and sounds -----

    /// <summary>The shared popup over the lobby, a notice unless told another kind.</summary>
    public void Popup(string contents, string title, PopupKind kind = PopupKind.Notice) => StartRoutine(C.ShowKenoPopupCoroutine(contents, title, kind));

    public void Click() => this.Sound().PlaySoundEffect("ButtonClick");

    /// <summary>Starts a server operation as a routine of the lobby; nothing happens with no server.</summary>
    public void Run(Func<DataMgr, System.Collections.IEnumerator> operation)
    {
        if (Data is { } data)
            StartRoutine(operation(data));
    }

    /// <summary>A timed free game the server let open: as a panel of the lobby or as its own scene.</summary>
    public void OpenMiniGame(SceneId scene)
    {
        CloseLoadingPanel();
        if (GameCatalogue.Of(scene)?.Opens == GameOpening.OverTheLobby)
            Entry.LoadPanel(scene);
        else
            Entry.LoadInPlace(scene);
    }

    /// <summary>The device's back key: the question whether to quit.</summary>
    public void OnBackKey()
    {
        Popup("Do you want to quit?", "KENO", PopupKind.QuitQuestion);
        this.Sound().PlaySoundEffect("Notice_Show");
    }

    // ----- per frame -----

    protected override void Update(float dt)
    {
        var c = C;
        if (c.check_version == 1)
            Handshake.VersionStep();
        _countdown.Tick(c);
        View.FreeGame.Countdown = _countdown.Text;
        Rewards?.Tick(dt);
    }

    /// <summary>The server granted the free turn: the offered game opens, as a panel of the lobby or as its own scene.</summary>
    public void OpenFreeGame()
    {
        var offered = OfferedGame.For(C.SKIN_1);
        if (offered.Scene is { } scene)
            Entry.LoadInPlace(scene);
        else if (FreeGames is { } games)
            games.Open(offered.Game);
        else if (OfferedGame.PanelScene(offered.Game) is { } panel)
            Entry.LoadPanel(panel);
    }

    private static bool Take(ref bool flag)
    {
        if (!flag)
            return false;
        flag = false;
        return true;
    }

    // ----- handlers of the lobby's buttons -----

    public void ClickedGameKeno() => Entry.ClickedGameKeno();

    public void ClickedGamePoker() => Entry.ClickedGamePoker();

    public void ClickedFreeSpin() => Entry.PanelButton(RoomCodes.FreeSpin);

    public void ClickedBank() => Entry.PanelButton(RoomCodes.Bank);

    public void ClickedRank() => Entry.PanelButton(RoomCodes.Rank);

    public void ClickedRich() => Entry.PanelButton(RoomCodes.Rich);

    public void ClickedZoo() => Entry.PanelButton(RoomCodes.Zoo);

    public void ClickedInsertCash() => Entry.PanelButton(RoomCodes.InsertCash);

    public void ClickedChangeName() => Entry.PanelButton(RoomCodes.ChangeName);

    public void ClickedRate() => Entry.PanelButton(RoomCodes.RateApp);

    public void ClickedDay7Open() => Entry.PanelButton(RoomCodes.Day7);

    public void ClickedDay1Open()
    {
        Handshake.m_ReflashByClick = true;
        Entry.PanelButton(RoomCodes.Day1);
    }

    public void ClickedCollect()
    {
        Click();
        StartRoutine(Entry.InternetPopup(RoomCodes.Collection, 2));
    }

    public void ClickedMenu()
    {
        Click();
        Menu?.Open();
    }

    public void ClickedKenoComing()
    {
        Click();
        Popup("Coming soon.\nThank you.", "NOTICE");
    }
}
