using System.Collections;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Cards.Poker.Rules;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.MiniGames;

namespace Tallyburst.Game.Lobby;

/// <summary>
/// Every way out of the lobby goes through one gate: a button gives a room entry code, the lobby checks that the
/// server can be reached (the only condition: no level and no credit lock), and the dispatcher turns the code into
/// a scene, a server request whose reply opens a panel, or an action that needed the network.
/// </summary>
internal sealed class RoomEntry(LobbyMgr lobby)
{
    /// <summary>The code of the last room button, read when its half second is up.</summary>
    public int m_nCheckNetwork_Num { get; private set; }

    /// <summary>The poker tile whose hand choice is open; -1 when none.</summary>
    public int m_nSelectedPokerIndex { get; private set; } = -1;

    private CommonMgr C => lobby.Session();

    private GameStrip Strip => lobby.View.Strip;

    /// <summary>A game's tile: games this build cannot load answer "Coming soon" and stay in the lobby.</summary>
    public void ClickedTile(GameTileInfo game)
    {
        if (!IsBuilt(game.Scene))
            lobby.ClickedKenoComing();
        else if (game.Kind == GameKind.Poker)
            ClickedVideoPoker(game.PokerTile);
        else
            RoomButton(game.Code);
    }

    public bool IsBuilt(SceneId scene) => lobby.Stage.Scenes.Catalog.Contains(scene);

    /// <summary>A room button: the code waits half a second behind the loading mark, and a later press replaces it.</summary>
    public void RoomButton(int code)
    {
        lobby.Click();
        m_nCheckNetwork_Num = code;
        lobby.ShowLoading();
        lobby.After(0.5, CheckNetWork_Delay);
    }

    /// <summary>A panel button: the gate at once.</summary>
    public void PanelButton(int code)
    {
        lobby.Click();
        CheckNetwork(code);
    }

    public void CheckNetWork_Delay() => CheckNetwork(m_nCheckNetwork_Num);

    public void CheckNetwork(int nGameIndex)
    {
        if (lobby.IsReachable)
        {
            EnterGameRoomSuccess(nGameIndex);
            return;
        }
        C.internet_connect = false;
        EnterGameRoomFail();
    }

    public void EnterGameRoomFail()
    {
        lobby.HideLodingMarkAndPanel();
        lobby.Popup("Internet connection required.\nPlease, check internet connection.", "NOTICE");
    }

    /// <summary>The gate by a request of its own, with the mark up for <paramref name="fLoadingTime"/> seconds.</summary>
    public IEnumerator InternetPopup(int nGameIndex, float fLoadingTime)
    {
        lobby.ShowLoading();
        lobby.After(fLoadingTime, lobby.HideRoadingByOverTime);
        // The reachability of the game server is itself the answer of a request to it, kept fresh in the background.
        yield return null;
        CheckNetwork(nGameIndex);
    }

    public void EnterGameRoomSuccess(int nGameIndex)
    {
        lobby.Session().Common2.g_ScrollLastPosKeno = Strip.ContentX;
        if (!RoomCodes.TryGet(nGameIndex, out var target))
            return;
        if (target.Marked)
            lobby.Mark();
        switch (target.Action)
        {
            case RoomAction.LevelLoad:
                LevelCoroutine(target.Scene!.Value);
                break;
            case RoomAction.Load:
                LoadInPlace(target.Scene!.Value);
                break;
            case RoomAction.ServerRequest:
                Request(nGameIndex);
                break;
            case RoomAction.AfterNetwork:
                AfterNetwork(nGameIndex);
                break;
        }
    }

    /// <summary>Loads a game in place of the lobby behind the loading mark, activating it once it is built.</summary>
    public void LevelCoroutine(SceneId levelName)
    {
        if (!Known(levelName))
            return;
        lobby.ShowLoading();
        lobby.StartRoutine(Activate(lobby.Stage.Scenes.LoadAsync(levelName)));
    }

    /// <summary>Loads a scene in place of the lobby at once.</summary>
    public void LoadInPlace(SceneId scene)
    {
        if (Known(scene))
            lobby.Stage.Scenes.Load(scene);
    }

    /// <summary>Loads a panel scene over the lobby.</summary>
    public void LoadPanel(SceneId scene)
    {
        if (Known(scene))
            lobby.Stage.Scenes.LoadAsync(scene, additive: true);
    }

    // A scene this build lacks is logged and the lobby stays as it was, usable.
    private bool Known(SceneId scene)
    {
        if (IsBuilt(scene))
            return true;
        lobby.Log.Warn($"The lobby cannot open '{scene}': it is not in this build.");
        lobby.HideLodingMarkAndPanel();
        return false;
    }

    private static IEnumerator Activate(Engine.Scenes.SceneLoad load)
    {
        // Held until it is built (progress 0.9), then let through.
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            if (load.Progress >= 0.9f)
                load.AllowActivation = true;
            yield return null;
        }
    }

    private void Request(int code)
    {
        switch (code)
        {
            case RoomCodes.SlidePuzzle: OpenOnAnswer(C.Replies.SlidePuzzleTime, d => d.Get_QX_SPGameCntAndTime(), MiniGameScenes.SlidePuzzle); break;
            case RoomCodes.RunGame: OpenOnAnswer(C.Replies.MemoryTime, d => d.Get_QX_JumpGameTime(), MiniGameScenes.Memory); break;
            case RoomCodes.KlondikeGame: OpenOnAnswer(C.Replies.SolitaireTime, d => d.Get_QX_SolitaireCntAndTime(), MiniGameScenes.Solitaire); break;
            case RoomCodes.MouseGame: OpenOnAnswer(C.Replies.BallRunTime, d => d.Get_QX_MouseGameTime(), MiniGameScenes.BallRun); break;
            case RoomCodes.DuckGame: OpenOnAnswer(C.Replies.DuckTime, d => d.Get_QX_DuckGameTime(), MiniGameScenes.DuckMenu); break;
            case RoomCodes.Day7: lobby.Run(d => d.Get_Day7_Time()); break;
            case RoomCodes.Day1: lobby.Run(d => d.Get_Day1_Time()); break;
            case RoomCodes.FreeSpin: lobby.Ask(C.Replies.BonusTime, d => d.Get_QX_BonusTime(), lobby.OpenFreeGame); break;
            case RoomCodes.Bank: lobby.Ask(C.Replies.BankCash, d => d.Get_QX_BankCash(), () => lobby.StartRoutine(C.ShowKenoBankCoroutine(C.BankCash, C.BankStep))); break;
            case RoomCodes.Collection: lobby.Ask(C.Replies.HoldCollection, d => d.Get_QX_HoldCollection(), () => lobby.Collection?.ShowHoldCollection()); break;
            case RoomCodes.Rank: lobby.Ask(C.Replies.RankList, d => d.Get_QX_RankNoWeb(), () => lobby.StartRoutine(C.ShowKenoRankCoroutine(lobby.CloseLoadingPanel))); break;
            case RoomCodes.Rich: lobby.Ask(C.Replies.RichList, d => d.Get_QX_RichNoWeb(), () => lobby.StartRoutine(C.ShowKenoRichCoroutine(lobby.CloseLoadingPanel))); break;
        }
    }

    private void OpenOnAnswer(Core.Replies.ReplySignal answer, Func<DataMgr, System.Collections.IEnumerator> operation, SceneId scene) =>
        lobby.Ask(answer, operation, () => lobby.OpenMiniGame(scene));

    private void AfterNetwork(int code)
    {
        switch (code)
        {
            case RoomCodes.RankPage: lobby.Pages?.Open(LobbyPage.Rank); break;
            case RoomCodes.RichPage: lobby.Pages?.Open(LobbyPage.Rich); break;
            case RoomCodes.RateApp: lobby.Pages?.Open(LobbyPage.RateApp); break;
            case RoomCodes.MoreApps or RoomCodes.MoreApps2: lobby.Pages?.Open(LobbyPage.MoreApps); break;
            case RoomCodes.ChangeName: lobby.Credits.ChangeNameAfterInternet(); break;
            case RoomCodes.InsertCash: LoadPanel(PanelScenes.Store); break;
            // The zoo opens as the zoo buttons of the rooms open it.
            case RoomCodes.Zoo: lobby.StartRoutine(C.ShowKenoAnimalCoroutine(lobby.HideLodingMarkAndPanel)); return;
        }
        lobby.After(1, lobby.CloseLoadingPanel);
    }

    // ----- video poker -----

    /// <summary>A poker tile: its title gives way to the hand-count choice; the other tiles show their titles.</summary>
    public void ClickedVideoPoker(int tile)
    {
        lobby.Click();
        PkShowTitleInBtn();
        m_nSelectedPokerIndex = tile - 1;
        PokerTile(tile)?.ShowChoice();
    }

    public void PkShowTitleInBtn()
    {
        foreach (var tile in Strip.Tiles.OfType<PokerTile>())
            tile.ShowTitle();
    }

    /// <summary>The hand choice of a poker tile: index 0 for one hand, any other for ten.</summary>
    public void ClickedHandOnPoker(int tile, int index)
    {
        lobby.Click();
        C.Poker.MultiHand = index != 0 ? 1 : 0;
        m_nCheckNetwork_Num = index == 0 ? RoomCodes.SinglePoker : RoomCodes.MultiPoker;
        lobby.Session().Part<PokerHandsManager>().CurrentMode = LobbyGames.Poker(tile).Machine;
        lobby.ShowLoading();
        lobby.After(0.5, CheckNetWork_Delay);
    }

    private PokerTile? PokerTile(int tile) => Strip.Tiles.OfType<PokerTile>().FirstOrDefault(t => t.Info.PokerTile == tile);

    // ----- the jump buttons -----

    public void ClickedGameKeno()
    {
        lobby.Click();
        Strip.StopScrolling();
        if (Strip.ContentX < 0)
            Strip.Glide(StripGlides.KenoMoveRight(Strip, 0));
    }

    public void ClickedGamePoker()
    {
        lobby.Click();
        Strip.StopScrolling();
        Strip.Glide(StripGlides.ToPoker(Strip, StripGlides.PokerX(Strip)));
    }
}
