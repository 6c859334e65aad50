/*
 * Checks how a ball show turns arriving balls into slot reports, by driving a probe subclass that
 * has no drawing of its own. Reveal takes an outcome, a stage and the callback that collects
 * slots; after it the tests make balls arrive by hand, settle the show or reset it. The order in
 * the collected lists shows which slots counted and when.
 */
using System.Numerics;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Tests.Keno.Balls;

public class BallShowTests
{
    private static KenoOutcome Outcome(int numbers = 20) => new()
    {
        Numbers = [.. Enumerable.Range(1, numbers)],
        Marks = [1, 2, 3],
        Stake = 100,
        IsFreeGame = false,
        Hits = 3,
        Won = true,
        PayCell = 2,
    };

    private static BallStage Stage(bool quiet = false, int speed = 1) => new(_ => Vector2.Zero, _ => { }, false, quiet, speed);

    [Fact]
    public void A_slot_counts_once_however_often_its_ball_arrives_and_the_settle_reports_only_the_rest()
    {
        var show = new ProbeShow();
        var reported = new List<int>();
        show.Reveal(Outcome(), Stage(), reported.Add);
        show.Arrive(3);
        show.Arrive(3);
        // With twenty numbers the slots run from 0 to 19, so -1 and 20 fall just outside either
        // end and must be ignored.
        show.Arrive(-1);
        show.Arrive(20);
        Assert.Equal([3], reported);
        // Finish offers slot 3 again, yet the list ends at 20 entries: one from the arrival and 19
        // from settling. The second Settle must add none.
        show.Settle();
        show.Settle();
        Assert.Equal(20, reported.Count);
        Assert.Equal(Enumerable.Range(0, 20), reported.Order());
        Assert.Equal(3, reported[0]);
    }

    [Fact]
    public void A_ball_of_a_game_put_away_counts_for_nothing_and_the_next_game_counts_from_the_start()
    {
        var show = new ProbeShow();
        var first = new List<int>();
        show.Reveal(Outcome(), Stage(), first.Add);
        show.Arrive(0);
        show.Reset();
        show.Arrive(1);
        show.Settle();
        Assert.Equal([0], first);
        Assert.Equal(2, show.PutAways);

        // An extra draw shows more than twenty numbers; each of them counts.
        var second = new List<int>();
        show.Reveal(Outcome(25), Stage(), second.Add);
        show.Arrive(0);
        show.Arrive(24);
        Assert.Equal([0, 24], second);
    }

    [Fact]
    public void The_quiet_show_counts_in_order_and_stops_when_a_report_puts_the_game_away()
    {
        var show = new ProbeShow();
        var reported = new List<int>();
        // The quiet probe reports inside Reveal, so the callback resets the show while the
        // reporting loop is still running; slots 5 to 19 must then stay unreported.
        show.Reveal(Outcome(), Stage(quiet: true, speed: 2), slot =>
        {
            reported.Add(slot);
            if (slot == 4) show.Reset();
        });
        Assert.Equal([0, 1, 2, 3, 4], reported);
        Assert.True(show.WasQuiet);
        Assert.Equal(2, show.SpeedSeen);
    }

    private sealed class ProbeShow() : BallShow("Probe")
    {
        public int PutAways { get; private set; }
        public bool WasQuiet { get; private set; }
        public int SpeedSeen { get; private set; }

        public void Arrive(int slot) => Report(slot);

        protected override void PutAway() => PutAways++;

        /// <summary>
        /// Copying Quiet and GameSpeed here shows that both already hold the stage's values when
        /// Begin is called.
        /// </summary>
        protected override void Begin(KenoOutcome outcome, BallStage stage)
        {
            WasQuiet = Quiet;
            SpeedSeen = GameSpeed;
            if (stage.Quiet) ReportInOrder(outcome.Numbers.Count);
        }

        protected override void Finish(KenoOutcome outcome)
        {
            for (var slot = 0; slot < outcome.Numbers.Count; slot++) Report(slot);
        }
    }
}
