namespace Tallyburst.Tools;

/// <summary>A screen to photograph: its name and the play script that brings it on.</summary>
internal sealed record ScreenShot(string Name, string[] Script);

/// <summary>Every screen and panel the screenshot tool takes, idle and in play.</summary>
internal static class ScreenCatalog
{
    /// <summary>The first step of a shot that needs the lobby's handshake done: the starting balance is shown.</summary>
    public const string Ready = "until $1,000 600";

    public static IEnumerable<ScreenShot> All()
    {
        yield return new ScreenShot("lobby", [Ready, "wait 1.5"]);
        yield return new ScreenShot("lobby-strip-end", [Ready, "wait 1.5", "drag 800 0 -800 0", "drag 800 0 -800 0", "drag 800 0 -800 0", "wait 1.5"]);
        yield return new ScreenShot("kit-sheet", ["load KitSheet", "wait 1"]);
        yield return new ScreenShot("store", ["load KenoStore_Scene", "wait 1"]);
        yield return new ScreenShot("store-confirm", ["load KenoStore_Scene", "wait 1", "click Button Item3", "wait 1"]);
        yield return new ScreenShot("zoo", ["load KenoAnimalScene", "wait 1", "click Button Animal14", "wait 1"]);
        yield return new ScreenShot("rank", [Ready, "wait 1", "overlay KenoRankScene", "wait 1.5"]);
        yield return new ScreenShot("rich", [Ready, "wait 1", "overlay KenoRichScene", "wait 1.5"]);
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
        yield return new ScreenShot("crate-dash", [Ready, "load BallRun_Scene", "wait 1"]);
        yield return new ScreenShot("crate-dash-play", [Ready, "load BallRun_Scene", "wait 1", "click Button Start", "wait 3.2"]);
        yield return new ScreenShot("crate-dash-over", [Ready, "load BallRun_Scene", "wait 1", "click Button Start", "until DODGED 120", "wait 0.6"]);
        yield return new ScreenShot("memory-tiles", [Ready, "overlay RunGame", "wait 1"]);
        yield return new ScreenShot("memory-tiles-lit", [Ready, "overlay RunGame", "wait 1", "click Button Play", "wait 1.0"]);
        yield return new ScreenShot("memory-tiles-end", [Ready, "overlay RunGame", "wait 1", "click Button Play", "wait 2", "click Memory Tile 0", "click Memory Tile 1", "click Memory Tile 2", "until GET 10", "wait 0.5"]);
        yield return new ScreenShot("slide-puzzle", [Ready, "overlay SlidePuzzleGame", "wait 1"]);
        yield return new ScreenShot("slide-puzzle-board", [Ready, "overlay SlidePuzzleGame", "wait 1", "click Button Free Puzzle", "wait 4"]);
        yield return new ScreenShot("slide-puzzle-4x4", [Ready, "overlay SlidePuzzleGame", "wait 1", "click Button Free Puzzle", "wait 1", "click Button 4x4", "wait 4"]);
        yield return new ScreenShot("odd-one-out", [Ready, "load OddOneOutGame", "wait 1"]);
        yield return new ScreenShot("odd-one-out-play", [Ready, "load OddOneOutGame", "wait 1", "click Button Start", "wait 1", "key right", "key right", "key down"]);
        yield return new ScreenShot("odd-one-out-over", [Ready, "load OddOneOutGame", "wait 1", "click Button Start", "until SCORE 30", "wait 0.5"]);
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
        yield return new ScreenShot("keno-room1", [Ready, "load Room1_Scene", "wait 2"]);
        yield return new ScreenShot("keno-room1-play", [Ready, "load Room1_Scene", "wait 1", "click Button Quick Pick", "click Button Play", "wait 4.2"]);
        yield return new ScreenShot("keno-room1-end", [Ready, "load Room1_Scene", "wait 1", "click Button Play", "wait 12"]);
        yield return new ScreenShot("keno-room6", [Ready, "load Room6_Scene", "wait 2"]);
        yield return new ScreenShot("keno-room6-play", [Ready, "load Room6_Scene", "wait 1", "click Button Play", "wait 3"]);
        yield return new ScreenShot("keno-room6-end", [Ready, "load Room6_Scene", "wait 1", "click Button Play", "wait 8.5"]);
        yield return new ScreenShot("keno-room9", [Ready, "load Room9_Scene", "wait 2"]);
        yield return new ScreenShot("keno-room9-play", [Ready, "load Room9_Scene", "wait 1", "click Button Quick Pick", "click Button Play", "wait 3.2"]);
        yield return new ScreenShot("keno-room9-end", [Ready, "load Room9_Scene", "wait 1", "click Button Play", "wait 9"]);
        yield return new ScreenShot("keno-room10", [Ready, "load Room10_Scene", "wait 2"]);
        yield return new ScreenShot("keno-room10-play", [Ready, "load Room10_Scene", "wait 1", "click Button Quick Pick", "click Button Play", "wait 3"]);
        yield return new ScreenShot("keno-room10-end", [Ready, "load Room10_Scene", "wait 1", "click Button Play", "wait 9"]);
        yield return new ScreenShot("keno-room3", [Ready, "load Room3_Scene", "wait 2"]);
        yield return new ScreenShot("keno-room3-play", [Ready, "load Room3_Scene", "wait 1", "click Button Quick Pick", "click Button Play", "wait 3.5"]);
        yield return new ScreenShot("keno-room3-end", [Ready, "load Room3_Scene", "wait 1", "click Button Play", "wait 16"]);
        yield return new ScreenShot("keno-room3-win", [Ready, "load Room3_Scene", "wait 1", "click Button Auto", "click Button Auto 1", "until WIN 400", "wait 1.2"]);
        yield return new ScreenShot("keno-room13", [Ready, "load Room13_Scene", "wait 2"]);
        yield return new ScreenShot("keno-room13-play", [Ready, "load Room13_Scene", "wait 1", "click Button Quick Pick", "click Button Play", "wait 2.6"]);
        yield return new ScreenShot("keno-room13-end", [Ready, "load Room13_Scene", "wait 1", "click Button Play", "wait 7"]);
        yield return new ScreenShot("keno-room14", [Ready, "load Room14_Scene", "wait 2"]);
        yield return new ScreenShot("keno-room14-play", [Ready, "load Room14_Scene", "wait 1", "click Button Quick Pick", "click Button Play", "wait 2.6"]);
        yield return new ScreenShot("keno-room14-end", [Ready, "load Room14_Scene", "wait 1", "click Button Play", "wait 7"]);
        yield return new ScreenShot("keno-room15", [Ready, "load Room15_Scene", "wait 2"]);
        yield return new ScreenShot("keno-room15-play", [Ready, "load Room15_Scene", "wait 1", "click Button Quick Pick", "click Button Play", "wait 2.6"]);
        yield return new ScreenShot("keno-room15-end", [Ready, "load Room15_Scene", "wait 1", "click Button Play", "wait 7"]);
        yield return new ScreenShot("keno-room16", [Ready, "load Room16_Scene", "wait 2"]);
        yield return new ScreenShot("keno-room16-play", [Ready, "load Room16_Scene", "wait 1", "click Button Quick Pick", "click Button Play", "wait 4.5"]);
        yield return new ScreenShot("keno-room16-end", [Ready, "load Room16_Scene", "wait 1", "click Button Play", "wait 10"]);
        yield return new ScreenShot("keno-room7", [Ready, "load Room7_Scene", "wait 2"]);
        yield return new ScreenShot("keno-room7-play", [Ready, "load Room7_Scene", "wait 1", "click Button BOTTOM", "click Button Play", "wait 2.9"]);
        yield return new ScreenShot("keno-room7-end", [Ready, "load Room7_Scene", "wait 1", "click Button TOP", "click Button Play", "wait 7"]);
        yield return new ScreenShot("keno-room17", [Ready, "load Room17_Scene", "wait 2"]);
        yield return new ScreenShot("keno-room17-play", [Ready, "load Room17_Scene", "wait 1", "click Button RIGHT", "click Button Play", "wait 2.4"]);
        yield return new ScreenShot("keno-room17-end", [Ready, "load Room17_Scene", "wait 1", "click Button LEFT", "click Button Play", "wait 8"]);
        yield return new ScreenShot("keno-room18", [Ready, "load Room18_Scene", "wait 2"]);
        yield return new ScreenShot("keno-room18-play", [Ready, "load Room18_Scene", "wait 1", "click Button Play", "wait 3"]);
        yield return new ScreenShot("keno-room18-end", [Ready, "load Room18_Scene", "wait 1", "click Button Play", "wait 12"]);
        yield return new ScreenShot("keno-room5", [Ready, "load Room5_Scene", "wait 2"]);
        yield return new ScreenShot("keno-room5-play", [Ready, "load Room5_Scene", "wait 1", "click Button Play", "wait 3"]);
        yield return new ScreenShot("keno-room5-end", [Ready, "load Room5_Scene", "wait 1", "click Button Play", "wait 14"]);
        yield return new ScreenShot("keno-room8", [Ready, "load Room8_Scene", "wait 2"]);
        yield return new ScreenShot("keno-room8-play", [Ready, "load Room8_Scene", "wait 1", "click Button Play", "wait 3"]);
        yield return new ScreenShot("keno-room8-end", [Ready, "load Room8_Scene", "wait 1", "click Button Play", "wait 14"]);
        yield return new ScreenShot("keno-room8-card", [Ready, "load Room8_Scene", "wait 1", "click Button (3)", "wait 4"]);
        yield return new ScreenShot("keno-room11", [Ready, "load Room11_Scene", "wait 2"]);
        yield return new ScreenShot("keno-room11-play", [Ready, "load Room11_Scene", "wait 1", "click Button Quick Pick", "click Button Play", "wait 3"]);
        yield return new ScreenShot("keno-room11-end", [Ready, "load Room11_Scene", "wait 1", "click Button Play", "wait 9"]);
        yield return new ScreenShot("keno-room12", [Ready, "load Room12_Scene", "wait 2"]);
        yield return new ScreenShot("keno-room12-play", [Ready, "load Room12_Scene", "wait 1", "click Button Quick Pick", "click Button Play", "wait 2.5"]);
        yield return new ScreenShot("keno-room12-end", [Ready, "load Room12_Scene", "wait 1", "click Button Play", "wait 8"]);
        yield return new ScreenShot("keno-room2", [Ready, "load Room2_Scene", "wait 2"]);
        yield return new ScreenShot("keno-room2-play", [Ready, "load Room2_Scene", "wait 1", "click Button Quick Pick", "click Button Play", "wait 3.5"]);
        yield return new ScreenShot("keno-room2-end", [Ready, "load Room2_Scene", "wait 1", "click Button Play", "wait 9"]);
        yield return new ScreenShot("keno-room4", [Ready, "load Room4_Scene", "wait 2"]);
        yield return new ScreenShot("keno-room4-play", [Ready, "load Room4_Scene", "wait 1", "click Button Quick Pick", "click Button Play", "wait 5"]);
        yield return new ScreenShot("keno-room4-end", [Ready, "load Room4_Scene", "wait 1", "click Button Play", "wait 11"]);
    }
}
