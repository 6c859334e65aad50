using System.Globalization;
using SkiaSharp;
using Tallyburst.Engine;
using Tallyburst.Engine.Audio;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Storage;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Lobby;
using Tallyburst.Game.Lobby.WebPage;
using Tallyburst.Game.MiniGames;
using Tallyburst.Game.Panels;

namespace Tallyburst.Game;

/// <summary>Puts the game together: every scene by name (the games from the lobby's catalogue), the run's state, sound and the server connection.</summary>
public sealed class GameApp
{
    public static readonly SceneId FirstScene = new("LobbyScene");

    /// <summary>Starts reading the first screen's pictures, so that it is built sooner once the game starts.</summary>
    public static void ReadAhead(ILog log) => Lobby.LobbyScene.ReadAhead(log);

    public GameApp(GameOptions options, DataFolder folder, SettingsStore settings, ILog log)
    {
        Options = options;
        Folder = folder;
        Settings = settings;
        Log = log;
        Catalog = new SceneCatalog();
        UrlOpener = new CheckedUrlOpener(_ => { }, log);
        Catalog.Register(FirstScene, () => new LobbyScene(() => Link, Settings, UrlOpener));
        Catalog.Register(KenoPopupMgr.SceneName, () => new KenoPopupScene());
        KitSheet.Register(Catalog);
        PanelCatalog.Register(Catalog);
        MiniGameScenes.Register(Catalog);
        Lobby.Menu.PanelSheet.Register(Catalog, settings, log);
        var keno = new KenoServices(GameArt.Library(log), options.Developer, () => Link);
        var slots = new Slots.Frame.SlotServices(keno.Art, options.Developer, () => Link, settings);
        GameCatalogue.Register(Catalog, new GameParts(keno, slots));
        Slots.Machines.SlotSheets.Register(Catalog, slots);
    }

    public GameOptions Options { get; }
    public DataFolder Folder { get; }
    public SettingsStore Settings { get; }
    public ILog Log { get; }
    public SceneCatalog Catalog { get; }
    internal CommonMgr? State { get; private set; }
    internal ServerLink? Link { get; private set; }
    public SoundPlayer? Sound { get; private set; }

    /// <summary>Whether the game last gave up on its server: its start ended on the connection popup.</summary>
    public bool ServerUnanswered => State?.ServerUnanswered ?? false;

    /// <summary>Opens store pages, the support mail and the like; the desktop hands in the system's opener.</summary>
    public IUrlOpener UrlOpener { get; set; }

    private Stage? _stage;
    private ReplyQueue? _replies;

    /// <summary>Starts the game on the stage, with the server its options name.</summary>
    public void Start(Stage stage)
    {
        Prepare(stage);
        Connect(Options.ServerUrl ?? throw new InvalidOperationException("The game needs the address of a game server."), Options.ServerIsEmbedded);
    }

    /// <summary>
    /// The part of the start that needs no server: the state, the sound and the queue that brings replies to the
    /// game thread. A program does it while its server starts, then <see cref="Connect"/>s.
    /// </summary>
    public void Prepare(Stage stage)
    {
        // Replies are handled first in a frame, and the scenes hear of them after: the state's signals are handed
        // out once the stage has the state.
        _replies = new ReplyQueue(Log);
        _replies.Attach(stage);
        var state = CommonMgr.Create(Settings, stage.Clock, stage.Random, GameCatalogue.SharedClips);
        state.Stage = stage;
        State = state;

        // Clips are made in the background once the first screen is shown, so that making them (half the cores for
        // about a second) does not slow the first screen's pictures and its start with the server; one asked for
        // before it is ready is made on the spot.
        Sound = new SoundPlayer(stage.Audio, GameCatalogue.SharedClips, Log);
        var sound = Sound;
        void MakeClips(Scene shown)
        {
            stage.Scenes.SceneActivated -= MakeClips;
            _ = sound.PreloadAsync();
        }
        stage.Scenes.SceneActivated += MakeClips;
        state.UseSound(Sound, Log);
        stage.BeforeUpdate += Sound.Update;

        _stage = stage;
    }

    /// <summary>Links the prepared game to its server, <paramref name="embedded"/> in this process or elsewhere, and loads the first screen.</summary>
    public void Connect(Uri server, bool embedded)
    {
        if (_stage is not { } stage || State is not { } state || _replies is not { } replies)
            throw new InvalidOperationException("The game is linked to its server once it is prepared.");
        var client = new ServerClient(server, log: Log);
        INetworkStatus network = embedded ? new EmbeddedServerStatus() : new ProbedServerStatus(client, TimeSpan.FromSeconds(5), Log);
        // The first answer is awaited by the lobby, behind its loading panel, not here.
        if (network is ProbedServerStatus probe) _ = probe.ProbeAsync();
        // The server inside the game needs no check; the same request that changes nothing still opens the
        // connection to it and readies both ends' request path while the lobby builds, so that the registration,
        // the first request the lobby waits for, does not pay for that.
        else _ = client.GetAsync(ProbedServerStatus.ProbeScript);
        Link = new ServerLink(client, replies, Log, network, DeviceId.LoadOrCreate(Folder.DeviceIdPath, Log));
        state.Link = Link;
        stage.PauseChanged += state.OnApplicationPause;

        // In a window the lobby is built over the first frames, its pictures rendered by workers meanwhile.
        if (stage.WarmsArt) stage.Scenes.LoadAsync(FirstScene);
        else stage.Scenes.Load(FirstScene);
    }

    /// <summary>
    /// At quit: the scenes end (each posts what it still owes and lets go of what it holds), the state is saved, posts
    /// still on their way get a few seconds, sounds stop, the disk is reached.
    /// </summary>
    public void Shutdown()
    {
        State?.Stage?.Scenes.UnloadAll();
        State?.OnApplicationQuit();
        if (Link != null) DrainAtQuit(Link, Log);
        Link?.Dispose();
        State?.Sound.Shutdown();
        Settings.Flush();
    }

    /// <summary>The window icon: a gold ball with a star, as PNG bytes.</summary>
    /// <summary>
    /// Waits a little for the posts still under way. The wait's own answer says whether they all ended; a balance
    /// that the server has still not taken is logged with its amount, since the next start shows the server's.
    /// </summary>
    internal static bool DrainAtQuit(ServerLink link, ILog log)
    {
        var drain = link.DrainAsync(TimeSpan.FromSeconds(3));
        var drained = drain.Wait(TimeSpan.FromSeconds(4)) && drain.Result;
        if (!drained) log.Warn("Some posts to the game server had not finished when the game quit.");
        if (link.Client.UnstoredBalance is { } unstored)
            log.Error($"The game server has not stored the balance of {MoneyText.Full(unstored)} ({unstored.ToString(CultureInfo.InvariantCulture)} cents); the next start shows the balance it holds.");
        return drained && link.Client.UnstoredBalance is null;
    }

    public static byte[] IconPng(int size = 64)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var c = surface.Canvas;
        c.Clear(SKColors.Transparent);
        var r = size / 2f;
        using var body = new SKPaint { IsAntialias = true };
        body.Shader = SKShader.CreateRadialGradient(new SKPoint(r * 0.7f, r * 0.6f), r * 1.2f,
            [new SKColor(255, 236, 140), new SKColor(250, 176, 20), new SKColor(176, 96, 0)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        c.DrawCircle(r, r, r * 0.94f, body);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = size / 22f, Color = new SKColor(120, 60, 0) };
        c.DrawCircle(r, r, r * 0.92f, rim);
        using var star = new SKPaint { IsAntialias = true, Color = new SKColor(120, 20, 90) };
        using var builder = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var rr = i % 2 == 0 ? r * 0.55f : r * 0.23f;
            var p = new SKPoint(r + rr * MathF.Cos(a), r + rr * MathF.Sin(a));
            if (i == 0) builder.MoveTo(p); else builder.LineTo(p);
        }
        builder.Close();
        using var path = builder.Detach();
        c.DrawPath(path, star);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
