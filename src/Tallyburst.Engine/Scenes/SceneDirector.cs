using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Input;

namespace Tallyburst.Engine.Scenes;

/// <summary>
/// Loads and unloads scenes by name. A single load replaces every loaded scene and sets the time scale back to 1;
/// an additive load adds a copy on top. An unknown name is logged and changes nothing.
/// </summary>
public sealed class SceneDirector(Stage stage, SceneCatalog catalog, ILog log)
{
    private readonly List<Scene> _loaded = [];
    private readonly List<SceneLoad> _pending = [];
    private readonly List<Scene> _starting = [];

    /// <summary>How long a scene started while its pictures were made may keep itself off screen once they are: half a second.</summary>
    private const int MostHeldFrames = 30;

    /// <summary>How long after a first screen shows the memory its start left behind is given back: a second.</summary>
    private const int FirstGiveBackFrames = 60;

    private int _giveBackIn;

    /// <summary>Frames after a full change of screen until the device's memory that nothing holds is given back.</summary>
    internal const int DeviceReleaseFrames = 30;

    private int _releaseDeviceIn;

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>The full changes of screen so far, by which the pictures this stage shows are kept or let go.</summary>
    internal ScreenCount Screens { get; } = new();
    public SceneCatalog Catalog => catalog;

    /// <summary>
    /// What the host hands every scene it loads: the run's state, whose type the engine does not know. Scenes and
    /// their nodes reach it through their stage; nothing else keeps it.
    /// </summary>
    public object? Session { get; set; }

    /// <summary>Raised after a scene has been activated.</summary>
    public event Action<Scene>? SceneActivated;

    public Scene? Load(SceneId scene) => Load(scene.Name);

    public Scene? LoadAdditive(SceneId scene) => LoadAdditive(scene.Name);

    public SceneLoad LoadAsync(SceneId scene, bool additive = false) => LoadAsync(scene.Name, additive);

    public bool Unload(SceneId scene) => Unload(scene.Name);

    public Scene? Find(SceneId scene) => Find(scene.Name);

    public bool IsLoaded(SceneId scene) => IsLoaded(scene.Name);

    // By the text of a name: for names read from outside, such as a play script's lines.
    public Scene? Load(string name) => Activate(name, additive: false);

    public Scene? LoadAdditive(string name) => Activate(name, additive: true);

    public SceneLoad LoadAsync(string name, bool additive = false)
    {
        var load = new SceneLoad(name, additive);
        if (!catalog.Contains(name))
        {
            log.Warn($"Scene '{name}' is unknown; nothing was loaded.");
            load.Failed = true;
            load.IsDone = true;
            return load;
        }
        _pending.Add(load);
        return load;
    }

    public void Unload(Scene scene)
    {
        if (!_loaded.Remove(scene)) return;
        scene.IsOnScreen = false;
        scene.DestroyTree(stage);
    }

    /// <summary>Unloads every scene, the topmost first: the run is ending, and each node lets go of what it holds.</summary>
    public void UnloadAll()
    {
        // A scene built but not yet shown may already hold subscriptions of its own.
        foreach (var load in _pending)
        {
            load.IsDone = true;
            load.Scene?.DestroyTree(stage);
        }
        _pending.Clear();
        while (_loaded.Count > 0)
            Unload(_loaded[^1]);
    }

    /// <summary>Unloads the topmost loaded copy of the named scene.</summary>
    public bool Unload(string name)
    {
        for (var i = _loaded.Count - 1; i >= 0; i--)
        {
            if (_loaded[i].Name != name) continue;
            Unload(_loaded[i]);
            return true;
        }
        return false;
    }

    public Scene? Find(string name) => _loaded.LastOrDefault(s => s.Name == name);

    public bool IsLoaded(string name) => _loaded.Any(s => s.Name == name);

    /// <summary>Whether a screen is on its way (read, built, its pictures made, or held until its start is done).</summary>
    public bool IsLoading => _pending.Count > 0;

    /// <summary>
    /// Advances the asynchronous loads one step a frame, so that a loading mark keeps turning: what the build
    /// reads, the build, then the scene's pictures rendered by workers, then the activation once it is allowed.
    /// Without <see cref="Stage.WarmsArt"/> the reading is waited for on the spot and the pictures are left to
    /// the first frame, so that a load takes the same frames every time.
    /// </summary>
    internal void Tick()
    {
        if (_giveBackIn > 0 && --_giveBackIn == 0) GiveBackMemory();
        if (_releaseDeviceIn > 0 && --_releaseDeviceIn == 0 && stage.ReleaseDeviceMemory is { } release)
        {
            release();
            NativeHeap.Trim();
        }
        foreach (var scene in _starting.ToArray())
        {
            _starting.Remove(scene);
            if (scene.IsLoaded) scene.Started();
        }
        foreach (var load in _pending.ToArray())
        {
            // A load can be dropped by a screen shown earlier in this loop.
            if (load.IsDone) continue;
            switch (load.Step)
            {
                case 0:
                    load.Progress = 0.1f;
                    load.Scene = Create(load.Name);
                    load.Reading = load.Scene?.BeforeBuild();
                    load.Step = 1;
                    break;
                case 1:
                    if (load.Reading is { IsCompleted: false })
                    {
                        if (stage.WarmsArt) break;
                        WaitFor(load.Reading);
                    }
                    load.Scene = Build(load.Scene, load.Reading);
                    load.Progress = 0.9f;
                    load.Step = 2;
                    break;
                case 2:
                    // Only a first screen: nothing shown yet would go on running beside it.
                    if (load.OverlaysBefore == null && stage.WarmsArt && _loaded.Count == 0 && load.Scene is { StartsWhileArtIsMade: true } early)
                    {
                        load.OverlaysBefore = [.. _pending.Where(p => p.Additive)];
                        early.Started();
                    }
                    if (!stage.WarmArt(load)) break;
                    load.Warmup = null;
                    load.Step = 3;
                    goto default;
                default:
                    if (!load.AllowActivation) break;
                    // A scene started early may stay off screen while its start still waits, for a short while.
                    if (load.OverlaysBefore != null && load.Scene is { WaitsToShow: true } && ++load.HeldFrames <= MostHeldFrames)
                    {
                        // Meanwhile its first frame's drawing is done once where the window draws, unseen.
                        if (load.HeldFrames == 1) stage.DrawAhead(load);
                        break;
                    }
                    _pending.Remove(load);
                    if (load.Scene != null) Show(load.Scene, load.Additive, load.OverlaysBefore);
                    load.Progress = 1f;
                    load.IsDone = true;
                    break;
            }
        }
    }

    internal void Update(float dt)
    {
        // A scene started while its pictures are made runs beneath what is shown.
        for (var i = 0; i < _pending.Count; i++)
            if (_pending[i] is { OverlaysBefore: not null, IsDone: false, Scene: { } early }) early.UpdateTree(dt);
        for (var i = 0; i < _loaded.Count; i++) _loaded[i].UpdateTree(dt);
    }

    internal void BackKey()
    {
        for (var i = _loaded.Count - 1; i >= 0; i--)
            if (_loaded[i].Active && _loaded[i].OnBackKey()) return;
    }

    /// <summary>The topmost active scene: the one that hears the keys and says whether the cursor shows.</summary>
    public Scene? Topmost => _loaded.LastOrDefault(s => s.Active);

    internal void GameKey(Key key) => Topmost?.OnGameKey(key);

    internal void Pause(bool paused)
    {
        foreach (var s in _loaded.ToArray()) s.OnPause(paused);
    }

    private Scene? Activate(string name, bool additive)
    {
        if (!catalog.Contains(name))
        {
            log.Warn($"Scene '{name}' is unknown; nothing was loaded.");
            return null;
        }
        var scene = Create(name);
        var reading = scene?.BeforeBuild();
        if (reading != null) WaitFor(reading);
        scene = Build(scene, reading);
        if (scene != null) Show(scene, additive);
        return scene;
    }

    private static void WaitFor(Task reading)
    {
        try
        {
            reading.Wait();
        }
        catch (AggregateException)
        {
            // Reported by the build.
        }
    }

    private Scene? Create(string name)
    {
        var scene = catalog.Create(name)!;
        scene.Attach(stage);
        return scene;
    }

    private Scene? Build(Scene? scene, Task? reading)
    {
        if (scene == null) return null;
        try
        {
            // What the reading could not do, the build does itself (a picture it failed to read is read again).
            if (reading is { IsFaulted: true }) log.Warn($"Scene '{scene.Name}' could not prepare its build: {reading.Exception?.GetBaseException().Message}");
            scene.Build();
            return scene;
        }
        catch (Exception ex)
        {
            log.Error($"Scene '{scene.Name}' could not be built: {ex}");
            scene.DestroyTree(stage);
            return null;
        }
    }

    private void GiveBackMemory()
    {
        PictureSprite.ReleaseIdleImages(Screens);
        if (stage.GivesBackMemory) NativeHeap.GiveBack();
        else NativeHeap.Trim();
        // The device's copies of the pictures just freed go a moment later: the new screen's first frames, which
        // send its pictures to the device, take the old ones' textures for theirs rather than make new ones.
        _releaseDeviceIn = DeviceReleaseFrames;
    }

    /// <param name="overlaysBefore">
    /// For a first screen started while its pictures were made, the panels that were on their way at its start: only
    /// those are dropped. It goes beneath the panels it has opened since, which stay, and is not started again.
    /// </param>
    private void Show(Scene scene, bool additive, SceneLoad[]? overlaysBefore = null)
    {
        var early = overlaysBefore != null;
        if (!additive)
        {
            // A first screen started early replaces nothing: what is shown it has opened itself.
            if (!early)
                foreach (var old in _loaded.ToArray()) Unload(old);
            DropPendingOverlays(overlaysBefore);
            // A first screen has nothing before it to let go of; what its start left behind goes back once it has
            // been on screen a moment, not in the frame that shows it (a blocking collection of 10 to 30 ms).
            if (early) _giveBackIn = FirstGiveBackFrames;
            else GiveBackMemory();
            stage.Time.TimeScale = 1f;
        }
        if (early && !additive) _loaded.Insert(0, scene);
        else _loaded.Add(scene);
        if (!early) _starting.Add(scene);
        scene.IsOnScreen = true;
        // One line a screen, so that a log tells where the player was when something went wrong.
        log.Info($"Scene '{scene.Name}' is shown.");
        SceneActivated?.Invoke(scene);
    }

    /// <summary>
    /// A panel still on its way was asked for over the old screen and has nothing left to open over once a new
    /// screen replaces it, so its load is dropped: landing over the new screen, it would belong to no manager
    /// there and would take the back key.
    /// </summary>
    private void DropPendingOverlays(SceneLoad[]? only = null)
    {
        for (var i = _pending.Count - 1; i >= 0; i--)
        {
            var load = _pending[i];
            if (!load.Additive || (only != null && !only.Contains(load))) continue;
            _pending.RemoveAt(i);
            if (load.Scene != null) load.Scene.DestroyTree(stage);
            load.Scene = null;
            load.Failed = true;
            load.IsDone = true;
            log.Info($"Scene '{load.Name}' was asked for over a screen that has gone; it is not opened.");
        }
    }
}
