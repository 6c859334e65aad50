using System.CommandLine;
using System.Globalization;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Keno.Rules.Rooms05to12;
using Tallyburst.Game.Keno.Rules.Rooms13to18;
using Tallyburst.Game.Slots.Machines;

namespace Tallyburst.Tools;

/// <summary>
/// Plays paid games of a keno room through the rooms' own rule code (free games, extra balls and multipliers
/// included) and prints the return in percent of the stakes as its last line.
/// </summary>
internal static class ReturnsCommand
{
    public static Command Create()
    {
        var room = new Option<int?>("--room") { Description = "Keno room, 1 to 18." };
        var slot = new Option<int?>("--slot") { Description = "Slot machine: 0 the retro, 1 the beach, 2 the pirate." };
        var spins = new Option<long>("--spins") { Description = "Paid spins to play.", DefaultValueFactory = _ => 1_000_000 };
        var scratch = new Option<int?>("--scratch") { Description = "Scratch tickets at a price step: 0 to 3 for $1, $3, $5 and $10." };
        var tickets = new Option<int>("--tickets") { Description = "Scratch tickets to buy, the four kinds in turn.", DefaultValueFactory = _ => 1_000_000 };
        var marks = new Option<int>("--marks") { Description = "Marks on the card (a room with fixed marks ignores it).", DefaultValueFactory = _ => 3 };
        var rate = new Option<int>("--rate") { Description = "The room's redraw rate, 0 to 100.", DefaultValueFactory = _ => 0 };
        var games = new Option<int>("--games") { Description = "Paid games to play.", DefaultValueFactory = _ => 1_000_000 };
        var seed = new Option<int>("--seed") { Description = "Seed of the random source.", DefaultValueFactory = _ => 1 };
        var command = new Command("returns", "The return of a keno room's rule, of the scratch tickets or of a slot machine, in percent of the stakes.")
            { room, scratch, tickets, slot, spins, marks, rate, games, seed };
        command.SetAction(parsed =>
        {
            var given = new[] { parsed.GetValue(room).HasValue, parsed.GetValue(scratch).HasValue, parsed.GetValue(slot).HasValue }.Count(g => g);
            if (given != 1)
            {
                Console.Error.WriteLine("returns: give exactly one of --room, --scratch and --slot");
                return 2;
            }
            if (parsed.GetValue(scratch) is { } step)
                return ScratchReturns.Run(step, parsed.GetValue(tickets), parsed.GetValue(seed));
            if (parsed.GetValue(slot) is { } machine)
                return SlotReturns(machine, parsed.GetValue(spins), parsed.GetValue(seed));
            var (r, m, rt, g) = (parsed.GetValue(room)!.Value, parsed.GetValue(marks), parsed.GetValue(rate), parsed.GetValue(games));
            if (r is < 1 or > 18 || m is < 1 or > 10 || rt is < 0 or > 100 || g < 1)
            {
                Console.Error.WriteLine("returns: --room takes 1 to 18, --marks 1 to 10, --rate 0 to 100, --games at least 1");
                return 2;
            }
            var log = new MemoryLog();
            var result = Run(r, m, rt, g, new SeededRandom(parsed.GetValue(seed)), log);
            if (result.Staked == 0)
            {
                Console.Error.WriteLine("returns: " + string.Join(" ", log.Lines));
                return 1;
            }
            Console.WriteLine($"room {r}, {CardText(r, m)}, rate {rt}: {result.PaidGames} paid games, {result.FreeGames} free games");
            Console.WriteLine(result.ReturnPercent.ToString("0.00", CultureInfo.InvariantCulture));
            return 0;
        });
        return command;
    }

    private static int SlotReturns(int machine, long spins, int seed)
    {
        if (machine is < 0 or > 2 || spins < 1)
        {
            Console.Error.WriteLine("returns: --slot takes 0 to 2, --spins at least 1");
            return 2;
        }
        var rules = MachineRules.ForTheme(machine);
        var result = SlotSimulation.Run(rules, spins, new SeededRandom(seed));
        Console.WriteLine($"slot {machine}: {result.PaidSpins} paid spins at step 0, {result.FreeSpins} free spins");
        Console.WriteLine("hits 1 in " + OneIn(result.HitsOneIn));
        Console.WriteLine("free spins 1 in " + OneIn(result.FreeSpinsOneIn));
        Console.WriteLine("picks 1 in " + OneIn(result.PicksOneIn));
        Console.WriteLine(result.ReturnPercent.ToString("0.00", CultureInfo.InvariantCulture));
        return 0;
    }

    private static string OneIn(double? x) => x is { } v ? v.ToString("0.00", CultureInfo.InvariantCulture) : "none";

    private static SimulationResult Run(int room, int marks, int rate, int games, IRandom random, ILog log)
    {
        var card = new KenoCard(StoredCard.Parse(StoredCard.Default).Marks.Take(marks));
        if (MultiCardRules.ForRoom(room) is { } multi)
        {
            // One card in play, one bet on it.
            var cards = Enumerable.Range(0, multi.CardCount).Select(i => i == 0 ? card : new KenoCard()).ToList();
            var bets = Enumerable.Range(0, multi.CardCount).Select(i => i == 0 ? 1 : 0).ToList();
            return MultiCardSimulation.Run(multi, cards, bets, multi.DefaultPaytable, rate, games, random, log);
        }
        if (room == 6)
        {
            var ways = WaysCard.Parse(null);
            ways.QuickPick(new SeededRandom(1));
            var rule = new Room6Rule();
            return WaysSimulation.Run(rule, ways, Enumerable.Repeat(1, BetWays.Count).ToList(), rule.PaytableFor(null), rate, games, random, log);
        }
        var single = KenoRules.ForRoom(room)!;
        var fixedCard = room switch
        {
            7 => Room7Rule.Halves.Load(1),
            15 => PairCard.Parse(PairCard.DefaultStored),
            17 => Room17Rule.Halves.Load(1),
            18 => Room18Rule.EdgeCard(),
            _ => card,
        };
        return ReturnSimulation.Run(single, fixedCard, single.PaytableFor(null), rate, games, random, log);
    }

    private static string CardText(int room, int marks) => room switch
    {
        6 => "9 marks, one bet a way",
        7 or 17 => "a half of 40",
        15 => "four pairs",
        18 => "the 32 edge numbers",
        5 or 8 => $"one card of {marks} marks",
        _ => $"{marks} marks",
    };
}
