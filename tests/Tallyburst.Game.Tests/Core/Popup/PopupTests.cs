/*
 * Checks the keno popup on a headless stage: which buttons a PopupKind brings, what they do, and
 * how stacked popups behave. The constructor loads a plain room, and Show starts the popup's
 * coroutine on it and steps frames until the message is up. Tests then click buttons by name and
 * read the outcome from the number of popup scenes, the loaded scenes and the stage's quit flag.
 */
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Popup;

namespace Tallyburst.Game.Tests.Core.Popup;

public sealed class PopupTests : IDisposable
{
    private readonly GameStateFixture _fixture = new();
    private readonly HeadlessHost _host;

    /// <summary>
    /// The stage must be given to the game state before Show is called, and the room must be
    /// loaded, since Show runs its coroutine on the first loaded scene.
    /// </summary>
    public PopupTests()
    {
        var catalog = new SceneCatalog();
        catalog.Register("LobbyScene", () => new PlainScene("LobbyScene"));
        catalog.Register("Room1_Scene", () => new PlainScene("Room1_Scene"));
        catalog.Register(KenoPopupMgr.SceneName, () => new KenoPopupScene());
        _host = new HeadlessHost(catalog, log: _fixture.Log);
        _fixture.State.Stage = _host.Stage;
        _host.Stage.Scenes.Load("Room1_Scene");
        _host.Step();
    }

    private void Show(string contents, string title, PopupKind kind = PopupKind.Notice)
    {
        // Index 0 is the room at the bottom of the stack, so the coroutine's owner stays loaded
        // when a popup above it closes.
        _host.Stage.Scenes.Loaded[0].StartRoutine(_fixture.State.ShowKenoPopupCoroutine(contents, title, kind));
        Assert.True(_host.RunUntil(() => _host.VisibleTexts().Contains(contents), 2));
        _host.Step(30); // let it pop open
    }

    /// <summary>
    /// Every popup is a loaded scene with the same id, so counting those scenes gives the depth of
    /// the stack.
    /// </summary>
    private int Popups => _host.Stage.Scenes.Loaded.Count(s => s.Id == KenoPopupMgr.SceneName);

    /// <summary>
    /// KENO appears both as a question and as a notice, so a popup that chose its buttons by title
    /// would fail one of the two rows.
    /// </summary>
    [Theory]
    [InlineData("KENO", nameof(PopupKind.QuitQuestion), true)]
    [InlineData("lobby_room", nameof(PopupKind.LeaveQuestion), true)]
    [InlineData("KENO", nameof(PopupKind.Notice), false)]
    [InlineData("ERROR", nameof(PopupKind.Error), false)]
    [InlineData("NOTICE", nameof(PopupKind.Notice), false)]
    public void TheKindChoosesBetweenAQuestionAndANoticeWhateverTheTitle(string title, string kind, bool question)
    {
        Show("Message", title, Enum.Parse<PopupKind>(kind));
        var buttons = _host.VisibleButtons().ToList();
        // Both sets are checked, so a popup that showed OK and Cancel together with the centre OK
        // would fail.
        Assert.Equal(question, buttons.Contains(KenoPopupMgr.Ok) && buttons.Contains(KenoPopupMgr.Cancel));
        Assert.Equal(!question, buttons.Contains(KenoPopupMgr.CenterOk));
    }

    [Fact]
    public void TheQuitQuestionQuitsOnOkAndClosesOnCancel()
    {
        Show("Do you want to quit?", "KENO", PopupKind.QuitQuestion);
        Assert.True(_host.Click(KenoPopupMgr.Cancel));
        Assert.Equal(0, Popups);
        Assert.False(_host.Stage.QuitRequested);
        // Cancel closed the first popup, so the question has to be shown again before OK can be
        // tried.
        Show("Do you want to quit?", "KENO", PopupKind.QuitQuestion);
        Assert.True(_host.Click(KenoPopupMgr.Ok));
        Assert.True(_host.Stage.QuitRequested);
    }

    [Fact]
    public void OkOnTheErrorNoticeQuitsAndOnAnyOtherNoticeCloses()
    {
        Show("Coming soon", "NOTICE");
        _host.Click(KenoPopupMgr.CenterOk);
        Assert.Equal(0, Popups);
        Assert.False(_host.Stage.QuitRequested);
        Show("Internet connection failed.\nPlease, check internet and try again.", "ERROR", PopupKind.Error);
        _host.Click(KenoPopupMgr.CenterOk);
        Assert.True(_host.Stage.QuitRequested);
    }

    [Fact]
    public void EachOfTwoStackedLobbyQuestionsKeepsTheModeItWasShownWith()
    {
        Show("Do you want to go to lobby", "lobby_room", PopupKind.LeaveQuestion);
        // The first popup already shows this text, so the wait in Show can be met before the
        // second one is up; the count below is what proves that there are two.
        Show("Do you want to go to lobby", "lobby_room", PopupKind.LeaveQuestion);
        Assert.Equal(2, Popups);
        _host.Click(KenoPopupMgr.Cancel);
        Assert.Equal(1, Popups);
        // After Cancel has closed the upper question, the lower one must still lead to the lobby.
        // Loading the lobby also removes the room and the popup, leaving one scene.
        _host.Click(KenoPopupMgr.Ok);
        Assert.False(_host.Stage.QuitRequested);
        Assert.Equal(["LobbyScene"], _host.Stage.Scenes.Loaded.Select(s => s.Name));
    }

    /// <summary>
    /// The notice must neither take over the question's mode nor overwrite it: its centre OK takes
    /// the stack from two popups to one, and the question's OK then still opens the lobby.
    /// </summary>
    [Fact]
    public void ANoticeThatComesWhileTheLobbyQuestionIsUpIsANoticeAndTheQuestionStillLeads()
    {
        Show("Do you want to go to lobby", "lobby_room", PopupKind.LeaveQuestion);
        Show("Internet connection required.", "NOTICE");
        Assert.Equal(2, Popups);
        // The notice has its one OK, which closes it and nothing else.
        Assert.True(_host.Click(KenoPopupMgr.CenterOk));
        Assert.Equal(1, Popups);
        Assert.False(_host.Stage.QuitRequested);
        Assert.True(_host.Click(KenoPopupMgr.Ok));
        Assert.Equal(["LobbyScene"], _host.Stage.Scenes.Loaded.Select(s => s.Name));
    }

    [Fact]
    public void ThePopupSwallowsPressesMeantForTheSceneBeneath()
    {
        var clicks = 0;
        // The button is large enough to lie under the point pressed below, so a press that passed
        // through the popup would raise the count to 1.
        var under = _host.Stage.Scenes.Loaded[0].Add(new Engine.Controls.Button("Beneath") { Size = new(4000, 4000) });
        under.Clicked += () => clicks++;
        Show("Coming soon", "NOTICE");
        _host.Click(new System.Numerics.Vector2(700, 400));
        Assert.Equal(0, clicks);
    }

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// An empty scene adds no buttons or texts of its own, so what the host reports as visible
    /// comes from the popups.
    /// </summary>
    private sealed class PlainScene(string name) : Scene(name)
    {
        protected override void Build() { }
    }
}
