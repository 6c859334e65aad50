/*
 * Estimates by seeded play what one game pays back, with the game picked by option. The command's
 * action first insists on exactly one game option, then hands the matching settings to that game's
 * branch; a keno room is what remains once the others are ruled out. Settings of games not chosen
 * are still range-checked by the parser but otherwise ignored. Limits that depend on the chosen
 * game, such as the top bet step, are checked in its own method before play starts. Refused
 * settings end in exit 2, a keno run that staked nothing in exit 1.
 */
using System.CommandLine;
using System.Globalization;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Bingo.Bingo75;
using Tallyburst.Game.Bingo.Rules;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Keno.Rules.Halves;
using Tallyburst.Game.Keno.Rules.MultiCard;
using Tallyburst.Game.Keno.Rules.Ways;
using Tallyburst.Game.Slots.Machines;
using Tallyburst.Tools.CommandLine;

namespace Tallyburst.Tools;

/// <summary>
/// Plays paid games of a keno room through the rooms' own rule code (free games, extra balls and multipliers
/// included) and prints the return in percent of the stakes as its last line; or plays the coin drop or the mini
/// slot and prints their mean pay in coins last.
/// </summary>
internal static class ReturnsCommand
{
    /// <summary>
    /// The action reads its values through the option variables it captures, so a new option has to
    /// be created here and also put in the command's list, or the parser will not know it.
    /// </summary>
    public static Command Create()
    {
        var room = NumberOption.Optional("--room", 1, 18, "Keno room, 1 to 18.");
        // Left out, it reads as null, not 0, because 0 is itself a machine; the scratch and slot
        // options rest on the same difference.
        var poker = NumberOption.Optional("--poker", 0, 15, "Video-poker machine, 0 to 15, played with its own auto-hold.");
        var coins = NumberOption.Create("--coins", 1, 5, 5, "Video poker: coins a hand, 1 to 5.");
        var hands = NumberOption.Create("--hands", 1, 10, 1, "Video poker: hands in play, 1 (the single-hand table) to 10.");
        var scratch = NumberOption.Optional("--scratch", 0, 3, "Scratch tickets at a price step: 0 to 3 for $1, $3, $5 and $10.");
        var tickets = NumberOption.Create("--tickets", 1, int.MaxValue, 1_000_000, "Scratch tickets to buy, the four kinds in turn.");
        var bingo = NumberOption.Optional("--bingo", 1, 4, "Cards of a 75-ball bingo game, 1 to 4.");
        var coinDrop = new Option<bool>("--coindrop") { Description = "The coin drop's board in place of a keno room." };
        var miniSlot = new Option<bool>("--minislot") { Description = "The mini slot's rule in place of a keno room." };
        var drops = NumberOption.Create("--drops", 1, int.MaxValue, 10_000, "Coin drops to play.");
        var pulls = NumberOption.Create("--pulls", 1, int.MaxValue, 1_000_000, "Mini-slot pulls to play.");
        var slotMachine = NumberOption.Optional("--slot", 0, 2, "Slot machine: 0 the retro, 1 the beach, 2 the pirate.");
        // The 1L makes this a long option, so spins may go past the 2,147,483,647 that bounds the
        // other games' counts.
        var spins = NumberOption.Create("--spins", 1L, long.MaxValue, 1_000_000, "Slot machine: paid spins to play.");
        // The top step differs by machine, so only the lower bound is checked here; SlotReturns
        // checks the upper one.
        var betStep = NumberOption.Create("--step", 0, int.MaxValue, 0, "Slot machine: the bet step, from 0.");
        var marks = NumberOption.Create("--marks", 1, 10, 3, "Marks on the card (a room with fixed marks ignores it).");
        // Takes the wider of the two ranges; Poker itself refuses 99 and 100.
        var rate = NumberOption.Create("--rate", 0, 100, 0, "The room's redraw rate, 0 to 100; for video poker the ten-hand assist, 0 to 98.");
        var games = NumberOption.Create("--games", 1, int.MaxValue, 1_000_000, "Paid games to play.");
        var seed = SeedOption.Create();
        var command = new Command("returns", "The return of a keno room's rule, of the scratch tickets, of the 75-ball bingo, of a video-poker machine, of a slot machine or of a free game, in percent of the stakes.")
            { room, scratch, tickets, bingo, poker, coins, hands, slotMachine, spins, betStep, coinDrop, miniSlot, drops, pulls, marks, rate, games, seed };
        command.SetAction(parsed =>
        {
            var (chosenRoom, step, cards, machine) = (parsed.GetValue(room), parsed.GetValue(scratch), parsed.GetValue(bingo), parsed.GetValue(poker));
            var (drop, slot) = (parsed.GetValue(coinDrop), parsed.GetValue(miniSlot));
            var reels = parsed.GetValue(slotMachine);
            // A number option counts as given even at 0: "--poker 0" alone counts 1 and passes,
            // "--room 3 --slot 0" counts 2 and is refused, and no game at all counts 0 and is
            // refused too.
            if (new[] { chosenRoom.HasValue, step.HasValue, cards.HasValue, machine.HasValue, reels.HasValue, drop, slot }.Count(given => given) != 1)
                throw new UsageException("give exactly one of --room, --scratch, --bingo, --poker, --slot, --coindrop and --minislot");
            if (reels is { } theme) return SlotReturns(theme, parsed.GetValue(spins), parsed.GetValue(betStep), parsed.GetValue(seed));
            if (drop || slot)
            {
                var random = new SeededRandom(parsed.GetValue(seed));
                return drop ? FreeGameReturns.CoinDrop(parsed.GetValue(drops), random, Console.Out) : FreeGameReturns.MiniSlot(parsed.GetValue(pulls), random, Console.Out);
            }
            if (step is { } price)
                return ScratchReturns.Run(price, parsed.GetValue(tickets), parsed.GetValue(seed));
            if (cards is { } n) return Bingo(n, parsed.GetValue(games), parsed.GetValue(seed));
            if (machine is { } mode)
                return Poker(mode, parsed.GetValue(coins), parsed.GetValue(hands), parsed.GetValue(rate), parsed.GetValue(games), parsed.GetValue(seed));
            // Exactly one game was given and the others have returned by now, so the room cannot
            // be null here.
            var (r, m, rt, g) = (chosenRoom!.Value, parsed.GetValue(marks), parsed.GetValue(rate), parsed.GetValue(games));
            var log = new MemoryLog();
            var result = Run(r, m, rt, g, new SeededRandom(parsed.GetValue(seed)), log);
            // With nothing staked there is no return to print, so the lines the simulation logged
            // become the failure message.
            if (result.Staked == 0)
                throw new ToolFailureException(string.Join(" ", log.Lines));
            Console.WriteLine($"room {r}, {CardText(r, m)}, rate {rt}: {result.PaidGames} paid games, {result.FreeGames} free games");
            Console.WriteLine(result.ReturnPercent.ToString("0.00", CultureInfo.InvariantCulture));
            return 0;
        });
        return command;
    }

    // Any price gives the same return; the buy panel's default is used.
    private static int Bingo(int cards, int games, int seed)
    {
        var result = BingoSimulation.Run(cards, BG75GameController.m_TicketPrice[BG75GameController.DefaultPriceIndex], games, new SeededRandom(seed));
        // Multiplying by 100.0 before dividing keeps the fraction: 5 out of 200 charged prints as
        // 2.50%.
        Console.WriteLine(FormattableString.Invariant($"bingo, {cards} card{(cards == 1 ? "" : "s")}: {result.Games} paid games, Coin Squares {result.CoinSquares * 100.0 / result.Charged:0.00}% of the charges"));
        Console.WriteLine(result.ReturnPercent.ToString("0.00", CultureInfo.InvariantCulture));
        return 0;
    }

    private static int SlotReturns(int machine, long spins, int step, int seed)
    {
        var rules = MachineRules.ForTheme(machine);
        // A machine with the default weights is built just to count its bets; five bets would make
        // 4 the top step, and step 5 would be refused.
        var top = rules.Create(rules.DefaultWeights).Bets.Length - 1;
        // Wants gives the refusal the same wording as the option's own range check, with the
        // machine added because the limit belongs to it.
        if (step > top)
            throw new UsageException($"{NumberOption.Wants("--step", 0, top)} on slot machine {machine}, not '{step}'");
        var result = SlotSimulation.Run(rules, spins, new SeededRandom(seed), step);
        Console.WriteLine($"slot {machine}: {result.PaidSpins} paid spins at step {step}, {result.FreeSpins} free spins");
        Console.WriteLine("hits 1 in " + OneIn(result.HitsOneIn));
        Console.WriteLine("free spins 1 in " + OneIn(result.FreeSpinsOneIn));
        Console.WriteLine("picks 1 in " + OneIn(result.PicksOneIn));
        Console.WriteLine($"staked {result.Staked}");
        Console.WriteLine($"paid {result.Returned}");
        Console.WriteLine(result.ReturnPercent.ToString("0.00", CultureInfo.InvariantCulture));
        return 0;
    }

    /// <summary>
    /// A null rate prints as "none", while 12.5 prints as "12.50".
    /// </summary>
    private static string OneIn(double? x) => x is { } v ? v.ToString("0.00", CultureInfo.InvariantCulture) : "none";

    /// <summary>The ten-hand assist's highest rate; a keno room's redraw rate goes to 100.</summary>
    private const int PokerAssistTop = 98;

    private static int Poker(int machine, int coins, int hands, int rate, int games, int seed)
    {
        // The shared --rate option lets 99 and 100 through for the keno rooms, so they are stopped
        // here before any hand is played.
        if (rate > PokerAssistTop)
            throw new UsageException($"{NumberOption.Wants("--rate", 0, PokerAssistTop)} for video poker, not '{rate}'");
        var record = Game.Cards.Poker.Rules.PokerMachines.Of((Game.Cards.Poker.Rules.PokerMode)machine);
        var result = Game.Cards.Poker.Rules.PokerSimulation.Run(record, coins, hands, rate, games, new SeededRandom(seed));
        Console.WriteLine($"{record.Title}, {coins} coins, {hands} hands, assist {rate}: {result.Games} games, {result.Staked} units staked, {result.Paid} paid");
        Console.WriteLine(result.ReturnPercent.ToString("0.00", CultureInfo.InvariantCulture));
        return 0;
    }

    /// <summary>
    /// Picks the simulation by room: multi-card rooms first, then room 6 with its ways, then
    /// single-card rules for the rest. The caller reads a result with nothing staked as a failure
    /// and takes its message from the log.
    /// </summary>
    private static SimulationResult Run(int room, int marks, int rate, int games, IRandom random, ILog log)
    {
        // The card is the first marks of the default stored card, so --marks 3 plays its first
        // three. Room 6 and the rooms with a fixed card below do not use it.
        var card = new KenoCard(StoredCard.Parse(StoredCard.Default).Marks.Take(marks));
        if (MultiCardRules.ForRoom(room) is { } multi)
        {
            // One card in play, one bet on it.
            var cards = Enumerable.Range(0, multi.CardCount).Select(i => i == 0 ? card : new KenoCard()).ToList();
            // Runs in step with the list of cards: four cards would get the bets 1, 0, 0, 0, so
            // the stake falls on the one card that has marks.
            var bets = Enumerable.Range(0, multi.CardCount).Select(i => i == 0 ? 1 : 0).ToList();
            return MultiCardSimulation.Run(multi, cards, bets, multi.DefaultPaytable, rate, games, random, log);
        }
        if (room == 6)
        {
            var ways = WaysCard.Parse(null);
            // The card is picked with a fixed seed of its own, so --seed changes the draws but not
            // the card, and the pick takes nothing from the run's random source.
            ways.QuickPick(new SeededRandom(1));
            var rule = new Room6Rule();
            // Puts a bet of 1 on each way.
            return WaysSimulation.Run(rule, ways, Enumerable.Repeat(1, BetWays.Count).ToList(), rule.PaytableFor(null), rate, games, random, log);
        }
        // The ! counts on KenoRules having a rule for each room not handled above; a new room has
        // to be known there or get its own branch.
        var single = KenoRules.ForRoom(room)!;
        // The rooms named here bring their own card and so ignore --marks; CardText has to
        // describe the same rooms without a mark count.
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

    /// <summary>
    /// Words for the card that Run plays, to be changed together with it. With --marks 3, room 5
    /// reads "one card of 3 marks" and room 2 "3 marks", while room 15 reads "four pairs" whatever
    /// the option says.
    /// </summary>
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
