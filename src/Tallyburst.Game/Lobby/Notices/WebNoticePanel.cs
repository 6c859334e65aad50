using System.Collections;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Lobby.Menu;
using Tallyburst.Game.Lobby.WebPage;

namespace Tallyburst.Game.Lobby.Notices;

/// <summary>
/// The web notice: a picture from the game server with one action button. The lobby's version step starts
/// <see cref="StartWebUpdateOrNotice"/> as a routine; <see cref="OnBonusReceived"/> answers its own bonus request.
/// The notice has no close button: its action closes it,
/// except the update offer, which stays.
/// </summary>
internal sealed class WebNoticePanel : PanelFrame
{
    public const string BonusMessage = "You're received bonus.\nThank you.";
    private static readonly string[] Pictures = ["lobby/notice-update", "lobby/notice-notice", "lobby/notice-bonus", "lobby/notice-another-app"];

    private readonly ILobbyHost _host;
    private readonly IUrlOpener _opener;
    private readonly LobbyLinks _links;
    private readonly WebFetcher _fetcher;
    private readonly ArtLibrary _art;
    private readonly ILog _log;
    private bool _bonusPending;

    public WebNoticePanel(ILobbyHost host, IUrlOpener opener, LobbyLinks links, WebFetcher fetcher, ArtLibrary art, ILog log)
        : base("NOTICE", new Vector2(1180, 920), "Button WebNotice Close", name: "WebNotice Panel")
    {
        _host = host;
        _opener = opener;
        _links = links;
        _fetcher = fetcher;
        _art = art;
        _log = log;
        CloseButton.Active = false;
        var frame = Body.Add(new Plate(new Vector2(1040, 640), PlateMaterial.Glass, PlateShape.Card, "Picture Frame") { Y = 20 });
        Picture = frame.Add(new ImageNode(name: "Image WebNotice") { Size = new Vector2(1000, 600), PreserveAspect = true });
        GoButton = Body.Add(new KitButton("Okay", ButtonColor.Green, new Vector2(420, 110), name: "Button WebNotice Go") { Y = -375, FontSize = 42 });
        GoButton.Clicked += WebNoticeGOButton;
    }

    public ImageNode Picture { get; }
    public KitButton GoButton { get; }

    private CommonMgr C => this.Session();

    /// <summary>Downloads the picture of a notice kind (0 update, 1 notice, 2 bonus, 3 another app), then shows the notice.</summary>
    public IEnumerator StartWebUpdateOrNotice(int nType)
    {
        if (NoticeRules.ButtonLabel(nType) is { } label) GoButton.Caption = label;
        Title.Text = NoticeRules.Title(nType);
        var index = nType is >= 0 and <= 3 ? nType : 0;
        var data = this.Session().Data;
        string[] addresses = data is null ? [] : [data.urlWebPopup1, data.urlWebPopup2, data.urlWebPopup3, data.urlWebPopup4];
        var fetch = addresses.Length > 0 ? _fetcher.GetAsync(addresses[index]) : Task.FromResult<byte[]?>(null);
        while (!fetch.IsCompleted) yield return null;
        // A picture that did not come shows the house picture of the kind, and the notice still opens.
        Picture.Sprite = Decode(fetch.Result) ?? _art[Pictures[index]];
        ServerCall.Start(this, d => d.Get_QX_PayOut(), _log);
        After(1, _host.CloseLoadingPanel);
        Show();
    }

    public void WebNoticeGOButton()
    {
        var c = C;
        this.Sound().PlaySoundEffect("ButtonClick");
        if (NoticeRules.ServerIsNewer(c))
        {
            _opener.Open(_links.StorePage);
            return;
        }
        if (c.APP_NOICE_DB != 0)
            Hide();
        else if (c.APP_BONUS_DB != 0)
        {
            c.APP_BONUS_DB = 0;
            if (this.Session().Data is { } d) StartRoutine(BonusRequest(d));
            Hide();
            _host.ShowLoading();
        }
        else if (c.APP_MOREAPP_DB is 1 or 2)
        {
            ServerCall.Start(this, d => d.Save_QX_MoreGameType(), _log);
            Hide();
            if (c.APP_MOREAPP_DB != 1) return;
            // Only a web address is handed on: the system's opener would start a program for anything else.
            if (LinkCheck.IsWebAddress(c.APP_MOREURL_DB)) _opener.Open(c.APP_MOREURL_DB!);
            else _log.Warn("The server's address of the other game is not a web address; it was not opened.");
        }
    }

    /// <summary>The bonus has arrived: the credits bar shows it and a popup thanks the player.</summary>
    public void OnBonusReceived()
    {
        _bonusPending = false;
        _host.UpdateCash();
        _host.ShowPopup(BonusMessage, "NOTICE");
        _host.CloseLoadingPanel();
    }

    // A bonus request that fails brings no bonus; the loading panel must still go.
    private IEnumerator BonusRequest(DataMgr data)
    {
        _bonusPending = true;
        var paid = C.Replies.BonusCash;
        var before = paid.Raises;
        paid.Once(this, OnBonusReceived);
        var request = data.Get_QX_BonusCash();
        while (request.MoveNext()) yield return request.Current;
        if (!_bonusPending || paid.Raises != before) yield break;
        _bonusPending = false;
        _host.CloseLoadingPanel();
    }

    private Sprite? Decode(byte[]? bytes)
    {
        if (bytes is null) return null;
        var image = SKImage.FromEncodedData(bytes);
        if (image is null) _log.Warn("The notice picture could not be read.");
        return image is null ? null : new ImageSprite(image);
    }
}
