using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Storage;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Lobby.WebPage;

namespace Tallyburst.Game.Lobby;

/// <summary>The lobby: the first screen, the one every game returns to, and from which every game is entered.</summary>
internal sealed class LobbyScene(Func<ServerLink?> session, SettingsStore settings, IUrlOpener opener) : Scene(GameApp.FirstScene)
{
    private readonly Backdrop _backdrop = new();

    /// <summary>The lobby's manager, once the scene is built.</summary>
    public LobbyMgr Manager { get; private set; } = null!;

    /// <summary>The lobby's reward and service panels.</summary>
    public Menu.LobbyPanels Panels { get; private set; } = null!;

    private static Task? s_readAhead;

    /// <summary>
    /// Starts reading the lobby's pictures on workers, and compiling its code, for a program with other work to do
    /// before it builds the lobby (its server, its window); the next lobby built takes them.
    /// </summary>
    public static void ReadAhead(ILog log)
    {
        // Even the list of what to read is made on a worker: the caller goes on at once to start its server.
        if (Volatile.Read(ref s_readAhead) == null) Interlocked.CompareExchange(ref s_readAhead, Task.Run(() => ReadPictures(log)), null);
        // The code that builds and draws the lobby is compiled meanwhile, once a process, on two more workers: the
        // game's own and the engine's controls, scenes and drawing, which the lobby's first frames run first of all.
        _ = Compiling.Value;
    }

    private static readonly Lazy<bool> Compiling = new(() =>
    {
        _ = CodeWarmup.CompileAsync((typeof(LobbyScene).Assembly, ["Tallyburst.Game.Lobby", "Tallyburst.Game.Kit"]));
        _ = CodeWarmup.CompileAsync((typeof(Scene).Assembly, ["Tallyburst.Engine.Scenes", "Tallyburst.Engine.Controls", "Tallyburst.Engine.Drawing"]));
        return true;
    });

    // The pictures the lobby shows (the streak, the name and the collection, which its panels take as they are built,
    // then the games' tiles, which frame theirs when first drawn), read on workers into the run's shared library, in
    // that order, and the typefaces its labels lay out with; on later visits they are there already. The build waits
    // only for the typefaces: a picture it or the first frame asks for while a worker still reads it is waited for
    // there, not read twice, so the build runs beside the reading.
    private static Task ReadPictures(ILog log)
    {
        _ = GameArt.Library(log).PreloadAsync(new[] { "lobby/icon-streak", "lobby/friends-empty" }
            .Concat(Collection.CollectionItems.Pictures.Select(p => "collection/" + p))
            .Concat(LobbyGames.All.Where(g => g.Art != null).Select(g => g.Art!)));
        return Task.Run(() => _ = Fonts.Instance);
    }

    protected override Task? BeforeBuild() => Interlocked.Exchange(ref s_readAhead, null) ?? ReadPictures(Stage.Log);

    protected override void Build()
    {
        var log = Stage.Log;
        var art = GameArt.Library(log);
        var data = session() is { } s ? Add(new DataMgr(s, this.Session())) : null;
        var catalog = Stage.Scenes.Catalog;
        var view = new LobbyView(this, art, game => !catalog.Contains(game.Scene));
        Manager = Insert(0, new LobbyMgr(view, data, log));
        Manager.Listen(this.Session().Replies);
        Bind(view, Manager);
        Panels = Menu.LobbyPanels.Attach(Manager, session(), settings, opener, art, log);
        // The loading panel covers everything, the scene's later panels included.
        view.Loading.BringToFront();
    }

    protected override void Started() => Manager.Handshake.Start();

    // A cold start's registration and the rest run while the first screen's pictures are made, and the lobby shows
    // once they are done, if that is soon: its loading panel then never comes on screen.
    protected override bool StartsWhileArtIsMade => true;

    protected override bool WaitsToShow => Manager.View.Loading.IsShown;

    protected override void DrawBackdrop(DrawContext ctx) => _backdrop.Draw(ctx);

    protected override bool OnBackKey()
    {
        Manager.OnBackKey();
        return true;
    }

    private static void Bind(LobbyView view, LobbyMgr lobby)
    {
        view.Top.LeftButton.Clicked += lobby.ClickedMenu;
        view.Top.BankButton.Clicked += lobby.ClickedBank;
        view.ChangeName.Clicked += lobby.ClickedChangeName;
        view.JumpKeno.Clicked += lobby.ClickedGameKeno;
        view.JumpPoker.Clicked += lobby.ClickedGamePoker;
        // The lit tab is the one of the list in view, however the strip got there; past both lists neither is lit.
        view.Strip.ListChanged += kind =>
        {
            view.JumpKeno.Color = kind == GameKind.Keno ? ButtonColor.Orange : ButtonColor.Purple;
            view.JumpPoker.Color = kind == GameKind.Poker ? ButtonColor.Orange : ButtonColor.Purple;
        };
        for (var i = 0; i < view.MiniGameButtons.Count; i++)
        {
            var code = LobbyView.MiniGames[i].Code;
            view.MiniGameButtons[i].Clicked += () => lobby.Entry.PanelButton(code);
        }
        foreach (var tile in view.Strip.Tiles)
        {
            tile.Clicked += () => lobby.Entry.ClickedTile(tile.Info);
            if (tile is PokerTile poker)
            {
                var n = poker.Info.PokerTile;
                poker.SingleButton.Clicked += () => lobby.Entry.ClickedHandOnPoker(n, 0);
                poker.TenButton.Clicked += () => lobby.Entry.ClickedHandOnPoker(n, 1);
            }
        }
        view.Goals.Clicked += lobby.ClickedDay1Open;
        view.Day7.Clicked += lobby.ClickedDay7Open;
        view.Collection.Clicked += lobby.ClickedCollect;
        view.FreeGame.Clicked += lobby.ClickedFreeSpin;
        view.Zoo.Clicked += lobby.ClickedZoo;
        view.Rank.Clicked += lobby.ClickedRank;
        view.Rich.Clicked += lobby.ClickedRich;
        view.Store.Clicked += lobby.ClickedInsertCash;
    }
}
