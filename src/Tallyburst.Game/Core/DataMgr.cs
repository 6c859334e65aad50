using System.Collections;
using System.Globalization;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Core.Replies;

namespace Tallyburst.Game.Core;

/// <summary>
/// The scene's client of the game server. Each operation is a routine that the caller starts on a node of its own:
/// its first step reads the values it sends and sends the request. Replies are handled on the game thread at the
/// start of a frame, write into <see cref="CommonMgr"/> and raise its reply flags; a request once started is
/// handled even when the routine or the scene that started it is gone. The routine ends once its reply is handled.
/// </summary>
internal sealed class DataMgr : Node
{
    private readonly ServerLink _link;

    private readonly CommonMgr _state;

    public DataMgr(ServerLink link, CommonMgr state) : base(nameof(DataMgr))
    {
        _link = link;
        _state = state;
        state.Data = this;
        state.DEVICE_UUID = link.DeviceId;
        urlWebPopup1 = Address("Image/image1_update.jpg");
        urlWebPopup2 = Address("Image/image2_notice.jpg");
        urlWebPopup3 = Address("Image/image3_bonus.jpg");
        urlWebPopup4 = Address("Image/image4_moregame.jpg");
        urlWebMatch1 = Address("MatchMini/image_item1.png");
        urlWebMatch2 = Address("MatchMini/image_item2.png");
        urlWebMatch3 = Address("MatchMini/image_item3.png");
        urlWebMatch4 = Address("MatchMini/image_item4.png");
        urlWebMatch5 = Address("MatchMini/image_item5.png");
    }

    // Addresses of the server's pictures, read by the lobby's notices and games.
    public string urlWebPopup1, urlWebPopup2, urlWebPopup3, urlWebPopup4;
    public string urlWebMatch1, urlWebMatch2, urlWebMatch3, urlWebMatch4, urlWebMatch5;

    /// <summary>The sliding puzzle's picture addresses; the scene that holds the puzzle fills them.</summary>
    public readonly string?[] urlWebSlideMini = new string?[25];

    /// <summary>Scripts of the two leader lists, under the server folder.</summary>
    public string urlRankNoWeb_qx = "zpd_rank_db.php", urlRichNoWeb_qx = "zpd_rich_db.php";

    /// <summary>Whether a paid play may start: the server can be reached and holds the balance shown (see <see cref="ServerLink.IsReachable"/>).</summary>
    public bool IsReachable => _link.IsReachable;

    /// <summary>Whether the first reachability check of the run has had its answer.</summary>
    public bool HasAnswered => _link.HasAnswered;

    /// <summary>How many requests of the run have failed so far.</summary>
    public int Failures => _link.Failures;

    private CommonMgr C => _state;

    private ILog Log => _link.Log;

    // ----- device and player record -----

    /// <summary>Registers the device (a known one is left as it is), then fetches the player's record.</summary>
    public IEnumerator MakeDeviceId() => Operation(() => Post("zpd_make_device_id4.php", Form().Add("user_name", C.Player.Name), reply =>
    {
        if (reply.Failed)
            LogError(reply);
        else
            Begin(Get_QX_Point());
        Array.Clear(C.AnimalItem);
    }));

    /// <summary>
    /// Fetches the player's record. A record that cannot be used fails like a request that got no answer, and changes
    /// nothing. A balance the server has not stored yet stays as shown: it is on its way.
    /// </summary>
    public IEnumerator Get_QX_Point() =>
        Operation(() => _link.Post("zpd_get_point3.php", new ServerForm("Device_uid", _link.DeviceId), reply =>
        {
            Parse(RecordReplies.DispGetQXPoint)(reply);
            if (!reply.Failed && _link.Client.UnstoredBalance is { } shown)
                C.Wallet.TakeServerBalance(shown);
        }, RecordReplies.RecordProblem));

    /// <summary>The balance's ceiling; see <see cref="Wallet.Cap"/>.</summary>
    public const long CreditCap = Wallet.Cap;

    public IEnumerator Save_QX_Name() => Operation(() => Post("zpd_save_name_only.php", Form().Add("user_name", C.Player.Name), reply =>
    {
        LogReply(reply);
        if (!reply.Failed)
            RecordReplies.DispSaveName(C, reply.Text);
    }));

    public IEnumerator Save_QX_MyLevel() => Operation(() =>
        Post("zpd_save_mylevel.php", Form().Add("mylevel", C.LEVEL_MY).Add("mylevel_point", C.LEVEL_MY_POINT), ErrorOnly));

    public IEnumerator Get_QX_BonusCash() =>
        Operation(() => _link.Post("zpd_get_bonus_point4.php", Form(), Parse(RecordReplies.DispGetQXBonusCash), RecordReplies.BonusProblem));

    // ----- system settings and paytables -----

    public IEnumerator Get_QX_SystemInfo() => Operation(() => Get("zpd_get_system_info_and.php", Parse(SettingsReplies.DispGetQXSystemInfo)));

    public IEnumerator Get_QX_PayOut() => Operation(() => Get("payout_request_02.php", Parse(SettingsReplies.DispGetQXPayOut)));

    // ----- server clocks -----

    public IEnumerator Save_Day1_Time() => Operation(() => Post("zpd_save_day1_time.php", Form(), reply =>
    {
        if (reply.Failed)
            LogError(reply);
        else
            Begin(Get_Day1_Time());
    }));

    public IEnumerator Get_Day1_Time() => Operation(() => Post("zpd_get_day1_time.php", Form(), Parse(TimerReplies.DispGetDay1Time)));

    public IEnumerator Save_Day7_Time() => Operation(() => Post("zpd_save_day7_time.php", Form().Add("day7_currentday", C.day7_currentday), reply =>
    {
        if (reply.Failed)
        {
            LogError(reply);
            Log.Info("bbb");
            return;
        }
        Log.Info("aaa");
        Begin(Get_Day7_Time());
    }));

    public IEnumerator Get_Day7_Time() => Operation(() => Post("zpd_get_day7_time.php", Form(), Parse(TimerReplies.DispGetDay7Time)));

    public IEnumerator Get_QX_BonusTime() => Operation(() => Post("zpd_get_bonus_time.php", Form(), Parse(TimerReplies.DispGetQXBonusTime)));

    public IEnumerator Set_QX_BonusTime() => Stamp("zpd_save_bonus_time.php");

    public IEnumerator Get_QX_SPGameCntAndTime() => Operation(() => Post("zpd_get_slide_count.php", Form(), Parse(TimerReplies.DispGetQXSPGameCnt)));

    public IEnumerator Save_QX_SPGameCnt(int nCount) => Operation(() => Post("zpd_save_slide_count.php", Form().Add("sp_count", nCount), ErrorOnly));

    public IEnumerator Set_QX_BonusSlideTime() => Stamp("zpd_save_slide_time.php");

    public IEnumerator Get_QX_JumpGameTime() => Operation(() => Post("zpd_get_jump_time.php", Form(), Parse(TimerReplies.DispGetQXJumpGameTime)));

    public IEnumerator Set_QX_JumpGameTime() => Stamp("zpd_save_jump_time.php");

    public IEnumerator Get_QX_SolitaireCntAndTime() => Operation(() => Post("zpd_get_solitaire_count.php", Form(), Parse(TimerReplies.DispGetQXSolitaireCnt)));

    public IEnumerator Save_QX_SolitaireCnt(int nCount) =>
        Operation(() => Post("zpd_save_solitaire_count.php", Form().Add("solitaire_count", nCount), ErrorOnly));

    public IEnumerator Set_QX_SolitaireTime() => Stamp("zpd_save_solitaire_time.php");

    public IEnumerator Get_QX_MouseGameTime() => Operation(() => Post("zpd_get_mousegame_time.php", Form(), Parse(TimerReplies.DispGetQXMouseGameTime)));

    public IEnumerator Set_QX_MouseGameTime() => Stamp("zpd_save_mousegame_time.php");

    public IEnumerator Get_QX_DuckGameTime() => Operation(() => Post("zpd_get_duckgame_time.php", Form(), Parse(TimerReplies.DispGetQXDuckGameTime)));

    public IEnumerator Set_QX_DuckGameTime() => Stamp("zpd_save_duckgame_time.php");

    // ----- piggy bank, collection and leader lists -----

    public IEnumerator Get_QX_BankCash() => Operation(() => Post("zpd_get_bank_cash.php", Form(), reply =>
    {
        if (reply.Failed)
            LogError(reply);
        else
            ListReplies.DispGetQXBankCash(C, reply.Text);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "=====>bank : {0}", C.BankCash));
    }));

    public IEnumerator Get_QX_HoldCollection() => Operation(() => Post("zpd_get_collection_hold.php", Form(), Parse(ListReplies.DispGetQXHoldCollection)));

    public IEnumerator Get_QX_RankNoWeb() => Operation(() => Get(urlRankNoWeb_qx, Parse(ListReplies.DispGetQXRankNoWeb)));

    public IEnumerator Get_QX_RichNoWeb() => Operation(() => Get(urlRichNoWeb_qx, Parse(ListReplies.DispGetQXRichNoWeb)));

    // ----- game records and purchases -----

    /// <summary>One paid game's log line; the caller sets <see cref="CommonMgr.LOG_BET"/> and <see cref="CommonMgr.LOG_WIN"/> first.</summary>
    public IEnumerator Save_QX_GameLog(int game, int result, string auto, string select_num, string hit_num) => Operation(() =>
    {
        var form = Form().Add("user_name", C.Player.Name).Add("log_game", game).Add("log_result", result)
            .Add("log_bet", C.LOG_BET).Add("log_win", C.LOG_WIN).Add("log_auto", auto).Add("log_select", select_num)
            .Add("log_hit", hit_num).Add("log_point", C.m_credits);
        return Post("zpd_save_gamelog.php", form, LogReply);
    });

    /// <summary>Counts one play of game <paramref name="nIndex"/>; the local counter follows only what the server acknowledged.</summary>
    public IEnumerator Save_QX_GamePlayCount(int nIndex) => Operation(() =>
        Post("zpd_save_playcount.php", Form().Add("playcount_type", RecordReplies.PlayCountKey(nIndex)), reply =>
        {
            if (reply.Failed)
            {
                LogError(reply);
                return;
            }
            var counts = C.GamePlayCnt;
            if ((uint)nIndex >= (uint)counts.Length)
                return;
            counts[nIndex] = counts[nIndex] >= StoredSettings.PlayCountLimit ? StoredSettings.PlayCountLimit : counts[nIndex] + 1;
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Success : count - ({0}) - ({1})", nIndex, counts[nIndex]));
        }));

    public IEnumerator Save_QX_BuyItem(string buy_name, string buy_price) => Operation(() =>
    {
        var form = Form().Add("user_name", C.Player.Name).Add("game_point", C.m_credits).Add("buy_name", buy_name).Add("buy_price", buy_price);
        return Post("zpd_save_buy.php", form, LogReply);
    });

    public IEnumerator Save_QX_MoreGameType() => Operation(() => Post("zpd_save_moregame_type.php", Form(), ErrorOnly));

    public IEnumerator Save_QX_ReviewType() => Operation(() => Post("zpd_save_review_type4.php", Form(), ErrorOnly));

    // ----- the frame every operation shares -----

    /// <summary>
    /// Runs an operation's first step now, without a routine. The request is sent in that step and its reply is
    /// handled whatever becomes of the routine, so this is how an operation starts another one or runs on its own.
    /// </summary>
    internal static void Begin(IEnumerator operation) => operation.MoveNext();

    private static IEnumerator Operation(Func<PendingReply> send)
    {
        var pending = send();
        while (!pending.IsHandled)
            yield return null;
    }

    private PendingReply Post(string script, ServerForm form, Action<ServerReply> handle) => _link.Post(script, form, handle);

    private PendingReply Get(string script, Action<ServerReply> handle) => _link.Get(script, handle);

    // The id comes from the link the request goes through, never from a state that a new run may have emptied, so
    // that no request goes out without the device's id.
    private ServerForm Form() => new("device_uid", _link.DeviceId);

    private string Address(string path) => _link.Client.AddressOf(path).AbsoluteUri;

    // A clock stamp: the caller has already restarted its own countdown, so the reply, even an error, changes nothing.
    private IEnumerator Stamp(string script) => Operation(() => Post(script, Form(), static _ => { }));

    private Action<ServerReply> Parse(Action<CommonMgr, string> parser) => reply =>
    {
        if (reply.Failed)
            LogError(reply);
        else
            parser(C, reply.Text);
    };

    private void LogReply(ServerReply reply)
    {
        if (reply.Failed)
            LogError(reply);
        else
            Log.Info(reply.Text);
    }

    private void ErrorOnly(ServerReply reply)
    {
        if (reply.Failed)
            LogError(reply);
    }

    private void LogError(ServerReply reply) => Log.Error("Error : " + reply.Error);
}
