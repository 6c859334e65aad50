using Tallyburst.Game.Core;
using Tallyburst.Game.Lobby;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Server;

namespace Tallyburst.Game.Tests.Lobby;

/// <summary>From a cold start to a usable lobby, through the real server on loopback; and what happens without one.</summary>
[Collection(GameStateCollection.Name)]
public sealed class LobbyStartTests : IAsyncLifetime
{
    private readonly string _serverFolder = Path.Combine(Path.GetTempPath(), "tallyburst-lobby-server-" + Guid.NewGuid().ToString("N"));
    private RunningServer? _server;

    public async Task InitializeAsync() => _server = await GameServer.StartAsync(
        new ServerOptions { DataDirectory = _serverFolder, ConfigureLogging = _ => { } }, CancellationToken.None);

    public async Task DisposeAsync()
    {
        if (_server is not null)
            await _server.DisposeAsync();
    }

    [Fact]
    public void A_new_player_reaches_a_usable_lobby()
    {
        using var run = new LobbyRun(_server!.BaseAddress).Start();
        var loading = run.Manager.View.Loading;
        Assert.True(loading.IsShown);

        run.Until(() => run.State.check_version == 2 && !loading.IsShown, "the handshake");
        run.Until(() => run.Manager.View.Top.Credits.Amount == "$1,000", "the credits");
        run.Until(() => !loading.Active, "the loading panel to fade");
        Assert.Equal(run.State.USER_NAME, run.Manager.View.NameText.Text);
        Assert.True(run.State.SystemInfo_Finish);
        run.Host.SavePng("/tmp/lobby-a/lobby.png");

        // Usable: a game that is not built yet answers with the notice, and the lobby stays.
        run.Click("Tile 1");
        run.Host.Step(30);
        Assert.True(run.PopupShows("Coming soon.\nThank you."));
        run.Host.SavePng("/tmp/lobby-a/coming.png");
        run.Click("Button CenterOk");
        run.Host.Step(30);
        Assert.Null(run.Host.FindShown("Popup"));
        Assert.Same(run.Lobby, run.Host.Stage.Scenes.Loaded[0]);
    }

    [Fact]
    public void A_server_that_is_not_there_gives_the_error_popup()
    {
        using var run = new LobbyRun(new Uri("http://127.0.0.1:9/")).Start();
        run.Host.Step(30);
        Assert.False(run.Manager.View.Loading.IsShown);
        Assert.True(run.PopupShows("Internet connection failed.\nPlease, check internet and try again."));
        run.Click("Button CenterOk");
        Assert.True(run.Host.Stage.QuitRequested);
    }
}
