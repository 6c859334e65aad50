using System.CommandLine;
using System.Globalization;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.MiniGames.Claw;
using Tallyburst.Tools.CommandLine;

namespace Tallyburst.Tools;

/// <summary>
/// Pulls of the claw machine through its board's own code: each on a fresh heap, at a point drawn evenly over the
/// claw's reach. Prints how many pulls held 0, 1, 2 … of each kind, and the mean pay in coins as its last line.
/// </summary>
internal static class ClawCommand
{
    // Time for the heap to settle once every prize is in, as a player waits before the window is even open.
    private const int SettleFrames = 120;
    private const int PullFrames = 60 * 20;

    public static Command Create()
    {
        var pulls = NumberOption.Create("--pulls", 1, int.MaxValue, 200, "Pulls to play, each on a fresh heap.");
        var seed = SeedOption.Create();
        var command = new Command("claw", "What the claw machine catches and pays.") { pulls, seed };
        command.SetAction(parsed =>
        {
            var n = parsed.GetValue(pulls);
            Run(n, new SeededRandom(parsed.GetValue(seed)), Console.Out);
            return 0;
        });
        return command;
    }

    public static void Run(int pulls, IRandom random, TextWriter output)
    {
        var kinds = ClawBoard.DefaultRewards;
        var held = kinds.Select(_ => new SortedDictionary<int, int>()).ToArray();
        long coins = 0;
        var points = (ClawBoard.xMaxValue - ClawBoard.xMinValue) / 10 + 1;
        for (var i = 0; i < pulls; i++)
        {
            var board = new ClawBoard(random);
            Pull(board, ClawBoard.xMinValue + 10 * random.Range(0, points));
            for (var k = 0; k < kinds.Count; k++)
                held[k][board.rewardAmount[k]] = held[k].GetValueOrDefault(board.rewardAmount[k]) + 1;
            coins += ClawGame.CoinsPerGold * board.PaidCount;
        }
        for (var k = 0; k < kinds.Count; k++)
            output.WriteLine(kinds[k].rewardType + ": " + string.Join(", ", held[k].Select(h => $"{h.Key} in {h.Value}")));
        output.WriteLine(((double)coins / pulls).ToString("0.00", CultureInfo.InvariantCulture));
    }

    /// <summary>Lets the heap fall in and settle, puts the claw over the point and pulls until the catch is counted.</summary>
    public static void Pull(ClawBoard board, int x)
    {
        while (!board.Spawned) board.Step();
        for (var f = 0; f < SettleFrames; f++) board.Step();
        board.MoveClawTo(x);
        board.PullReward();
        for (var f = 0; f < PullFrames && !board.HasResult; f++) board.Step();
    }
}
