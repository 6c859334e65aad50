using System.Collections;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Core.Net;

namespace Tallyburst.Game.MiniGames.FreeTurn;

/// <summary>
/// What every free game shares: its turn and countdown, the check of the network before the turn is used, the
/// notices, and paying a prize into the credits. Each game adds its own pieces and its play.
/// </summary>
internal abstract class FreeGameScene(SceneId name, FreeTurnSettings settings) : GameScene(name, null)
{
    public FreeGameTurn Turn { get; } = new(settings);

    protected IRandom Random => C.Random;

    protected override string LoadingCaption => "Back to the lobby...";

    /// <summary>Starts a server operation that the game does not wait for.</summary>
    protected void Run(Func<DataMgr, IEnumerator> operation)
    {
        if (Data is { } data)
            StartRoutine(operation(data));
    }

    protected void ShowNotice(string text) => StartRoutine(C.ShowKenoPopupCoroutine(text, FreeTurnSettings.NoticeTitle));

    /// <summary>Uses the turn with the scene's server clock restart; <paramref name="play"/> runs where the turn says.</summary>
    protected void UseTurn(Action? play = null) => Turn.Use(C, () => Run(Turn.Settings.RestartClock), play);

    /// <summary>
    /// The play button's answer: checks the network, then calls <paramref name="granted"/> when the turn is there
    /// at the moment the check answers, or tells the player why not. <paramref name="probeTimeout"/> runs 2 s after a
    /// probe starts, whatever it found.
    /// </summary>
    protected void RequestTurn(Action granted, Action? probeTimeout = null)
    {
        switch (Turn.Settings.Check)
        {
            case NetworkCheck.Probe:
                StartRoutine(Probe(granted, probeTimeout));
                break;
            case NetworkCheck.Reachability:
                WhenReachable(() => Granted(granted));
                break;
            default:
                Granted(granted);
                break;
        }
    }

    /// <summary>Runs <paramref name="reachable"/> when the server can be reached now, else tells the player so.</summary>
    protected void WhenReachable(Action reachable)
    {
        if (Data?.IsReachable == true) reachable();
        else NoNetwork();
    }

    private IEnumerator Probe(Action granted, Action? probeTimeout)
    {
        if (probeTimeout != null) After(2, probeTimeout);
        var failed = true;
        var reply = C.Link.Get(ProbedServerStatus.ProbeScript, r => failed = r.Failed);
        yield return Wait.Until(() => reply.IsHandled);
        // An answer is not enough while the server has not stored the balance shown.
        if (failed || C.Link.Client.BalanceIsOverdue) NoNetwork();
        else Granted(granted);
    }

    private void Granted(Action granted)
    {
        if (Turn.IsAvailable)
        {
            granted();
            return;
        }
        NotReady();
    }

    /// <summary>The not-ready answer: the notice sound and the game's text.</summary>
    protected virtual void NotReady()
    {
        this.Sound().PlaySoundEffect("Notice_Show");
        ShowNotice(Turn.Settings.NotReadyText);
    }

    private void NoNetwork()
    {
        C.internet_connect = false;
        ShowNotice(FreeTurnSettings.NoNetworkText);
    }

    protected override void Update(float dt) => Turn.Tick(C);
}
