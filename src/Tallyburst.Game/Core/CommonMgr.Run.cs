using System.Collections;
using Tallyburst.Engine;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Core.Replies;

namespace Tallyburst.Game.Core;

// What the running game hands the state, and the routines that open the shared popup and panels over whatever
// scene is showing.
internal sealed partial class CommonMgr
{
    private ServerLink? _link;

    private Stage? _stage;

    /// <summary>
    /// The running stage; the host sets it when the game starts, which hands this state to the stage's scene
    /// director, so that every scene loaded on it and every node in them reaches it.
    /// </summary>
    public Stage? Stage
    {
        get => _stage;
        set
        {
            _stage = value;
            if (value == null) return;
            value.Scenes.Session = this;
            Replies.Attach(value);
        }
    }

    /// <summary>How replies and panels tell the scenes what has changed; a scene listens to the signals it shows.</summary>
    public ReplySignals Replies { get; } = new();

    /// <summary>The run's connection to the game server; each scene's <see cref="DataMgr"/> is made on it.</summary>
    public ServerLink Link
    {
        get => _link ?? throw new InvalidOperationException("The game has not connected to a server.");
        set
        {
            _link = value;
            Wallet.Connect(value);
        }
    }

    private Stage RunningStage => Stage ?? throw new InvalidOperationException("The game has not started a stage.");

    /// <summary>Opens the shared popup over whatever shows; a notice unless told another <paramref name="kind"/>.</summary>
    public IEnumerator ShowKenoPopupCoroutine(string strContents, string strTitle, PopupKind kind = PopupKind.Notice) =>
        SceneLauncher.Open(RunningStage, KenoPopupMgr.SceneName, KenoPopupMgr.ObjectName, manager =>
        {
            // The manager hides while its popup shows, so that a second popup finds the new copy's manager.
            manager.Active = false;
            ((KenoPopupMgr)manager).ShowPopup(strContents, strTitle, kind);
        });

    public IEnumerator ShowKenoBankCoroutine(long bankCash, int bankStep) =>
        SceneLauncher.Open(RunningStage, PanelScenes.Bank, "KenoBank Manager Object",
            manager => (manager as IKenoBankPanel)?.ShowPopup(bankCash, bankStep));

    /// <summary>Opens the rank list with the rows the state holds; <paramref name="shown"/> is called once it shows.</summary>
    public IEnumerator ShowKenoRankCoroutine(Action? shown = null) =>
        SceneLauncher.Open(RunningStage, PanelScenes.Rank, "KenoRankMgr", manager =>
        {
            if (manager is not IKenoRankPanel rank) return;
            rank.SetRank();
            shown?.Invoke();
        });

    public IEnumerator ShowKenoRichCoroutine(Action? shown = null) =>
        SceneLauncher.Open(RunningStage, PanelScenes.Rich, "KenoRichMgr", manager =>
        {
            if (manager is not IKenoRankPanel rich) return;
            rich.SetRank();
            shown?.Invoke();
        });

    public IEnumerator ShowKenoAnimalCoroutine(Action? shown = null) =>
        SceneLauncher.Open(RunningStage, PanelScenes.Zoo, "Animal Manager Object", manager =>
        {
            if (manager is not IKenoAnimalPanel zoo) return;
            shown?.Invoke();
            zoo.ShowPopup();
        });
}
