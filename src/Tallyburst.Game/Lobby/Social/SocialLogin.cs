using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Lobby.Menu;

namespace Tallyburst.Game.Lobby.Social;

/// <summary>
/// The lobby's social login: the login and guest buttons, the profile picture and the friends panel. The lobby
/// places it by its name area, calls <see cref="ApplyNameArea"/> where the credits refresh and the version step
/// refresh the name, and shows <see cref="Friends"/> when it wants the list. It signs in by itself at its first frame when
/// the network remembers a login.
/// </summary>
internal sealed class SocialLogin : Node, ILobbySocial
{
    public static readonly IReadOnlyList<string> ReadPermissions = ["profile"];
    public const string GiftMessage = "Here is a free gift!";

    private readonly ISocialService _social;
    private readonly SocialState _player;
    private readonly INameArea _nameArea;
    private readonly ILobbyHost _host;
    private readonly PictureLoader _pictures;
    private readonly ILog _log;
    private bool _started;

    /// <param name="friendsPicture">The picture the friends list shows while nobody is on it.</param>
    public SocialLogin(ISocialService social, SocialState player, INameArea nameArea, ILobbyHost host, PictureLoader pictures, ILog log, Tallyburst.Engine.Drawing.Sprite? friendsPicture = null) : base("Social Login")
    {
        _social = social;
        _player = player;
        _nameArea = nameArea;
        _host = host;
        _pictures = pictures;
        _log = log;
        ProfilePic = Add(new ImageNode(name: "Profile Pic") { Size = new Vector2(64, 64), X = -112, Active = false, PreserveAspect = true });
        LoginButton = Add(new KitButton("LOG IN", ButtonColor.Blue, new Vector2(140, 60), name: "Button Login") { X = -72, Active = false, FontSize = 26 });
        GuestButton = Add(new KitButton("GUEST", ButtonColor.Grey, new Vector2(130, 60), name: "Button Guest Login") { X = 72, Active = false, FontSize = 26 });
        Friends = Add(new FriendsPanel(friendsPicture));
        LoginButton.Clicked += OnLoginClick;
        GuestButton.Clicked += ClickedGusetLogin;
        Friends.CloseButton.Clicked += ClickedLeaderBoardClose;
        Friends.AllSelectButton.Clicked += ClickedLeaderBoardAllSelect;
        _player.RedrawRequested += RedrawUI;
    }

    public ImageNode ProfilePic { get; }
    public KitButton LoginButton { get; }
    public KitButton GuestButton { get; }
    public FriendsPanel Friends { get; }

    /// <summary>Whether the server offers the login at all.</summary>
    public static bool IsOffered(CommonMgr c) => c.SOCIAL_SERVER >= c.SOCIAL_CLIENT;

    public bool IsSignedIn => SignedIn;

    void ILobbySocial.RefreshNameArea() => ApplyNameArea();

    private bool SignedIn => _player.UserTexture is not null && _player.Username.Length > 0;

    public void InitCallback()
    {
        _log.Info("InitCallback");
        _social.LaunchEvent();
        if (!_social.IsLoggedIn) return;
        _log.Info("Already logged in");
        OnLoginComplete();
    }

    public void OnLoginClick()
    {
        _log.Info("OnLoginClick");
        _social.LogIn(ReadPermissions, result =>
        {
            _log.Info("LoginCallback");
            _log.Info(result.LoggedIn
                ? "Logged in with ID: " + result.UserId + "\nGranted Permissions: " + string.Join(",", result.Permissions)
                : result.Error + " Not Logged In");
            OnLoginComplete();
        });
    }

    public void OnLoginComplete()
    {
        _log.Info("OnLoginComplete");
        if (_social.IsLoggedIn) GetPlayerInfo();
    }

    /// <summary>Shows the signed-in player in place of the editable name, and the friend rows.</summary>
    public void RedrawUI()
    {
        if (IsDestroyed) return;
        if (SignedIn)
        {
            var c = this.Session();
            _nameArea.HideLoadingText();
            _nameArea.ShowName(_player.Username);
            c.Player.Name = _player.Username;
            ProfilePic.Sprite = _player.UserTexture;
            ProfilePic.Active = true;
            LoginButton.Enabled = false;
            LoginButton.Active = false;
            // The name stays the player's to change once signed in.
            _nameArea.ShowChangeName(true);
            _nameArea.ShowNameInput(false);
            GuestButton.Active = false;
            ServerCall.Start(this, d => d.Save_QX_Name(), _log);
        }
        if (_player.Friends is { Count: > 0 } friends)
            Friends.ShowRows([.. friends.Select(f => (Node)new FriendRow(f, _pictures))]);
    }

    /// <summary>The name area by the social-login switch.</summary>
    public void ApplyNameArea()
    {
        var c = this.Session();
        if (!IsOffered(c))
        {
            _nameArea.HideLoadingText();
            _nameArea.ShowName(c.Player.Name);
            return;
        }
        _nameArea.ShowRank(true);
        if (_social.IsLoggedIn && SignedIn) return;
        _nameArea.HideLoadingText();
        LoginButton.Enabled = true;
        LoginButton.Active = true;
        GuestButton.Active = true;
        _nameArea.ShowChangeName(true);
        _nameArea.ShowName(c.Player.Name);
    }

    public void ClickedGusetLogin()
    {
        var shown = LoginButton.Active;
        LoginButton.Enabled = !shown;
        LoginButton.Active = !shown;
    }

    public void ClickedLeaderBoardClose()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        Friends.Hide();
        _host.ShowParticles(true);
        Friends.ShowRows([]);
    }

    public void ClickedLeaderBoardAllSelect() => _social.AppRequest(GiftMessage, "players", result => _log.Info(result));

    private void GetPlayerInfo() => _social.GetPlayerInfo(120, answer =>
    {
        _log.Info("GetPlayerInfoCallback");
        if (answer.Error is not null || answer.Map is not { } map)
        {
            _log.Error(answer.Error ?? "No profile");
            return;
        }
        _log.Info(answer.Raw);
        if (map.TryGetValue("name", out var name) && name is string text) _player.Username = text;
        _pictures.LoadImgFromURL(PictureLoader.DeserializePictureURL(map), picture =>
        {
            if (picture is not null) _player.UserTexture = picture;
            _player.CallUIRedraw();
        });
    });

    // The network is started with the lobby's first frame, once this node is in the scene.
    protected override void Update(float dt)
    {
        if (_started) return;
        _started = true;
        if (!_social.IsInitialized) _social.Init(InitCallback);
    }

    protected override void OnDestroyed() => _player.RedrawRequested -= RedrawUI;
}
