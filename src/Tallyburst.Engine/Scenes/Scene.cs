namespace Tallyburst.Engine.Scenes;

/// <summary>
/// A screen or a panel: the root of a node tree, built when it is loaded. Several scenes may be loaded at once;
/// later ones are drawn over earlier ones and take the pointer first.
/// </summary>
public abstract class Scene : Node
{
    private Stage? _stage;

    protected Scene(string name) : base(name) { }

    protected Scene(SceneId id) : base(id.Name) { }

    /// <summary>The name this scene is registered and loaded under.</summary>
    public SceneId Id => new(Name);

    public override Scene? OwnerScene => this;
    public new Stage Stage => _stage ?? throw new InvalidOperationException($"Scene '{Name}' is not loaded.");
    public bool IsLoaded => _stage != null && !IsDestroyed;

    internal void Attach(Stage stage) => _stage = stage;

    /// <summary>The stage while loaded, or null.</summary>
    internal Stage? AttachedStage => _stage;

    /// <summary>
    /// Work the build needs that can run off the frame loop, such as reading pictures; null when there is none.
    /// A load over frames waits for it while the frames go on, a load at once on the spot; then comes the build.
    /// </summary>
    protected internal virtual Task? BeforeBuild() => null;

    /// <summary>Builds the scene's nodes. Runs once, before the first frame of the scene.</summary>
    protected internal abstract void Build();

    /// <summary>
    /// Runs once after the scene has been activated, before its first update; for a scene that
    /// <see cref="StartsWhileArtIsMade"/>, once it is built.
    /// </summary>
    protected internal virtual void Started() { }

    /// <summary>
    /// Whether a load over frames in a window, with nothing on screen yet, starts the scene as soon as it is built,
    /// while the pictures it shows are still being made: it is started, updated and its routines run from then on,
    /// though it is neither drawn nor takes input until it is shown, beneath any panel it has opened meanwhile. For
    /// a first screen whose start waits on others (the lobby's start with the server), so that the wait and the
    /// pictures take their time together.
    /// </summary>
    protected internal virtual bool StartsWhileArtIsMade => false;

    /// <summary>
    /// For a scene that <see cref="StartsWhileArtIsMade"/>: its pictures made, it stays off screen while this holds,
    /// for at most half a second, so that a start that is nearly done ends before it shows rather than over it.
    /// </summary>
    protected internal virtual bool WaitsToShow => false;

    /// <summary>Whether the scene is on screen: shown, and not unloaded since.</summary>
    public bool IsOnScreen { get; internal set; }

    /// <summary>The device's back key. Return false to pass it to the scene beneath.</summary>
    protected internal virtual bool OnBackKey() => false;

    /// <summary>
    /// Hides the system's pointer while this is the topmost scene, for a scene that draws its own (a crosshair
    /// that follows <see cref="Input.InputRouter.PointerPosition"/>); a panel or popup over it shows the pointer again.
    /// </summary>
    public bool HidesCursor { get; set; }

    /// <summary>
    /// A key that no text field took (Space, Enter, the arrows, a letter, left Ctrl), when this is the topmost
    /// scene: a scene beneath a panel or a popup does not hear it.
    /// </summary>
    protected internal virtual void OnGameKey(Input.Key key) { }

    /// <summary>Draws whatever fills the window around the 1920 x 1080 canvas. Only the bottom scene's is drawn.</summary>
    protected internal virtual void DrawBackdrop(Drawing.DrawContext ctx) { }

    /// <summary>Called when the window is minimised or restored.</summary>
    protected internal virtual void OnPause(bool paused) { }
}
