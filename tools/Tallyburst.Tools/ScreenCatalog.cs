namespace Tallyburst.Tools;

/// <summary>A screen to photograph: its name, the play script that brings it on, and the free game the server offers for it.</summary>
internal sealed record ScreenShot(string Name, string[] Script, int? Offer = null);

/// <summary>Every screen and panel the screenshot tool takes, idle and in play.</summary>
internal static class ScreenCatalog
{
    /// <summary>The first step of a shot that needs the lobby's handshake done: the starting balance is shown.</summary>
    public const string Ready = "until $1,000 600";

    public static IEnumerable<ScreenShot> All()
    {
        yield return new ScreenShot("lobby", [Ready, "wait 1.5"]);
        yield return new ScreenShot("lobby-strip-end", [Ready, "wait 1.5", .. Enumerable.Repeat("drag 800 0 -800 0", 6), "wait 1.5"]);
        yield return new ScreenShot("lobby-strip-poker", [Ready, "wait 1.5", "click Button Video Poker", "wait 2"]);
        yield return new ScreenShot("lobby-strip-poker-end", [Ready, "wait 1.5", "click Button Video Poker", "wait 2", "drag 800 0 -800 0", "wait 1.5"]);
        yield return new ScreenShot("kit-sheet", [Ready, "load KitSheet", "wait 1"]);
        yield return new ScreenShot("store", [Ready, "load KenoStore_Scene", "wait 1"]);
        yield return new ScreenShot("store-confirm", [Ready, "load KenoStore_Scene", "wait 1", "click Button Item3", "wait 1"]);
        yield return new ScreenShot("zoo", [Ready, "load KenoAnimalScene", "wait 1", "click Button Animal14", "wait 1"]);
        yield return new ScreenShot("rank", [Ready, "wait 1", "overlay KenoRankScene", "wait 1.5"]);
        yield return new ScreenShot("rich", [Ready, "wait 1", "overlay KenoRichScene", "wait 1.5"]);
        yield return new ScreenShot("crate-dash", [Ready, "load BallRun_Scene", "wait 1"]);
        yield return new ScreenShot("crate-dash-play", [Ready, "load BallRun_Scene", "wait 1", "click Button Start", "wait 3.2"]);
        yield return new ScreenShot("crate-dash-over", [Ready, "load BallRun_Scene", "wait 1", "click Button Start", "until DODGED 120", "wait 0.6"]);
        yield return new ScreenShot("duck-menu", [Ready, "load DuckMenu", "wait 1"]);
        yield return new ScreenShot("duck-gallery-play", [Ready, "load DuckMenu", "wait 1", "click Button Go", "wait 4.6", "click -150 250", "wait 0.2"]);
        yield return new ScreenShot("duck-gallery-paused", [Ready, "load DuckMenu", "wait 1", "click Button Go", "wait 3", "key back", "wait 0.5"]);
        yield return new ScreenShot("duck-gallery-over", [Ready, "load DuckMenu", "wait 1", "click Button Go", "wait 4.6", "click -150 250", "until SCORE 40", "wait 0.5"]);
        yield return new ScreenShot("memory-tiles", [Ready, "overlay RunGame", "wait 1"]);
        yield return new ScreenShot("memory-tiles-lit", [Ready, "overlay RunGame", "wait 1", "click Button Play", "wait 1.0"]);
        yield return new ScreenShot("memory-tiles-end", [Ready, "overlay RunGame", "wait 1", "click Button Play", "wait 2", "click Memory Tile 1", "click Memory Tile 5", "click Memory Tile 7", "wait 3",
            .. Enumerable.Range(0, 9).Select(t => $"click Memory Tile {t}"), "until GET 10", "wait 0.8"]);
        yield return new ScreenShot("memory-tiles-none", [Ready, "overlay RunGame", "wait 1", "click Button Play", "wait 2", "click Memory Tile 0", "until No tiles 10", "wait 0.5"]);
        yield return new ScreenShot("slide-puzzle", [Ready, "overlay SlidePuzzleGame", "wait 1"]);
        yield return new ScreenShot("slide-puzzle-board", [Ready, "overlay SlidePuzzleGame", "wait 1", "click Button Free Puzzle", "wait 4"]);
        yield return new ScreenShot("slide-puzzle-4x4", [Ready, "overlay SlidePuzzleGame", "wait 1", "click Button Free Puzzle", "wait 1", "click Button 4x4", "wait 4"]);
        yield return new ScreenShot("solitaire", [Ready, "load SolitaireGame", "wait 1"]);
        yield return new ScreenShot("solitaire-play", [Ready, "load SolitaireGame", "wait 1", "click ButtonStartFree", "wait 1", "drag -639 103 -328 340", "click -639 135", "click 113 340", "click 113 340", "wait 0.5", "hold -55 340 -305 -193"]);
        yield return new ScreenShot("solitaire-paused", [Ready, "load SolitaireGame", "wait 1", "click ButtonStartFree", "wait 1", "key p", "wait 0.5"]);
        yield return new ScreenShot("solitaire-won", [Ready, "load SolitaireGame", "wait 1", "click ButtonStartFree", "wait 1", "key q", "wait 2.2"]);
        yield return new ScreenShot("odd-one-out", [Ready, "wait 1", "click Button Free Game", "wait 2"], Offer: 8);
        yield return new ScreenShot("odd-one-out-play", [Ready, "load OddOneOutGame", "wait 1", "click Button Start", "wait 1", "key right", "key right", "key down"]);
        yield return new ScreenShot("odd-one-out-over", [Ready, "load OddOneOutGame", "wait 1", "click Button Start", "until SCORE 30", "wait 0.5"]);
        yield return new ScreenShot("bank", [Ready, "load KenoBankScene", "wait 1"]);
        yield return new ScreenShot("bank-broken", [Ready, "load KenoBankScene", "wait 1", "click Button Break", "wait 1", "click Button Ok", "wait 2"]);
        // The free games' windows open over the lobby, as a player reaches them.
        yield return new ScreenShot("christmas-gift", [Ready, "overlay XmasMiniGame", "wait 1"]);
        yield return new ScreenShot("christmas-gift-open", [Ready, "overlay XmasMiniGame", "wait 1", "click Xmas Box 2", "until 03:59 60", "wait 1.6"]);
        yield return new ScreenShot("fortune-wheel", [Ready, "overlay SpinMgr", "wait 1"]);
        yield return new ScreenShot("fortune-wheel-spin", [Ready, "overlay SpinMgr", "wait 1", "click Button Spin", "until 03:59 60", "wait 1.5"]);
        yield return new ScreenShot("mini-slot", [Ready, "overlay MiniSlotGame", "wait 1"]);
        yield return new ScreenShot("mini-slot-spin", [Ready, "overlay MiniSlotGame", "wait 1", "click Button Pull", "until 03:59 60", "wait 1.2"]);
        yield return new ScreenShot("mini-slot-stopped", [Ready, "overlay MiniSlotGame", "wait 1", "click Pull Handle", "until 03:59 60", "wait 4.5"]);
        yield return new ScreenShot("coin-drop", [Ready, "overlay CoinDropGame", "wait 1"]);
        yield return new ScreenShot("coin-drop-fall", [Ready, "overlay CoinDropGame", "wait 1", "click Button Drop", "until 03:59 60", "wait 0.8"]);
        yield return new ScreenShot("coin-drop-win", [Ready, "overlay CoinDropGame", "wait 1", "click Button Drop", "until 03:59 60", "wait 8"]);
        yield return new ScreenShot("claw-from-lobby", [Ready, "wait 1", "click Button Free Game", "wait 5"], Offer: 14);
        yield return new ScreenShot("coin-drop-from-lobby", [Ready, "wait 1", "click Button Free Game", "wait 2"], Offer: 13);
        yield return new ScreenShot("mini-slot-from-lobby", [Ready, "wait 1", "click Button Free Game", "wait 2"], Offer: 12);
        yield return new ScreenShot("claw", [Ready, "overlay ClawCoinGame", "wait 5"]);
        yield return new ScreenShot("claw-pull", [Ready, "overlay ClawCoinGame", "wait 5", "click Button Pull", "until 03:59 60", "wait 2.2"]);
        yield return new ScreenShot("claw-catch", [Ready, "overlay ClawCoinGame", "wait 5", "click Button Pull", "until 03:59 60", "wait 7"]);
        yield return new ScreenShot("shootout", [Ready, "overlay SocMiniGame", "wait 1"]);
        yield return new ScreenShot("shootout-kicks", [Ready, "overlay SocMiniGame", "wait 1", "click Soc Ball (1)", "click Soc Ball (3)", "wait 0.25"]);
        yield return new ScreenShot("shootout-goal", [Ready, "overlay SocMiniGame", "wait 1", "click Soc Ball (1)", "click Soc Ball (2)", "click Soc Ball (3)", "click Soc Ball (4)", "click Soc Ball (5)", "until Congraturations 60", "wait 1"]);
        yield return new ScreenShot("match", [Ready, "overlay MatchMiniGame", "until PRIZE 60", "wait 1"]);
        yield return new ScreenShot("match-play", [Ready, "overlay MatchMiniGame", "until PRIZE 60", "wait 1", "click Button Start", "until 03:59 60", "click Match Card 1", "wait 0.3", "click Match Card 2", "wait 0.3"]);
        yield return new ScreenShot("face-game", [Ready, "load Level01", "wait 1"]);
        yield return new ScreenShot("face-game-play", [Ready, "load Level01", "wait 1", "click Button Start", "wait 3"]);
        yield return new ScreenShot("lobby-goals", [Ready, "load LobbyPanelSheet", "click Button Sheet GOALS", "wait 1"]);
        yield return new ScreenShot("lobby-goals-gift", [Ready, "load LobbyPanelSheet", "click Button Sheet GOALS", "wait 1", "click Button Day1 Gift5", "wait 1"]);
        yield return new ScreenShot("lobby-streak", [Ready, "load LobbyPanelSheet", "click Button Sheet STREAK", "wait 1"]);
        yield return new ScreenShot("lobby-streak-claim", [Ready, "load LobbyPanelSheet", "click Button Sheet STREAK", "wait 1", "click Button Day7 Reward", "wait 1"]);
        yield return new ScreenShot("lobby-notice", [Ready, "load LobbyPanelSheet", "click Button Sheet NOTICE", "until Okay 10", "wait 0.5"]);
        yield return new ScreenShot("lobby-review", [Ready, "load LobbyPanelSheet", "click Button Sheet REVIEW", "wait 1"]);
        yield return new ScreenShot("lobby-menu", [Ready, "load LobbyPanelSheet", "click Button Sheet MENU", "wait 1"]);
        yield return new ScreenShot("lobby-privacy", [Ready, "wait 1", "click Button Menu", "wait 1", "click Button Menu Privacy", "wait 2"]);
        yield return new ScreenShot("lobby-collection", [Ready, "load LobbyPanelSheet", "click Button Sheet COLLECTION", "wait 1"]);
        yield return new ScreenShot("lobby-collection-buy", [Ready, "load LobbyPanelSheet", "click Button Sheet COLLECTION", "wait 1", "click Button_Buy_12", "wait 1"]);
        yield return new ScreenShot("lobby-friends", [Ready, "load LobbyPanelSheet", "click Button Sheet FRIENDS", "wait 1"]);
        yield return new ScreenShot("lobby-page", [Ready, "load LobbyPanelSheet", "click Button Sheet PAGE", "wait 1"]);
        foreach (var shot in Poker()) yield return shot;
        yield return new ScreenShot("blackjack", [Ready, "load GameMobile_Blackjack", "wait 1.5"]);
        yield return new ScreenShot("blackjack-bet", [Ready, "load GameMobile_Blackjack", "wait 1", "click Button CenterOk", "wait 0.5", "click Button Chip 10K", "click Button Chip 100", "wait 0.6"]);
        yield return new ScreenShot("blackjack-play", [Ready, "load GameMobile_Blackjack", "wait 1", "click Button CenterOk", "wait 0.5", "shoe 9 10 7 6 3", "click Button Chip 10K", "wait 0.5", "click Button Deal", "wait 2", "click Button Deal", "wait 1"]);
        yield return new ScreenShot("blackjack-insurance", [Ready, "load GameMobile_Blackjack", "wait 1", "click Button CenterOk", "wait 0.5", "shoe 10 A 9 6", "click Button Chip 10K", "wait 0.5", "click Button Deal", "wait 2.5"]);
        yield return new ScreenShot("blackjack-insured", [Ready, "load GameMobile_Blackjack", "wait 1", "click Button CenterOk", "wait 0.5", "shoe 10 A 9 K", "click Button Chip 10K", "wait 0.5", "click Button Deal", "wait 2.5", "click YesButton", "wait 6"]);
        yield return new ScreenShot("blackjack-split", [Ready, "load GameMobile_Blackjack", "wait 1", "click Button CenterOk", "wait 0.5", "shoe 8 10 8 7 3 2 10", "click Button Chip 10K", "wait 0.5", "click Button Deal", "wait 2", "click Button Split", "wait 2.5", "click Button Double Down", "wait 2.5", "click Button Deal", "wait 1.5"]);
        yield return new ScreenShot("blackjack-settled", [Ready, "load GameMobile_Blackjack", "wait 1", "click Button CenterOk", "wait 0.5", "shoe A 9 K 8", "click Button Chip 10K", "click Button Chip 100", "wait 0.5", "click Button Deal", "wait 7"]);
        yield return new ScreenShot("blackjack-exit", [Ready, "load GameMobile_Blackjack", "wait 1", "click Button CenterOk", "wait 0.5", "click Button Exit", "wait 0.6"]);
        yield return new ScreenShot("scratch-room1", [Ready, "load ScratchRoom1_Scene", "wait 1"]);
        yield return new ScreenShot("scratch-room1-bought", [Ready, "load ScratchRoom1_Scene", "wait 1", "click Button Buy", "wait 0.5"]);
        yield return new ScreenShot("scratch-room1-scratched", [Ready, "load ScratchRoom1_Scene", "wait 1", "click Button Buy", "wait 0.3", "drag -300 -21 300 -21", "drag 300 -171 -150 -96", "wait 0.3"]);
        yield return new ScreenShot("scratch-room1-result", [Ready, "load ScratchRoom1_Scene", "wait 1", "click Button Buy", "wait 0.3", "click Button Open", "wait 2.2"]);
        yield return new ScreenShot("scratch-room1-dialog", [Ready, "load ScratchRoom1_Scene", "wait 1", "click 0 -96", "wait 0.5"]);
        yield return new ScreenShot("scratch-room2", [Ready, "load ScratchRoom2_Scene", "wait 1"]);
        yield return new ScreenShot("scratch-room2-bought", [Ready, "load ScratchRoom2_Scene", "wait 1", "click Button Buy", "wait 0.5"]);
        yield return new ScreenShot("scratch-room2-scratched", [Ready, "load ScratchRoom2_Scene", "wait 1", "click Button Buy", "wait 0.3", "drag 165 181 725 181", "drag 725 -119 305 31", "wait 0.3"]);
        yield return new ScreenShot("scratch-room2-result", [Ready, "load ScratchRoom2_Scene", "wait 1", "click Button Buy", "wait 0.3", "click Button Open", "wait 2.2"]);
        yield return new ScreenShot("scratch-room2-dialog", [Ready, "load ScratchRoom2_Scene", "wait 1", "click 445 31", "wait 0.5"]);
        yield return new ScreenShot("scratch-room3", [Ready, "load ScratchRoom3_Scene", "wait 1"]);
        yield return new ScreenShot("scratch-room3-bought", [Ready, "load ScratchRoom3_Scene", "wait 1", "click Button Buy", "wait 0.5"]);
        yield return new ScreenShot("scratch-room3-scratched", [Ready, "load ScratchRoom3_Scene", "wait 1", "click Button Buy", "wait 0.3", "drag -600 -146 600 -146", "drag 600 -266 -300 -206", "wait 0.3"]);
        yield return new ScreenShot("scratch-room3-result", [Ready, "load ScratchRoom3_Scene", "wait 1", "click Button Buy", "wait 0.3", "click Button Open", "wait 2.2"]);
        // At the shots' seed the first ticket wins and the second loses.
        yield return new ScreenShot("scratch-room3-lose", [Ready, "load ScratchRoom3_Scene", "wait 1", "click Button Buy", "wait 0.3", "click Button Open", "wait 5", "click Button Buy", "wait 0.3", "click Button Open", "wait 2.2"]);
        yield return new ScreenShot("scratch-room3-dialog", [Ready, "load ScratchRoom3_Scene", "wait 1", "click 0 -206", "wait 0.5"]);
        yield return new ScreenShot("scratch-room4", [Ready, "load ScratchRoom4_Scene", "wait 1"]);
        yield return new ScreenShot("scratch-room4-bought", [Ready, "load ScratchRoom4_Scene", "wait 1", "click Button Buy", "wait 0.5"]);
        yield return new ScreenShot("scratch-room4-scratched", [Ready, "load ScratchRoom4_Scene", "wait 1", "click Button Buy", "wait 0.3", "drag -20 2 640 2", "drag 640 -178 145 -88", "wait 0.3"]);
        yield return new ScreenShot("scratch-room4-result", [Ready, "load ScratchRoom4_Scene", "wait 1", "click Button Buy", "wait 0.3", "click Button Open", "wait 2.2"]);
        yield return new ScreenShot("scratch-pays", [Ready, "load ScratchRoom3_Scene", "wait 1", "click Button Bet Up", "click Button Auto Play Panel", "wait 0.5"]);
        yield return new ScreenShot("scratch-room4-dialog", [Ready, "load ScratchRoom4_Scene", "wait 1", "click 310 -88", "wait 0.5"]);
        foreach (var (name, scene) in new[] { "slot-retro", "slot-beach", "slot-pirate" }.Zip(Game.Slots.Machines.SlotThemes.All.Select(t => t.SceneName)))
        {
            yield return new ScreenShot(name, [Ready, "load " + scene, "wait 1.5"]);
            yield return new ScreenShot(name + "-spin", [Ready, "load " + scene, "wait 1", "click Button Spin", "wait 0.9"]);
            yield return new ScreenShot(name + "-pays", [Ready, "load " + scene, "wait 1", "click Button Pay Table", "wait 0.5"]);
        }
        yield return new ScreenShot("slot-retro-free-spins", [Ready, "load SlotSheet_RetroFreeSpins", "wait 1", "click Button Spin", "wait 8"]);
        yield return new ScreenShot("slot-retro-jackpot", [Ready, "load SlotSheet_RetroJackpot", "wait 1", "click Button Spin", "wait 4.5"]);
        yield return new ScreenShot("slot-beach-pick", [Ready, "load SlotSheet_BeachPick", "wait 1", "click Button Spin", "wait 9", "click Pick Box 2", "wait 2.5"]);
        yield return new ScreenShot("slot-pirate-win", [Ready, "load SlotSheet_PirateBigWin", "wait 1", "click Button Spin", "wait 5"]);
        yield return new ScreenShot("slot-pirate-pot", [Ready, "load SlotSheet_PiratePot", "wait 1", "click Button Spin", "wait 9.5"]);
        yield return new ScreenShot("slot-pirate-pick", [Ready, "load SlotSheet_PiratePick", "wait 1", "click Button Spin", "wait 12", "click Pick Box 4", "wait 2.5"]);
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
        yield return new ScreenShot("bingo-buy", [Ready, "load BingoScene", "wait 1"]);
        yield return new ScreenShot("bingo-idle", [Ready, "load BingoScene", "wait 1", "click Buy Start", "wait 1.5"]);
        yield return new ScreenShot("bingo-play", [Ready, "load BingoScene", "wait 1", "click Buy Start", "wait 1.5", "click m_btnStart", "wait 80"]);
        yield return new ScreenShot("bingo-one-card", [Ready, "load BingoScene", "wait 1", "click CardSelect (1)", "click Buy Start", "wait 1.5", "click m_btnStart", "wait 40"]);
        yield return new ScreenShot("bingo-result", [Ready, "load BingoScene", "wait 1", "click Buy Start", "wait 1.5", "click m_btnStart", "until PLAY AGAIN 300", "wait 2"]);
        yield return new ScreenShot("daub-dialog", [Ready, "load QuillmoorScene", "wait 1"]);
        yield return new ScreenShot("daub-play", [Ready, "load QuillmoorScene", "wait 1", "click Daub Cards 3", "wait 25", "click Daub 1 Cell 11", "click Daub 2 Cell 33", "click Daub 3 Cell 52", "wait 0.5"]);
        yield return new ScreenShot("daub-four", [Ready, "load QuillmoorScene", "wait 1", "click Daub Cards 4", "wait 12"]);
        yield return new ScreenShot("daub-result", [Ready, "load QuillmoorScene", "wait 1", "click Daub Cards 2", "wait 10", "click Daub 1 Cell 11", "click Daub 1 Bingo", "click Daub 2 Bingo", "wait 1.5"]);
        yield return new ScreenShot("keno-room4-end", [Ready, "load Room4_Scene", "wait 1", "click Button Play", "wait 11"]);
    }

    /// <summary>A poker table opened from its lobby tile with one hand or ten.</summary>
    private static string[] PokerTable(int tile, string hands, params string[] then) =>
        [Ready, "wait 1", .. Enumerable.Repeat("drag 800 0 -800 0", tile <= 4 ? 1 : 2), "wait 3", $"click Tile Poker{tile}", "wait 1",
            $"click Button Poker{tile} {hands}", "wait 3", .. then];

    private static IEnumerable<ScreenShot> Poker()
    {
        string[] game = ["click Button Deal", "wait 1.2", "click Button Draw", "wait 4"];
        yield return new ScreenShot("poker-single", PokerTable(1, "Single"));
        // At the shots' seed the first deal of Super Bonus Deuces Wild pays: it is marked, named and held.
        yield return new ScreenShot("poker-single-deal", PokerTable(4, "Single", "click Button Deal", "wait 1.2"));
        yield return new ScreenShot("poker-single-held", PokerTable(1, "Single", "click Button Deal", "wait 1.2", "click Card 1 Card", "click Card 3 Card", "wait 0.5"));
        yield return new ScreenShot("poker-single-end", PokerTable(8, "Single", game));
        yield return new ScreenShot("poker-single-double-up", PokerTable(1, "Single", [.. game, "click Button Double Up", "wait 1"]));
        yield return new ScreenShot("poker-single-double-up-guess", PokerTable(1, "Single", [.. game, "click Button Double Up", "wait 1", "click Button DU Red", "wait 0.5"]));
        yield return new ScreenShot("poker-single-double-up-result", PokerTable(1, "Single", [.. game, "click Button Double Up", "wait 1", "click Button DU Red", "wait 2"]));
        yield return new ScreenShot("poker-units", PokerTable(1, "Single", "click Button Chips", "wait 1"));
        yield return new ScreenShot("poker-ten", PokerTable(3, "Ten"));
        yield return new ScreenShot("poker-ten-deal", PokerTable(3, "Ten", "click Button Bet Max", "click Button Deal", "wait 1.2"));
        yield return new ScreenShot("poker-ten-end", PokerTable(3, "Ten", ["click Button Bet Max", .. game, "wait 2"]));
        yield return new ScreenShot("poker-ten-hands", PokerTable(1, "Ten", "click Button Hand", "click Button Hand", "click Button Hand", "click Button Hand", "wait 0.5"));
        yield return new ScreenShot("poker-ten-high-card", PokerTable(4, "Ten", [.. game, "click Button Double Up", "wait 1"]));
        yield return new ScreenShot("poker-ten-high-card-pick", PokerTable(4, "Ten", [.. game, "click Button Double Up", "wait 1", "click Button High Card 2", "wait 2"]));
    }
}
