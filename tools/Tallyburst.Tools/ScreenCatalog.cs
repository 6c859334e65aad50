namespace Tallyburst.Tools;

/// <summary>A screen to photograph: its name and the play script that brings it on.</summary>
internal sealed record ScreenShot(string Name, string[] Script);

/// <summary>Every screen and panel the screenshot tool takes, idle and in play.</summary>
internal static class ScreenCatalog
{
    public static IEnumerable<ScreenShot> All()
    {
        yield return new ScreenShot("lobby", ["until $1,000 600", "wait 1.5"]);
        yield return new ScreenShot("lobby-poker", ["until $1,000 600", "wait 1.5", "click Button Video Poker", "wait 2.5"]);
        yield return new ScreenShot("kit-sheet", ["load KitSheet", "wait 1"]);
        yield return new ScreenShot("store", ["load KenoStore_Scene", "wait 1"]);
        yield return new ScreenShot("store-confirm", ["load KenoStore_Scene", "wait 1", "click Button Item3", "wait 1"]);
        yield return new ScreenShot("zoo", ["load KenoAnimalScene", "wait 1", "click Button Animal14", "wait 1"]);
        yield return new ScreenShot("bank", ["load KenoBankScene", "wait 1"]);
        yield return new ScreenShot("bank-broken", ["load KenoBankScene", "wait 1", "click Button Break", "wait 1", "click Button Ok", "wait 2"]);
        yield return new ScreenShot("christmas-gift", ["load XmasMiniGame", "wait 1"]);
        yield return new ScreenShot("christmas-gift-open", ["load XmasMiniGame", "wait 1", "click Xmas Box 2", "until 03:59 60", "wait 1.6"]);
        yield return new ScreenShot("fortune-wheel", ["load SpinMgr", "wait 1"]);
        yield return new ScreenShot("fortune-wheel-spin", ["load SpinMgr", "wait 1", "click Button Spin", "until 03:59 60", "wait 1.5"]);
        yield return new ScreenShot("shootout", ["load SocMiniGame", "wait 1"]);
        yield return new ScreenShot("shootout-kicks", ["load SocMiniGame", "wait 1", "click Soc Ball (1)", "click Soc Ball (3)", "wait 0.25"]);
        yield return new ScreenShot("shootout-goal", ["load SocMiniGame", "wait 1", "click Soc Ball (1)", "click Soc Ball (2)", "click Soc Ball (3)", "click Soc Ball (4)", "click Soc Ball (5)", "until Congraturations 60", "wait 1"]);
        yield return new ScreenShot("match", ["load MatchMiniGame", "until PRIZE 60", "wait 1"]);
        yield return new ScreenShot("match-play", ["load MatchMiniGame", "until PRIZE 60", "wait 1", "click Button Start", "until 03:59 60", "click Match Card 1", "wait 0.3", "click Match Card 2", "wait 0.3"]);
        yield return new ScreenShot("face-game", ["load Level01", "wait 1"]);
        yield return new ScreenShot("face-game-play", ["load Level01", "wait 1", "click Button Start", "wait 3"]);
        yield return new ScreenShot("lobby-goals", ["load LobbyPanelSheet", "click Button Sheet GOALS", "wait 1"]);
        yield return new ScreenShot("lobby-goals-gift", ["load LobbyPanelSheet", "click Button Sheet GOALS", "wait 1", "click Button Day1 Gift5", "wait 1"]);
        yield return new ScreenShot("lobby-streak", ["load LobbyPanelSheet", "click Button Sheet STREAK", "wait 1"]);
        yield return new ScreenShot("lobby-streak-claim", ["load LobbyPanelSheet", "click Button Sheet STREAK", "wait 1", "click Button Day7 Reward", "wait 1"]);
        yield return new ScreenShot("lobby-notice", ["load LobbyPanelSheet", "click Button Sheet NOTICE", "wait 1"]);
        yield return new ScreenShot("lobby-review", ["load LobbyPanelSheet", "click Button Sheet REVIEW", "wait 1"]);
        yield return new ScreenShot("lobby-menu", ["load LobbyPanelSheet", "click Button Sheet MENU", "wait 1"]);
        yield return new ScreenShot("lobby-collection", ["load LobbyPanelSheet", "click Button Sheet COLLECTION", "wait 1"]);
        yield return new ScreenShot("lobby-collection-buy", ["load LobbyPanelSheet", "click Button Sheet COLLECTION", "wait 1", "click Button_Buy_12", "wait 1"]);
        yield return new ScreenShot("lobby-friends", ["load LobbyPanelSheet", "click Button Sheet FRIENDS", "wait 1"]);
        yield return new ScreenShot("lobby-page", ["load LobbyPanelSheet", "click Button Sheet PAGE", "wait 1"]);
        yield return new ScreenShot("keno-room1", ["until $1,000 600", "load Room1_Scene", "wait 2"]);
        yield return new ScreenShot("keno-room1-play", ["until $1,000 600", "load Room1_Scene", "wait 1", "click Button Quick Pick", "click Button Play", "wait 4.2"]);
        yield return new ScreenShot("keno-room1-end", ["until $1,000 600", "load Room1_Scene", "wait 1", "click Button Play", "wait 12"]);
    }
}
