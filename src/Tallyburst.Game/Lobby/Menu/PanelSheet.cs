using System.Numerics;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Storage;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Lobby.Collection;
using Tallyburst.Game.Lobby.Notices;
using Tallyburst.Game.Lobby.Rewards;
using Tallyburst.Game.Lobby.Social;
using Tallyburst.Game.Lobby.WebPage;

namespace Tallyburst.Game.Lobby.Menu;

/// <summary>
/// The lobby's panels on one screen for developers: a button opens each one over the house backdrop, filled
/// with a sample day, so that each can be judged and photographed without a server.
/// </summary>
internal sealed class PanelSheet(SettingsStore settings, ILog log) : Scene(SceneName)
{
    public static readonly SceneId SceneName = new("LobbyPanelSheet");

    private readonly Backdrop _backdrop = new();
    private LobbyRewards? _rewards;
    private TopBar _top = null!;

    public static void Register(SceneCatalog catalog, SettingsStore settings, ILog log) =>
        catalog.Register(SceneName, () => new PanelSheet(settings, log));

    protected override void DrawBackdrop(DrawContext ctx) => _backdrop.Draw(ctx);

    protected override void Build()
    {
        // The run's own state: the sample day is written into it, and its balance is never touched here.
        var state = this.Session();
        var art = GameArt.Library(log);
        var links = LobbyLinks.For(new Uri("http://127.0.0.1:8080/"), settings);
        var opener = new CheckedUrlOpener(_ => { }, log);
        var host = new SheetHost(this);
        _top = Add(new TopBar("MENU"));
        var panels = LobbyPanels.Make(this, host, host, links, opener, settings, art, log);
        var (goals, streak, notice, review, page, menu, collection, social) =
            (panels.Goals, panels.Streak, panels.Notice, panels.Review, panels.Page, panels.Menu, panels.Collection, panels.Social);
        social.Position = new Vector2(0, -380);
        host.Panels = (goals, streak, collection);
        _rewards = new LobbyRewards(state, goals, streak, () => goals.ReflashByClick);
        (string Caption, Action Open)[] entries =
        [
            ("GOALS", goals.ClickedDay1Open),
            ("STREAK", streak.ClickedDay7Open),
            ("NOTICE", () => StartRoutine(notice.StartWebUpdateOrNotice(1))),
            ("REVIEW", review.Show),
            ("MENU", menu.ClickedMenu),
            ("COLLECTION", collection.ClickedCollect),
            ("FRIENDS", social.Friends.Show),
            ("PAGE", () => ShowSamplePage(page)),
        ];
        for (var i = 0; i < entries.Length; i++)
        {
            var button = Add(new KitButton(entries[i].Caption, ButtonColor.Purple, new Vector2(280, 100), name: "Button Sheet " + entries[i].Caption)
            {
                Position = new Vector2(-450 + i % 4 * 300, 200 - i / 4 * 150),
                FontSize = 32,
            });
            button.Clicked += entries[i].Open;
        }
        social.ApplyNameArea();
        // The panels lie over the sheet's buttons.
        foreach (var panel in new Node[] { social, goals, streak, collection, menu, page, review, notice }) panel.BringToFront();
    }

    // The lobby's own per-frame step runs the two countdowns; the sheet does the same.
    // The balance stays in sight over every panel, as in the lobby.
    protected override void Update(float dt)
    {
        _rewards?.Tick(dt);
        _top.Credits.Amount = CreditsBar.ConvertCashToCent(ShownCredits(this.Session().m_credits));
    }

    /// <summary>A run with no credits shows a sample balance on the top bar, which stays in sight over every panel.</summary>
    internal static long ShownCredits(long credits) => credits == 0 ? SampleCredits : credits;

    private const long SampleCredits = 100_000;

    private static void ShowSamplePage(WebPagePanel page)
    {
        if (page.View is not { } view) return;
        page.Title.Text = "PRIVACY";
        page.Show();
        view.ShowWebView(true);
        view.Page.Show(PageDocument.Parse(SamplePage));
        view.Status.Active = false;
    }

    private const string SamplePage =
        "<h1>Privacy</h1><p>Tallyburst keeps a record of each player on its game server: a name, the play credits and the " +
        "games played. It is used for the games and the lists of best players, and for nothing else.</p><h2>The lists</h2>" +
        "<table><tr><th>Rank</th><th>Name</th><th>Credits</th></tr><tr><td>1</td><td>Ada</td><td>$12,500</td></tr>" +
        "<tr><td>2</td><td>Grace</td><td>$9,870</td></tr><tr><td>3</td><td>Linus</td><td>$4,020</td></tr></table>" +
        "<h2>Questions</h2><ul><li>Write to the support mailbox from the menu.</li><li>Your credits have no cash value.</li></ul>";

    /// <summary>Stands in for the lobby: a room entry fills a sample day and raises the reply the gate would bring.</summary>
    private sealed class SheetHost(Scene scene) : ILobbyHost, INameArea
    {
        private Dialog? _popup;

        public (GoalsPanel Goals, StreakPanel Streak, CollectionPanel Collection) Panels { get; set; }

        public void ShowLoading() { }
        public void CloseLoadingPanel() { }
        public void UpdateCash() { }
        public void ShowParticles(bool shown) { }
        public void HideLoadingText() { }
        public void ShowName(string? name) { }
        public void ShowChangeName(bool shown) { }
        public void ShowNameInput(bool shown) { }
        public void ShowRank(bool shown) { }

        public void ShowPopup(string message, string title)
        {
            _popup?.Destroy();
            _popup = scene.Add(new Dialog(title, message));
            _popup.Open();
        }

        public void EnterRoom(int code)
        {
            var c = scene.Session();
            switch (code)
            {
                case GoalsPanel.EntryCode:
                    int[] sample = [1, 4, 5, 5, 3, 1, 1, 0, 10, 7, 10, 2, 0, 10, 3, 0, 6, 1, 10];
                    sample.CopyTo(c.Player.DailyGoals, 0);
                    c.Day1_LEFT_SEC = 8 * 3600 + 21 * 60 + 5;
                    Panels.Goals.OnDay1Reply();
                    break;
                case StreakPanel.EntryCode:
                    (c.day7_currentday, c.day7_ready) = (4, true);
                    Panels.Streak.OnDay7Reply();
                    break;
                case CollectionPanel.EntryCode:
                    c.Wallet.TakeServerBalance(128400);
                    for (var i = 0; i < c.Col_ItemCount.Length; i++) c.Col_ItemCount[i] = i % 3 == 0 ? i + 1 : 0;
                    Panels.Collection.OnHoldCollection();
                    break;
            }
        }
    }
}
