using System.CommandLine;
using System.Globalization;
using Tallyburst.Game.Cards.Poker.Rules;
using Tallyburst.Tools.CommandLine;

namespace Tallyburst.Tools;

/// <summary>
/// Counts every five-card hand of a machine's deck through the machine's own evaluator: one line "CODE COUNT" per
/// paid code in row order, then the losing hands as 200, and last the number of hands alone.
/// </summary>
internal static class HandsCommand
{
    public static Command Create()
    {
        var mode = NumberOption.Required("--mode", 0, 15, "The machine, 0 to 15.");
        var command = new Command("hands", "Counts every hand of a video-poker machine's deck by the code it is judged.") { mode };
        command.SetAction(parsed =>
        {
            var m = parsed.GetValue(mode);
            foreach (var line in Count(PokerMachines.Of((PokerMode)m))) Console.WriteLine(line);
            return 0;
        });
        return command;
    }

    public static IEnumerable<string> Count(PokerMachine machine)
    {
        // The 52 cards, and on the joker machine one joker, whose suit plays no part in judging.
        var deck = new List<CardInfoData>();
        for (var type = 1; type <= 4; type++)
            for (var number = 1; number <= 13; number++)
                deck.Add(new CardInfoData(type, number));
        if (machine.Wild == WildKind.Joker) deck.Add(new CardInfoData(CardInfoData.SPADE_TYPE, HandCode.JOKER_NUMBER));
        var evaluator = new PokerEvaluator(machine);
        var counts = new Dictionary<int, long>();
        var hand = new CardInfoData[5];
        long total = 0;
        var n = deck.Count;
        for (var a = 0; a < n; a++)
            for (var b = a + 1; b < n; b++)
                for (var c = b + 1; c < n; c++)
                    for (var d = c + 1; d < n; d++)
                        for (var e = d + 1; e < n; e++)
                        {
                            (hand[0], hand[1], hand[2], hand[3], hand[4]) = (deck[a], deck[b], deck[c], deck[d], deck[e]);
                            var code = evaluator.FindHands(hand);
                            counts[code] = counts.GetValueOrDefault(code) + 1;
                            total++;
                        }
        foreach (var rule in machine.Rules)
            yield return Line(rule.Code, counts.GetValueOrDefault(rule.Code));
        yield return Line(HandCode.HIGH_CARD, counts.GetValueOrDefault(HandCode.HIGH_CARD));
        yield return total.ToString(CultureInfo.InvariantCulture);
    }

    private static string Line(int code, long count) =>
        code.ToString(CultureInfo.InvariantCulture) + " " + count.ToString(CultureInfo.InvariantCulture);
}
