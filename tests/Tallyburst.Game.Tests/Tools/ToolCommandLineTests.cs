/*
 * Runs the tools' entry point inside the test process with a command line it must refuse, or with
 * work that fails, and captures what it writes. Each row gives the line, the exit code and the
 * expected error text; the method puts the path of a fresh temporary folder into both texts and
 * prepares the broken inputs there. Exit 2 stands for a refused command line or path, exit 1 for
 * an input that is found but fails when it is read or run.
 */
using Tallyburst.Game.Tests.Core;
using Tallyburst.Tools;

namespace Tallyburst.Game.Tests.Tools;

/// <summary>What the tools say to a command line they cannot take, or to work that fails, and how they exit.</summary>
// The failing play script runs the game, whose state is the process's own.
public sealed class ToolCommandLineTests
{
    /// <summary>
    /// In the expected text "|" separates lines, so "shots --bogus" must give two lines, in that
    /// order, while the other rows give one.
    /// </summary>
    [Theory]
    [InlineData("returns --room abc", 2, "--room takes a whole number from 1 to 18, not 'abc'")]
    [InlineData("returns --room 99", 2, "--room takes a whole number from 1 to 18, not '99'")]
    [InlineData("returns --room 3 --games 0", 2, "--games takes a whole number of at least 1, not '0'")]
    [InlineData("returns --poker 3 --rate 99", 2, "--rate takes a whole number from 0 to 98 for video poker, not '99'")]
    [InlineData("returns --slot 0 --step 99", 2, "--step takes a whole number from 0 to 6 on slot machine 0, not '99'")]
    [InlineData("returns --room 1 --bingo 2", 2, "give exactly one of --room, --scratch, --bingo, --poker, --slot, --coindrop and --minislot")]
    [InlineData("hands --mode x", 2, "--mode takes a whole number from 0 to 15, not 'x'")]
    [InlineData("claw --seed 1.5", 2, "--seed takes a whole number, not '1.5'")]
    [InlineData("soak --minutes 0", 2, "--minutes takes a number from 0.01 to 100000, not '0'")]
    [InlineData("shots --out {dir} --size big", 2, "--size takes a width and a height from 64x64 to 7680x4320, like 1600x900, not 'big'")]
    [InlineData("shots --bogus", 2, "Option '--out' is required.|shots has no option --bogus (see --help)")]
    [InlineData("play --seed 2 {dir}/none.txt", 2, "no script at {dir}/none.txt")]
    [InlineData("play {dir}/bad.txt", 1, "line 1: fly: unknown command 'fly'")]
    [InlineData("blackjack --bet 150", 2, "a bet of 150 is no sum of chips of 100, 10K, 1M and 100M")]
    [InlineData("blackjack --bet 100 --shoe Z", 2, "'Z' is no rank (A, 2 to 10, J, Q, K)")]
    [InlineData("record --data-dir {dir}/missing", 2, "--data-dir names no folder: {dir}/missing")]
    [InlineData("record --data-dir {dir}", 2, "--data-dir holds no database: {dir}/tallyburst.db")]
    [InlineData("record --data-dir {dir}/broken", 1, "the database cannot be read: SQLite Error 26: 'file is not a database'.")]
    public void Every_refusal_is_one_line_under_one_prefix_and_the_exit_tells_usage_from_failure(string line, int exit, string expected)
    {
        var dir = Directory.CreateTempSubdirectory("tallyburst-toolline-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(dir, "bad.txt"), "fly\n");
            Directory.CreateDirectory(Path.Combine(dir, "broken"));
            File.WriteAllText(Path.Combine(dir, "broken", "tallyburst.db"), "not a database, only text that is long enough to fill a header page");
            var (output, error) = (new StringWriter(), new StringWriter());
            // The line is cut at every blank with no regard to quotes, so neither an argument nor
            // the temporary folder's path may contain one.
            var args = line.Replace("{dir}", dir, StringComparison.Ordinal).Split(' ');

            var code = Program.Run(args, output, error);

            var want = expected.Replace("{dir}", dir, StringComparison.Ordinal).Split('|').Select(l => "tools: " + l);
            Assert.Equal(want, error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            Assert.Equal(exit, code);
            Assert.Equal("", output.ToString());
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
