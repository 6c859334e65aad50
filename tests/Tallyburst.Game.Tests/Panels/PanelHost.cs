using System.Collections;
using System.Numerics;
using Tallyburst.Engine;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Storage;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Lobby;
using Tallyburst.Game.Panels;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Panels;

/// <summary>
/// The panels over a screen with one big button, a fresh game state, and a data manager whose requests reach
/// a recording stand-in for the network.
/// </summary>
internal sealed class PanelHost : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tallyburst-panels-").FullName;
    private readonly SettingsStore _settings;
    private readonly ServerLink _link;

    public PanelHost()
    {
        Log = new MemoryLog();
        _settings = new SettingsStore(Path.Combine(_folder, "settings.json"), Log);
        var catalog = new SceneCatalog();
        PanelCatalog.Register(catalog);
        catalog.Register(KenoPopupMgr.SceneName, () => new KenoPopupScene());
        catalog.Register(ScreenBelow.SceneName, () => new ScreenBelow());
        Host = new HeadlessHost(catalog, log: Log);
        State = CommonMgr.Create(_settings, Host.Clock, Host.Stage.Random, GameCatalogue.SharedClips);
        State.Stage = Host.Stage;
        var replies = new ReplyQueue(Log);
        replies.Attach(Host.Stage);
        _link = new ServerLink(new ServerClient(new Uri("http://127.0.0.1:9/"), handler: Server), replies, Log, new EmbeddedServerStatus(), "device-test");
        State.Link = _link;
        Below = (ScreenBelow)Host.Stage.Scenes.Load(ScreenBelow.SceneName)!;
        Below.Add(new DataMgr(_link, State));
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public MemoryLog Log { get; }
    public CommonMgr State { get; }
    public RecordingServer Server { get; } = new();
    public ScreenBelow Below { get; }
    public Stage Stage => Host.Stage;

    /// <summary>A corner of the window that no panel covers with a control.</summary>
    public static readonly Vector2 Corner = new(-940, -520);

    /// <summary>Loads a panel over the screen, as its launcher does, and waits until it is up.</summary>
    public Scene Open(SceneId panel)
    {
        Stage.Scenes.LoadAdditive(panel);
        Host.Run(0.5);
        return Stage.Scenes.Find(panel)!;
    }

    /// <summary>Runs one of the game state's panel launchers on the screen beneath until it has finished.</summary>
    public void Launch(Func<CommonMgr, IEnumerator> launcher)
    {
        var done = false;
        Below.StartRoutine(Then(launcher(State), () => done = true));
        Assert.True(Host.RunUntil(() => done, 5));
        Host.Run(0.5);
    }

    public bool IsUp(SceneId panel) => Stage.Scenes.IsLoaded(panel);

    public T Manager<T>(SceneId panel) where T : Node => Stage.Scenes.Find(panel)!.Descendants().OfType<T>().Single();

    /// <summary>Clicks a shown control by name, failing the test when there is none.</summary>
    public void Click(string name) => Assert.True(Host.Click(name), $"no shown control is named '{name}'");

    /// <summary>
    /// Waits until the recorded requests satisfy <paramref name="condition"/>; they arrive on other threads, so the
    /// wait is for the condition, within half a minute of real time, however few frames a busy machine draws meanwhile.
    /// </summary>
    public bool WaitForRequests(Func<RecordingServer, bool> condition) => RealTime.Until(Host, () => condition(Server), Patience);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private static IEnumerator Then(IEnumerator routine, Action done)
    {
        yield return routine;
        done();
    }

    public void Dispose()
    {
        _link.Dispose();
        _settings.Dispose();
        TempFolder.Delete(_folder);
    }

    /// <summary>The screen beneath the panels: one button over the whole window that counts its presses.</summary>
    internal sealed class ScreenBelow() : Scene(SceneName)
    {
        public const string SceneName = "Screen Below";

        public int Presses { get; private set; }

        protected override void Build()
        {
            var button = Add(new Button("Button Below") { Size = new Vector2(1920, 1080) });
            button.Clicked += () => Presses++;
        }
    }
}
