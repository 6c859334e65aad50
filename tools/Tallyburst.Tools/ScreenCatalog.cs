/*
 * Lists the screenshots as data: each entry pairs a picture's name with the play-script lines that
 * bring its screen up from a newly started game. ShotsCommand filters the list by name, plays the
 * chosen script in a session of its own and saves what is then shown as NAME.png. House entries
 * open with the Ready line, and the waits after a load or a click give the screen time to settle
 * before the next line or the picture. Keep Ready as the shared constant: when a balance is asked
 * for, the lines equal to it are taken out and one is put back ahead of the balance change.
 */
using Tallyburst.Game.Core;
using Tallyburst.Game.Lobby;

namespace Tallyburst.Tools;

/// <summary>Every screen and panel the screenshot tool takes, idle and in play: the house's, then each game's as its entry names them.</summary>
internal static class ScreenCatalog
{
    /// <summary>The first step of a shot that needs the lobby's handshake done: the starting balance is shown.</summary>
    public const string Ready = ScreenShot.Ready;

    /// <summary>The lobby, its strip and its panels, the kit's sheet and the panels opened over any screen.</summary>
    private static readonly ScreenShot[] House =
    [
        new("lobby", [Ready, "wait 1.5"]),
        new("lobby-strip-end", [Ready, "wait 1.5", .. Enumerable.Repeat("drag 800 0 -800 0", 6), "wait 1.5"]),
        new("lobby-strip-poker", [Ready, "wait 1.5", "click Button Video Poker", "wait 2"]),
        new("lobby-strip-poker-end", [Ready, "wait 1.5", "click Button Video Poker", "wait 2", "drag 800 0 -800 0", "wait 1.5"]),
        new("kit-sheet", [Ready, "load KitSheet", "wait 1"]),
        new("store", [Ready, "load KenoStore_Scene", "wait 1"]),
        new("store-confirm", [Ready, "load KenoStore_Scene", "wait 1", "click Button Item3", "wait 1"]),
        new("zoo", [Ready, "load KenoAnimalScene", "wait 1", "click Button Animal14", "wait 1"]),
        new("rank", [Ready, "wait 1", "overlay KenoRankScene", "wait 1.5"]),
        new("rich", [Ready, "wait 1", "overlay KenoRichScene", "wait 1.5"]),
        new("bank", [Ready, "load KenoBankScene", "wait 1"]),
        new("bank-broken", [Ready, "load KenoBankScene", "wait 1", "click Button Break", "wait 1", "click Button Ok", "wait 2"]),
        new("lobby-goals", [Ready, "load LobbyPanelSheet", "click Button Sheet GOALS", "wait 1"]),
        new("lobby-goals-gift", [Ready, "load LobbyPanelSheet", "click Button Sheet GOALS", "wait 1", "click Button Day1 Gift5", "wait 1"]),
        new("lobby-streak", [Ready, "load LobbyPanelSheet", "click Button Sheet STREAK", "wait 1"]),
        new("lobby-streak-claim", [Ready, "load LobbyPanelSheet", "click Button Sheet STREAK", "wait 1", "click Button Day7 Reward", "wait 1"]),
        new("lobby-notice", [Ready, "load LobbyPanelSheet", "click Button Sheet NOTICE", "until Okay 10", "wait 0.5"]),
        new("lobby-review", [Ready, "load LobbyPanelSheet", "click Button Sheet REVIEW", "wait 1"]),
        new("lobby-menu", [Ready, "load LobbyPanelSheet", "click Button Sheet MENU", "wait 1"]),
        new("lobby-privacy", [Ready, "wait 1", "click Button Menu", "wait 1", "click Button Menu Privacy", "wait 2"]),
        new("lobby-collection", [Ready, "load LobbyPanelSheet", "click Button Sheet COLLECTION", "wait 1"]),
        new("lobby-collection-buy", [Ready, "load LobbyPanelSheet", "click Button Sheet COLLECTION", "wait 1", "click Button_Buy_12", "wait 1"]),
        new("lobby-friends", [Ready, "load LobbyPanelSheet", "click Button Sheet FRIENDS", "wait 1"]),
        new("lobby-page", [Ready, "load LobbyPanelSheet", "click Button Sheet PAGE", "wait 1"]),
    ];

    /// <summary>
    /// Builds the sequence anew on each call, the house's entries first and then the games', which
    /// is also the order of the pictures on the contact sheet. A name has to be unique across both,
    /// since it selects the shot and becomes its file name.
    /// </summary>
    public static IEnumerable<ScreenShot> All() => [.. House, .. GameCatalogue.Screens];
}
