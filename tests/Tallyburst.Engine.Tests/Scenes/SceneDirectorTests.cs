using Tallyburst.Engine.Diagnostics;

namespace Tallyburst.Engine.Tests.Scenes;

public class SceneDirectorTests
{
    [Fact]
    public void SingleLoadReplacesEverySceneAndResetsTheTimeScale()
    {
        var (host, _) = TestStage.With(null, "Popup", "Other");
        var scenes = host.Stage.Scenes;
        scenes.LoadAdditive("Popup");
        host.Stage.Time.TimeScale = 3;
        scenes.Load("Other");
        Assert.Equal(["Other"], scenes.Loaded.Select(s => s.Name));
        Assert.Equal(1f, host.Stage.Time.TimeScale);
    }

    [Fact]
    public void AdditiveCopiesAreUnloadedOneAtATimeTopFirst()
    {
        var (host, _) = TestStage.With(null, "Popup");
        var scenes = host.Stage.Scenes;
        var first = scenes.LoadAdditive("Popup");
        var second = scenes.LoadAdditive("Popup");
        Assert.Equal(3, scenes.Loaded.Count);
        Assert.True(scenes.Unload("Popup"));
        Assert.Same(first, scenes.Loaded[^1]);
        Assert.True(second!.IsDestroyed);
    }

    [Fact]
    public void UnknownNameIsLoggedAndChangesNothing()
    {
        var (host, main) = TestStage.With();
        Assert.Null(host.Stage.Scenes.Load("Nowhere"));
        var load = host.Stage.Scenes.LoadAsync("Nowhere");
        Assert.True(load.IsDone);
        Assert.Null(load.Scene);
        Assert.Equal([main], host.Stage.Scenes.Loaded);
        Assert.Equal(2, ((MemoryLog)host.Log).Lines.Count(l => l.Contains("Nowhere")));
    }

    [Fact]
    public void AsyncLoadHoldsAtNinetyPercentUntilActivationIsAllowed()
    {
        var (host, _) = TestStage.With(null, "Room");
        var load = host.Stage.Scenes.LoadAsync("Room");
        load.AllowActivation = false;
        host.Step(10);
        Assert.Equal(0.9f, load.Progress);
        Assert.False(load.IsDone);
        Assert.Equal(["Main"], host.Stage.Scenes.Loaded.Select(s => s.Name));
        load.AllowActivation = true;
        host.Step();
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal(["Room"], host.Stage.Scenes.Loaded.Select(s => s.Name));
        host.Step();
        Assert.Equal(1, ((TestScene)load.Scene!).Starts);
    }

    [Fact]
    public void APanelStillOnItsWayIsDroppedWhenANewScreenReplacesTheOneItWasAskedOver()
    {
        var (host, main) = TestStage.With(null, "Panel", "Room");
        main.HandlesBack = true;
        var scenes = host.Stage.Scenes;
        var room = scenes.LoadAsync("Room");
        host.Step();
        var panel = scenes.LoadAsync("Panel", additive: true);
        host.Step(6);

        Assert.True(room.IsDone && panel.IsDone);
        Assert.Null(panel.Scene);
        Assert.Equal(["Room"], scenes.Loaded.Select(s => s.Name));

        // A screen loaded at once drops it as well; a panel asked for over the new screen opens.
        var late = scenes.LoadAsync("Panel", additive: true);
        host.Step();
        scenes.Load("Main");
        var over = scenes.LoadAsync("Panel", additive: true);
        host.Step(4);
        Assert.True(late.IsDone);
        Assert.Null(late.Scene);
        Assert.Equal(["Main", "Panel"], scenes.Loaded.Select(s => s.Name));
        Assert.Same(over.Scene, scenes.Loaded[^1]);
    }

    [Fact]
    public void BackKeyGoesToTheTopmostSceneThatTakesIt()
    {
        var (host, main) = TestStage.With(null, "Popup");
        main.HandlesBack = true;
        var popup = (TestScene)host.Stage.Scenes.LoadAdditive("Popup")!;
        host.Key(Input.Key.Back);
        Assert.Equal((1, 1), (popup.BackPresses, main.BackPresses));
    }
}
