/*
 * Holds the README's wording to the catalogue: each game in Names must stand in exactly one of two
 * sentences, the one for games that open over the lobby or the one for games that take its place.
 * The single test first checks each name's sentence against GameCatalogue, then cuts out three
 * lists and compares the number written before each with the names found in it. Rewording those
 * sentences or moving a game between them therefore fails here.
 */
using System.Text.RegularExpressions;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Lobby;
using Tallyburst.Game.MiniGames;

namespace Tallyburst.Game.Tests.MiniGames;

/// <summary>The README's account of the free games agrees with where the game opens them.</summary>
public sealed class FreeGamesReadmeTests
{
    // The README's name of each free game and its scene.
    private static readonly Dictionary<string, SceneId> Names = new()
    {
        ["the fortune wheel"] = MiniGameScenes.FortuneWheel,
        ["the Christmas gift"] = MiniGameScenes.ChristmasGift,
        ["the shootout"] = MiniGameScenes.Shootout,
        ["the match game"] = MiniGameScenes.Match,
        ["the mini slot"] = MiniGameScenes.MiniSlot,
        ["the coin drop"] = MiniGameScenes.CoinDrop,
        ["the claw machine"] = MiniGameScenes.Claw,
        ["the slide puzzle"] = MiniGameScenes.SlidePuzzle,
        ["the memory tiles"] = MiniGameScenes.Memory,
        ["the face game"] = MiniGameScenes.FaceGame,
        ["the solitaire"] = MiniGameScenes.Solitaire,
        ["the crate dash"] = MiniGameScenes.BallRun,
        ["the duck shooting gallery"] = MiniGameScenes.DuckMenu,
        ["the odd one out"] = MiniGameScenes.OddOneOut,
    };

    /// <summary>
    /// The index is the number itself, so Counts[7] is "seven"; a group of ten or more names would
    /// run past the end.
    /// </summary>
    private static readonly string[] Counts = ["no", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    [Fact]
    public void The_readme_names_each_free_game_once_with_the_right_count_and_over_the_lobby_only_where_it_opens_there()
    {
        var paragraph = File.ReadAllText(Path.Combine(Repository.Root, "README.md")).Split("\n\n").Single(p => p.Contains("open over it", StringComparison.Ordinal));
        // Line breaks inside the paragraph become single spaces, so a name wrapped over two lines
        // is still found.
        var sentences = Regex.Replace(paragraph, @"\s+", " ").Split(". ");
        var over = sentences.Single(s => s.Contains("open over it", StringComparison.Ordinal));
        var instead = sentences.Single(s => s.Contains("take the lobby's place", StringComparison.Ordinal));
        foreach (var (name, scene) in Names)
        {
            var (inOver, inInstead) = (over.Contains(name, StringComparison.Ordinal), instead.Contains(name, StringComparison.Ordinal));
            Assert.True(inOver ^ inInstead, $"{name} is named {(inOver ? "twice" : "nowhere")}");
            // A scene for which the catalogue returns null counts as not opening over the lobby.
            Assert.Equal(GameCatalogue.Of(scene)?.Opens == GameOpening.OverTheLobby, inOver);
        }
        // "seven free games (...) open over it, and so do two ...: ..."; "Five more ...: ...": each count says how many it names.
        var groups = new[]
        {
            Regex.Match(over, @"(?<count>\w+) free games \((?<list>[^)]*)\) open over it"),
            Regex.Match(over, @"so do (?<count>\w+) [^:]*:(?<list>.*)$"),
            Regex.Match(instead, @"^(?<count>\w+) more[^:]*:(?<list>.*)$"),
        };
        foreach (var group in groups)
        {
            // Checked first, because a failed match has empty groups and would only show up as a
            // wrong count.
            Assert.True(group.Success, "a group of free games is worded otherwise");
            var named = Names.Keys.Count(n => group.Groups["list"].Value.Contains(n, StringComparison.Ordinal));
            // Lower-casing lets the "Five" that opens a sentence equal Counts[5].
            Assert.Equal(Counts[named], group.Groups["count"].Value.ToLowerInvariant());
        }
    }
}
