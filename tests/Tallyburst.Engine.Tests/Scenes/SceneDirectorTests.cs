using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;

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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDeviceGivesBackItsMemoryAMomentAfterAScreenReplacesEveryScene(bool givesBackMemory)
    {
        var (host, _) = TestStage.With(null, "Popup", "Other");
        host.Stage.GivesBackMemory = givesBackMemory;
        // The first screen's own change is over.
        host.Step(SceneDirector.DeviceReleaseFrames);
        var released = 0;
        host.Stage.ReleaseDeviceMemory = () => released++;
        var scenes = host.Stage.Scenes;
        scenes.LoadAdditive("Popup");
        scenes.LoadAsync("Popup", additive: true);
        host.Step(SceneDirector.DeviceReleaseFrames + 4);
        scenes.Unload("Popup");
        host.Step(SceneDirector.DeviceReleaseFrames);
        Assert.Equal(0, released);
        // Not in the frames that first draw the new screen, and once.
        scenes.Load("Other");
        host.Step(SceneDirector.DeviceReleaseFrames - 1);
        Assert.Equal(0, released);
        host.Step(SceneDirector.DeviceReleaseFrames);
        Assert.Equal(1, released);
        // Two changes in quick succession give it back once, after the last.
        scenes.Load("Main");
        host.Step(5);
        scenes.LoadAsync("Other");
        host.Step(SceneDirector.DeviceReleaseFrames + 4);
        Assert.Equal(["Other"], scenes.Loaded.Select(s => s.Name));
        Assert.Equal(2, released);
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
        Assert.True(host.Stage.Scenes.IsLoading);
        Assert.Equal(["Main"], host.Stage.Scenes.Loaded.Select(s => s.Name));
        load.AllowActivation = true;
        host.Step();
        Assert.True(load.IsDone);
        Assert.False(host.Stage.Scenes.IsLoading);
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

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void InAWindowALoadShowsOnceItsPicturesAreMadeAndDrawsThemWhole(bool drawnBefore)
    {
        // A node that records its own picture when first drawn, holding another picture: the inner one must go
        // into the recording even while the load hands pictures to workers.
        var red = PictureSprite.Record(new SKSize(100, 100), c => c.DrawRect(0, 0, 100, 100, new SKPaint { Color = SKColors.Red }));
        Sprite? outer = null;
        var catalog = new SceneCatalog();
        catalog.Register("Main", () => new TestScene("Main"));
        catalog.Register("Room", () => new TestScene("Room", s => s.Add(new DrawnNode((ctx, _) =>
        {
            outer ??= PictureSprite.Record(new SKSize(400, 400), c => red.Draw(c, new SKRect(0, 0, 400, 400), null));
            outer.Draw(ctx.Canvas, new SKRect(-200, -200, 200, 200), null);
        }))));
        var host = new HeadlessHost(catalog, log: new MemoryLog());
        host.Stage.WarmsArt = true;
        host.Stage.Scenes.Load("Main");
        using var surface = SKSurface.Create(new SKImageInfo(640, 360));
        // The window's size is known from a drawing, or from the window before its first drawing.
        if (drawnBefore) host.Stage.Render(surface.Canvas, 640, 360);
        else host.Stage.Resize(640, 360);
        var load = host.Stage.Scenes.LoadAsync("Room");
        var frames = 0;
        var deadline = DateTime.UtcNow.AddMinutes(1);
        while (!load.IsDone && DateTime.UtcNow < deadline)
        {
            host.Step();
            frames++;
            if (!load.IsDone) Thread.Sleep(1);
        }
        Assert.True(load.IsDone);
        // Past the build, at least one frame went by while the pictures were made elsewhere.
        Assert.True(frames > 2, $"the load took {frames} frames");
        host.Stage.Render(surface.Canvas, 640, 360);
        using var shown = SKImage.FromPixelCopy(surface.PeekPixels());
        using var pixels = SKBitmap.FromImage(shown);
        Assert.Equal(SKColors.Red, pixels.GetPixel(320, 180));
    }

    /// <summary>A first screen whose start opens a panel and waits, as the lobby's start with its server does.</summary>
    private sealed class EarlyScene() : Scene("First")
    {
        public int Starts { get; private set; }
        public int Updates { get; private set; }
        public bool Waiting { get; set; } = true;
        protected internal override bool StartsWhileArtIsMade => true;
        protected internal override bool WaitsToShow => Waiting;
        protected internal override void Build() { }
        protected override void Update(float dt) => Updates++;

        protected internal override void Started()
        {
            Starts++;
            Stage.Scenes.LoadAdditive("Popup");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void InAWindowAFirstScreenMayStartWhileItsPicturesAreMadeAndWaitAMomentToShow(bool endsItsWait)
    {
        EarlyScene? first = null;
        var catalog = new SceneCatalog();
        catalog.Register("First", () => first = new EarlyScene());
        catalog.Register("Popup", () => new TestScene("Popup"));
        var host = new HeadlessHost(catalog, log: new MemoryLog());
        host.Stage.WarmsArt = true;
        // While it waits it is drawn once where the window draws, so that its first frame finds its images there.
        var drawnAhead = 0;
        host.Stage.DeviceSurface = (w, h) =>
        {
            drawnAhead++;
            return SKSurface.Create(new SKImageInfo(w, h));
        };
        using var surface = SKSurface.Create(new SKImageInfo(640, 360));
        host.Stage.Render(surface.Canvas, 640, 360);
        var load = host.Stage.Scenes.LoadAsync("First");

        // Built, it starts and runs, and what it opens shows, while it stays off screen and takes no input.
        host.Step(10);
        Assert.Equal(1, first!.Starts);
        Assert.True(first.Updates > 0);
        Assert.False(first.IsOnScreen);
        Assert.Equal(["Popup"], host.Stage.Scenes.Loaded.Select(s => s.Name));

        // It shows once its wait ends, or after half a second at the latest, beneath the panel it opened.
        if (endsItsWait) first.Waiting = false;
        host.Step(endsItsWait ? 1 : 30);
        Assert.True(load.IsDone);
        Assert.True(first.IsOnScreen);
        Assert.Equal(["First", "Popup"], host.Stage.Scenes.Loaded.Select(s => s.Name));
        host.Step(2);
        Assert.Equal(1, first.Starts);
        Assert.Equal(1, drawnAhead);

        // Without the window's warming, as in a test host, it starts only once shown.
        var plain = new HeadlessHost(catalog, log: new MemoryLog());
        plain.Stage.Scenes.LoadAsync("First");
        plain.Step(4);
        Assert.True(first.IsOnScreen);
        Assert.Equal(1, first.Starts);
    }

    /// <summary>A first screen with pictures that starts while they are made and waits until told to show.</summary>
    private sealed class EarlyPictureScene(Sprite picture) : Scene("First")
    {
        public bool Waiting { get; set; } = true;
        protected internal override bool StartsWhileArtIsMade => true;
        protected internal override bool WaitsToShow => Waiting;
        protected internal override void Build() =>
            Add(new DrawnNode((ctx, _) => picture.Draw(ctx.Canvas, new SKRect(-300, -300, 300, 300), null)));
    }

    [Fact]
    public void AFirstScreenSketchedOnTheDeviceWhileItsPicturesAreMadeShowsThemWhole()
    {
        // Many strokes, so that the workers take a while over the picture and the screen is sketched meanwhile.
        var picture = PictureSprite.Record(new SKSize(600, 600), c =>
        {
            using var paint = new SKPaint { Color = SKColors.Red, IsAntialias = true };
            for (var i = 0; i < 20_000; i++) c.DrawCircle(300, 300, 300 - i % 300, paint);
        });
        EarlyPictureScene? first = null;
        var catalog = new SceneCatalog();
        catalog.Register("First", () => first = new EarlyPictureScene(picture));
        var host = new HeadlessHost(catalog, log: new MemoryLog());
        host.Stage.WarmsArt = true;
        var onDevice = new List<SKSurface>();
        host.Stage.DeviceSurface = (w, h) =>
        {
            var made = SKSurface.Create(new SKImageInfo(w, h));
            onDevice.Add(made);
            return made;
        };
        host.Stage.Resize(640, 360);
        var load = host.Stage.Scenes.LoadAsync("First");
        // However busy the machine, the frames go on until the workers are done.
        var deadline = DateTime.UtcNow.AddMinutes(1);
        while (load.Step < 3 && DateTime.UtcNow < deadline)
        {
            host.Step();
            Thread.Sleep(1);
        }
        Assert.Equal(3, load.Step);
        first!.Waiting = false;
        host.Step(2);
        Assert.True(first.IsOnScreen);
        // Sketched while the picture was made (if the workers took a frame over it), then drawn ahead whole.
        Assert.InRange(onDevice.Count, 1, 2);

        using var surface = SKSurface.Create(new SKImageInfo(640, 360));
        host.Stage.Render(surface.Canvas, 640, 360);
        using var shown = SKImage.FromPixelCopy(surface.PeekPixels());
        using var pixels = SKBitmap.FromImage(shown);
        Assert.Equal(SKColors.Red, pixels.GetPixel(320, 180));
        Assert.Equal(SKColors.Red, pixels.GetPixel(250, 130));
    }

    private sealed class ReadingScene(Task reading) : Scene("Reading")
    {
        public bool Built { get; private set; }
        protected internal override Task? BeforeBuild() => reading;
        protected internal override void Build() => Built = true;
    }

    [Fact]
    public void ABuildWaitsForItsReadingOverFramesOrOnTheSpot()
    {
        var reading = new TaskCompletionSource();
        ReadingScene? scene = null;
        var catalog = new SceneCatalog();
        catalog.Register("Main", () => new TestScene("Main"));
        catalog.Register("Reading", () => scene = new ReadingScene(reading.Task));
        var host = new HeadlessHost(catalog, log: new MemoryLog());
        host.Stage.WarmsArt = true;
        host.Stage.Scenes.Load("Main");
        var load = host.Stage.Scenes.LoadAsync("Reading");
        host.Step(10);
        Assert.False(scene!.Built);
        Assert.Equal(["Main"], host.Stage.Scenes.Loaded.Select(s => s.Name));
        reading.SetResult();
        host.Step(3);
        Assert.True(scene.Built);
        Assert.True(load.IsDone);

        // A reading that fails still leaves the build to run, and says why.
        var failed = Task.Run(() => throw new IOException("disk gone"));
        catalog.Register("Failing", () => scene = new ReadingScene(failed));
        Assert.NotNull(host.Stage.Scenes.Load("Failing"));
        Assert.True(scene.Built);
        Assert.Contains(((MemoryLog)host.Log).Lines, l => l.Contains("disk gone"));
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

    [Fact]
    public void GameKeysReachOnlyTheTopmostSceneAndNotPastAFocusedField()
    {
        var (host, main) = TestStage.With(s => s.Add(new Engine.Controls.TextField("Name") { Size = new System.Numerics.Vector2(600, 80) }), "Popup");
        var popup = (TestScene)host.Stage.Scenes.LoadAdditive("Popup")!;
        var script = new Engine.Hosting.PlayScript(host, TextWriter.Null);
        script.Run(["key space", "key P", "key leftcontrol", "key up"]);
        Assert.Equal([Input.Key.Space, Input.Key.P, Input.Key.LeftControl, Input.Key.Up], popup.GameKeys);
        Assert.Empty(main.GameKeys);

        host.Stage.Scenes.Unload(popup);
        host.Step();
        script.Run(["key enter", "key q"]);
        host.Stage.Input.KeyPressed(Input.Key.Enter, repeat: true);
        Assert.Equal([Input.Key.Enter, Input.Key.Q], main.GameKeys);

        // While a text field has the focus, its keys are its own.
        script.Run(["click Name", "key s", "key enter", "key left"]);
        Assert.Equal([Input.Key.Enter, Input.Key.Q], main.GameKeys);
    }
}
