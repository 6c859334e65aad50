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
}
