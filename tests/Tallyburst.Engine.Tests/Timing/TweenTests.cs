/*
 * Checks tween chains, easing curves and completion callbacks, mostly by stepping a headless host
 * and reading the node afterwards; the curve tests sample the easing functions directly. Several
 * tests look at how completions share out a frame: one that falls mid-frame passes its leftover
 * time on, one called by hand does not, and chains with no duration must not hang a step.
 */
using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Engine.Tests.Timing;

public class TweenTests
{
    [Fact]
    public void ChainedStepsRunInOrderAndCompleteOnce()
    {
        var (host, scene) = TestStage.With();
        var node = scene.Add(new Node());
        var events = new List<string>();
        // The move and the scale run side by side, and Then waits for the longer, 0.5 s. At 0.3 s
        // the scale is finished but no event has come; the fade ends at 1 s, inside the 1.3 s run.
        node.Animate()
            .MoveTo(new Vector2(100, 50), 0.5f, Ease.OutBack).ScaleTo(2, 0.25f)
            .Then().Call(() => events.Add($"moved {node.Position.X:0}")).FadeTo(0, 0.5f)
            .OnComplete(() => events.Add("done"));
        host.Run(0.3);
        Assert.Equal(2f, node.UniformScale, 3);
        Assert.Empty(events);
        host.Run(1);
        Assert.Equal(["moved 100", "done"], events);
        Assert.Equal(new Vector2(100, 50), node.Position);
        Assert.Equal(0f, node.Alpha);
    }

    [Fact]
    public void CompleteJumpsToTheEndAndALoopOfInstantStepsDoesNotSpin()
    {
        var (host, scene) = TestStage.With();
        var node = scene.Add(new Node());
        var tween = node.Animate().RotateTo(90, 10).Tween;
        host.Step();
        tween.Complete();
        Assert.Equal(90f, node.Rotation);
        var calls = 0;
        // The chain takes no time, so each pass must wait for a frame: ten frames give about ten
        // calls instead of an endless loop in the first.
        node.Animate().Call(() => calls++).Loop();
        host.Step(10);
        Assert.InRange(calls, 9, 11);
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.OutBounce)]
    [InlineData(Ease.OutElastic)]
    public void EasesStartAtZeroAndEndAtOne(Ease ease)
    {
        Assert.Equal(0f, Easing.Apply(ease, 0), 4);
        Assert.Equal(1f, Easing.Apply(ease, 1), 4);
    }

    /// <summary>
    /// The extreme is the lowest or highest value of the curve. With the usual back curve, 4t³ -
    /// 3t² for an overshoot of 3, the lowest point is at t = 0.5: 0.5 - 0.75 = -0.25.
    /// </summary>
    [Theory]
    [InlineData(Ease.InBack, 3f, -0.25f)]
    [InlineData(Ease.OutBack, 3.5f, 1.3137f)]
    [InlineData(Ease.InBack, Easing.BackOvershoot, -0.1002f)]
    public void BackEasesSwingAsFarAsTheirOvershootAsks(Ease ease, float overshoot, float extreme)
    {
        var curve = new EaseCurve(ease, overshoot);
        Assert.Equal(0f, curve.Apply(0), 4);
        Assert.Equal(1f, curve.Apply(1), 4);
        var samples = Enumerable.Range(0, 1001).Select(i => curve.Apply(i / 1000f)).ToList();
        Assert.Equal(extreme, ease == Ease.InBack ? samples.Min() : samples.Max(), 3);
    }

    [Fact]
    public void ATweenWithAnOvershootPassesItsTargetAndSettlesOnIt()
    {
        var (host, scene) = TestStage.With();
        var node = scene.Add(new Node());
        var furthest = 0f;
        node.Animate().MoveTo(new Vector2(100, 0), 0.5f, Easing.OutBack(3));
        for (var i = 0; i < 40; i++)
        {
            host.Step();
            furthest = Math.Max(furthest, node.X);
        }
        Assert.True(furthest > 120, $"it reached only {furthest}");
        Assert.Equal(100f, node.X);
    }

    [Fact]
    public void ATweenStartedOnAnothersCompletionRunsInTheSameFrameWithTheTimeLeft()
    {
        // A reel of short steps, each started when the one before ends: 0.04 s a step is 25 steps a second,
        // not one step every three frames and a wasted frame between.
        var (host, scene) = TestStage.With();
        var node = scene.Add(new Node());
        var steps = 0;
        void Next()
        {
            steps++;
            node.Animate().MoveBy(new Vector2(10, 0), 0.04f, Ease.Linear).OnComplete(Next);
        }
        node.Animate().Delay(0.04f).OnComplete(Next);
        host.Run(0.5);
        // 0.46 s of moving at 10 units each 0.04 s: the step that began mid-frame moved in its first frame.
        Assert.InRange(node.X, 114.9f, 115.1f);
        host.Run(1.5);
        // Next runs first at 0.04 s and then every 0.04 s, which makes 50 by 2 s; 49 allows for
        // the last falling just past the end.
        Assert.InRange(steps, 49, 50);
    }

    [Fact]
    public void ACompletionCalledByHandStartsItsFollowerOnTheNextFrameAndEmptyChainsDoNotSpin()
    {
        var (host, scene) = TestStage.With();
        var node = scene.Add(new Node());
        var follower = default(Tween);
        var tween = node.Animate().Delay(5).OnComplete(() => follower = node.Animate().RotateTo(90, 1, Ease.Linear).Tween).Tween;
        tween.Complete();
        Assert.NotNull(follower);
        Assert.Equal(0f, node.Rotation);
        host.Run(0.5);
        // Half of 90 degrees is 45, and a frame is worth 1.5, so one frame lost or gained would
        // fall outside the range.
        Assert.InRange(node.Rotation, 44, 46);

        var empties = 0;
        // Each empty chain starts the next on completing, so only a limit within the frame lets
        // Step return: at least one pass a frame is asked on average, and at most 70.
        void Again() { empties++; node.Animate().Delay(0).OnComplete(Again); }
        node.Animate().Delay(0).OnComplete(Again);
        host.Step(3);
        Assert.InRange(empties, 3, 3 * 70);
    }
}
