/*
 * Checks calls, routines and tweens started on a node against time moved by hand. Each test takes
 * its own host and advances it with Step, in frames, or Run, in seconds. The expected values
 * follow from frames of a sixtieth of a second, with a due call waiting for the first frame that
 * reaches its time.
 */
using System.Collections;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Engine.Tests.Timing;

public class SchedulerTests
{
    [Fact]
    public void RepeatedCallKeepsItsRateAndCatchesUpWithinAFrame()
    {
        var (host, scene) = TestStage.With();
        var calls = 0;
        double? lastAt = null;
        Tallyburst.Engine.Timing.IHandle? handle = null;
        var start = host.Stage.Time.Time;
        // Fourteen frames are 0.2333 s, so 23 calls are due. The 24th is due at 0.24 s and runs on
        // frame 15, at 0.25 s, where it cancels its own handle; without that, 19 frames would
        // bring the count to 31.
        handle = scene.Every(0.01, () =>
        {
            if (++calls < 24) return;
            lastAt = host.Stage.Time.Time;
            handle!.Cancel();
        });
        host.Step(14);
        Assert.Equal(23, calls); // 0.2333 s
        host.Step(5);
        Assert.Equal(24, calls);
        Assert.Equal(0.25, lastAt!.Value - start, 6); // the first frame at or after 0.24 s
    }

    [Fact]
    public void DelayedCallRunsOnceOnTheFirstFrameAtOrAfterItsTime()
    {
        var (host, scene) = TestStage.With();
        var firedAt = new List<double>();
        scene.After(0.5, () => firedAt.Add(host.Stage.Time.Time));
        host.Run(2);
        var at = Assert.Single(firedAt);
        Assert.InRange(at, 0.5 - 1e-6, 0.5 + FrameTime.FrameSeconds);
    }

    [Fact]
    public void RoutineWaitsForTimeConditionsTasksAndNestedRoutines()
    {
        var (host, scene) = TestStage.With();
        var log = new List<string>();
        var gate = false;
        var task = new TaskCompletionSource();
        IEnumerator Inner()
        {
            log.Add("inner");
            yield return Wait.Seconds(0.1);
        }
        IEnumerator Outer()
        {
            log.Add("start");
            yield return Wait.Seconds(1);
            log.Add("after 1s");
            yield return Wait.Until(() => gate);
            log.Add("gate");
            yield return task.Task;
            log.Add("task");
            yield return Inner();
            log.Add("end");
        }
        scene.StartRoutine(Outer());
        Assert.Equal(["start"], log); // runs to its first wait at once
        host.Run(0.9);
        Assert.Equal(["start"], log);
        host.Run(0.2);
        Assert.Equal(["start", "after 1s"], log);
        // The gate gets a frame of its own before the task completes, so the two waits are passed
        // one after the other. The last 0.2 s outlasts the nested 0.1 s wait.
        gate = true;
        host.Step();
        task.SetResult();
        host.Step(2);
        host.Run(0.2);
        Assert.Equal(["start", "after 1s", "gate", "task", "inner", "end"], log);
    }

    [Fact]
    public void CallsRoutinesAndTweensEndWithTheirNode()
    {
        var (host, scene) = TestStage.With();
        var node = scene.Add(new Node("child"));
        var calls = 0;
        node.Every(0.1, () => calls++);
        // Adding 100 tells the two calls apart: the node goes at 0.15 s, after one repeat at 0.1
        // s, so 1 is the only right total.
        node.After(0.3, () => calls += 100);
        node.Animate().MoveTo(new(500, 0), 1);
        host.Run(0.15);
        node.Destroy();
        host.Run(1);
        Assert.Equal(1, calls);
        Assert.Equal(0, host.Stage.Scheduler.Count);
        Assert.Equal(0, host.Stage.Tweens.Count);
    }

    [Fact]
    public void TimeScaleStretchesGameTimeAndAFailingCallIsStoppedAndLogged()
    {
        var (host, scene) = TestStage.With();
        var fired = false;
        scene.After(1, () => fired = true);
        scene.Every(0.1, () => throw new InvalidOperationException("boom"));
        // At half speed 1.5 s of running is 0.75 s of game time, short of the 1 s call; 0.6 s more
        // makes 1.05 s. The throwing call must neither escape Run nor hold that one up.
        host.Stage.Time.TimeScale = 0.5f;
        host.Run(1.5);
        Assert.False(fired);
        host.Run(0.6);
        Assert.True(fired);
        Assert.Contains(((Diagnostics.MemoryLog)host.Log).Lines, l => l.Contains("boom"));
    }
}
