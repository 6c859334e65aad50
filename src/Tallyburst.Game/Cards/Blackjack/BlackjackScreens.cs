/*
 * Scripts the blackjack table into set positions for screenshots, each entry pairing a shot name
 * with text commands that run from loading the scene to the last wait. The commands find controls
 * by node name, such as the "Button Exit" that BlackjackScene assigns, so renaming a node there
 * breaks the script here.
 */
using Tallyburst.Game.Core;
using static Tallyburst.Game.Core.ScreenShot;

namespace Tallyburst.Game.Cards.Blackjack;

/// <summary>The blackjack table: the bet, a hand dealt, insurance, a split, a settled hand and the question at leaving.</summary>
internal static class BlackjackScreens
{
    /// <summary>
    /// Ranks after "shoe" follow the dealing order of BlackjackTable.InitialDeal: player, dealer,
    /// player, hole card. So "10 A 9 6" gives the player 19 against an ace, which raises the
    /// insurance question, and "10 A 9 K" gives the dealer a blackjack for the insured shot. The
    /// shoe must be set before Deal is clicked, because the cards are drawn then.
    /// </summary>
    public static IReadOnlyList<ScreenShot> All { get; } =
    [
        new("blackjack", [Ready, "load GameMobile_Blackjack", "wait 1.5"]),
        new("blackjack-bet", [Ready, "load GameMobile_Blackjack", "wait 1", "click Button CenterOk", "wait 0.5", "click Button Chip 10K", "click Button Chip 100", "wait 0.6"]),
        new("blackjack-play", [Ready, "load GameMobile_Blackjack", "wait 1", "click Button CenterOk", "wait 0.5", "shoe 9 10 7 6 3", "click Button Chip 10K", "wait 0.5", "click Button Deal", "wait 2", "click Button Deal", "wait 1"]),
        new("blackjack-insurance", [Ready, "load GameMobile_Blackjack", "wait 1", "click Button CenterOk", "wait 0.5", "shoe 10 A 9 6", "click Button Chip 10K", "wait 0.5", "click Button Deal", "wait 2.5"]),
        new("blackjack-insured", [Ready, "load GameMobile_Blackjack", "wait 1", "click Button CenterOk", "wait 0.5", "shoe 10 A 9 K", "click Button Chip 10K", "wait 0.5", "click Button Deal", "wait 2.5", "click YesButton", "wait 6"]),
        new("blackjack-split", [Ready, "load GameMobile_Blackjack", "wait 1", "click Button CenterOk", "wait 0.5", "shoe 8 10 8 7 3 2 10", "click Button Chip 10K", "wait 0.5", "click Button Deal", "wait 2", "click Button Split", "wait 2.5", "click Button Double Down", "wait 2.5", "click Button Deal", "wait 1.5"]),
        new("blackjack-settled", [Ready, "load GameMobile_Blackjack", "wait 1", "click Button CenterOk", "wait 0.5", "shoe A 9 K 8", "click Button Chip 10K", "click Button Chip 100", "wait 0.5", "click Button Deal", "wait 7"]),
        new("blackjack-exit", [Ready, "load GameMobile_Blackjack", "wait 1", "click Button CenterOk", "wait 0.5", "click Button Exit", "wait 0.6"]),
    ];
}
