/*
 * Scripts the poker screenshots as lists of text steps, one list for each picture. Table writes
 * the common opening, which drags the lobby once for tiles 1 to 4 and twice for later ones, clicks
 * the tile and then its hand-count button, and appends the picture's own steps.
 */
using Tallyburst.Game.Core;
using static Tallyburst.Game.Core.ScreenShot;

namespace Tallyburst.Game.Cards.Poker;

/// <summary>The poker tables, each opened from its lobby tile: the one-hand table and the ten-hand one.</summary>
internal static class PokerScreens
{
    /// <summary>
    /// Must stay declared above the two lists: static initialisers run in textual order, so below
    /// them it would still be null when they spread it.
    /// </summary>
    private static readonly string[] Game = ["click Button Deal", "wait 1.2", "click Button Draw", "wait 4"];

    /// <summary>
    /// The last two double-up shots share every step but the final wait: 0.5 catches the guess just
    /// made, 2 its outcome.
    /// </summary>
    public static IReadOnlyList<ScreenShot> Single { get; } =
    [
        new("poker-single", Table(1, "Single")),
        // Super Bonus Deuces Wild's first deal at the shots' seed, waiting for the player's holds.
        new("poker-single-deal", Table(4, "Single", "click Button Deal", "wait 1.2")),
        new("poker-single-held", Table(1, "Single", "click Button Deal", "wait 1.2", "click Card 1 Card", "click Card 3 Card", "wait 0.5")),
        new("poker-single-end", Table(8, "Single", Game)),
        new("poker-single-double-up", Table(1, "Single", [.. Game, "click Button Double Up", "wait 1"])),
        new("poker-single-double-up-guess", Table(1, "Single", [.. Game, "click Button Double Up", "wait 1", "click Button DU Red", "wait 0.5"])),
        new("poker-single-double-up-result", Table(1, "Single", [.. Game, "click Button Double Up", "wait 1", "click Button DU Red", "wait 2"])),
        new("poker-units", Table(1, "Single", "click Button Chips", "wait 1")),
    ];

    /// <summary>
    /// Bet Max has to come before the Deal inside Game, hence the spread in the middle. The extra
    /// wait makes six seconds after Draw instead of four.
    /// </summary>
    public static IReadOnlyList<ScreenShot> Ten { get; } =
    [
        new("poker-ten", Table(3, "Ten")),
        new("poker-ten-deal", Table(3, "Ten", "click Button Bet Max", "click Button Deal", "wait 1.2")),
        new("poker-ten-end", Table(3, "Ten", ["click Button Bet Max", .. Game, "wait 2"])),
        new("poker-ten-hands", Table(1, "Ten", "click Button Hand", "click Button Hand", "click Button Hand", "click Button Hand", "wait 0.5")),
        new("poker-ten-high-card", Table(4, "Ten", [.. Game, "click Button Double Up", "wait 1"])),
        new("poker-ten-high-card-pick", Table(4, "Ten", [.. Game, "click Button Double Up", "wait 1", "click Button High Card 2", "wait 2"])),
    ];

    /// <summary>A table opened from its lobby tile with one hand or ten.</summary>
    private static string[] Table(int tile, string hands, params string[] then) =>
        [Ready, "wait 1", .. Enumerable.Repeat("drag 800 0 -800 0", tile <= 4 ? 1 : 2), "wait 3", $"click Tile Poker{tile}", "wait 1",
            $"click Button Poker{tile} {hands}", "wait 3", .. then];
}
