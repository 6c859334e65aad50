using Tallyburst.Engine.Hosting;
using Tallyburst.Game.Lobby.Social;
using Tallyburst.Game.Lobby.WebPage;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Kit;
using Tallyburst.Game.Tests.Lobby.Menu;

namespace Tallyburst.Game.Tests.Lobby.Social;

public sealed class SocialLoginTests : IDisposable
{
    private readonly GameStateFixture _state = new();
    private readonly FakeLobby _lobby = new();
    private readonly WebFetcher _fetcher;

    private SocialState Player => _state.State.Part<SocialState>();

    public SocialLoginTests()
    {
        _fetcher = new WebFetcher(_state.Log);
        // The local service reads this name when asked, so it becomes the profile's name at login.
        _state.State.Player.Name = "Ada Lovelace";
    }

    /// <summary>
    /// The fetcher goes first because it writes to the log that the state fixture owns.
    /// </summary>
    public void Dispose()
    {
        _fetcher.Dispose();
        _state.Dispose();
    }

    [Fact]
    public void With_the_login_not_offered_the_name_area_shows_the_name_and_no_login()
    {
        var (_, login) = Lobby();
        login.ApplyNameArea();
        // SOCIAL_SERVER is left unset here, so the name is shown but the lobby is told nothing
        // about the rank button.
        Assert.Equal(("Ada Lovelace", false, (bool?)null), (_lobby.Name, login.LoginButton.Active, _lobby.Rank));
    }

    [Fact]
    public void A_login_shows_the_local_profile_and_the_next_run_signs_in_by_itself()
    {
        _state.State.SOCIAL_SERVER = 1;
        var (host, login) = Lobby();
        login.ApplyNameArea();
        Assert.Equal((true, true, true), (login.LoginButton.Active, _lobby.ChangeName!.Value, _lobby.Rank!.Value));

        Assert.True(host.Click("Button Login"));
        Assert.True(host.RunUntil(() => login.ProfilePic.Active, 5));
        Assert.Equal(("Ada Lovelace", "Ada Lovelace"), (Player.Username, _state.State.Player.Name));
        // Once signed in, the login button goes and the name input is turned off, while the
        // change-name control stays.
        Assert.Equal((false, true, false), (login.LoginButton.Active, _lobby.ChangeName!.Value, _lobby.NameInput!.Value));
        Assert.Equal(120f, Player.UserTexture!.Size.Width);

        // A new run: nothing is signed in, but the stand-in remembers the login.
        Player.Clear();
        // A different name, so that finding "Ada Lovelace" again proves the second run restored
        // it. No button is clicked there: the login remembered in the store is enough.
        _state.State.Player.Name = "changed";
        var (next, again) = Lobby();
        Assert.True(next.RunUntil(() => again.ProfilePic.Active, 5));
        Assert.Equal("Ada Lovelace", _state.State.Player.Name);
    }

    [Fact]
    public void The_guest_button_toggles_the_login_button()
    {
        _state.State.SOCIAL_SERVER = 1;
        var (host, login) = Lobby();
        login.ApplyNameArea();
        Assert.True(host.Click("Button Guest Login"));
        Assert.False(login.LoginButton.Active);
        Assert.True(host.Click("Button Guest Login"));
        Assert.True(login.LoginButton.Active);
    }

    [Fact]
    public void The_friends_list_opens_in_the_middle_of_the_screen_though_its_name_area_sits_in_a_corner()
    {
        var (host, login) = Lobby();
        // Puts the name area off in a corner; the friends list must still centre on zero, the
        // middle of the screen, and not on its parent.
        login.Position = new System.Numerics.Vector2(-735, 380);
        login.Friends.Show();
        host.Step();
        Assert.Equal(System.Numerics.Vector2.Zero, HeadlessHost.CentreOf(login.Friends.Body));
    }

    [Fact]
    public void A_record_without_a_picture_has_no_picture_address()
    {
        // The address sits under picture, data, url. A record with no picture entry must give null
        // and not throw.
        var nested = new Dictionary<string, object?> { ["url"] = "https://example.org/p.png" };
        var with = new Dictionary<string, object?> { ["name"] = "Ada", ["picture"] = new Dictionary<string, object?> { ["data"] = nested } };
        Assert.Equal("https://example.org/p.png", PictureLoader.DeserializePictureURL(with));
        Assert.Null(PictureLoader.DeserializePictureURL(new Dictionary<string, object?> { ["name"] = "Ada" }));
    }

    /// <summary>
    /// The login is made inside the scene callback because its picture loader needs that scene's
    /// stage. The fake lobby is passed twice, as it fills two of the login's parameters.
    /// </summary>
    private (HeadlessHost Host, SocialLogin Login) Lobby()
    {
        SocialLogin? login = null;
        var host = KitHost.With(_state.State, scene => login = scene.Add(new SocialLogin(
            new LocalSocialService(_state.Store, () => _state.State.Player.Name), Player, _lobby, _lobby,
            new PictureLoader(scene.Stage, _fetcher, _state.Log), _state.Log)));
        // If the callback left no login, the failure message carries the last six log lines to
        // show why.
        Assert.True(login is not null, string.Join("\n", host.Log is Tallyburst.Engine.Diagnostics.MemoryLog m ? m.Lines.TakeLast(6) : []));
        return (host, login!);
    }
}
