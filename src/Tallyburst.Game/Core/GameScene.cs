using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Core;

/// <summary>
/// The frame every game scene stands on. It owns the scene's posts to the server, the loading cover, the back key
/// and the way to the lobby, and it charges and pays through the <see cref="Wallet"/>. A paid play's outcome is
/// decided when it is charged: the game hands the win it owes to <see cref="Owe"/> and shows it at its own pace;
/// whatever becomes of the animation (the player leaves, quits, or the window closes) the frame pays what is owed
/// before the scene goes, after letting the game settle a play that still needs a choice (<see cref="FinishPlay"/>).
/// </summary>
internal abstract class GameScene(SceneId name, Func<ServerLink?>? link) : Scene(name)
{
    public static readonly SceneId Lobby = GameApp.FirstScene;
    public const string ShortCredits = "Cash is not enough.\nPlease, wait for Free cash.";

    private long _owed;
    private bool _settling;

    protected CommonMgr C => this.Session();

    // The wallet is the frame's own: a game reaches money only through the members below.
    private Wallet Wallet => C.Wallet;

    /// <summary>The balance the game shows.</summary>
    public long Balance => Wallet.Balance;

    /// <summary>Raised after every change of the balance, with the balance before it.</summary>
    public event Action<long>? BalanceChanged
    {
        add => Wallet.Changed += value;
        remove => Wallet.Changed -= value;
    }

    /// <summary>The scene's client of the server; null when the game runs with no server (some tests).</summary>
    public DataMgr? Data { get; private set; }

    public GamePosts Posts { get; private set; } = null!;

    public GameNotice Notice { get; private set; } = null!;

    /// <summary>Over everything the game builds; shown while the scene leaves.</summary>
    public LoadingCover Loading { get; private set; } = null!;

    /// <summary>What a paid play has won and the player has not been paid yet.</summary>
    public long Owed => _owed;

    protected sealed override void Build()
    {
        // A scene given no link of its own plays on the run's.
        if ((link is null ? C.Link : link()) is { } server)
        {
            Data = Add(new DataMgr(server, C));
            Wallet.Connect(server);
        }
        Posts = new GamePosts(this, Data);
        Notice = new GameNotice(this);
        // Made before the game builds, so that its nodes can hold it, and added over them once they are built.
        Loading = new LoadingCover(LoadingCaption);
        BuildGame();
        Add(Loading);
    }

    /// <summary>Builds the game's nodes; the frame has made the posts and the notice, and adds the loading cover after.</summary>
    protected abstract void BuildGame();

    /// <summary>The caption of the loading cover.</summary>
    protected virtual string LoadingCaption => "LOADING";

    /// <summary>
    /// Takes a paid play's stake if a paid play may start now. Otherwise nothing is charged: a short balance is told
    /// on the notice, and with the server out of reach, or the balance unstored past the client's grace, the game goes
    /// to the lobby, which tells the player the connection failed.
    /// </summary>
    /// <param name="post">False only for the developers' rate test.</param>
    /// <param name="play">What the play counts toward once it is charged; none for a stake within a play under way.</param>
    public bool TryCharge(long stake, bool post = true, PlayTally? play = null)
    {
        var refusal = Wallet.TryCharge(stake, post);
        if (refusal != ChargeRefusal.None)
        {
            Refuse(refusal);
            return false;
        }
        if (play is { } tally) CountPlay(tally, post);
        return true;
    }

    /// <summary>
    /// Counts a play toward its goal and the server's count. <see cref="TryCharge"/> does it for a charged play; a game
    /// calls it itself only for a play that the rules give without a stake (a slot's free spin).
    /// </summary>
    public void CountPlay(PlayTally tally, bool post = true)
    {
        CountGoal(tally.Goal);
        if (post && tally.ServerGame != PlayTally.None) Posts.PostPlayCount(tally.ServerGame);
    }

    /// <summary>
    /// Raises one of the day's goals by one, up to its target, and stores it: a charged play through
    /// <see cref="TryCharge"/>, and a claim when it is paid.
    /// </summary>
    public void CountGoal(int goal)
    {
        var c = C;
        if (goal < 0 || goal >= c.Player.DailyGoals.Length) return;
        var target = c.g_Day1GoalMax[goal];
        if (c.Player.DailyGoals[goal] >= target) return;
        c.Player.DailyGoals[goal]++;
        c.SaveAllDatas();
    }

    /// <summary>
    /// Whether a step of a charged play that takes no stake of its own (a draw, a hit) may go on now. With the server
    /// out of reach, or the balance unstored past the client's grace, it is refused as a charge is: the game goes to
    /// the lobby, and the play under way is finished and paid as the scene goes.
    /// </summary>
    public bool PassesGate()
    {
        if (Posts.IsReachable) return true;
        Refuse(ChargeRefusal.Offline);
        return false;
    }

    /// <summary>
    /// Whether a paid play of <paramref name="stake"/> could start now; when it could not, the player is told as by
    /// <see cref="TryCharge"/>. Nothing is charged (a stake chosen ahead of its play, such as a highest bet).
    /// </summary>
    public bool MayCharge(long stake)
    {
        var refusal = Wallet.Check(stake);
        if (refusal == ChargeRefusal.None) return true;
        Refuse(refusal);
        return false;
    }

    private void Refuse(ChargeRefusal refusal)
    {
        ChargeRefused(refusal);
        if (refusal == ChargeRefusal.Short)
        {
            TellShortCredits();
        }
        else
        {
            LeaveOffline();
        }
    }

    /// <summary>
    /// The one offline gate's way out: with the server out of reach the game goes to the lobby at once, which tells
    /// the player the connection failed; a play under way is finished and paid as the scene goes.
    /// </summary>
    public void LeaveOffline()
    {
        Loading.Hide();
        C.internet_connect = false;
        Stage.Scenes.Load(Lobby);
    }

    /// <summary>The one notice of a balance too short for a stake, as a refused charge shows it.</summary>
    public void TellShortCredits() => Notice.Show(ShortCredits);

    /// <summary>Whether a paid play of <paramref name="stake"/> could start now, without telling the player anything.</summary>
    public bool CanCharge(long stake) => Wallet.Check(stake) == ChargeRefusal.None;

    /// <summary>Lets a game stop what it was about to do (an automatic series) when a charge is refused.</summary>
    protected virtual void ChargeRefused(ChargeRefusal refusal) { }

    /// <summary>Records a win that a charged play has decided and will show; <see cref="PayOwed"/> pays it.</summary>
    public void Owe(long win)
    {
        if (win > 0) _owed = Cents.Plus(_owed, win);
    }

    /// <summary>Pays what is owed at once; returns the balance before, from which a count-up starts.</summary>
    public long PayOwed(bool post = true)
    {
        var owed = _owed;
        _owed = 0;
        return Wallet.Pay(owed, post);
    }

    /// <summary>
    /// Pays an amount decided and shown at once (a stake given back, a free game's prize); returns the balance
    /// before, from which a count-up starts.
    /// </summary>
    public long Pay(long cents, bool post = true) => Wallet.Pay(cents, post);

    /// <summary>Takes an amount that a play under way owes (a free game's penalty), without asking the server; held at 0.</summary>
    public void TakeWithinPlay(long cents) => Wallet.TakeWithinPlay(cents);

    /// <summary>Sets the balance outright: the developers' test credits.</summary>
    public void SetTestCredits(long cents) => Wallet.Reset(cents);

    /// <summary>The bank's panel, opened over a game once the server has said what the bank holds.</summary>
    public static readonly SceneId BankScene = PanelScenes.Bank;

    /// <summary>Asks the server what the bank holds; its answer opens the bank over this scene while it stands.</summary>
    public void AskForBank()
    {
        C.Replies.BankCash.Once(this, () =>
        {
            if (Stage.Scenes.Catalog.Contains(BankScene)) Stage.Scenes.LoadAsync(BankScene, additive: true);
            else Loading.Hide();
        });
        Posts.AskBankCash();
    }

    /// <summary>
    /// Settles a play under way at once, with no animation: a choice still open takes its automatic answer, so that
    /// everything the play pays is owed (or paid) when this returns. Called before the scene goes, however it goes.
    /// </summary>
    protected virtual void FinishPlay() { }

    /// <summary>Leaves for the lobby behind the loading cover; a play under way is finished and paid first.</summary>
    public void LeaveToLobby() => LeaveToLobby("ButtonClick");

    /// <inheritdoc cref="LeaveToLobby()"/>
    /// <param name="clip">The sound of the press that leaves; null where the game has played its own.</param>
    public void LeaveToLobby(string? clip)
    {
        Settle();
        if (clip != null) this.Sound().PlaySoundEffect(clip);
        Loading.Show();
        Stage.Scenes.LoadAsync(Lobby);
    }

    /// <summary>
    /// A way out on screen: with a game under way that leaving would give up, it asks first, as the back key does;
    /// otherwise it leaves at once.
    /// </summary>
    public void ExitPressed(bool gameUnderWay)
    {
        if (gameUnderWay) Notice.AskToLeave();
        else LeaveToLobby();
    }

    /// <summary>The back key asks whether to go to the lobby; nothing in a game quits the program.</summary>
    protected override bool OnBackKey()
    {
        Notice.AskToLeave();
        return true;
    }

    protected sealed override void OnDestroyed()
    {
        Settle();
        Closed();
    }

    /// <summary>The scene is going (the play under way is settled and paid by now): let go of what the game holds.</summary>
    protected virtual void Closed() { }

    private void Settle()
    {
        if (_settling) return;
        _settling = true;
        try
        {
            FinishPlay();
            if (_owed > 0) PayOwed();
        }
        finally
        {
            _settling = false;
        }
    }
}
