using System.Collections;
using System.Diagnostics;
using System.Globalization;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Core.Popup;

namespace Tallyburst.Game.Lobby;

/// <summary>
/// Brings the lobby from a cold start to a playable screen: the loading panel, the network check, and the chain of
/// registration, player record, system settings, version step, paytables and day-1 timer, each step taken when
/// its reply's flag is seen. Coming back from a game skips all of it and only refreshes the credits.
/// </summary>
/// <remarks>
/// A failed or unreadable registration, record or settings reply ends the chain with the connection popup rather
/// than leaving the panel up: the settings request is watched to its end, and the record must have arrived by the
/// time its request, and the registration's before it, could at the latest have timed out.
/// </remarks>
internal sealed class LobbyHandshake(LobbyMgr lobby)
{
    /// <summary>Set once the player has opened the day-1 panel; until then the version step fetches the day-1 timer.</summary>
    public bool m_ReflashByClick;

    /// <summary>How long the record may take after the registration has been answered, in real seconds.</summary>
    public double RecordWait { get; set; } = 2 * ServerClient.DefaultTimeout.TotalSeconds + 1;

    /// <summary>Whether the loading panel is up for this start's handshake.</summary>
    public bool IsConnecting { get; private set; }

    private CommonMgr C => lobby.Session();

    private LobbyView View => lobby.View;

    /// <summary>What the lobby does when its scene starts.</summary>
    public void Start()
    {
        var remembered = lobby.Session().Common2.g_ScrollLastPosKeno;
        if (remembered != Common2Mgr.ScrollPosKenoUnset)
            View.Strip.ContentX = remembered;
        View.NameText.Text = C.Player.Name ?? "";
        View.Top.Gauge.Jump(0);
        View.FreeGame.Offer(OfferedGame.For(C.SKIN_1));
        if (C.internet_connect)
        {
            C.Replies.Credits.Raise();
            ShowOfferedGame();
        }
        else
        {
            IsConnecting = true;
            lobby.ShowLoading();
            if (lobby.Data is { HasAnswered: false } data)
                lobby.StartRoutine(AfterFirstAnswer(data));
            else
                CheckNetwork();
            if (!C.m_bPurchaseLog)
                C.m_bPurchaseLog = true;
        }
        lobby.Social?.RedrawUI();
        lobby.Decorations.TitleArt(C.SKIN_1);
        lobby.Decorations.AniKeno17Start();
        lobby.Decorations.StartNeon();
        ShowDay7Button();
        lobby.View.GoalsBadge.Count = lobby.Rewards?.GoalsLeft ?? 0;
    }

    private void CheckNetwork()
    {
        if (lobby.IsReachable)
            InternetConnectSuccess();
        else
        {
            C.internet_connect = false;
            InternetConnectFail();
        }
    }

    /// <summary>A slow server at start-up gets the whole time limit of its first answer before the lobby decides.</summary>
    private IEnumerator AfterFirstAnswer(DataMgr data)
    {
        var asked = Stopwatch.GetTimestamp();
        var limit = ServerClient.DefaultTimeout.TotalSeconds + 2;
        while (!data.HasAnswered && Stopwatch.GetElapsedTime(asked).TotalSeconds < limit)
            yield return null;
        CheckNetwork();
    }

    public void InternetConnectSuccess()
    {
        C.ServerUnanswered = false;
        if (lobby.Data is { } data)
            lobby.StartRoutine(Register(data));
    }

    public void InternetConnectFail()
    {
        IsConnecting = false;
        C.ServerUnanswered = true;
        lobby.HideLodingMarkAndPanel();
        lobby.Popup("Internet connection failed.\nPlease, check internet and try again.", "ERROR", PopupKind.Error);
    }

    /// <summary>The first frame that sees new credits: the top bar, the name area, the music, and once a run the system settings.</summary>
    public void RefreshCredits()
    {
        lobby.Credits.UpdateCash();
        lobby.Social?.RefreshNameArea();
        if (C.Player.MenuMusic == 1)
            lobby.Sound().PlayBGM("BackgroundMusic1");
        else
            lobby.Sound().StopBGM();
        if (!C.SystemInfo_Finish)
        {
            C.SystemInfo_Finish = true;
            if (lobby.Data is { } data)
                lobby.StartRoutine(Settings(data));
        }
        else if (IsConnecting && C.check_version == 2)
        {
            // The handshake ran again in this run: the version step is long done, so the record ends it.
            IsConnecting = false;
            lobby.HideLodingMarkAndPanel();
            ShowOfferedGame();
        }
    }

    /// <summary>Once a run, after the first system settings: the notices or the paytables, the sale, the day-1 timer.</summary>
    public void VersionStep()
    {
        C.check_version = 2;
        IsConnecting = false;
        lobby.Social?.RefreshNameArea();
        lobby.Credits.UpdateCash();
        lobby.Decorations.TitleArt(C.SKIN_1);
        var outcome = VersionCheck.Decide(C);
        if (outcome <= VersionOutcome.MoreAppNotice && lobby.Notices is { } notices)
            notices.StartWebNotice((int)outcome);
        else
        {
            // With no notice to show, the paytables are asked for here, as a notice would once its picture is in.
            lobby.Run(d => d.Get_QX_PayOut());
            lobby.After(1, lobby.HideLodingMarkAndPanel);
            if (outcome == VersionOutcome.PayoutAndReview && C.APP_REVIEW_DB == 1)
                lobby.Notices?.ShowReviewPanel();
        }
        if (C.SALE1_TIME_LEFT_SEC > 0)
            lobby.Decorations.StartSaleTextCounter();
        if (!m_ReflashByClick)
            lobby.Run(d => d.Get_Day1_Time());
        ShowDay7Button();
        ShowOfferedGame();
        if (C.SKIN_1 == 2)
            lobby.Sound().PlaySoundEffect("p2_ChristmasIntro");
    }

    private void ShowOfferedGame()
    {
        lobby.Decorations.ShowBottomParticles();
        lobby.Decorations.ApplyOfferedGame(C.SKIN_1);
        if (C.ShopSaleValue == 1)
            lobby.Decorations.SetSaleDecoration();
    }

    private void ShowDay7Button() => View.Day7.Caption = C.day7_currentday < 1
        ? "DAY 1"
        : string.Format(CultureInfo.InvariantCulture, "DAY {0}", C.day7_currentday);

    private IEnumerator Register(DataMgr data)
    {
        var failures = data.Failures;
        var registration = data.MakeDeviceId();
        while (registration.MoveNext())
            yield return registration.Current;
        var asked = Stopwatch.GetTimestamp();
        while (!C.internet_connect)
        {
            // A failed registration or record ends the wait at once; a reply that never comes, after the time limit.
            if (data.Failures > failures || Stopwatch.GetElapsedTime(asked).TotalSeconds > RecordWait)
            {
                lobby.Log.Warn("The player's record did not arrive; the lobby cannot start.");
                InternetConnectFail();
                yield break;
            }
            yield return null;
        }
    }

    private IEnumerator Settings(DataMgr data)
    {
        var settings = data.Get_QX_SystemInfo();
        while (settings.MoveNext())
            yield return settings.Current;
        if (C.check_version == 0)
        {
            lobby.Log.Warn("The system settings did not arrive; the lobby cannot start.");
            InternetConnectFail();
        }
    }
}
