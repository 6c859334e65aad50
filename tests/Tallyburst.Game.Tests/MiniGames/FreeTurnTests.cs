using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.MiniGames.FreeTurn;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.MiniGames;

public sealed class FreeTurnTests : IDisposable
{
    private readonly GameStateFixture _fixture = new();

    [Theory]
    // countdown before, accumulator, frame, countdown after, label
    [InlineData(0, 1f, 0.016f, 0, "Ready!")]
    [InlineData(1, 1f, 0.016f, 0, "Ready!")]
    [InlineData(1, 0.99f, 0.02f, 0, "Ready!")]
    [InlineData(3662, 1f, 0.016f, 3661, "01:01:01")]
    [InlineData(90062, 1f, 0.016f, 90061, "25:01:01")]
    [InlineData(100, 0f, 3f, 99, "00:01:39")]
    [InlineData(100, 0.5f, 0.016f, 100, "00:01:40")]
    [InlineData(-5, 0f, 0.016f, 0, "Ready!")]
    public void A_tick_takes_at_most_one_second_and_never_leaves_the_countdown_below_zero(long before, float elapsed, float dt, long after, string label)
    {
        var turn = new FreeGameTurn(FreeTurnSettings.Bonus("Ready!", NetworkCheck.Probe, "x")) { Elapsed = elapsed };
        _fixture.State.BONUS_TIME_LEFT_SEC = before;
        turn.Tick(_fixture.State, dt);
        Assert.Equal(after, _fixture.State.BONUS_TIME_LEFT_SEC);
        Assert.Equal(label, turn.Text);
        Assert.Equal(after == 0, turn.IsAvailable);
    }

    [Fact]
    public void A_used_turn_restarts_the_clock_meets_the_goal_and_shows_a_full_period_less_a_second()
    {
        var state = _fixture.State;
        var turn = new FreeGameTurn(FreeTurnSettings.Bonus("Ready!", NetworkCheck.Probe, "x"));
        turn.Tick(state, 0.016f);
        var order = new List<string>();
        turn.Use(state, () => order.Add("clock"), () => order.Add($"play {state.BONUS_TIME_LEFT_SEC} goal {state.m_DAY1_GOAL[0]}"));
        Assert.Equal(["clock", "play 14400 goal 0"], order);
        Assert.Equal(1, state.m_DAY1_GOAL[0]);
        Assert.False(turn.IsAvailable);
        turn.Tick(state, 0.016f);
        Assert.Equal("03:59:59", turn.Text);
        Assert.Equal(1, _fixture.Restart().State.m_DAY1_GOAL[0]);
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
        if (goal >= 0) state.m_DAY1_GOAL[goal] = before;
        var goals = state.m_DAY1_GOAL.ToArray();
        state.BONUS_TIME_LEFT_SEC = 77;
        new FreeGameTurn(settings).Use(state, () => { });
        Assert.Equal(settings.Period, settings.ReadCountdown(state));
        // The lobby's offered game shows the bonus countdown; no game on a clock of its own moves it.
        Assert.Equal(77, state.BONUS_TIME_LEFT_SEC);
        if (goal >= 0) goals[goal] = after;
        Assert.Equal(goals, state.m_DAY1_GOAL);
    }

    [Fact]
    public void The_shuffle_swaps_as_many_times_as_there_are_elements_and_keeps_every_element()
    {
        var random = new CountingRandom();
        int[] ten = [.. Enumerable.Range(0, 10)];
        SwapShuffle.Shuffle<int>(ten, random);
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

        public int Range(int minInclusive, int maxExclusive)
        {
            Draws++;
            return _inner.Range(minInclusive, maxExclusive);
        }

        public float Range(float minInclusive, float maxInclusive) => _inner.Range(minInclusive, maxInclusive);
        public double NextDouble() => _inner.NextDouble();
    }
}
