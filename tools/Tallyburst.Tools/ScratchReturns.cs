using System.Globalization;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Scratch.Rules;
using Tallyburst.Tools.CommandLine;

namespace Tallyburst.Tools;

/// <summary>
/// Buys scratch tickets through the tickets' own outcome and face code, the four kinds in turn, and prints the
/// return in percent of the prices as its last line. A face that shows another result than its outcome stops it.
/// </summary>
internal static class ScratchReturns
{
    public static int Run(int step, int tickets, int seed)
    {
        var price = PrizeTables.Prices[step];
        var random = new SeededRandom(seed);
        var faces = TicketKind.All.Select(k => (k.Id, Face: k.CreateFace())).ToList();
        long paid = 0, won = 0, wins = 0;
        for (var i = 0; i < tickets; i++)
        {
            var (kind, face) = faces[i % faces.Count];
            var outcome = TicketDeal.Deal(face, price, random);
            if (face.ShownMultiple != outcome.Multiple)
                throw new ToolFailureException($"a {kind} face showed x{face.ShownMultiple} for an outcome of x{outcome.Multiple} (ticket {i + 1}, seed {seed})");
            paid += price;
            won += outcome.WinCents;
            if (outcome.IsWin) wins++;
        }
        Console.WriteLine($"scratch ${price / 100}: {tickets} tickets, {wins} won");
        Console.WriteLine((100.0 * won / paid).ToString("0.00", CultureInfo.InvariantCulture));
        return 0;
    }
}
