/*
 * Checks the rules of a timed free turn on a manual clock: how elapsed time becomes a countdown, a
 * label and an availability, and what using a turn changes. xUnit builds a new instance of the
 * class for each case, so each gets its own fixture state, and Dispose releases it. The tests set
 * a countdown, move the clock by hand, call Tick or Use, then read the countdown and the daily
 * goals back from the same state. The shuffle test needs no state, only a random source that
 * counts its integer draws.
 */
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.MiniGames.FreeTurn;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.MiniGames;

public sealed class FreeTurnTests : IDisposable
{
    private readonly GameStateFixture _fixture = new();

    [Theory]
    // countdown set, seconds of the clock since, countdown read, label
    [InlineData(0, 0.016, 0, "Ready!")]
    [InlineData(1, 0.016, 0, "Ready!")]
    [InlineData(3662, 0.016, 3661, "01:01:01")]
    [InlineData(90062, 0.016, 90061, "25:01:01")]
    [InlineData(100, 3.0, 97, "00:01:37")]
    [InlineData(100, 0.0, 100, "00:01:40")]
    [InlineData(-5, 0.016, 0, "Ready!")]
    [InlineData(5, 3600.0, 0, "Ready!")]
    public void A_tick_reads_the_clock_and_never_shows_the_countdown_below_zero(long before, double seconds, long after, string label)
    {
        var turn = new FreeGameTurn(FreeTurnSettings.Bonus("Ready!", NetworkCheck.Probe, "x"));
        // Set before the clock moves, so that the advance counts against it. Fractions are
        // dropped: 3662 less 0.016 is 3661.984, read as 3661, and a countdown of 1 is therefore
        // ready after a single frame.
        _fixture.State.BONUS_TIME_LEFT_SEC = before;
        ((ManualClock)_fixture.State.Clock).Advance(TimeSpan.FromSeconds(seconds));
        turn.Tick(_fixture.State);
        Assert.Equal(after, _fixture.State.BONUS_TIME_LEFT_SEC);
        Assert.Equal(label, turn.Text);
        Assert.Equal(after == 0, turn.IsAvailable);
    }

    [Fact]
    public void A_used_turn_restarts_the_clock_meets_the_goal_and_shows_a_full_period_less_a_second()
    {
        var state = _fixture.State;
        var turn = new FreeGameTurn(FreeTurnSettings.Bonus("Ready!", NetworkCheck.Probe, "x"));
        turn.Tick(state);
        // Each callback logs the moment it runs, so the list proves the order: the countdown is
        // already 14400 when play begins, while the goal is still 0 and rises only afterwards.
        var order = new List<string>();
        turn.Use(state, () => order.Add("clock"), () => order.Add($"play {state.BONUS_TIME_LEFT_SEC} goal {state.Player.DailyGoals[0]}"));
        Assert.Equal(["clock", "play 14400 goal 0"], order);
        Assert.Equal(1, state.Player.DailyGoals[0]);
        Assert.False(turn.IsAvailable);
        ((ManualClock)state.Clock).Advance(TimeSpan.FromSeconds(0.016));
        turn.Tick(state);
        Assert.Equal("03:59:59", turn.Text);
        // A restarted game still reads 1, so the goal was stored and not merely held in memory.
        Assert.Equal(1, _fixture.Restart().State.Player.DailyGoals[0]);
    }

    [Theory]
    // the clock, the goal it raises (-1: none), the goal's value before, after
    [InlineData("slide", 7, 0, 1)]
    [InlineData("slide", 7, 1, 1)]
    [InlineData("solitaire", 6, 0, 1)]
    [InlineData("duck", -1, 0, 0)]
    [InlineData("mouse", 0, 0, 1)]
    public void A_scene_games_used_turn_restarts_its_own_countdown_alone_and_raises_its_goal_at_most_to_one(string clock, int goal, int before, int after)
    {
        var settings = clock switch
        {
            "slide" => FreeTurnSettings.Slide,
            "solitaire" => FreeTurnSettings.Solitaire,
            "duck" => FreeTurnSettings.Duck,
            _ => FreeTurnSettings.Mouse,
        };
        var state = _fixture.State;
        if (goal >= 0) state.Player.DailyGoals[goal] = before;
        // A copy taken before the turn is used; only the expected goal is changed in it, so the
        // final comparison also catches a rise in some other goal.
        var goals = state.Player.DailyGoals.ToArray();
        state.BONUS_TIME_LEFT_SEC = 77;
        new FreeGameTurn(settings).Use(state, () => { });
        Assert.Equal(settings.Period, settings.ReadCountdown(state));
        // The lobby's offered game shows the bonus countdown; no game on a clock of its own moves it.
        Assert.Equal(77, state.BONUS_TIME_LEFT_SEC);
        if (goal >= 0) goals[goal] = after;
        Assert.Equal(goals, state.Player.DailyGoals);
    }

    [Fact]
    public void The_shuffle_swaps_as_many_times_as_there_are_elements_and_keeps_every_element()
    {
        var random = new CountingRandom();
        int[] ten = [.. Enumerable.Range(0, 10)];
        SwapShuffle.Shuffle<int>(ten, random);
        // Two draws a swap, so ten elements make 20.
        Assert.Equal(20, random.Draws);
        Assert.Equal(Enumerable.Range(0, 10), ten.Order());
        int[] one = [7];
        SwapShuffle.Shuffle<int>(one, random);
        Assert.Equal([7], one);
    }

    public void Dispose() => _fixture.Dispose();

    private sealed class CountingRandom : IRandom
    {
        private readonly SeededRandom _inner = new(3);
        public int Draws { get; private set; }

        /// <summary>
        /// Only integer draws are counted; the other two methods pass straight through.
        /// </summary>
        public int Range(int minInclusive, int maxExclusive)
        {
            Draws++;
            return _inner.Range(minInclusive, maxExclusive);
        }

        public float Range(float minInclusive, float maxInclusive) => _inner.Range(minInclusive, maxInclusive);
        public double NextDouble() => _inner.NextDouble();
    }
}
