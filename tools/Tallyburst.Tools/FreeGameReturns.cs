using System.Globalization;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.MiniGames.CoinDrop;
using Tallyburst.Game.MiniGames.MiniSlot;

namespace Tallyburst.Tools;

/// <summary>The pay of the coin drop and the mini slot, played through the board's and the rule's own code.</summary>
internal static class FreeGameReturns
{
    /// <summary>
    /// Shows and drops: each show shuffles the values as the window does, and the coin is released at a point drawn
    /// evenly over the sway's cycle (every point of it is held for the same time, the limits included).
    /// </summary>
    public static int CoinDrop(int drops, IRandom random, TextWriter output)
    {
        var cups = new int[CoinDropBoard.Cups];
        long coins = 0;
        var lost = 0;
        var points = (CoinDropBoard.maxXLimit - CoinDropBoard.minXLimit) / 10 + 1;
        for (var i = 0; i < drops; i++)
        {
            var values = CoinDropBoard.DrawValues(random);
            var board = new CoinDropBoard();
            var cup = board.RunDrop(CoinDropBoard.minXLimit + 10 * random.Range(0, points));
            if (cup is not { } k)
            {
                lost++;
                continue;
            }
            cups[k]++;
            coins += values[k];
        }
        for (var k = 0; k < cups.Length; k++)
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"cup {k + 1}: {100.0 * cups[k] / drops:0.00}%"));
        if (lost > 0) output.WriteLine($"no cup: {lost}");
        output.WriteLine(((double)coins / drops).ToString("0.00", CultureInfo.InvariantCulture));
        return 0;
    }

    /// <summary>Pulls of the mini slot with its own rule; what a claim would pay.</summary>
    public static int MiniSlot(int pulls, IRandom random, TextWriter output)
    {
        var rule = new MiniSlotRule();
        long cents = 0;
        var wins = 0;
        for (var i = 0; i < pulls; i++)
        {
            var spin = rule.Pull(random);
            if (spin.Won is not { } won) continue;
            wins++;
            cents += rule.PayOf(won);
        }
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{pulls} pulls, {100.0 * wins / pulls:0.00}% won"));
        output.WriteLine((cents / 100.0 / pulls).ToString("0.00", CultureInfo.InvariantCulture));
        return 0;
    }
}
