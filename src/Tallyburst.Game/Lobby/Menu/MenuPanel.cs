using System.Numerics;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Lobby.WebPage;

namespace Tallyburst.Game.Lobby.Menu;

/// <summary>
/// The lobby's settings panel: the music and sound switches, the support mail, the privacy page and the store
/// pages. The lobby forwards its menu button to <see cref="ClickedMenu"/>, and the gate's store entry to
/// <see cref="OpenStorePage"/>.
/// </summary>
internal sealed class MenuPanel : PanelFrame, ILobbyMenu
{
    public const int RateEntryCode = 1001;

    private readonly ILobbyHost _host;
    private readonly IUrlOpener _opener;
    private readonly LobbyLinks _links;
    private readonly WebPagePanel _webPage;

    public MenuPanel(ILobbyHost host, IUrlOpener opener, LobbyLinks links, WebPagePanel webPage)
        : base("SETTINGS", new Vector2(1300, 820), "Button Menu Exit", name: "Setting Panel")
    {
        _host = host;
        _opener = opener;
        _links = links;
        _webPage = webPage;
        // The two switches stand on a plate of their own; the note on the credits sits on a plate under a coin.
        Body.Add(new Plate(new Vector2(780, 330), PlateMaterial.Glass, PlateShape.Panel, "Switch Well") { Position = new Vector2(-215, 115) });
        MusicButton = Body.Add(new SwitchButton("MUSIC", "Button Menu Music") { Position = new Vector2(-330, 190) });
        SoundButton = Body.Add(new SwitchButton("SOUND", "Button Menu Sound") { Position = new Vector2(-330, 40) });
        var note = Body.Add(new Plate(new Vector2(400, 330), PlateMaterial.Glass, PlateShape.Panel, "Menu Note Plate") { Position = new Vector2(395, 115) });
        note.Add(new Engine.Controls.ImageNode(BallArt.Coin(96), "Menu Note Coin") { Size = new Vector2(80, 80), Y = 108 });
        note.Add(new Engine.Controls.Label("Your play credits are kept on the game server.\nThey have no cash value.", 30, "Menu Note")
        {
            Size = new Vector2(370, 210),
            Y = -50,
            Wrap = true,
            Color = Palette.TextSoft,
        });
        Add(Body, "CONTACT US", ButtonColor.Purple, new Vector2(-300, -150), "Button Menu Contact", MenuContactusButton);
        Add(Body, "PRIVACY", ButtonColor.Purple, new Vector2(300, -150), "Button Menu Privacy", MenuPrivacyPolicyButton);
        Add(Body, "RATE US", ButtonColor.Orange, new Vector2(-300, -290), "Button Menu Rate", ClickedRate);
        Add(Body, "MORE GAMES", ButtonColor.Pink, new Vector2(300, -290), "Button Menu More", ClickedMore);
        MusicButton.Clicked += MenuMusicButton;
        SoundButton.Clicked += MenuEffectButton;
        CloseButton.Clicked += MenuExitButton;
    }

    public SwitchButton MusicButton { get; }
    public SwitchButton SoundButton { get; }

    private CommonMgr C => this.Session();

    public void ClickedMenu()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        Open();
    }

    /// <summary>Shows the menu with the switches as they stand; the lobby's menu button has already clicked.</summary>
    public void Open()
    {
        _host.ShowParticles(false);
        MusicButton.ShowOn(C.Player.MenuMusic == 1);
        SoundButton.ShowOn(C.Player.MenuSound == 1);
        Show();
    }

    /// <summary>Closes the menu and writes the switches to the device.</summary>
    public void MenuExitButton()
    {
        _host.ShowParticles(true);
        this.Sound().PlaySoundEffect("ButtonClick");
        Hide();
        C.SaveAllDatas();
    }

    public void MenuMusicButton()
    {
        var c = C;
        c.Player.MenuMusic = c.Player.MenuMusic == 1 ? 0 : 1;
        var on = c.Player.MenuMusic == 1;
        this.Sound().SetBGM(on);
        this.Sound().PlaySoundEffect("ButtonClick");
        MusicButton.ShowOn(on);
        if (on) this.Sound().PlayBGM("BackgroundMusic1");
        else this.Sound().StopBGM();
    }

    public void MenuEffectButton()
    {
        var c = C;
        c.Player.MenuSound = c.Player.MenuSound == 1 ? 0 : 1;
        this.Sound().SetSoundEffect(c.Player.MenuSound == 1);
        this.Sound().PlaySoundEffect("ButtonClick");
        SoundButton.ShowOn(c.Player.MenuSound == 1);
    }

    public void MenuContactusButton()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        _opener.Open(SupportMail.Address(_links.SupportMailbox, C.Player.Name, C.DEVICE_UUID));
    }

    public void MenuPrivacyPolicyButton() => _webPage.PrivacyPolicy();

    public void ClickedRate()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        _host.EnterRoom(RateEntryCode);
    }

    /// <summary>The store's list of the maker's games, opened at once without the network gate.</summary>
    public void ClickedMore()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        _opener.Open(_links.MoreAppsPage);
        After(1, _host.CloseLoadingPanel);
    }

    /// <summary>The game's store page; what the gate's store entry and the update notice open.</summary>
    public void OpenStorePage() => _opener.Open(_links.StorePage);

    private static void Add(Engine.Scenes.Node parent, string caption, ButtonColor color, Vector2 at, string name, Action clicked)
    {
        var button = parent.Add(new KitButton(caption, color, new Vector2(500, 110), name: name) { Position = at, FontSize = 36 });
        button.Clicked += clicked;
    }
}
