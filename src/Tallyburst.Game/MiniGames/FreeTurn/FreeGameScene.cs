using System.Collections;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Core.Net;

namespace Tallyburst.Game.MiniGames;

/// <summary>
/// What every free game shares: its turn and countdown, the check of the network before the turn is used, the
/// notices, and paying a prize into the credits. Each game adds its own pieces and its play.
/// </summary>
public abstract class FreeGameScene(string name, FreeTurnSettings settings) : Scene(name)
{
    public FreeTurn Turn { get; } = new(settings);

    /// <summary>This scene's server client.</summary>
    public DataMgr? Data { get; private set; }

    protected static CommonMgr C => CommonMgr.Instance;

    protected static IRandom Random => C.Random;

    /// <summary>Connects the scene to the run's server; the game calls it first thing in its build.</summary>
    protected void ConnectServer() => Data = Add(new DataMgr(C.Link));

    /// <summary>Starts a server operation that the game does not wait for.</summary>
    protected void Run(Func<DataMgr, IEnumerator> operation)
    {
        if (Data is { } data)
            StartRoutine(operation(data));
    }

    /// <summary>Adds the prize to the credits and posts the new balance.</summary>
    protected void Pay(long cents)
    {
        C.m_credits = Cents.Plus(C.m_credits, cents);
        var credits = C.m_credits;
        Run(d => d.Save_QX_Point(credits));
    }

    private bool _owesPost, _watchesQuit;

    /// <summary>
    /// Credits were won that the game posts later (at its game over, say). Should the scene end first, any way
    /// out or the app quitting, the balance is posted then, so the server's older one never replaces them.
    /// </summary>
    protected void OwePost()
    {
        _owesPost = true;
        if (_watchesQuit) return;
        _watchesQuit = true;
        Stage.Quitting += PostOwed;
    }

    /// <summary>Posts the balance now, and so settles what was owed.</summary>
    protected void PostBalance()
    {
        _owesPost = false;
        var credits = C.m_credits;
        Run(d => d.Save_QX_Point(credits));
    }

    // The scene's routines end with it, so this post is started outside them; the request still goes out.
    private void PostOwed()
    {
        if (!_owesPost || Data is not { } data) return;
        _owesPost = false;
        DataMgr.Begin(data.Save_QX_Point(C.m_credits));
    }

    protected override void OnDestroyed()
    {
        PostOwed();
        if (_watchesQuit) Stage.Quitting -= PostOwed;
        base.OnDestroyed();
    }

    /// <summary>The way out: a click, the loading cover, and the lobby loaded behind it.</summary>
    protected void ToLobby(Kit.LoadingCover cover)
    {
        JSAudioManager.PlaySoundEffect("ButtonClick");
        cover.Show();
        Stage.Scenes.LoadAsync(GameApp.FirstScene);
    }

    protected void Notice(string text) => StartRoutine(C.ShowKenoPopupCoroutine(text, FreeTurnSettings.NoticeTitle));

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
        JSAudioManager.PlaySoundEffect("Notice_Show");
        Notice(Turn.Settings.NotReadyText);
    }

    private void NoNetwork()
    {
        C.internet_connect = false;
        Notice(FreeTurnSettings.NoNetworkText);
    }

    protected override void Update(float dt) => Turn.Tick(C, dt);
}
