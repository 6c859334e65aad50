using System.Collections;
using Tallyburst.Engine;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Core.Popup;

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
            if (value != null) value.Scenes.Session = this;
        }
    }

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

    public IEnumerator ShowKenoPopupCoroutine(string strContents, string strTitle) =>
        SceneLauncher.Open(RunningStage, KenoPopupMgr.SceneName, KenoPopupMgr.ObjectName, manager =>
        {
            // The manager hides while its popup shows, so that a second popup finds the new copy's manager.
            manager.Active = false;
            ((KenoPopupMgr)manager).ShowPopup(strContents, strTitle);
        });

    public IEnumerator ShowKenoBankCoroutine(long bankCash, int bankStep) =>
        SceneLauncher.Open(RunningStage, "KenoBankScene", "KenoBank Manager Object",
            manager => (manager as IKenoBankPanel)?.ShowPopup(bankCash, bankStep));

    public IEnumerator ShowKenoRankCoroutine() =>
        SceneLauncher.Open(RunningStage, "KenoRankScene", "KenoRankMgr", manager =>
        {
            if (manager is not IKenoRankPanel rank) return;
            rank.SetRank();
            reflash_rankdb_end = true;
        });

    public IEnumerator ShowKenoRichCoroutine() =>
        SceneLauncher.Open(RunningStage, "KenoRichScene", "KenoRichMgr", manager =>
        {
            if (manager is not IKenoRankPanel rich) return;
            rich.SetRank();
            reflash_richdb_end = true;
        });

    public IEnumerator ShowKenoAnimalCoroutine() =>
        SceneLauncher.Open(RunningStage, "KenoAnimalScene", "Animal Manager Object", manager =>
        {
            if (manager is not IKenoAnimalPanel zoo) return;
            reflash_ShowAnimalPanel = true;
            zoo.ShowPopup();
        });
}
