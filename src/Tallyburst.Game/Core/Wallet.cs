using System.Globalization;
using Tallyburst.Game.Core.Net;

namespace Tallyburst.Game.Core;

/// <summary>
/// The player's balance, in cents, and the only code that changes it. A game charges a stake and pays a win; the
/// lobby, the panels and the free games grant credits; a reply from the server sets the balance it holds. Every
/// change the game makes is posted once, in the order made, through the server client's queue that sends a balance
/// again until the server takes it. A charge is refused, and changes nothing, while a paid play may not start: the
/// server does not answer, or has not stored the balance for longer than the client's grace, or the balance is short.
/// </summary>
internal sealed class Wallet
{
    /// <summary>Eight below the largest 64-bit value, so that a win on top of it is noticed before it wraps.</summary>
    public const long Cap = 9223372036854775800;

    public const string BalanceScript = "zpd_save_long_point_bank4.php";
    public const string BankBreakScript = "zpd_add_bankcredits4.php";

    private readonly CommonMgr _state;
    private ServerLink? _link;

    internal Wallet(CommonMgr state) => _state = state;

    /// <summary>
    /// The connection the balance is posted on and whose state gates a charge; the game's, set when it connects (and
    /// by a scene made on a link of its own, in tests). With none, nothing is posted and nothing is refused for it.
    /// </summary>
    public void Connect(ServerLink? link) => _link = link;

    /// <summary>The balance the game shows.</summary>
    public long Balance { get; private set; }

    /// <summary>Raised after every change, with the balance before it.</summary>
    public event Action<long>? Changed;

    /// <summary>Changes that were not posted (the developers' rate test), so that a test of the posts can tell.</summary>
    public int QuietChanges { get; private set; }

    /// <summary>Why a paid play of <paramref name="stake"/> cents may not start now; <see cref="ChargeRefusal.None"/> when it may.</summary>
    public ChargeRefusal Check(long stake)
    {
        if (_link is { } link && !link.IsReachable) return ChargeRefusal.Offline;
        if (stake <= 0 || stake > Balance) return ChargeRefusal.Short;
        return ChargeRefusal.None;
    }

    /// <summary>Takes a paid play's stake, if <see cref="Check"/> lets it start, and posts the balance.</summary>
    /// <param name="post">False only for the developers' rate test, which plays many games and stores none.</param>
    public ChargeRefusal TryCharge(long stake, bool post = true)
    {
        var refusal = Check(stake);
        if (refusal != ChargeRefusal.None) return refusal;
        Move(-stake, post);
        return ChargeRefusal.None;
    }

    /// <summary>
    /// Takes an amount that a play under way owes (a double-up's stake, a split's second bet), without asking the
    /// server: the play has started, and the amount is posted like any change. Held at 0.
    /// </summary>
    public void TakeWithinPlay(long cents, bool post = true) => Move(-Math.Max(0, cents), post);

    /// <summary>Pays a win (or gives back a stake); returns the balance before it, from which a count-up starts.</summary>
    public long Pay(long win, bool post = true)
    {
        var before = Balance;
        if (win > 0) Move(win, post);
        return before;
    }

    /// <summary>Credits that are not a game's win: a reward, a free game's prize, a purchase.</summary>
    public long Grant(long cents) => Pay(cents);

    /// <summary>
    /// The piggy bank's break: its cash joins the balance, and the post that says so also empties the bank, so it is
    /// never merged into a later balance post.
    /// </summary>
    public void BreakBank(int bankType, long cash)
    {
        var before = Balance;
        Balance = Clamp(Cents.Plus(Balance, Math.Max(0, cash)));
        if (_link is { } link)
        {
            var form = new ServerForm("device_uid", link.DeviceId).Add("game_point", Balance).Add("bank_type", bankType);
            link.PostBalance(BankBreakScript, form, Balance, replaceable: false, reply => LogFailure(link, reply));
        }
        Changed?.Invoke(before);
    }

    /// <summary>Sets the balance outright and posts it: the developers' test credits.</summary>
    public void Reset(long cents)
    {
        var before = Balance;
        Balance = Clamp(cents);
        Post();
        Changed?.Invoke(before);
    }

    /// <summary>
    /// The balance the server holds (a player record, checked as it was read); taken as it is, and nothing is posted,
    /// since the server has it.
    /// </summary>
    public void TakeServerBalance(long cents)
    {
        var before = Balance;
        Balance = cents;
        if (before != Balance) Changed?.Invoke(before);
    }

    /// <summary>The balance stored on this device at the last run, read as it was stored; the server's replaces it at the start.</summary>
    internal void Restore(long cents) => Balance = cents;

    private void Move(long cents, bool post)
    {
        if (cents == 0) return;
        var before = Balance;
        Balance = Clamp(Cents.Plus(Balance, cents));
        if (post) Post();
        else QuietChanges++;
        Changed?.Invoke(before);
    }

    /// <summary>Posts the whole balance; a newer one waiting to be sent again takes the older one's place.</summary>
    private void Post()
    {
        if (_link is not { } link) return;
        var c = _state;
        var form = new ServerForm("device_uid", link.DeviceId).Add("user_name", c.Player.Name).Add("game_point", Balance)
            .Add("max_win_cash", c.MAX_WIN_CASH).Add("max_win_hit", c.MAX_WIN_HIT);
        link.PostBalance(BalanceScript, form, Balance, replaceable: true, reply => LogFailure(link, reply));
    }

    private static void LogFailure(ServerLink link, ServerReply reply)
    {
        if (reply.Failed) link.Log.Error("Error : " + reply.Error);
    }

    private static long Clamp(long cents) => Math.Clamp(cents, 0, Cap);

    public override string ToString() => Balance.ToString(CultureInfo.InvariantCulture);
}

/// <summary>Why a paid play may not start.</summary>
internal enum ChargeRefusal
{
    None,

    /// <summary>The server does not answer, or has not stored the balance for too long.</summary>
    Offline,

    /// <summary>The balance does not cover the stake.</summary>
    Short,
}
