namespace Tallyburst.Tools;

/// <summary>A screen to photograph: its name and the play script that brings it on.</summary>
internal sealed record ScreenShot(string Name, string[] Script);

/// <summary>Every screen and panel the screenshot tool takes, idle and in play.</summary>
internal static class ScreenCatalog
{
    public static IEnumerable<ScreenShot> All()
    {
        yield return new ScreenShot("lobby", ["wait 1"]);
        yield return new ScreenShot("lobby-no-server", ["wait 1", "click Button CenterOk", "wait 1"]);
        yield return new ScreenShot("lobby-poker", ["wait 1", "click Button CenterOk", "wait 0.5", "click Button Video Poker", "wait 2"]);
        yield return new ScreenShot("kit-sheet", ["load KitSheet", "wait 1"]);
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
    }
}
