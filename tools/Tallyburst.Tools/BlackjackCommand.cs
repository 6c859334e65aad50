/*
 * Turns the command's text into ranks, chip presses and action words, then drives one headless
 * session through them by clicking named controls and stepping the host. All three texts are
 * parsed before the session starts, so a mistyped word costs no server start. Play holds the
 * sequence: lobby record, balance, shoe, table, chips, deal, then the actions in order. Press and
 * Wait let the host run until the table is ready for the next step and throw when it is not in
 * time. Report watches the table's last settlement, and Line gathers the figures printed for it.
 */
using System.CommandLine;
using System.Globalization;
using Microsoft.Data.Sqlite;
using Tallyburst.Engine.Controls;
using Tallyburst.Game.Cards.Blackjack;
using Tallyburst.Game.Cards.Blackjack.Rules;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Net;
using Tallyburst.Tools.CommandLine;
using Tallyburst.Tools.Soak;

namespace Tallyburst.Tools;

/// <summary>
/// Plays rounds of the real blackjack table, headless, against the real server on loopback: the shoe starts with
/// the given ranks, the bet is placed with the fewest chip presses, and each action is a press on its control as
/// soon as it takes one. After each settlement one line tells the table's credits, the server's record and the log row.
/// </summary>
internal static class BlackjackCommand
{
    /// <summary>
    /// In seconds, the limit given to RunUntil for a control to take a press, a round to settle or
    /// the table to be left.
    /// </summary>
    private const double Patience = 30;

    public static Command Create()
    {
        var shoe = new Option<string>("--shoe") { Description = "Ranks dealt first, in dealing order: player, dealer, player, hole card, then draws (A, 2 to 10, J, Q, K).", DefaultValueFactory = _ => "" };
        var bet = NumberOption.Required("--bet", 100L, long.MaxValue, "The bet in cents, placed with chips of 100, 10K, 1M and 100M.");
        var actions = new Option<string>("--actions") { Description = "After the deal: deal, hit, stand, double, split, yes, no, rebet, leave, wait S.", DefaultValueFactory = _ => "" };
        var credits = NumberOption.Optional("--credits", 0L, DataMgr.CreditCap, "The balance to start with, in cents.");
        var seed = SeedOption.Create();
        var command = new Command("blackjack", "Plays rounds of the blackjack table against the server and prints each settlement.") { shoe, bet, actions, credits, seed };
        command.SetAction(parsed =>
        {
            // Malformed shoe, action or bet text surfaces as a FormatException and becomes a usage
            // error; a step that never came surfaces as a TimeoutException and becomes a tool
            // failure.
            try
            {
                var ranks = ShoeText.Parse(parsed.GetValue(shoe)!);
                var steps = Steps(parsed.GetValue(actions)!);
                var chips = Chips(parsed.GetValue(bet));
                return Play(ranks, chips, steps, parsed.GetValue(credits), parsed.GetValue(seed), Console.Out);
            }
            catch (FormatException ex)
            {
                throw new UsageException(ex.Message);
            }
            catch (TimeoutException ex)
            {
                throw new ToolFailureException(ex.Message);
            }
        });
        return command;
    }

    private static readonly string[] Words = ["deal", "hit", "stand", "double", "split", "yes", "no", "rebet", "leave", "wait"];

    /// <summary>
    /// Splits on spaces and commas and ignores case; only wait takes the word after it as its
    /// seconds, the others carry 0. "Hit, wait 1.5 stand" gives (hit, 0), (wait, 1.5), (stand, 0).
    /// </summary>
    private static List<(string Word, double Seconds)> Steps(string text)
    {
        var words = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var steps = new List<(string, double)>();
        for (var i = 0; i < words.Length; i++)
        {
            var word = words[i].ToLowerInvariant();
            if (!Words.Contains(word)) throw new FormatException($"'{words[i]}' is no action ({string.Join(", ", Words)})");
            if (word != "wait")
            {
                steps.Add((word, 0));
                continue;
            }
            // The invariant culture makes the point the decimal sign on every machine. A comma has
            // already split the text, so "wait 1,5" reads as wait 1 followed by the unknown action
            // 5.
            if (i + 1 >= words.Length || !double.TryParse(words[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || s < 0)
                throw new FormatException("wait takes a number of seconds");
            steps.Add((word, s));
            // Steps over the number just read, which would otherwise be refused as an action.
            i++;
        }
        return steps;
    }

    /// <summary>The chip captions that make the bet with the fewest presses, largest first.</summary>
    private static List<string> Chips(long bet)
    {
        // The smallest chip is 100, so only positive multiples of it can be built. Each chip's
        // value divides the next larger one, which is why taking the largest first gives the
        // fewest presses: 1,020,300 becomes one 1M, two 10K and three 100.
        if (bet <= 0 || bet % 100 != 0) throw new FormatException($"a bet of {bet} is no sum of chips of 100, 10K, 1M and 100M");
        var presses = new List<string>();
        foreach (var (value, caption) in new[] { (100_000_000L, "100M"), (1_000_000L, "1M"), (10_000L, "10K"), (100L, "100") })
            for (; bet >= value; bet -= value) presses.Add("Button Chip " + caption);
        return presses;
    }

    private static int Play(IReadOnlyList<CardData.Rank> ranks, List<string> chips, List<(string Word, double Seconds)> steps, long? credits, int seed, TextWriter output)
    {
        using var session = ToolSession.Start(seed);
        var host = session.Host;
        // Waits for a positive balance and no unanswered request, so the start's own traffic is
        // over before the balance and the shoe are changed.
        if (!host.RunUntil(() => session.State.m_credits > 0 && session.App.Link!.Unanswered == 0, 30))
            throw new TimeoutException("the lobby never had its record");
        if (credits is { } c) ServerBalance.Set(session, c);
        // Set before the scene loads, so the ranks are in place before the table exists. An empty
        // list is stored as null.
        session.State.Part<StackedShoe>().Ranks = ranks.Count > 0 ? ranks : null;
        host.Stage.Scenes.Load(BlackjackScene.SceneName);
        host.Step(2);
        var table = host.Stage.Scenes.Loaded.OfType<BlackjackScene>().Single();
        Press(session, "Button CenterOk");
        host.RunUntil(() => host.FindShown("Button CenterOk") == null, 5);
        Settlement? printed = null;
        // Compares by reference: the same settlement object is printed once however often this is
        // called, while a later round with equal figures still gets its own line.
        void Report()
        {
            if (table.Game.LastSettlement is not { } s || ReferenceEquals(s, printed)) return;
            printed = s;
            output.WriteLine(Line(session));
        }
        foreach (var chip in chips) Press(session, chip);
        Press(session, "Button Deal");
        foreach (var (word, seconds) in steps)
        {
            if (word == "wait")
            {
                // The condition is never true, so the host runs for the whole time asked.
                host.RunUntil(() => false, seconds);
                Report();
                continue;
            }
            // Deal and hit press the same button, so deal waits for a settlement only when the
            // round is in the dealer's turn or settled; in other phases it goes straight to the
            // press.
            if (word is "rebet" or "deal")
            {
                // Each settles the round before: its line comes first.
                if (word == "rebet" || table.Game.Phase is BlackjackPhase.Settled or BlackjackPhase.DealerTurn)
                    Wait(session, () => table.Game.Phase == BlackjackPhase.Settled || table.Game.Phase == BlackjackPhase.BetPlaced, word);
                Report();
            }
            if (word == "leave")
            {
                Press(session, "Button Exit");
                Press(session, "Button Ok");
                host.RunUntil(() => host.Stage.Scenes.IsLoaded(GameScene.Lobby) && !host.Stage.Scenes.IsLoaded(BlackjackScene.SceneName), Patience);
                // Words after leave are dropped.
                break;
            }
            Press(session, word switch
            {
                "deal" or "hit" => "Button Deal",
                "stand" => "Button Stand",
                "double" => "Button Double Down",
                "split" => "Button Split",
                "yes" => "YesButton",
                "no" => "NoButton",
                _ => "Button Rebet",
            });
        }
        if (host.Stage.Scenes.IsLoaded(BlackjackScene.SceneName))
            // Until the round settles, or waits for a press that no action was left to make.
            host.RunUntil(() => table.Game.Phase is BlackjackPhase.Settled or BlackjackPhase.EmptyTable or BlackjackPhase.BetPlaced
                || (table.Game.Phase is BlackjackPhase.PlayerTurn or BlackjackPhase.InsuranceQuestion && AnyActionTakes(session)), Patience);
        Report();
        return 0;
    }

    /// <summary>
    /// Tells a round that waits for the player from one still busy in the same phase, where these
    /// buttons are hidden or disabled.
    /// </summary>
    private static bool AnyActionTakes(ToolSession session) =>
        new[] { "Button Deal", "Button Stand", "YesButton", "NoButton" }.Any(n => session.Host.FindShown(n) is Button { Enabled: true });

    private static void Wait(ToolSession session, Func<bool> condition, string what)
    {
        if (!session.Host.RunUntil(condition, Patience)) throw new TimeoutException($"'{what}' never came: the round did not settle");
    }

    /// <summary>Presses a control as soon as it takes a press; one that never does ends the run.</summary>
    private static void Press(ToolSession session, string name)
    {
        if (!session.Host.RunUntil(() => session.Host.FindShown(name) is Button { Enabled: true }, Patience))
            throw new TimeoutException($"'{name}' never took a press");
        session.Host.Click(name);
        // One step lets the table act on the click before the next control is looked for.
        session.Host.Step();
    }

    private static string Line(ToolSession session)
    {
        var link = session.App.Link!;
        // The link is drained first, so that the server has had the chance to book the round
        // before its record is read.
        link.DrainAsync(TimeSpan.FromSeconds(5)).Wait();
        session.Host.Step();
        var reply = link.Client.PostAsync("zpd_get_point3.php", new ServerForm("Device_uid", link.DeviceId).Fields).Result;
        // Stays -1 in the printed line when the reply does not parse as an array.
        long server = -1, plays = -1;
        if (ReplyArray.TryParse(reply.Text, out var rows))
        {
            rows.Row(0).Strict("point", out server);
            rows.Row(0).Strict("play_cnt_34", out plays);
        }
        var log = "none";
        // Opened read-only beside the running server, and unpooled so that disposing the
        // connection lets go of the file before the session ends.
        using (var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path.Combine(session.DataPath, "tallyburst.db"), Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString()))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // The highest id is the newest row; with no row for this game the line says "none".
            command.CommandText = "SELECT game, result, bet, win, auto FROM game_log WHERE game = 34 ORDER BY id DESC LIMIT 1;";
            using var reader = command.ExecuteReader();
            if (reader.Read())
                log = string.Join(' ', reader.GetInt64(0), reader.GetInt64(1), reader.GetInt64(2), reader.GetInt64(3), reader.GetString(4));
        }
        return string.Create(CultureInfo.InvariantCulture, $"credits {session.State.m_credits} server {server} plays {plays} log {log}");
    }
}
